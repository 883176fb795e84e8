namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>
/// The gift that is dragged: it follows the pointer while held and stays where it is let go. Its box is made anew at
/// each start and each placing, and the pointer is heard on whichever box it has.
/// </summary>
public sealed class DraggedGift(SpriteRenderer picture, Camera camera) : Component
{
    public const float Depth = 0.4f;

    /// <summary>The manager, which takes the piece it is made with.</summary>
    public AnimalDropGameManager Manager { get; internal set; } = null!;

    public SpriteRenderer Sprite => picture;

    /// <summary>The box last added to the piece.</summary>
    public BoxCollider3D? BoxCollider { get; private set; }

    /// <summary>Removes the box last added, if any.</summary>
    public void RemoveCollider()
    {
        BoxCollider?.Remove();
        BoxCollider = null;
    }

    /// <summary>A new box the size of the picture, which hears the pointer.</summary>
    public void AddCollider()
    {
        var size = picture.Sprite?.Size ?? Vector2.One;
        BoxCollider = Node.Add(new BoxCollider3D(size.X, size.Y, Depth));
        BoxCollider.Pressed += () => Manager.PiecePressed();
        BoxCollider.Dragged += () =>
        {
            if (Manager.IsMouseInput)
                Node.Position = camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
        };
        BoxCollider.Released += () => Manager.IsMouseInput = false;
    }
}
