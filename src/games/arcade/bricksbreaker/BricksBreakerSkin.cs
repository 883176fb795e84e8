namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>What a scene's name chooses: the colour pair, where the ball waits, each level's time and brick target, the looks.</summary>
/// <param name="DrawsColour">Whether every object is drawn in <paramref name="FirstColour"/> or red; else pictures keep their colours.</param>
public sealed record BricksBreakerSkin(
    string Scene,
    bool DrawsColour,
    Color FirstColour,
    Vector2 BallStart,
    BricksBreakerLevel Level1,
    BricksBreakerLevel Level2,
    BricksBreakerLooks Looks
)
{
    public const string PlainScene = "BricksBreaker";
    public const string RedGreenScene = "PickingPeach";
    public const string RedBlueScene = "CatExterminateRat";

    public static readonly IReadOnlyList<BricksBreakerSkin> All =
    [
        new(
            PlainScene,
            false,
            new(0, 1, 0, 1),
            new(0, -2.72f),
            new(90, 33, BricksBreakerLayouts.Blocks1),
            new(90, 38, BricksBreakerLayouts.Blocks2),
            BricksBreakerLooks.Blocks
        ),
        new(
            RedGreenScene,
            true,
            new(0, 1, 0, 1),
            new(0, -2.6f),
            new(90, 29, BricksBreakerLayouts.Tree1),
            new(60, 25, BricksBreakerLayouts.Tree2),
            BricksBreakerLooks.Peaches
        ),
        new(
            RedBlueScene,
            true,
            new(0, 0, 1, 1),
            new(0, -2.72f),
            new(90, 29, BricksBreakerLayouts.Nest1),
            new(60, 25, BricksBreakerLayouts.Nest2),
            BricksBreakerLooks.Rats
        ),
    ];

    public BricksBreakerLevel For(int level) => level == 1 ? Level1 : Level2;

    public static BricksBreakerSkin For(string sceneName) =>
        All.FirstOrDefault(skin => skin.Scene == sceneName) ?? All[0];
}

/// <summary>One level: its time in seconds, how many bricks clear it, and its layout.</summary>
public sealed record BricksBreakerLevel(float Seconds, int Bricks, IReadOnlyList<string> Layout);

/// <summary>The library pictures of a skin; null for the drawn blocks and ball of the plain scene.</summary>
public sealed record BricksBreakerLooks(string? Brick, string Bonus, string? Ball, Color Paddle)
{
    public static readonly BricksBreakerLooks Blocks = new(null, "glowing-star", null, Color.Hex(0x2E9BF0));
    public static readonly BricksBreakerLooks Peaches = new("peach", "glowing-star", "baseball", Color.Hex(0xC9C9C9));
    public static readonly BricksBreakerLooks Rats = new("rat", "glowing-star", "yarn", Color.Hex(0xC9C9C9));
}
