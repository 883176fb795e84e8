/*
 * Draws the pictures and prepares the sounds once, in static fields, and hands them to the scene
 * builders by look. Each selector tests for the carpet, the bird or the bee and lets the remaining
 * looks fall to its last branch, so a new look would silently get that branch until it is added.
 * The bee's pictures are made grey because the scenes colour them with the tints of its glasses.
 * Field order matters, since static fields are filled from top to bottom.
 */
namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>The pictures and sounds of the three looks: a genie on a magic carpet, a bird, and a bee for the glasses.</summary>
internal static class TapToFlyArt
{
    /// <summary>
    /// The frames of all looks share this canvas. The scenes scale a frame by its width, so a frame
    /// of another size would make the flyer jump in size when the picture changes.
    /// </summary>
    private const int FlyerWidth = 300;
    private const int FlyerHeight = 240;
    /// <summary>
    /// TapToFlyScene lays a strip beside a copy of itself, so what is drawn at the left edge has to
    /// meet what is drawn at the right one.
    /// </summary>
    private const int LayerWidth = 1600;
    private const int LayerHeight = 300;

    public static readonly AudioClip Flap = Sfx.Flap.Varied(nameof(TapToFly));
    public static readonly AudioClip StarSound = Synth.Mix(
        Sfx.Star.Varied(nameof(TapToFly)),
        Sfx.Sparkle.Pitched(5).AtVolume(0.3f).After(0.04f)
    );
    public static readonly AudioClip Crash = Sfx.Hit.Varied(nameof(TapToFly));
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(TapToFly));

    private static readonly Color Sandstone = Color.Hex(0xE9B872);
    private static readonly Color Leafy = Color.Hex(0x5FBF4E);

    /// <summary>
    /// The order is a contract: 0 and 1 are the flapping pictures, 2 is the crash. The menu shows 0
    /// and the game starts with 1.
    /// </summary>
    private static readonly Sprite[] CarpetFrames = [Carpet(0), Carpet(1), CarpetCrash()];
    private static readonly Sprite[] BirdFrames = [Flyer("bird", -14, false), Flyer("bird", 10, false), Dizzy("bird")];
    private static readonly Sprite[] BeeFrames =
    [
        Draw.Grey(Flyer("honeybee", -12, true)),
        Draw.Grey(Flyer("honeybee", 10, true)),
        Draw.Grey(Dizzy("honeybee")),
    ];

    private static readonly Sprite GoldStar = Draw.Sprite(
        140,
        140,
        pen =>
        {
            pen.Star(70, 74, 64, 0xE8951A, rounding: 6);
            pen.Star(70, 70, 60, 0xFFE066, rounding: 6);
            pen.Circle(52, 58, 9, Color.White.WithAlpha(0.8f));
        }
    );

    /// <summary>
    /// Has to stay below GoldStar, which would still be null if this line ran first.
    /// </summary>
    private static readonly Sprite GreyStar = Draw.Grey(GoldStar);

    private static readonly Sprite Dunes = Draw.Sprite(
        LayerWidth,
        LayerHeight,
        pen =>
        {
            pen.Hills(150, 50, 400, Color.Hex(0xE2A65A));
            // Painted after the paler row and so in front of it; the phase keeps the two rows from
            // running in step.
            pen.Hills(215, 35, 320, Color.Hex(0xC98A45), phase: 90);
        }
    );

    private static readonly Sprite Meadow = Draw.Sprite(
        LayerWidth,
        LayerHeight,
        pen =>
        {
            pen.Hills(140, 55, 400, Color.Hex(0x86D36E));
            pen.Hills(215, 35, 320, Color.Hex(0x5FAE4E), phase: 90);
        }
    );

    // Dark enough that neither lens lets it through as a ghost.
    private static readonly Sprite NightHills = Draw.Sprite(
        LayerWidth,
        LayerHeight,
        pen => pen.Hills(170, 50, 400, Color.Hex(0x1E1E1E))
    );

    /// <summary>
    /// The clouds stand well inside the strip, as one cut off by an edge would show the seam
    /// between the two copies.
    /// </summary>
    private static readonly Sprite Clouds = Draw.Sprite(
        LayerWidth,
        LayerHeight,
        pen =>
        {
            pen.Cloud(260, 110, 0.9f);
            pen.Cloud(900, 80, 0.7f);
            pen.Cloud(1350, 150, 0.8f);
        }
    );

    /// <summary>The two flapping pictures and the crash picture of a look.</summary>
    public static IReadOnlyList<Sprite> Frames(FlyerSkin skin) =>
        skin == FlyerSkin.Carpet ? CarpetFrames
        : skin == FlyerSkin.Bird ? BirdFrames
        : BeeFrames;

    /// <summary>
    /// The bee has no backdrop, so callers must be ready to pass on null.
    /// </summary>
    public static Sprite? Backdrop(FlyerSkin skin) =>
        skin == FlyerSkin.Carpet ? Backdrops.Desert(1780, 880)
        : skin == FlyerSkin.Bird ? Backdrops.Sky(1780, 880)
        : null;

    /// <summary>The strips that loop behind the columns, far to near.</summary>
    public static IReadOnlyList<Sprite> Layers(FlyerSkin skin) =>
        skin == FlyerSkin.Carpet ? [Clouds, Dunes]
        : skin == FlyerSkin.Bird ? [Clouds, Meadow]
        : [NightHills];

    /// <summary>
    /// Brick takes its colour from ColumnColour, while the grey stone takes the tint of a lens.
    /// </summary>
    public static Sprite Column(FlyerSkin skin) => skin == FlyerSkin.Bee ? Draw.Grey(Tiles.Stone) : Tiles.Brick;

    /// <summary>
    /// TapToFlyScene asks for this only when the look has no glasses; otherwise the second tint of
    /// the glasses is used.
    /// </summary>
    public static Color ColumnColour(FlyerSkin skin) =>
        skin == FlyerSkin.Carpet ? Sandstone
        : skin == FlyerSkin.Bird ? Leafy
        : Color.White;

    public static Sprite Ground(FlyerSkin skin) =>
        skin == FlyerSkin.Carpet ? Tiles.Sand
        : skin == FlyerSkin.Bird ? Tiles.Grass
        : Draw.Grey(Tiles.Stone);

    public static Sprite Star(FlyerSkin skin) => skin == FlyerSkin.Bee ? GreyStar : GoldStar;

    /// <summary>A rug with a fringe, its wave in one of two phases, and the genie sitting on it.</summary>
    private static Sprite Carpet(int phase) =>
        Draw.Sprite(
            FlyerWidth,
            FlyerHeight,
            pen =>
            {
                // Phase 0 puts the rug's ends at y 170 - 14 = 156 and phase 1 at 184, while the
                // middle of its upper edge stays at 170. The genie can therefore sit still in both
                // pictures.
                var lift = phase == 0 ? -14 : 14;
                // Drawn before the rug, which then covers the part of the genie that reaches below
                // its edge.
                pen.Picture("man-genie", 150, 100, 150);
                // T mirrors the control point before it, which makes the right half swing against
                // the left without a kink. In phase 0 the upper edge has its left control point at
                // y 184, mirrored to 156 on the right.
                var path =
                    $"M20 {170 + lift} Q85 {170 - lift} 150 170 T280 {170 + lift} "
                    + $"L280 {200 + lift} Q215 {200 + lift * 2} 150 200 T20 {200 + lift} Z";
                pen.Path(
                    path,
                    Brush.Vertical(Color.Hex(0xC2185B), Color.Hex(0x8E1047)).Outlined(Color.Hex(0xFFD84A), 5)
                );
                // Five dots: in phase 0 those at x 50 and 100 lie at y 179 and the other three at
                // 193, and phase 1 swaps the heights.
                for (var x = 50; x <= 250; x += 50)
                    pen.Circle(x, 186 + (x < 150 ? lift / 2 : -lift / 2), 7, 0xFFD84A);
                // The fringe moves by the same lift as the rug's ends, or it would come off them.
                pen.Line(14, 175 + lift, 4, 160 + lift, Color.Hex(0xFFD84A), 5);
                pen.Line(286, 175 + lift, 296, 160 + lift, Color.Hex(0xFFD84A), 5);
            }
        );

    private static Sprite CarpetCrash() =>
        Draw.Sprite(
            FlyerWidth,
            FlyerHeight,
            pen =>
            {
                pen.Path(
                    "M30 200 Q90 150 150 190 T270 170 L265 205 Q200 225 150 215 T35 225 Z",
                    Brush.Vertical(Color.Hex(0xC2185B), Color.Hex(0x8E1047)).Outlined(Color.Hex(0xFFD84A), 5)
                );
                // Here the genie comes after the rug and lies on top of it, tipped over.
                pen.Picture("man-genie", 150, 110, 140, degrees: 35);
                pen.Picture("dizzy", 210, 40, 70);
            }
        );

    /// <summary>
    /// The two flapping pictures of a bird or bee differ only in the tilt passed here.
    /// </summary>
    private static Sprite Flyer(string picture, float degrees, bool mirrored) =>
        Draw.Sprite(FlyerWidth, FlyerHeight, pen => pen.Picture(picture, 150, 120, 200, degrees, mirrored));

    /// <summary>
    /// Turned by 160 degrees, the flyer is nearly upside down; the dizzy mark is drawn last to stay
    /// on top.
    /// </summary>
    private static Sprite Dizzy(string picture) =>
        Draw.Sprite(
            FlyerWidth,
            FlyerHeight,
            pen =>
            {
                pen.Picture(picture, 150, 130, 190, degrees: 160);
                pen.Picture("dizzy", 230, 50, 70);
            }
        );
}
