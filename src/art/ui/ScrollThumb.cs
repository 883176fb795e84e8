namespace Lumora.Art;

/// <summary>Keeps a thin bar along a scroll view's edge in step with its place; hidden when all the content shows.</summary>
internal sealed class ScrollThumb(ScrollView view, Node thumb) : Component
{
    private const float Thickness = 8;
    private const float EndGap = 20;
    private const float EdgeGap = 3;
    private const float Shortest = 60;

    protected override void OnLateUpdate()
    {
        var axis = view.Direction == ScrollDirection.Horizontal ? 0 : 1;
        thumb.Active = view.MaxOffset[axis] > EndGap;
        if (!thumb.Active)
            return;
        var shown = view.Node.Rect.Size[axis];
        var track = shown - 2 * EndGap;
        var length = MathF.Max(Shortest, track * shown / (shown + view.MaxOffset[axis]));
        var start = EndGap + (track - length) * view.Progress;
        if (axis == 0)
            thumb.Sized(length, Thickness).Anchored(Anchor.BottomLeft, start, EdgeGap);
        else
            thumb.Sized(Thickness, length).Anchored(Anchor.TopRight, -EdgeGap, -start);
    }
}
