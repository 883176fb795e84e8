using Lumora.Games.Puzzles.LiquidSort;

namespace Lumora.Levels.Puzzles.LiquidSort;

/// <summary>A depth-first search over the game's own rules, which never visits a board twice.</summary>
internal static class SortSearch
{
    private const int MostBoards = 200_000;

    public static SortPour[]? Solve(int[][] tubes)
    {
        var seen = new HashSet<string>();
        var path = new List<SortPour>();
        return Search(tubes) ? [.. path] : null;

        bool Search(int[][] board)
        {
            var rules = new SortRules(board);
            if (rules.IsSolved)
                return true;
            if (seen.Count > MostBoards || !seen.Add(Key(board)))
                return false;
            foreach (var pour in Pours(rules))
            {
                var next = new SortRules(board);
                next.Apply(pour);
                path.Add(pour);
                if (Search([.. next.Tubes.Select(tube => tube.ToArray())]))
                    return true;
                path.RemoveAt(path.Count - 1);
            }
            return false;
        }
    }

    /// <summary>Legal pours, onto a matching colour first; a tube of one colour is never poured whole into an empty one.</summary>
    private static IEnumerable<SortPour> Pours(SortRules rules)
    {
        var tubes = rules.Tubes;
        return from source in Enumerable.Range(0, tubes.Count)
            from target in Enumerable.Range(0, tubes.Count)
            let pour = new SortPour(source, target)
            where rules.IsLegal(pour)
            where !(tubes[target].Count == 0 && SortRules.Run(tubes[source]) == tubes[source].Count)
            orderby tubes[target].Count == 0 ? 1 : 0
            select pour;
    }

    /// <summary>The board with its tubes in any order.</summary>
    private static string Key(int[][] board) =>
        string.Join('|', board.Select(tube => string.Concat(tube)).Order(StringComparer.Ordinal));
}
