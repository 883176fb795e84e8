/*
 * Checks a ball-cutting game at two depths: plain arithmetic through static calls, and whole
 * scenes run inside a TestApp. A scene test usually goes in through Open, waits for a state or a
 * ball, acts by a press or a direct call, then steps frames and reads components, nodes and stored
 * preferences. Gravity, time scale, main camera and current game variables are reached through
 * statics, so each scene test makes its own app first and disposes it on leaving. Where a distance
 * or a speed is measured, bodies are placed by hand with velocity and gravity zeroed, so that the
 * way they were thrown does not count.
 */
namespace Lumora.Games.Arcade.BallSlicing;

public sealed class BallSlicingTests
{
    /// <summary>
    /// Skips the main menu, where a game is otherwise opened by cutting a ball. The controller
    /// belongs to the scene just opened; after a reload it must be looked up again.
    /// </summary>
    private static BallSlicingGameController Open(TestApp app, string scene)
    {
        app.Arrive().OpenDirectly(scene);
        return app.Find<BallSlicingGameController>();
    }

    /// <summary>
    /// Counts the marks switched on, which can differ from BallsMissed: a cut bomb takes that
    /// number to 5 while the marks stop at 3.
    /// </summary>
    private static int RedMarks(BallSlicingGameController game) => game.RedXRegMode.Count(mark => mark.Active);

    /// <summary>
    /// Opposite directions share a class: 0 is level, 1 upright, and 2 and 3 are the two diagonals.
    /// An angle exactly on a tested border gives 1 whatever lies beside it: 22.5 sits between
    /// classes 0 and 2, and 157.5 between 3 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 0)]
    [InlineData(-170, 0)]
    [InlineData(90, 1)]
    [InlineData(-90, 1)]
    [InlineData(45, 2)]
    [InlineData(-135, 2)]
    [InlineData(-45, 3)]
    [InlineData(135, 3)]
    [InlineData(22.5f, 1)]
    [InlineData(-67.5f, 1)]
    [InlineData(157.5f, 1)]
    public void A_swipe_angle_picks_its_direction_class(float angle, int expected) =>
        Assert.Equal(expected, BallSlicingSwipeSlicer.DirectionClass(angle));

    /// <summary>
    /// Fractions of a second are cut off, not rounded, so 59.9 reads 0:59 and does not jump to a
    /// full minute. Seconds below ten keep their leading zero.
    /// </summary>
    [Theory]
    [InlineData(90, "1:30")]
    [InlineData(59.9f, "0:59")]
    [InlineData(5.5f, "0:05")]
    public void The_clock_reads_minutes_and_two_digit_seconds(float left, string shown)
    {
        var (minutes, seconds) = BallSlicingCountdownTimer.Split(left);
        Assert.Equal(shown, BallSlicingCountdownTimer.Format(minutes, seconds));
    }

    /// <summary>
    /// Whole-number division: 1499 holds two full five hundreds and the remaining 499 count for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(499, 0)]
    [InlineData(500, 1)]
    [InlineData(1499, 2)]
    public void The_level_is_the_experience_in_whole_five_hundreds(int experience, int level)
    {
        using var app = new TestApp();
        Assert.Equal(level, new BallSlicingGameVariables { Experience = experience }.Level);
    }

    /// <summary>
    /// The last quarter falls in a straight line to zero: at 0.875 half of that quarter is left, (1
    /// - 0.875) / 0.25 = 0.5.
    /// </summary>
    [Fact]
    public void A_shake_keeps_full_strength_for_three_quarters_and_then_dies_away()
    {
        Assert.Equal(1, BallSlicingSimpleCameraShake.Damping(0.75f));
        Assert.Equal(0.5f, BallSlicingSimpleCameraShake.Damping(0.875f), 3);
        Assert.Equal(0, BallSlicingSimpleCameraShake.Damping(1));
    }

