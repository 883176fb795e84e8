/*
 * Draws the game's pictures in code and gives its sounds their names, so that other classes can
 * share one sprite or clip through these members. Draw.Sprite takes a width, a height and a
 * callback that paints with a pen; y grows downwards there, and a later shape covers an earlier
 * one, so the order inside a callback matters. Sizes here are only pixels, since BathLevelBuilder
 * gives its renderers a size in world units. Static initialisers run from top to bottom, so the
 * colours stay above the sprites that read them.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The bathroom, the duck and the tub, the shower head, the drops and the moving parts; and the sounds.</summary>
internal static class BathArt
{
    public static readonly Color Water = Color.Hex(0x3FA9F5);
    public static readonly Color WaterLight = Color.Hex(0x9BDCFF);
    public static readonly Color Gas = Color.Hex(0xE6EEF5).WithAlpha(0.7f);
    public static readonly Color Lava = Color.Hex(0xFF7A2E);
    private static readonly Color Tile = Color.Hex(0xEAF6FB);
    private static readonly Color Grout = Color.Hex(0xC9E3EE);
    private static readonly Color Ledge = Color.Hex(0x8B6CF0);
    private static readonly Color Chrome = Color.Hex(0xB9C4D6);

    public static Sprite Wall { get; } =
        Draw.Sprite(
            1080,
            1920,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0xD8F1FB), Tile));
                // 24 rows of 80 fill the height of 1920 exactly, while 14 columns reach 1120, so
                // the last column is cut off at 1080. A tile of 72 set in by 4 leaves a gap of 8
                // to its neighbour.
                for (var row = 0; row < 24; row++)
                for (var column = 0; column < 14; column++)
                    pen.Box(column * 80 + 4, row * 80 + 4, 72, 72, Brush.Solid(Tile).Outlined(Grout, 3), radius: 8);
                // Painted last, so the floor covers the tiles from 1700 down; row 21, which spans
                // 1684 to 1756, shows only its top.
                pen.Box(0, 1700, 1080, 220, Brush.Vertical(Color.Hex(0x9FD4EA), Color.Hex(0x7CC0DC)));
            }
        );

    /// <summary>A soft drop, larger than its collider so that neighbours melt into one body of water.</summary>
    public static Sprite Drop { get; } =
        Draw.Sprite(
            64,
            64,
            pen => pen.Circle(32, 32, 30, Brush.Radial(Color.White, Color.White, Color.White.WithAlpha(0.55f)))
        );

    public static Sprite Duck { get; } = Draw.Outlined(Pictures.Get("duck"), Color.White);

    public static Sprite ShowerHead { get; } =
        Draw.Sprite(
            240,
            420,
            pen =>
            {
                pen.Box(
                    104,
                    0,
                    32,
                    250,
                    Brush.Horizontal(Chrome, Color.White, Chrome).Outlined(Theme.Ink, 4),
                    radius: 10
                );
                // The curve runs from (20, 300) to (220, 300) with its control point at height
                // 210, so it peaks halfway, at 255. The pipe above ends at 250, and the two
                // outlines close the gap.
                pen.Path(
                    "M20 300q100 -90 200 0l-20 40h-160z",
                    Brush.Vertical(Color.White, Chrome).Outlined(Theme.Ink, 5)
                );
                // The holes run from x = 50 to 190, inside the rim, which is 160 wide at its foot
                // and starts at 40.
                for (var hole = 0; hole < 6; hole++)
                    pen.Circle(50 + hole * 28, 328, 6, Color.Hex(0x2E9BF0));
            }
        ) with
        {
            Pivot = new(0.5f, 0.12f),
        };

    public static Sprite Valve { get; } =
        Draw.Sprite(
            90,
            90,
            pen =>
            {
                pen.Circle(45, 45, 40, Brush.Solid(Theme.Red).Outlined(Theme.Ink, 4));
                pen.Box(12, 38, 66, 14, Color.White, radius: 7);
                pen.Box(38, 12, 14, 66, Color.White, radius: 7);
            }
        );

    public static Sprite Tub { get; } =
        Draw.Sprite(
            400,
            220,
            pen =>
            {
                // The basin is 380 wide at the top and narrows through two curves to a flat bottom
                // from x = 120 to 280, at height 210.
                pen.Path(
                    "M10 40h380v70q0 100 -110 100h-160q-110 0 -110 -100z",
                    Brush.Vertical(Color.White, Color.Hex(0xDDE8F3)).Outlined(Theme.Ink, 6)
                );
                // The rim spans 24 to 54 and so hides the basin's straight top edge at 40.
                pen.Box(0, 24, 400, 30, Brush.Solid(Color.White).Outlined(Theme.Ink, 6), radius: 15);
                // The feet start at 200, 10 above the basin's bottom, so they join it; they mirror
                // each other about the middle at x = 200.
                pen.Box(70, 200, 30, 20, Theme.Ink, radius: 6);
                pen.Box(300, 200, 30, 20, Theme.Ink, radius: 6);
            }
        );

    public static Sprite Foam { get; } =
        Draw.Sprite(
            400,
            80,
            pen =>
            {
                // The remainders vary height and size without chance, so the foam looks the same
                // on each run. Bubble 5 stands at x = 240, height 32, radius 34; bubble 8 at x =
                // 366 with radius 34 just reaches the edge at 400. Steps of 42 are less than two
                // of the smallest radii, so neighbours overlap.
                for (var bubble = 0; bubble < 9; bubble++)
                    pen.Circle(
                        30 + bubble * 42,
                        44 - bubble % 2 * 12,
                        26 + bubble % 3 * 4,
                        Brush.Solid(Color.White).Outlined(Color.Hex(0x9BDCFF), 3)
                    );
            }
        );

    /// <summary>
    /// The rounded corner ends 16 from the edge, 2 of inset and 14 of radius. The border of 20
    /// holds all of it, so a shelf can be stretched without bending its corners.
    /// </summary>
    public static Sprite Shelf { get; } =
        Draw.Sprite(
            200,
            60,
            pen =>
                pen.Box(
                    2,
                    2,
                    196,
                    56,
                    Brush.Vertical(Ledge.Lighter(0.25f), Ledge).Outlined(Ledge.Darker(0.35f), 4),
                    radius: 14
                )
        ) with
        {
            Border = new(20, 20, 20, 20),
        };

    /// <summary>
    /// Corners end at 14, within the border of 16; a larger radius needs a larger border.
    /// </summary>
    public static Sprite Board { get; } =
        Draw.Sprite(
            200,
            40,
            pen =>
                pen.Box(
                    2,
                    2,
                    196,
                    36,
                    Brush.Vertical(Color.Hex(0xFFC93D), Color.Hex(0xE8951A)).Outlined(Theme.Ink, 4),
                    radius: 12
                )
        ) with
        {
            Border = new(16, 16, 16, 16),
        };

    public static Sprite Pivot { get; } =
        Draw.Sprite(
            80,
            80,
            pen => pen.Polygon([new(40, 6), new(76, 76), new(4, 76)], Brush.Solid(Chrome).Outlined(Theme.Ink, 4))
        );

    /// <summary>
    /// The radius of 23 is half the height of 46, which makes the ends half circles. Borders of 24
    /// leave just 2 of the 50 pixels of height between them.
    /// </summary>
    public static Sprite Belt { get; } =
        Draw.Sprite(
            200,
            50,
            pen =>
                pen.Box(
                    2,
                    2,
                    196,
                    46,
                    Brush.Vertical(Color.Hex(0x5A6B8C), Color.Hex(0x3A4766)).Outlined(Theme.Ink, 4),
                    radius: 23
                )
        ) with
        {
            Border = new(24, 24, 24, 24),
        };

    /// <summary>
    /// The bar breaks the wheel's symmetry; on a plain disc a turn would not show.
    /// </summary>
    public static Sprite Wheel { get; } =
        Draw.Sprite(
            80,
            80,
            pen =>
            {
                pen.Circle(40, 40, 36, Brush.Solid(Chrome).Outlined(Theme.Ink, 4));
                pen.Box(36, 8, 8, 64, Theme.Ink, radius: 4);
            }
        );

    /// <summary>
    /// The arrow points right as drawn, its tip at x = 194 and its head twice as wide as the
    /// shorter drop to its shaft suggests: 32 against 12.
    /// </summary>
    public static Sprite Arrow { get; } =
        Draw.Sprite(200, 40, pen => pen.Path("M10 14h150v-10l34 16l-34 16v-10h-150z", Color.Hex(0xFFE066)));

    public static Sprite Fan { get; } =
        Draw.Sprite(
            160,
            100,
            pen =>
            {
                // The housing goes down first, so that the white ellipse, which spans 20 to 52,
                // lies over its top edge at 40.
                pen.Box(10, 40, 140, 56, Brush.Solid(Color.Hex(0x3DBE6C)).Outlined(Theme.Ink, 4), radius: 14);
                pen.Ellipse(80, 36, 60, 16, Brush.Solid(Color.White).Outlined(Theme.Ink, 4));
                pen.Circle(80, 36, 8, Theme.Ink);
            }
        );

    public static Sprite Wind { get; } =
        Draw.Sprite(
            100,
            200,
            pen =>
            {
                // The t command mirrors the control point of the q before it, so each line bends 7
                // to the left and then 7 to the right on its way up from 190 to 10. The lines
                // stand at x = 20, 50 and 80.
                for (var line = 0; line < 3; line++)
                    pen.Path(
                        $"M{20 + line * 30} 190q-14 -45 0 -90t0 -90",
                        Brush.Stroke(Color.White.WithAlpha(0.8f), 6)
                    );
            }
        );

    /// <summary>
    /// Draws a new sprite at each call, so keep the result, as the two fields below do. The rim and
    /// the dark middle are derived from the one colour given.
    /// </summary>
    public static Sprite Portal(Color colour) =>
        Draw.Sprite(
            200,
            80,
            pen =>
            {
                pen.Ellipse(
                    100,
                    40,
                    94,
                    34,
                    Brush.Radial(Color.White, colour.Lighter(0.3f), colour).Outlined(colour.Darker(0.35f), 6)
                );
                pen.Ellipse(100, 40, 50, 16, colour.Darker(0.2f).WithAlpha(0.6f));
            }
        );

    public static readonly Sprite PortalA = Portal(Color.Hex(0xF0628F));
    public static readonly Sprite PortalB = Portal(Color.Hex(0x2E9BF0));

    public static Sprite Sign { get; } =
        Draw.Sprite(
            320,
            120,
            pen => pen.Box(4, 4, 312, 112, Brush.Solid(Color.Hex(0xFFFDF7)).Outlined(Theme.Ink, 5), radius: 24)
        ) with
        {
            Border = new(30, 30, 30, 30),
        };

    /// <summary>
    /// Ten stripes, an even count, begin with red and end with white, so the picture can be tiled
    /// without two stripes of one colour meeting.
    /// </summary>
    public static Sprite EndLine { get; } =
        Draw.Sprite(
            400,
            30,
            pen =>
            {
                for (var stripe = 0; stripe < 10; stripe++)
                    pen.Box(stripe * 40, 0, 40, 30, stripe % 2 == 0 ? Theme.Red : Color.White);
            }
        );

    public static Sprite Meter { get; } =
        Draw.Sprite(60, 400, pen => pen.Box(0, 0, 60, 400, Brush.Vertical(WaterLight, Water), radius: 30));

    /// <summary>
    /// 16 larger than Meter both ways, which leaves a margin of 8 all round; the radius grows by
    /// the same 8, from 30 to 38, to keep the curves parallel.
    /// </summary>
    public static Sprite MeterBack { get; } =
        Draw.Sprite(
            76,
            416,
            pen => pen.Box(0, 0, 76, 416, Brush.Solid(Color.White).Outlined(Theme.Ink, 5), radius: 38)
        );

    /// <summary>
    /// The names given here are how clips are asked for: the tub plays "SFX:intowater" for the clip
    /// named "intowater". Rename a clip only together with its callers.
    /// </summary>
    public static readonly AudioClip Button = Sfx.Click.Varied(nameof(WaterBath)).Named("button");
    public static readonly AudioClip Music = Tunes.For(nameof(WaterBath), Mood.Calm).Named("bg");
    public static readonly AudioClip PortalSound = Sfx.Magic.Varied(nameof(WaterBath)).Named("portal");
    public static readonly AudioClip StarSound = Sfx.Star.Varied(nameof(WaterBath)).Named("star");
    public static readonly AudioClip IntoWater = Sfx.Splash.Varied(nameof(WaterBath)).Named("intowater");
    public static readonly AudioClip Pouring = Sfx.Stream.Varied(nameof(WaterBath)).Named("draw");
    public static readonly AudioClip WinSound = Sfx.Fanfare.Varied(nameof(WaterBath)).Named("win");
    public static readonly AudioClip Quack = Sfx.Honk.Pitched(7).Varied(nameof(WaterBath)).Named("ga");

    /// <summary>
    /// Builds a new array at each read, though the clips in it are the same ones. A clip added
    /// above must be added here too to be part of the list.
    /// </summary>
    public static AudioClip[] Clips => [Button, Music, PortalSound, StarSound, IntoWater, Pouring, WinSound, Quack];
}
