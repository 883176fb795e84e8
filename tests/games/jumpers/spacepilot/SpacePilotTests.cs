/*
 * Runs the game's scenes step by step, 60 steps to the second, and checks speeds, timings, limits,
 * lives and colours against exact numbers. Each test owns its own TestApp; Open starts one in a
 * given scene and hands over the live state, which tests read and sometimes overwrite. Things to
 * examine are often built straight from SpacePilotTemplates instead of being waited for.
 * ShieldShip keeps the ship from being hit while time passes, and Touch does the opposite, forcing
 * a collision.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

public sealed class SpacePilotTests
{
    [Theory]
    [InlineData(SpacePilot.PlainMenu, SpacePilot.PlainGame)]
    [InlineData(SpacePilot.RedBlueMenu, SpacePilot.RedBlueGame)]
    [InlineData(SpacePilot.RedGreenMenu, SpacePilot.RedGreenGame)]
    public void Each_menu_opens_its_own_game_and_the_game_returns_to_it(string menu, string game)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(menu);
        // With both arguments true the call names the open scene itself; with one of them false it
        // names the partner. The expected names therefore swap once the game has opened.
        Assert.Equal(game, SpacePilotGameController.GetSceneName(false, true));
        Assert.Equal(menu, SpacePilotGameController.GetSceneName(true, true));
        app.Tap("开始游戏").WaitForScene(game);
        Assert.Equal(menu, SpacePilotGameController.GetSceneName(true, false));
        Assert.Equal(game, SpacePilotGameController.GetSceneName(true, true));
    }

    [Fact]
    public void Placed_things_come_down_the_corridor_at_the_level_speed_times_1_9_times_0_6()
    {
        using var app = Open(SpacePilot.PlainGame, out var state);
        app.WaitUntil(() => Scenes.Find<SpacePilotGlobalObjectMover>() is not null, 10, "a placed thing");
        var thing = app.Find<SpacePilotGlobalObjectMover>().Node;
        var z = thing.Position.Z;
        app.Step(30);
        // Things move towards lower Z, so the old Z minus the new one is positive. Thirty steps
        // are half a second: at a level speed of 1 the thing would travel 0.5 * 1.9 * 0.6 = 0.57.
        Assert.Equal(30f / 60 * state.MoveSpeed * 1.9f * 0.6f, z - thing.Position.Z, 3);
        // Past nine behind the ship's middle it is gone.
        ShieldShip(app);
        // This is 0.03 short of the limit. At a level speed of 1 a step covers 0.019, so the first
        // step stops at -8.989, still in play, and the next one crosses -9.
        thing.Position = thing.Position with { Z = -8.97f };
        app.Step();
        Assert.True(thing.IsAlive && !thing.IsDoomed);
        app.Step(3);
        Assert.True(thing.IsDoomed || !thing.IsAlive);
    }

    [Fact]
    public void A_twin_door_s_halves_stop_at_3_6_and_minus_3_595()
    {
        using var app = Open(SpacePilot.RedBlueGame, out var state);
        ShieldShip(app);
        var door = Node.Build(new SpacePilotTemplates(state).TwinDoor);
        var (right, left) = (door.Find("DoorRightHalf")!, door.Find("DoorLeftHalf")!);
        // The halves start only 0.01 and 0.015 outside their stops, so even a slow one arrives
        // within the 3 s, its waiting time included. The exact comparison below shows that they
        // are set on the stop and do not run past it.
        right.Position = right.Position.WithX(3.61f);
        left.Position = left.Position.WithX(-3.61f);
        app.Wait(3);
        Assert.Equal((3.6f, -3.595f), (right.Position.X, left.Position.X));
    }

    [Fact]
    public void The_first_door_comes_a_second_into_play()
    {
        using var app = Open(SpacePilot.PlainGame, out var state);
        // Either kind of door may come first, so both are counted.
        int Doors() => app.FindAll<SpacePilotDoorManager>().Count + app.FindAll<SpacePilotTwinDoorManager>().Count;
        app.WaitUntil(() => state.PlayTime > 0.95f, 2);
        Assert.Equal(0, Doors());
        app.Wait(0.1f);
        Assert.Equal(1, Doors());
    }

    [Fact]
    public void Life_ups_come_anywhere_from_3_left_to_3_right()
    {
        using var app = Open(SpacePilot.PlainGame, out var state);
        ShieldShip(app);
        var templates = new SpacePilotTemplates(state);
        // Thirty extra spawners that know only the life-up give enough samples within 21 s.
        for (var spawner = 0; spawner < 30; spawner++)
            Scenes.Active.Add(new SpacePilotHelperController(state, [templates.LifeUp]));
        List<float> across = [];
        for (var frame = 0; frame < 21 * 60; frame++)
        {
            app.Step();
            // A life-up is seen in several frames while it is still beyond 6.4, so its X is
            // collected repeatedly; Distinct below brings that down to one entry for each place.
            across.AddRange(
                Scenes
                    .ActiveNodes()
                    .Where(node => node.Name == "LifeUpHelper" && node.Position.Z > 6.4f)
                    .Select(node => node.Position.X)
            );
        }
        across = [.. across.Distinct()];
        Assert.True(across.Count >= 30, $"{across.Count} life-ups");
        Assert.All(across, x => Assert.InRange(x, -3, 3));
        // The range check alone would pass if they all came down the middle, so the extremes must
        // also lie near both edges.
        Assert.True(across.Min() < -2.5f && across.Max() > 2.5f, $"{across.Min()} to {across.Max()}");
    }

    [Fact]
    public void First_level_twin_doors_close_at_0_3_of_a_fifth_to_1_14_times_0_6_a_second()
    {
        using var app = Open(SpacePilot.RedBlueGame, out var state);
        ShieldShip(app);
        var templates = new SpacePilotTemplates(state);
        // ToList builds the twenty doors once. Left lazy, the query would build new doors each
        // time it is read, and the two positions would belong to different halves.
        var halves = Enumerable
            .Range(0, 20)
            .Select(_ => Node.Build(templates.TwinDoor).Find("DoorRightHalf")!)
            .ToList();
        // Every one has waited its 0.1 to 1 s.
        app.Wait(1.05f);
        // The list must be filled before the step, as a lazy query would read the positions after
        // it.
        var before = halves.Select(half => half.Position.X).ToList();
        app.Step();
        // Distance in one frame times 60 is the speed per second, and dividing by 0.6 takes out
        // the common factor. A move of 0.002 gives 0.2, inside the allowed 0.06 to about 0.341.
        var speeds = halves.Select((half, index) => (before[index] - half.Position.X) * 60 / 0.6f).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 0.3f / 5, 0.3f * (1 / 3.5f + 0.85f)));
    }

    [Fact]
    public void A_pause_stops_the_level_clock_and_the_life_ups_so_resuming_jumps_nothing()
    {
        using var app = Open(SpacePilot.PlainGame, out var state);
        var pause = app.Find<SpacePilotPauseManager>();
        ShieldShip(app);
        app.Wait(5);
        pause.PauseGame();
        app.Wait(60);
        pause.ResumeGame();
        app.Step();
        Assert.Equal(1, state.CurrentLevel);
        Assert.DoesNotContain(Scenes.ActiveNodes(), node => node.Name == "LifeUpHelper" && node.Position.Z > 6);
        // Only time in play counts: 5 s before the pause and 10.5 s after it make 15.5 s, enough
        // for level 2 but not for level 3.
        app.Wait(10.5f);
        Assert.Equal(2, state.CurrentLevel);
        Assert.Equal(1.7f, state.MoveSpeed, 0.001f);
        Assert.Equal(5.7f, state.CloneInterval, 0.001f);
    }

    [Fact]
    public void The_ship_steers_at_3_a_second_and_stays_within_2_9_across_and_5_along()
    {
        using var app = Open(SpacePilot.PlainGame, out _);
        ShieldShip(app);
        var ship = app.Find<SpacePilotPlayerManager>().Node;
        var stick = app.Find<VirtualJoystick>().ScreenCenter;
        // One step lets the push take effect before the starting point is read.
        app.Press(stick).MoveTo(stick + new Vector2(120, 0)).Step();
        var from = ship.Position;
        app.Wait(0.5f);
        // Half a second at 3 a second is 1.5; the tolerance is just over the 0.05 that one frame
        // covers.
        Assert.Equal(1.5f, Vector3.Distance(from, ship.Position), 0.06f);
        // Four seconds would carry the ship 12, more than the corridor's full width or length, so
        // each push ends at a limit. Abs leaves open which side that is.
        app.Wait(4);
        app.MoveTo(stick + new Vector2(0, 120)).Wait(4);
        app.Release().Step();
        Assert.Equal((2.9f, 0.5f, 5f), (MathF.Abs(ship.Position.X), ship.Position.Y, MathF.Abs(ship.Position.Z)));
    }

    [Fact]
    public void A_laser_burns_1_25_s_and_rests_2_s_lasers_come_only_after_26_5_s_and_the_level_stops_at_ten()
    {
        using var app = Open(SpacePilot.PlainGame, out var state);
        var opened = Time.Elapsed;
        ShieldShip(app);
        var laser = Node.Build(new SpacePilotTemplates(state).Laser).AllInChildren<SpacePilotLaserManager>().First();
        app.Step();
        var (lit, since) = (laser.IsLit, Time.Elapsed);
        Assert.True(lit);
        List<float> lasts = [];
        // Three changes need 1.25 + 2 + 1.25 = 4.5 s, which fits in these 300 frames, or 5 s.
        for (var frame = 0; frame < 300 && laser.IsAlive; frame++)
        {
            app.Step();
            // The right side is worked out before anything is assigned, so the subtraction still
            // uses the start of the phase that has just ended. The list thus holds burning,
            // resting and burning times in turn.
            if (laser.IsLit != lit)
                (lit, since, lasts) = (laser.IsLit, Time.Elapsed, [.. lasts, Time.Elapsed - since]);
        }
        Assert.True(lasts.Count >= 3, $"{lasts.Count} changes");
        Assert.Equal(1.25f, lasts[0], 0.05f);
        Assert.Equal(2, lasts[1], 0.05f);
        Assert.Equal(1.25f, lasts[2], 0.05f);

        bool LaserPlaced() => Scenes.FindAll<SpacePilotLaserManager>().Any();
        // The laser built above must be gone first, or it would be taken for one placed by the
        // game.
        app.WaitUntil(() => !LaserPlaced(), 10);
        while (Time.Elapsed - opened < 26.5f)
        {
            Assert.False(LaserPlaced());
            app.Step();
        }
        // Together with the time already passed, this allows until 42 s after opening.
        app.WaitUntil(LaserPlaced, 42 - 26.5f);

        state.CurrentLevel = 10;
        // Longer than the 15.5 s of play that bring level 2 in the pause test, so a level without
        // an upper limit would have moved on.
        app.Wait(16);
        Assert.Equal(10, state.CurrentLevel);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 6)]
    [InlineData(7, 21)]
    [InlineData(10, 30)]
    public void The_score_grows_each_frame_with_the_level(int level, int perFrame)
    {
        // The gain is the level times a factor that itself rises: 1 at levels 1 and 2, 2 at level
        // 3 (3 * 2 = 6) and 3 at levels 7 and 10 (7 * 3 = 21).
        using var app = Open(SpacePilot.PlainGame, out var state);
        state.CurrentLevel = level;
        var before = state.PlayerScore;
        app.Step();
        Assert.Equal(perFrame, state.PlayerScore - before);
    }

    [Fact]
    public void Lives_stay_at_three_a_blinking_ship_takes_no_hit_and_the_last_hit_ends_the_game()
    {
        using var app = Open(SpacePilot.PlainGame, out var state);
        var ship = app.Find<SpacePilotPlayerManager>().Node;
        var templates = new SpacePilotTemplates(state);
        Touch(app, ship, templates.LifeUp);
        Assert.Equal(3, state.PlayerHealth);
        // Read before the touch, so the blinking time measured below includes the few frames until
        // the hit registers; the upper bound allows four for that.
        var hit = Time.Elapsed;
        Touch(app, ship, () => templates.Door(1));
        Assert.Equal((2, true), (state.PlayerHealth, state.Reborn));
        // A hit turns the ship faint at once, to an alpha of 0.25.
        Assert.Contains(ship.AllInChildren<MeshRenderer>(), look => MathF.Abs(look.Material.Color.A - 0.25f) < 1e-4f);
        Touch(app, ship, templates.TwinDoor);
        Assert.Equal(2, state.PlayerHealth);
        // Blinking shuts out hits only: a life-up still counts.
        Touch(app, ship, templates.LifeUp);
        Assert.Equal(3, state.PlayerHealth);
        state.PlayerHealth = 1;
        // Ten blinks of 0.2 s; they end with the ship at an alpha of 0.85.
        app.WaitUntil(() => !state.Reborn, 3);
        Assert.InRange(Time.Elapsed - hit, 2, 2 + 4 / 60f);
        Assert.Contains(ship.AllInChildren<MeshRenderer>(), look => MathF.Abs(look.Material.Color.A - 0.85f) < 1e-4f);
        Touch(app, ship, templates.Laser);
        Assert.True(state.GameOver);
        app.WaitForText("游戏结束", 4).WaitForText("历史最佳：" + ShortNumber.Of(state.PlayerScore));
        Assert.Equal(state.PlayerScore, Prefs.GetInt(SpacePilot.PlainGame + "lastScore"));
        // The ship has flown back to 16 behind, at a height of 1.5.
        Assert.Equal(1.5f, ship.Position.Y, 0.001f);
        Assert.Equal(-16, ship.Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(SpacePilot.PlainGame, false)]
    [InlineData(SpacePilot.RedBlueGame, true)]
    [InlineData(SpacePilot.RedGreenGame, true)]
    public void Filter_skins_colour_each_part_red_or_their_second_colour_and_the_plain_skin_keeps_its_own(
        string scene,
        bool tinted
    )
    {
        using var app = Open(scene, out var state);
        var door = Node.Build(new SpacePilotTemplates(state).TwinDoor);
        SpacePilotColours.ChangeAllChildColor(door);
        // The plain scene gets the red and green pair too, but there the test expects that no part
        // has either colour.
        Color[] allowed =
            scene == SpacePilot.RedBlueGame ? [new(1, 0, 0, 1), new(0, 0, 1, 1)] : [new(1, 0, 0, 1), new(0, 1, 0, 1)];
        foreach (var part in door.Children)
        {
            var colour = part.Get<MeshRenderer>()!.Material.Color;
            Assert.Equal(tinted, allowed.Contains(colour));
        }
    }

    [Theory]
    [InlineData(SpacePilot.RedBlueGame, 0f, 0f, 1f)]
    [InlineData(SpacePilot.RedGreenGame, 0f, 1f, 0f)]
    public void A_filter_skin_s_ship_is_red_or_the_second_colour(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        app.Arrive();
        var colours = new HashSet<Color>();
        // The colour is picked anew at each opening, so several are needed for both to turn up;
        // the set drops repeats.
        for (var opening = 0; opening < 8; opening++)
            colours.Add(
                app.OpenDirectly(scene)
                    .Find<SpacePilotPlayerManager>()
                    .Node.Find("Hull")!
                    .Get<MeshRenderer>()!
                    .Material.Color
            );
        // Blue plus green is 0 for red and 1 for either second colour, so red sorts first in both
        // skins.
        Assert.Equal(new Color[] { new(1, 0, 0, 1), new(r, g, b, 1) }, colours.OrderBy(colour => colour.B + colour.G));
    }

    [Fact]
    public void Doors_of_the_first_level_wait_half_a_second_and_slide_slowly_to_a_stop_that_leaves_a_gap()
    {
        using var app = Open(SpacePilot.RedBlueGame, out var state);
        var templates = new SpacePilotTemplates(state);
        // The values differ from door to door, so twenty are checked against the ranges.
        for (var i = 0; i < 20; i++)
        {
            var door = Node.Build(() => templates.Door(1)).Get<SpacePilotDoorManager>()!;
            Assert.InRange(door.OpenDelay, 0.5f, 1);
            Assert.InRange(door.ClosingSpeed, 0.06f, 0.4f);
            Assert.InRange(door.ClosingPosition, -0.9f, -0.1f);
            // Even the lowest stop allowed above, -0.9, gives -2.1, which is over the bound of
            // -2.6; 2.9 is as far across as the ship can go.
            Assert.True(door.ClosingPosition - 1.2f > -2.9f + 0.3f);
        }
    }

    /// <summary>
    /// The caller must dispose the app. The state belongs to the scene opened here, so it has to be
    /// fetched after the opening.
    /// </summary>
    private static TestApp Open(string scene, out SpacePilotState state)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        state = app.Find<SpacePilotGameController>().State;
        return app;
    }

    /// <summary>Keeps the ship out of the corridor's way, so that only what a test puts on it touches it.</summary>
    private static void ShieldShip(TestApp app) =>
        app.Find<SpacePilotPlayerManager>().Node.Get<Collider>()!.Enabled = false;

    private static void Touch(TestApp app, Node ship, Func<Node> template)
    {
        var thing = Node.Build(template);
        thing.Position = ship.Position;
        // Parts such as door halves stand to the side of their root, so each is moved to the
        // ship's X and Z and keeps its own height.
        foreach (var part in thing.Tree())
            part.Position = part.Position with { X = ship.Position.X, Z = ship.Position.Z };
        // Three steps let the collision be noticed. What is left is then destroyed so that it
        // cannot hit the ship again during a later check.
        app.Step(3);
        if (thing.IsAlive)
            thing.Destroy();
        app.Step();
    }
}
