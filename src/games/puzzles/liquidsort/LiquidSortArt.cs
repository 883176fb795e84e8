namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>The glass tube and what fills it, the stream, the shelf, and the sounds, in world units.</summary>
internal static class LiquidSortArt
{
    public const float InnerWidth = 1.3f;
    public const float UnitHeight = 0.95f;
    public const float InnerHeight = 4.3f;
    public const float OuterWidth = 1.62f;
    public const float OuterHeight = 4.75f;
    private const float Bottom = 0.2f;
    private const int PixelsPerUnit = 100;
    private const string Game = "liquidsort";

    /// <summary>Where the units stand in the tube, and its lowest inner corner on the side it tilts to.</summary>
    public static readonly Vector3 PivotPlace = new(0, Bottom, 0);
    public static readonly Vector3 LowCorner = new(-InnerWidth / 2, Bottom, 0);

    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip Tap = Sfx.Clink.Varied(Game);
    public static readonly AudioClip Pour = Synth.Mix(
        Sfx.Splash.Varied(Game).AtVolume(0.6f),
        Sfx.Bubble.Varied(Game).After(0.15f)
    );
    public static readonly AudioClip Full = Sfx.Ding.Varied(Game);
    public static readonly AudioClip Won = Sfx.Fanfare.Varied(Game);

    /// <summary>A unit: white, to be tinted; with a lighter band at its top that reads as the surface.</summary>
    public static readonly Sprite Unit = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Fill(Color.Hex(0xE8E8E8));
            pen.Box(0, 0, 100, 12, Color.White);
            pen.Box(14, 0, 10, 100, Color.White.WithAlpha(0.45f));
        }
    ) with
    {
        Pivot = new(0.5f, 0),
    };

    /// <summary>The lowest unit, round at its foot like the tube, so that it needs no mask while the tube stands.</summary>
    public static readonly Sprite BottomUnit = Draw.Sprite(
        100,
        100,
        pen =>
        {
            // The tube's round foot is half its width high, drawn on a unit that is stretched to 1.3 by 0.95.
            const float footHeight = InnerWidth / 2 / UnitHeight * 100;
            using (pen.Clip($"M0 0 H100 V{100 - footHeight} A50 {footHeight} 0 0 1 0 {100 - footHeight} Z"))
            {
                pen.Fill(Color.Hex(0xE8E8E8));
                pen.Box(0, 0, 100, 12, Color.White);
                pen.Box(14, 0, 10, 100, Color.White.WithAlpha(0.45f));
            }
        }
    ) with
    {
        Pivot = new(0.5f, 0),
    };

    /// <summary>The inside of the tube, which the liquid may not leave.</summary>
    public static readonly Sprite Inside = Draw.Sprite(
        (int)(InnerWidth * PixelsPerUnit),
        (int)(InnerHeight * PixelsPerUnit),
        pen =>
        {
            const float width = InnerWidth * PixelsPerUnit;
            const float height = InnerHeight * PixelsPerUnit;
            pen.Path(
                $"M0 0 H{width} V{height - width / 2} A{width / 2} {width / 2} 0 0 1 0 {height - width / 2} Z",
                Color.White
            );
        }
    ) with
    {
        Pivot = new(0.5f, 0),
    };

    public static readonly Sprite GlassBack = Glass(front: false);
    public static readonly Sprite GlassFront = Glass(front: true);

    public static readonly Sprite Stream = Draw.Sprite(
        24,
        300,
        pen => pen.Box(4, 0, 16, 300, Brush.Vertical(Color.White, Color.White.WithAlpha(0.7f)), 8)
    ) with
    {
        Pivot = new(0.5f, 1),
    };

    public static readonly Sprite Backdrop = Draw.Sprite(
        1250,
        1000,
        pen =>
        {
            pen.Fill(Brush.Vertical(Color.Hex(0xF3ECFF), Color.Hex(0xDCD0FA)));
            var random = new RandomSource(7);
            for (var bubble = 0; bubble < 26; bubble++)
                pen.Circle(
                    random.Range(0, 1250f),
                    random.Range(0, 1000f),
                    random.Range(10, 46f),
                    Color.White.WithAlpha(0.35f)
                );
            foreach (
                var (name, x, y) in new[]
                {
                    ("alembic", 90, 870),
                    ("microscope", 1160, 880),
                    ("test-tube", 1170, 130),
                    ("petri-dish", 80, 140),
                }
            )
                pen.Picture(name, x, y, 120);
        }
    );

    private static Sprite Glass(bool front) =>
        Draw.Sprite(
            (int)(OuterWidth * PixelsPerUnit),
            (int)(OuterHeight * PixelsPerUnit),
            pen =>
            {
                const float width = OuterWidth * PixelsPerUnit;
                const float height = OuterHeight * PixelsPerUnit;
                const float wall = (OuterWidth - InnerWidth) / 2 * PixelsPerUnit;
                var body =
                    $"M{wall / 2} 12 V{height - width / 2} A{width / 2 - wall / 2} {width / 2 - wall / 2} 0 0 0 {width - wall / 2} {height - width / 2} V12";
                if (!front)
                {
                    pen.Path(body + " Z", Color.White.WithAlpha(0.55f));
                    return;
                }
                pen.Path(body, Brush.Stroke(Color.Hex(0x5B6C9C), 8));
                pen.Box(0, 0, width, 22, Brush.Solid(Color.Hex(0xA9B8E8)).Outlined(Color.Hex(0x5B6C9C), 5), 10);
                pen.Line(wall + 14, 60, wall + 14, height - width / 2, Color.White.WithAlpha(0.7f), 9);
            }
        ) with
        {
            Pivot = new(0.5f, 0),
        };
}
