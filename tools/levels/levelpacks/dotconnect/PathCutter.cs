namespace Lumora.Levels.LevelPacks;

/// <summary>
/// Covers cells with a given number of paths. Each cell starts as a path of its own; the end of a path then takes over a
/// neighbouring path, or a part of one, until the count is right. No path runs alongside itself, so none has a short cut.
/// </summary>
internal sealed class PathCutter(IReadOnlyList<Cell> cells, int pathCount, RandomSource random)
{
    private const int ShortestPath = 3;
    private const int StepsPerCell = 400;
    private const int StirringStepsPerCell = 30;

    /// <summary>Now and then a step may leave a stub behind, which gets the search out of dead ends.</summary>
    private const float StubChance = 0.15f;

    private readonly List<List<Cell>> _paths = [.. cells.Select(cell => new List<Cell> { cell })];
    private readonly int _longestPath = 2 * cells.Count / pathCount;

    /// <summary>Null when the board does not work out.</summary>
    public List<List<Cell>>? Cut()
    {
        for (var step = 0; step < cells.Count * StepsPerCell; step++)
        {
            Step();
            var isStirred = step >= cells.Count * StirringStepsPerCell;
            if (isStirred && _paths.Count == pathCount && _paths.TrueForAll(path => path.Count >= ShortestPath))
                return _paths;
        }
        return null;
    }

    private void Step()
    {
        var taker = random.Pick(_paths);
        if (random.Chance(0.5f))
            taker.Reverse();
        var next = taker[^1] + random.Pick(Cell.Steps);
        if (_paths.Find(path => path.Contains(next)) is not { } giver || giver == taker)
            return;
        if (random.Chance(0.5f))
            giver.Reverse();
        var kept = giver.IndexOf(next);
        var taken = giver[kept..];
        var mayLeave = kept == 0 ? _paths.Count > pathCount : kept >= ShortestPath || random.Chance(StubChance);
        var contacts = taken.Sum(cell => Cell.Steps.Count(side => taker.Contains(cell + side)));
        if (!mayLeave || contacts > 1 || taker.Count + taken.Count > _longestPath)
            return;
        taker.AddRange(taken);
        giver.RemoveRange(kept, taken.Count);
        if (kept == 0)
            _paths.Remove(giver);
    }
}
