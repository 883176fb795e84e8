namespace Lumora.Games.RedBlue.CanJump;

/// <summary>A platform of the row, with the can or thorn that goes with it and leaves with it.</summary>
public sealed class CanPlatform(SpriteRenderer picture, BoxCollider2D box, Kits.Flicker flicker) : IHasNode
{
    public Node Node => picture.Node;
    public SpriteRenderer Picture => picture;
    public BoxCollider2D Box => box;
    public Kits.Flicker Flicker => flicker;
    public bool IsTrap => Node.Name == CanJumpScene.TrapName;

    /// <summary>Its can or thorn, if it has one.</summary>
    public Node? Extra { get; set; }

    public void Hide()
    {
        Node.Active = false;
        if (Extra is not null)
            Extra.Active = false;
        Extra = null;
    }
}
