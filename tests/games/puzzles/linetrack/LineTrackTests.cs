/*
 * Plays the line-drawing puzzle both as bare proofs and through a running app. The first test
 * replays each stored level with and without its lines through TrackProof; the next ones open a
 * scene by name, tap a level and drive the pointer, then read the line factory, game flow, vehicle
 * or ball they find in that scene. A restart or a tap to another scene replaces these objects, so
 * a test has to find them again afterwards. Points given in world units go through ToScreen,
 * because the app takes its presses and moves on the screen.
 */
using Lumora.Levels.Puzzles.LineTrack;

namespace Lumora.Games.Puzzles.LineTrack;

public sealed class LineTrackTests
{
    [Fact]
    public void Every_level_is_won_by_its_lines_and_starts_again_when_left_undrawn()
    {
        var levels = LineTrackLevels.All;
        var outcomes = new (TrackProof.Outcome Drawn, TrackProof.Outcome Undrawn)[levels.Count];
        // The proofs can run side by side because each index writes a slot of its own; the asserts
        // wait until the loop has ended.
        Parallel.For(
            0,
            levels.Count,
            i => outcomes[i] = (TrackProof.Play(levels[i], levels[i].Lines), TrackProof.Play(levels[i], []))
        );
        // An undrawn level has to end in Restarted, so a level whose rider gets home without any
        // line fails here too.
        Assert.All(
            Enumerable.Range(0, levels.Count),
            i => Assert.Equal((TrackProof.Outcome.Won, TrackProof.Outcome.Restarted), outcomes[i])
        );
        // These two guard the set itself: it must hold a ball level, and a vehicle level that
        // needs more than one line, or the proofs above would leave those cases untried.
        Assert.Contains(levels, level => level.Rider == TrackRider.Ball);
        Assert.Contains(levels, level => level.Rider == TrackRider.Vehicle && level.Lines.Length > 1);
    }

