namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>
/// The pictures and the sounds: bright grey art for the tint, plain grey for what both eyes see. Whatever moves over
/// the house or another animal has a black rim, so that its edge never blends into a colour meant for the other eye.
/// </summary>
internal static class WolfChaseArt
{
    public const float PigSize = 1.1f;
    public const float WolfSize = 1.25f;
    public const float HouseSize = 2.1f;
    public const float SafeRadius = 1.7f;
    public const float BallSize = 0.36f;
    public const float CannonLength = 1.1f;

    private const int PixelsPerUnit = 100;

    /// <summary>The black rim, as a share of a picture's width.</summary>
    private const float Rim = 0.04f;

    /// <summary>A little door chime as the pig gets in.</summary>
    public static readonly AudioClip ClipEnter = Synth.Arpeggio(Instrument.Bell, "C5 E5 G5 C6", step: 0.08f);

    /// <summary>A short howl for each wolf that comes.</summary>
    public static readonly AudioClip ClipWolfSound = Synth
        .Sweep("A3", "E4", 0.5f, wobble: 0.6f, brightness: 0.3f)
        .Then(Synth.Sweep("E4", "B3", 0.35f, wobble: 0.6f, brightness: 0.3f))
        .AtVolume(0.55f);

    /// <summary>The start: a call to run home.</summary>
    public static readonly AudioClip ClipGameHint = Synth.Arpeggio(Instrument.Marimba, "G4 C5 E5 G5 E5 G5 -", 0.1f);

    public static readonly AudioClip ClipFireSound = Synth.Mix(
        Synth.Sweep("G3", "C2", 0.22f, brightness: 0.4f),
        Synth.Noise(0.25f, 1200, 200, 0.2f).AtVolume(0.7f)
    );

    public static readonly AudioClip ClipDefeat = Synth.Mix(
        Sfx.Hit,
        Synth.Arpeggio(Instrument.MusicBox, "E6 G6", 0.06f).After(0.08f)
    );

    /// <summary>A wolf at the door: a dull knock.</summary>
    public static readonly AudioClip ClipKnock = Sfx.Knock.Repeated(3, 0.16f);

    public static readonly AudioClip ClipOver = Synth.Arpeggio(Instrument.Marimba, "E5 C5 G4 C4 - -", 0.15f);

    public static Sprite Pig { get; } = Rimmed(Pictures.Grey("pig")).WithWidth(PigSize * (1 + 2 * Rim));
    public static Sprite Wolf { get; } = Rimmed(Pictures.Grey("wolf")).WithWidth(WolfSize * (1 + 2 * Rim));
    public static Sprite House { get; } = Pictures.Grey("house").WithWidth(HouseSize);

    /// <summary>The dashed ring round the house, where wolves stop.</summary>
    public static Sprite Safe { get; } =
        Draw.Sprite(
            (int)(SafeRadius * 2 * PixelsPerUnit),
            (int)(SafeRadius * 2 * PixelsPerUnit),
            pen =>
            {
                var middle = SafeRadius * PixelsPerUnit;
                pen.Circle(middle, middle, middle - 6, Brush.Stroke(Color.Hex(0xD8D8D8), 8, dash: 22));
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };

    /// <summary>The barrel, pointing up from its foot, where it turns.</summary>
    public static Sprite Cannon { get; } =
        Rimmed(
            Draw.Sprite(
                60,
                (int)(CannonLength * PixelsPerUnit),
                pen =>
                {
                    pen.Box(12, 0, 36, 96, Brush.Vertical(Color.Hex(0xF0F0F0), Color.Hex(0xB8B8B8)), radius: 10);
                    pen.Box(6, 0, 48, 18, 0xFFFFFF, radius: 8);
                    pen.Box(16, 40, 28, 8, 0x8A8A8A, radius: 4);
                    pen.Circle(30, 96, 24, Brush.Solid(Color.Hex(0xD0D0D0)));
                    pen.Circle(30, 96, 10, Brush.Solid(Color.Hex(0x7A7A7A)));
                }
            ) with
            {
                Pivot = new(0.5f, 0.12f),
                PixelsPerUnit = PixelsPerUnit,
            },
            thickness: 0.1f
        );

    /// <summary>A cannon ball, grey: both eyes follow the shot.</summary>
    public static Sprite Ball { get; } =
        Rimmed(
                Draw.Sprite(
                    64,
                    64,
                    pen =>
                    {
                        pen.Circle(32, 32, 28, Brush.Radial(Color.Hex(0xFFFFFF), Color.Hex(0x9A9A9A)));
                        pen.Circle(24, 40, 8, Brush.Solid(Color.Hex(0xFFFFFF)));
                    }
                ),
                thickness: 0.08f
            )
            .WithWidth(BallSize);

    private static Sprite Rimmed(Sprite sprite, float thickness = Rim) => Draw.Outlined(sprite, Color.Black, thickness);
}
