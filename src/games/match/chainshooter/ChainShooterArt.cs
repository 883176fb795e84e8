/*
 * Supplies the chain game's pictures, colours and sounds, mostly drawn or synthesised in code.
 * Balls are looked up by the number of their type, backgrounds by skin number and sounds by name,
 * so the order of the lists and the spelling of the keys are part of the contract with the
 * callers.
 */
using static Lumora.Art.Instrument;
using static Lumora.Art.Synth;

namespace Lumora.Games.Match.ChainShooter;

/// <summary>The balls, the track and its holes, the frog that shoots, the backgrounds of each skin and six sounds.</summary>
internal static class ChainShooterArt
{
    public static readonly string[] SkinNames = ["青青草地", "海底世界", "星空"];

    /// <summary>
    /// The cases follow the order of SkinNames; 0 and any number without a case give the meadow.
    /// </summary>
    public static Sprite Background(int skin) =>
        skin switch
        {
            1 => Backdrops.Underwater(700, 1200),
            2 => Backdrops.NightSky(700, 1200),
            _ => Backdrops.Meadow(700, 1200),
        };

    /// <summary>
    /// Same order as the first four values of ChainShooterBallType.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0x2E9BF0),
        Color.Hex(0xFFD84A),
        Color.Hex(0x3DBE6C),
    ];

    /// <summary>
    /// Must stay below Colours, because static initialisers run in textual order and Colours would
    /// still be null here. The bomb comes last to land on index 4, its enum value.
    /// </summary>
    public static IReadOnlyList<Sprite> Balls { get; } =
    [.. Colours.Select(Ball), Pictures.Get("bomb").WithWidth(ChainShooterLevels.Diameter * 1.1f)];

    private static Sprite Ball(Color colour) =>
        Draw.Sprite(
                72,
                72,
                pen =>
                {
                    pen.Circle(36, 36, 33, Brush.Radial(colour.Lighter(0.35f), colour, colour.Darker(0.25f)));
                    pen.Circle(36, 36, 33, Brush.Stroke(colour.Darker(0.4f), 3));
                    pen.Ellipse(26, 24, 10, 7, Color.White.WithAlpha(0.7f));
                }
            )
            .WithWidth(ChainShooterLevels.Diameter);

    public static Sprite Hole { get; } =
        Draw.Sprite(
                100,
                100,
                pen =>
                {
                    pen.Circle(50, 50, 46, Color.Hex(0x6B4426));
                    pen.Circle(50, 50, 34, Color.Hex(0x26335C));
                }
            )
            .WithWidth(0.75f);

    public static Sprite Frog => Pictures.Get("frog").WithWidth(1.1f);

    public static Sprite Spark { get; } = Shapes.Sparkle.WithWidth(0.6f);

    public static readonly Color Track = Color.Hex(0xE9C98F, 0.9f);

    /// <summary>
    /// Keys must match the names the chain raises through Played, since the manager skips an
    /// unknown name without a sound.
    /// </summary>
    public static readonly Dictionary<string, AudioClip> Sounds = new()
    {
        ["FastMove"] = Sweep("C4", "G4", 0.8f, wobble: 0.5f).AtVolume(0.5f),
        ["Shoot"] = Sweep("G5", "C5", 0.12f).AtVolume(0.6f),
        ["BallEnter"] = Note(Wood, "E5", 0.05f).AtVolume(0.6f),
        ["Eliminate"] = Arpeggio(Marimba, "C5 E5 G5 C6", 0.05f),
        ["Bomb"] = Mix(Noise(0.35f, 1600, 120, 0.1f), Sweep("C4", "C2", 0.35f)).AtVolume(0.8f),
        ["Fail"] = Arpeggio(Piano, "E4 D4 C4 - -", 0.18f),
    };
}
