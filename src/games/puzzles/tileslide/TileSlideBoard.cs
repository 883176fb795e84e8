namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The size of a level's board, on its "Tiles" object: cells across and down, and a cell's size in pixels.</summary>
public sealed class TileSlideBoard(Vector2 mapSize) : Component
{
    public const int DefaultPixelsToUnits = 100;

    public Vector2 MapSize { get; } = mapSize;
    public Vector2 TileSize { get; } = new(TileSlideArt.TilePixels);
    public int PixelsToUnits { get; } = DefaultPixelsToUnits;

    /// <summary>A cell's size in world units.</summary>
    public Vector2 CellSize => TileSize / PixelsToUnits;

    /// <summary>The board's size in world units.</summary>
    public Vector2 WorldSize => MapSize * CellSize;
}
