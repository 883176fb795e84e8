/*
 * Plays one whole tower, then loses on the second by dropping its next block four units away from
 * the first. Drop times a single tap to the sliding block, and Stack repeats it, waiting for each
 * block to land; TowersTests uses both.
 */
namespace Lumora.Games.Arcade.Towers;

public sealed class TowersPlay : Play<Towers>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.2f).Shot("menu").Wait(0.4f).Tap(Display.Center);
        var (game, score) = (app.Find<TowersGameManager>(), app.Find<TowersScoreManager>());
        var size = game.TowerSize;
        Stack(app, 2).Wait(0.3f).Shot("playing").Wait(0.5f);
        // Two blocks are down and one is kept for the finishing shot: a tower of 5 gets 2, 2 and
        // 1.
        Stack(app, size - 3).Wait(1).Shot("top").Wait(0.5f);
        Stack(app, 1).Wait(0.3f).Shot("complete").Wait(1);
        Assert.Equal((size, 1), (score.CurrentScore, game.CurrentObstacleIndex));

        Stack(app, 1, x: -2).Wait(0.5f).Shot("second").Wait(0.3f).Tap("Pause").Wait(0.4f).Shot("paused").Tap("继续");
        Drop(app, x: 2).WaitForText($"最佳分数：{size + 1}").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitForText("点击屏幕开始");
    }

    /// <summary>Taps as the sliding block passes x.</summary>
    internal static TestApp Drop(TestApp app, float x = 0)
    {
        var block = app.Find<TowersGameManager>().PreviousObstacle.Node;
        // The key tap clicks wherever the pointer is, so it is first moved off any button used
        // before.
        return app.MoveTo(Display.Center).WaitUntil(() => MathF.Abs(block.Position.X - x) < 0.1f).Tap(Key.MouseLeft);
    }

    internal static TestApp Stack(TestApp app, int blocks, float x = 0)
    {
        var game = app.Find<TowersGameManager>();
        for (var i = 0; i < blocks; i++)
            Drop(app, x).WaitUntil(() => !game.Dropping);
        return app;
    }
}
