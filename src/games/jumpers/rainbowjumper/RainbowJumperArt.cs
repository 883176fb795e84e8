namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// Pictures and sounds: five balls and five bars in rainbow colours, and white ones, with black rims, for the two-colour
/// scene to tint.
/// </summary>
internal static class RainbowJumperArt
{
    private const int BallPixels = 120;
    private const int BarPixels = 120;
    private const float BarBorder = 40;

    /// <summary>Red, orange, yellow, green, blue: the trail and picture colours of the rainbow scene.</summary>
    public static readonly Color[] Rainbow =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xFFD84A),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x2E9BF0),
    ];

    /// <summary>The two-colour scene's table: the filter colours first.</summary>
    public static readonly Color[] TwoColours = [Color.Red, Color.Blue];

    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(RainbowJumper));
    public static readonly AudioClip Jump = Sfx.Bounce.Varied(nameof(RainbowJumper));
    public static readonly AudioClip GameOver = Synth.Mix(
        Sfx.Fall.Varied(nameof(RainbowJumper)),
        Sfx.Lose.AtVolume(0.6f).After(0.25f)
    );

    public static Sprite[] Balls { get; } = [.. Rainbow.Select((colour, face) => Ball(colour, face))];
    public static Sprite[] WhiteBalls { get; } = [.. Rainbow.Select((_, face) => Ball(Color.White, face))];
    public static Sprite[] Bars { get; } = [.. Rainbow.Select(Bar)];
    public static Sprite[] WhiteBars { get; } = [Bar(Color.White)];

    private static Sprite Ball(Color colour, int face) =>
        Draw.Sprite(
            BallPixels,
            BallPixels,
            pen =>
            {
                pen.Circle(60, 60, 58, Color.Black);
                pen.Circle(60, 60, 50, colour);
                pen.Circle(44, 52, 9, Color.Black);
                pen.Circle(76, 52, 9, Color.Black);
                // Each ball wears its own mouth.
                var mouth = face switch
                {
                    0 => "M42 74 Q60 92 78 74",
                    1 => "M46 78 H74",
                    2 => "M44 72 Q60 98 76 72 Z",
                    3 => "M46 80 Q60 68 74 80",
                    _ => "M50 76 Q60 86 70 76 Q60 70 50 76",
                };
                pen.Path(mouth, Brush.Stroke(Color.Black, 6));
            }
        );

    private static Sprite Bar(Color colour) =>
        Draw.Sprite(
            BarPixels,
            BarPixels,
            pen =>
            {
                pen.Box(0, 0, BarPixels, BarPixels, Color.Black, 30);
                pen.Box(8, 8, BarPixels - 16, BarPixels - 16, colour, 24);
                pen.Box(22, 20, BarPixels - 44, 14, Color.White.WithAlpha(colour == Color.White ? 0 : 0.45f), 7);
            }
        ) with
        {
            Border = new(BarBorder, BarBorder, BarBorder, BarBorder),
            PixelsPerUnit = BarPixels,
        };
}
