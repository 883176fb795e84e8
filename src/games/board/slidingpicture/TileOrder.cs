namespace Lumora.Games.Board.SlidingPicture;

/// <summary>Which place each tile is at. Places count along the rows from the top left; the last "tile" is the gap.</summary>
public sealed class TileOrder
{
    public const int GridSize = 4;
    private const int Gap = GridSize * GridSize - 1;

    private readonly int[] _indexes = [.. Enumerable.Range(0, Gap + 1)];

    /// <summary>The place of each tile, and last that of the gap.</summary>
    public IReadOnlyList<int> Indexes => _indexes;

    public bool IsSolved => _indexes.Index().All(tile => tile.Item == tile.Index);

    /// <summary>The parity test for a board of even size.</summary>
    public static bool IsSolvable(IReadOnlyList<int> indexes)
    {
        var inversions = 0;
        for (var m = 1; m < Gap; m++)
        for (var k = 0; k < m; k++)
            inversions += indexes[k] > indexes[m] ? 1 : 0;
        return (inversions + 1 + indexes[Gap] / GridSize) % 2 == 0;
    }

    public void Shuffle(RandomSource random)
    {
        do
        {
            for (var i = Gap; i >= 1; i--)
                Swap(i, random.Range(0, i));
        } while (!IsSolvable(_indexes));
    }

    /// <summary>The step, with y up, that takes a tile into the gap; none unless it lies beside it.</summary>
    public Cell Moveable(int tile)
    {
        var step = CellOf(_indexes[Gap]) - CellOf(_indexes[tile]);
        return Cell.Steps.Contains(step) ? step : default;
    }

    public void SlideIntoGap(int tile) => Swap(tile, Gap);

    private static Cell CellOf(int place) => new(place % GridSize, -(place / GridSize));

    private void Swap(int a, int b) => (_indexes[a], _indexes[b]) = (_indexes[b], _indexes[a]);
}
