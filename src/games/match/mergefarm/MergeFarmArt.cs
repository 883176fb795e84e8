/*
 * Draws or looks up the farm's pictures and builds its sounds. Item turns a board code into a
 * picture, from a named picture library or, for the shovel, from a drawing made here. Pictures
 * that fill a cell are drawn on a 96-pixel square and scaled to Cell, the same unit the game
 * measures its cells in, so hedges, grass and marker line up with the field. Edge builds a hedge
 * piece from a side string, with Strip drawing each side.
 */
using static Lumora.Art.Instrument;
using static Lumora.Art.Synth;

namespace Lumora.Games.Match.MergeFarm;

/// <summary>The farm's items, cows and buckets, its field, hedges and tools, and its eight sounds.</summary>
internal static class MergeFarmArt
{
    /// <summary>
    /// Width of a cell in world units. The game's gridwidth is this constant, so changing it moves
    /// the cells and resizes the pictures together.
    /// </summary>
    public const float Cell = 0.64f;
    /// <summary>
    /// Drawing pixels to a cell, so 96 pixels cover 0.64 world units. The positions inside the
    /// drawings are fixed numbers that assume 96.
    /// </summary>
    private const int Pixels = 96;

    /// <summary>
    /// Picture names by board code: 1 to 10 are the levels that items grow through, the rest are
    /// special codes. The shovel is absent because Item answers it before looking here.
    /// </summary>
    private static readonly Dictionary<int, string> Library = new()
    {
        [1] = "seedling",
        [2] = "herb",
        [3] = "shamrock",
        [4] = "tulip",
        [5] = "sunflower",
        [6] = "deciduous-tree",
        [7] = "evergreen-tree",
        [8] = "hut",
        [9] = "house-with-garden",
        [10] = "castle",
        [FarmBoard.Wildcard] = "rainbow",
        [FarmBoard.Bomb] = "bomb",
        [FarmBoard.Bucket] = "glass-of-milk",
        [FarmBoard.BigBucket] = "cheese-wedge",
        [FarmBoard.GoldBucket] = "wrapped-gift",
        [FarmBoard.Cow] = "cow",
    };

    /// <summary>The picture of an item, tool, bucket or cow, or null for a code that has none.</summary>
    public static Sprite? Item(int code) =>
        code == FarmBoard.Shovel ? Shovel
        : Library.TryGetValue(code, out var name) ? Pictures.Get(name).WithWidth(Cell * 0.92f)
        : null;

    public static Sprite Shovel { get; } =
        Draw.Sprite(
                120,
                120,
                pen =>
                {
                    // Moves the origin to the middle of the 120-pixel picture and tilts it, so the
                    // shapes below are placed around (0, 0). The turn ends with the using block.
                    using (pen.At(60, 60, degrees: 35))
                    {
                        pen.Box(-6, -52, 12, 62, Color.Hex(0xC98A4B), 5);
                        pen.Box(-18, -58, 36, 12, Color.Hex(0xA0703C), 5);
                        pen.Path("M-22 10L22 10L22 32Q0 58 -22 32Z", Color.Hex(0xB8C0CC));
                        // The same outline again as a stroke, after the fill, so that the ink line
                        // lies on top of the blade.
                        pen.Path("M-22 10L22 10L22 32Q0 58 -22 32Z", Brush.Stroke(Theme.Ink, 4));
                    }
                }
            )
            .WithWidth(Cell * 0.9f);

    /// <summary>The grass under every item: it is where the farm has grown.</summary>
    public static Sprite GridTile { get; } =
        Draw.Sprite(
                Pixels,
                Pixels,
                pen => pen.Box(2, 2, 92, 92, Brush.Vertical(Color.Hex(0x9BDC7E), Color.Hex(0x7CC460)), 14)
            )
            .WithWidth(Cell);

    /// <summary>The ploughed field of 6 × 6 cells, in a wooden frame.</summary>
    public static Sprite Field { get; } =
        Draw.Sprite(
                Pixels * 6 + 40,
                Pixels * 6 + 40,
                pen =>
                {
                    // The frame is 20 pixels wide on each side, which makes the whole picture 6 ×
                    // 96 + 40 = 616 pixels. The width given at the end adds the 40 pixels at the
                    // same scale, 3.84 + 0.27 = 4.11 units, so the ploughed squares keep exactly
                    // the size of a cell.
                    pen.Box(0, 0, Pixels * 6 + 40, Pixels * 6 + 40, Brush.Solid(Color.Hex(0xA0703C)).Shadowed(), 28);
                    pen.Box(20, 20, Pixels * 6, Pixels * 6, Color.Hex(0xC58D5A), 8);
                    for (var row = 0; row < 6; row++)
                    {
                        // One furrow for each cell, 10 pixels in from both sides: the first cell
                        // spans 20 to 116 and its furrow 30 to 106.
                        for (var column = 0; column < 6; column++)
                            pen.Path(
                                $"M{30 + column * Pixels} {62 + row * Pixels}h76",
                                Brush.Stroke(Color.Hex(0xA8764A), 6)
                            );
                    }
                }
            )
            .WithWidth(Cell * 6 + Cell * 40 / Pixels);

