namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Pictures and sounds. Each level has its own ground: a top tile where the sky lies above, a filling below it and a
/// block for ledges. In the filter scenes the tiles and the chick are drawn grey to take their tint, and what both eyes
/// need (stars, bugs, flags) stays white.
/// </summary>
internal static class LevelPlatformerArt
{
    private const int TileSide = 128;

    public static readonly AudioClip Pickup = Sfx.Star.Varied(nameof(LevelPlatformer));
    public static readonly AudioClip Damage = Sfx.Hurt.Varied(nameof(LevelPlatformer));
    public static readonly AudioClip Respawn = Sfx.Magic.Varied(nameof(LevelPlatformer));
    public static readonly AudioClip Win = Sfx.Fanfare.Varied(nameof(LevelPlatformer));
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(LevelPlatformer));

    public static Sprite Chick => Mascot.Standing;
    public static Sprite ChickHurt => Mascot.Sad;
    public static Sprite Star => Pictures.Trimmed("glowing-star");
    public static Sprite Bug => Pictures.Trimmed("lady-beetle");
    public static Sprite Flag => Pictures.Trimmed("triangular-flag");
    public static Sprite Bush => Props.Bush;
    public static Sprite Flower => Pictures.Trimmed("tulip");

    /// <summary>The five grounds, level by level: meadow, forest, desert, snow, castle.</summary>
    public static IReadOnlyList<Ground> Grounds { get; } =
    [
        new(
            Topped(0x86D36E, 0xB97D4B, 0xA66C3F),
            Filling(0xB97D4B, 0xA66C3F),
            Block(0xE8B15C, 0xC98F3E),
            Backdrops.Meadow()
        ),
        new(
            Topped(0x3DBE6C, 0x8C5A36, 0x774A2B),
            Filling(0x8C5A36, 0x774A2B),
            Block(0xB0B7C9, 0x8F97AC),
            Backdrops.Forest()
        ),
        new(
            Topped(0xFAE0A4, 0xE3B46A, 0xCF9F55),
            Filling(0xE3B46A, 0xCF9F55),
            Block(0xE07B4F, 0xBF6037),
            Backdrops.Desert()
        ),
        new(
            Topped(0xF2F8FF, 0x9FC4E8, 0x86AFDA),
            Filling(0x9FC4E8, 0x86AFDA),
            Block(0xC9E8F7, 0x9CCBE6),
            Backdrops.Snow()
        ),
        new(
            Topped(0x9AA3B8, 0x6D7690, 0x5B6380),
            Filling(0x6D7690, 0x5B6380),
            Block(0xF0628F, 0xC94671),
            Backdrops.Sunset()
        ),
    ];

    /// <summary>A ground's tiles and the picture behind it.</summary>
    public sealed record Ground(Sprite Top, Sprite Fill, Sprite Ledge, Sprite Backdrop)
    {
        public IReadOnlyList<Sprite> Tiles(bool grey) =>
            grey ? [Draw.Grey(Top), Draw.Grey(Fill), Draw.Grey(Ledge)] : [Top, Fill, Ledge];
    }

    /// <summary>Earth with a thick cap of the ground's colour and a wavy rim.</summary>
    private static Sprite Topped(uint cap, uint earth, uint speck) =>
        Draw.Sprite(
            TileSide,
            TileSide,
            pen =>
            {
                Earth(pen, earth, speck);
                pen.Path("M0 0H128V40Q112 52 96 40T64 40T32 40T0 40Z", Color.Hex(cap));
                pen.Path("M0 40Q16 52 32 40T64 40T96 40T128 40", Brush.Stroke(Color.Hex(cap).Darker(0.15f), 5));
                pen.Box(0, 0, TileSide, 8, Color.Hex(cap).Lighter(0.3f));
            }
        ) with
        {
            PixelsPerUnit = TileSide,
        };

    private static Sprite Filling(uint earth, uint speck) =>
        Draw.Sprite(TileSide, TileSide, pen => Earth(pen, earth, speck)) with
        {
            PixelsPerUnit = TileSide,
        };

    /// <summary>A raised block with a rim and a shine, for ledges.</summary>
    private static Sprite Block(uint face, uint rim) =>
        Draw.Sprite(
            TileSide,
            TileSide,
            pen =>
            {
                pen.Box(0, 0, TileSide, TileSide, Color.Hex(rim));
                pen.Box(8, 8, TileSide - 16, TileSide - 16, Color.Hex(face), 10);
                pen.Box(18, 16, 44, 12, Color.Hex(face).Lighter(0.45f), 6);
                pen.Circle(100, 100, 8, Color.Hex(rim));
            }
        ) with
        {
            PixelsPerUnit = TileSide,
        };

    private static void Earth(Pen pen, uint earth, uint speck)
    {
        pen.Fill(Color.Hex(earth));
        var random = new RandomSource(7);
        for (var i = 0; i < 9; i++)
            pen.Ellipse(
                random.Range(12f, 116),
                random.Range(50f, 116),
                random.Range(6f, 12),
                random.Range(4f, 8),
                Color.Hex(speck)
            );
    }
}
