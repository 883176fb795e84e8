namespace Lumora.Games.Match.Drawing;

/// <summary>The dot of one group under the album's slider.</summary>
public sealed class DrawingAndColoringPointer(Image image) : Component
{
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
        var pointer = node.Add(
            new DrawingAndColoringPointer(node.Add(new Image(Shapes.Circle) { Color = Theme.Orange }))
        );
        pointer.Group = group;
        Ui.Tappable(node, () => clicked(pointer));
        return pointer;
    }
}
