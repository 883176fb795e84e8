/*
 * Checks the staircase game's rules, timings and stored values by driving its scenes through
 * TestApp, plain and with glasses. Tests of the plain scene mostly start through Begin, which
 * opens it and taps past the menu; those that need stored values arrive first, write Prefs, and
 * only then open the scene. Moves go through Jump and Climb, which read the platforms ahead, while
 * rules that play reaches slowly or by chance are set off by calling the game's own methods.
 * Timings are mostly checked by bracketing: a state still holds just before the expected moment
 * and has changed just after it.
 */
namespace Lumora.Games.Jumpers.StairJump;

public sealed class StairJumpTests
{
    /// <summary>
    /// The offset from one slot to the next. Slot n, counted from 0, lies at Step * (n + 1), as the
    /// player starts one step below slot 0.
    /// </summary>
    private static readonly Vector2 Step = new(3, 2);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_staircase_never_has_two_gaps_in_a_row_and_recycles_its_platforms(int seed)
    {
        using var app = new TestApp(new() { Seed = seed });
        var game = Begin(app);
        // A jump takes 0.12 s.
        var player = app.Find<StairPlayer>();
        var since = Time.Elapsed;
        app.Jump(isSmall: app.HasPlatform(1)).WaitUntil(() => !player.IsMoving, 1);
        Assert.Equal(0.12f, Time.Elapsed - since, 0.04f);
        // With the timed jump this makes 150, each of one slot or two, hence a score from 150 to
        // 300. Two gaps in a row would leave neither jump a landing, and the assertion inside
        // Climb would fail.
        app.Climb(149);
        Assert.InRange(game.Score.Point, 150, 300);
        // The view follows jump by jump, 3.5 below the player, and the game asks for 60 frames a second.
        app.Wait(0.2f);
        Assert.Equal(player.Node.Position.Y - 3.5f, app.Find<StairCamera>().Node.Position.Y, 0.01f);
        Assert.Equal(60, Time.FrameRate);
        Assert.Equal(50, game.GetCount());
        // At least 150 slots have been climbed by now, so a list of at most 60 shows that
        // platforms are laid again rather than added.
        Assert.InRange(game.Platforms.Count, 50, 60);
        Assert.True(game.Diamonds > 0);
    }

    [Fact]
    public void One_platform_in_five_carries_a_diamond_but_none_on_a_slot_counted_in_thirties()
    {
        using var app = new TestApp();
        var game = app.Arrive().OpenDirectly(StairJumpGame.SceneName).Find<StairJumpGame>();
        var (laid, carrying) = (0, 0);
        for (var spawn = 0; spawn < 6000; spawn++)
        {
            // One goes, so that the next platform is laid in its place.
            game
                .Platforms.Where(platform => platform.Node.Active)
                .MinBy(platform => platform.Node.Position.Y)!
                .Node.Active = false;
            game.DoSpawn();
            // SpawnCount has already moved past the slot just laid, hence one less.
            var slot = game.SpawnCount - 1;
            // Single fails the test unless exactly one active platform lies at LastPos.
            var platform = game.Platforms.Single(platform =>
                platform.Node.Active && Vector2.Distance(platform.Node.Position2D, game.LastPos) < 0.01f
            );
            // Slots 0, 30, 60 and so on must carry none. They are kept out of both counts, or they
            // would pull the measured share below one in five.
            if (slot % 30 == 0)
                Assert.False(platform.Diamond.Node.Active, $"slot {slot}");
            else
                (laid, carrying) = (laid + 1, carrying + (platform.Diamond.Node.Active ? 1 : 0));
        }
        // Some 5,800 platforms are counted, so a share of 0.2 from independent draws strays by
        // about 0.005; the band allows nearly three times that.
        Assert.InRange(carrying / (float)laid, 0.185f, 0.215f);
    }

