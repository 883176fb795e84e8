namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Where the cells of one kind of grid lie. Cells count right and down; positions are right and up.</summary>
public readonly record struct GridGeometry(LevelType Type, HexagonOrientation Orientation = HexagonOrientation.Vertical)
{
    /// <summary>A triangle's height to its side, and a hexagon's short diameter to its long one.</summary>
    public const float ShortToLong = 0.8660254f;

    /// <summary>Hexagons interlock, so each row of them takes only this share of their length.</summary>
    private const float HexagonPitch = 0.75f;

    public bool IsVertHexagons => Orientation == HexagonOrientation.Vertical;

    /// <summary>On a triangle grid, whether the cell points down.</summary>
    public static bool IsFlipped(Cell cell) => int.IsOddInteger(cell.X + cell.Y);

    public static IEnumerable<Cell> AllCells(int xCells, int yCells) =>
        Enumerable.Range(0, xCells * yCells).Select(index => new Cell(index % xCells, index / xCells));

    public TileKind KindAt(Cell cell) =>
        Type switch
        {
            LevelType.Square => TileKind.Square,
            LevelType.Triangle => IsFlipped(cell) ? TileKind.TriangleFlipped : TileKind.Triangle,
            _ => IsVertHexagons ? TileKind.HexagonVertical : TileKind.HexagonHorizontal,
        };

    /// <summary>The size of a tile with which a grid fits an area.</summary>
    public Vector2 TileSize(int xCells, int yCells, Vector2 area, float maxCellSize)
    {
        var (widthsAcross, heightToWidth, heightsDown, heightDivisor) = KindAt(default) switch
        {
            TileKind.Square => (xCells, 1, yCells, yCells),
            TileKind.Triangle => ((xCells + 1) * 0.5f, ShortToLong, yCells, yCells),
            TileKind.HexagonVertical => (
                xCells + 0.5f,
                1 / ShortToLong,
                0.25f + HexagonPitch * yCells,
                (yCells + 0.25f) * HexagonPitch
            ),
            _ => ((xCells + 0.25f) * HexagonPitch, ShortToLong, yCells + 0.5f, yCells + 0.5f),
        };
        var width = MathF.Min(area.X / widthsAcross, maxCellSize);
        if (area.Y < width * heightToWidth * heightsDown)
            width = MathF.Min(area.Y / heightDivisor, maxCellSize) / heightToWidth;
        return new(width, width * heightToWidth);
    }

    public Vector2 Center(Cell cell, Vector2 tileSize) =>
        tileSize
        * KindAt(default) switch
        {
            TileKind.Square => new Vector2(cell.X, -cell.Y),
            TileKind.Triangle => new(cell.X / 2f, -cell.Y),
            TileKind.HexagonVertical => new(cell.X + (cell.Y & 1) / 2f, -HexagonPitch * cell.Y),
            _ => new(HexagonPitch * cell.X, -cell.Y - (cell.X & 1) / 2f),
        };

    /// <summary>The box round the tiles of some cells.</summary>
    public Rect Bounds(IEnumerable<Cell> cells, Vector2 tileSize)
    {
        var geometry = this;
        return cells
            .Select(cell => Rect.Around(geometry.Center(cell, tileSize), tileSize))
            .Aggregate((box, tile) => box.Union(tile));
    }

    /// <summary>Where a cell of a shape comes to lie when the shape's anchor is moved to <paramref name="target"/>.</summary>
    public Cell Map(Cell cell, Cell anchor, Cell target)
    {
        var (moved, offset, shift) = (target + cell - anchor, cell - anchor, target - anchor);
        // Every other row or column of hexagons is indented, so a move by an odd number of them shears the shape.
        return KindAt(default) switch
        {
            TileKind.HexagonVertical when int.IsOddInteger(shift.Y * offset.Y) => moved
                + new Cell(int.IsOddInteger(anchor.Y) ? -1 : 1, 0),
            TileKind.HexagonHorizontal when int.IsOddInteger(shift.X * offset.X) => moved
                + new Cell(0, int.IsOddInteger(anchor.X) ? -1 : 1),
            _ => moved,
        };
    }

    /// <summary>Shapes do not turn, so a triangle only lies on one that points the same way.</summary>
    public bool CanAnchor(Shape shape, Cell target) => KindAt(shape.Anchor) == KindAt(target);
}
