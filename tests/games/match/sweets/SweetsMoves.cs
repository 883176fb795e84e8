/*
 * Looks for swaps by trying them on a copy of the board's colours, so the game itself is not
 * changed. Swaps lists neighbouring pairs row by row, Clears judges a pair, and the two searches
 * return the first that fits. The board should be settled, since it is read as it stands during
 * the call.
 */
namespace Lumora.Games.Match.Sweets;

/// <summary>Reads the board for swaps that clear something, or that clear nothing.</summary>
internal static class SweetsMoves
{
    /// <summary>
    /// The cast to a nullable pair makes FirstOrDefault return null when no swap clears; a plain
    /// pair would come back as two default cells.
    /// </summary>
    public static (Cell From, Cell To)? FindSwap(SweetsGameManager game) =>
        Swaps(game).Cast<(Cell, Cell)?>().FirstOrDefault(swap => Clears(game, swap!.Value.Item1, swap.Value.Item2));

    public static (Cell From, Cell To)? FindBadSwap(SweetsGameManager game) =>
        Swaps(game).Cast<(Cell, Cell)?>().FirstOrDefault(swap => !Clears(game, swap!.Value.Item1, swap.Value.Item2));

    /// <summary>Every pair of neighbours that can both move, each once.</summary>
    private static IEnumerable<(Cell, Cell)> Swaps(SweetsGameManager game)
    {
        for (var y = 0; y < game.Rows; y++)
        for (var x = 0; x < game.Columns; x++)
            foreach (var step in (Cell[])[new(1, 0), new(0, 1)])
            {
                var (from, to) = (new Cell(x, y), new Cell(x, y) + step);
                // IsInside comes first, so that SweetAt is not asked about a cell off the board.
                if (to.IsInside(game.Columns, game.Rows) && Movable(game, from) && Movable(game, to))
                    yield return (from, to);
            }
    }

    private static bool Movable(SweetsGameManager game, Cell cell) => game.SweetAt(cell.X, cell.Y).CanMove;

    private static bool Clears(SweetsGameManager game, Cell a, Cell b)
    {
        if (IsRainbow(game, a) || IsRainbow(game, b))
            return true;
        // Cells without a colour get negative numbers of their own, such as -1 - 2 - 1 * 5 = -8
        // for 2,1 on five columns, so they cannot form a run.
        var colours = new int[game.Columns, game.Rows];
        for (var x = 0; x < game.Columns; x++)
        for (var y = 0; y < game.Rows; y++)
            colours[x, y] = game.SweetAt(x, y).ColorSweet is { } colour ? (int)colour.Color : -1 - x - y * game.Columns;
        (colours[a.X, a.Y], colours[b.X, b.Y]) = (colours[b.X, b.Y], colours[a.X, a.Y]);
        // The swap changed these two cells alone, so a new run must pass through one of them.
        return RunThrough(colours, a) || RunThrough(colours, b);
    }

    private static bool IsRainbow(SweetsGameManager game, Cell cell) =>
        game.SweetAt(cell.X, cell.Y).Type == SweetsGameManager.SweetsType.RainbowCandy;

    private static bool RunThrough(int[,] colours, Cell cell)
    {
        foreach (var axis in (Cell[])[new(1, 0), new(0, 1)])
        {
            var length = 1;
            foreach (var sign in (int[])[1, -1])
                for (var next = cell + axis * sign; Same(next); next += axis * sign)
                    length++;
            if (length >= 3)
                return true;
        }
        return false;

        bool Same(Cell next) =>
            next.IsInside(colours.GetLength(0), colours.GetLength(1))
            && colours[next.X, next.Y] == colours[cell.X, cell.Y];
    }
}