    /// <summary>The ring round the chosen cell.</summary>
    public static Sprite Marker { get; } =
        Draw.Sprite(Pixels, Pixels, pen => pen.Box(4, 4, 88, 88, Brush.Stroke(Color.Hex(0xFFD84A), 8), 16))
            .WithWidth(Cell);

    public static Sprite Burst { get; } = Shapes.Sparkle.WithWidth(Cell * 1.6f);

    /// <summary>
    /// Frame wider than a cell, 0.64 × 1.3 = 0.83 units, so an item at full size fits inside with a
    /// margin.
    /// </summary>
    public static Sprite SlotFrame { get; } =
        Draw.Sprite(
                Pixels,
                Pixels,
                pen => pen.Box(3, 3, 90, 90, Brush.Solid(Color.Hex(0xFFF6DA)).Outlined(Color.Hex(0xC98A4B), 5), 20)
            )
            .WithWidth(Cell * 1.3f);

    /// <summary>
    /// Red disc with a white plus, shown on a tool's button when none of that tool is held.
    /// </summary>
    public static Sprite Badge { get; } =
        Draw.Sprite(
                60,
                60,
                pen =>
                {
                    pen.Circle(30, 30, 26, Color.Hex(0xF2545B));
                    pen.Path("M30 16v28M16 30h28", Brush.Stroke(Color.White, 8));
                }
            )
            .WithWidth(0.3f);

    /// <summary>
    /// An edge piece: a hedge along each side that, turned as the table turns it, faces an item or the border. Pieces
    /// 111 and 112 are the inner corners at the top left and top right.
    /// </summary>
    public static Sprite Edge(int piece, string sides) =>
        Draw.Sprite(
                Pixels,
                Pixels,
                pen =>
                {
                    var hedge = Brush.Solid(Color.Hex(0x5FB350));
                    // The corner pieces are quarter discs of radius 26 in an upper corner; the
                    // lower corners come from turning the node.
                    if (piece == 111)
                        pen.Pie(0, 0, 26, 0, 90, hedge);
                    else if (piece == 112)
                        pen.Pie(Pixels, 0, 26, 90, 90, hedge);
                    // The side string reads top, bottom, left, right, and 1 asks for a hedge.
                    // "1010" gives strips along the top and the left, each 14 pixels thick.
                    if (sides[0] == '1')
                        Strip(pen, 0, 0, Pixels, 14, hedge);
                    if (sides[1] == '1')
                        Strip(pen, 0, Pixels - 14, Pixels, 14, hedge);
                    if (sides[2] == '1')
                        Strip(pen, 0, 0, 14, Pixels, hedge);
                    if (sides[3] == '1')
                        Strip(pen, Pixels - 14, 0, 14, Pixels, hedge);
                },
                $"farm-edge-{piece}"
            )
            .WithWidth(Cell);

    /// <summary>
    /// A rounded bar with five round tufts along its longer side. Their centres lie at 10, 29, 48,
    /// 67 and 86, which spreads them evenly over 96 pixels; at radius 9 they reach 2 pixels past a
    /// bar 14 thick and give it a bumpy edge.
    /// </summary>
    private static void Strip(Pen pen, float x, float y, float width, float height, Brush brush)
    {
        pen.Box(x, y, width, height, brush, 6);
        var along = width > height;
        for (var tuft = 0; tuft < 5; tuft++)
        {
            var at = 10 + tuft * 19;
            pen.Circle(along ? x + at : x + width / 2, along ? y + height / 2 : y + at, 9, brush);
        }
    }

    /// <summary>
    /// Sounds by the names that the game passes to PlaySfx, so a renamed key needs the same change
    /// there. The level sounds gain notes with the merge: two, three, then four with an echo.
    /// </summary>
    public static readonly Dictionary<string, AudioClip> Sounds = new()
    {
        ["select"] = Note(Wood, "A5", 0.05f).AtVolume(0.7f),
        ["getcoin"] = Arpeggio(MusicBox, "E6 A6", 0.06f),
        ["elec"] = Mix(Noise(0.25f, 2400, 300, 0.2f), Sweep("C5", "C3", 0.25f)).AtVolume(0.7f),
        ["push"] = Noise(0.2f, 300, 1400, 0.3f).AtVolume(0.6f),
        ["level1"] = Arpeggio(Marimba, "D5 G5", 0.06f),
        ["level3"] = Arpeggio(Marimba, "D5 G5 B5", 0.06f),
        ["level4"] = Arpeggio(Bell, "G5 B5 D6 G6", 0.07f).WithEcho(),
        ["gameover"] = Arpeggio(Piano, "G4 D4 B3 G3 - -", 0.18f),
    };
}
