namespace Lumora.Games.Match.MergeFarm;

/// <summary>
/// The field as drawn: where each cell lies in the world, the tile under every item and the fences round the empty
/// cells and the cows, redrawn from the board after each move.
/// </summary>
public sealed class FarmField
{
    public const float CellWidth = MergeFarmArt.Cell;

    private const int OuterCornerLeft = 111;
    private const int OuterCornerRight = 112;

    private readonly Dictionary<(int, int), Node> _tiles = [];
    private readonly FarmBoard _board;
    private readonly MergeFarmScene.Parts _parts;

    internal FarmField(FarmBoard board, MergeFarmScene.Parts parts) => (_board, _parts) = (board, parts);

    /// <summary>The world y of the field, which the cells are measured from.</summary>
    public float FieldY => _parts.FieldRoot.Position.Y;

    /// <summary>The middle of cell (column, row) in the world.</summary>
    public Vector2 CellCentre(int column, int row) =>
        new(CellWidth * (column - 3) + CellWidth / 2, FieldY + CellWidth * (3 - row) + CellWidth / 2);

    /// <summary>The cell under a point of the world, or null outside the field.</summary>
    public (int X, int Y)? CellAt(Vector2 world)
    {
        var x = (int)MathF.Floor(world.X / CellWidth - 3) + 6;
        var y = -(int)MathF.Floor((world.Y - FieldY) / CellWidth - 3);
        return FarmBoard.Inside(x, y) ? (x, y) : null;
    }

    /// <summary>Lays a tile under every item of the board.</summary>
    public void LayTiles()
    {
        foreach (var (x, y) in _board.Cells.Where(cell => FarmBoard.IsItem(_board[cell.X, cell.Y])).ToList())
            CreateCellBack(x, y);
    }

    public void CreateCellBack(int x, int y)
    {
        RemoveCellBack(x, y);
        var tile = new Node($"grid_{x}_{y}").Under(_parts.GridProduce).At(CellCentre(x, y));
        tile.Add(new SpriteRenderer(MergeFarmArt.GridTile, 1));
        _tiles[(x, y)] = tile;
    }

    public void RemoveCellBack(int x, int y)
    {
        if (_tiles.Remove((x, y), out var tile))
            tile.Destroy();
    }

    public void RefreshEdges()
    {
        _parts.Fences.DestroyChildren();
        foreach (var (x, y) in _board.Cells)
        {
            var code = _board[x, y];
            if (code != FarmBoard.Empty && code != FarmBoard.Cow)
                continue;
            var sides = _board.Sides(x, y);
            if (FieldEdges.Table.TryGetValue(sides, out var piece))
                CreateEdge(piece.Piece, x, y, piece.Rotation);
            bool Item(int cx, int cy) => FarmBoard.Inside(cx, cy) && FarmBoard.IsItem(_board[cx, cy]);
            if (sides[0] == '0' && sides[2] == '0' && Item(x - 1, y - 1))
                CreateEdge(OuterCornerLeft, x, y, 0);
            if (sides[0] == '0' && sides[3] == '0' && Item(x + 1, y - 1))
                CreateEdge(OuterCornerRight, x, y, 0);
            if (sides[1] == '0' && sides[2] == '0' && Item(x - 1, y + 1))
                CreateEdge(OuterCornerLeft, x, y, 90);
            if (sides[1] == '0' && sides[3] == '0' && Item(x + 1, y + 1))
                CreateEdge(OuterCornerRight, x, y, -90);
        }
    }

    public void CreateEdge(int type, int x, int y, float rotation)
    {
        var sides = FieldEdges.Drawn.GetValueOrDefault(type, "0000");
        new Node($"g{type}")
            .Under(_parts.Fences)
            .At(CellCentre(x, y))
            .Turned(rotation)
            .Add(new SpriteRenderer(_parts.Resources.Edge(type, sides), 2));
    }
}
