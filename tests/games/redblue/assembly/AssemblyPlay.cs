namespace Lumora.Games.RedBlue.Assembly;

/// <summary>
/// Drags the right parts onto the board, model after model, and once a wrong tile to see it cost time; after some
/// models it waits for the stage to run out, and plays again.
/// </summary>
public sealed class AssemblyPlay : Play<Assembly>
{
    private const int Parts = 9;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f).Shot("stage");
        var game = app.Find<AssemblyManager>();
        var wrong = game.Tiles.First(tile => tile.Node.Active && !tile.IsRight);
        var left = game.RemainingTime;
        Drop(app, game, wrong);
        Assert.True(game.RemainingTime < left - AssemblyManager.WrongCost + 0.5f);
        while (game.UI.Score < Parts && !game.UI.IsOver)
        {
            Drop(app, game, game.Tiles.First(tile => tile.Node.Active && tile.IsRight));
            if (game.UI.Score == 2)
                app.Shot("building");
        }
        Assert.True(game.UI.Score >= Parts, $"Only {game.UI.Score} parts");
        app.WaitUntil(() => game.UI.IsOver, AssemblyManager.StageSeconds + 1, "the stage to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<AssemblyManager>().IsPause);
    }

    public static void Drop(TestApp app, AssemblyManager game, PartTile tile) =>
        app.Drag(app.ToScreen(tile.Node.Position2D), app.ToScreen(game.Node.Position2D), 0.3f).Wait(0.1f);
}
