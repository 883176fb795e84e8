namespace Lumora.Games.Board.Gobang;

/// <summary>Scores cells as the gapped runs do, and looks three stones ahead from each of four candidates.</summary>
public sealed class LookAheadStrategy : GappedRunsStrategy
{
    private const int Candidates = 4;
    private const int Depth = 3;

    /// <summary>The first of the best candidates; null on a full board.</summary>
    public override Cell? ChooseMove(GobangGrid grid, StoneColour color)
    {
        Cell? move = null;
        var best = 0f;
        foreach (var candidate in GetList(grid, color, mySelf: true))
        {
            CreateTree(candidate, grid, Depth, mySelf: false);
            var rating = candidate.Value + AlphaBeta(candidate, Depth, mySelf: false, -Five, Five);
            if (move is null || rating > best)
                (move, best) = (candidate.Pos, rating);
        }
        return move;
    }

    /// <summary>A cell displaces the first kept one that it beats, which need not be the weakest.</summary>
    public List<LookAheadMove> GetList(GobangGrid grid, StoneColour chess, bool mySelf)
    {
        var sign = mySelf ? 1 : -1;
        var kept = new List<LookAheadMove>(Candidates);
        foreach (var cell in GobangGrid.Cells)
        {
            if (!grid.IsEmpty(cell))
                continue;
            var score = GetScore(grid, cell);
            for (var i = 0; kept.Count == Candidates && i < Candidates; i++)
            {
                if (score > sign * kept[i].Value)
                    kept.RemoveAt(i);
            }
            if (kept.Count < Candidates)
                kept.Add(new(chess, cell, sign * score));
        }
        return kept;
    }

    private static float AlphaBeta(LookAheadMove node, int deep, bool mySelf, float alpha, float beta)
    {
        if (deep == 0 || MathF.Abs(node.Value) == Five)
            return node.Value;
        foreach (var child in node.Child)
        {
            var value = AlphaBeta(child, deep - 1, !mySelf, alpha, beta);
            if (mySelf)
                alpha = MathF.Max(alpha, value);
            else
                beta = MathF.Min(beta, value);
            if (alpha >= beta)
                break;
        }
        return mySelf ? alpha : beta;
    }

    /// <summary>Every stone of a tree has the player's own colour; only the sign of the scores alternates.</summary>
    private void CreateTree(LookAheadMove node, GobangGrid grid, int deep, bool mySelf)
    {
        if (deep == 0 || node.Value == Five)
            return;
        grid[node.Pos] = node.Colour;
        node.Child = GetList(grid, node.Colour, !mySelf);
        foreach (var child in node.Child)
            CreateTree(child, grid, deep - 1, !mySelf);
        grid[node.Pos] = StoneColour.None;
    }
}
