/*
 * Builds ground and pattern sprites in code. Each property hands a base colour and a painting
 * callback to Tile, which has Draw.Tile make a 256 by 256 square and then sets its width to one
 * unit. The callbacks paint from back to front, so later strokes cover earlier ones. Scattered
 * detail comes from Scatter with fixed seeds, directly or through Speckle, while Masonry lays out
 * bricks and stones. The properties are set once, when the class is initialised, so callers share
 * the same sprites.
 */
using System.Runtime.CompilerServices;
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>Opaque squares, one unit wide, that repeat without seams: for tiled sprites and for the ground in 3D.</summary>
public static class Tiles
{
    /// <summary>
    /// Ice, Road and the planks of Wood use fixed coordinates that fit only 256, so a change here
    /// means redrawing them.
    /// </summary>
    private const int Side = 256;

    public static Sprite Grass { get; } =
        Tile(
            0x86D36E,
            pen =>
            {
                foreach (var (x, y, size) in Scatter.Over(pen, 0, Side, 128, seed: 2))
                    pen.Ellipse(x, y, size * 52, size * 34, 0x8ED876);
                foreach (var (x, y, size) in Scatter.Over(pen, 0, Side, 85))
                    pen.Tuft(x, y, Hex(0x6DC25C), size * 0.6f);
            }
        );

    public static Sprite Dirt { get; } =
        Tile(
            0xB97D4B,
            pen =>
            {
                Speckle(pen, 85, 12, 0xA66C3F, seed: 1);
                Speckle(pen, 64, 5, 0xCF9765, seed: 2);
            }
        );

    public static Sprite Sand { get; } =
        Tile(
            0xFAE0A4,
            pen =>
            {
                Speckle(pen, 50, 3, 0xE8C580, seed: 1);
                foreach (var (x, y, _) in Scatter.Over(pen, 0, Side, 128, seed: 3))
                    pen.Path($"M{x} {y}q18-10 36 0t36 0", Brush.Stroke(Hex(0xF0D08E), 5));
            }
        );

    public static Sprite Snow { get; } =
        Tile(
            0xF2F8FF,
            pen =>
            {
                Speckle(pen, 128, 34, 0xE6F0FC, seed: 4);
                Speckle(pen, 64, 4, 0xD3E4F8, seed: 2);
            }
        );

    public static Sprite Wood { get; } =
        Tile(
            0xB9824D,
            pen =>
            {
                for (var row = 0; row < 4; row++)
                {
                    // Shifts the planks by 0, 96, 192 and 32 (288 % 256), so that their ends do
                    // not line up from row to row. The plank shifted by 96 runs on to 350, past
                    // the right edge at 256, and the seamless repeat depends on Draw.Tile for that
                    // part.
                    var (x, y) = (row * 96 % Side, row * 64);
                    pen.Box(x + 2, y + 2, Side - 4, 60, Hex(0xE3B379).Darker(row % 2 * 0.04f), 4);
                    pen.Path(
                        $"M{x + 30} {y + 22}q30-5 60 0t50 0M{x + 120} {y + 43}q25 4 50 0t50 0",
                        Brush.Stroke(Hex(0xCD9A60), 3)
                    );
                }
            }
        );

    public static Sprite Brick { get; } =
        Tile(0xF3DDC8, pen => Masonry(pen, columns: 2, rows: 4, Hex(0xDE7559), radius: 7));
    public static Sprite Stone { get; } =
        Tile(0x858FA8, pen => Masonry(pen, columns: 2, rows: 2, Hex(0xB4BDD0), radius: 22));

    /// <summary>Plain tarmac, to lie under markings of your own.</summary>
    public static Sprite Asphalt { get; } = Tile(0x69728E, pen => Speckle(pen, 42, 3, 0x7B84A0, seed: 5));

    /// <summary>Runs from bottom to top, with a dashed line along its middle.</summary>
    public static Sprite Road { get; } =
        Tile(
            0x69728E,
            pen =>
            {
                Speckle(pen, 42, 3, 0x7B84A0, seed: 5);
                // Centred on 128 and running from 64 to 192, which leaves 64 bare at both ends:
                // stacked tiles show dashes and gaps of equal length.
                pen.Box(122, 64, 12, 128, White, 6);
            }
        );

    public static Sprite Ice { get; } =
        Tile(
            0xBDE8FA,
            pen =>
            {
                pen.Path("M20 110L110 20M150 230l70-70", Brush.Stroke(Hex(0xD8F3FD), 22));
                pen.Path("M66 112l46-46M140 200l36-36", Brush.Stroke(Hex(0xEFFBFF), 7));
                pen.Path(
                    "M170 30l22 32 38 8M192 62l-8 36M30 180l30 18 8 36M60 198l30-8",
                    Brush.Stroke(Hex(0x9AD3F0), 3)
                );
            }
        );

    public static Sprite Water { get; } =
        Tile(
            0x4DB8F2,
            pen =>
            {
                Speckle(pen, 128, 46, 0x57BFF5, seed: 6);
                foreach (var (x, y, _) in Scatter.Over(pen, 0, Side, 128, seed: 2))
                    pen.Path($"M{x} {y}q16 16 32 0q16 16 32 0", Brush.Stroke(Hex(0xB8E8FF), 6));
            }
        );

    /// <summary>White and light grey, to be tinted.</summary>
    public static Sprite Checker { get; } =
        Tile(
            0xFFFFFF,
            pen =>
            {
                pen.Box(0, 0, Side / 2, Side / 2, 0xE0E0E0);
                pen.Box(Side / 2, Side / 2, Side / 2, Side / 2, 0xE0E0E0);
            }
        );

    private static Sprite Tile(uint ground, Action<Pen> paint, [CallerMemberName] string name = "") =>
        Draw.Tile(Side, Hex(ground), paint, name).WithWidth(1);

    private static void Speckle(Pen pen, float spacing, float radius, uint color, int seed)
    {
        foreach (var (x, y, size) in Scatter.Over(pen, 0, Side, spacing, seed))
            pen.Ellipse(x, y, size * radius, size * radius * 0.7f, color);
    }

    /// <summary>
    /// Odd rows move right by half a block, so an even number of rows keeps the pattern going from
    /// one tile to the next. Both counts must divide 256, as the integer division drops a
    /// remainder. In Brick, i = 3 gives row 1, column 1 and x = 1.5 * 128 + 3 = 195.
    /// </summary>
    private static void Masonry(Pen pen, int columns, int rows, Color color, float radius)
    {
        const float Joint = 6;
        var (width, height) = (Side / columns, Side / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var row = i / columns;
            var (x, y) = ((i % columns + row % 2 * 0.5f) * width + Joint / 2, row * height + Joint / 2);
            // i * 2 % 3 runs through 0, 2, 1, so blocks side by side are lightened by different
            // amounts: 0, 0.12 or 0.06.
            var face = color.Lighter(i * 2 % 3 * 0.06f);
            pen.Box(x, y, width - Joint, height - Joint, face.Darker(0.1f), radius);
            // One joint shorter than the box beneath it, so a darker strip 6 high stays visible
            // along the bottom.
            pen.Box(x, y, width - Joint, height - Joint * 2, face, radius);
        }
    }
}
