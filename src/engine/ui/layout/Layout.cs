namespace Lumora.Engine;

/// <summary>
/// Places its node's active children, and fits round them on any side whose length has not been set. Children that are
/// anchored, stretched or floating keep their own place.
/// </summary>
public abstract class Layout : Component, ISelfSizing
{
    public float Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The least that fitting to the content gives.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Room that fitting adds round the content, and that unlike padding is given up in a smaller rectangle.</summary>
    public Vector2 ExtraSize { get; set; }

    private protected List<UiRect> Items { get; } = [];

    private protected Rect Inner
    {
        get
        {
            var area = Node.Rect.Local;
            return new(
                area.X + Padding.Left,
                area.Y + Padding.Bottom,
                area.Width - Padding.Horizontal,
                area.Height - Padding.Vertical
            );
        }
    }

    float ISelfSizing.Measure(int axis)
    {
        ListItems();
        return MathF.Max(
            MinSize[axis],
            MeasureItems(axis) + ExtraSize[axis] + (axis == 0 ? Padding.Horizontal : Padding.Vertical)
        );
    }

    internal void Arrange(int axis)
    {
        ListItems();
        ArrangeItems(axis);
    }

    protected override void OnAttached() => _ = Node.Rect;

    private protected abstract float MeasureItems(int axis);

    private protected abstract void ArrangeItems(int axis);

    private protected float Longest(int axis)
    {
        var longest = 0f;
        foreach (var item in Items)
            longest = MathF.Max(longest, item.Wanted(axis));
        return longest;
    }

    private void ListItems()
    {
        Items.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, Rect.IsLaidOut: true } child)
                Items.Add(child.Rect);
        }
    }
}
