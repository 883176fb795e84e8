/*
 * Computes the taps that solve a 4 by 4 sliding puzzle. Solve keeps its own board as a string
 * whose character at each place is the tile lying there, so callers may move the real tiles while
 * they enumerate. For each group, Search finds the shortest series of places to tap and Slide
 * applies them.
 */
namespace Lumora.Games.Board.SlidingPicture;

/// <summary>Solves the puzzle a few tiles at a time, each group by a breadth-first search that leaves the earlier ones alone.</summary>
internal static class SlideSolver
{
    private const int Side = TileOrder.GridSize;
    private const char Gap = (char)(Side * Side - 1);
    private const char Other = '?';

    /// <summary>
    /// Tiles that end a row or column are paired with a neighbour, since placing the last one alone
    /// would mean moving the one beside it.
    /// </summary>
    private static readonly int[][] Groups =
    [
        [0, 1],
        [2, 3],
        [4, 5],
        [6, 7],
        [8, 12],
        [9, 10, 11, 13, 14],
    ];

    /// <summary>The tiles to tap, in order.</summary>
    public static IEnumerable<int> Solve(IReadOnlyList<int> indexes)
    {
        // The input maps tile to place and is turned round here: indexes[5] = 0 puts tile 5 at the
        // front of the string.
        var board = string.Concat(indexes.Index().OrderBy(tile => tile.Item).Select(tile => (char)tile.Index));
        List<int> settled = [];
        foreach (var group in Groups)
        {
            // Tiles outside the group look alike, so boards that differ only in them count as one
            // and the search stays small.
            var start = string.Concat(board.Select(tile => tile == Gap || group.Contains(tile) ? tile : Other));
            foreach (var place in Search(start, group, settled))
            {
                yield return board[place];
                board = Slide(board, place);
            }
            // A tile's home place has its own number, so this list also names the places to leave
            // alone.
            settled.AddRange(group);
        }
    }

    /// <summary>
    /// Needs a solvable board: with no way to the goal, the queue runs empty and Dequeue throws.
    /// </summary>
    private static int[] Search(string start, int[] group, List<int> settled)
    {
        HashSet<string> seen = [start];
        Queue<(string Board, int[] Taps)> open = new([(start, [])]);
        while (true)
        {
            var (board, taps) = open.Dequeue();
            if (group.All(tile => board[tile] == tile))
                return taps;
            var gap = board.IndexOf(Gap);
            foreach (var place in Enumerable.Range(0, board.Length).Except(settled))
            {
                var distance = Math.Abs(place % Side - gap % Side) + Math.Abs(place / Side - gap / Side);
                if (distance == 1 && Slide(board, place) is var next && seen.Add(next))
                    open.Enqueue((next, [.. taps, place]));
            }
        }
    }

    private static string Slide(string board, int place)
    {
        var tiles = board.ToCharArray();
        (tiles[board.IndexOf(Gap)], tiles[place]) = (board[place], Gap);
        return new(tiles);
    }
}
