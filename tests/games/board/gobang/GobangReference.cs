/*
 * Works out the moves of the three computer levels on a plain int grid, where 0 is empty and 1 and
 * 2 are the colours. Score adds up line values for both colours in four directions, using LineOne
 * for level one and LineTwo for the others. LevelOneOrTwo takes the best-scoring cell directly.
 * LevelThree lets GetList pick up to four candidates, grows a tree under each with CreateTree and
 * rates it with AlphaBeta. The callers' grids are left unchanged, as stones are placed only on
 * clones.
 */
namespace Lumora.Games.Board.Gobang;

/// <summary>
/// The computer players as their rules are written: pattern strings, tables in insertion order and a fresh copy of the
/// board for every node. Slow, and kept apart from the game's own code so that each can check the other.
/// </summary>
internal static class GobangReference
{
    private const int Size = 15;
    /// <summary>
    /// Adding any smaller table value to F leaves it at F, but F + F overflows to infinity, which
    /// the tests for == F do not match.
    /// </summary>
    private const float F = float.MaxValue;

    /// <summary>
    /// One offset per axis is enough, because the line readers look both ways from the cell.
    /// </summary>
    private static readonly int[][] Offsets =
    [
        [1, 0],
        [1, 1],
        [1, -1],
        [0, 1],
    ];

    /// <summary>
    /// These patterns must equal the whole line that LineOne builds, so a run of six finds no entry
    /// and is worth 0.
    /// </summary>
    private static readonly (string Pattern, float Value)[] LevelOne =
    [
        ("aa_", 50),
        ("_aa", 50),
        ("_aa_", 100),
        ("_aaa_", 1000),
        ("aaa_", 500),
        ("_aaa", 500),
        ("_aaaa_", 10000),
        ("aaaa_", 5000),
        ("_aaaa", 5000),
        ("aaaaa", F),
        ("aaaaa_", F),
        ("_aaaaa", F),
        ("_aaaaa_", F),
    ];

    /// <summary>
    /// These patterns need only occur somewhere in the line from LineTwo, and the highest value
    /// found counts.
    /// </summary>
    private static readonly (string Pattern, float Value)[] LevelTwo =
    [
        .. Row(100, "aa___", "a_a__", "___aa", "__a_a", "a__a_", "_a__a", "a___a"),
        .. Row(500, "__aa__", "_a_a_", "_a__a_", "_aa__", "__aa_"),
        .. Row(1000, "a_a_a", "aa__a", "_aa_a", "a_aa_", "_a_aa", "aa_a_", "aaa__"),
        .. Row(9000, "_aa_a_", "_a_aa_"),
        .. Row(10000, "_aaa_"),
        .. Row(15000, "a_aaa", "aaa_a", "_aaaa", "aaaa_", "aa_aa"),
        .. Row(1000000, "_aaaa_"),
        .. Row(F, "aaaaa"),
    ];

    /// <summary>Levels one and two: the last of the best cells in scan order, or null on a full board.</summary>
    public static Cell? LevelOneOrTwo(int[,] grid, int level)
    {
        var (best, move) = (0f, (Cell?)null);
        for (var x = 0; x < Size; x++)
        for (var y = 0; y < Size; y++)
        {
            if (grid[x, y] != 0)
                continue;
            var score = Score(grid, x, y, level == 1 ? LineOne : LineTwo);
            // The test is >= so that later cells win ties and cells worth 0 count as well. On an
            // empty board the answer is therefore (14, 14).
            if (score >= best)
                (move, best) = (new Cell(x, y), score);
        }
        return move;
    }

    /// <summary>
    /// Adds the search result to each candidate's own score and keeps the highest. Only a strictly
    /// higher value replaces the kept one, so the first of equals wins, the opposite of levels one
    /// and two. With no empty cell there are no candidates and the result is null.
    /// </summary>
    public static Cell? LevelThree(int[,] grid, int chessColor)
    {
        var candidates = GetList(grid, chessColor, mySelf: true);
        Node? kept = null;
        foreach (var candidate in candidates)
        {
            // Each candidate gets its own clone, so stones tried for one are not seen by the next.
            CreateTree(candidate, (int[,])grid.Clone(), 3, mySelf: false);
            candidate.Value += AlphaBeta(candidate, 3, mySelf: false, -F, F);
            if (kept is null || candidate.Value > kept.Value)
                kept = candidate;
        }
        return kept is null ? null : new Cell(kept.X, kept.Y);
    }

    private static IEnumerable<(string, float)> Row(float value, params string[] patterns) =>
        patterns.Select(pattern => (pattern, value));

