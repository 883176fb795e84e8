namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>A piece, as the cells that it covers in the level's solution, row by row from the top left.</summary>
public sealed record Shape(int Index, IReadOnlyList<Cell> CellPositions)
{
    /// <summary>The cell by which the piece is placed.</summary>
    public Cell Anchor => CellPositions[0];
    public bool IsAnchorFlipped => GridGeometry.IsFlipped(Anchor);
}
