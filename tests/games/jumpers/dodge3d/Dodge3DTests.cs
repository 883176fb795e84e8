/*
 * Tests the maze and ball game: what ends or scores a game, how fast pieces and balls come,
 * levels, pauses, saved settings, the headset scenes and the steering. Open starts an app and
 * Reopen loads a scene in a chosen mode; both hand out the play state of that load. Each load
 * makes a new state, so a state or node fetched before a reload must be fetched again. Tests that
 * run for long call Shield first, which switches off the ball's collider so that walls and balls
 * pass through it.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

public sealed class Dodge3DTests
{
    [Fact]
    public void A_maze_wall_ends_the_escape_and_a_touched_enemy_ball_is_caught()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.EscapeMode, out var state);
        var player = app.Find<PlayerBall>().Node;
        app.Wait(1);
        Assert.False(state.GameOver);
        var piece = Scenes.ActiveNodes().First(node => node.Get<ObjectMover>() is not null);
        var wall = piece.Children.First(child => child.Name == PlayerBall.MazeChildName);
        // Moves the whole piece by the distance from its wall to the player, which lands that very
        // wall on the ball.
        piece.Position += player.Position - wall.Position;
        app.Step(3);
        Assert.True(state.GameOver);

        Reopen(app, DodgeLook.Garden.GameScene, Dodge3DController.SurvivalMode, out state);
        // The reload made a new player, so the node from the escape game is of no use any more.
        player = app.Find<PlayerBall>().Node;
        app.Wait(0.5f);
        var ball = Scenes.ActiveNodes().First(node => node.Name == PlayerBall.EnemyBallName);
        // About 0.42 away on the floor, off centre but close enough to touch.
        ball.Position = player.Position + new Vector3(0.3f, 0, 0.3f);
        app.Step(3);
        Assert.False(ball.IsAlive);
        Assert.False(state.GameOver);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 6)]
    [InlineData(4, 9)]
    [InlineData(5, 12)]
    [InlineData(6, 16)]
    [InlineData(7, 21)]
    [InlineData(8, 25)]
    [InlineData(9, 29)]
    [InlineData(10, 34)]
    public void The_score_grows_each_frame_with_the_level(int level, int perFrame)
    {
        using var app = Open(DodgeLook.Snow.GameScene, Dodge3DController.SurvivalMode, out var state);
        // Sets the level directly instead of playing up to it. The points a frame do not grow
        // evenly, 2 more from level 1 to 2 but 5 more from 6 to 7, so each level has its own row.
        state.CurrentLevel = level;
        var before = state.PlayerScore;
        app.Step();
        Assert.Equal(perFrame, state.PlayerScore - before);
    }

    [Fact]
    public void Pieces_come_at_twice_the_level_speed_and_go_10_behind_balls_at_0_6_to_2_times_it_at_60_frames_a_second()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.EscapeMode, out var state);
        Shield(app);
        Assert.Equal(60, Time.FrameRate);
        // The first piece comes after 2 s, so one is rolling by now.
        app.Wait(2.5f);
        var piece = Scenes.ActiveNodes().First(node => node.Get<ObjectMover>() is not null);
        var z = piece.Position.Z;
        app.Step();
        // The first level's speed is 1.2, so a piece comes 1.2 × 2 / 60 = 0.04 nearer each frame.
        Assert.Equal(1.2f * 2 / 60, z - piece.Position.Z, 0.0005f);
        // One frame takes it to -9.99, still short of the limit, and the next to -10.03, past it.
        // The second of the two later frames leaves time for the removal.
        piece.Position = piece.Position.WithZ(-9.95f);
        app.Step();
        Assert.True(piece.IsAlive && !piece.IsDoomed);
        app.Step(2);
        Assert.False(piece.IsAlive);

        Reopen(app, DodgeLook.Garden.GameScene, Dodge3DController.SurvivalMode, out state);
        Shield(app);
        // Holds on to balls whose nodes are gone, so that their speed and scale can be measured
        // after the loop.
        HashSet<RollingBall> balls = [];
        // Balls are taken away before they get past, so that the game goes on.
        for (var frame = 0; frame < 1200; frame++)
        {
            app.Step();
            balls.UnionWith(app.FindAll<RollingBall>());
            foreach (var near in app.FindAll<RollingBall>().Where(ball => ball.Node.Position.Z < -5))
                near.Node.Destroy();
        }
        Assert.False(state.GameOver);
        var speeds = balls.Select(ball => ball.Speed).ToList();
        // 1200 frames are 20 s, and a ball every 0.35 s makes some 57, so 40 leaves room.
        Assert.True(speeds.Count >= 40, $"{speeds.Count} balls");
        Assert.All(speeds, speed => Assert.InRange(speed, 0.6f, 2));
        // Staying within the range is not enough: the draws must also come near both of its ends.
        Assert.True(speeds.Min() < 0.8f && speeds.Max() > 1.8f, $"{speeds.Min()} to {speeds.Max()}");
        // Each is squashed across by up to 0.4 or stretched by up to 0.1.
        var squashes = balls.Select(ball => ball.Node.LocalScale.X - ball.Node.LocalScale.Y).ToList();
        Assert.All(squashes, squash => Assert.InRange(squash, -0.4f, 0.1f));
        Assert.True(squashes.Min() < -0.35f && squashes.Max() > 0.07f, $"{squashes.Min()} to {squashes.Max()}");
    }

    [Fact]
    public void Levels_rise_every_25_s_of_play_and_a_pause_stops_their_clock()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.EscapeMode, out var state);
        var controller = app.Find<Dodge3DController>();
        Shield(app);
        app.Wait(10);
        controller.PauseGame();
        // These 30 s would be more than a level's worth if the pause did not stop the clock.
        app.Wait(30);
        Assert.Equal(1, state.CurrentLevel);
        controller.ResumeGame();
        // 10 s before the pause and 15.5 s after it make 25.5 s, just past the first rise.
        app.Wait(15.5f);
        // Each level adds 0.6 to the speed and takes 0.18 s off the interval: 1.2 + 0.6 = 1.8 and
        // 2 - 0.18 = 1.82.
        Assert.Equal((2, 1.8f, 1.82f), (state.CurrentLevel, state.MoveSpeed, state.CloneInterval), Close);
        // Now 100.5 s of play, four rises: 1.2 + 4 × 0.6 = 3.6.
        app.Wait(75);
        Assert.Equal((5, 3.6f, 1.28f), (state.CurrentLevel, state.MoveSpeed, state.CloneInterval), Close);
        // At 250.5 s a tenth rise would be due, but the level stays at 10, with nine rises in
        // speed and interval.
        app.Wait(150);
        Assert.Equal((10, 6.6f, 0.38f), (state.CurrentLevel, state.MoveSpeed, state.CloneInterval), Close);
        Assert.False(state.GameOver);
    }

    [Fact]
    public void A_pause_during_a_maze_wait_makes_the_next_wait_twice_as_long_once()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.EscapeMode, out var state);
        var controller = app.Find<Dodge3DController>();
        Shield(app);
        app.Wait(0.5f);
        // Even a pause that ends at once sets the flag, as it falls within the first wait.
        controller.PauseGame();
        controller.ResumeGame();
        Assert.True(controller.PauseOnce);
        var pieces = new List<float>();
        // Nine seconds more reach 9.5 s, enough for the arrival at 8 and too short for another at
        // 10.
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            var before = Pieces();
            app.Step();
            // A count that rises across one step marks an arrival, which is timed from the scene's
            // load.
            if (Pieces() > before)
                pieces.Add(Time.SinceSceneLoad);
        }
        // The wait under way ends as it would; the next one is doubled, and the one after is plain again.
        Assert.Equal([2, 6, 8], pieces.Select(at => MathF.Round(at)));
        // The flag was used up by the one doubled wait.
        Assert.False(controller.PauseOnce);

        static int Pieces() => Scenes.ActiveNodes().Count(node => node.Get<ObjectMover>() is not null);
    }

    [Fact]
    public void In_the_survival_a_ball_that_gets_past_ends_the_game_however_far_from_the_player()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.SurvivalMode, out var state);
        Shield(app);
        // A ball rolls in every 0.35 s, from x within 3.2 of the middle, turned half round, and squashed across by
        // up to 0.4 or stretched by up to 0.1.
        HashSet<Node> seen = [];
        List<float> arrivals = [];
        for (var frame = 0; frame < 300; frame++)
        {
            // 300 frames are 5 s, in which about 14 balls come in.
            app.Step();
            foreach (var rolling in Scenes.ActiveNodes().Where(node => node.Name == PlayerBall.EnemyBallName))
                if (seen.Add(rolling))
                {
                    arrivals.Add(Time.Elapsed);
                    Assert.InRange(rolling.Position.X, -3.2f, 3.2f);
                    // Turned half round, a ball's forward direction points down the floor towards
                    // the player.
                    Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, rolling.Rotation.Rotate(Vector3.UnitZ)), 0.001f);
                    var squash = rolling.LocalScale.X - rolling.LocalScale.Y;
                    Assert.InRange(squash, -0.4f, 0.1f);
                    // Across and along are scaled alike, and only the height differs.
                    Assert.Equal(squash, rolling.LocalScale.Z - rolling.LocalScale.Y, 0.0001f);
                }
        }
        var gaps = arrivals.Zip(arrivals.Skip(1), (first, next) => next - first).ToList();
        Assert.True(gaps.Count >= 10, $"{gaps.Count} gaps");
        // Arrivals fall on whole frames, so a gap may run over 0.35 s by a frame, with half a
        // frame's slack.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.34f, 0.35f + 1.5f / 60));
        var ball = Scenes.ActiveNodes().Last(node => node.Name == PlayerBall.EnemyBallName);
        // The newest ball is still close to z = 7, where balls come in.
        Assert.Equal(7, ball.Position.Z, 0.5f);
        Assert.InRange(ball.Get<RollingBall>()!.Speed, 0.6f, 2);
        // Put just short of the line and far to the side, so that only its getting past can end
        // the game, not a touch.
        ball.Position = new(4, ball.Position.Y, -6.45f);
        app.Step(10);
        Assert.True(state.GameOver);
        Assert.False(ball.IsAlive);
        app.WaitForText("游戏结束");
        // This is the first game saved, so its score is also the best.
        Assert.True(app.Shows("历史最佳：" + state.PlayerScore));
        Assert.Equal(state.PlayerScore, Prefs.GetInt("ZevevadIzeveLastScore"));
    }

    [Fact]
    public void The_best_score_stays_when_a_game_scores_less_and_pausing_after_the_end_does_nothing()
    {
        using var app = Open(DodgeLook.Snow.GameScene, Dodge3DController.SurvivalMode, out var state);
        Prefs.SetInt("VavadoRududovBestScore", 100000);
        // Setting the flag is enough: the controller notices it, saves the scores and shows the
        // end page.
        state.GameOver = true;
        app.WaitForText("游戏结束");
        Assert.True(app.Shows("历史最佳：" + 100000));
        // The last score is saved even when the best one stands.
        Assert.Equal(state.PlayerScore, Prefs.GetInt("VavadoRududovLastScore"));
        app.Tap(Key.P);
        // The key must neither pause nor change the page once the game has ended.
        Assert.False(state.IsPaused);
        Assert.Equal(Dodge3DController.Page.Play, app.Find<Dodge3DController>().CurrentPage);
    }

    [Fact]
    public void Resuming_keeps_the_sound_off_when_the_switch_is_off()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.EscapeMode, out var state);
        var controller = app.Find<Dodge3DController>();
        app.Tap(Key.P);
        Assert.True(state.IsPaused);
        // The pause itself silences the sound, so the volume alone does not tell whether the
        // switch is off.
        Assert.Equal(0, Audio.Volume);
        controller.ToggleMusic.IsOn = false;
        // The fallback of 1 makes a key that was never written fail here.
        Assert.Equal(0, Prefs.GetInt("ZevevadIzeveMusic", 1));
        app.Tap(Key.P);
        Assert.False(state.IsPaused);
        // Resuming must heed the switch instead of simply bringing back the volume.
        Assert.Equal(0, Audio.Volume);
        app.OpenDirectly(DodgeLook.Garden.GameScene);
        // The new controller reads the saved switch, so the silence outlasts a reload.
        Assert.False(app.Find<Dodge3DController>().ToggleMusic.IsOn);
        Assert.Equal(0, Audio.Volume);
    }

    [Fact]
    public void A_headset_scene_draws_its_mode_at_every_load_and_starts_itself_again_after_two_seconds()
    {
        // The mode asked for here does not hold, because a headset scene draws its own at each
        // load.
        using var app = Open(DodgeLook.Space.VrScene, Dodge3DController.EscapeMode, out var state);
        var modes = new HashSet<int>();
        // Stops as soon as both modes have come up, and gives up after 12 loads.
        for (var load = 0; load < 12 && modes.Count < 2; load++)
        {
            modes.Add(Dodge3DPlay.State!.GameMode);
            app.OpenDirectly(DodgeLook.Space.VrScene);
        }
        Assert.Equal([0, 1], modes.Order());
        // Not the red/green scene: the player keeps its own colour.
        Assert.Equal(Color.White, PlayerColour(app));
        // The loop loaded further scenes, so the state from Open is out of date.
        state = Dodge3DPlay.State!;
        state.GameOver = true;
        app.Wait(1.5f);
        Assert.Same(state, Dodge3DPlay.State);
        // Together with the 1.5 s before, the restart has to come between 1.5 and 2.4 s after the
        // end.
        app.WaitUntil(() => Dodge3DPlay.State is { } now && now != state, 0.9f);
        Assert.Equal(DodgeLook.Space.VrScene, Scenes.Active.Name);
        // R starts the headset scene again too, rather than the look's flat game scene.
        app.Tap(Key.R).Wait(0.2f);
        Assert.Equal(DodgeLook.Space.VrScene, Scenes.Active.Name);
    }

    [Fact]
    public void In_a_headset_each_eye_shows_the_whole_score_clear_of_the_ball_and_the_timer()
    {
        const float r = Dodge3DArt.BallRadius;
        // The ball's middle stays within 4.5 across and between -5 and 2.9 along. Its radius is
        // added on every side, so the box holds all that the ball can cover.
        var (across, y) = (4.5f + r, PlayerBall.Height);
        var (near, far) = (-5 - r, 2.9f + r);
        Vector3[] reach =
        [
            .. from x in new[] { -across, across }
            from height in new[] { y - r, y + r }
            from z in new[] { near, far }
            select new Vector3(x, height, z),
        ];
        using var app = new TestApp();
        foreach (var look in DodgeLook.All)
        {
            // From a course, which puts up the timer.
            app.StartCourse(look.VrScene);
            var rig = VRCameraControl.Instance;
            app.WaitUntil(() => rig.IsReady);
            // Without this a wall or ball could end the game while the eyes are being measured.
            Shield(app);
            // A long score, as a long game makes.
            Dodge3DPlay.State!.PlayerScore = 9_999_000;
            // One frame lets the label take up the new score, which also grows by a few points.
            // That is why the label is found by its first four digits.
            app.Step();
            var score = app.FindAll<Label>()
                .Single(label => label.Text.StartsWith("9999", StringComparison.Ordinal))
                .Node;
            var timer = Scenes.Find("GameTime")!;
            foreach (var eye in new[] { rig.LeftCamera, rig.RightCamera })
            {
                var shown = Seen(eye, score);
                // The unit rectangle is the eye's whole view, so both corners inside it mean that
                // no digit is cut off.
                Assert.True(Rect.Unit.Contains(shown.Min) && Rect.Unit.Contains(shown.Max), $"Cut off: {shown}");
                Assert.False(shown.Overlaps(Seen(eye, timer)));
                // The bounds of the box's eight corners as this eye sees them stand for every
                // place the ball can be.
                Assert.False(shown.Overlaps(Bounds(reach.Select(point => eye.WorldToViewport(point).XY))));
            }
        }

        // Where a label shows in an eye's view, from two opposite corners of its rectangle; this
        // relies on the label standing upright to the eye.
        static Rect Seen(Camera eye, Node node) =>
            Bounds(
                new[] { node.Rect.Local.Min, node.Rect.Local.Max }.Select(corner =>
                    eye.WorldToViewport(node.PointToWorld(corner.WithZ(0))).XY
                )
            );

        static Rect Bounds(IEnumerable<Vector2> points)
        {
            // Kept as an array because the points are gone through twice; there must be at least
            // one.
            var all = points.ToArray();
            return Rect.Between(all.Aggregate(Vector2.Min), all.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void The_red_green_scene_draws_its_player_red_or_green_by_even_chance()
    {
        using var app = Open(DodgeLook.Space.GameScene, Dodge3DController.EscapeMode, out _);
        var colours = new HashSet<Color>();
        // With even chances, twelve loads all give the same colour only once in 2048 runs, so a
        // failure is hardly ever bad luck.
        for (var load = 0; load < 12 && colours.Count < 2; load++)
        {
            colours.Add(PlayerColour(app));
            app.OpenDirectly(DodgeLook.Space.GameScene);
        }
        // On the 0-to-1 scale, 255 and 191 rather than 1 and 0.75.
        Assert.Equal([new(0, 191, 0, 1), new Color(255, 0, 0, 1)], colours.OrderBy(colour => colour.R));
        // Other scenes leave the player white.
        Assert.Equal(Color.White, PlayerColour(Reopened(app, DodgeLook.Garden.GameScene)));
    }

    [Fact]
    public void The_ball_follows_a_point_above_the_pointer_and_the_stick_and_stays_in_its_box()
    {
        using var app = Open(DodgeLook.Garden.GameScene, Dodge3DController.SurvivalMode, out _);
        Shield(app);
        var player = app.Find<PlayerBall>();
        var target = new Vector3(2, PlayerBall.Height, -1);
        // The ball follows the point 100 pixels above the finger.
        app.MoveTo(app.ToScreen(target) - new Vector2(0, 100)).Wait(1);
        Assert.Equal(target, player.Node.Position, Near);
        // The point the ball heads for is itself on the target, not just the ball after its glide.
        Assert.Equal((target.X, target.Z), (player.ScreenToWorldVector.X, player.ScreenToWorldVector.Z), NearPair);
        // A critically damped glide of smoothing time 0.1 s: in that time 3/e² of the way is left, in twice it 5/e⁴.
        var glide = target with
        {
            X = -2,
        };
        // MoveTo runs a frame of its own, so with 5 more the glide has lasted 6 frames, 0.1 s. Of
        // the 4 units from 2 to -2, 4 × 3/e², about 1.62, are left.
        app.MoveTo(app.ToScreen(glide) - new Vector2(0, 100)).Step(5);
        Assert.Equal(4 * 3 / MathF.Exp(2), player.Node.Position.X - glide.X, 0.08f);
        // Twelve frames, 0.2 s, leave 4 × 5/e⁴, about 0.37.
        app.Step(6);
        Assert.Equal(4 * 5 / MathF.Exp(4), player.Node.Position.X - glide.X, 0.05f);
        // Near the top edge the pointer aims far beyond the box, and the ball stops at its far
        // side.
        app.MoveTo(new(Display.Width / 2, Display.Height - 10)).Wait(1);
        Assert.Equal(2.9f, player.Node.Position.Z, 3);
        // The bottom right corner tests the other two limits at once, the right side and the near
        // one.
        app.MoveTo(new(Display.Visible.Max.X - 1, Display.Visible.Min.Y + 1)).Wait(1);
        Assert.Equal(new Vector3(4.5f, 0.5f, -5), player.Node.Position, Near);

        // From here the stick steers, so the pointer left in the corner no longer pulls the ball
        // back.
        InputDevices.Current.Model = InputModel.Gamepad;
        app.ConnectGamepad();
        var from = player.Node.Position;
        app.TiltStick(new(-1, 1)).Step(9);
        // Ten frames, one of them run by TiltStick, at 0.1 each. A full diagonal moves the whole
        // unit on both axes.
        Assert.Equal(from + new Vector3(-1, 0, 1), player.Node.Position, Near);
        // 120 frames would carry the ball 12 units, further than the box is wide, so it has to
        // stop at the left limit.
        app.Step(120);
        Assert.Equal(-4.5f, player.Node.Position.X, 3);
    }

    [Fact]
    public void The_game_opens_half_a_second_after_the_first_mode_button_and_a_second_one_does_nothing()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(DodgeLook.Snow.MenuScene);
        var menu = app.Find<Dodge3DMenu>();
        menu.ClickOnSurvivalButton();
        // Pressed while the first choice is waiting to open, this must not change the saved mode.
        menu.ClickOnEscapeButton();
        Assert.Equal(Dodge3DController.SurvivalMode, Prefs.GetInt(Dodge3DController.GameModeKey));
        // Still the menu after 0.4 s and the game after 0.6 s, which places the half second
        // between them.
        app.Wait(0.4f);
        Assert.Equal(DodgeLook.Snow.MenuScene, Scenes.Active.Name);
        app.Wait(0.2f);
        Assert.Equal(DodgeLook.Snow.GameScene, Scenes.Active.Name);
        Assert.Equal(Dodge3DController.SurvivalMode, Dodge3DPlay.State!.GameMode);
        app.Tap(Key.R).Wait(0.2f);
        Assert.Equal(DodgeLook.Snow.GameScene, Scenes.Active.Name);
    }

    /// <summary>
    /// Seven levels are just short of three minutes. Beyond them the pieces come too fast for a ball that has no room
    /// left to fall back, as the rising speed means every game to end.
    /// </summary>
    [Fact]
    public void Each_piece_can_follow_each_other_through_seven_levels_from_wherever_the_ball_comes_out()
    {
        // How fast the ball is taken to follow the pointer across, handed to the check along with
        // the level.
        const float pointerSpeed = 10;
        for (var level = 1; level <= 7; level++)
            Assert.Empty(MazeCheck.Blocked(pointerSpeed, level));
        // At the top level some pairs must be blocked, which also shows that the check can find a
        // blocked pair at all.
        Assert.NotEmpty(MazeCheck.Blocked(pointerSpeed, Dodge3DController.TopLevel));
    }

    [Fact]
    public void Every_row_leaves_a_gap_inside_the_ball_box_and_its_walls_cover_the_rest()
    {
        Assert.True(MazePieces.All.Count >= 8);
        foreach (var row in MazePieces.All.SelectMany(piece => piece.Rows))
        {
            var walls = MazePieces.Walls(row).ToArray();
            // Walls and gaps together must add up to the row's full width, from -WallReach to
            // +WallReach, or a slit or an overlap would be left.
            Assert.Equal(2 * MazePieces.WallReach, walls.Sum(wall => wall.Width) + row.Gaps.Sum(gap => gap.Width), 3);
            // A piece may be shifted across by up to MazeSpread, so even then a gap's middle must
            // stay within the ball's 4.5.
            foreach (var gap in row.Gaps)
                Assert.InRange(MathF.Abs(gap.Centre) + Dodge3DController.MazeSpread, 0, 4.5f);
        }
    }

    /// <summary>
    /// Compares level, speed and interval: the level exactly, the others to 0.001, as they are sums
    /// of fractions. Made without a hash function, it serves comparisons but no hashed set.
    /// </summary>
    private static readonly IEqualityComparer<(int, float, float)> Close = EqualityComparer<(int, float, float)>.Create(
        (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-3f && MathF.Abs(a.Item3 - b.Item3) < 1e-3f
    );

    /// <summary>Closer than the step that one pixel of the pointer makes on the floor.</summary>
    private static readonly IEqualityComparer<(float, float)> NearPair = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 3e-3f && MathF.Abs(a.Item2 - b.Item2) < 3e-3f
    );

    /// <summary>
    /// Lets the ball be 0.02 off, for a glide that is still settling and a pointer that moves by
    /// pixels.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.02f
    );

    /// <summary>Keeps the ball out of the way of what comes, so that only what a test does touches it.</summary>
    private static void Shield(TestApp app) => app.Find<PlayerBall>().Node.Get<Collider>()!.Enabled = false;

    /// <summary>
    /// The colour sits on the first child's mesh, not on the node that carries PlayerBall.
    /// </summary>
    private static Color PlayerColour(TestApp app) =>
        app.Find<PlayerBall>().Node.Children.First().Get<MeshRenderer>()!.Material.Color;

    /// <summary>
    /// Hands the app back so that a reload fits inside an expression.
    /// </summary>
    private static TestApp Reopened(TestApp app, string scene)
    {
        app.OpenDirectly(scene);
        return app;
    }

    /// <summary>
    /// Starts an app and opens the scene in this mode; the caller has to dispose of the app.
    /// </summary>
    private static TestApp Open(string scene, int mode, out Dodge3DState state)
    {
        var app = new TestApp();
        app.Arrive();
        Reopen(app, scene, mode, out state);
        return app;
    }

    private static void Reopen(TestApp app, string scene, int mode, out Dodge3DState state)
    {
        // Must be saved before the scene opens, because the mode is taken up at the load. The
        // state is then read from the new scene, which has to hold a controller.
        Prefs.SetInt(Dodge3DController.GameModeKey, mode);
        app.OpenDirectly(scene);
        state = Dodge3DPlay.State!;
    }
}
