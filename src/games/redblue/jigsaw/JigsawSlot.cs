namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>A square of the board, named by the number of the piece that belongs there; taken while a piece lies on it.</summary>
public sealed class JigsawSlot : Component
{
    public bool IsFree { get; set; } = true;

    public bool Contains(Vector2 screenPoint) => IsFree && this.ScreenBox.Contains(screenPoint);

    /// <summary>Its middle, in the local space of another node of its canvas.</summary>
    public Vector2 PlaceIn(Node other) => other.ScreenToLocal(this.ScreenCenter);
}
