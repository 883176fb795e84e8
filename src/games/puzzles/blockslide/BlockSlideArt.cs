/*
 * Draws the game's sprites in code and keeps them in static properties, built once when the type
 * is initialised. Bars come in widths of 1 to 4 cells, and lists by width hold width n at index n
 * - 1. The bar painters go through Bar, which sizes the canvas to the width, and Ring serves both
 * the fuse and the highlight. Drawing coordinates run right and down from the top left corner,
 * while the tray's pivot counts up from the bottom.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Jelly bars, bombs and stones, the candy tray they lie in, and the magnet. A cell is 100 pixels.</summary>
internal static class BlockSlideArt
{
    /// <summary>
    /// Raising this alone would not rescale the art: the seams, stripes, cracks, patterns and the
    /// tray's 900 by 1600 canvas use literal pixels that assume 100.
    /// </summary>
    public const int Cell = 100;
    /// <summary>
    /// Left free on each side of a bar, so two bars in touching cells show a gap of 10 pixels.
    /// </summary>
    private const int Inset = 5;
    private const int Corner = 26;

    /// <summary>
    /// Must stay above Plain and Skins, since static initialisers run in textual order and those
    /// two read it. Plain steps through it by two from the bar's width: width 1 takes indexes 1, 3,
    /// 5, 7 and width 2 takes 2, 4, 6, 0, so the four looks of one width differ in colour.
    /// </summary>
    private static readonly Color[] Jelly =
    [
        Color.Hex(0xFF8A3D),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
        Color.Hex(0xFFC93D),
        Color.Hex(0x25C2C2),
        Color.Hex(0xF2545B),
    ];

    /// <summary>
    /// Like AnimalSkin, it must be declared before Skins, which reads it while it is being
    /// initialised. Six pictures are more than the widest bar's four cells, so no bar repeats one.
    /// </summary>
    private static readonly string[] FruitSkin =
    [
        "strawberry",
        "tangerine",
        "grapes",
        "watermelon",
        "cherries",
        "kiwi-fruit",
    ];
    private static readonly string[] AnimalSkin = ["panda", "tiger-face", "rabbit-face", "bear", "frog", "pig-face"];

    /// <summary>For each width, the plain pictures: four patterns in their own colours.</summary>
    public static IReadOnlyList<IReadOnlyList<Sprite>> Plain { get; } =
    [
        .. Enumerable
            .Range(1, 4)
            .Select(width =>
                (IReadOnlyList<Sprite>)
                    [
                        .. Enumerable
                            .Range(0, 4)
                            .Select(look => JellyBar(width, Jelly[(look * 2 + width) % Jelly.Length], look)),
                    ]
            ),
    ];

    public static IReadOnlyList<Sprite> BombImage { get; } = [.. Enumerable.Range(1, 4).Select(BombBar)];
    /// <summary>
    /// The whole stone; HardImageSecond holds the same stone with cracks, at the same index for the
    /// same width.
    /// </summary>
    public static IReadOnlyList<Sprite> HardImageFirst { get; } =
    [.. Enumerable.Range(1, 4).Select(width => StoneBar(width, cracked: false))];
    public static IReadOnlyList<Sprite> HardImageSecond { get; } =
    [.. Enumerable.Range(1, 4).Select(width => StoneBar(width, cracked: true))];

    /// <summary>For each skin, for each width, the pictures a bar may wear.</summary>
    public static IReadOnlyList<IReadOnlyList<IReadOnlyList<Sprite>>> Skins { get; } =
    [SkinOf(FruitSkin, Color.Hex(0xFFF1D6)), SkinOf(AnimalSkin, Color.Hex(0xDDF2FF))];

    /// <summary>
    /// One entry longer than Skins: the first name is the jelly look drawn in Plain, so name i
    /// above 0 goes with Skins[i - 1]. Keep both in the same order.
    /// </summary>
    public static IReadOnlyList<string> SkinNames { get; } = ["果冻", "水果", "动物"];

    /// <summary>
    /// The box sits low in its cell, 14 pixels from the top but 8 from the bottom, so that the
    /// shadow shows beneath a bar.
    /// </summary>
    public static Sprite Shadow { get; } =
        Draw.Sprite(
            Cell,
            Cell,
            pen => pen.Box(10, 14, 80, 78, Brush.Solid(Color.Black.WithAlpha(0.3f)).Blurred(6), radius: 24)
        ) with
        {
            Border = 30,
        };

    public static Sprite BombBadge { get; } = Pictures.Get("bomb").WithWidth(0.78f);
    public static Sprite Spark { get; } =
        Draw.Sprite(
            100,
            100,
            pen => pen.Star(50, 50, 48, Brush.Radial(Color.White, Color.Hex(0xFFD84A)), points: 6, inner: 0.4f)
        );
    public static Sprite Blast { get; } = Pictures.Get("collision");
    public static Sprite Hand { get; } =
        Draw.Outlined(Pictures.Get("backhand-index-pointing-down").WithWidth(0.9f), Color.White);

    /// <summary>The lit fuse: a hot ring round the bar.</summary>
    public static Sprite Fuse { get; } = Ring(Color.Hex(0xFF5A1F), 14);

    public static Sprite Highlight { get; } = Ring(Color.Hex(0xFFE45C), 12);

    public static Sprite MagnetButton { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Circle(
                    100,
                    104,
                    92,
                    Brush.Vertical(Color.Hex(0xFFB36B), Color.Hex(0xFF8A3D)).Outlined(Color.White, 10).Shadowed()
                );
                pen.Picture("magnet", 100, 100, 120, degrees: -20);
            }
        );

    public static Sprite MagnetGlow { get; } = Shapes.Glow;
    public static Sprite Magnet { get; } = Draw.Outlined(Pictures.Get("magnet").WithWidth(1.6f), Color.White);
    public static Sprite Trophy { get; } = Draw.Outlined(Pictures.Get("trophy").WithWidth(0.9f), Color.White);

    /// <summary>A speech bubble whose tail points up at the magnet button.</summary>
    public static Sprite Explain { get; } =
        Draw.Sprite(
            620,
            290,
            pen =>
            {
                // The tail is drawn first, with its base at y = 60, so that the bubble, whose top
                // is at 50, paints over the base.
                pen.Polygon(
                    [new(500, 60), new(580, 60), new(600, 6)],
                    Brush.Solid(Color.White).Outlined(Theme.Ink, 6),
                    rounding: 4
                );
                pen.Box(10, 50, 600, 220, Brush.Solid(Color.White).Outlined(Theme.Ink, 6).Shadowed(), radius: 40);
                pen.Box(490, 56, 100, 16, Color.White);
                pen.Picture("magnet", 90, 160, 110);
                // The fives in these two lines are painted text, tied to no constant, so they
                // don't follow a change of the magnet's numbers.
                pen.Text("连消5次得到磁铁", 370, 125, 46, Theme.Ink);
                pen.Text("点我吸走5根果冻条", 370, 200, 46, Theme.Orange.Darker(0.2f));
            }
        );

    /// <summary>The tray: a well for each cell, the danger line above the eighth row, and a drawer for the rows to come.</summary>
    public static Sprite Tray { get; } =
        Draw.Sprite(900, 1600, PaintTray) with
        {
            Pivot = new(100f / 900, 350f / 1600),
        };

    /// <summary>Laid over the waiting rows, so that they read as "coming".</summary>
    public static Sprite DrawerCover { get; } =
        Draw.Sprite(
            860,
            230,
            pen =>
            {
                // The veil thickens downwards, from 0.2 to 0.75 alpha, so the lower of the waiting
                // rows look fainter.
                pen.Box(
                    0,
                    0,
                    860,
                    230,
                    Brush.Vertical(Color.Hex(0xFFFDF7).WithAlpha(0.2f), Color.Hex(0xFFFDF7).WithAlpha(0.75f)),
                    radius: 30
                );
            }
        );

    public static Sprite Warning { get; } =
        Draw.Sprite(
            860,
            400,
            pen =>
            {
                pen.Box(
                    0,
                    0,
                    860,
                    400,
                    Brush.Vertical(Theme.Red.WithAlpha(0.05f), Theme.Red.WithAlpha(0.35f)),
                    radius: 30
                );
                // The two signs mirror each other: 70 pixels from the left, and 860 - 70 = 790.
                pen.Picture("warning", 70, 340, 80);
                pen.Picture("warning", 790, 340, 80);
            }
        );

    /// <summary>A light column over the cells that the dragged bar covers.</summary>
    public static Sprite Guide { get; } =
        Draw.Sprite(100, 100, pen => pen.Fill(Brush.Solid(Color.White.WithAlpha(0.35f))));

    /// <summary>
    /// Holds the captions and the crown but no figures; the space under y = 52 is left empty.
    /// </summary>
    public static Sprite ScorePanel { get; } =
        Draw.Sprite(
            700,
            210,
            pen =>
            {
                pen.Box(
                    6,
                    6,
                    688,
                    190,
                    Brush.Vertical(Color.White, Color.Hex(0xFFF1D6)).Outlined(Color.Hex(0xF0628F), 8).Shadowed(),
                    radius: 48
                );
                pen.Text("得分", 180, 52, 40, Theme.SoftInk);
                pen.Text("最高", 480, 52, 40, Theme.SoftInk);
                pen.Picture("crown", 410, 52, 50);
            }
        );

    /// <summary>
    /// A blank ribbon without text. Its radius of 52 is half its height of 104, which makes both
    /// ends half circles.
    /// </summary>
    public static Sprite Banner { get; } =
        Draw.Sprite(
            760,
            120,
            pen =>
                pen.Box(
                    6,
                    6,
                    748,
                    104,
                    Brush.Solid(Color.Hex(0x2E9BF0)).Outlined(Color.White, 6).Shadowed(),
                    radius: 52
                )
        );

    private static Sprite JellyBar(int width, Color colour, int look) =>
        Bar(
            width,
            pen =>
            {
                // A bar three cells wide is 3 × 100 - 10 = 290 pixels, centred on its 300-pixel
                // canvas.
                var w = width * Cell - Inset * 2;
                pen.Box(
                    Inset,
                    Inset,
                    w,
                    Cell - Inset * 2,
                    Brush
                        .Vertical(colour.Lighter(0.35f), colour, colour.Darker(0.15f))
                        .Outlined(colour.Darker(0.35f), 5),
                    radius: Corner
                );
                pen.Box(Inset + 14, Inset + 8, w - 28, 22, Color.White.WithAlpha(0.45f), radius: 11);
                for (var cell = 0; cell < width; cell++)
                {
                    var x = cell * Cell + Cell / 2f;
                    // Marks the joints between cells, so that a bar's length can be counted. Cell
                    // 0 is skipped because its left side is the bar's own edge.
                    if (cell > 0)
                        pen.Line(cell * Cell, 26, cell * Cell, 76, colour.Darker(0.25f).WithAlpha(0.5f), 4, dash: 10);
                    // Centred at y = 58, a little below the middle, to leave room for the gloss
                    // strip, which ends at 35.
                    Pattern(pen, look, x, 58, colour);
                }
            }
        );

    /// <summary>
    /// Draws one cell's mark round the point (x, y). Looks 0, 1 and 2 are a smiling face, a star
    /// and a heart; any other value gets three dots, so a fifth look would need its own case to
    /// differ.
    /// </summary>
    private static void Pattern(Pen pen, int look, float x, float y, Color colour)
    {
        var mark = Color.White.WithAlpha(0.85f);
        switch (look)
        {
            case 0:
                pen.Circle(x - 14, y - 2, 8, mark);
                pen.Circle(x + 14, y - 2, 8, mark);
                pen.Arc(x, y + 4, 12, 20, 140, colour.Darker(0.45f), 5);
                break;
            case 1:
                pen.Star(x, y, 20, mark, rounding: 3);
                break;
            case 2:
                // Starts at the heart's lower tip, rises to the notch at (x, y - 12) and curves
                // back to the tip. The callers' x and y are whole numbers, such as 150 and 58,
                // which keeps decimal separators, and so the current culture, out of the path
                // text.
                pen.Path($"M{x} {y + 16}c-26-16-20-34-6-34c4 0 6 4 6 6c0-2 2-6 6-6c14 0 20 18-6 34z", mark);
                break;
            default:
                pen.Circle(x - 14, y - 10, 6, mark);
                pen.Circle(x + 12, y + 2, 7, mark);
                pen.Circle(x - 6, y + 14, 5, mark);
                break;
        }
    }

    private static Sprite BombBar(int width) =>
        Bar(
            width,
            pen =>
            {
                var w = width * Cell - Inset * 2;
                // Cuts the slanted stripes to the bar's rounded shape; they would otherwise run
                // past its corners and ends.
                using (pen.ClipBox(Inset, Inset, w, Cell - Inset * 2, Corner))
                {
                    pen.Fill(Color.Hex(0x3A4470));
                    // Stripes start every 36 pixels and lean 40 to the right on their way up.
                    // Beginning at -1 puts one from x = -36 at the bottom to 4 at the top, which
                    // fills the upper left corner.
                    for (var stripe = -1; stripe < width * 3; stripe++)
                        pen.Path($"M{stripe * 36} 100l40-100h18l-40 100z", Color.Hex(0xFFC93D));
                    // Covers the middle, so the stripes remain as a rim 12 pixels wide.
                    pen.Box(Inset + 12, Inset + 12, w - 24, Cell - Inset * 2 - 24, Color.Hex(0x3A4470), radius: 16);
                }
                // Drawn after the clip has ended, since the clip would cut off the outer half of
                // the stroke.
                pen.Box(Inset, Inset, w, Cell - Inset * 2, Brush.Stroke(Color.Hex(0x1E2545), 5), radius: Corner);
            }
        );

    private static Sprite StoneBar(int width, bool cracked) =>
        Bar(
            width,
            pen =>
            {
                var w = width * Cell - Inset * 2;
                // Seeded by width alone, so the whole and the cracked stone get the same pebbles
                // and a hit seems to change just the cracks. Drawing random numbers for one of
                // them before the pebble loop would break that match.
                var random = new RandomSource(width * 7 + 3);
                pen.Box(
                    Inset,
                    Inset,
                    w,
                    Cell - Inset * 2,
                    Brush.Vertical(Color.Hex(0xC9CFDB), Color.Hex(0x8792AD)).Outlined(Color.Hex(0x5A6688), 5),
                    radius: Corner - 8
                );
                using (pen.ClipBox(Inset, Inset, w, Cell - Inset * 2, Corner - 8))
                {
                    for (var pebble = 0; pebble < width * 4; pebble++)
                        pen.Ellipse(
                            random.Range(15f, width * Cell - 15f),
                            random.Range(25f, 80f),
                            random.Range(7f, 13f),
                            random.Range(5f, 9f),
                            Color.Hex(0xE3E7EF).WithAlpha(0.7f)
                        );
                }
                if (!cracked)
                    return;
                for (var cell = 0; cell < width; cell++)
                {
                    var x = cell * Cell + 50;
                    // The relative steps add up to 84, so the crack runs from y = 8 to 92, nearly
                    // the bar's full height, once in each cell.
                    pen.Path($"M{x - 6} 8l10 22l-16 16l18 18l-8 28", Brush.Stroke(Theme.Ink, 6));
                    pen.Path($"M{x + 4} 46l22 6l8 -14", Brush.Stroke(Theme.Ink, 5));
                }
            }
        );

    /// <summary>
    /// Returns widths 1 to 4, each with three looks, against four in Plain; code that picks a look
    /// should go by the list's own count.
    /// </summary>
    private static IReadOnlyList<IReadOnlyList<Sprite>> SkinOf(string[] pictures, Color ground) =>
        [
            .. Enumerable
                .Range(1, 4)
                .Select(width =>
                    (IReadOnlyList<Sprite>)
                        [.. Enumerable.Range(0, 3).Select(look => PictureBar(width, ground, pictures, look))]
                ),
        ];

    private static Sprite PictureBar(int width, Color ground, string[] pictures, int look) =>
        Bar(
            width,
            pen =>
            {
                var w = width * Cell - Inset * 2;
                // Steps of three through the jelly colours: width 1 gets rims 1, 4 and 7, and
                // width 4 gets 4, 7 and 2, so the looks of one width differ.
                var rim = Jelly[(look * 3 + width) % Jelly.Length];
                pen.Box(
                    Inset,
                    Inset,
                    w,
                    Cell - Inset * 2,
                    Brush.Vertical(Color.White, ground).Outlined(rim, 7),
                    radius: Corner
                );
                for (var cell = 0; cell < width; cell++)
                    pen.Picture(pictures[(look * 2 + cell + width) % pictures.Length], cell * Cell + 50, 50, 70);
            }
        );

    /// <summary>A bar's picture; its pivot is the middle of the bar, whose node stands on the bar's middle.</summary>
    private static Sprite Bar(int width, Action<Pen> paint) => Draw.Sprite(width * Cell, Cell, paint);

    private static Sprite Ring(Color colour, int thickness) =>
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                // The blurred, wider stroke goes first, as a glow behind the crisp ring.
                pen.Box(
                    10,
                    10,
                    180,
                    180,
                    Brush.Stroke(colour.WithAlpha(0.45f), thickness * 2.2f).Blurred(6),
                    radius: 40
                );
                // The corner's curve ends at 14 + 36 = 50 pixels, inside the border of 60, so the
                // corners keep their shape when the ring is stretched round a longer bar.
                pen.Box(14, 14, 172, 172, Brush.Stroke(colour, thickness), radius: 36);
            }
        ) with
        {
            Border = 60,
        };

    /// <summary>
    /// Paints from back to front: casing, well, cells, danger line, drawer. The 1600 and 350 used
    /// here also stand in Tray's canvas and pivot, so they must change together or bars will miss
    /// their cells.
    /// </summary>
    private static void PaintTray(Pen pen)
    {
        // The board's bottom left cell is centred 100 pixels in from the left and 350 up from the bottom.
        const float left = 100 - Cell / 2f;
        // Turns a height counted from the bottom into one counted from the top: the lowest cell's
        // lower edge is at 1600 - 350 + 50 = 1300, and the board's left edge is at 50.
        const float bottom = 1600 - 350 + Cell / 2f;
        const float top = bottom - BlockSlideBoard.Height * Cell;
        pen.Box(
            left - 20,
            top - 20,
            8 * Cell + 40,
            BlockSlideBoard.Height * Cell + 40,
            Brush.Vertical(Color.Hex(0xFFB3C8), Color.Hex(0xF0628F)).Outlined(Color.White, 10).Shadowed(16, 8),
            radius: 48
        );
        pen.Box(left, top, 8 * Cell, BlockSlideBoard.Height * Cell, Color.Hex(0xFFF6FA), radius: 30);
        for (var row = 0; row < BlockSlideBoard.Height; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                // Touching cells differ by one in row + column, so the two shades alternate like a
                // chessboard.
                var shade = (row + column) % 2 == 0 ? Color.Hex(0xFFE3EE) : Color.Hex(0xFDEDF4);
                pen.Box(left + column * Cell + 6, top + row * Cell + 6, Cell - 12, Cell - 12, shade, radius: 18);
            }
        }
        // Rows count up from 0 at the bottom here, so the line lies on the upper edge of
        // WarningRow; a value of 7 gives 1300 - 800 = 500.
        var danger = bottom - (BlockSlideBoard.WarningRow + 1) * Cell;
        pen.Line(left + 10, danger, left + 8 * Cell - 10, danger, Theme.Red.WithAlpha(0.7f), 6, dash: 22);
        // The drawer of rows to come.
        pen.Box(
            left - 20,
            bottom + 30,
            8 * Cell + 40,
            270,
            Brush.Vertical(Color.Hex(0xC9B6FF), Color.Hex(0x8B6CF0)).Outlined(Color.White, 10).Shadowed(),
            radius: 40
        );
        // The drawer round this well runs from 1330 to 1600, the canvas's last pixel, so it can't
        // grow downwards without a taller canvas.
        pen.Box(left, bottom + 46, 8 * Cell, 236, Color.Hex(0xEEE8FF), radius: 26);
    }
}
