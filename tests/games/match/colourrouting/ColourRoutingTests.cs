/*
 * Checks the rules and timings of the ball game against a running app. Most tests call Begin,
 * which opens the scene, starts play and returns the game manager and the ball generator with the
 * first ball on its way. They then set scores, lives or ball positions directly, let time pass
 * with Wait or Step, and read back state. Times are checked by sampling shortly before and shortly
 * after the expected moment.
 */
namespace Lumora.Games.Match.ColourRouting;

public sealed class ColourRoutingTests
{
    private static readonly Vector2 TapPoint = new(540, 1000);

    [Fact]
    public void Every_ball_reaches_one_of_the_two_gates_whenever_the_arm_flips()
    {
        using var app = new TestApp();
        var (game, generator) = Begin(app);
        // Holds the balls that have entered a gate since they were last recycled.
        var entered = new HashSet<ColourRoutingItem>();
        var missed = 0;
        foreach (var gate in app.FindAll<ColourRoutingColorGate>())
            gate.ItemEntered += (_, item) => entered.Add(item);
        // Remove answers whether the ball had entered a gate and clears its mark at the same time,
        // so a ball recycled without entering adds 1 to missed.
        generator.Made += ball => ball.Recycled += recycled => missed += entered.Remove(recycled) ? 0 : 1;
        // Random flips send balls to wrong gates, so there must be enough lives to last the whole
        // 90 s.
        game.Lives.Value = 1000;
        // A fixed seed repeats the same flips on each run: 1800 steps at a chance of 0.04 make
        // about 72 of them.
        var flips = new RandomSource(7);
        for (var seconds = 0f; seconds < 90; seconds += 0.05f)
        {
            if (flips.Chance(0.04f))
                app.Tap(TapPoint);
            app.Wait(0.05f);
        }
        Assert.True(game.GeneratedItems > 60, $"{game.GeneratedItems} balls");
        Assert.Equal(0, missed);
    }

    [Fact]
    public void A_new_colour_waits_for_the_last_ball_and_one_that_leaves_the_field_also_counts_as_passed()
    {
        using var app = new TestApp();
        var (game, generator) = Begin(app);
        app.WaitUntil(() => game.GeneratedItems == 6, 20, "the sixth ball").Wait(0.3f);
        // Balls fall from above, so the highest active one is the last made.
        var last = generator.Pooled.Where(ball => ball.Node.Active).MaxBy(ball => ball.Node.Position.Y)!;
        Assert.Equal((1, ColourRoutingGameplayState.Running), (game.CurrentLevel, game.State.Value));
        // Without gravity or speed the ball hangs beside the field, still active and not yet
        // passed.
        last.Body.GravityScale = 0;
        last.Body.Velocity = Vector2.Zero;
        last.Body.Position = new(-5, 0);
        // With the 0.3 s before, 1.8 s have gone since the sixth ball, more than the 1.5 s or so
        // that a new colour waits. Only the hanging ball can still hold the level at 1.
        app.Wait(1.5f);
        Assert.Equal(1, game.CurrentLevel);
        // Below the field the ball counts as passed, and the level rises without it having touched
        // a gate.
        last.Body.Position = new(-5, -10);
        app.Wait(0.2f);
        Assert.Equal((2, ColourRoutingGameplayState.WaitingAction), (game.CurrentLevel, game.State.Value));
        // The second level has two colours, one for each gate. The values are sorted because which
        // colour gets which gate does not matter here.
        Assert.Equal([0, 1], game.ItemsGates.Values.Order());
    }

    /// <summary>
    /// The rate grows evenly, not the gap: 1 + score / 300 balls a second, held at 1.5. At 75
    /// points that is 1.25 a second, a gap of 0.8 s, where an even change of the gap would give
    /// 0.83. The row for 400 checks the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(75, 0.8f)]
    [InlineData(150, 2 / 3f)]
    [InlineData(400, 2 / 3f)]
    public void Balls_come_from_one_a_second_to_one_and_a_half_at_150_points(float score, float seconds)
    {
        using var app = new TestApp();
        var (game, _) = Begin(app);
        game.Score.Value = score;
        Assert.Equal(seconds, game.TimeBetweenItems, 0.0001f);
    }

