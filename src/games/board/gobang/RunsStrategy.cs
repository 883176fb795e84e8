namespace Lumora.Games.Board.Gobang;

/// <summary>Plays the cell with the best unbroken runs through it, its own and its opponent's alike.</summary>
public class RunsStrategy
{
    /// <summary>Scores are single precision on purpose: a small value added to this changes nothing, and two make infinity.</summary>
    public const float Five = float.MaxValue;

    private static readonly Cell[] Directions = [new(1, 0), new(1, 1), new(1, -1), new(0, 1)];

    private static readonly float[] ToScore = LinePattern.Tabulate(run =>
        run switch
        {
            "aa_" or "_aa" => 50,
            "_aa_" => 100,
            "aaa_" or "_aaa" => 500,
            "_aaa_" => 1000,
            "aaaa_" or "_aaaa" => 5000,
            "_aaaa_" => 10000,
            "aaaaa" or "aaaaa_" or "_aaaaa" or "_aaaaa_" => Five,
            _ => 0,
        }
    );

    /// <summary>The last of the best cells; null on a full board.</summary>
    public virtual Cell? ChooseMove(GobangGrid grid, StoneColour color)
    {
        Cell? move = null;
        var best = 0f;
        foreach (var cell in GobangGrid.Cells)
        {
            if (grid.IsEmpty(cell) && GetScore(grid, cell) is var score && score >= best)
                (move, best) = (cell, score);
        }
        return move;
    }

    public float GetScore(GobangGrid grid, Cell pos)
    {
        var score = 0f;
        for (var chess = StoneColour.Black; chess <= StoneColour.White; chess++)
        {
            foreach (var offset in Directions)
                score += CheckOneLine(grid, pos, offset, chess);
        }
        return score;
    }

    public virtual float CheckOneLine(GobangGrid grid, Cell pos, Cell offset, StoneColour chess)
    {
        var run = LinePattern.Candidate;
        for (var cell = pos + offset; IsOpen(grid, cell, chess); cell += offset)
        {
            run = run.Append(grid[cell] == chess);
            if (grid.IsEmpty(cell))
                break;
        }
        for (var cell = pos - offset; IsOpen(grid, cell, chess); cell -= offset)
        {
            run = run.Prepend(grid[cell] == chess);
            if (grid.IsEmpty(cell))
                break;
        }
        return run.ValueIn(ToScore);
    }

    /// <summary>The edge and the other colour end a line.</summary>
    protected static bool IsOpen(GobangGrid grid, Cell cell, StoneColour chess) =>
        GobangGrid.Contains(cell) && (grid[cell] == chess || grid.IsEmpty(cell));
}
