namespace Lumora.Games.Board.Xiangqi;

/// <summary>Moves are written as four digits: the row and column moved from, then the row and column moved to.</summary>
internal static class XiangqiHands
{
    public static PieceMove Parse(string move) =>
        new(new(move[0] - '0', move[1] - '0'), new(move[2] - '0', move[3] - '0'));

    public static TestApp TapSquare(this TestApp app, int x, int y) =>
        app.Tap(app.ToScreen(app.Find<XiangqiGameManager>().View.GridAt(new(x, y))));

    public static TestApp Move(this TestApp app, params string[] moves)
    {
        foreach (var (from, to) in moves.Select(Parse))
            app.TapSquare(from.X, from.Y).TapSquare(to.X, to.Y);
        return app;
    }
}
