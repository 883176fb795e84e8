namespace Lumora.Games.Match.Drawing;

/// <summary>The dot of one group under the album's slider.</summary>
public sealed class DrawingAndColoringPointer(Image image) : Component
{
    /// <summary>The opacity of the dots of the groups not shown.</summary>
    public const float OtherAlpha = 0.3f;

    public DrawingAndColoringGroup? Group { get; private set; }
    public Image Image => image;

    public static DrawingAndColoringPointer? CreatePointer(
        int groupIndex,
        DrawingAndColoringGroup? group,
        Node? pointersParent,
        Action<DrawingAndColoringPointer> clicked
    )
    {
        if (group is null || pointersParent is null)
            return null;
        var node = new Node($"Pointer-{groupIndex + 1}").Sized(36).Under(pointersParent);
        // Made as the dot of a group not shown: the slider marks the current one.
        var image = node.Add(new Image(Shapes.Circle) { Color = Theme.Orange.WithAlpha(OtherAlpha) });
        var pointer = node.Add(new DrawingAndColoringPointer(image));
        pointer.Group = group;
        Ui.Tappable(node, () => clicked(pointer));
        return pointer;
    }
}
