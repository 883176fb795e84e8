namespace Lumora.Games.RedBlue.CanJump;

/// <summary>What the builder hands the rules: the camera, the figure, the floors and the templates.</summary>
public sealed record CanJumpParts(
    Camera Camera,
    Body2D Body,
    SpriteRenderer Picture,
    Kits.Flicker Flicker,
    Node Landing,
    SpriteRenderer Floor,
    Func<CanPlatform> Platform,
    Func<Node> Can,
    Func<Node> Thorn
);
