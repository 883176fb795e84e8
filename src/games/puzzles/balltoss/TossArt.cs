/*
 * Draws and models the toss game's art once, in static properties that levels share. The theme
 * colours drive the backgrounds, skies and box textures, and those lists keep the order of
 * ThemeColors, so one index from ThemeOf fits them all. Static initialisers run from top to
 * bottom, so ThemeColors must stay above the lists that read it.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The six themes' backgrounds and box colours, and the low-poly parts of a level.</summary>
internal static class TossArt
{
    /// <summary>
    /// Must equal the length of ThemeColors, because Background indexes that array up to ThemeCount
    /// - 1 and the last theme is drawn as night.
    /// </summary>
    public const int ThemeCount = 6;

    /// <summary>Blue, green, pink, purple, yellow and black, ten levels each; the last one for all that follow.</summary>
    private static readonly Color[] ThemeColors =
    [
        Color.Hex(0x2E9BF0),
        Color.Hex(0x3DBE6C),
        Color.Hex(0xF0628F),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xFFC93D),
        Color.Hex(0x26335C),
    ];

    /// <summary>Clouds, stars and hills on clear ground, over the sky's plain colour, which the camera clears to.</summary>
    public static IReadOnlyList<Sprite> Backgrounds { get; } = [.. Enumerable.Range(0, ThemeCount).Select(Background)];

    /// <summary>
    /// The last theme keeps its dark colour for the sky, while the others are lightened.
    /// </summary>
    public static IReadOnlyList<Color> Skies { get; } =
    [.. ThemeColors.Select((colour, theme) => theme == ThemeCount - 1 ? colour : colour.Lighter(0.6f))];
    public static IReadOnlyList<Texture> BoxBodies { get; } = [.. ThemeColors.Select(BoxBody)];
    public static IReadOnlyList<Texture> BoxCaps { get; } = [.. ThemeColors.Select(BoxCap)];

    public static Material Wood { get; } = new() { Color = Color.Hex(0xC98B5A) };
    public static Material Steel { get; } = new() { Color = Color.Hex(0x8FA3C7) };

    /// <summary>
    /// The radius 0.35 equals TossField.BallRadius but is written out here, so change the two
    /// together.
    /// </summary>
    public static Mesh Ball { get; } =
        new ModelBuilder { Smooth = true }
            .Sphere(default, 0.35f, Color.Hex(0xFF8A3D))
            .Torus(default, 0.35f, 0.045f, Color.White)
            .Build();

    /// <summary>
    /// The disc fills heights 0 to 0.3 and the post 0.3 to 0.6, just below the blades, which
    /// TossFan hangs at 0.62.
    /// </summary>
    public static Mesh FanBase { get; } =
        new ModelBuilder()
            .Cylinder(new(0, 0.15f, 0), 0.55f, 0.3f, Color.Hex(0x5A6688))
            .Cylinder(new(0, 0.45f, 0), 0.12f, 0.3f, Color.Hex(0x8792AD))
            .Build();

    /// <summary>
    /// A blade runs from 0.025 to 0.575 out from the axis, so the hub's sphere of radius 0.1 hides
    /// the inner ends.
    /// </summary>
    public static Mesh FanBlades { get; } =
        new ModelBuilder()
            .Around(3, blade => blade.Box(new(0.3f, 0, 0), new(0.55f, 0.06f, 0.22f), Color.Hex(0x8FD3FF)))
            .Sphere(default, 0.1f, Color.White)
            .Build();

    /// <summary>
    /// The red knob starts at 0.2 - 0.09 = 0.11, a little inside the plate that ends at 0.12, so no
    /// gap shows between them.
    /// </summary>
    public static Mesh Button { get; } =
        new ModelBuilder { Smooth = true }
            .Cylinder(new(0, 0.06f, 0), 0.42f, 0.12f, Color.Hex(0xE3E7EF))
            .Cylinder(new(0, 0.2f, 0), 0.32f, 0.18f, Color.Hex(0xF2545B))
            .Build();

    public static Mesh Lamp { get; } =
        new ModelBuilder { Smooth = true }
            .Sphere(default, 0.18f, Color.White)
            .Build();

    public static Sprite Smile { get; } = Pictures.Get("grinning-face-with-big-eyes").WithWidth(0.9f);
    public static Sprite Idle { get; } = Pictures.Get("slightly-smiling-face").WithWidth(0.9f);
    public static Sprite Crying { get; } = Pictures.Get("crying-face").WithWidth(0.9f);
    public static Sprite Hand { get; } = Pictures.Get("backhand-index-pointing-left").WithWidth(1f);

    /// <summary>
    /// Takes an index counted from 0. Integer division gives ten levels to a theme and Min holds
    /// the rest at the last: 9 gives 0, 10 gives 1, and 87 gives 8, cut to 5.
    /// </summary>
    public static int ThemeOf(int levelIndex) => Math.Min(levelIndex / 10, ThemeCount - 1);

    private static Sprite Background(int theme)
    {
        var colour = ThemeColors[theme];
        return Draw.Sprite(
            960,
            540,
            pen =>
            {
                var night = theme == ThemeCount - 1;
                // The seed depends on the theme alone, so a theme's scatter is repeatable and
                // differs from that of the others.
                var random = new RandomSource(theme + 11);
                for (var spot = 0; spot < 26; spot++)
                {
                    var (x, y) = (random.Range(0f, 960f), random.Range(0f, 400f));
                    var size = random.Range(14f, 46f);
                    var mark = Color.White.WithAlpha(0.35f);
                    if (night)
                        pen.Star(x, y, size * 0.5f, Color.Hex(0xFFE45C).WithAlpha(0.8f), rounding: 2);
                    else if (spot % 3 == 0)
                        pen.Cloud(x, y, size / 30, mark);
                    else
                        pen.Circle(x, y, size * 0.4f, mark);
                }
                pen.Hills(450, 40, 420, colour.Lighter(0.15f), phase: theme);
            },
            $"TossBackground{theme}"
        );
    }

    /// <summary>Grass on soil, for the front of the floor.</summary>
    public static Sprite Floor { get; } =
        Draw.Sprite(
            1600,
            200,
            pen =>
            {
                pen.Fill(Color.Hex(0xB07A4E));
                // Remainders scatter the stones without random numbers: stone 39 lies at x = 1599
                // and y = 70 + 1443 % 120 = 73. No centre is above 70, which keeps the stones
                // clear of the grass.
                for (var stone = 0; stone < 40; stone++)
                    pen.Ellipse(stone * 41 % 1600, 70 + stone * 37 % 120, 14, 8, Color.Hex(0x9A6842));
                pen.Box(0, 0, 1600, 34, Color.Hex(0x86D36E));
                // Painted after the grass, covering its last 8 units and 2 beyond, as a darker
                // lower edge.
                pen.Box(0, 26, 1600, 10, Color.Hex(0x6FBF58));
            }
        );

    private static Texture BoxBody(Color colour) =>
        Draw.Sprite(
            256,
            256,
            pen =>
            {
                pen.Fill(colour);
                // The frame goes on before the diagonals, so the cross lies over it where they
                // meet.
                pen.Box(14, 14, 228, 228, Brush.Stroke(colour.Lighter(0.4f), 14), radius: 20);
                pen.Line(30, 30, 226, 226, colour.Darker(0.2f), 16);
                pen.Line(226, 30, 30, 226, colour.Darker(0.2f), 16);
            },
            "TossBoxBody"
        ).Texture;

    private static Texture BoxCap(Color colour) =>
        Draw.Sprite(
            128,
            128,
            pen =>
            {
                pen.Fill(colour.Darker(0.15f));
                // The stripes start at 8, 40, 72 and 104; the last ends at 118, inside the 128 of
                // the texture.
                for (var stripe = 0; stripe < 4; stripe++)
                    pen.Box(0, stripe * 32 + 8, 128, 14, colour.Lighter(0.45f));
            },
            "TossBoxCap"
        ).Texture;
}