    [Fact]
    public void A_line_takes_points_a_little_apart_none_twice_and_ends_with_its_ink()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(LineTrackVariant.Plain.Scene).Tap("Level1").Wait(0.3f);
        var factory = app.Find<LineTrackLineFactory>();
        app.Press(app.ToScreen(new Vector2(-2, 0)));
        // The reference is kept here because the factory lets go of CurrentLine once the ink is
        // used up, and the points are counted after that.
        var line = factory.CurrentLine!;
        // Five frames with the pointer held still must not pile up copies of the first point.
        app.Step(5);
        Assert.Single(line.Points);
        // From the start at -2, the step to -1.98 is kept, as are -1.9 and -1.5. The step to -1.88
        // is dropped for being only 0.02 past -1.9, and the second -1.9 because the line already
        // holds that point, though it lies 0.4 from the last one.
        foreach (var x in new[] { -1.98f, -1.9f, -1.88f, -1.5f, -1.9f })
            app.MoveTo(app.ToScreen(new Vector2(x, 0)));
        // Rounding to two places takes out the small error of going from world to screen and back.
        Assert.Equal([-2, -1.98f, -1.9f, -1.5f], line.Points.Select(point => MathF.Round(point.X, 2)));
        Assert.True(line.Collider.Enabled && line.Body.Kind == BodyKind.Kinematic, "solid while drawn");
        // Ink is counted in points, so the four kept so far leave 1 - 4 / Ink of the bar.
        Assert.Equal(1 - 4 / LineTrackScene.Ink, factory.LineLife!.Fill, 0.001f);
        // The zigzag puts each point about 0.12 from the last, far enough to be kept. The first
        // move repeats -1.5 and adds nothing. The cap of 400 ends the loop if the ink never runs
        // out.
        for (var i = 0; factory.CurrentLine is not null && i < 400; i++)
            app.MoveTo(app.ToScreen(new Vector2(-1.5f + i * 0.06f, (i % 2) * 0.1f)));
        Assert.Equal((int)LineTrackScene.Ink, line.Points.Count);
        // The button is still down here, so it is the ink and not the release that ended the line.
        Assert.Null(factory.CurrentLine);
        app.Release();
    }

    [Fact]
    public void A_press_on_the_truck_or_a_button_or_while_paused_starts_no_line()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(LineTrackVariant.Plain.Scene).Tap("Level7").Wait(0.1f);
        var factory = app.Find<LineTrackLineFactory>();
        var truck = Scenes.Find("Truck")!;
        app.Press(app.ToScreen(truck.Position2D)).Release();
        app.Press(app.ToScreen(Scenes.Find("Pause")!)).Release().Wait(0.2f);
        // Checked after both presses, so a line begun on the truck or on the Pause button would
        // show up here.
        Assert.Empty(Scenes.Find("Lines")!.Children);
        Assert.True(app.Find<LineTrackGameFlow>().IsPause);
        // This point is at the truck's X but at height 2, away from the truck itself, so that the
        // pause is what stops the line.
        app.Press(app.ToScreen(new Vector2(truck.Position.X, 2))).Release();
        Assert.Empty(Scenes.Find("Lines")!.Children);
        Assert.Null(factory.CurrentLine);
    }

    /// <summary>
    /// The two speeds stand on either side of the limit: exactly 1 still counts as too slow, 1.01
    /// does not.
    /// </summary>
    [Theory]
    // the speed kept up, and whether the truck is still going after three and a half seconds of it
    [InlineData(1, false)]
    [InlineData(1.01f, true)]
    public void A_truck_at_walking_pace_for_three_seconds_starts_the_level_again(float speed, bool goesOn)
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(LineTrackVariant.Plain.Scene).Tap("Level7");
        var (flow, truck) = (app.Find<LineTrackGameFlow>(), app.Find<LineTrackVehicle>());
        // A truck carried along at one speed, whatever its wheels do.
        (truck.Body.Kind, truck.Body.Velocity) = (BodyKind.Kinematic, new(speed, 0));
        // Half a second more than the three allowed, which leaves time for the restart to happen.
        app.Wait(3.5f);
        // A restart brings a new flow object, so finding the same one as before means the level is
        // still running.
        Assert.Equal(goesOn, app.Find<LineTrackGameFlow>() == flow);
    }

    [Fact]
    public void The_finish_shows_whole_seconds_and_a_restart_opens_the_same_level_straight_away()
    {
        using var app = new TestApp().Arrive();
        // At 12.9 seconds, rounding would give 13; the expected 12 shows that the fraction is cut
        // off.
        app.OpenDirectly(LineTrackVariant.Plain.Scene).Tap("Level3").Wait(12.9f);
        var flow = app.Find<LineTrackGameFlow>();
        flow.GameOver();
        Assert.Equal("12", flow.Panels.TextTimeOver.Text);
        app.Wait(1).TapTo("再玩一次", LineTrackVariant.Plain.Scene).Wait(0.2f);
        flow = app.Find<LineTrackGameFlow>();
        // GameMode counts from zero, so Level3 is 2. The hidden main panel shows that the restart
        // skipped the menu.
        Assert.Equal((true, 2, false), (flow.IsStart, flow.GameMode, flow.Panels.MainPanel.Active));
        app.Tap("Menu").Wait(0.2f);
        Assert.True(app.Find<LineTrackGameFlow>().Panels.MainPanel.Active);
        Assert.Equal(2, Prefs.GetInt(LineTrackGameFlow.GameModeKey));
    }

    [Fact]
    public void A_stored_silence_starts_muted_and_the_toggle_stores_its_own_copy_s_key()
    {
        using var app = new TestApp().Arrive();
        // Stored before the scene opens, so that the scene meets the silence when it starts.
        Prefs.SetInt("FoodRescueAudio", 0);
        app.OpenDirectly(LineTrackVariant.RedBlue.Scene).Wait(0.2f);
        var toggle = app.Find<LineTrackGameFlow>().Panels.ToggleMusic;
        Assert.Equal((0f, false), (Audio.Volume, toggle.IsOn));
        toggle.IsOn = true;
        // Turning the sound on writes 1 under this copy's key, and the key of the other copy must
        // not come into being.
        Assert.Equal((1f, 1, false), (Audio.Volume, Prefs.GetInt("FoodRescueAudio"), Prefs.Has("InkTrackAudio")));
    }

    [Theory]
    [InlineData("FoodRescue", 0, 0, 1)]
    [InlineData("CyclingDiary", 0, 1, 0)]
    public void With_the_glasses_the_ball_and_its_cup_take_the_two_colours_apart(
        string scene,
        float r,
        float g,
        float b
    )
    {
        using var app = new TestApp().Arrive();
        // Either order of the two colours passes, so several openings are tried; in each, ball and
        // cup must differ, since two values have to cover two colours.
        for (var round = 0; round < 6; round++)
        {
            app.OpenDirectly(scene).Tap("Level1").Wait(0.1f);
            var ball = app.Find<LineTrackBall>();
            var colours = new[] { ball.Node.Require<SpriteRenderer>().Color, ball.Goal.Color };
            Assert.Contains(Color.Red, colours);
            Assert.Contains(new Color(r, g, b, 1), colours);
        }
    }

    /// <summary>The truck takes one colour of its copy's two, and each piece of scenery one of its own.</summary>
    [Theory]
    [InlineData("FoodRescue", "0,0,1,1 1,0,0,1")]
    [InlineData("CyclingDiary", "1,0,0,1 0,1,0,1")]
    [InlineData("InkTrack", "1,1,1,1")]
    public void A_truck_and_its_scenery_are_painted_in_the_colours_of_their_copy(string scene, string colours)
    {
        using var app = new TestApp().Arrive();
        var allowed = colours.Split(' ');
        var seen = new HashSet<string>();
        // Colours are compared as text because attribute arguments must be constants; blue becomes
        // "0,0,1,1", as in the cases above.
        string Rgba(SpriteRenderer picture) =>
            $"{picture.Color.R},{picture.Color.G},{picture.Color.B},{picture.Color.A}";
        // The last assert needs each allowed colour to turn up at least once, which one opening
        // cannot show for a copy with two colours.
        for (var round = 0; round < 8; round++)
        {
            app.OpenDirectly(scene).Tap("Level7").Wait(0.1f);
            var truck = app.Find<LineTrackVehicle>().Node.AllInChildren<SpriteRenderer>().Select(Rgba).ToList();
            Assert.Single(truck.Distinct());
            // Children of the "Enviroment" nodes that have no picture give null, and OfType drops
            // them.
            var scenery = Scenes
                .Active.Roots.SelectMany(root => root.Tree())
                .Where(node => node.Name == "Enviroment")
                .SelectMany(node => node.Children)
                .Select(child => child.Get<SpriteRenderer>())
                .OfType<SpriteRenderer>()
                .Select(Rgba)
                .ToList();
            // Needed because Assert.All passes on an empty list, so missing scenery would go
            // unnoticed.
            Assert.NotEmpty(scenery);
            Assert.All(truck.Concat(scenery), colour => Assert.Contains(colour, allowed));
            seen.UnionWith(truck.Concat(scenery));
        }
        // Both sides are sorted because a set has no order of its own.
        Assert.Equal(allowed.Order(), seen.Order());
    }

    [Fact]
    public void The_camera_aims_one_below_and_left_of_its_target_and_closes_eight_times_the_frame_s_share_of_the_gap()
    {
        using var runtime = TestApp.BareRuntime();
        var camera = new Node("Camera").Add(new LineTrackCameraFollow { Target = new Node("Truck").At(10, 5) });
        runtime.Step();
        // A frame of 1/60 s closes 8/60 of the gap to (9, 4).
        Assert.Equal(1.2f, camera.Node.Position2D.X, 3);
        // The camera starts at the origin, so one frame takes it 9 * 8/60 = 1.2 across and 4 *
        // 8/60 = 0.5333 up.
        Assert.Equal(0.5333f, camera.Node.Position2D.Y, 3);
    }
}
