namespace Lumora.Games.RedBlue.Basketball;

/// <summary>What the ball plays against: walls, floor, the stand with its hoop, rim, net and fireworks.</summary>
public sealed record CourtParts(
    BoxCollider2D WallRight,
    BoxCollider2D WallLeft,
    SpriteRenderer Court,
    Node BasketballStands,
    Node BasketballHoop,
    PolygonCollider2D HoopCollider,
    SpriteRenderer Net,
    ParticleEmitter Fireworks
);
