/*
 * Stores the tiles by cell and converts between cells and world positions. Both directions use the
 * same corner and scale, so a tile placed by GetWorldPosition is found again by TileUnder.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>The board's cells, from the bottom left, centred on the world's origin.</summary>
public sealed class MinesweeperTileGrid(int side, float cellScale)
{
    private static readonly Cell[] NeighborOffsets =
    [
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
    ];

    private readonly MinesweeperTile?[,] _tiles = new MinesweeperTile?[side, side];

    public int Side => side;
    public float CellScale => cellScale;
    /// <summary>
    /// The centre of cell (0, 0), not its outer edge: 8 tiles of 1.8 give -7 * 1.8 / 2 = -6.3.
    /// </summary>
    public Vector2 BottomLeftCorner => new(-(side - 1) * cellScale / 2);

    public Vector2 GetWorldPosition(Cell cell) => BottomLeftCorner + cell.ToVector() * cellScale;

    public void SetTile(MinesweeperTile tile) => _tiles[tile.Cell.X, tile.Cell.Y] = tile;

    public bool IsValidTilePosition(Cell cell) => cell.IsInside(side, side);

    public MinesweeperTile? TileAt(Cell cell) => IsValidTilePosition(cell) ? _tiles[cell.X, cell.Y] : null;

    /// <summary>
    /// Rounding picks the nearest centre; a point off the board gives null.
    /// </summary>
    public MinesweeperTile? TileUnder(Vector2 world) => TileAt(Cell.Round((world - BottomLeftCorner) / cellScale));

    /// <summary>
    /// OfType drops the nulls from beyond the edge, so a corner tile has at most three neighbours.
    /// </summary>
    public IEnumerable<MinesweeperTile> GetNeighbors(MinesweeperTile tile) =>
        NeighborOffsets.Select(offset => TileAt(tile.Cell + offset)).OfType<MinesweeperTile>();
}
