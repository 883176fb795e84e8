/*
 * Checks the rules of a craft flying game against its running scenes: starting speeds, timed
 * delays, the laying and reuse of track segments, steering, collisions, coins, stored choices and
 * the craft carousel. A test makes its own TestApp, which opens a scene and advances simulated
 * frames, and then looks up the live managers. Where flying there would be slow or uncertain, a
 * test calls the manager or moves objects itself, as with GameOver, CreateNextEnvironmentPath or
 * an obstacle set before the craft. Delays are bracketed by one look shortly before the moment and
 * one shortly after.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

public sealed class CraftRunTests
{
    [Fact]
    public void A_run_asks_for_60_frames_a_second_and_the_craft_starts_at_85_from_the_values_the_rules_give()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        Assert.Equal(60, Time.FrameRate);
        var craft = app.Find<CraftRunPlayerController>();
        // This is the speed before any play button is pressed; the buttons then set their own.
        Assert.Equal(85, craft.MovingSpeed);
        Assert.Equal(
            (200f, 5f, 300, 30f, 25f),
            (
                craft.MaxForwardSpeed,
                craft.ForwardSpeedIncreaseAmount,
                craft.DistanceToIncreaseForwardSpeed,
                craft.MovingLeftAndRightSpeed,
                craft.TuringSpeed
            )
        );
    }

    /// <summary>
    /// The steps are 20 apart from 45. The last equals the speed the craft already has before play,
    /// so only the first two show that a button changes it.
    /// </summary>
    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 65)]
    [InlineData(2, 85)]
    public void Each_play_button_starts_the_craft_at_its_own_speed(int button, float speed)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Wait(0.5f).Tap($"Play{button}").Step();
        Assert.Equal(speed, app.Find<CraftRunPlayerController>().MovingSpeed);
    }

    [Fact]
    public void Play_starts_the_music_half_a_second_later_and_clears_the_first_segments_after_5_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Wait(0.5f);
        var game = app.Find<CraftRunGameManager>();
        var sound = game.Services.SoundManager;
        // ToList keeps these two nodes themselves. A query left to run later would search the
        // scene again and could not show that they were destroyed.
        var first = Scenes.AllNodes().Where(node => node.Name == "StartPath").ToList();
        Assert.Equal(2, first.Count);
        Assert.Equal(PlayingState.Stopped, sound.MusicState);
        // Untouchable while it blinks, the craft cannot end the run before the first segments go.
        app.Tap("Play0");
        app.Wait(0.4f);
        Assert.Equal(PlayingState.Stopped, sound.MusicState);
        app.Wait(0.15f);
        Assert.Equal(PlayingState.Playing, sound.MusicState);
        // Times since the tap: 0.4 and 0.55 s around the start of the music, now 4.9 s, and 5.05 s
        // for the last look, around the removal at 5 s.
        app.Wait(4.35f);
        Assert.All(first, path => Assert.True(path.IsAlive));
        app.Wait(0.15f);
        Assert.All(first, path => Assert.False(path.IsAlive));
    }

    [Fact]
    public void The_game_over_screen_shows_half_a_second_after_the_run_ends()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Wait(0.5f).Tap("Play0").Wait(0.5f);
        var screens = app.Find<CraftRunUIManager>();
        Assert.False(screens.IsGameOverShown);
        // Ended directly, so the moment the half second starts is known exactly; the looks come at
        // 0.45 and 0.55 s.
        app.Find<CraftRunGameManager>().GameOver();
        app.Wait(0.45f);
        Assert.False(screens.IsGameOverShown);
        app.Wait(0.1f);
        Assert.True(screens.IsGameOverShown);
    }

    [Fact]
    public void The_character_button_opens_the_carousel_half_a_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        app.Find<CraftRunUIManager>().CharacterButton();
        app.Wait(0.45f);
        Assert.Equal(CraftRun.GameplayScene, Scenes.Active.Name);
        app.Wait(0.1f);
        // By 0.55 s the old scene need only have been left; the carousel itself is given up to 2 s
        // more to arrive.
        Assert.NotEqual(CraftRun.GameplayScene, Scenes.Active.Name);
        app.WaitForScene("CraftRunCharacter", 2);
    }

    [Fact]
    public void Segments_cycle_through_their_environment_are_reused_and_a_new_environment_starts_at_its_first()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var game = app.Find<CraftRunGameManager>();
        var meadow = game.Pools[0];
        Assert.Equal(3, meadow.Count);
        Assert.Equal(["PinesPath", "RocksPath", "ConesPath"], meadow.Select(segment => segment.Name));
        // The current path is the segment laid last, the one the next will be joined to.
        Assert.Equal(meadow[^1], game.CurrentPath);

        // Three segments are out and none is free, so the fourth kind of the cycle has to be made
        // new, which brings the pool to 4.
        game.CreateNextEnvironmentPath();
        Assert.Equal("ThornsPath", game.CurrentPath.Name);
        var pines = meadow[0];
        // Switching a segment off is what marks it as free. Its kind is next in the cycle, so it
        // is laid again and the pool stays at 4.
        pines.Active = false;
        game.CreateNextEnvironmentPath();
        Assert.Same(pines, game.CurrentPath);
        Assert.Equal(4, meadow.Count);

        // The new environment must begin with its first kind, whatever point the old cycle had
        // reached.
        game.EnvironmentIndex = 1;
        game.CreateNextEnvironmentPath();
        Assert.Equal("PyramidsPath", game.CurrentPath.Name);
        // The reused first segment was the last one laid before the change, so it is the neighbour
        // of the new one, though it stands first in its pool.
        var (previous, current) = (meadow[0], game.CurrentPath);
        // Positions are centres, so two segments touch without gap or overlap when their centres
        // are half of each length apart.
        Assert.Equal(
            previous.Position.Z
                + CraftRunGameManager.LengthOf(previous) / 2
                + CraftRunGameManager.LengthOf(current) / 2,
            current.Position.Z,
            2
        );
    }

    [Fact]
    public void Segments_freed_in_any_order_still_come_in_their_cycle()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var game = app.Find<CraftRunGameManager>();
        // Opening the scene has already laid pines, rocks and cones, so the count starts with
        // thorns.
        string[] cycle = ["ThornsPath", "PinesPath", "RocksPath", "ConesPath"];
        // A fixed seed makes the same order of releases on every run, so a failure can be
        // repeated.
        var random = new RandomSource(7);
        for (var laid = 0; laid < 120; laid++)
        {
            game.CreateNextEnvironmentPath();
            Assert.Equal(cycle[laid % cycle.Length], game.CurrentPath.Name);
            // The current segment is left out, since the next one is placed against it.
            var busy = game.Pools[0].Where(segment => segment.Active && segment != game.CurrentPath).ToList();
            // The number of busy segments that sets off a release is drawn anew each time, and so
            // is the one released. Free segments thus turn up out of order, and a pool that took
            // the first free one would break the cycle.
            if (busy.Count > 3 + random.Range(0, 6))
                busy[random.Range(0, busy.Count)].Active = false;
        }
    }

    [Fact]
    public void The_resetter_retires_a_segment_once_though_both_its_walls_arrive_and_lays_one_new_one()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var (game, resetter) = (app.Find<CraftRunGameManager>(), app.Find<CraftRunObjectResetter>());
        // The resetter normally follows the flight. With that off it can be parked at -5000, where
        // no other segment touches it.
        resetter.Node.Get<FollowsAlongZ>()!.Enabled = false;
        resetter.Node.Get<Body3D>()!.Position = new(0, 0, -5000);
        app.Step(2);
        var first = game.Pools[0][0];
        var count = game.Pools.Sum(pool => pool.Count);
        // This sets the segment's near end 1 unit behind the resetter, so that the two overlap.
        first.Position = new(0, 0, -5000 + CraftRunSegments.Length / 2 - 1);
        app.Step(3);
        Assert.Same(first, resetter.CurrentObject);
        Assert.False(first.Active);
        // The kind that is due has no free segment, so laying it adds one to the pools. Laying
        // once for each wall would add more than one.
        Assert.Equal(count + 1, game.Pools.Sum(pool => pool.Count));
        Assert.True(game.CurrentPath.Active);
    }

    [Fact]
    public void Holding_a_half_slides_and_banks_to_the_limits_and_letting_go_levels_out()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        // With the segments off there is nothing to hit, and the craft can slide to both limits
        // undisturbed.
        foreach (var segment in app.Find<CraftRunGameManager>().Pools.SelectMany(pool => pool))
            segment.Active = false;
        app.Tap("Play2");
        var craft = app.Find<CraftRunPlayerController>();
        Assert.Equal(85, craft.MovingSpeed);
        app.Press(new Vector2(Display.Width * 0.1f, Display.Height / 2)).Wait(1);
        // One second at 30 a second. The zero at the end compares to the nearest whole number.
        Assert.Equal(-30, craft.Node.Position.X, 0);
        Assert.Equal(20, craft.Node.Angles.Z, 0);
        // Set just short of the limit with the touch still down: 0.2 s would carry the craft 6
        // further, so resting at -95 shows the stop.
        craft.Node.Position = craft.Node.Position with { X = -94.8f };
        app.Wait(0.2f);
        Assert.Equal(-95, craft.Node.Position.X, 1);
        app.Release().Wait(0.6f);
        // A full turn counts as level too, as 360 leaves a remainder of 0.
        Assert.Equal(0, craft.Node.Angles.Z % 360, 0);

        app.Press(new Vector2(Display.Width * 0.9f, Display.Height / 2)).Wait(1);
        // Angles are read from 0 to 360, so a bank of 20 the other way shows as 340.
        Assert.Equal(340, craft.Node.Angles.Z, 0);
        craft.Node.Position = craft.Node.Position with { X = 94.8f };
        app.Wait(0.2f);
        Assert.Equal(95, craft.Node.Position.X, 1);
        app.Release().Wait(0.6f);
        // Gives 0 for both 0 and 360, and stays near 0 just beside either: 359.9 gives -0.1. A
        // plain remainder would leave 359.9 far from level.
        Assert.Equal(0, MathF.Abs(180 - craft.Node.Angles.Z) - 180, 0);
    }

    [Fact]
    public void The_craft_blinks_untouchable_when_play_starts_and_an_obstacle_then_ends_the_run()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Tap("Play0").Step();
        var (game, craft) = (app.Find<CraftRunGameManager>(), app.Find<CraftRunPlayerController>());
        Assert.False(craft.IsTouchable);
        // The blink turns the craft on or off every 0.03 s: every second frame at 60 a second.
        var look = craft.Node.Get<MeshRenderer>()!;
        var shown = new System.Text.StringBuilder();
        for (var frame = 0; frame < 12; frame++)
        {
            app.Step();
            shown.Append(look.Enabled ? '+' : '-');
        }
        // One pattern, two frames on and two off, in its four possible phases. The test does not
        // depend on where in the blink the first frame falls.
        Assert.Contains(shown.ToString(), new[] { "++--++--++--", "+--++--++--+", "--++--++--++", "-++--++--++-" });
        // While the craft blinks a hit does not count, so the obstacle is brought in only
        // afterwards.
        app.WaitUntil(() => craft.IsTouchable, 4, "the blink to end");
        var obstacle = game.Pools[0][0].Children.First(child => child.Tag == CraftRunPlayerController.ObstacleTag);
        // Full size, because an obstacle scaled down by its path might be too small to meet the
        // craft.
        obstacle.LocalScale = Vector3.One;
        obstacle.Position = craft.Node.Position + new Vector3(0, 0, 3);
        // At 45 a second the craft covers 0.75 a frame, so four frames take it the 3 units to the
        // obstacle's centre.
        app.Step(4);
        Assert.Equal(GameState.GameOver, game.GameState);
        Assert.Equal(CraftRunPlayerState.Die, craft.PlayerState);
        Assert.Equal(1, game.GameCount);
    }

    [Fact]
    public void The_speed_rises_at_each_300_metres_up_to_its_top()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Tap("Play0");
        var (game, craft) = (app.Find<CraftRunGameManager>(), app.Find<CraftRunPlayerController>());
        Assert.Equal(45, craft.MovingSpeed);
        // One past the mark, so the rise at 300 has already been applied when the speed is read:
        // 45 + 5 = 50.
        app.WaitUntil(() => game.Services.ScoreManager.CurrentScore >= 301, 20, "300 metres");
        Assert.Equal(50, craft.MovingSpeed);
        Assert.Contains("速度: 50 Km/h", app.Texts());
        // Only the ends of the text are compared, as the number between them grows while the craft
        // flies.
        Assert.Contains(
            app.Texts(),
            text => text.StartsWith("距离: ", StringComparison.Ordinal) && text.EndsWith(" M", StringComparison.Ordinal)
        );
        // One below the top, so that the next rise of 5 would give 204 if it were not capped at
        // 200.
        craft.MovingSpeed = 199;
        // The score is brought to 599 by adding the difference, and the flight itself then crosses
        // the mark at 600.
        game.Services.ScoreManager.AddCurrentScore(599 - game.Services.ScoreManager.CurrentScore);
        app.Wait(0.2f);
        Assert.Equal(200, craft.MovingSpeed);
    }

    [Fact]
    public void A_coin_retired_in_mid_pulse_comes_back_at_its_own_size()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var segment = app.Find<CraftRunGameManager>().Pools[0][0];
        var coin = segment.Children.First(child => child.Name == "Coin");
        var size = coin.LocalScale;
        // Repeated because an error would add up: a coin that took its size in mid pulse as its
        // own would come back larger on each visit.
        for (var visit = 0; visit < 3; visit++)
        {
            app.Wait(0.4f);
            Assert.True(coin.LocalScale.X > size.X * 1.05f);
            // Off and on again is what retiring and reusing a segment does to the coins in it.
            segment.Active = false;
            segment.Active = true;
            app.Step();
            Assert.True(coin.LocalScale.X <= size.X * 1.01f, $"Visit {visit} began at {coin.LocalScale.X}");
        }
    }

    [Fact]
    public void A_coin_grows_to_1_2_times_its_size_over_half_a_second_and_back()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var segment = app.Find<CraftRunGameManager>().Pools[0][0];
        var coin = segment.Children.First(child => child.Name == "Coin");
        // Restarts the pulse, so that the recording begins at its smallest size.
        segment.Active = false;
        segment.Active = true;
        var sizes = new List<float>();
        // 66 frames are 1.1 s, enough for the half second of growth and the half second back.
        for (var frame = 0; frame < 66; frame++)
        {
            app.Step();
            sizes.Add(coin.LocalScale.X);
        }
        var peak = sizes.IndexOf(sizes.Max());
        // The search starts at the peak, since the same small size may also stand among the frames
        // before it.
        var back = sizes.IndexOf(sizes.Skip(peak).Min(), peak);
        Assert.Equal(1.2f, sizes[peak] / sizes[back], 3);
        // Half a second is 30 frames, with one frame of slack either way.
        Assert.InRange(back - peak, 29, 31);
    }

    [Fact]
    public void A_wall_whose_legs_take_no_time_waits_a_frame_each_leg()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var wall = new Node("Wall").At(0, 0, 0);
        wall.Add(new MeshRenderer(CraftRunArt.SlidingWall));
        var mover = wall.Add(new CraftRunMovingWallController());
        app.Step();
        // A distance divided by an infinite speed takes 0 s. A wall that waited only for the
        // length of its leg would then move on and on within one frame, and the Step below would
        // not return.
        mover.Move(Vector3.Zero, new Vector3(100, 0, 0), float.PositiveInfinity);
        app.Step(3);
        Assert.True(wall.IsAlive);
    }

    [Fact]
    public void The_sound_and_music_buttons_follow_the_stored_choices()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step().Tap("Settings").Wait(0.5f);
        Assert.True(app.CanTap("SoundOn") && app.CanTap("MusicOn"));
        // The button's name tells the present state, so tapping SoundOn turns the sound off and
        // SoundOff takes its place.
        app.Tap("SoundOn").Step();
        Assert.Equal(1, Prefs.GetInt(ShopKeys.Mute));
        Assert.True(app.Find<RunnerSoundManager>().SfxSource.Muted);
        Assert.True(app.CanTap("SoundOff"));
        app.Tap("MusicOn").Step();
        Assert.Equal(RunnerSoundManager.MusicOff, Prefs.GetInt(ShopKeys.Music));
        Assert.True(app.CanTap("MusicOff"));
    }

    [Fact]
    public void The_fifth_game_over_screen_of_one_scene_reloads_it()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var screens = app.Find<CraftRunUIManager>();
        // The screen is shown directly, without a run in between. Four showings leave the same
        // scene object in place.
        for (var shown = 0; shown < 4; shown++)
            screens.ShowGameOverUI();
        app.Step();
        Assert.Same(screens, app.Find<CraftRunUIManager>());
        screens.ShowGameOverUI();
        // The reload is seen by a different object being found after a few frames.
        app.Step(3);
        Assert.NotSame(screens, app.Find<CraftRunUIManager>());
    }

    [Fact]
    public void A_stored_craft_outside_the_list_is_clamped_and_a_swipe_brings_the_next_to_the_middle_spinning()
    {
        using var app = new TestApp();
        // Stored before the scene opens, as the craft gets its model from this choice. 9 lies past
        // the end of the list, so the last craft is used.
        Prefs.SetInt(CraftRunKit.Settings.CharacterKey, 9);
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        Assert.Same(CraftRunArt.Crafts[^1].Model, app.Find<CraftRunPlayerController>().Node.Get<MeshRenderer>()!.Mesh);

        Prefs.SetInt(CraftRunKit.Settings.CharacterKey, 0);
        app.OpenDirectly(CraftRunUIManager.CharacterScene).Step(2);
        var scroller = app.Find<CharacterCarousel>();
        Assert.True(scroller.IsCurrentCharacterRotating);
        var middle = app.ToScreen(Vector3.Zero);
        // Dragging to the left brings in the craft on the right; the wait lets the carousel come
        // to rest before places are compared.
        app.Drag(middle, middle + new Vector2(-400, 0), 0.1f).Wait(0.8f);
        Assert.Equal(1, scroller.CurrentCharacter!.CharacterSequenceNumber);
        Assert.Equal(0, scroller.CurrentCharacter.Node.Position.X, 2);
        Assert.Equal(2, scroller.CurrentCharacter.Node.Position.Z, 2);
        Assert.True(scroller.IsCurrentCharacterRotating);
        // A craft not yet bought is drawn in black and turns white once it is unlocked.
        Assert.Equal(new Color(0, 0, 0, 1), scroller.CurrentCharacter.Node.Get<MeshRenderer>()!.Color);

        // Exactly the price, the smallest sum that must be enough.
        Prefs.SetInt(CraftRunKit.Settings.CoinKey, scroller.CurrentCharacter.Price);
        scroller.UnlockCharacter();
        Assert.True(scroller.CurrentCharacter.IsUnlocked);
        Assert.Equal(new Color(1, 1, 1, 1), scroller.CurrentCharacter.Node.Get<MeshRenderer>()!.Color);
    }

    [Fact]
    public void The_path_controllers_draw_their_obstacles_from_the_ranges_the_rules_give()
    {
        using var app = new TestApp();
        // The controllers are made with no obstacles, so only the ranges they start with are read
        // and nothing is drawn from them.
        var pines = new CraftRunStaticPinesPathController([]);
        Assert.Equal((0.55f, 1.15f), (pines.MinPineScale, pines.MaxPineScale));
        var rocks = new CraftRunStaticRocksPathController([]);
        Assert.Equal(
            (1f, 3f, 1.5f, 3f, 1f, 2f),
            (rocks.MinScaleX, rocks.MaxScaleX, rocks.MinScaleY, rocks.MaxScaleY, rocks.MinScaleZ, rocks.MaxScaleZ)
        );
        var cones = new CraftRunGrowingConesPathController([]);
        Assert.Equal(
            (1f, 2f, 1f, 3f, 1f, 1.5f),
            (
                cones.MinScale,
                cones.MaxScale,
                cones.MinScalingUpTime,
                cones.MaxScalingUpTime,
                cones.MinScalingDownTime,
                cones.MaxScalingDownTime
            )
        );
        var thorns = new CraftRunGrowingThornsPathController([]) { Eases = [] };
        Assert.Equal(
            (1f, 2f, 1f, 2f, 200f, 250f),
            (
                thorns.MinScale,
                thorns.MaxScale,
                thorns.MinScalingTime,
                thorns.MaxScalingTime,
                thorns.MinDistance,
                thorns.MaxDistance
            )
        );
        var walls = new CraftRunMovingWallsPathController([], new Node("Left"), new Node("Right"));
        Assert.Equal(
            (20f, 40f, 1f, 2f),
            (walls.MinWallMovingSpeed, walls.MaxWallMovingSpeed, walls.MinScale, walls.MaxScale)
        );
        var boxes = new CraftRunRollingBoxesPathController([]);
        Assert.Equal((1f, 2f), (boxes.MinRotatingTime, boxes.MaxRotatingTime));
        var pyramids = new CraftRunRotatingPyramidsPathController([]);
        Assert.Equal(
            (0.7f, 1.7f, 100f, 200f),
            (pyramids.MinScale, pyramids.MaxScale, pyramids.MinRotatingSpeed, pyramids.MaxRotatingSpeed)
        );
        var spindles = new CraftRunSpindlesPathController([]);
        Assert.Equal(
            (1f, 1.8f, 100f, 200f),
            (spindles.MinScale, spindles.MaxScale, spindles.MinRotatingSpeed, spindles.MaxRotatingSpeed)
        );
    }

    [Fact]
    public void A_run_changes_its_world_every_500_fading_the_ground_over_10_s_and_smooths_its_camera_over_0_2_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var game = app.Find<CraftRunGameManager>();
        // Only the settings of the opened scene are compared here; no distance is flown and no
        // fade is played.
        Assert.Equal((500f, 10f), (game.DistanceToUpdateEnvironment, game.GroundColorLerpTime));
        Assert.Equal(0.2f, app.Find<CraftRunCameraController>().SmoothTime);
    }

    [Fact]
    public void A_reward_counts_a_coin_each_0_05_s_then_turns_its_sunburst_100_degrees_a_second_for_3_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.GameplayScene).Step();
        var control = app.Find<CraftRunUIManager>().RewardedCoinsControl;
        var coins = app.Find<CraftRunGameManager>().Services.CoinManager;
        var before = coins.TotalCoins;
        control.Node.Active = true;
        var images = control.Node.AllInChildren<Image>().ToList();
        control.StartReward(3);
        // Once the reward has begun, the sunburst is the only image in the panel still off. Single
        // fails the test if there is none or more than one.
        var sunburst = images.Single(image => !image.Node.Active).Node;
        var seconds = 0f;
        // The sunburst appears when the counting ends, so its waking marks the time: 3 coins at
        // 0.05 s give 0.15 s, and the range allows for whole frames.
        for (; !sunburst.Active; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 1, "the coins to be counted");
            app.Step();
        }
        Assert.Equal(before + 3, coins.TotalCoins);
        Assert.InRange(seconds, 0.14f, 0.18f);
        var (turned, spun) = (0f, 0f);
        // The panel switches itself off when the turning is over, which ends the loop; the limit
        // of 5 s catches one that stays open.
        for (; control.Node.Active; spun += Time.DeltaTime)
        {
            Assert.True(spun < 5, "the panel to close");
            var angle = sunburst.Angles.Z;
            app.Step();
            // The turn is summed from the small signed steps between frames, so passing from 360
            // to 0 does not spoil the total.
            turned += Maths.DeltaAngle(angle, sunburst.Angles.Z);
        }
        Assert.InRange(spun, 2.98f, 3.04f);
        // 100 degrees a second for the 3 s, the last frame's share at most a frame over.
        Assert.InRange(turned, 299.9f, 302);
    }
}
