/*
 * Plays the game's two scenes in a simulated app and checks the numbers and rules that make them
 * feel right: launch speed, bar layout, view, colours, pause, game over and stored settings. Ready
 * opens a scene, taps the start button and returns the app with the two managers; a test then
 * presses the screen to push the ball, or moves the ball itself, and steps frames before it looks.
 * The first-visit test starts its own app instead, because it has to write a setting before the
 * scene opens.
 */
namespace Lumora.Games.Jumpers.RainbowJumper;

public sealed class RainbowJumperTests
{
    /// <summary>
    /// The caller owns the app and must dispose it. A tuple's parts cannot be declared with using,
    /// so the tests bind the app to a second, disposable local.
    /// </summary>
    private static (TestApp App, RainbowGameManager Game, RainbowUIManager Ui) Ready(string scene)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Step(2).Tap("开始游戏").Step();
        return (app, app.Find<RainbowGameManager>(), app.Find<RainbowUIManager>());
    }

    [Fact]
    public void One_push_sends_the_ball_high_enough_to_land_on_the_line_above()
    {
        var (app, game, _) = Ready(RainbowJumper.RainbowScene);
        using var __ = app;
        app.Press(new Vector2(Display.Width / 2, 300));
        app.WaitUntil(() => game.InAir, 1).Step();
        var launch = game.PlayerBody.Velocity.Y;
        // A force of 190 for one physics step, against gravity in that step.
        Assert.Equal((190 / RainbowJumperScene.PlayerMass + Physics2D.Gravity.Y) * Time.PhysicsStep, launch, 0.01f);
        // From the start platform's top to the top of a bar of the first line is 2.6; each further line is 2.2 higher.
        var rise = launch * launch / (2 * -Physics2D.Gravity.Y);
        // Resting on a platform or on a bar, the ball's centre is equally far above the surface,
        // so a rise of 2.6 would only just reach. The added radius asks for clear room.
        Assert.True(rise > 2.6f + RainbowJumperScene.PlayerRadius, $"The ball would rise only {rise}");
    }

    [Fact]
    public void Lines_stack_every_2_2_in_turn_right_and_left_and_only_one_line_sits_above_another()
    {
        var (app, game, _) = Ready(RainbowJumper.RainbowScene);
        using var __ = app;
        Assert.Equal(0, Vector3.Distance(new(0, -1.8f, 0), game.Player.Position), 0.05f);
        app.Step(30);
        // Heights are rounded to two places so that float noise cannot split one line into two
        // groups. Sorting makes the index count lines from the bottom.
        var lines = game.Bars.GroupBy(bar => MathF.Round(bar.Node.Position.Y, 2)).OrderBy(line => line.Key).ToList();
        Assert.Equal([0, 2.2f, 4.4f, 6.6f], lines.Select(line => line.Key));
        // Even lines have a positive speed and odd ones do not: those at 0 and 4.4 go one way,
        // those at 2.2 and 6.6 the other.
        for (var index = 0; index < lines.Count; index++)
            Assert.All(lines[index], bar => Assert.Equal(index % 2 == 0, bar.ObstacleSpeed > 0));
        Assert.Equal(lines.Count, game.LineNumber);
        Assert.All(game.Bars, bar => Assert.InRange(bar.Width, 1, 3));
        // The range check above would also pass if all bars were 3 wide; one narrow bar shows that
        // widths do vary.
        Assert.Contains(game.Bars, bar => bar.Width < 1.5f);
        // Bars slide at 1.5 to 2.5 a second, 1 to 2 apart within a line.
        Assert.All(game.Bars, bar => Assert.InRange(MathF.Abs(bar.ObstacleSpeed), 1.5f, 2.5f));
        Assert.Contains(game.Bars, bar => MathF.Abs(bar.ObstacleSpeed) < 2);
        // Gaps run from edge to edge: centres 4 apart with widths 2 and 3 leave 4 - 2.5 = 1.5. A
        // line of one bar yields none.
        var gaps = lines
            .SelectMany(line =>
            {
                var bars = line.OrderBy(bar => bar.Node.Position.X).ToList();
                return bars.Zip(
                    bars.Skip(1),
                    (left, right) => right.Node.Position.X - left.Node.Position.X - (left.Width + right.Width) / 2
                );
            })
            .ToList();
        // Assert.All passes on an empty list, so this keeps the range check below from proving
        // nothing.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.InRange(gap, 0.99f, 2.01f));
        Assert.Contains(gaps, gap => gap < 1.9f);
        Assert.True(game.Bars.Count() >= 8, $"{game.Bars.Count()} bars");
    }

    [Theory]
    [InlineData(RainbowJumper.RainbowScene, -2.5f)]
    [InlineData(RainbowJumper.TwoColourScene, -2.6f)]
    public void The_view_starts_at_nought_and_rises_towards_a_climb_at_six_a_second_but_never_falls(
        string scene,
        float platformHeight
    )
    {
        var (app, game, _) = Ready(scene);
        using var __ = app;
        var follow = app.Find<RainbowCameraFollow>();
        Assert.Equal(new Vector3(0, 0, -10), follow.Node.Position);
        Assert.Equal(new Vector3(0, platformHeight, 0), Scenes.Find("StartPlatform")!.Position);

        app.Press(new Vector2(Display.Width / 2, 300)).Step(2).Release();
        // The score counts a tenth at once and a tenth every tenth of a second.
        Assert.Equal(0.1f, app.Find<RainbowScoreManager>().CurrentScore, 0.001f);
        // The ball goes far above the view, and one frame passes before measuring, so that the
        // view is already following it.
        game.PlayerBody.Position = new(0, 6);
        app.Step();
        var before = follow.Node.Position.Y;
        app.Step();
        var goal = game.Player.Position.Y + follow.YOffset;
        // Six a second is a tenth of the remaining way in a frame of 1/60 s: 5 below its goal, the
        // view rises 0.5.
        Assert.Equal((goal - before) * 6 / 60, follow.Node.Position.Y - before, 0.002f);

        // This puts the goal exactly 1 below the view, so a view that could fall would move here.
        game.PlayerBody.Position = new(0, follow.Node.Position.Y - 1 - follow.YOffset);
        before = follow.Node.Position.Y;
        app.Step(2);
        Assert.Equal(before, follow.Node.Position.Y);
    }

    [Fact]
    public void In_the_two_colour_scene_the_ball_the_start_platform_and_each_bar_draw_red_or_blue_apiece()
    {
        var (app, game, _) = Ready(RainbowJumper.TwoColourScene);
        using var __ = app;
        app.Step(30);
        var (ball, platform) = (
            game.Player.Find("Picture")!.Get<SpriteRenderer>()!,
            Scenes.Find("StartPlatform")!.Get<SpriteRenderer>()!
        );
        var bars = game.Bars.Select(bar => bar.Picture.Color).ToList();
        var (balls, platforms) = (new List<Color>(), new List<Color>());
        // If both colours were equally likely, 20 draws alike would turn up about once in half a
        // million runs.
        for (var draw = 0; draw < 20; draw++)
        {
            game.ShowPlayer();
            balls.Add(ball.Color);
            platforms.Add(platform.Color);
        }
        // Blue has no red in it, so it sorts first. Exact equality also rules out a third colour.
        foreach (var colours in new[] { bars, balls, platforms })
            Assert.Equal([Color.Blue, Color.Red], colours.Distinct().OrderBy(colour => colour.R));
    }

    [Fact]
    public void Pause_keeps_the_ready_state_and_is_ignored_once_the_run_is_over()
    {
        var (app, game, ui) = Ready(RainbowJumper.RainbowScene);
        using var _ = app;
        app.Tap("Pause");
        Assert.Equal(RainbowGameState.Game, ui.State);
        app.Tap("继续");
        Assert.Equal(RainbowGameState.Game, ui.State);

        app.Press(new Vector2(Display.Width / 2, 300)).Step(2).Release();
        // Node and body are both moved, so the ball is at -20 whichever of them is read first.
        game.Player.Position = new(0, -20, 0);
        game.PlayerBody.Position = new(0, -20);
        app.Step(2);
        Assert.Equal(RainbowGameState.GameOver, ui.State);
        // The menu methods are called directly, so the refusal has to come from them and not from
        // a hidden button.
        ui.ShowPauseMenu();
        ui.HidePauseMenu();
        Assert.Equal(RainbowGameState.GameOver, ui.State);
    }

    [Fact]
    public void A_finger_resting_on_a_button_does_not_keep_a_falling_ball_in_play()
    {
        var (app, game, ui) = Ready(RainbowJumper.RainbowScene);
        using var _ = app;
        app.Press(new Vector2(Display.Width / 2, 300)).Step(2).Release();
        app.MoveTo(app.ToScreen(Scenes.Find("Pause")!));
        // Confirms the pointer really counts as being on a button; without that, the game over
        // below would prove nothing.
        Assert.True(ui.IsButton());
        game.Player.Position = new(0, -20, 0);
        game.PlayerBody.Position = new(0, -20);
        app.Step(2);
        Assert.Equal(RainbowGameState.GameOver, ui.State);
    }

    [Fact]
    public void A_first_visit_stores_a_best_of_nought_and_a_stored_silence_starts_silent()
    {
        using var app = new TestApp();
        app.Arrive();
        // Written before the scene opens, since the test is about what the scene does with it on
        // opening.
        Prefs.SetInt(RainbowJumper.TwoColourScene + "Audio", 0);
        app.OpenDirectly(RainbowJumper.TwoColourScene).Step(2);
        // A reading of nought alone would not show that anything had been stored, so the key
        // itself is checked first.
        Assert.True(Prefs.Has(RainbowJumper.TwoColourScene + "HighScore"));
        Assert.Equal(0, Prefs.GetFloat(RainbowJumper.TwoColourScene + "HighScore"));
        Assert.Equal(0, Audio.Volume);
        Assert.False(app.Find<RainbowUIManager>().ToggleMusic.IsOn);
    }
}
