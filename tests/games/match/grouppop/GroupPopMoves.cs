namespace Lumora.Games.Match.GroupPop;

/// <summary>Reads the board's groups of two or more, each once.</summary>
internal static class GroupPopMoves
{
    public static List<List<HaMaGameBoardItem>> Groups(HaMaGameBoardManager board)
    {
        var seen = new HashSet<HaMaGameBoardItem>();
        var groups = new List<List<HaMaGameBoardItem>>();
        foreach (var start in board.CurrentGameItems)
        {
            if (!seen.Add(start))
                continue;
            var group = new List<HaMaGameBoardItem> { start };
            for (var i = 0; i < group.Count; i++)
            {
                var item = group[i];
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
                {
                    if (board.GetAt(item.X + dx, item.Y + dy) is { } next && next.Value == item.Value && seen.Add(next))
                        group.Add(next);
                }
            }
            if (group.Count >= 2)
                groups.Add(group);
        }
        return groups;
    }
}
