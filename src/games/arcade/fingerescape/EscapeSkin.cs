namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>What a scene's name chooses: the pictures, the bar's look and the colours drawn for every picture.</summary>
/// <param name="SecondColour">Blue or green, drawn 6 times in 10 against red; null where pictures keep their own colours.</param>
/// <param name="Characters">Library pictures of the character, one drawn at every reset.</param>
/// <param name="Chaser">The library picture of the chaser, enemy picture 0.</param>
/// <param name="Launched">The library picture of a launched enemy, enemy picture 1.</param>
public sealed record EscapeSkin(
    Color? SecondColour,
    IReadOnlyList<string> Characters,
    string Chaser,
    string Launched,
    string Key,
    EscapeBar Bar
)
{
    public const string PlainScene = "FingertipEscape";
    public const string RedBlueScene = "BreakEncirclement";
    public const string RedGreenScene = "EscapeFire";

    /// <summary>A mouse slips past cats and balls of wool for the keys.</summary>
    public static readonly EscapeSkin Mice = new(
        null,
        ["mouse-face", "hamster", "chipmunk"],
        "cat-face",
        "yarn",
        "old-key",
        EscapeBar.Candy
    );

    /// <summary>A rocket breaks out of an alien ring for the stars.</summary>
    public static readonly EscapeSkin Space = new(
        Color.Blue,
        ["rocket", "flying-saucer"],
        "alien-monster",
        "comet",
        "glowing-star",
        EscapeBar.Laser
    );

    /// <summary>Animals run from the flames for drops of water.</summary>
    public static readonly EscapeSkin Fire = new(
        Color.Green,
        ["rabbit", "deer", "fox"],
        "fire",
        "comet",
        "droplet",
        EscapeBar.Flames
    );

    public bool DrawsColour => SecondColour is not null;

    public static EscapeSkin For(string sceneName) =>
        sceneName.Contains(PlainScene, StringComparison.Ordinal) ? Mice
        : sceneName.Contains(RedBlueScene, StringComparison.Ordinal) ? Space
        : Fire;
}

/// <summary>The three looks of a gate's bar.</summary>
public enum EscapeBar
{
    Candy,
    Laser,

    /// <summary>A short flame repeated along the bar, so that its drawn size, not its picture, gives its length.</summary>
    Flames,
}