    [Fact]
    public void A_new_colour_comes_half_a_second_later_than_the_next_ball_would_have()
    {
        using var app = new TestApp();
        var (game, generator) = Begin(app);
        app.WaitUntil(() => game.GeneratedItems == 6, 20, "the sixth ball");
        // The gap depends on the score, so it is read at the sixth ball, when the wait begins.
        var (start, gap) = (Time.Elapsed, game.TimeBetweenItems);
        // The 5 s limit ends the loop if the new colour does not come; the level check below then
        // fails.
        while (game.CurrentLevel == 1 && Time.Elapsed - start < 5)
        {
            // Balls that leave the field count as passed, so that only the wait holds the new colour back.
            foreach (var ball in generator.Pooled.Where(ball => ball.Node.Active))
                ball.Body.Position = new(-5, -10);
            app.Step();
        }
        Assert.Equal(2, game.CurrentLevel);
        // The margins allow for a few frames, since the level is looked at only once a frame.
        Assert.InRange(Time.Elapsed - start, gap + 0.5f - 0.03f, gap + 0.5f + 0.05f);
    }

    [Fact]
    public void With_one_life_a_wrong_gate_ends_the_game_and_time_stands_still()
    {
        using var app = new TestApp();
        var (game, generator) = Begin(app);
        // The tap waits for a falling ball and relies on the arm leaning towards that ball's gate,
        // so that one tap is enough to send it wrong.
        app.WaitUntil(() => Falling(generator).Any(ball => ball.Node.Position.Y < 5.5f), 5, "a ball");
        app.Tap(TapPoint);
        app.WaitUntil(() => game.State.Value == ColourRoutingGameplayState.Finished, 5, "the end");
        Assert.Equal((0, 0f), (game.Lives.Value, Time.Scale));
        // The last life gone, the wrong ball stays where it is and does not fade.
        Assert.All(generator.Pooled.Where(ball => ball.Node.Active), ball => Assert.Equal(1, ball.Sprite.Alpha));
        // The backdrop comes in from clear to 0.9, easing in.
        static Color Backdrop() => Scenes.Find("GameOver/Background")!.Get<Image>()!.Color;
        // Read straight after the end, while the backdrop is still almost clear.
        Assert.True(Backdrop().A < 0.1f, $"{Backdrop().A}");
        // The time scale is 0 by now, so the screen can only appear if its entrance does not
        // depend on scaled time.
        Assert.True(app.Wait(2.5f).Shows("游戏结束"));
        Assert.Equal((0.13f, 0.13f, 0.13f, 0.9f), (Backdrop().R, Backdrop().G, Backdrop().B, Backdrop().A));
        var over = app.Find<ColourRoutingGameOverUI>();
        Assert.True(over.ShowsCrown);
    }

    [Fact]
    public void A_pause_stops_time_and_taps_and_play_resumes_a_second_after()
    {
        using var app = new TestApp();
        var (game, _) = Begin(app);
        var gatesSwitch = app.Find<ColourRoutingSwitch>();
        app.Tap("Pause").Wait(0.5f);
        Assert.Equal((ColourRoutingGameplayState.Paused, 0f), (game.State.Value, Time.Scale));
        app.Tap("继续").Wait(0.2f);
        // Read during the countdown, to show that the tap that follows leaves the arm where it
        // was.
        var opened = gatesSwitch.CurrentOpenedGate;
        app.Tap(TapPoint);
        Assert.Equal(
            (opened, ColourRoutingGameplayState.Transitioning),
            (gatesSwitch.CurrentOpenedGate, game.State.Value)
        );
        // Together with the 0.2 s above this passes the end of the one-second countdown.
        app.Wait(1);
        Assert.Equal((ColourRoutingGameplayState.Running, 1f), (game.State.Value, Time.Scale));
    }

