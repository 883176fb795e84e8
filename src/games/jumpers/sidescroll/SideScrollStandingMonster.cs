namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A monster that stands still.</summary>
public sealed class SideScrollStandingMonster(Collider2D head, float top) : SideScrollMonster(head, top);
