namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>The centre piece: two pictures, one in its upper half and one in its lower half.</summary>
public sealed class CentrePiece(SpriteRenderer topSprite, SpriteRenderer downSprite) : Component
{
    public SpriteRenderer TopSprite => topSprite;
    public SpriteRenderer DownSprite => downSprite;
}