    [Fact]
    public void Markers_of_scores_beyond_the_first_platforms_stand_on_their_own_slots()
    {
        using var app = new TestApp();
        app.Arrive();
        // Written after arriving and before the scene opens, so that the game finds the values
        // when it starts.
        Prefs.SetInt(StairJumpScore.BestKey, 120);
        Prefs.SetInt(StairJumpScore.LastKey, 95);
        Prefs.SetInt(StairJumpGame.DiamondKey, 7);
        var game = Begin(app, arrived: true);
        var slots = app.Find<GameSidePanel>().Slots;
        Assert.Equal(["0", "120", "95", "7"], slots.Take(4).Select(slot => slot.Text));
        // Slots 95 and 120 lie beyond the platforms laid at the opening, so their markers can
        // appear only once climbing has laid the staircase that far.
        app.Climb(60);
        Assert.Equal((120, 95), (game.BestShownAt, game.LastShownAt));
        // Single also fails when a platform laid again keeps a marker lit from an earlier slot.
        var best = Assert.Single(game.Platforms, platform => platform.BestMarker!.Active);
        var last = Assert.Single(game.Platforms, platform => platform.LastMarker!.Active);
        // Score 120 belongs to slot 120, at Step * 121 = (363, 242).
        Assert.Equal(Step * 121, best.Node.Position2D);
        Assert.Equal(Step * 96, last.Node.Position2D);
    }

