/*
 * Plays a level on a plain grid of colour numbers to tell how many moves a greedy player needs.
 * The constructor fills the board, then Play repeats one round: BestChain looks for a chain, Pop
 * empties its cells and those in the end's cross, and Refill drops what is left and tops up each
 * column. The board, the scripted queues and the counts still wanted carry over from round to
 * round, so each try needs a new instance.
 */
using Lumora.Games.Match.Tower;

namespace Lumora.Levels.Match.Tower;

/// <summary>
/// A quick model of a level, played by a greedy hand: each move draws the chain that takes most off the objectives,
/// its end block's cross included, and the board falls and refills as the game's does. It counts the moves a win takes.
/// </summary>
public sealed class TowerBot
{
    /// <summary>
    /// Calls to Search allowed for one move, shared by all the starting cells. Starts are scanned
    /// from column 0, so large patches of one colour there can use up the budget before later
    /// columns are looked at.
    /// </summary>
    private const int SearchBudget = 4000;
    private const int LongestSearched = 12;
    private static readonly (int X, int Y)[] Neighbours =
    [
        (-1, -1),
        (0, -1),
        (1, -1),
        (-1, 0),
        (1, 0),
        (-1, 1),
        (0, 1),
        (1, 1),
    ];

    private readonly FruitTowerLevelProperties _level;
    private readonly RandomSource _random;
    private readonly int _columns;
    private readonly int _rows;
    /// <summary>
    /// Row 0 is the top. Null marks an empty cell, which Refill must fill before the next chain is
    /// looked for.
    /// </summary>
    private readonly int?[,] _board;
    private readonly List<Queue<FruitTowerBlockColor>> _scripted;
    private readonly int[] _wanted;

    public TowerBot(FruitTowerLevelProperties level, long seed)
    {
        (_level, _random) = (level, new RandomSource(seed));
        var size = FruitTowerGameController.GetGridSize(level.GridSize);
        (_columns, _rows) = ((int)size.X, (int)size.Y);
        _board = new int?[_columns, _rows];
        // A column without block data gets an empty queue, so Refill draws its blocks at random
        // from the start.
        _scripted =
        [
            .. Enumerable
                .Range(0, _columns)
                .Select(c => new Queue<FruitTowerBlockColor>(
                    c < level.BlockData.Count ? level.BlockData[c].ColumnData.Select(data => data.BlockColor) : []
                )),
        ];
        // Indexed by the colour's number, which must therefore be below 8. Two objectives of one
        // colour add up.
        _wanted = new int[8];
        foreach (var objective in level.LevelObjectives)
            _wanted[(int)objective.Color] += objective.Count;
        Refill();
    }

    /// <summary>The moves that a win took, or null when none was left to make within the limit.</summary>
    public int? Play(int limit)
    {
        for (var move = 1; move <= limit; move++)
        {
            // Without a chain of three the try is lost, as the board is not shuffled.
            if (BestChain() is not { } chain)
                return null;
            Pop(chain);
            Refill();
            if (_wanted.All(count => count <= 0))
                return move;
        }
        return null;
    }

    private void Pop(List<(int X, int Y)> chain)
    {
        foreach (var cell in chain.SkipLast(1))
            Take(cell);
        var end = chain[^1];
        // The end is left out of the loop above because the cross covers it: under five blocks the
        // reach is 0 and the cross is the end cell alone.
        foreach (var cell in Cross(end, chain.Count))
            Take(cell);
        _board[end.X, end.Y] = null;
    }

    private void Take((int X, int Y) cell)
    {
        if (_board[cell.X, cell.Y] is { } colour)
        {
            var first = _level.LevelObjectives.FindIndex(objective => (int)objective.Color == colour);
            if (first >= 0 && _wanted[colour] > 0)
                _wanted[colour]--;
        }
        _board[cell.X, cell.Y] = null;
    }

