/*
 * Checks the skating game's rules partly by calling helpers and reading defaults, but mostly by
 * running a scene and stepping it frame by frame. Level opens a level and hands it over once play
 * has begun; tests that time the opening, or need another scene, arrive by themselves. Pieces are
 * fetched from LevelPieces, placed, then made active, and Drive does this for cars. Timings are
 * seen only at frame ends, so many limits allow a frame or so of slack, worked out at 60 frames a
 * second.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

public sealed class SkateTests
{
    /// <summary>
    /// Coins stand 2 apart, odd places ahead and even ones behind: place 1 gives 2, place 2 gives
    /// -2, place 3 gives 4. An even amount therefore leans one coin ahead, as the row for 4 shows.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { 0, 2 })]
    [InlineData(4, new float[] { 0, 2, -2, 4 })]
    [InlineData(5, new float[] { 0, 2, -2, 4, -4 })]
    public void Coins_lie_alternately_ahead_of_and_behind_the_first(int amount, float[] offsets) =>
        Assert.Equal(offsets, RoadController.CoinOffsets(amount));

    [Fact]
    public void The_bands_cover_every_level_from_1_up_and_an_empty_band_covers_none()
    {
        // The last level tried is one below int.MaxValue because a band leaves out its MaxLevel,
        // so the greatest int cannot lie below any upper limit.
        foreach (var level in Enumerable.Range(1, 3000).Append(int.MaxValue - 1))
            Assert.NotNull(SkateInGameManager.BandOf(SkateLevels.Bands, level));
        // The upper limit is exclusive: from 4 up to but not including 4 holds no level, and the
        // lookup answers null instead of throwing.
        Assert.Null(SkateInGameManager.BandOf([new() { MinLevel = 4, MaxLevel = 4 }], 4));
    }

    /// <summary>
    /// A stored level up to 1044 is kept, and from 1045 on it falls back to 1000. A null row writes
    /// nothing, so it covers a player without a saved level, who must end up at 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(1044, 1044)]
    [InlineData(1045, 1000)]
    [InlineData(2000, 1000)]
    public void The_home_mends_the_stored_level(int? stored, int mended)
    {
        using var app = new TestApp();
        app.Arrive().Step();
        if (stored is { } level)
            Prefs.SetInt(SkateKeys.SavedLevel, level);
        SkateHomeManager.RepairSavedLevel();
        Assert.Equal(mended, Prefs.GetInt(SkateKeys.SavedLevel));
    }

    [Fact]
    public void A_segment_whose_chances_are_all_certain_uses_every_lane_once()
    {
        using var app = Level();
        var pieces = app.Find<LevelPieces>();
        var road = pieces.GetRoadController();
        road.Node.Position = new(0, 1, 400);
        road.Node.Active = true;
        // With every chance at 1 the draws leave nothing out: coin, magnet, shield, vehicle and
        // obstacle make five things for five lanes. A CoinAmount of 1 matters, since more coins
        // would repeat one lane's X in the list.
        var all = new RoadParametersConfiguration
        {
            CoinItemFrequency = 1,
            CoinAmount = 1,
            MagnetItemFrequency = 1,
            ShieldItemFrequency = 1,
            VehicleFrequency = 1,
            VehicleMovementSpeed = 0,
            ObstacleFrequency = 1,
        };
        road.OnSetup(all, isCreateObjects: true);
        // The window of 20 either side of Z 400 keeps to this segment and leaves out what other
        // roads carry. Comparing the whole sorted list then catches both a lane used twice and a
        // lane left empty.
        var placed = Scenes
            .FindAll<Component>()
            .Where(thing => thing is VehicleController or ObstacleController or ItemController)
            .Where(thing => thing.Node.Position.Z is > 380 and < 420)
            .Select(thing => MathF.Round(thing.Node.Position.X))
            .Order();
        Assert.Equal([-10, -5, 0, 5, 10], placed);
    }

    /// <summary>
    /// Left means towards lower X here: at -10 there is no lane further left, at 10 none further
    /// right, and in the middle both ways are open.
    /// </summary>
    [Theory]
    [InlineData(-10, false, true)]
    [InlineData(10, true, false)]
    [InlineData(0, true, true)]
    public void A_car_in_an_outer_lane_can_only_turn_inwards(float x, bool left, bool right)
    {
        using var app = Level();
        var car = app.Find<LevelPieces>().GetVehicleController();
        car.Node.Position = new(x, 1, 300);
        Assert.Equal((left, right), (car.IsAbleTurningLeft(), car.IsAbleTurningRight()));
    }

    [Fact]
    public void A_car_falls_in_behind_a_slower_one_and_keeps_within_the_road()
    {
        using var app = Level();
        var pieces = app.Find<LevelPieces>();
        // Cars ride towards lower Z, so the fast one at 315 starts 15 behind the slow one at 300,
        // inside the range in which a car sees another.
        var (slow, fast) = (pieces.GetVehicleController(), pieces.GetVehicleController());
        Drive(slow, new(0, 1, 300), 3);
        Drive(fast, new(0, 1, 315), 20);
        app.Step(2);
        Assert.True(fast.IsSteering);
        // Gaining 20 a second from rest, two frames would give only about 0.7, so a speed of 3
        // shows that it was taken over from the car ahead.
        Assert.Equal(3, fast.Speed);
        app.Wait(3);
        // The limit for the car's centre is half the road's width less half the car's own width
        // and a margin of 0.5. The extra 0.01 in the check only absorbs rounding.
        var half = pieces.GetRoadSize().X / 2 - fast.Node.Get<MeshRenderer>()!.Bounds.Size.X / 2 - 0.5f;
        Assert.InRange(fast.Node.Position.X, -half - 0.01f, half + 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_ending_of_a_level_stands(bool finishedFirst)
    {
        using var app = Level();
        var manager = app.Find<SkateInGameManager>();
        Prefs.SetInt(SkateKeys.SavedLevel, 5);
        // Both endings are called with no frame between them, so the manager must refuse the
        // second by its state and not by elapsed time. From level 5 a completion stores 6; after a
        // death the late completion must leave 5 in place.
        Action[] endings = finishedFirst
            ? [manager.CompletedLevel, manager.HandlePlayerDied]
            : [manager.HandlePlayerDied, manager.CompletedLevel];
        foreach (var ending in endings)
            ending();
        Assert.Equal(finishedFirst ? GameState.CompleteLevel : GameState.GameOver, manager.GameState);
        Assert.Equal(finishedFirst ? 6 : 5, Prefs.GetInt(SkateKeys.SavedLevel));
    }

    [Fact]
    public void A_rider_thrown_out_of_the_world_still_ends_the_level_when_no_life_is_left()
    {
        using var app = Level();
        var (player, manager) = (app.Find<SkaterController>(), app.Find<SkateInGameManager>());
        // A single life makes the coming crash the last one, so the fall has to lead to the game's
        // end and not to a recovery.
        player.SetupPlayerParams(
            new()
            {
                MovementSpeed = 10,
                SteeringSpeed = 2,
                PlayerLifeAmount = 1,
            }
        );
        player.Node.Position = new(12.5f, 1, player.Node.Position.Z);
        app.WaitUntil(() => player.IsStopControl, 2);
        app.Step(3);
        // The body is put far below the road and sent further down, so an ending that waited for
        // it to land would not come. The level must then end by the LongestFall limit, to which
        // the wait adds a second of slack.
        player.Parts.SkaterBody.Position = new(0, -100, 0);
        player.Parts.SkaterBody.Velocity = new(0, -50, 0);
        app.WaitUntil(() => manager.GameState == GameState.GameOver, SkaterController.LongestFall + 1);
    }

    [Fact]
    public void A_crash_costs_a_heart_and_the_skater_comes_back_in_the_middle_blinking_and_speeding_up()
    {
        using var app = Level();
        var (player, view) = (app.Find<SkaterController>(), app.Find<InGameViewController>());
        var lives = player.LifeAmount;
        // 12.5 across lies beyond the outermost lane at 10, so the skater rides into the barrier
        // and crashes without any steering. Keeping Z leaves the skater where the level has placed
        // it.
        player.Node.Position = new(12.5f, 1, player.Node.Position.Z);
        app.WaitUntil(() => player.IsStopControl, 2);
        // The lost heart leaves ActiveHearts but stays among CreatedHearts as disabled, so the
        // count and the picture are checked apart.
        Assert.Equal((lives - 1, lives - 1), (player.LifeAmount, view.ActiveHearts.Count));
        Assert.Single(view.CreatedHearts, heart => heart.IsDisabled);
        app.WaitUntil(() => !player.IsStopControl, SkaterController.LongestFall + 1);
        Assert.Equal((0, 1, true), (player.Node.Position.X, player.Node.Position.Y, player.IsFlashing));
        Assert.True(player.MovementSpeed < player.PlayerParams.MovementSpeed);
        // Blinking and the return to full speed both take 2 s after the recovery; the 0.1 only
        // carries the check past the last frame.
        app.Wait(2 + 0.1f);
        Assert.Equal((false, player.PlayerParams.MovementSpeed), (player.IsFlashing, player.MovementSpeed));
    }

    [Fact]
    public void A_magnet_counts_a_coin_and_a_second_one_does_not_restart_its_time()
    {
        using var app = Level();
        var (player, pieces) = (app.Find<SkaterController>(), app.Find<LevelPieces>());
        var magnet = pieces.GetMagnetItemController();
        magnet.Node.Position = player.Node.Position;
        magnet.Node.Active = true;
        app.Step(2);
        Assert.Equal((true, 1), (player.IsActiveMagnetMode, pieces.Services.CoinManager.CollectedCoins));
        app.Wait(1);
        player.ActiveMagnetMode();
        // The waits add up to about 0.2 s more than the magnet's time. For a time of 15 s the
        // check falls near 15.2, when the first magnet has run out but one restarted after 1 s
        // would last until 16.
        app.Wait(pieces.Manager.GetMagnetModeActiveTime() - 0.8f);
        Assert.False(player.IsActiveMagnetMode);
    }

    [Fact]
    public void The_homes_lower_frame_rate_goes_with_it()
    {
        using var app = new TestApp();
        app.Arrive();
        // The rate is noted before the home opens, because the home sets 30 and leaving it must
        // bring back whatever was there earlier, not a fixed number.
        var before = Time.FrameRate;
        app.OpenDirectly(Skate.HomeScene).Step(2);
        Assert.Equal(30, Time.FrameRate);
        app.OpenDirectly(Skate.LoadingScene).Step(2);
        Assert.Equal(before, Time.FrameRate);
    }

    [Fact]
    public void A_claim_counts_the_run_s_coins_into_the_purse_from_a_quarter_second_on()
    {
        using var app = Level();
        var services = app.Find<SkateServicesManager>();
        // The coins are set before the level completes so that there is something to claim when
        // the end view comes up.
        services.CoinManager.SetCollectedCoins(40);
        app.Find<SkateInGameManager>().CompletedLevel();
        app.WaitUntil(() => app.CanTap("Claim"), 5);
        var counter = services.RewardCoinManager;
        var before = counter.Shown;
        // The tap and both waits run inside the recording, so that the button's clip and the later
        // reward clip are both caught. The counter must stand still at 0.2 s and have moved by
        // 0.35 s, which brackets a start at a quarter second.
        var heard = Heard.While(() =>
        {
            app.Tap("Claim");
            app.Wait(0.2f);
            Assert.Equal(before, counter.Shown);
            app.Wait(0.15f);
        });
        Assert.True(counter.Shown > before);
        Assert.Contains(SkateSounds.Clips["button"], heard);
        Assert.Contains(SkateSounds.Clips["rewarded"], heard);
    }

    [Fact]
    public void A_level_at_60_frames_starts_0_15_s_after_it_opens_and_a_fall_shows_the_end_a_second_later()
    {
        using var app = new TestApp();
        // The scene is opened by hand because Level would wait out the very delay measured here.
        // The loop gives up after 1 s, so a level that never starts fails the range check and does
        // not hang.
        app.Arrive().OpenDirectly(Skate.InGameScene);
        var game = app.Find<SkateInGameManager>();
        Assert.Equal(60, Time.FrameRate);
        Assert.Equal(15, game.InitialRoadAmount);
        var seconds = 0f;
        while (game.GameState != GameState.Playing && seconds < 1)
        {
            app.Step();
            seconds += Time.DeltaTime;
        }
        Assert.InRange(seconds, 0.12f, 0.2f);
        game.HandlePlayerDied();
        // The two looks, at 0.9 s and 1.1 s after the death, bracket the one-second delay before
        // the end view.
        app.Wait(0.9f);
        Assert.NotEqual(ViewType.EndGame, game.Views.ActiveViewType);
        app.Wait(0.2f);
        Assert.Equal(ViewType.EndGame, game.Views.ActiveViewType);
    }

    [Fact]
    public void A_car_gains_20_a_second_each_second_and_swerves_by_5_times_the_frame_s_share()
    {
        using var app = Level();
        var pieces = app.Find<LevelPieces>();
        var (slow, fast) = (pieces.GetVehicleController(), pieces.GetVehicleController());
        Drive(fast, new(0, 1, 400), 30);
        app.Wait(0.5f);
        // From rest, half a second at 20 a second gives 10. The tolerance of 0.4 is a little more
        // than one frame's gain of 20 / 60, about 0.33.
        Assert.Equal(10, fast.Speed, 0.4f);

        Drive(slow, fast.Node.Position - new Vector3(0, 0, 15), 3);
        app.WaitUntil(() => fast.IsSteering, 1);
        // The heading is straight ahead plus the steer, so its sideways share is the steer itself.
        float Steer() => MathF.Abs(fast.Node.Forward.X / fast.Node.Forward.Z);
        app.Step();
        // Each frame closes 5 / 60 of what is left between the steer and its full value of 1. The
        // first frame gives about 0.083, and the second adds 0.917 × 0.083 to reach about 0.160.
        Assert.Equal(5f / 60, Steer(), 3);
        app.Step();
        Assert.Equal(5f / 60 + (1 - 5f / 60) * 5f / 60, Steer(), 3);
    }

    [Fact]
    public void A_car_sees_from_10_to_20_ahead_of_it()
    {
        using var app = Level();
        var pieces = app.Find<LevelPieces>();
        var (slow, fast) = (pieces.GetVehicleController(), pieces.GetVehicleController());
        Drive(fast, new(0, 1, 400), 0);
        Drive(slow, new(0, 1, 300), 0);
        var reach = slow.Node.Get<MeshRenderer>()!.Bounds.Size.Z / 2;
        // A box of depth 1 is swept from 10 to 20 ahead; a car that the box holds where the sweep begins is not met.
        var (near, far) = (10 + 0.5f + reach, 20 + 0.5f + reach);
        foreach (
            var (gap, seen) in new[]
            {
                (near - 0.1f, false),
                (near + 0.1f, true),
                (far - 0.1f, true),
                (far + 0.1f, false),
            }
        )
        {
            slow.Node.Position = fast.Node.Position - new Vector3(0, 0, gap);
            app.Step(2);
            Assert.True((fast.DetectedVehicle() == slow) == seen, $"{gap} ahead");
        }
    }

    [Theory]
    [InlineData("car", 25)]
    [InlineData("obstacle", 25)]
    [InlineData("ground", 25)]
    [InlineData("coin", 20)]
    [InlineData("road", 50)]
    public void Things_go_at_their_distance_behind_the_skater(string kind, float behind)
    {
        using var app = Level();
        var (player, pieces) = (app.Find<SkaterController>(), app.Find<LevelPieces>());
        var thing = kind switch
        {
            "car" => pieces.GetVehicleController().Node,
            "obstacle" => pieces.GetObstacleController().Node,
            "ground" => pieces.GetLeftGroundController().Node,
            "coin" => pieces.GetCoinItemController().Node,
            _ => pieces.GetRoadController().Node,
        };
        // The thing starts 5 short of its distance, for instance 20 behind for a car, and the
        // skater's own ride opens the rest. A car is set up with speed 0 so that it adds nothing
        // to the gap.
        thing.Position = player.Node.Position + new Vector3(-10, 0, -behind + 5);
        thing.Active = true;
        if (thing.Get<VehicleController>() is { } car)
            car.OnSetup(0);
        var gap = 0f;
        while (thing.Active)
        {
            gap = player.Node.Position.Z - thing.Position.Z;
            Assert.True(gap < behind + 1, $"Still there {gap} behind");
            app.Step();
        }
        var closing = player.MovementSpeed / 60;
        // The gap is read before each step, so the last reading may fall short by up to one
        // frame's ride. At a speed of 30 that is 0.5, and a limit of 25 accepts about 24.45 to
        // 25.05.
        Assert.InRange(gap, behind - closing - 0.05f, behind + 0.05f);
    }

    [Fact]
    public void With_the_magnet_a_coin_within_50_ahead_flies_to_the_skater_at_150_a_second()
    {
        using var app = Level();
        var (player, pieces) = (app.Find<SkaterController>(), app.Find<LevelPieces>());
        player.ActiveMagnetMode();
        var coin = pieces.GetCoinItemController().Node;
        coin.Position = player.Node.Position + new Vector3(10, 0, 55);
        coin.Active = true;
        app.Step(2);
        // The coin rests until the magnet reaches it, so any change from this place marks the
        // start of its flight. The loop keeps the distance ahead as it was before the step that
        // moved the coin, and fails below 40 if it has not flown.
        var (ahead, place) = (0f, coin.Position);
        while (coin.Position == place)
        {
            ahead = coin.Position.Z - player.Node.Position.Z;
            Assert.True(ahead > 40, "The coin never flew");
            app.Step();
        }
        // The skater nears the coin by a frame's ride between the two.
        var ride = player.MovementSpeed / 60;
        Assert.InRange(ahead, 50 - ride - 0.05f, 50 + ride + 0.05f);
        var before = coin.Position;
        app.Step();
        // 150 a second is 2.5 in a frame, measured along the whole flight and not only along Z,
        // because the coin also comes in from 10 aside.
        Assert.Equal(150f / 60, Vector3.Distance(before, coin.Position), 3);
        Assert.Contains(SkateSounds.Clips["collectCoinItem"], Heard.While(() => app.WaitUntil(() => !coin.Active, 2)));
    }

    [Fact]
    public void A_crash_marks_the_life_2_above_the_skater_rising_15_in_1_5_s_as_it_fades_and_trails_a_second()
    {
        using var app = Level();
        var player = app.Find<SkaterController>();
        player.Node.Position = new(12.5f, 1, player.Node.Position.Z);
        var heard = Heard.While(() => app.WaitUntil(() => player.IsStopControl, 2));
        var crashedAt = player.Node.Position;
        Assert.Contains(SkateSounds.Clips["playerCrashed"], heard);
        var marker = Scenes.FindAll<LifeEffectController>().Single(marker => marker.Node.Active).Node;
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), marker.LocalScale);
        var (picture, word) = (marker.Get<SpriteRenderer>()!, marker.AllInChildren<WorldText>().Single());
        // The first frame has faded a frame's share already: the colour it started from is that put back at the end.
        var colour = picture.Color.WithAlpha(1);
        var frames = 0;
        var (first, risen) = (marker.Position, 0f);
        while (marker.Active)
        {
            risen = marker.Position.Y - first.Y;
            // Picture and word fade alike, out to nothing by the top.
            Assert.Equal(picture.Color, word.Color);
            // The rise lasts 90 frames, 1.5 s, and the first look already comes one frame in: the
            // alpha starts near 89 / 90 and loses 1 / 90 with each step.
            Assert.Equal(1 - (frames + 1) / 90f, picture.Color.A, 0.02f);
            app.Step();
            frames++;
        }
        // Once the marker is inactive its colours are back at full alpha, so the fade leaves no
        // trace on the picture or the word.
        Assert.Equal((colour, colour), (picture.Color, word.Color));
        // The first frame has risen a frame's share of the 15 already.
        Assert.Equal(crashedAt.Y + 2 + 15f / 90, first.Y, 2);
        Assert.Equal(15 - 15f / 90, risen, 2);
        Assert.InRange(frames, 89, 91);
        Assert.Equal((1f, 1f), (player.Parts.LeftTrailRenderer.Seconds, player.Parts.RightTrailRenderer.Seconds));
    }

    [Fact]
    public void A_car_crash_leaves_the_skater_s_colliders_off_for_a_second()
    {
        using var app = Level();
        var (player, pieces) = (app.Find<SkaterController>(), app.Find<LevelPieces>());
        var car = pieces.GetVehicleController();
        // A standing car 3 ahead is met by the skater's own ride, and no shield is active, so the
        // skater crashes.
        Drive(car, player.Node.Position + new Vector3(0, 0, 3), 0);
        app.WaitUntil(() => !player.Parts.SkaterMeshCollider.Enabled, 2);
        var off = Time.Elapsed;
        app.WaitUntil(() => player.Parts.SkaterMeshCollider.Enabled, 2);
        // Going off and coming on are each noticed only at a frame's end, so the measured second
        // may be out by up to about a frame and a half.
        Assert.InRange(Time.Elapsed - off, 1 - 1.5f / 60, 1 + 1.5f / 60);
    }

    [Fact]
    public void A_recovered_skater_blinks_out_and_in_about_every_0_05_s()
    {
        using var app = Level();
        var player = app.Find<SkaterController>();
        player.Node.Position = new(12.5f, 1, player.Node.Position.Z);
        app.WaitUntil(() => player.IsStopControl, 2);
        app.WaitUntil(() => player.IsFlashing, SkaterController.LongestFall + 1);
        var shown = new List<bool>();
        while (player.IsFlashing)
        {
            app.Step();
            shown.Add(player.Parts.SkaterMeshRenderer.Enabled);
        }
        var runs = new List<(bool Shown, int Frames)>();
        // Equal neighbours are folded into runs: three shown frames and then two hidden ones
        // become (true, 3) and (false, 2). A run is a tuple held by value in the list, so a longer
        // one has to be written back to its place.
        foreach (var frame in shown)
            if (runs.Count > 0 && runs[^1].Shown == frame)
                runs[^1] = (frame, runs[^1].Frames + 1);
            else
                runs.Add((frame, 1));
        // Hidden once the count passes 0.05 s and shown again once it reaches 0.05 s, at 60 frames a second.
        Assert.All(runs.Skip(1).SkipLast(1), run => Assert.InRange(run.Frames, run.Shown ? 3 : 2, run.Shown ? 4 : 3));
        Assert.True(runs.Count > 10, $"{runs.Count} runs");
        Assert.InRange(shown.Count, 2 * 60 - 2, 2 * 60 + 2);
    }

    [Fact]
    public void Past_the_finish_the_skater_rides_on_for_5_s_and_the_music_fades_out_over_half_a_second()
    {
        using var app = Level();
        var (player, manager) = (app.Find<SkaterController>(), app.Find<SkateInGameManager>());
        var music = app.Find<SkateServicesManager>().SoundManager.MusicSource;
        Assert.True(music.IsPlaying);
        var volume = music.Volume;
        manager.CompletedLevel();
        app.Wait(0.25f);
        // Halfway through the fade the volume should be near half; the wide range from a quarter
        // to three quarters leaves the shape of the fade open. By 0.55 s the source must have
        // stopped, not merely gone quiet.
        Assert.InRange(music.Volume, volume * 0.25f, volume * 0.75f);
        app.Wait(0.3f);
        Assert.False(music.IsPlaying);
        // The waits so far come to 4.9 s after the finish, so the next step must still move the
        // skater. The 0.2 s after it passes the 5 s mark, and from there a step leaves Z exactly
        // as it was.
        app.Wait(4.35f);
        var z = player.Node.Position.Z;
        app.Step();
        Assert.True(player.Node.Position.Z > z);
        app.Wait(0.2f);
        z = player.Node.Position.Z;
        app.Step();
        Assert.Equal(z, player.Node.Position.Z);
    }

    [Fact]
    public void The_shield_s_pick_up_and_a_car_that_it_knocks_away_play_their_clips_and_the_car_turns_grey()
    {
        using var app = Level();
        var (player, pieces) = (app.Find<SkaterController>(), app.Find<LevelPieces>());
        var heard = Heard.While(() =>
        {
            var shield = pieces.GetShieldItemController().Node;
            shield.Position = player.Node.Position;
            shield.Active = true;
            app.Step(2);
            Assert.True(player.IsActiveShieldMode);
            var car = pieces.GetVehicleController();
            // The shield has to be active before the car is placed, since without it the same
            // meeting would crash the skater and not the car.
            Drive(car, player.Node.Position + new Vector3(0, 0, 3), 0);
            app.WaitUntil(() => car.IsCrashed, 2);
            // A knocked-away car is painted mid grey, its own colour kept.
            Assert.Equal(Color.White, car.OriginalColor);
            Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), car.Node.Get<MeshRenderer>()!.Color);
        });
        Assert.Contains(SkateSounds.Clips["enableShieldMode"], heard);
        Assert.Contains(SkateSounds.Clips["vehicleCrashed"], heard);
    }

    [Fact]
    public void Unlocking_a_skater_counts_the_purse_down_from_0_15_s_on_and_draws_it_white_from_black()
    {
        using var app = new TestApp();
        // The purse is filled before the shop opens, with enough for the second skater, so that
        // the purchase goes through.
        Prefs.SetInt(SkateKeys.TotalCoins, 100000);
        app.Arrive().OpenDirectly(Skate.CharacterScene).Wait(1);
        Assert.Equal(60, Time.FrameRate);
        app.Drag(new(1200, 540), new(700, 540), 0.3f).Wait(1);
        var counter = app.Find<SkateServicesManager>().RewardCoinManager;
        var before = counter.Shown;
        Assert.Equal(1, Figures().Count(colours => colours.All(colour => colour == new Color(1, 1, 1, 1))));
        // The button takes the coins as it is let go, at the end of the tap.
        app.Tap("UnlockSkater").Wait(0.13f);
        Assert.Equal(before, counter.Shown);
        app.Wait(0.06f);
        Assert.True(counter.Shown < before);
        // Only the free skater and the one bought are drawn in white; the rest are black.
        Assert.Equal(2, Figures().Count(colours => colours.All(colour => colour == new Color(1, 1, 1, 1))));
        Assert.Equal(
            Figures().Count() - 2,
            Figures().Count(colours => colours.All(colour => colour == new Color(0, 0, 0, 1)))
        );

        // The search runs anew at each call, so counts made before and after the purchase see the
        // colours of their own moment. Only the parts named Rider and Board are looked at, and a
        // figure counts as white or black when all of these match.
        IEnumerable<Color[]> Figures() =>
            app.FindAll<CharacterFigure>()
                .Select(figure =>
                    figure
                        .Node.Children.Where(child => child.Name is "Rider" or "Board")
                        .Select(part => part.Get<MeshRenderer>()!.Color)
                        .ToArray()
                );
    }

    [Fact]
    public void The_home_s_road_runs_back_25_a_second_and_a_segment_at_30_behind_goes_to_the_front()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.HomeScene).Step(2);
        var roads = Scenes.Find("Roads")!;
        var (lowest, moved) = (float.MaxValue, 0);
        // At the home's 30 frames a second this is 6 s, or 150 of travel, enough for several
        // segments to come round.
        for (var frame = 0; frame < 6 * 30; frame++)
        {
            var (z, first) = (roads.Position.Z, roads.Children[0]);
            app.Step();
            Assert.Equal(-25 * Time.DeltaTime, roads.Position.Z - z, 3);
            // The rearmost segment is the first child, so a new first child means that the old one
            // has gone to the front.
            if (roads.Children[0] != first)
                moved++;
            Assert.All(roads.Children, road => Assert.True(road.Position.Z > -30, $"{road.Position.Z}"));
            lowest = MathF.Min(lowest, roads.Children[0].Position.Z);
        }
        Assert.True(moved > 2, $"{moved} moved");
        // The lowest place seen must come within one frame's travel of -30. At 30 frames a second
        // that is 25 / 30, so it lies between -30 and about -29.17; a higher value would mean that
        // segments are moved too early.
        Assert.InRange(lowest, -30, -30 + 25 * Time.DeltaTime);
    }

    [Fact]
    public void The_first_three_roads_of_a_level_carry_nothing_and_the_fourth_may()
    {
        using var app = new TestApp();
        app.Arrive();
        var fourth = 0;
        // A fourth road is left empty by its draws about a third of the time, so a few levels are opened.
        for (var level = 0; level < 5; level++)
        {
            app.OpenDirectly(Skate.InGameScene).Step(2);
            var (start, length) = (
                app.Find<SkaterController>().Node.Position.Z,
                app.Find<SkateInGameManager>().RoadSize.Z
            );
            var laid = Scenes
                .FindAll<Component>()
                .Where(thing => thing is VehicleController or ObstacleController or ItemController && thing.Node.Active)
                .Select(thing => (int)MathF.Round((thing.Node.Position.Z - start) / length))
                .ToList();
            Assert.DoesNotContain(laid, road => road < 3);
            fourth += laid.Count(road => road == 3);
        }
        // If a third of the fourth roads are empty, all five are empty by chance in about one run
        // out of 243.
        Assert.True(fourth > 0);
    }

    [Fact]
    public void The_level_s_bars_slide_in_over_half_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.InGameScene).Step();
        var view = Scenes.Find("IngameView")!;
        var (levels, health) = (view.Children[0], Scenes.Find("Hearts")!.Parent!);
        var settled = Settling.SecondsUntilSettled(app, () => (levels.Rect.Position, health.Rect.Position));
        // One frame has passed before the timing starts, so the bars may settle up to a frame
        // short of half a second.
        Assert.InRange(settled, 0.5f - 1f / 60 - 0.001f, 0.5f + 2f / 60);
    }

    [Fact]
    public void The_end_fades_in_over_0_75_s_slides_in_0_5_s_and_its_coins_fade_in_from_0_75_s_over_0_5_s()
    {
        using var app = Level();
        var manager = app.Find<SkateInGameManager>();
        app.Find<SkateServicesManager>().CoinManager.SetCollectedCoins(12);
        manager.CompletedLevel();
        app.WaitUntil(() => manager.Views.ActiveViewType == ViewType.EndGame, 3);
        var view = Scenes.Find("EndGameView")!;
        var (fade, coins) = (view.Get<FadeGroup>()!, Scenes.Find("Collected")!.Get<FadeGroup>()!);
        var (top, bottom) = (view.Children[1], Scenes.Find("Collected")!.Parent!);
        var sunburst = Scenes.Find("Sunburst")!;
        var (start, turn) = (Time.Elapsed, sunburst.Angles.Z);
        // Each value is overwritten for as long as its part is unfinished, so after the loop it
        // holds the last moment at which that was so. The loop runs 1.6 s to outlast the coins'
        // fade, which ends at 1.25 s.
        var (shown, slid, coinsFrom, coinsShown) = (0f, 0f, 0f, 0f);
        var slides = new List<(Vector2, Vector2)>();
        while (Time.Elapsed - start < 1.6f)
        {
            app.Step();
            var at = Time.Elapsed - start;
            if (fade.Alpha < 1 - 1e-6f)
                shown = at;
            if (coins.Alpha == 0)
                coinsFrom = at;
            if (coins.Alpha < 1 - 1e-6f)
                coinsShown = at;
            if (slides.Count == 0 || slides[^1] != (top.Rect.Position, bottom.Rect.Position))
                slid = at;
            slides.Add((top.Rect.Position, bottom.Rect.Position));
        }
        // The fades ease out, so they come within a millionth of their end a few frames before it.
        Assert.InRange(shown, 0.75f - 3f / 60, 0.75f);
        Assert.InRange(slid, 0.5f - 1f / 60 - 0.001f, 0.5f + 1f / 60);
        Assert.InRange(coinsFrom, 0.75f - 2f / 60, 0.75f);
        Assert.InRange(coinsShown, 1.25f - 3f / 60, 1.25f + 1f / 60);
        // Two turnings run while the coins wait, each at 75 degrees a second.
        var turned = Maths.DeltaAngle(turn, sunburst.Angles.Z);
        // DeltaAngle gives the shorter signed turn, so it is brought back into 0 to 360 before
        // comparing. After 1.6 s the sunburst has turned 240 degrees, which DeltaAngle reports as
        // -120 and the sum restores to 240.
        Assert.Equal(2 * 75 * (Time.Elapsed - start) % 360, (turned + 360) % 360, 0);
    }

    [Fact]
    public void A_button_of_the_end_leaves_the_level_a_quarter_second_after_it_is_let_go()
    {
        using var app = Level();
        var manager = app.Find<SkateInGameManager>();
        manager.HandlePlayerDied();
        // The further 0.6 s lets the half-second slide of the end view finish, so that the button
        // is at rest when it is tapped.
        app.WaitUntil(() => app.CanTap("Home"), 3).Wait(0.6f);
        app.Tap("Home");
        var tapped = Time.Elapsed;
        app.WaitUntil(() => app.Scene != Skate.InGameScene, 1);
        Assert.InRange(Time.Elapsed - tapped, 0.25f - 1f / 60, 0.25f + 2f / 60);
    }

    [Fact]
    public void A_pick_up_s_burst_plays_for_2_s()
    {
        using var app = Level();
        var effects = app.Find<EffectManager>();
        effects.PlayCollectCoinItemEffect(new(0, 1, 0));
        var burst = effects.Effects.Effects(EffectManager.CollectCoin).Single().Node;
        app.Wait(2 - 0.05f);
        Assert.True(burst.Active);
        app.Wait(0.1f);
        Assert.False(burst.Active);
    }

    [Fact]
    public void The_camera_trails_the_skater_by_0_15_s()
    {
        using var app = Level();
        var player = app.Find<SkaterController>();
        // Without steering the skater rides straight ahead, clear of the barriers.
        player.SetupPlayerParams(
            new()
            {
                MovementSpeed = player.PlayerParams.MovementSpeed,
                SteeringSpeed = 0,
                PlayerLifeAmount = player.PlayerParams.PlayerLifeAmount,
            }
        );
        var (skater, camera) = (player.Node, Camera.Main.Node);
        // This offset is taken before the ride, so that what is missing from it later is the lag
        // alone. The 2.4 s that follow are 16 times the 0.15 s of smoothing, enough for the lag to
        // settle.
        var gap = camera.Position.Z - skater.Position.Z;
        app.Wait(2.4f);
        var z = skater.Position.Z;
        app.Step();
        var speed = (skater.Position.Z - z) * 60;
        // Smoothed frame by frame, a follow of a steady speed lags it by the speed × (0.15 − half a frame).
        Assert.Equal(speed * (0.15f - 0.5f / 60), skater.Position.Z + gap - camera.Position.Z, 1);
    }

    /// <summary>
    /// Opens the level directly, without passing through the home, and returns once the state is
    /// Playing, so that control and movement are live. The caller owns the app and must dispose of
    /// it.
    /// </summary>
    private static TestApp Level()
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.InGameScene);
        app.WaitUntil(() => app.Find<SkateInGameManager>().GameState == GameState.Playing);
        return app;
    }

    /// <summary>
    /// Faces the car towards lower Z, against the skater's ride, and makes it active before setting
    /// it up. The speed is what the car works up to from rest, not what it starts with, and 0 keeps
    /// it standing.
    /// </summary>
    private static void Drive(VehicleController car, Vector3 at, float speed)
    {
        car.Node.Position = at;
        car.Node.LookAt(at - Vector3.UnitZ);
        car.Node.Active = true;
        car.OnSetup(speed);
    }

    [Fact]
    public void A_new_level_band_holds_the_values_a_new_record_has()
    {
        // The first and last level are both 1 here, and as the last is left out, a band with these
        // values covers no level until its limits are set.
        var band = new LevelConfiguration();
        Assert.Equal(
            (1, 1, 20, 35),
            (band.MinLevel, band.MaxLevel, band.MinPlayerMovementSpeed, band.MaxPlayerMovementSpeed)
        );
        Assert.Equal(
            (0.1f, 1.1f, 3),
            (band.MinPlayerSteeringSpeed, band.MaxPlayerSteeringSpeed, band.PlayerLifeAmount)
        );
        Assert.Equal((0.25f, 1, 5), (band.CoinItemFrequency, band.MinCoinItemAmount, band.MaxCoinItemAmount));
        Assert.Equal(
            (0.1f, 15, 0.1f, 10),
            (band.MagnetItemFrequency, band.MagnetModeActiveTime, band.ShieldItemFrequency, band.ShieldModeActiveTime)
        );
        Assert.Equal(EnvironmentType.Forest, band.EnvironmentType);
        Assert.Equal((20, 30, 0.1f), (band.MinRoadAmount, band.MaxRoadAmount, band.VehicleFrequency));
        Assert.Equal((10, 30, 0.1f), (band.MinVehicleMovingSpeed, band.MaxVehicleMovingSpeed, band.ObstacleFrequency));
    }

    [Fact]
    public void A_pick_up_spins_between_150_and_350_degrees_a_second()
    {
        Assert.Equal((150f, 350f), (ItemController.MinRotatingSpeed, ItemController.MaxRotatingSpeed));
    }

    [Fact]
    public void The_character_row_spaces_snaps_and_turns_its_skaters_as_the_rules_give()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.CharacterScene).Step(2);
        // The values are read from the row in the opened shop, so a setting made by the scene
        // counts as well as the type's own defaults.
        var row = app.Find<SwipeCarousel>();
        Assert.Equal((20f, 1.5f, 0.3f), (row.CharacterSpace, row.CharacterScale, row.SnappingCharacterTime));
        Assert.Equal((50f, 180f), (row.CharacterRotatingSpeed, row.CharacterResetRotationSpeed));
        Assert.Equal((5f, 0.25f), (row.SwipeThresholdX, row.ScrollSpeedFactor));
    }
}
