namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The size of a level's board, on its "Tiles" object: cells across and down, and a cell's size in pixels.</summary>
public sealed class TileSlideBoard(Vector2 mapSize) : Component
{
    public const int DefaultPixelsToUnits = 100;

    public Vector2 mapSize { get; } = mapSize;
    public Vector2 tileSize { get; } = new(TileSlideArt.TilePixels);
    public int pixelsToUnits { get; } = DefaultPixelsToUnits;

    /// <summary>A cell's size in world units.</summary>
    public Vector2 CellSize => tileSize / pixelsToUnits;

    /// <summary>The board's size in world units.</summary>
    public Vector2 WorldSize => mapSize * CellSize;
}
