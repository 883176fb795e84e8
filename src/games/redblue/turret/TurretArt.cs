namespace Lumora.Games.RedBlue.Turret;

/// <summary>The turret and the sight in greys for both eyes, the shot and six monsters to tint, and the sounds.</summary>
internal static class TurretArt
{
    public const float MonsterSize = 1.3f;
    public const float TurretSize = 1.6f;
    public const float ShotWidth = 0.26f;
    public const float SightSize = 0.9f;

    private const int PixelsPerUnit = 100;

    public static readonly AudioClip ClipFire = Synth.Sweep("C6", "G5", 0.07f, brightness: 0.5f).AtVolume(0.4f);
    public static readonly AudioClip ClipHit = Synth.Mix(Sfx.Pop, Synth.Arpeggio(Instrument.MusicBox, "E6 B6", 0.05f));

    public static IReadOnlyList<Sprite> Monsters { get; } =
    [
        .. new[] { "alien-monster", "ghost", "ogre", "goblin", "octopus", "spider" }.Select(name =>
            Rimmed(Pictures.Grey(name)).WithWidth(MonsterSize)
        ),
    ];

    /// <summary>A bolt of light, pointing up.</summary>
    public static Sprite Shot { get; } =
        Rimmed(
                Draw.Sprite(
                    40,
                    100,
                    pen =>
                    {
                        pen.Ellipse(20, 50, 16, 46, Brush.Radial(Color.White, Color.Hex(0xB0B0B0)));
                        pen.Ellipse(20, 38, 7, 22, 0xFFFFFF);
                    }
                )
            )
            .WithWidth(ShotWidth);

    /// <summary>The turret from above: a round base and a long barrel pointing up from its middle, where it turns.</summary>
    public static Sprite Gun { get; } =
        Draw.Sprite(
            160,
            240,
            pen =>
            {
                pen.Box(64, 14, 32, 150, Brush.Horizontal(Color.Hex(0x9A9A9A), Color.Hex(0xE8E8E8)), radius: 8);
                pen.Box(56, 4, 48, 24, 0xD0D0D0, radius: 8);
                pen.Box(68, 60, 24, 8, 0x6A6A6A, radius: 4);
                pen.Circle(80, 160, 58, Brush.Radial(Color.Hex(0xE8E8E8), Color.Hex(0x8A8A8A)));
                pen.Circle(80, 160, 58, Brush.Stroke(Color.Hex(0x5A5A5A), 6));
                pen.Circle(80, 160, 22, 0x6A6A6A);
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
            Pivot = new(0.5f, 1 / 3f),
        };

    /// <summary>Where the barrel ends, above the middle of the base.</summary>
    public const float MuzzleHeight = 1.55f;

    /// <summary>The grey frame along the borders, sliced so that its rim keeps its width at any size.</summary>
    public static Sprite Frame { get; } = Shapes.RoundedOutline(24, 6);

    public static Sprite Sight { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Circle(100, 100, 76, Brush.Stroke(Color.Hex(0xBDBDBD), 10));
                    pen.Path("M100 10V58M100 142V190M10 100H58M142 100H190", Brush.Stroke(Color.Hex(0xBDBDBD), 10));
                }
            )
            .WithWidth(SightSize);

    /// <summary>A black rim, so that a tinted picture passing the grey turret or sight blends into black, not grey.</summary>
    private static Sprite Rimmed(Sprite sprite) => Draw.Outlined(sprite, Color.Black);
}
