/*
 * Finds the groups by spreading from each unseen tile to side neighbours of equal value, with one
 * shared set of seen tiles keeping groups apart.
 */
namespace Lumora.Games.Match.GroupPop;

/// <summary>Reads the board's groups of two or more, each once.</summary>
internal static class GroupPopMoves
{
    public static List<List<BoardTile>> Groups(GroupPopBoard board)
    {
        var seen = new HashSet<BoardTile>();
        var groups = new List<List<BoardTile>>();
        foreach (var start in board.CurrentGameItems)
        {
            if (!seen.Add(start))
                continue;
            var group = new List<BoardTile> { start };
            // The list is also the queue: tiles added below lengthen this loop until the group
            // stops growing.
            for (var i = 0; i < group.Count; i++)
            {
                var item = group[i];
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
                {
                    // Marking comes last, or a neighbour of another value would never start its
                    // own group.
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
