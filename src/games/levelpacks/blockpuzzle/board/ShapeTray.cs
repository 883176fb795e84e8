namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The shapes that wait beside the grid, each in a holder of its own and all at one scale.</summary>
public sealed class ShapeTray(GridLayout layout, int shapesInRow)
{
    private float _shapeScale;

    public Node Node => layout.Node;

    /// <summary>Grows by a row and by a column in turn until there is room.</summary>
    public static (int Columns, int Rows) SizeFor(int shapeCount, int shapesInRow)
    {
        var (columns, rows) = (shapesInRow, 1);
        for (var addsRow = true; columns * rows < shapeCount; addsRow = !addsRow)
            (columns, rows) = addsRow ? (columns, rows + 1) : (columns + 1, rows);
        return (columns, rows);
    }

    /// <summary>Replaces the holders, which must be empty, and puts each shape into its own.</summary>
    public void Fill(IReadOnlyList<ShapeObject> shapes)
    {
        Node.DestroyChildren();
        var (columns, rows) = SizeFor(shapes.Count, shapesInRow);
        var counts = new Vector2(columns, rows);
        var padding = new Vector2(layout.Padding.Horizontal, layout.Padding.Vertical);
        var cell = (Node.Rect.Size - padding - layout.Gap * (counts - Vector2.One)) / counts;
        (layout.Columns, layout.CellSize, _shapeScale) = (columns, cell, float.MaxValue);
        foreach (var shape in shapes)
        {
            var room = cell / shape.TileContainer.Rect.Size;
            _shapeScale = MathF.Min(_shapeScale, MathF.Min(room.X, room.Y));
            Node.AddChild("shape_marker").Sized(cell.X, cell.Y);
        }
        foreach (var shape in shapes)
            PutBack(shape);
        layout.LaidOut();
    }

    public void PutBack(ShapeObject shape)
    {
        shape.TileContainer.Under(Node.Children[shape.Shape.Index]).At(0, 0).Scaled(_shapeScale, _shapeScale);
        shape.IsOnGrid = false;
    }

    /// <summary>The index of the shape whose holder is nearest to a point of the tray.</summary>
    public int? NearestHolder(Vector2 point) =>
        Node.Children.MinBy(holder => Vector2.DistanceSquared(holder.LocalPosition2D, point))?.SiblingIndex;
}