    /// <summary>The cells that the end block's cross meets, the end itself twice, as the game's two boxes do.</summary>
    private IEnumerable<(int X, int Y)> Cross((int X, int Y) end, int length)
    {
        var super = length >= 10;
        var range =
            super ? 15
            : length >= 5 ? Math.Clamp(length * 0.5f, 1, 10)
            : 0;
        // Length 5 gives 2.5 / 2 + 0.459 = 1.709, a reach of 1; length 7 gives 2.209, a reach of
        // 2; length 10 gives 7.959, a reach of 7.
        var reach = (int)MathF.Floor(range / 2 + 0.46f - 0.001f);
        // From ten blocks on, each arm is three cells wide.
        var side = super ? 1 : 0;
        for (var box = 0; box < 2; box++)
        for (var x = 0; x < _columns; x++)
        for (var y = 0; y < _rows; y++)
        {
            var (along, across) = box == 0 ? (x - end.X, y - end.Y) : (y - end.Y, x - end.X);
            if (Math.Abs(along) <= reach && Math.Abs(across) <= side && _board[x, y] is not null)
                yield return (x, y);
        }
    }

    private List<(int X, int Y)>? BestChain()
    {
        List<(int X, int Y)>? best = null;
        var bestScore = 0;
        var budget = SearchBudget;
        for (var x = 0; x < _columns; x++)
        for (var y = 0; y < _rows; y++)
        {
            if (_board[x, y] is not { } colour)
                continue;
            var path = new List<(int X, int Y)> { (x, y) };
            Search(path, colour, ref best, ref bestScore, ref budget);
        }
        return best;
    }

    private void Search(
        List<(int X, int Y)> path,
        int colour,
        ref List<(int X, int Y)>? best,
        ref int bestScore,
        ref int budget
    )
    {
        if (--budget < 0)
            return;
        if (path.Count >= 3)
        {
            // Wanted blocks weigh ten each, and length decides between equals: with 2 wanted a
            // chain of 3 scores 23, with 10 wanted a chain of 4 scores 54. A colour no longer
            // wanted still scores its length, so the bot can make a move that only stirs the
            // board. Other colours in the cross do not count here.
            var score = Math.Min(_wanted[colour], path.Count + 1) * 10 + path.Count;
            // The path is copied because the search goes on changing it. On a tie the chain found
            // first stays.
            if (score > bestScore)
                (best, bestScore) = ([.. path], score);
        }
        if (path.Count >= LongestSearched)
            return;
        var (hx, hy) = path[^1];
        foreach (var (dx, dy) in Neighbours)
        {
            var next = (hx + dx, hy + dy);
            if (next.Item1 < 0 || next.Item1 >= _columns || next.Item2 < 0 || next.Item2 >= _rows)
                continue;
            if (_board[next.Item1, next.Item2] != colour || path.Contains(next))
                continue;
            path.Add(next);
            Search(path, colour, ref best, ref bestScore, ref budget);
            // Undoes the step, so that the next neighbour extends the same path.
            path.RemoveAt(path.Count - 1);
        }
    }

    /// <summary>Blocks fall down their columns and new ones come in at the top: scripted kinds first, then objective kinds.</summary>
    private void Refill()
    {
        for (var x = 0; x < _columns; x++)
        {
            var kept = Enumerable.Range(0, _rows).Select(y => _board[x, y]).Where(cell => cell is not null).ToList();
            var missing = _rows - kept.Count;
            var fresh = new List<int?>();
            for (var i = 0; i < missing; i++)
                fresh.Add(
                    _scripted[x].Count > 0
                        ? (int)_scripted[x].Dequeue()
                        : (int)_random.Pick(_level.LevelObjectives).Color
                );
            // The first to drop lands lowest.
            fresh.Reverse();
            // New blocks go above the kept ones, which hold their order. An empty column of three
            // with A, B, C scripted reads C, B, A from the top.
            var column = fresh.Concat(kept).ToList();
            for (var y = 0; y < _rows; y++)
                _board[x, y] = column[y];
        }
    }
}
