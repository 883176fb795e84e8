namespace Lumora.Engine;

/// <summary>What rows and columns share. Where room is short, labels and layouts of no set size give way.</summary>
public abstract class LineLayout : Layout
{
    private readonly int _along;

    private protected LineLayout(int along) => _along = along;

    /// <summary>Makes the children of a row as tall as it is, and those of a column as wide, unless their size is set.</summary>
    public bool FillsAcross { get; set; }

    private protected override float MeasureItems(int axis)
    {
        if (axis != _along)
            return Longest(axis);
        var length = Gap * Math.Max(0, Items.Count - 1);
        foreach (var item in Items)
            length += item.Wanted(axis);
        return length;
    }

    private protected override void ArrangeItems(int axis)
    {
        var (start, room) = (Inner.Min[axis], Inner.Size[axis]);
        if (axis == _along)
        {
            ArrangeAlong(start, room);
            return;
        }
        foreach (var item in Items)
        {
            var length = item.Wanted(axis);
            if ((FillsAcross && item.IsFree(axis)) || (length > room && item.GivesWay(axis)))
                length = MathF.Max(room, 0);
            item.PutInSlot(axis, start + (room - length) * Align[axis], length);
        }
    }

    private void ArrangeAlong(float start, float room)
    {
        var spare = room - MeasureItems(_along);
        var (weights, hasGrowing) = (0f, Items.Exists(static item => item.Grow > 0));
        foreach (var item in Items)
            weights += Weight(item);
        var left = weights > 0 ? 0 : spare;
        // Rows run from the left and columns from the top.
        var edge = _along == 0 ? start + left * Align.X : start + room - left * (1 - Align.Y);
        foreach (var item in Items)
        {
            var length = MathF.Max(0, item.Wanted(_along) + (weights > 0 ? spare * Weight(item) / weights : 0));
            item.PutInSlot(_along, _along == 0 ? edge : edge - length, length);
            edge += _along == 0 ? length + Gap : -length - Gap;
        }

        float Weight(UiRect item) =>
            hasGrowing ? item.Grow
            : spare < 0 && _along == 0 && item.GivesWay(0) ? item.Wanted(0)
            : 0;
    }
}
