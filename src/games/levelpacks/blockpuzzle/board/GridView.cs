namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Draws a level's grid in the middle of an area, and lays shapes on it.</summary>
public sealed class GridView
{
    private readonly float _maxCellSize;
    private readonly Node _borderLayer;
    private readonly Node _emptyLayer;
    private readonly List<(Cell Cell, Vector2 Center)> _tiles = [];
    private GridGeometry _geometry;
    private Vector2 _tileSize;
    private Vector2 _middle;

    public GridView(Node gridContainer, float maxCellSize)
    {
        (Node, _maxCellSize) = (gridContainer, maxCellSize);
        _borderLayer = Node.AddChild("border_tile_container").Stretched();
        _emptyLayer = Node.AddChild("empty_tile_container").Stretched();
        ShapeLayer = Node.AddChild("placed_shapes_container").Stretched();
        HintLayer = Node.AddChild("placed_hints_container").Stretched();
    }

    public Node Node { get; }
    public Node ShapeLayer { get; }
    public Node HintLayer { get; }

    /// <summary>Of a tile on this grid to the size in which it is made.</summary>
    public Vector2 TileScale { get; private set; }

    public Vector2 CenterOf(Cell cell) => _geometry.Center(cell, _tileSize) - _middle;

    /// <summary>The cell nearest to a point of the area; with a shape, only those on which its anchor can lie count.</summary>
    public Cell? Nearest(Vector2 point, Shape? anchoring = null)
    {
        if (!Node.Rect.Local.Contains(point))
            return null;
        (Cell? nearest, var least) = (null, float.MaxValue);
        foreach (var (cell, center) in _tiles)
        {
            var distance = Vector2.DistanceSquared(center, point);
            if (distance < least && (anchoring is null || _geometry.CanAnchor(anchoring, cell)))
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>Moves a shape into a layer, with its anchor tile exactly on a cell.</summary>
    public void Lay(ShapeObject shape, Cell target, Node layer) =>
        shape
            .TileContainer.Under(layer)
            .Scaled(TileScale.X, TileScale.Y)
            .At(CenterOf(target) - shape.AnchorTile.Rect.Position * TileScale);

    internal void Build(BlockPuzzleLevelData level, IReadOnlyDictionary<TileKind, TilePrefabs> prefabs)
    {
        _geometry = level.Geometry;
        _tileSize = _geometry.TileSize(level.XCells, level.YCells, Node.Rect.Size, _maxCellSize);
        _middle = _geometry.Bounds(level.Cells, _tileSize).Center;
        TileScale = _tileSize / TileArt.SizeOf(_geometry.KindAt(default));
        _tiles.Clear();
        foreach (var cell in level.Cells)
        {
            var (kind, center) = (prefabs[_geometry.KindAt(cell)], CenterOf(cell));
            var tile =
                level.TypeAt(cell) == CellType.Block
                    ? TilePrefabs.Take(kind.BlockGridTilePool, ShapeLayer)
                    : TilePrefabs.Take(kind.EmptyGridTilePool, _emptyLayer);
            tile.At(center).Scaled(TileScale.X, TileScale.Y);
            TilePrefabs.Take(kind.BorderGridTilePool, _borderLayer).At(center).Scaled(TileScale.X, TileScale.Y);
            _tiles.Add((cell, center));
        }
    }
}