    [Fact]
    public void Three_uncut_balls_turn_the_three_marks_and_end_the_classic_game_with_the_score_stored()
    {
        using var app = new TestApp();
        var game = Open(app, BallSlicing.RegularScene);
        Assert.Equal(0, RedMarks(game));
        Assert.Equal(-100, Physics3D.Gravity.Y);
        var variables = BallSlicingGameVariables.Current;
        // Stopping on either condition keeps the wait from running out if the game should end
        // between two looks at the counter. The step after it gives the marks a frame to follow
        // the count.
        app.WaitUntil(() => variables.BallsMissed >= 1 || !game.GameIsRunning, 20);
        app.Step();
        Assert.True(RedMarks(game) >= 1);
        app.WaitUntil(() => !game.GameIsRunning, 40);
        Assert.Equal(3, RedMarks(game));
        Assert.True(game.GameOverPanel.Node.Active);
        Assert.False(Scenes.AllNodes().Single(node => node.Get<BallSlicingSwipeSlicer>() is not null).Active);
        // The default of -1 tells a stored zero from nothing stored at all; with no ball cut, zero
        // is what has to be written.
        Assert.Equal(0, Prefs.GetInt(BallSlicingTags.Experience, -1));
        Assert.Equal(3, app.Find<BallSlicingPlayAreaBoundaryController>().UsedRedXs);
        // No salvo follows the end, and the menu comes in on its own.
        app.Wait(BallSlicingGameScene.WaitForMenuAtEnd + 1);
        Assert.True(app.Find<BallSlicingSettingsAndPauseMenu>().OnlyMenuIsUp);
        // The menu after an ended game leaves time running, unlike the pause menu, which sets the
        // scale to 0.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_cut_bomb_ends_the_classic_game_on_the_next_frame_with_every_mark_red()
    {
        using var app = new TestApp();
        var game = Open(app, BallSlicing.RegularScene);
        BallSlicingDestroyBomb? bomb = null;
        // The assignment inside the condition keeps the bomb that satisfied it. The height limit
        // waits until the bomb has risen above -40 before it is aimed at.
        app.WaitUntil(
            () =>
                (bomb = app.FindAll<BallSlicingDestroyBomb>().FirstOrDefault(found => found.Node.Position.Y > -40))
                    is not null,
            60
        );
        // A precondition: with no ball missed so far, the 5 read after the press comes from the
        // bomb alone.
        Assert.Equal(0, BallSlicingGameVariables.Current.BallsMissed);
        // The bomb goes on moving in the frame that takes the press, so the aim is put one
        // sixtieth of a second of its flight ahead.
        var lead = bomb!.Node.Get<Body3D>()!.Velocity / 60;
        app.Press(app.ToScreen(bomb.Node.Position + lead));
        Assert.Equal(5, BallSlicingGameVariables.Current.BallsMissed);
        // The blast shows twenty units nearer the camera than the bomb.
        var blast = bomb.Node.Position + new Vector3(0, 0, -20);
        Assert.Contains(
            app.FindAll<ParticleEmitter>(),
            effect => Vector3.Distance(blast, effect.Node.Position) < 1e-3f
        );
        // The marks are red within the frame of the press, but the game still needs one more step
        // to notice the count and stop.
        Assert.Equal(3, RedMarks(game));
        app.Step();
        Assert.False(game.GameIsRunning);
        Assert.False(bomb.Node.Active);
    }

    /// <summary>
    /// Reach and strength are measured differently: a ball counts as reached by its surface, while
    /// the push grows with the distance to its centre. At 40 units the impulse is 3 * 40 = 120, and
    /// the speed gained is 120 divided by the mass.
    /// </summary>
    [Fact]
    public void A_bomb_pushes_the_balls_within_48_units_by_three_times_their_distance()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.RegularScene);
        app.WaitUntil(
            () => app.FindAll<BallSlicingDestroyBomb>().Count > 0 && app.FindAll<BallSlicingDestroyBall>().Count >= 2,
            60
        );
        var bomb = app.FindAll<BallSlicingDestroyBomb>().First();
        // Without gravity the bomb stays close to the centre from which both offsets are laid out.
        bomb.Node.Get<Body3D>()!.GravityScale = 0;
        var centre = new Vector3(0, 20, 0);
        bomb.Node.Position = centre;
        // The nearer one lies well inside; the farther one's surface half a unit outside.
        Vector3[] offsets = [new(40, 0, 0), new(-(48.5f + BallSlicingTemplates.BallRadius), 0, 0)];
        var balls = app.FindAll<BallSlicingDestroyBall>().Take(2).ToList();
        foreach (var (ball, offset) in balls.Zip(offsets))
        {
            var body = ball.Node.Get<Body3D>()!;
            (body.Position, body.Velocity, body.GravityScale, body.Drag) = (centre + offset, Vector3.Zero, 0, 0);
        }
        app.Step();
        // Whatever speed the balls picked up in the step is wiped, so that what they have after
        // the blast is the push alone.
        foreach (var ball in balls)
            ball.Node.Get<Body3D>()!.Velocity = Vector3.Zero;
        bomb.GameOverBombDestroy();
        app.Step(3);
        var (near, far) = (balls[0].Node.Get<Body3D>()!, balls[1].Node.Get<Body3D>()!);
        // Drag was set to zero above, so the speed is not worn down over the three steps; two per
        // cent is allowed. The far ball must not have moved at all, hence the exact zero.
        Assert.Equal(3 * 40 / near.Mass, near.Velocity.X, 0.02f * 3 * 40 / near.Mass);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Theory]
    [InlineData(BallSlicing.RegularScene, "experience", 0.25f)]
    [InlineData(BallSlicing.ChillScene, "timed score", 0.33f)]
    public void A_label_is_written_again_after_its_period(string scene, string shown, float period)
    {
        using var app = new TestApp();
        Open(app, scene);
        var variables = BallSlicingGameVariables.Current;
        Action<int> write =
            shown == "experience" ? value => variables.Experience = value : value => variables.ChillModeScore = value;
        // The first value only finds the beat: the moment it shows, a new period has just begun.
        // The second is then timed from there; for 0.25 s it must be absent after 0.21 s and
        // present after 0.28 s.
        write(4321);
        app.WaitUntil(() => Shows("4321"), period + 0.05f);
        write(8765);
        app.Wait(period - 0.04f);
        Assert.False(Shows("8765"));
        app.Wait(0.07f);
        Assert.True(Shows("8765"));

        // Looks through every label found and compares the whole text, so the numbers written must
        // be ones that no other label would show.
        bool Shows(string text) => app.FindAll<Label>().Any(label => label.Text == text);
    }

    [Theory]
    [InlineData(99.5f, true)]
    [InlineData(100.5f, false)]
    public void A_finger_reaches_a_hundred_units_from_the_camera(float surface, bool isCut)
    {
        using var app = new TestApp();
        Open(app, BallSlicing.ChillScene);
        BallSlicingDestroyBall? ball = null;
        // The timed game throws nothing for its first 3.5 s, so the limit has to leave room for
        // that.
        app.WaitUntil(() => (ball = app.FindAll<BallSlicingDestroyBall>().FirstOrDefault()) is not null, 10);
        // The ball is set on the very ray that the press will follow. Its centre lies one radius
        // beyond the wanted distance, which puts the near surface at 99.5 or 100.5 units from the
        // ray's origin.
        var ray = Camera.Main.ScreenToRay(Display.Center);
        var body = ball!.Node.Get<Body3D>()!;
        (body.Position, body.Velocity, body.GravityScale) = (
            ray.Origin + ray.Direction * (surface + BallSlicingTemplates.BallRadius),
            Vector3.Zero,
            0
        );
        app.Press(Display.Center);
        Assert.Equal(isCut, !ball.Node.Active);
    }

    [Fact]
    public void The_third_to_ninth_cut_of_a_window_add_two_each_and_a_new_window_counts_afresh()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.ChillScene);
        var combo = app.Find<BallSlicingBallDestroyCombo>();
        var variables = BallSlicingGameVariables.Current;
        // Waits for a moment with enough of the window ahead. No frame runs between the calls up
        // to the tenth cut, so they all fall in one window.
        app.WaitUntil(() => combo.ComboAmountOfTime > 0.4f, 2);
        combo.CheckTimeAndRecordBall(Vector3.Zero);
        combo.CheckTimeAndRecordBall(Vector3.Zero);
        Assert.Equal(0, variables.ChillModeScore);
        // The third cut is the first to score, and its place decides where the number appears: 5
        // to the right and 3 above, so (50, 25) gives (55, 28).
        combo.CheckTimeAndRecordBall(new(50, 25, 0));
        Assert.Equal(2, variables.ChillModeScore);
        Assert.Equal(3, combo.ShownCount);
        Assert.Equal(new Vector3(55, 28, 0), combo.SelectedComboTextPoint!.Position);
        // Cuts four to nine add two each and the tenth adds nothing. With the third that makes
        // seven scoring cuts, 14 points, and the number shown stays at 9.
        for (var cut = 4; cut <= 10; cut++)
            combo.CheckTimeAndRecordBall(Vector3.Zero);
        Assert.Equal(7 * 2, variables.ChillModeScore);
        Assert.Equal(9, combo.ShownCount);
        // The count falls back to zero by itself when the window closes; the next cut must then be
        // the first of a new one.
        app.WaitUntil(() => combo.BallsDestroyedInTime == 0, 1);
        combo.CheckTimeAndRecordBall(Vector3.Zero);
        Assert.Equal(1, combo.BallsDestroyedInTime);
    }

    [Fact]
    public void The_clock_s_label_is_written_every_fifth_of_a_second()
    {
        using var app = new TestApp();
        var game = Open(app, BallSlicing.ChillScene);
        app.WaitUntil(() => game.GameHasStarted, 5);
        var label = game.RoundTimer.UiText;
        var changes = new List<float>();
        var shown = label.Text;
        for (var frame = 0; frame < 90; frame++)
        {
            // A new whole second every frame, so that each writing shows a new text.
            game.RoundTimer.TimeLeft = 80 - frame;
            app.Step();
            // A writing is noticed by its changed text and stamped with the scene's time. The
            // first stamp only opens the first gap, so five gaps need six writings.
            if (label.Text != shown)
                changes.Add(Time.SinceSceneLoad);
            shown = label.Text;
        }
        var gaps = changes.Zip(changes.Skip(1), (before, after) => after - before).ToList();
        Assert.True(gaps.Count >= 5);
        // Writing can happen on whole frames only. A fifth of a second is 12 frames, and a frame
        // and a half is allowed either way.
        Assert.All(gaps, gap => Assert.Equal(0.2f, gap, 1.5f / 60));
    }

    [Fact]
    public void A_combo_number_fades_in_over_half_a_second_and_out_again_4_s_later()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.ChillScene);
        var combo = app.Find<BallSlicingBallDestroyCombo>();
        var display = combo.ComboTweenCanvasGroup;
        app.Wait(1).WaitUntil(() => combo.ComboAmountOfTime > 0.4f, 2);
        Assert.Equal(0, display.Alpha);
        // Three cuts are the fewest that bring up a number.
        for (var cut = 0; cut < 3; cut++)
            combo.CheckTimeAndRecordBall(Vector3.Zero);
        // Half way through each fade, and at its end.
        foreach (var (wait, alpha) in new[] { (0.25f, 0.5f), (0.3f, 1f), (3.45f, 1f), (0.25f, 0.5f), (0.3f, 0f) })
        {
            app.Wait(wait);
            Assert.Equal(alpha, display.Alpha, 0.05f);
        }
    }

    [Fact]
    public void The_back_key_freezes_the_game_takes_no_cuts_and_resuming_keeps_the_misses()
    {
        using var app = new TestApp();
        var game = Open(app, BallSlicing.RegularScene);
        var variables = BallSlicingGameVariables.Current;
        app.WaitUntil(() => variables.BallsMissed == 1, 30);
        app.Tap(Key.Escape);
        var menu = app.Find<BallSlicingSettingsAndPauseMenu>();
        // Read again because the tap may let frames pass in which another ball is missed; this
        // number is the one that has to survive the pause.
        var missed = variables.BallsMissed;
        Assert.True(menu.IsPaused);
        Assert.Equal(0, Time.Scale);
        // No ball need be in flight at the moment of the pause, in which case there is nothing to
        // tap and the part below is skipped.
        var ball = app.FindAll<BallSlicingDestroyBall>().FirstOrDefault();
        if (ball is not null)
        {
            app.Tap(app.ToScreen(ball.Node.Position));
            Assert.True(ball.Node.Active);
        }
        Assert.Equal(0, variables.RegularModeScore);
        app.Wait(1).Tap("继续");
        Assert.Equal(1, Time.Scale);
        Assert.Equal(missed, variables.BallsMissed);
        app.Step();
        // There are three marks, so further misses show no more of them; with three or more the
        // game must also be over once a frame has run.
        Assert.Equal(Math.Min(missed, 3), RedMarks(game));
        Assert.Equal(missed < 3, game.GameIsRunning);
    }

    [Fact]
    public void Cutting_the_timed_ball_opens_the_timed_game_and_no_second_ball_is_cut()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BallSlicing.MainMenuScene);
        var balls = app.FindAll<BallSlicingDestroyBall>();
        var chill = balls.Single(ball => ball.SceneToLoadIfNot == BallSlicingDestroyBall.OpensChill);
        var regular = balls.Single(ball => ball.SceneToLoadIfNot == BallSlicingDestroyBall.OpensRegular);
        app.Tap(app.ToScreen(chill.Node.Position));
        Assert.True(chill.IsCut);
        // The second tap comes while the menu is still up, before the timed game has opened. Were
        // it to cut as well, two balls would each ask for a scene.
        app.Tap(app.ToScreen(regular.Node.Position));
        Assert.False(regular.IsCut);
        app.WaitForScene(BallSlicing.ChillScene);
        var game = app.Find<BallSlicingGameController>();
        Assert.Equal(BallSlicingGameModes.ChillGameMode, game.GameModes);
        // Nothing is thrown before the clock starts.
        app.Wait(3.5f - 0.3f);
        // Looked at 3.2 s after the scene came in, 0.3 s short of the start.
        Assert.Empty(app.FindAll<BallSlicingDestroyBall>());
        Assert.False(game.GameHasStarted);
    }

    [Fact]
    public void The_timed_game_waits_3_5_s_runs_90_s_throws_nothing_in_its_last_1_5_s_and_ends_at_a_hundredth()
    {
        using var app = new TestApp();
        var game = Open(app, BallSlicing.ChillScene);
        var timer = game.RoundTimer;
        var launches = app.Find<BallSlicingLauncherController>();
        Assert.Equal(55, BallSlicingGameVariables.Current.SplatterQuadSpawnDistance);
        // The looks at 3.4 and 3.6 s lie on both sides of the 3.5 s start. By the second the clock
        // has run about a tenth of a second, hence 89.8 to 90.
        app.Wait(3.4f);
        Assert.False(game.GameHasStarted);
        app.Wait(0.2f);
        Assert.True(game.GameHasStarted);
        Assert.InRange(timer.TimeLeft, 89.8f, 90);
        // With the clock held, each case is one launch step at a chosen time left.
        timer.StopAndResetTimer();
        // A wait of zero makes a launch due, and a launch sets a new wait. A value above zero
        // after the step therefore means that something was thrown: at 1.6 s left it is, at 1.45 s
        // it is not.
        foreach (var (left, throws) in new[] { (1.6f, true), (1.45f, false) })
        {
            (timer.TimeLeft, launches.TimeBetweenLaunches) = (left, 0);
            app.Step();
            Assert.Equal(throws, launches.TimeBetweenLaunches > 0);
        }
        // The clock is still stopped, so the step does not run the value down: 0.012 stays above
        // the limit and the game goes on, while exactly 0.01 ends it.
        timer.TimeLeft = 0.012f;
        app.Step();
        Assert.True(game.GameIsRunning);
        timer.TimeLeft = 0.01f;
        app.Step();
        Assert.False(game.GameIsRunning);
    }

    [Fact]
    public void A_cut_leaves_its_halves_4_along_the_swipe_its_burst_3_nearer_and_a_splatter_after_17_cuts_in_20()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.ChillScene);
        BallSlicingDestroyBall? ball = null;
        app.WaitUntil(() => (ball = app.FindAll<BallSlicingDestroyBall>().FirstOrDefault()) is not null, 10);
        var body = ball!.Node.Get<Body3D>()!;
        (body.Position, body.Velocity, body.GravityScale) = (new(10, 5, 0), Vector3.Zero, 0);
        app.Step();
        var at = ball.Node.Position;
        var variables = BallSlicingGameVariables.Current;
        var depth = variables.SplatterQuadSpawnDistance;
        // The swipe is 6 long but the halves move by 4, so its direction counts and its length
        // does not: from y = 5 they land at y = 1.
        ball.CutBall(1, new Vector3(0, -6, 0));
        var halves = Scenes.AllNodes().Single(node => node.Name == "Halves").Position;
        Assert.Equal(at.X, halves.X, 1e-3f);
        Assert.Equal(at.Y - 4, halves.Y, 1e-3f);
        Assert.InRange(halves.Z, at.Z - 10, at.Z - 9.8f);
        Assert.Contains(
            app.FindAll<ParticleEmitter>(),
            burst => Vector3.Distance(at + new Vector3(0, 0, -3), burst.Node.Position) < 1e-3f
        );
        // Whether a cut splatters is drawn by chance. A smaller spawn distance is the sign that it
        // did, and the splatter lies at the distance held before it shrank.
        if (variables.SplatterQuadSpawnDistance < depth)
        {
            var splatter = Scenes.AllNodes().Single(node => node.Name == "Splatter").Position;
            Assert.Equal(at + new Vector3(0, -4, depth), splatter);
        }
        // A draw from 0 to 5 above 0.75 splatters: 85 cuts in a hundred.
        const int Cuts = 1000;
        // Taken afresh, since the cut above may already have lowered it by one step of 0.01.
        depth = variables.SplatterQuadSpawnDistance;
        for (var cut = 0; cut < Cuts; cut++)
            ball.CutBall(0, Vector3.UnitY);
        // Each splatter lowers the distance by 0.01, so the drop divided by that is their number.
        // Rounding removes the error of many small float subtractions. The margin of 0.035 is
        // about three standard deviations for a thousand draws at 0.85.
        var splatters = MathF.Round((depth - variables.SplatterQuadSpawnDistance) / 0.01f);
        Assert.Equal(0.85f, splatters / Cuts, 0.035f);
    }

    [Fact]
    public void A_start_picture_fading_out_goes_to_nothing_once_it_is_down_to_a_tenth()
    {
        using var app = new TestApp();
        app.Arrive();
        app.Step();
        var image = new Image { Alpha = 1 };
        var shown = new List<float>();
        // The routine is pulled by hand, one pass for each value it yields, and no frame of the
        // app runs in between. The list therefore holds the alpha at every yield.
        foreach (var _ in BallSlicingGenericUIElementFade.FadeRoundStartText(image, 0, 0, 1))
            shown.Add(image.Alpha);
        var last = shown.Last(alpha => alpha > 0);
        Assert.InRange(last, 0.1f, 0.1f + 1.5f / 60);
        // The value after the last visible one is exactly zero: the fade jumps there from about
        // 0.1 without passing through the range between.
        Assert.Equal(0, shown[shown.IndexOf(last) + 1]);
    }

    [Fact]
    public void The_classic_game_starts_on_go_alone_its_time_words_cleared()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.RegularScene);
        app.Step();
        // The component has three pictures below it. They are told apart by sprite, as the two for
        // the words lose theirs and so cannot be found by it.
        var pictures = app.Find<BallSlicingGenericUIElementFade>().Node.AllInChildren<Image>().ToList();
        var go = pictures.Single(picture => picture.Sprite == BallSlicingArt.Go);
        Assert.Equal(1, go.Alpha);
        var words = pictures.Where(picture => picture != go).ToList();
        Assert.Equal(2, words.Count);
        Assert.All(words, word => Assert.Null(word.Sprite));
        Assert.All(words, word => Assert.Equal(0, word.Alpha));
    }

    [Fact]
    public void A_bomb_s_colour_fringe_rises_to_5_and_falls_back_to_nothing()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.RegularScene);
        var fringe = Camera.Main.Node.Get<BallSlicingChromaticAberration>()!;
        fringe.StartAberration();
        var strongest = 0f;
        // The condition doubles as a sampler that keeps the highest value seen. It asks for
        // strongest above zero because the fringe also rests at zero before it starts, and the
        // wait would end at once.
        app.WaitUntil(
            () =>
            {
                strongest = MathF.Max(strongest, fringe.ChromaticAberration);
                return strongest > 0 && fringe.ChromaticAberration <= 0;
            },
            5
        );
        // The rise is stepped by frames and may overshoot 5 a little before it turns.
        Assert.InRange(strongest, 5, 5.3f);
    }

    [Fact]
    public void After_a_choice_in_the_menu_the_back_key_is_ignored_for_3_6_s()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.RegularScene);
        var menu = app.Find<BallSlicingSettingsAndPauseMenu>();
        app.Wait(1).Tap("Pause").Wait(0.6f).Tap("继续");
        Assert.False(menu.IsPaused);
        // The two presses of the key come about 3.5 and 3.7 s after the choice, on either side of
        // the 3.6 s limit.
        app.Wait(3.5f).Tap(Key.Escape);
        Assert.False(menu.IsPaused);
        app.Wait(0.2f).Tap(Key.Escape);
        Assert.True(menu.IsPaused);
    }

    [Theory]
    [InlineData("再玩一次", BallSlicing.RegularScene, 1.25f)]
    [InlineData("主菜单", BallSlicing.MainMenuScene, 1)]
    public void Playing_again_clears_the_score_at_1_15_s_and_reloads_at_1_25_s_the_main_menu_opens_at_1_s(
        string choice,
        string opens,
        float after
    )
    {
        using var app = new TestApp();
        var game = Open(app, BallSlicing.RegularScene);
        var variables = BallSlicingGameVariables.Current;
        app.Wait(1).Tap("Pause").Wait(0.6f);
        // A score set by hand makes the clearing visible; without cuts it would have been zero
        // anyway.
        variables.RegularModeScore = 7;
        // For a replay the looks come at 1.13, 1.20 and 1.30 s: score kept, score cleared in the
        // old scene, scene reloaded. For the main menu they come at 0.88, 0.95 and 1.05 s.
        app.Tap(choice).Wait(after - 0.12f);
        Assert.Equal(7, variables.RegularModeScore);
        app.Wait(0.07f);
        Assert.Same(game, app.Find<BallSlicingGameController>());
        if (opens == BallSlicing.RegularScene)
            Assert.Equal(0, variables.RegularModeScore);
        app.Wait(0.1f);
        Assert.Equal(opens, app.Scene);
        // A reload leaves the scene's name as it was, so a different controller is the proof of
        // it. The menu may have none, and null also passes as not the same.
        Assert.NotSame(game, app.FindAll<BallSlicingGameController>().SingleOrDefault());
    }

    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4.1f, false)]
    public void A_cut_takes_every_ball_within_4_units_of_the_one_cut(float apart, bool isCut)
    {
        using var app = new TestApp();
        Open(app, BallSlicing.ChillScene);
        app.WaitUntil(() => app.FindAll<BallSlicingDestroyBall>().Count >= 2, 10);
        var (cut, near) = (app.FindAll<BallSlicingDestroyBall>()[0], app.FindAll<BallSlicingDestroyBall>()[1]);
        var at = new Vector3(0, 10, 0);
        // The other ball's surface lies the given distance from the cut one's centre.
        foreach (
            var (ball, place) in new[]
            {
                (cut, at),
                (near, at + new Vector3(apart + BallSlicingTemplates.BallRadius, 0, 0)),
            }
        )
        {
            var body = ball.Node.Get<Body3D>()!;
            (body.Position, body.Velocity, body.GravityScale) = (place, Vector3.Zero, 0);
        }
        // With velocity and gravity at zero both balls hold their places through the step, so the
        // press lands on the first one's centre.
        app.Step();
        app.Press(app.ToScreen(at));
        Assert.False(cut.Node.Active);
        Assert.Equal(isCut, !near.Node.Active);
    }

    [Fact]
    public void The_blade_s_own_collider_comes_on_a_frame_after_the_press()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.ChillScene);
        var blade = app.Find<BallSlicingSwipeSlicer>().SliceColliderParent;
        app.Press(Display.Center);
        // The press is taken in the frame it is made; 0.0125 s is within the next frame's sixtieth.
        Assert.False(blade.Active);
        app.Step();
        Assert.True(blade.Active);
        // Switching off needs no frame: the collider is gone as soon as the finger lifts.
        app.Release();
        Assert.False(blade.Active);
    }

    [Fact]
    public void A_shake_lasts_half_a_second_and_leaves_the_camera_where_it_was()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.RegularScene);
        var shake = Camera.Main.Node.Get<BallSlicingSimpleCameraShake>()!;
        var start = Camera.Main.Node.Position;
        shake.StartShake();
        // Looks at 0.47 and 0.53 s, either side of the half second. The last comparison is exact,
        // so the camera has to be put back on its starting place and not merely come to rest near
        // it.
        app.Wait(0.47f);
        Assert.True(shake.IsShaking);
        Assert.NotEqual(start, Camera.Main.Node.Position);
        app.Wait(0.06f);
        Assert.False(shake.IsShaking);
        Assert.Equal(start, Camera.Main.Node.Position);
    }

    [Fact]
    public void A_splatter_stays_its_time_fades_out_over_a_second_and_goes_2_s_after_the_stay()
    {
        using var app = new TestApp();
        app.Arrive();
        var splatter = new Node("Splatter");
        var picture = splatter.AddChild("Picture").Add(new SpriteRenderer(null, 0));
        splatter.Add(new BallSlicingSplatterFade(1));
        // With a stay of 1 s the looks come at 0.95, 1.5 and 2.05 s: before, half way through and
        // after the fade. The node outlives its picture, still there at 2.85 s and gone at 3.05 s.
        foreach (var (wait, alpha) in new[] { (0.95f, 1f), (0.55f, 0.5f), (0.55f, 0f) })
        {
            app.Wait(wait);
            Assert.Equal(alpha, picture.Alpha, 0.05f);
        }
        app.Wait(0.8f);
        Assert.True(splatter.IsAlive);
        app.Wait(0.2f);
        Assert.False(splatter.IsAlive);
    }

    [Fact]
    public void Leaving_a_game_scene_puts_the_usual_gravity_back()
    {
        using var app = new TestApp();
        Open(app, BallSlicing.RegularScene);
        Assert.Equal(new Vector3(0, -100, 0), Physics3D.Gravity);
        // Gravity is global and does not go with the scene; unless it is restored on leaving,
        // whatever runs next would fall at 100 instead of 9.8.
        GameScenes.Load(SceneNames.HomePage);
        app.WaitForScene(SceneNames.HomePage);
        Assert.Equal(new Vector3(0, -9.8f, 0), Physics3D.Gravity);
    }
}
