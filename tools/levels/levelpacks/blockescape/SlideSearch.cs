using static Lumora.Games.LevelPacks.BlockEscape.BlockEscapeLevelData;

namespace Lumora.Levels.BlockEscape;

/// <summary>
/// Finds every layout that some blocks can be slid into, and by breadth-first search how many slides each is from the
/// escape. A slide of any length is one move. A layout holds each block's place in its lane, in three bits.
/// </summary>
internal sealed class SlideSearch
{
    public const int MostBlocks = 18;

    /// <summary>Looser boards are slow to search and dull to play.</summary>
    private const int MostLayouts = 1500;
    private const int Bits = 3;
    private const int Places = 1 << Bits;

    private readonly int _gridSize;
    private readonly IReadOnlyList<Block> _blocks;
    private readonly ulong[] _masks;
    private readonly Dictionary<ulong, int> _distances = [];
    private readonly List<ulong> _nearestFirst = [];
    private readonly List<ulong> _next = [];

    public SlideSearch(int gridSize, IReadOnlyList<Block> blocks)
    {
        (_gridSize, _blocks, _masks) = (gridSize, blocks, new ulong[blocks.Count * Places]);
        var start = 0UL;
        foreach (var (index, block) in blocks.Index())
        {
            start = With(start, index, (int)block.Along(block.Pos.ToVector()));
            for (var place = 0; place + block.Size <= gridSize; place++)
                _masks[index * Places + place] = Mask(block with { Pos = block.InLane(place) });
        }
        if (Explore(start) is { } layouts)
            Measure(layouts);
    }

    /// <summary>The most moves that any of the layouts needs; -1 when there is no way out or too many layouts.</summary>
    public int Depth => _nearestFirst.Count == 0 ? -1 : _distances[_nearestFirst[^1]];

    /// <summary>One bit for each cell that the block covers.</summary>
    public static ulong Mask(Block block) =>
        block.CellsAt(block.Pos).Aggregate(0UL, (mask, cell) => mask | 1UL << (cell.Y * Places + cell.X));

    /// <summary>A layout that needs so many moves, with the target as far from the exit as can be, and its solution.</summary>
    public (List<Block> Blocks, List<Move> Moves) Puzzle(int moves)
    {
        var layout = _nearestFirst.Where(each => _distances[each] == moves).MinBy(each => PlaceOf(each, TargetIndex));
        var blocks = _blocks
            .Select((block, index) => block with { Pos = block.InLane(PlaceOf(layout, index)) })
            .ToList();
        List<Move> solution = [];
        for (var left = moves - 1; left >= 0; left--)
        {
            var after = Neighbours(layout).First(each => _distances[each] == left);
            var moved = (int)ulong.TrailingZeroCount(after ^ layout) / Bits;
            solution.Add(new(moved, _blocks[moved].InLane(PlaceOf(after, moved))));
            layout = after;
        }
        return (blocks, solution);
    }

    private static int PlaceOf(ulong layout, int index) => (int)(layout >> (index * Bits)) & (Places - 1);

    private static ulong With(ulong layout, int index, int place) =>
        layout & ~((Places - 1UL) << (index * Bits)) | (ulong)place << (index * Bits);

    private List<ulong>? Explore(ulong start)
    {
        List<ulong> layouts = [start];
        HashSet<ulong> seen = [start];
        for (var i = 0; i < layouts.Count && layouts.Count <= MostLayouts; i++)
        {
            foreach (var next in Neighbours(layouts[i]))
            {
                if (seen.Add(next))
                    layouts.Add(next);
            }
        }
        return layouts.Count <= MostLayouts ? layouts : null;
    }

    private void Measure(List<ulong> layouts)
    {
        _nearestFirst.AddRange(
            layouts.Where(each => PlaceOf(each, TargetIndex) == _gridSize - _blocks[TargetIndex].Size)
        );
        _nearestFirst.ForEach(solved => _distances[solved] = 0);
        for (var i = 0; i < _nearestFirst.Count; i++)
        {
            var distance = _distances[_nearestFirst[i]] + 1;
            foreach (var next in Neighbours(_nearestFirst[i]))
            {
                if (_distances.TryAdd(next, distance))
                    _nearestFirst.Add(next);
            }
        }
    }

    /// <summary>The list is reused by the next call.</summary>
    private List<ulong> Neighbours(ulong layout)
    {
        _next.Clear();
        var taken = 0UL;
        for (var index = 0; index < _blocks.Count; index++)
            taken |= _masks[index * Places + PlaceOf(layout, index)];
        for (var index = 0; index < _blocks.Count; index++)
        {
            var (from, last) = (PlaceOf(layout, index), _gridSize - _blocks[index].Size);
            var others = taken & ~_masks[index * Places + from];
            for (var step = -1; step <= 1; step += 2)
            {
                for (
                    var to = from + step;
                    to >= 0 && to <= last && (_masks[index * Places + to] & others) == 0;
                    to += step
                )
                    _next.Add(With(layout, index, to));
            }
        }
        return _next;
    }
}
