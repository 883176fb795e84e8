namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>The pictures of each skin, the bars, the flash frames and the five sounds.</summary>
internal static class FingerEscapeArt
{
    public const float CharacterSize = 1;
    public const float EnemySize = 0.9f;
    public const float KeySize = 0.85f;

    /// <summary>A bar spans the whole field, so that a gate can only be passed through its gap.</summary>
    public const float BarLength = 18;
    public const float BarWidth = 0.5f;

    private const int PixelsPerUnit = 100;
    private const int BarPixels = (int)(BarLength * PixelsPerUnit);
    private const int BarWidthPixels = (int)(BarWidth * PixelsPerUnit);
    private const int FlamePixels = 100;

    /// <summary>Played by number, in the order of the game's rules.</summary>
    public static readonly AudioClip EnemyShown = Sfx.Pop.Varied(nameof(FingerEscape)).AtVolume(0.5f);
    public static readonly AudioClip KeyLost = Sfx.Break.Varied(nameof(FingerEscape)).AtVolume(0.7f);
    public static readonly AudioClip Hit = Sfx.Hurt.Varied(nameof(FingerEscape));
    public static readonly AudioClip KeyTaken = Sfx.Coin.Varied(nameof(FingerEscape));
    public static readonly AudioClip Button = Sfx.Click.Varied(nameof(FingerEscape));

    /// <summary>A candy pole with a round knob at the end that faces the gap.</summary>
    private static readonly Sprite CandyBar = Draw.Sprite(
        BarWidthPixels,
        BarPixels,
        pen =>
        {
            pen.Box(6, 20, 38, BarPixels - 20, Color.Hex(0xFFFDF7), radius: 19);
            for (var y = 40f; y < BarPixels; y += 60)
                pen.Polygon([new(6, y), new(44, y - 24), new(44, y - 4), new(6, y + 20)], Color.Hex(0xF2545B));
            pen.Box(6, 20, 38, BarPixels - 20, Brush.Stroke(Color.Hex(0xB8323A), 4), radius: 19);
            pen.Circle(25, 24, 22, Brush.Vertical(Color.Hex(0xFFD84A), Color.Hex(0xFF8A3D)).Outlined(Color.White, 4));
        }
    );

    /// <summary>A beam between rails, with its emitter at the end that faces the gap.</summary>
    private static readonly Sprite LaserBar = Draw.Sprite(
        BarWidthPixels,
        BarPixels,
        pen =>
        {
            pen.Box(4, 30, 42, BarPixels - 30, Color.Hex(0x9A9A9A), radius: 10);
            pen.Box(16, 30, 18, BarPixels - 30, Color.Hex(0xFFFFFF), radius: 9);
            for (var y = 80f; y < BarPixels; y += 120)
                pen.Box(4, y, 42, 10, Color.Hex(0x6E6E6E));
            pen.Box(0, 0, 50, 40, Color.Hex(0xD0D0D0), radius: 12);
            pen.Circle(25, 20, 10, Color.Hex(0xFFFFFF));
        }
    );

    /// <summary>A stretch of fire, repeated along the bar.</summary>
    private static readonly Sprite Flame = MakeFlame();

    public static readonly IReadOnlyList<Sprite> EffectFrames =
    [
        Draw.Sprite(
            100,
            100,
            pen => pen.Star(50, 50, 22, Color.Hex(0xFFFFFF), points: 4, inner: 0.35f),
            "EscapeFlash0"
        ),
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Star(50, 50, 44, Color.Hex(0xFFFFFF), points: 8, inner: 0.4f);
                pen.Circle(50, 50, 14, Color.Hex(0xFFFFFF));
            },
            "EscapeFlash1"
        ),
        Draw.Sprite(100, 100, pen => pen.Circle(50, 50, 44, Brush.Stroke(Color.Hex(0xE0E0E0), 6)), "EscapeFlash2"),
    ];

    /// <summary>The flash's colour over a grating, where white would vanish among the stripes.</summary>
    public static readonly Color PlainFlash = Color.Hex(0xFFD84A);

    public static Sprite Picture(string name, float size, Glasses glasses)
    {
        var picture = Pictures.Trimmed(name);
        var width = size * MathF.Min(1, picture.Size.X / picture.Size.Y);
        // Over a grating a white rim keeps the picture apart from the stripes; for the glasses it turns grey.
        var rimmed = glasses == Glasses.None ? Draw.Outlined(picture, Color.White, 0.06f) : picture;
        return glasses.Tintable(rimmed.WithWidth(width));
    }

    /// <summary>The bar's picture and the size it is drawn at, which for flames is longer than the picture.</summary>
    public static (Sprite Sprite, Vector2 Drawn, SpriteMode Mode) Bar(EscapeBar bar, Glasses glasses) =>
        bar switch
        {
            EscapeBar.Candy => (glasses.Tintable(CandyBar), CandyBar.Size, SpriteMode.Sliced),
            EscapeBar.Laser => (glasses.Tintable(LaserBar), LaserBar.Size, SpriteMode.Sliced),
            _ => (glasses.Tintable(Flame), new(BarWidth, BarLength), SpriteMode.Tiled),
        };

    private static Sprite MakeFlame()
    {
        var flame = Draw.Sprite(
            BarWidthPixels,
            FlamePixels,
            pen =>
            {
                // Tongues of three heights rise from a base that runs on into the next tile, each with a bright
                // lick inside; they point across the bar, towards its right side.
                pen.Path(
                    "M0 0L8 0C10 6 16 8 24 10C34 12 40 20 48 24C38 30 30 36 20 34C14 33 12 36 14 40C22 42 28 48 36 54"
                        + "C28 60 20 64 16 64C12 64 12 68 16 70C26 72 36 80 44 86C34 94 20 98 12 96C10 96 8 98 8 100"
                        + "L0 100Z",
                    Color.Hex(0xA8A8A8)
                );
                pen.Path(
                    "M0 0L3 0C4 6 8 10 14 12C20 14 24 18 32 20C24 24 18 28 10 26C6 28 6 36 6 42C10 44 16 48 22 52"
                        + "C16 56 10 58 6 58C6 62 6 68 8 72C14 74 22 80 30 84C20 88 12 92 6 90C4 92 3 96 3 100L0 100Z",
                    Color.Hex(0xFFFFFF)
                );
            },
            "EscapeFlame"
        );
        flame.Texture.Repeats = true;
        return flame;
    }
}
