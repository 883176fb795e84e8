namespace Lumora.Engine;

/// <summary>
/// A grid of tiles drawn from a tile set under one tint. Cell (0, 0) has its bottom left corner on the node; columns run
/// along x and rows up y. A cell holds the index of its tile in the set, or <see cref="Empty"/>.
/// </summary>
public sealed class TileMap : Renderer, IColored
{
    public const int Empty = -1;

    private readonly int[] _cells;

    public TileMap(IReadOnlyList<Sprite> tileSet, int columns, int rows, float cellSize = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rows);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        (TileSet, Columns, Rows, CellSize) = (tileSet, columns, rows, cellSize);
        _cells = new int[columns * rows];
        Array.Fill(_cells, Empty);
    }

    public IReadOnlyList<Sprite> TileSet { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The side of a cell in the node's units; each tile is stretched to fill its cell.</summary>
    public float CellSize { get; }

    /// <summary>Multiplies every tile.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Grows with every change of a cell, so that what is built from the cells knows when to build again.</summary>
    public int Version { get; private set; }

    /// <summary>Raised after cells change: once for each cell set, once for a whole <see cref="Fill"/>.</summary>
    public event Action? Changed;

    /// <summary>The tile of a cell; a cell outside the grid reads as empty, and setting one throws.</summary>
    public int this[int column, int row]
    {
        get => Contains(column, row) ? _cells[(row * Columns) + column] : Empty;
        set
        {
            if (!Contains(column, row))
                throw new ArgumentOutOfRangeException(nameof(column), $"({column}, {row}) lies outside the map.");
            CheckTile(value);
            if (_cells[(row * Columns) + column] == value)
                return;
            _cells[(row * Columns) + column] = value;
            Version++;
            Changed?.Invoke();
        }
    }

    public override Bounds LocalBounds =>
        new(new Vector3(Columns * CellSize / 2, Rows * CellSize / 2, 0), new(Columns * CellSize, Rows * CellSize, 0));

    public bool Contains(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    public bool HasTile(int column, int row) => this[column, row] != Empty;

    /// <summary>The middle of a cell, in the node's coordinates.</summary>
    public Vector2 CellCenter(int column, int row) => new((column + 0.5f) * CellSize, (row + 0.5f) * CellSize);

    /// <summary>The cell under a point in the node's coordinates, which may lie outside the grid.</summary>
    public (int Column, int Row) CellAt(Vector2 local) =>
        ((int)MathF.Floor(local.X / CellSize), (int)MathF.Floor(local.Y / CellSize));

    /// <summary>
    /// Sets every cell from lines of text, the first line at the top, as a level is drawn on paper. Short lines and
    /// missing lines leave their cells empty, and so does every character for which <paramref name="tileOf"/> gives
    /// <see cref="Empty"/>.
    /// </summary>
    public void Fill(IReadOnlyList<string> lines, Func<char, int> tileOf)
    {
        for (var row = 0; row < Rows; row++)
        {
            var line = Rows - 1 - row < lines.Count ? lines[Rows - 1 - row] : "";
            for (var column = 0; column < Columns; column++)
            {
                var tile = column < line.Length ? tileOf(line[column]) : Empty;
                CheckTile(tile);
                _cells[(row * Columns) + column] = tile;
            }
        }
        Version++;
        Changed?.Invoke();
    }

    public override void Draw(IDrawSurface surface)
    {
        if (Color.A <= 0)
            return;
        var (first, last) = SeenCells(surface.Camera);
        // One pass for each tile keeps each kind in one batch; tiles never overlap, so their order does not matter.
        for (var tile = 0; tile < TileSet.Count; tile++)
        {
            var sprite = TileSet[tile];
            for (var row = first.Row; row <= last.Row; row++)
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (_cells[(row * Columns) + column] == tile)
                    surface.Quad(
                        sprite.Texture,
                        new(column * CellSize, row * CellSize, CellSize, CellSize),
                        sprite.Uv,
                        Color
                    );
            }
        }
    }

    /// <summary>The corners of the block of cells that an upright flat camera can see; the whole grid for any other.</summary>
    private ((int Column, int Row) First, (int Column, int Row) Last) SeenCells(Camera? camera)
    {
        var (first, last) = ((0, 0), (Columns - 1, Rows - 1));
        if (camera is not { Orthographic: true } || camera.Node.Rotation != Quaternion.Identity)
            return (first, last);
        var half = camera.HalfSizeAt(1);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            var local = Node.PointToLocal(camera.Node.Position + (corner * half).WithZ(0)).XY;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }
        var (low, high) = (CellAt(min), CellAt(max));
        return (
            (Math.Max(low.Column, 0), Math.Max(low.Row, 0)),
            (Math.Min(high.Column, Columns - 1), Math.Min(high.Row, Rows - 1))
        );
    }

    private void CheckTile(int tile)
    {
        if (tile != Empty && (tile < 0 || tile >= TileSet.Count))
            throw new ArgumentOutOfRangeException(nameof(tile), $"The tile set has no tile {tile}.");
    }
}