    [Fact]
    public void A_stored_skin_outside_the_list_shows_the_first_and_a_negative_diamond_total_reads_as_none()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(StairJumpGame.DiamondKey, -5);
        var game = Begin(app, arrived: true);
        var player = app.Find<StairPlayer>();
        // The skin can be stored this late because ChangePlayerMask, called next, has to pick it
        // up.
        Prefs.SetInt(StairPlayer.SkinKey, 9);
        player.ChangePlayerMask();
        Assert.Same(StairJumpArt.Skins[0].Sprite, player.Mask.Sprite);
        // The stored total must read 0 as well, so the -5 has to be replaced in Prefs and not just
        // hidden in the game.
        Assert.Equal((0, 0), (game.Diamonds, Prefs.GetInt(StairJumpGame.DiamondKey)));
    }

    [Fact]
    public void The_wall_catches_a_player_who_waits_and_the_run_is_saved()
    {
        using var app = new TestApp();
        app.Arrive();
        // Difficulty 2 gives the wall its largest share of the lead, which lets it catch a waiting
        // player within the 15 s allowed below.
        Prefs.SetInt(ChasingWall.DifficultyKey, 2);
        var game = Begin(app, arrived: true);
        // The wall's 201 spikes are drawn from the lowest up, from sorting order 5.
        var spikes = app.Find<ChasingWall>().Spikes;
        Assert.Equal(Enumerable.Range(5, 201), spikes.Select(spike => spike.Get<SpriteRenderer>()!.SortingOrder));
        app.Climb(3);
        app.WaitForText("继续游戏", seconds: 15);
        var player = app.Find<StairPlayer>();
        Assert.True(player.IsGameOver);
        // The score is exact because the first five slots always hold a platform: Climb takes the
        // small jump each time, and three jumps make three points.
        Assert.Equal((3, 3), (Prefs.GetInt(StairJumpScore.LastKey), game.Score.Point));
        // After a game over the view settles on the size that the zoom aims at.
        // In a game over the view closes on its size of 15 at twice a frame's length of the way a frame.
        Camera.Main!.HalfHeight = 25;
        app.Step();
        // The gap from 25 to 15 is 10, and a frame closes 2/60 of it: 25 - 0.333 = 24.667.
        Assert.Equal(25 - 10 * 2 / 60f, Camera.Main.HalfHeight, 0.02f);
        app.Wait(3);
        // After 180 more frames about 0.02 of the gap of 10 is left, well inside the tolerance.
        Assert.Equal(15, Camera.Main!.HalfHeight, 0.2f);

        // Read before Continue moves the player: the platform expected below is the nearest active
        // one to the right of where the run ended.
        var x = player.Node.Position.X;
        var ahead = game
            .Platforms.Where(platform => platform.Node.IsActiveInScene && platform.Node.Position.X > x)
            .MinBy(platform => platform.Node.Position.X)!;
        player.Continue();
        Assert.Equal(ahead.Node.Position + new Vector3(0, 0.5f, 0), player.Node.Position);
    }

    [Theory]
    [InlineData(0.09f, 1)]
    [InlineData(0.11f, 0)]
    public void A_diamond_is_taken_only_within_a_tenth_of_the_player(float away, int taken)
    {
        using var app = new TestApp();
        var game = Begin(app);
        var player = app.Find<StairPlayer>().Node;
        // Only the parent has to be active in the scene, since the diamond itself may be switched
        // off; it is switched on and moved next to the player below.
        var diamond = Scenes
            .AllNodes()
            .Select(node => node.Get<DiamondPickup>())
            .First(pickup => pickup is not null && pickup.Node.Parent!.IsActiveInScene)!;
        diamond.Node.Active = true;
        diamond.Node.Position2D = player.Position2D + new Vector2(away, 0);
        var before = game.Diamonds;
        var effects = app.Find<StairSounds>().Effects;
        // Set below full so that the coin's sound shows: a diamond taken raises it to 1, and one
        // left alone leaves it at 0.5.
        effects.Volume = 0.5f;
        app.Step(2);
        Assert.Equal(before + taken, game.Diamonds);
        // The coin sounds at full volume.
        Assert.Equal(taken == 1 ? 1 : 0.5f, effects.Volume);
    }

    [Fact]
    public void A_jump_sounds_at_half_volume_a_platform_falls_out_of_view_in_2_s_and_a_caught_player_in_1_s()
    {
        using var app = new TestApp();
        var game = Begin(app);
        app.Climb(1);
        Assert.Equal(0.5f, app.Find<StairSounds>().Effects.Volume);

        // Once down, it goes and is laid again ahead.
        var platform = game.Platforms.First(platform => platform.Node.IsActiveInScene);
        var top = platform.Node.Position.Y;
        // Worked out before the fall starts, from the size of the view at that moment.
        var bottom = top - 2 * Camera.Main!.HalfHeight;
        // True only strictly between the two ends. A platform that has reached the bottom, has
        // been switched off or has been laid again higher up no longer counts.
        bool Falling() =>
            platform.Node.Active && platform.Node.Position.Y < top && platform.Node.Position.Y > bottom + 0.001f;
        platform.DoMove();
        // Still falling at 1.95 s and done by 2.05 s, which brackets the 2 s.
        app.Wait(1.95f);
        Assert.True(Falling());
        app.Wait(0.1f);
        Assert.False(Falling());

        // Down by twice the view's half height, at an even pace.
        var player = app.Find<StairPlayer>().Node;
        var (from, drop) = (0f, 0f);
        // Both values are taken inside the event, because the player starts to fall and the view
        // goes on changing size afterwards. A drop above 0 also tells the wait below that the
        // event has come.
        game.OnGameOverEnded += () => (from, drop) = (player.Position.Y, 2 * Camera.Main!.HalfHeight);
        app.WaitUntil(() => drop > 0, 15);
        app.Wait(0.5f);
        // Half of the one second has passed, so an even fall has covered half the drop. The
        // tolerance of 0.05 of the drop is worth 0.05 s, or three frames.
        Assert.Equal(from - drop / 2, player.Position.Y, 0.05f * drop);
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0.6f)]
    [InlineData(2, 1f)]
    public void The_wall_closes_each_second_by_its_share_of_the_lead_plus_five_and_shivers_every_0_3_s(
        int difficulty,
        float share
    )
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(ChasingWall.DifficultyKey, difficulty);
        Begin(app, arrived: true);
        var wall = app.Find<ChasingWall>();
        // The counter starts at 1 until the first touch starts play; at 500 it adds 5 to the lead.
        Assert.Equal(1, wall.Speed);
        // These 499 calls take the counter from 1 to 500.
        for (var point = 1; point < 500; point++)
            wall.OnSetPoint(point);
        wall.DoMove();
        var x = wall.Node.Position.X;
        // One 5 is the fixed part and the other comes from the counter at 500. With a distance of
        // 20 and a share of 0.6 the wall moves 0.6 * 30 / 60 = 0.3 in a frame. The distance is
        // read before the step, which shortens it.
        var step = share * (wall.GetDistance() + 5 + 5) / 60;
        app.Step();
        Assert.Equal(step, wall.Node.Position.X - x, 0.0003f);

        // The spikes sway a third of their spacing either way.
        var spikes = wall.SpikesParent!;
        wall.DoMoveSpikes();
        // The spikes stand at the left end at once, before a frame passes, hence the tight
        // tolerance. Each 0.3 s then takes them to the other end, with more room for the frame on
        // which the wait stops.
        Assert.Equal(-0.0054333f, spikes.LocalPosition.X, 0.00001f);
        app.Wait(0.3f);
        Assert.Equal(0.0054333f, spikes.LocalPosition.X, 0.0002f);
        app.Wait(0.3f);
        Assert.Equal(-0.0054333f, spikes.LocalPosition.X, 0.0002f);
    }

    [Theory]
    [InlineData(-12, -10)]
    [InlineData(12, 11.2f)]
    public void In_play_the_view_widens_at_ten_a_second_and_narrows_at_four_towards_the_wall(float from, float after)
    {
        using var app = new TestApp();
        Begin(app);
        var camera = app.Find<StairCamera>();
        // The opening holds the zoom back for a while, and a size set during it would not be drawn
        // towards the target.
        app.WaitUntil(() => camera.CanZoom, 2);
        // Far from the wall the view aims at the distance to it: a sixth of the way there in a frame when widening,
        // a fifteenth when narrowing.
        var target = camera.GetDistance();
        // The expected sizes hold only while the view aims at the distance, so a wall that is too
        // near fails here with the distance shown.
        Assert.True(target > 15, $"{target}");
        Camera.Main!.HalfHeight = target + from;
        app.Step();
        // From 12 below, a frame covers 12 / 6 = 2 and leaves 10; from 12 above, it covers 12 / 15
        // = 0.8 and leaves 11.2.
        Assert.Equal(target + after, Camera.Main.HalfHeight, 0.05f);
    }

    [Fact]
    public void The_first_five_slots_always_hold_a_platform_and_the_sixth_may_be_empty()
    {
        var emptySixth = 0;
        using var app = new TestApp();
        app.Arrive();
        // Each opening lays a new staircase from the draws that follow.
        for (var opening = 0; opening < 100; opening++)
        {
            var game = app.OpenDirectly(StairJumpGame.SceneName).Step().Find<StairJumpGame>();
            bool Laid(int slot) =>
                game.Platforms.Any(platform =>
                    platform.Node.IsActiveInScene
                    && Vector2.Distance(platform.Node.Position2D, Step * (slot + 1)) < 0.01f
                );
            Assert.True(Enumerable.Range(0, 5).All(Laid), $"opening {opening}");
            // At one in twenty, 100 openings give about five. The lower bound of 1 below makes
            // sure that the gap does occur, and not just that it is rare.
            if (!Laid(5))
                emptySixth++;
        }
        // The sixth slot is empty when its draw from 5 to 14 is 5 and the even draw after it falls on 1: one in twenty.
        Assert.InRange(emptySixth, 1, 20);
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0.6f)]
    [InlineData(2, 1f)]
    public void With_the_glasses_each_step_scores_its_slots_plus_the_difficulty_and_a_diamond_the_bonus(
        int difficulty,
        float wallFactor
    )
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("FuseStairJump").Wait(0.5f);
        var canvas = app.Find<GlassesCanvas>();
        canvas.StartGame(difficulty);
        Assert.Equal(wallFactor, app.Find<ChasingWall>().MoveSpeed);
        // The spread runs the actions in order and keeps what each one adds, not the running
        // total. At difficulty 2 the gains are 4, 5 and 3.
        int[] steps =
        [
            .. new Action[]
            {
                () => canvas.SetPointText(1),
                () => canvas.SetPointText(2),
                canvas.SetDiamondText,
            }.Select(step =>
            {
                var before = canvas.Score;
                step();
                return canvas.Score - before;
            }),
        ];
        Assert.Equal([2 + difficulty, 3 + difficulty, 1 + difficulty], steps);
        Assert.Equal(difficulty, Prefs.GetInt(GlassesCanvas.DifficultyKey));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void With_the_glasses_a_training_difficulty_above_hard_lights_no_mark_and_asks_for_one(
        int difficulty,
        bool isMarked
    )
    {
        using var app = new TestApp();
        app.Arrive();
        // A known value to start from: a training difficulty of 2 must replace it, while 3 must
        // leave the 1 in place.
        Prefs.SetInt(GlassesCanvas.DifficultyKey, 1);
        app.OpenDirectly("FuseStairJump", () => TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty)
            .Wait(0.5f);
        var canvas = app.Find<GlassesCanvas>();
        Assert.Equal(isMarked ? difficulty : 1, Prefs.GetInt(GlassesCanvas.DifficultyKey));
        Assert.Equal(isMarked, canvas.LeftTopLevelGroup.Children.Any(mark => mark.Active));
        canvas.OnPlayClicked();
        Assert.Equal(!isMarked, canvas.PanelChoose.IsOpen);
    }

    [Fact]
    public void With_the_glasses_a_headset_game_starts_again_four_seconds_after_its_end()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("FuseStairJumpVR").Wait(0.5f);
        var canvas = app.Find<GlassesCanvas>();
        // Called directly, without a played round, so that the four seconds count from here.
        canvas.OnGameOverEnded();
        app.Wait(3.9f);
        Assert.Same(canvas, app.Find<GlassesCanvas>());
        app.WaitUntil(() => app.Find<GlassesCanvas>() != canvas, 0.5f, "the restart");
    }

    [Theory]
    [InlineData("DisStairJump", 0f, 1f, 0f)]
    [InlineData("FuseStairJump", 0f, 0f, 1f)]
    public void With_the_glasses_the_player_each_platform_and_the_wall_are_red_or_the_second_colour(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Wait(0.5f);
        Color[] pure = [new(1, 0, 0, 1), new(r, g, b, 1)];
        var platforms = app.Find<StairJumpGame>().Platforms;
        // Sorting by red puts red first whichever platform comes first, so the comparison needs
        // both colours to occur and no third, but does not depend on the draws.
        Assert.Equal(pure, platforms.Select(platform => platform.Child.Color).Distinct().OrderByDescending(c => c.R));
        // Only the red and green platforms colour their top, in the colour of their block.
        Assert.All(platforms, platform => Assert.Equal(g > 0 ? platform.Child.Color : null, platform.Head?.Color));
        Assert.Contains(app.Find<StairPlayer>().Mask.Color, pure);
        var wall = app.Find<ChasingWall>();
        var walls = new HashSet<Color>();
        // Each pass reads the colour before switching the wall off and on, so the first reading is
        // the colour from the opening. If both colours are equally likely, 16 readings agree by
        // chance about once in 32,768 runs.
        for (var enabling = 0; enabling < 16; enabling++)
        {
            Assert.Contains(wall.Sr!.Color, pure);
            walls.Add(wall.Sr.Color);
            wall.Node.Active = false;
            wall.Node.Active = true;
        }
        // The red and blue wall draws again each time it is switched on; the red and green one keeps its first.
        Assert.Equal(b > 0 ? 2 : 1, walls.Count);
    }

    [Fact]
    public void With_the_glasses_the_wall_stands_still_while_the_settings_are_open()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("DisStairJump").Wait(0.5f).Tap("开始游戏").Wait(0.5f);
        var (canvas, wall) = (app.Find<GlassesCanvas>(), app.Find<ChasingWall>());
        // The first touch starts play; without it the wall would stand still whether the settings
        // were open or not.
        app.Climb(1);
        canvas.PanelSet.Open();
        var x = wall.Node.Position.X;
        app.Wait(1);
        Assert.Equal(x, wall.Node.Position.X);
        canvas.PanelSet.Close();
        app.Wait(0.5f);
        // Moving on after the settings close proves that the panel had held the wall, and that it
        // had not stopped for good.
        Assert.True(wall.Node.Position.X > x);
    }

    [Fact]
    public void The_opening_spins_the_player_in_from_thirty_and_a_fifth_of_a_second_later_zooms_the_view_in_from_one()
    {
        using var app = new TestApp();
        // Begin would wait 1.2 s and miss the opening, so the frames are recorded straight after
        // the tap. The 150 frames, about 2.5 s, cover both the spin and the zoom.
        app.Arrive().OpenDirectly(StairJumpGame.SceneName).Tap("开始游戏");
        var camera = app.Find<StairCamera>();
        var mask = app.Find<StairPlayer>().Mask.Node;
        List<(float Time, float Size, bool Zooming, float Scale)> frames = [];
        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            frames.Add((Time.UnscaledElapsed, Camera.Main!.HalfHeight, camera.CanZoom, mask.LocalScale.X));
        }
        // The skin shrinks from 30 to 1.2 across in a second, three quarters of the way by half time.
        var landed = frames.First(frame => frame.Scale <= 1.2001f);
        var halfway = frames.MinBy(frame => MathF.Abs(frame.Time - (landed.Time - 0.5f)));
        // Three quarters of the way from 30 to 1.2 is 30 - 21.6 = 8.4.
        Assert.Equal(30 - (30 - 1.2f) * 0.75f, halfway.Scale, 0.1f);
        // A fifth of a second after the start the view jumps to 1 across and grows back in a second before it zooms again.
        var held = frames.First(frame => !frame.Zooming);
        // The spin starts a second before it lands, so a fifth of a second after its start is 0.8
        // s before the landing.
        Assert.Equal(landed.Time - 0.8f, held.Time, 0.02f);
        Assert.InRange(held.Size, 1, 2.2f);
        // Zooming is also on before the view jumps, so only frames after the hold count.
        var zooming = frames.First(frame => frame.Time > held.Time && frame.Zooming);
        Assert.Equal(held.Time + 1, zooming.Time, 0.02f);
    }

    [Fact]
    public void A_touch_pulses_its_hint_down_to_0_8_and_the_hints_slide_away_in_a_second_2_s_after_the_first()
    {
        using var app = new TestApp();
        Begin(app);
        var hints = app.Find<TutorialText>();
        var scales = new List<float>();
        // A small jump taps the left half of the screen, so it is the left hint that pulses.
        app.Jump(isSmall: true);
        var touched = Time.Elapsed;
        for (var frame = 0; frame < 40; frame++)
        {
            app.Step();
            scales.Add(hints.TextLeft.LocalScale.X);
        }
        Assert.InRange(scales.Min(), 0.7f, 0.81f);
        Assert.True(scales.Max() <= 1.0001f, $"{scales.Max()}");
        Assert.Equal(1, hints.TextLeft.LocalScale.X, 0.001f);

        // The slide starts here and takes a second: the hints are still active after 0.9 s and
        // gone after 1.1 s. The 40 frames already run are taken off the wait.
        var leaving = touched + 2 + hints.Delay;
        app.Wait(leaving + 0.9f - Time.Elapsed);
        Assert.True(hints.Node.Active);
        app.Wait(0.2f);
        Assert.False(hints.Node.Active);
    }

    /// <summary>
    /// Opens the plain scene and starts play. The 1.2 s let the opening finish: the spin takes a
    /// second, and the zoom starts 0.2 s in and takes another. Pass arrived when the caller has
    /// already arrived in order to write Prefs first.
    /// </summary>
    private static StairJumpGame Begin(TestApp app, bool arrived = false)
    {
        if (!arrived)
            app.Arrive();
        return app.OpenDirectly(StairJumpGame.SceneName).Tap("开始游戏").Wait(1.2f).Find<StairJumpGame>();
    }
}
