/*
 * Plays a Gobang variant from its start scene, first against the computer and then as two players.
 * GobangVariant tells Run whether a level must be picked and which colour is the player's own, and
 * LookAheadStrategy picks the player's moves. PlaceStone turns a cell into a screen tap and serves
 * the other Gobang tests too.
 */
namespace Lumora.Games.Board.Gobang;

public sealed class GobangPlay : Play<Gobang>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var variant = GobangVariant.All.Single(variant => variant.StartScene == scene.Name);
        app.StartCourse(scene.Name).Shot("menu").Wait(0.3f).Tap("人机对战");
        if (!variant.IsForGlasses)
            app.Wait(0.4f).Shot("levels").Tap("普通");
        app.WaitForScene(variant.GameScene).Shot("cover");
        var board = app.Find<GobangBoard>();
        var own = variant.IsForGlasses ? StoneColour.White : StoneColour.Black;
        var adviser = new LookAheadStrategy();
        for (var move = 0; move < 6; move++)
        {
            app.WaitUntil(() => board.GameStart && board.Turn == own);
            // The centre is used only when the player opens. The adviser's answer cannot be null
            // here, as so few stones leave empty cells.
            PlaceStone(app, board.StoneCount == 0 ? GobangGrid.Centre : adviser.ChooseMove(board.Grid, own)!.Value);
        }
        app.Wait(1).Shot("playing").Wait(0.5f);
        // Six moves and six replies make 12 stones, or 13 when the computer opened.
        Assert.InRange(board.StoneCount, 12, 13);

        app.Tap("菜单")
            .Tap("双人对战")
            .WaitForScene(variant.GameScene)
            .WaitUntil(() => app.Find<GobangBoard>().GameStart);
        // The inner call runs first, so black takes the diagonal from (5, 5) to (8, 8) and white
        // the cells (5, 4) to (8, 4). Black then completes five at (9, 9) before white can.
        for (var i = 0; i < 4; i++)
            PlaceStone(PlaceStone(app, new(5 + i, 5 + i)), new(5 + i, 4));
        PlaceStone(app, new(9, 9)).WaitForText("胜！").Wait(0.5f).Shot("won");
        app.Tap("再来一局").WaitUntil(() => app.Find<GobangBoard>().StoneCount == 0);
    }

    /// <summary>
    /// The pause comes before the tap because the board refuses taps that follow too soon.
    /// </summary>
    internal static TestApp PlaceStone(TestApp app, Cell cell) =>
        app.Wait(0.35f).Tap(app.ToScreen(GobangBoard.ToWorld(cell)));
}
