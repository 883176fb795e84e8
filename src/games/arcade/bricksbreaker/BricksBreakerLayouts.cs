namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>
/// The level layouts, a row of text for each row of bricks from the top: "b" a brick, "B" a bonus brick, "." a gap.
/// Each holds more bricks than its level asks to be broken, so that the last few hard ones may stay.
/// </summary>
public static class BricksBreakerLayouts
{
    public const char Brick = 'b';
    public const char Bonus = 'B';

    public static readonly IReadOnlyList<string> Blocks1 =
    [
        ".bbbbbbbb.",
        "bbBbbbbBbb",
        "bbbbbbbbbb",
        "bbbbBBbbbb",
        ".bbbbbbbb.",
    ];

    public static readonly IReadOnlyList<string> Blocks2 =
    [
        "bbbbbbbbbb",
        "bBbbbbbbBb",
        "bbbb..bbbb",
        "bbbbbbbbbb",
        "bbBbbbbBbb",
        "bbbbbbbbbb",
    ];

    /// <summary>A peach tree's crown.</summary>
    public static readonly IReadOnlyList<string> Tree1 =
    [
        "...bbbb...",
        ".bbbBBbbb.",
        "bbbbbbbbbb",
        "bbbbbbbbbb",
        ".bbbbbbbb.",
        "...bbbb...",
    ];

    public static readonly IReadOnlyList<string> Tree2 = ["bb.bb.bb.b", "bBbbbbbbBb", "bbbb..bbbb", ".bbbbbbbb."];

    /// <summary>The rats' nest.</summary>
    public static readonly IReadOnlyList<string> Nest1 =
    [
        "b.bbbbbb.b",
        "bbbBbbBbbb",
        "bbbbbbbbbb",
        "bb.bbbb.bb",
        "bbbbbbbbbb",
    ];

    public static readonly IReadOnlyList<string> Nest2 = ["bbbbbbbbbb", "b.bBbbBb.b", "bbbbbbbbbb", "..bbbbbb.."];

    public static int Count(IReadOnlyList<string> layout) => layout.Sum(row => row.Count(cell => cell != '.'));
}
