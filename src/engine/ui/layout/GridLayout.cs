namespace Lumora.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout(int columns = 0) : Layout
{
    /// <summary>With 0, as many as fit the width.</summary>
    public int Columns { get; set; } = columns;

    /// <summary>The size that every child gets. With none, cells are as large as the largest child, and each keeps its own.</summary>
    public Vector2? CellSize { get; set; }

    /// <summary>The gap between rows, where it differs from <see cref="Layout.Gap"/>.</summary>
    public float? RowGap { get; set; }

    private int ShownColumns =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Gap + 0.01f) / MathF.Max(1, Cell(0) + Gap)));

    private protected override float MeasureItems(int axis) =>
        Span(axis, axis == 0 && Columns <= 0 ? Items.Count : Count(axis));

    private protected override void ArrangeItems(int axis)
    {
        var (cell, columns, span) = (Cell(axis), ShownColumns, Span(axis, Count(axis)));
        var start = Inner.Min[axis] + (Inner.Size[axis] - span) * Align[axis];
        for (var i = 0; i < Items.Count; i++)
        {
            var offset = axis == 0 ? i % columns * (cell + Gap) : span - cell - i / columns * (cell + GapOn(1));
            var length = CellSize is not null || Items[i].GivesWay(axis) ? cell : Items[i].Wanted(axis);
            Items[i].PutInSlot(axis, start + offset + (cell - length) / 2, length);
        }
    }

    private float Cell(int axis) => CellSize?[axis] ?? Longest(axis);

    private float GapOn(int axis) => axis == 0 ? Gap : RowGap ?? Gap;

    private int Count(int axis) => axis == 0 ? ShownColumns : (Items.Count + ShownColumns - 1) / ShownColumns;

    private float Span(int axis, int count) => count * Cell(axis) + Math.Max(0, count - 1) * GapOn(axis);
}
