namespace Lumora.Games.Match.MergeFarm;

/// <summary>
/// Looks at the honours, then farms: merges wherever the current item can, parks one in reserve, buys and drops a
/// bomb, and once it has scored fills the field without merging until the game ends; then plays again.
/// </summary>
public sealed class MergeFarmPlay : Play<MergeFarm>
{
    private const int MergingMoves = 25;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Wait(0.3f).Tap("荣誉").Wait(0.4f).Shot("honours").Wait(0.3f);
        app.Tap("Close").Tap("开始游戏").WaitForScene(MergeFarmScene.Board).Wait(1).Shot("board").Wait(0.3f);
        var game = app.Find<MergeFarmGame>();
        Assert.Equal(6, game.Board.Occupied);

        for (var move = 0; !game.Data.IsFailed; move++)
        {
            if (move == 2)
                app.Tap(app.ToScreen(new Vector2(-1.3f, 3.1f))).Wait(0.4f);
            if (move == 4 && game.Data.Bombs == 0)
            {
                app.Tap(app.ToScreen(new Vector2(-0.9f, -3.35f))).Wait(0.4f).Shot("shop").Tap("是").Wait(0.3f);
                Assert.Equal(1, game.Data.Bombs);
                app.Tap(app.ToScreen(new Vector2(-0.9f, -3.35f))).Wait(0.4f);
                Assert.Equal(102, game.CurrentCode);
            }
            Place(app, game, merge: move < MergingMoves);
            if (move == MergingMoves / 2)
                app.Shot("playing").Wait(0.3f);
            Assert.True(move < 400, "The field never filled");
        }
        Assert.True(game.Data.Score > 0);
        app.Wait(0.5f).Shot("over").Wait(0.3f);
        Assert.Equal("", Prefs.GetString(FarmData.MapKey));

        app.Tap("再玩一次").WaitForScene(MergeFarmScene.Board).Wait(1);
        game = app.Find<MergeFarmGame>();
        Assert.Equal((6, 0), (game.Board.Occupied, game.Data.Score));
        for (var move = 0; move < 4; move++)
            Place(app, game, merge: true);
    }

    /// <summary>Taps a cell twice: one where the item merges, else one where it does not; a tool goes on a filled cell.</summary>
    internal static void Place(TestApp app, MergeFarmGame game, bool merge)
    {
        var board = game.Board;
        var code = game.CurrentCode;
        var empty = board.Cells.Where(cell => board[cell.X, cell.Y] == FarmBoard.Empty).ToList();
        (int X, int Y) target;
        if (code is FarmBoard.Bomb or FarmBoard.Shovel)
            target = board
                .Cells.Where(cell => board[cell.X, cell.Y] != FarmBoard.Empty)
                .OrderByDescending(cell => board[cell.X, cell.Y])
                .First();
        else
        {
            var merging = empty
                .Where(cell => code <= 999 && board.CheckCombine(cell.X, cell.Y, code, isPreview: true).Merges)
                .ToList();
            var quiet = empty.Except(merging).ToList();
            target = (merge && merging.Count > 0) || quiet.Count == 0 ? merging.Concat(quiet).First() : quiet[0];
        }
        var at = app.ToScreen(game.Field.CellCentre(target.X, target.Y));
        app.Tap(at).Wait(0.1f).Tap(at).Wait(0.75f);
    }
}
