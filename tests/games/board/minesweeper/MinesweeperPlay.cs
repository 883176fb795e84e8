/*
 * Plays one minesweeper scene from its menu to a win and then to a loss, with screenshots on the
 * way. Run looks up the mines in the game's tile list, so it can clear the board without guessing.
 * Tap, shared with the tests, turns tiles into screen taps.
 */
namespace Lumora.Games.Board.Minesweeper;

public sealed class MinesweeperPlay : Play<Minesweeper>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var gameScene = $"{scene.Name}Game";
        app.StartCourse(scene.Name).Shot("menu").Wait(0.3f).Tap("开始游戏").WaitForScene(gameScene);
        var tiles = app.Find<MinesweeperGameManager>().Tiles;
        var safe = tiles.Where(tile => !tile.IsBomb).OrderBy(tile => tile.BombsAround).ToList();
        Tap(app, safe.Take(safe.Count / 2)).Tap("OpenToggle");
        // The toggle has switched taps to marking, so the double tap turns the third tile's flag
        // into a question mark.
        Tap(app, [tiles[0], tiles[1], tiles[2], tiles[2]]).Wait(1).Shot("playing").Wait(0.5f);
        app.Tap("暂停").Wait(0.3f).Shot("paused").Tap("继续").Tap("OpenToggle");
        // The filter runs lazily between taps, so tiles that a flood has opened meanwhile are
        // skipped.
        Tap(app, safe.Where(tile => !tile.IsRevealed)).WaitForText("过关啦！").Wait(0.5f).Shot("won");

        app.Tap("再玩一次").WaitForScene(gameScene);
        // Relies on the tile list starting with the mines.
        Tap(app, [app.Find<MinesweeperGameManager>().Tiles[0]]).WaitForText("碰到").Wait(0.7f).Shot("lost");
        app.Tap("返回").WaitForScene(scene.Name);
    }

    internal static TestApp Tap(TestApp app, IEnumerable<MinesweeperTile> tiles)
    {
        foreach (var tile in tiles)
            app.Tap(app.ToScreen(tile.Node));
        return app;
    }
}
