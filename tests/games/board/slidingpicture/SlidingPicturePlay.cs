/*
 * Solves the sliding puzzle in one scene and then photographs each picture on offer in the menu.
 * Run takes its taps from SlideSolver and waits out every slide, because a tap during a slide is
 * ignored.
 */
namespace Lumora.Games.Board.SlidingPicture;

public sealed class SlidingPicturePlay : Play<SlidingPicture>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu").Tap(app.Find<GameStartPanel>().SkinsDropdown.Node).Tap("海底世界");
        var grid = app.Tap("开始游戏").Wait(1).Shot("opening").Find<SlidingGrid>();
        app.WaitUntil(() => !grid.IsMoving).Shot("shuffled").Wait(0.3f);
        foreach (var tile in SlideSolver.Solve(grid.Arrangement.Indexes))
            app.Tap(app.ToScreen(grid.Tiles[tile].Node)).WaitUntil(() => !grid.IsMoving);

        app.WaitForText("过关啦！").Wait(0.7f).Shot("won");
        Assert.Equal("-1", grid.Results.TextScore.Text);
        // Every tile must lie at the position of its own number.
        Assert.All(
            grid.Tiles,
            (tile, place) => Assert.True(Vector2.Distance(grid.Positions[place], tile.Node.Position2D) < 0.01f)
        );
        app.TapTo("继续游戏", scene.Name).WaitForText("开始游戏");

        // The menu is reopened for each picture, and the game is left during its opening.
        foreach (var (number, picture) in scene.Menu!.Skins.Index())
        {
            app.Tap(app.Find<GameStartPanel>().SkinsDropdown.Node).Tap(picture).Tap("开始游戏").Wait(0.6f);
            app.Shot($"picture{number}").TapTo("Menu", scene.Name);
        }
    }
}
