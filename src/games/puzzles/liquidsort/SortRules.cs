namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>
/// The rules without a scene: a tube holds four units; a pour moves the whole top run of one colour or nothing; a tube
/// full of one colour is locked. The level tool searches with them, and the tests replay the stored pours on them.
/// </summary>
public sealed class SortRules
{
    public const int Capacity = 4;

    private readonly List<int>[] _tubes;

    public SortRules(IEnumerable<int[]> tubes) => _tubes = [.. tubes.Select(tube => tube.ToList())];

    public IReadOnlyList<IReadOnlyList<int>> Tubes => _tubes;

    public static bool IsFull(IReadOnlyList<int> tube) => tube.Count == Capacity && tube.All(unit => unit == tube[0]);

    /// <summary>The units of the top colour in an unbroken run from the top down.</summary>
    public static int Run(IReadOnlyList<int> tube)
    {
        var run = 0;
        while (run < tube.Count && tube[^(run + 1)] == tube[^1])
            run++;
        return run;
    }

    public static bool CheckCapacity(IReadOnlyList<int> target, int run, int colour) =>
        target.Count == 0 || (Capacity - target.Count >= run && target[^1] == colour);

    public bool IsLegal(SortPour pour) =>
        pour.From != pour.To
        && pour.From >= 0
        && pour.To >= 0
        && pour.From < _tubes.Length
        && pour.To < _tubes.Length
        && _tubes[pour.From].Count > 0
        && !IsFull(_tubes[pour.From])
        && !IsFull(_tubes[pour.To])
        && CheckCapacity(_tubes[pour.To], Run(_tubes[pour.From]), _tubes[pour.From][^1]);

    /// <summary>Pours a legal move; an illegal one changes nothing and answers false.</summary>
    public bool Apply(SortPour pour)
    {
        if (!IsLegal(pour))
            return false;
        var (from, to) = (_tubes[pour.From], _tubes[pour.To]);
        for (var run = Run(from); run > 0; run--)
        {
            to.Add(from[^1]);
            from.RemoveAt(from.Count - 1);
        }
        return true;
    }

    public bool IsSolved => _tubes.All(tube => tube.Count == 0 || IsFull(tube));
}