    [Fact]
    public void The_best_score_rises_only_above_itself_and_says_so_each_time()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt(ColourRoutingLocalDataStorage.HighScoreKey, 5);
        var heard = new List<int>();
        Signal<ColourRoutingNewHighScoreSignal>.Hub.AddListener(signal => heard.Add(signal.NewHighScore));
        // With 5 stored, 3 is lower and 5 only equal, so neither is written or announced. 6 beats
        // 5, and 7 then beats the new best of 6, which gives two signals.
        foreach (var score in (int[])[3, 5, 6, 7])
            ColourRoutingLocalDataStorage.HighScore = score;
        Assert.Equal([6, 7], heard);
        Assert.Equal(7, Prefs.GetInt(ColourRoutingLocalDataStorage.HighScoreKey));
    }

    [Fact]
    public void A_field_stores_every_write_and_tells_only_of_changes()
    {
        var (score, changes) = (new ColourRoutingFloatField(), 0);
        score.OnChange += () => changes++;
        // 1 counts as a change, 1.000001 does not, 2 does, the second 2 does not, and 2.000012
        // does, being 0.000012 away: three changes, with the last write stored.
        foreach (var value in (float[])[1, 1.000001f, 2, 2, 2.000012f])
            score.Value = value;
        // A write counts as a change when it moves the value by more than 0.00001.
        Assert.Equal((3, 2.000012f), (changes, score.Value));
        // A colour's id is its hex value as a whole number, so it can be turned back into the same
        // colour.
        Assert.Equal(0x3DBE6C, ColorItemUtilities.ColorToIntId(Color.Hex(0x3DBE6C)));
        Assert.Equal(Color.Hex(0x3DBE6C), ColorItemUtilities.IntIdToColor(0x3DBE6C));
    }

    /// <summary>The camera eases out from above: three quarters of its way in the first half of its half second.</summary>
    [Fact]
    public void Play_runs_at_60_frames_a_second_and_the_camera_comes_down_to_0_in_half_a_second_easing_out()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("Classify").Wait(2.5f);
        Assert.Equal(60, Time.FrameRate);
        var game = app.Find<ColourRoutingGameplayManager>();
        var camera = Camera.Main.Node;
        var startY = camera.Position.Y;
        Assert.True(startY > 0.5f, $"the camera starts at {startY}");
        app.Tap("开始游戏").WaitUntil(() => game.State.Value != ColourRoutingGameplayState.Transitioning, 2);
        // The half second is measured from the moment the state leaves Transitioning.
        var started = Time.Elapsed;
        app.Wait(0.25f - (Time.Elapsed - started));
        // Half way through, a quadratic ease-out has gone 1 - 0.5 × 0.5 = 0.75 of the way, which
        // leaves a quarter of the starting height.
        Assert.Equal(startY * 0.25f, camera.Position.Y, 0.06f);
        app.Wait(0.26f);
        Assert.Equal(0, camera.Position.Y, 0.001f);
    }

    [Fact]
    public void Auto_play_turns_the_switch_to_a_ball_s_gate_0_95_s_after_it_drops()
    {
        using var app = new TestApp();
        var (game, generator) = Begin(app);
        var gatesSwitch = app.Find<ColourRoutingSwitch>();
        game.AutoPlay = true;
        // The gate starts at -1, which matches no signal, so nothing is recorded before a ball is
        // made.
        var (dropped, gate, opened) = (0f, -1, new List<float>());
        void Opened(SwitchOpenGate signal)
        {
            // Only a turn to the ball's own gate is timed; the turn away made below carries the
            // other index and is passed over.
            if (signal.GateIndex == gate)
                opened.Add(Time.Elapsed - dropped);
        }
        // The gate must be set before OpenGate is called, or the signal for the turn away could be
        // taken for the automatic one. Balls come about a second apart this early in the game, so
        // a turn 0.95 s after the drop still falls before the next ball overwrites these values.
        generator.Made += ball =>
        {
            (dropped, gate) = (Time.Elapsed, game.ItemsGates[ball.ItemId]);
            // Turned away at the drop, so that the automatic turn back is seen.
            gatesSwitch.OpenGate(1 - gate);
        };
        Signal<SwitchOpenGate>.Hub.AddListener(Opened);
        try
        {
            app.WaitUntil(() => opened.Count >= 2, 10, "two automatic turns");
        }
        finally
        {
            // The hub is static and outlives the test, so the listener is taken off even when the
            // wait fails.
            Signal<SwitchOpenGate>.Hub.RemoveListener(Opened);
        }
        Assert.All(opened, seconds => Assert.InRange(seconds, 0.95f - 0.02f, 0.95f + 0.02f));
    }

    /// <summary>
    /// Opens the scene and starts play. The game first stands in WaitingAction, and it takes a tap
    /// on the field to set it running; the 0.2 s after it let the first ball appear. Tests that
    /// change the score or lives do so after this.
    /// </summary>
    private static (ColourRoutingGameplayManager, ColourRoutingItemGenerator) Begin(TestApp app)
    {
        app.Arrive().OpenDirectly("Classify").Wait(2.5f).Tap("开始游戏").Wait(0.6f);
        var game = app.Find<ColourRoutingGameplayManager>();
        Assert.Equal(ColourRoutingGameplayState.WaitingAction, game.State.Value);
        app.Tap(TapPoint).Wait(0.2f);
        return (game, app.Find<ColourRoutingItemGenerator>());
    }

    /// <summary>
    /// Active balls without gravity are left out, as they are on the field but not falling. The
    /// sequence is evaluated anew each time it is read, so a polling condition sees the current
    /// balls.
    /// </summary>
    private static IEnumerable<ColourRoutingColorItem> Falling(ColourRoutingItemGenerator generator) =>
        generator.Pooled.Where(ball => ball.Node.Active && ball.Body.GravityScale > 0);

    [Fact]
    public void The_arm_turns_to_135_for_gate_0_and_45_for_the_other_in_a_tenth_of_a_second()
    {
        using var app = new TestApp();
        var (_, _) = Begin(app);
        var gatesSwitch = app.Find<ColourRoutingSwitch>();
        var arm = Scenes.Find("Arm")!;
        // Gate 1 comes first because the arm must start away from its target: the check half way
        // asks for more than 5 degrees still to go.
        foreach (var (gate, angle) in (ValueTuple<int, float>[])[(1, 45), (0, 135)])
        {
            gatesSwitch.OpenGate(gate);
            app.Wait(0.05f);
            Assert.True(MathF.Abs(arm.Angle - angle) > 5, $"{arm.Angle} half way to {angle}");
            // This makes 0.12 s since the turn began, just past its tenth of a second.
            app.Wait(0.07f);
            Assert.Equal(angle, arm.Angle, 0.5f);
        }
    }

    [Fact]
    public void A_ball_fades_out_in_half_a_second_and_a_landing_glows_in_a_tenth_and_out_in_0_35_s()
    {
        using var app = new TestApp();
        var (_, generator) = Begin(app);
        // Begin leaves at least one ball active, which First needs.
        var ball = generator.Pooled.First(ball => ball.Node.Active);
        ball.Decay();
        app.Wait(0.45f);
        Assert.True(ball.Node.Active && ball.Sprite.Alpha > 0);
        // At 0.55 s the fade is over and the ball's node has been switched off.
        app.Wait(0.1f);
        Assert.False(ball.Node.Active);

        var effect = app.FindAll<ColourRoutingEffectController>()[0];
        var glow = effect.Node.GetInChildren<SpriteRenderer>()!;
        var sparks = effect.Node.GetInChildren<ParticleEmitter>()!;
        effect.ShowEffect(Color.Hex(0x3DBE6C));
        // The sparks wait for the glow to come in: none at 0.08 s, some at 0.13 s.
        app.Wait(0.08f);
        Assert.Equal(0, sparks.Count);
        app.Wait(0.05f);
        Assert.True(sparks.Count > 0);
        // The glow is due to end at 0.1 + 0.35 = 0.45 s. This samples it at 0.41 s, and the next
        // wait at 0.47 s.
        app.Wait(0.28f);
        Assert.True(glow.Color.A > 0);
        app.Wait(0.06f);
        Assert.Equal(0, glow.Color.A, 3);
    }

    [Fact]
    public void A_wanderer_of_speed_0_1_takes_20_s_over_a_curve_2_long()
    {
        using var app = new TestApp();
        var wanderer = new Node("Wanderer").At(2, 0).Add(new ColourRoutingCatmullWanderer(Vector2.Zero, Vector2.Zero));
        app.Step();
        // TravelingTime is the share of the curve covered in a second: 0.1 / 2 = 0.05, so the
        // whole takes 1 / 0.05 = 20 s. The whole number 5 means decimal places, whereas a float in
        // that place is a tolerance.
        Assert.Equal(0.05f, wanderer.TravelingTime, 5);
    }

    [Fact]
    public void The_screens_bring_their_parts_in_from_where_the_rules_place_them()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("Classify").Wait(2.5f);
        // The key A plays the menu's entrance again.
        app.Hold(Key.A);
        static Node Title(string half) => Scenes.Find(half)!.GetInChildren<Label>()!.Node;
        var (left, right) = (Title("TitleLeft"), Title("TitleRight"));
        // The halves of the title start 600 to either side and move in from there.
        Assert.Equal(-600, left.Rect.Position.X, 0.5f);
        Assert.Equal(600, right.Rect.Position.X, 0.5f);
        app.Release(Key.A).Wait(2.3f);
        Assert.Equal(-130, Scenes.Find("HighScorePanel")!.Rect.Position.Y, 0.5f);

        // The score's box starts to grow a quarter of a second after play shows.
        app.Tap("开始游戏");
        var box = Scenes.Find("ScoreBackground")!;
        app.Wait(0.15f);
        Assert.Equal(300, box.Rect.Size.X, 0.5f);
        app.Wait(0.2f);
        // A tenth of a second after the delay the width is below 200, so the growth starts from a
        // box narrower than the 300 shown while it waits.
        Assert.True(box.Rect.Size.X < 200, $"{box.Rect.Size.X}");

        app.Wait(1).Tap("Pause").Wait(1.6f);
        Assert.Equal(new Vector2(0, -380), Scenes.Find("Pause/主页")!.Rect.Position);
        app.Tap("继续").Wait(0.5f);
        var count = Scenes.Find("Count")!;
        // The count grows during the one-second countdown after a pause. It is read at about 0.5 s
        // and again at 0.95 s, just before play resumes.
        Assert.InRange(count.LocalScale.X, 1.2f, 1.8f);
        app.Wait(0.45f);
        Assert.Equal(2, count.LocalScale.X, 0.05f);
    }
}
