/*
 * Draws the art of the colouring game in code and offers it as sprites. Outline and Region turn a
 * page's list of parts, ordered from back to front, into its line drawing and its separate areas.
 * The four tool painters share one signature, so that Strip can run each of them once for every
 * colour and cut the result into sprites. The patterns and the crayon's grain are small tiles
 * whose textures are set to repeat. Most sprites are static and drawn once, and their initialisers
 * run in the order they are written.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>The pages' pictures, the tools and their colours, patterns and stamps, and the cursor.</summary>
internal static class DrawingAndColoringArt
{
    /// <summary>The side of a page in world units.</summary>
    public const float PageSize = 7.4f;

    /// <summary>
    /// In the units of the page's drawing, whose side is DrawingPages.Side, not in world units.
    /// </summary>
    private const float OutlineWidth = 9;

    /// <summary>
    /// The index of a colour is also the index of its pencil, crayon, brush and drop. The array has
    /// to stay above those lists, because their initialisers read it and would find null if they
    /// ran first.
    /// </summary>
    public static readonly Color[] Colours =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xFFD84A),
        Color.Hex(0x86D36E),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x8FD3FF),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
        Color.Hex(0xA0703C),
        Color.White,
        Color.Hex(0x26335C),
    ];

    public static readonly string[] StampNames =
    [
        "star",
        "red-heart",
        "blossom",
        "butterfly",
        "paw-prints",
        "four-leaf-clover",
        "crown",
        "balloon",
    ];

    /// <summary>The sheet of paper that every page lies on.</summary>
    public static Sprite Paper { get; } =
        Draw.Sprite(400, 400, pen => pen.Box(10, 10, 380, 380, Brush.Solid(Color.Hex(0xFFFDF7)).Shadowed(), 30)) with
        {
            Border = 60,
        };

    public static Sprite Outline(PageDesign page) =>
        Draw.Sprite(
                DrawingPages.Side,
                DrawingPages.Side,
                pen =>
                {
                    var ink = Brush.Stroke(Theme.Ink, OutlineWidth);
                    // Runs from back to front. Where a fillable part overlaps an earlier one, it
                    // first rubs out the earlier ink inside its shape and then draws its own. A
                    // part that is not fillable rubs out nothing and adds its lines on top.
                    foreach (var part in page.Parts)
                    {
                        // A part in front hides the lines of those behind it.
                        if (part.Fillable)
                            part.Shape(pen, Brush.Eraser);
                        part.Shape(pen, ink);
                    }
                },
                $"page-{page.Name}-outline"
            )
            .WithWidth(PageSize);

    /// <summary>The region of one part in white: its shape less the shapes of the parts in front of it.</summary>
    public static Sprite Region(PageDesign page, int index) =>
        Draw.Sprite(
                DrawingPages.Side,
                DrawingPages.Side,
                pen =>
                {
                    // Parts behind this one play no role. For index 1 of 4, part 1 is painted and
                    // then parts 2 and 3 are cut out of it if they are fillable; lines that are
                    // not fillable leave the region whole.
                    page.Parts[index].Shape(pen, Color.White);
                    foreach (var later in page.Parts.Skip(index + 1).Where(part => part.Fillable))
                        later.Shape(pen, Brush.Eraser);
                },
                $"page-{page.Name}-{page.Parts[index].Name}"
            )
            .WithWidth(PageSize);

    private static void PaintPencil(Pen pen, Color colour)
    {
        {
            // Moves the origin to the middle of the 160 cell and tilts the pencil. Its farthest
            // corner, 22 across and 62 along, then lies about 59 from the middle on either axis,
            // so it does not spill into the next cell of the strip.
            using (pen.At(80, 80, degrees: -45))
            {
                pen.Box(-22, -62, 44, 92, colour, 8);
                pen.Box(-22, -62, 44, 16, Color.Hex(0xF0628F), 6);
                pen.Polygon([new(-22, 30), new(22, 30), new(0, 70)], Color.Hex(0xF6D6A8));
                // The coloured lead covers the end of the wooden cone. At 56 the cone is 7.7 wide
                // on each side, so a lead of 8 hides it fully.
                pen.Polygon([new(-8, 56), new(8, 56), new(0, 70)], colour);
                pen.Box(-22, -62, 44, 92, Brush.Stroke(Theme.Ink, 4), 8);
            }
        }
    }

    private static void PaintCrayon(Pen pen, Color colour)
    {
        {
            using (pen.At(80, 80, degrees: -45))
            {
                pen.Box(-24, -56, 48, 92, colour, 10);
                // Partly clear, so the wrapper shows as a paler band of the crayon's own colour.
                pen.Box(-24, -30, 48, 40, Color.White.WithAlpha(0.55f), 0);
                pen.Path("M-24 36L24 36L12 66L-12 66Z", colour);
                pen.Box(-24, -56, 48, 92, Brush.Stroke(Theme.Ink, 4), 10);
            }
        }
    }

    private static void PaintPaintBrush(Pen pen, Color colour)
    {
        {
            using (pen.At(80, 80, degrees: -45))
            {
                // The handle ends at 10 and the metal band starts at 6, so the overlap of 4 leaves
                // no gap between them. The bristles alone take the colour.
                pen.Box(-9, -70, 18, 80, Color.Hex(0xC98A4B), 8);
                pen.Box(-14, 6, 28, 22, Color.Hex(0xB8C0CC), 4);
                pen.Path("M-14 28Q-16 56 0 72Q16 56 14 28Z", colour);
                pen.Path("M-14 28Q-16 56 0 72Q16 56 14 28Z", Brush.Stroke(Theme.Ink, 4));
            }
        }
    }

    private static void PaintDrop(Pen pen, Color colour)
    {
        {
            pen.Path("M80 18Q128 80 128 104A48 48 0 0 1 32 104Q32 80 80 18Z", colour);
            pen.Path("M80 18Q128 80 128 104A48 48 0 0 1 32 104Q32 80 80 18Z", Brush.Stroke(Theme.Ink, 5));
            // Comes last so that the shine lies on top of the fill.
            pen.Ellipse(62, 100, 8, 14, Color.White.WithAlpha(0.6f));
        }
    }

    /// <summary>The roller, drawn with the tool's pattern on it.</summary>
    public static Sprite Roller { get; } =
        Draw.Sprite(
            160,
            160,
            pen =>
            {
                pen.Box(28, 20, 104, 44, Color.Hex(0xFF8A3D), 18);
                pen.Box(28, 20, 104, 44, Brush.Stroke(Theme.Ink, 4), 18);
                // The wire starts at the middle of the head's right end, 132 by 42, and stops at
                // 104, inside the handle that is drawn over it from 100.
                pen.Path("M132 42L146 42L146 86L84 86L84 104", Brush.Stroke(Theme.Ink, 7));
                pen.Box(72, 100, 24, 52, Color.Hex(0x2E9BF0), 8);
            }
        );

    /// <summary>
    /// The painters' coordinates are written for this size, with 80 as the middle, so a new value
    /// means redrawing all four tools.
    /// </summary>
    private const int Cell = 160;

    /// <summary>The pencils, crayons, brushes and drops of every colour, each kind on one texture so that a row is one batch.</summary>
    public static IReadOnlyList<Sprite> Pencils { get; } = Strip(PaintPencil, "pencils");
    public static IReadOnlyList<Sprite> Crayons { get; } = Strip(PaintCrayon, "crayons");
    public static IReadOnlyList<Sprite> PaintBrushes { get; } = Strip(PaintPaintBrush, "brushes");
    public static IReadOnlyList<Sprite> Drops { get; } = Strip(PaintDrop, "drops");

    private static Sprite[] Strip(Action<Pen, Color> paint, string name)
    {
        // One wide texture for all colours: 12 cells of 160 make it 1920 by 160.
        var strip = Draw.Sprite(
            Cell * Colours.Length,
            Cell,
            pen =>
            {
                for (var i = 0; i < Colours.Length; i++)
                {
                    // Shifts the origin to the cell's left edge, so that the painter can draw as
                    // if the cell were alone. Leaving the using block undoes the shift before the
                    // next colour.
                    using (pen.At(Cell * i, 0))
                        paint(pen, Colours[i]);
                }
            },
            name
        );
        // Each copy keeps the strip's texture and changes the region and name: index 3 of the
        // pencils starts at 480 and is called pencils-3.
        return
        [
            .. Colours.Select((_, i) => strip with { Region = new(Cell * i, 0, Cell, Cell), Name = $"{name}-{i}" }),
        ];
    }

    /// <summary>
    /// Looked up at every use, unlike the drawn sprites, which are kept.
    /// </summary>
    public static Sprite Bucket => Pictures.Get("bucket");
    public static Sprite Hand => Pictures.Get("raised-hand");

    /// <summary>The cursor for choosing: an arrow drawn pointing up and turned by the cursor.</summary>
    public static Sprite Arrow { get; } =
        Draw.Sprite(
            120,
            120,
            pen =>
            {
                pen.Path("M60 8L100 92L62 74L20 92Z", Color.White);
                pen.Path("M60 8L100 92L62 74L20 92Z", Brush.Stroke(Theme.Ink, 6));
            }
        );

    /// <summary>A crayon's waxy grain, in white for its colour to tint, laid along the stroke again and again.</summary>
    public static Sprite Grain { get; } =
        Repeating(
            Draw.Sprite(
                64,
                64,
                pen =>
                {
                    // The seed is fixed, so the specks fall in the same places each time.
                    var scatter = new RandomSource(17);
                    pen.Fill(Color.White.WithAlpha(0.85f));
                    for (var speck = 0; speck < 90; speck++)
                        pen.Circle(scatter.Range(0f, 64), scatter.Range(0f, 64), scatter.Range(1f, 3.2f), Brush.Eraser);
                }
            )
        );

    /// <summary>The roller's patterns, in their own colours.</summary>
    public static IReadOnlyList<Sprite> Patterns { get; } =
    [
        Repeating(
            Draw.Sprite(
                64,
                64,
                pen =>
                {
                    string[] bands = ["F2545B", "FF8A3D", "FFD84A", "3DBE6C", "2E9BF0", "8B6CF0"];
                    // Each band is 64 / 6, about 10.67, high. The extra 1 runs under the next band
                    // and closes the hairline gap that rounding could leave.
                    for (var band = 0; band < bands.Length; band++)
                        pen.Box(0, band * 64 / 6f, 64, 64 / 6f + 1, Color.Hex(Convert.ToUInt32(bands[band], 16)));
                }
            )
        ),
        Repeating(Dots(Color.Hex(0xF0628F), Color.Hex(0xFFE3EC))),
        Repeating(Dots(Color.Hex(0x2E9BF0), Color.Hex(0xDDF2FF))),
        Repeating(
            Draw.Sprite(
                64,
                64,
                pen =>
                {
                    pen.Fill(Color.Hex(0xFFF3C4));
                    // Reaches from 8 to 56 in the tile, so the star is not cut at a seam.
                    pen.Star(32, 32, 24, Color.Hex(0xFFB703));
                }
            )
        ),
        Repeating(
            Draw.Sprite(
                64,
                64,
                pen =>
                {
                    pen.Fill(Color.Hex(0xE6F8DF));
                    // Starts and ends at height 40, so the zigzag runs on unbroken into the next
                    // tile.
                    pen.Path("M0 40L16 24L32 40L48 24L64 40", Brush.Stroke(Color.Hex(0x3DBE6C), 9));
                }
            )
        ),
        Repeating(
            Draw.Sprite(
                64,
                64,
                pen =>
                {
                    pen.Fill(Color.Hex(0xEDE7FF));
                    // Two squares on one diagonal, with the ground showing on the other, join up
                    // into a chequerboard when repeated.
                    pen.Box(0, 0, 32, 32, Color.Hex(0x8B6CF0));
                    pen.Box(32, 32, 32, 32, Color.Hex(0x8B6CF0));
                }
            )
        ),
    ];

    private static Sprite Dots(Color dot, Color ground) =>
        Draw.Sprite(
            64,
            64,
            pen =>
            {
                pen.Fill(ground);
                // The second dot is half a tile across and down from the first, which gives
                // staggered rows. With a radius of 10 they span 6 to 26 and 38 to 58, clear of the
                // edges.
                pen.Circle(16, 16, 10, dot);
                pen.Circle(48, 48, 10, dot);
            }
        );

    private static Sprite Repeating(Sprite sprite)
    {
        // Set on the texture and not on a copy, so it holds for any sprite that shares it. The
        // callers here pass freshly drawn sprites.
        sprite.Texture.Repeats = true;
        return sprite;
    }
}