    private static bool OnBoard(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size;

    /// <summary>
    /// Sums eight values, two colours by four axes, so a cell that blocks one colour scores as well
    /// as one that helps the other.
    /// </summary>
    private static float Score(int[,] grid, int x, int y, Func<int[,], int, int, int[], int, float> line)
    {
        var score = 0f;
        foreach (var chess in new[] { 1, 2 })
        foreach (var offset in Offsets)
            score += line(grid, x, y, offset, chess);
        return score;
    }

    /// <summary>
    /// Builds the run through the cell as if a stone of chess stood there, with at most one blank
    /// at each end. For the row "oxx*x.." the right side gives "aa_" and the left side makes it
    /// "aaaa_", worth 5000.
    /// </summary>
    private static float LineOne(int[,] grid, int x, int y, int[] offset, int chess)
    {
        var s = "a";
        foreach (var sign in new[] { 1, -1 })
        {
            for (var (cx, cy) = (x + sign * offset[0], y + sign * offset[1]); OnBoard(cx, cy); )
            {
                if (grid[cx, cy] == chess)
                    s = sign == 1 ? s + "a" : "a" + s;
                else if (grid[cx, cy] == 0)
                {
                    s = sign == 1 ? s + "_" : "_" + s;
                    break;
                }
                else
                    break;
                (cx, cy) = (cx + sign * offset[0], cy + sign * offset[1]);
            }
        }
        return LevelOne.Where(entry => entry.Pattern == s).Select(entry => entry.Value).FirstOrDefault();
    }

    /// <summary>
    /// Reads outwards from the cell, starting on the left. Stones of chess keep it on the same
    /// side, a blank sends it to the other side if that is still open, and an edge or foreign stone
    /// closes the side. In "..xxx.*...xx" it takes a blank on each side, then three stones and a
    /// blank on the left, giving "_aaa_a_". That contains "aaa_a", worth 15000.
    /// </summary>
    private static float LineTwo(int[,] grid, int x, int y, int[] offset, int chess)
    {
        var (s, count, leftFirst, leftStop, rightStop) = ("a", 1, true, false, false);
        // The distance from the judged cell to the next one to read on each side.
        var (left, right) = (1, 1);
        while (true)
        {
            if (leftFirst)
            {
                var (cx, cy) = (x - left * offset[0], y - left * offset[1]);
                if (!OnBoard(cx, cy) || leftStop)
                {
                    (leftStop, leftFirst) = (true, false);
                    if (rightStop)
                        break;
                    continue;
                }
                left++;
                if (grid[cx, cy] == chess)
                    (s, count) = ("a" + s, count + 1);
                else if (grid[cx, cy] == 0)
                    (s, count, leftFirst) = ("_" + s, count + 1, rightStop);
                else
                    (leftStop, leftFirst) = (true, rightStop);
            }
            else
            {
                var (cx, cy) = (x + right * offset[0], y + right * offset[1]);
                if (!OnBoard(cx, cy) || rightStop)
                {
                    (rightStop, leftFirst) = (true, true);
                    if (leftStop)
                        break;
                    continue;
                }
                right++;
                if (grid[cx, cy] == chess)
                    (s, count, leftFirst) = (s + "a", count + 1, false);
                else if (grid[cx, cy] == 0)
                    (s, count, leftFirst) = (s + "_", count + 1, !leftStop);
                else
                    (rightStop, leftFirst) = (true, !leftStop);
            }
            // Reading ends at seven cells, the judged one included. With only blanks around that
            // is three on each side, so a stone four cells away is not seen.
            if (count > 6 || (leftStop && rightStop))
                break;
        }
        var kept = 0f;
        foreach (var (pattern, value) in LevelTwo)
        {
            if (s.Contains(pattern) && value > kept)
                kept = value;
        }
        return kept;
    }

    /// <summary>
    /// Scans x first, then y, and keeps at most four empty cells. Scores are negated when mySelf is
    /// false, and there lower values win.
    /// </summary>
    private static List<Node> GetList(int[,] grid, int chess, bool mySelf)
    {
        List<Node> list = [];
        for (var x = 0; x < Size; x++)
        for (var y = 0; y < Size; y++)
        {
            if (grid[x, y] != 0)
                continue;
            var s = Score(grid, x, y, LineTwo);
            var node = new Node(chess, x, y, mySelf ? s : -s);
            if (list.Count < 4)
            {
                list.Add(node);
                continue;
            }
            // The first entry that is beaten goes, not the weakest, and the newcomer joins at the
            // end. If the list holds 9, 1, 5, 2 and 10 arrives, the 9 is dropped and 1, 5, 2, 10
            // remain. The order affects later choices, so it must be kept.
            var beaten = list.FindIndex(e => mySelf ? node.Value > e.Value : node.Value < e.Value);
            if (beaten < 0)
                continue;
            list.RemoveAt(beaten);
            list.Add(node);
        }
        return list;
    }

    /// <summary>
    /// Grows the tree depth first. From depth 3 with four children each, a candidate has up to 4 +
    /// 16 + 64 nodes below it. It writes to the grid it is given, so callers pass a clone.
    /// </summary>
    private static void CreateTree(Node node, int[,] grid, int deep, bool mySelf)
    {
        if (deep == 0 || node.Value == F)
            return;
        grid[node.X, node.Y] = node.PieceMove;
        // The flag is flipped before the children are listed, so a node created with false gets
        // children scored with true.
        mySelf = !mySelf;
        node.Child = GetList(grid, node.PieceMove, mySelf);
        foreach (var child in node.Child)
            CreateTree(child, (int[,])grid.Clone(), deep - 1, mySelf);
    }

    /// <summary>
    /// Returns the node's own value at depth 0 or at a five. Otherwise it takes the largest child
    /// result when mySelf is true and the smallest when it is false, stopping once alpha and beta
    /// meet. A node without children returns the bound it was given.
    /// </summary>
    private static float AlphaBeta(Node node, int deep, bool mySelf, float alpha, float beta)
    {
        if (deep == 0 || node.Value == F || node.Value == -F)
            return node.Value;
        if (mySelf)
        {
            var a = alpha;
            foreach (var child in node.Child)
            {
                a = Math.Max(a, AlphaBeta(child, deep - 1, false, a, beta));
                if (a >= beta)
                    break;
            }
            return a;
        }
        var b = beta;
        foreach (var child in node.Child)
        {
            b = Math.Min(b, AlphaBeta(child, deep - 1, true, alpha, b));
            if (b <= alpha)
                break;
        }
        return b;
    }

    /// <summary>
    /// Value can be set because LevelThree adds the search result to it. Child stays empty unless
    /// CreateTree fills it.
    /// </summary>
    private sealed class Node(int chess, int x, int y, float value)
    {
        public int PieceMove => chess;
        public int X => x;
        public int Y => y;
        public float Value { get; set; } = value;
        public List<Node> Child { get; set; } = [];
    }
}
