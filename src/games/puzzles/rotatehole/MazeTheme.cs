/*
 * Holds the pictures and colours that set one copy of the game apart from another. Each theme is a
 * shared static instance that a HoleVariant refers to; MazeLevel passes it to HoleArt for the
 * wheel, ball and hazard, and RotateHole takes the course's cover from it.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>The setting of a copy. Cover, ball, hazard and ornament name library pictures.</summary>
public sealed record MazeTheme(Sprite Backdrop, string Cover, string Ball, string Hazard, string Ornament)
{
    public static readonly MazeTheme Hive = new(
        Backdrops.Meadow(1240, 1000),
        "honeybee",
        "honeybee",
        "spider",
        "sunflower"
    )
    {
        Floor = Color.Hex(0xFFEFB0),
        Wall = Color.Hex(0x9A5412),
        Rim = Color.Hex(0xF5A623),
        BallColour = Color.Hex(0xBFE8FF),
    };

    public static readonly MazeTheme Orbit = new(
        Backdrops.Space(1240, 1000),
        "ringed-planet",
        "full-moon-face",
        "fire",
        "star"
    )
    {
        Floor = Color.Hex(0xE9E3FF),
        Wall = Color.Hex(0x4A35A8),
        Rim = Theme.Violet,
        BallColour = Theme.Gold,
    };

    public static readonly MazeTheme Seaside = new(
        Backdrops.Beach(1240, 1000),
        "flag-in-hole",
        "soccer-ball",
        "crab",
        "tropical-fish"
    )
    {
        Floor = Color.Hex(0xFFF4DA),
        Wall = Color.Hex(0x14708F),
        Rim = Color.Hex(0xF2746B),
        BallColour = Color.White,
    };

    /// <summary>
    /// The colours are required, so a new theme that leaves one out does not compile.
    /// </summary>
    public required Color Floor { get; init; }
    public required Color Wall { get; init; }
    public required Color Rim { get; init; }
    public required Color BallColour { get; init; }
}
