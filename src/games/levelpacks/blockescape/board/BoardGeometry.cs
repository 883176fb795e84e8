namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The measures of a board, from its lower left corner. A block's position is its own lower left corner.</summary>
public readonly record struct BoardGeometry(Vector2 Size, int GridSize, float Spacing)
{
    /// <summary>In cells. Keeps rounding from putting a block that stands on a cell into the one before it.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>A cell and the gap beside it.</summary>
    public Vector2 Pitch => (Size - Gap) / GridSize;

    private Vector2 Gap => new(Spacing);

    public Vector2 CornerOf(Cell cell) => Gap + Pitch * cell.ToVector();

    public Vector2 SizeOf(BlockEscapeLevelData.Block block) =>
        Pitch * (block.IsVertical ? new Vector2(1, block.Size) : new Vector2(block.Size, 1)) - Gap;

    /// <summary>The position in the block's lane, and on the board, that is nearest to the wanted one.</summary>
    public Vector2 Clamp(BlockEscapeLevelData.Block block, Vector2 wanted) =>
        Vector2.Clamp(wanted, CornerOf(block.InLane(0)), CornerOf(block.InLane(GridSize - block.Size)));

    /// <summary>Half-way goes to the higher cell.</summary>
    public Cell NearestCell(BlockEscapeLevelData.Block block, Vector2 position) =>
        block.InLane(Whole(block.Along((position - Gap) / Pitch) + 0.5f));

    /// <summary>Fills the list with the cells that a block sweeps, in the order in which it reaches them.</summary>
    public void GetGridPositionsBetween(BlockEscapeLevelData.Block block, Vector2 from, Vector2 to, List<Cell> cells)
    {
        var isForward = block.Along(to) > block.Along(from);
        var (low, high) = isForward ? (from, to + SizeOf(block)) : (to, from);
        var (first, last) = (Whole(block.Along((low - Gap) / Pitch)), Whole(block.Along(high / Pitch)));
        cells.Clear();
        for (var along = first; along <= last && cells.Count < GridSize; along++)
            cells.Add(block.InLane(along));
        if (!isForward)
            cells.Reverse();
    }

    /// <summary>Round the board, leaving the right edge open along a row.</summary>
    public Vector2[] Border(int exitRow) =>
        [
            new(Size.X, Spacing + Pitch.Y * (exitRow + 1)),
            Size,
            new(0, Size.Y),
            Vector2.Zero,
            new(Size.X, 0),
            new(Size.X, Pitch.Y * exitRow),
        ];

    private static int Whole(float cells) => (int)MathF.Floor(cells + Tolerance);
}
