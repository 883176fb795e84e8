/*
 * Plays the coin field scene through a TestApp, with taps, keys and fingers, and reads the outcome
 * from its controller. Most tests begin with Started, which opens the scene and taps through to
 * the start delay; those that need play itself then wait for IsPlaying. Where a round has to end,
 * messages are sent straight to the controller or the child instead of playing it out.
 */
namespace Lumora.Games.Arcade.CoinField;

public sealed class CoinFieldSceneTests
{
    /// <summary>
    /// The caller owns the returned app and must dispose it. The controller belongs to this load of
    /// the scene only: after a restart it has to be found again.
    /// </summary>
    private static (TestApp App, CoinFieldGameController Game) Started()
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(CoinField.SceneName).Tap("点击开始");
        return (app, app.Find<CoinFieldGameController>());
    }

    [Fact]
    public void Every_treasure_of_the_field_calls_operations_that_the_controller_answers()
    {
        var (app, _) = Started();
        using var __ = app;
        foreach (var spawn in CoinFieldTables.Items)
        {
            var item = Node.Build(spawn.SpawnObject);
            // Single also fails an item with no CoinFieldItem or with several, and a misspelt tag
            // or function name gives a result other than 1.
            foreach (var function in item.AllInChildren<CoinFieldItem>().Single().TouchFunctions)
                Assert.Equal(
                    1,
                    Messages.SendToTagged(function.TargetTag, function.FunctionName, function.FunctionParameter)
                );
            item.Destroy();
        }
    }

    [Fact]
    public void Nothing_moves_or_appears_until_the_start_delay_is_over()
    {
        var (app, game) = Started();
        using var _ = app;
        var start = game.TargetPosition;
        app.Hold(Key.Right).Wait(0.6f);
        Assert.Equal(start, game.TargetPosition);
        Assert.Empty(app.FindAll<CoinFieldItem>());
        // The key is still held here, so both kinds of input are tried, 0.9 s into the delay
        // altogether.
        app.Press(new Vector2(1700, 540)).Wait(0.3f).Release();
        Assert.Equal(start, game.TargetPosition);
        app.Release(Key.Right).WaitUntil(() => game.IsPlaying, 2).Hold(Key.Right).Step(3);
        Assert.InRange(game.TargetPosition.X - game.PlayerObject!.Position.X, 0.1f, 0.2f);
        app.Release(Key.Right).Wait(1.2f);
        Assert.NotEmpty(app.FindAll<CoinFieldItem>());
    }

    [Fact]
    public void A_finger_far_right_sends_the_child_to_the_fence_but_one_on_a_button_does_not()
    {
        var (app, game) = Started();
        using var _ = app;
        app.WaitUntil(() => game.IsPlaying, 2);
        var before = game.TargetPosition;
        // The finger stays down for three steps, long enough to move the target if the button did
        // not keep the press to itself.
        app.Press("Pause").Step(3).Release();
        Assert.Equal(before, game.TargetPosition);
        app.Wait(0.2f);
        Assert.True(game.IsPaused);
        app.Tap("继续").Step();
        Assert.False(game.IsPaused);
        app.Press(new Vector2(1910, 600)).Step(3);
        Assert.Equal(6, game.TargetPosition.X);
        Assert.True(game.UsingMouse);
    }

    [Fact]
    public void A_better_score_is_shown_and_kept_as_the_best()
    {
        using var app = new TestApp();
        app.Arrive();
        // Stored before the scene opens, so that the new controller starts with 120 as the score
        // to beat.
        Prefs.SetFloat(CoinField.SceneName + CoinFieldGameController.HighScoreSuffix, 120);
        app.OpenDirectly(CoinField.SceneName).Tap("点击开始");
        var game = app.Find<CoinFieldGameController>();
        Assert.Equal(120, game.HighScore);
        app.WaitUntil(() => game.IsPlaying, 2);
        Messages.Send(game.Node, "ChangeScore", 150f);
        Messages.Send(game.Node, "GameOver", 0.5f);
        app.WaitForText("最高 分数 150");
        Assert.True(app.Shows("分数 150"));
        Assert.Equal(150, Prefs.GetFloat(CoinFieldGameController.HighScoreKey));
        app.Tap(Key.Enter).WaitUntil(() => app.Find<CoinFieldGameController>() != game, 3);
    }

    [Fact]
    public void The_game_over_panel_comes_1_5_s_after_the_child_dies()
    {
        var (app, game) = Started();
        using var _ = app;
        app.WaitUntil(() => game.IsPlaying, 2);
        Messages.Send(game.PlayerObject!, "Die");
        app.Step();
        Assert.True(game.IsGameOver);
        // The two waits bracket the delay: still hidden after about 1.4 s, shown after about 1.55
        // s.
        app.Wait(1.4f);
        Assert.False(game.GameOverCanvas!.Active);
        app.Wait(0.15f);
        Assert.True(game.GameOverCanvas.Active);
    }

    [Fact]
    public void A_restart_from_the_pause_plays_on_after_the_start_delay()
    {
        var (app, game) = Started();
        using var _ = app;
        app.WaitUntil(() => game.IsPlaying, 2).Tap(Key.Escape).Step();
        Assert.Equal(0, Time.Scale);
        // Waiting for another controller keeps the next tap from landing in the old scene.
        // Time.Scale is static, so the zero set by the pause would outlast the reload unless it is
        // put back.
        app.Tap("重玩").WaitUntil(() => app.Find<CoinFieldGameController>() != game, 3);
        app.Tap("点击开始").WaitUntil(() => app.Find<CoinFieldGameController>().IsPlaying, 3);
        Assert.Equal(1, Time.Scale);
    }
}
