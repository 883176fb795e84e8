namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Chooses a move from the board as the player sees it: which bar, and to which column.</summary>
internal static class SlidePlanner
{
    public readonly record struct Move(BlockSlideBar Bar, int Column);

    /// <summary>
    /// The move that drops a bar furthest and fills most of the row it lands in; with <paramref name="careless"/> one that
    /// drops nothing, so that the rows pile up.
    /// </summary>
    public static Move Plan(BlockSlideBoard board, bool careless)
    {
        Move? best = null;
        var bestValue = int.MinValue;
        foreach (var bar in board.Bars())
        {
            var (x, y) = BlockSlideBoard.IndexOf(bar.Position);
            foreach (var column in Reach(board, bar, x, y))
            {
                var (drop, filled) = Landing(board, bar, column, x, y);
                var value = careless
                    ? -drop * 10 - filled + y
                    : drop * 10 + filled * 3 + (filled == BlockSlideBoard.Width ? 100 : 0);
                if (value > bestValue)
                    (best, bestValue) = (new Move(bar, column), value);
            }
        }
        return best ?? throw new InvalidOperationException("No bar can move.");
    }

    /// <summary>The columns the bar can slide to over free cells, its own excepted.</summary>
    private static IEnumerable<int> Reach(BlockSlideBoard board, BlockSlideBar bar, int x, int y)
    {
        for (var step = -1; step <= 1; step += 2)
        {
            for (var column = x + step; column >= 0 && column + bar.Width <= BlockSlideBoard.Width; column += step)
            {
                if (!IsFree(board, bar, column, y))
                    break;
                yield return column;
            }
        }
    }

    private static bool IsFree(BlockSlideBoard board, BlockSlideBar bar, int column, int row)
    {
        for (var cell = column; cell < column + bar.Width; cell++)
        {
            if (board.BarAt(cell, row) is { } other && other != bar)
                return false;
        }
        return true;
    }

    private static (int Drop, int Filled) Landing(BlockSlideBoard board, BlockSlideBar bar, int column, int x, int y)
    {
        var row = y;
        while (row > 0 && IsFree(board, bar, column, row - 1))
            row--;
        var filled = bar.Width;
        for (var cell = 0; cell < BlockSlideBoard.Width; cell++)
        {
            if (cell >= column && cell < column + bar.Width)
                continue;
            var owner = board.BarAt(cell, row);
            if (owner is not null && owner != bar)
                filled++;
        }
        return (y - row, filled);
    }
}
