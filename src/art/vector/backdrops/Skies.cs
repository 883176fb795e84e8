/*
 * Paints the sky settings for Backdrops and lends Day and Sun to the other painters. Day and the
 * full settings begin by filling the page, so they must run before anything else is drawn, whereas
 * Sun and Stars add to a sky already there. Scatter places clouds, stars and glows with fixed
 * seeds, which makes a setting come out the same each time for a given page size.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The backdrops that are mostly sky, and the skies of the others.</summary>
internal static class Skies
{
    public static void Day(Pen pen, uint top = 0x8FD3FF, uint horizon = 0xE9F7FF)
    {
        // The horizon colour is given twice, so the lower sky stays even behind the hills.
        pen.Fill(Brush.Vertical(Hex(top), Hex(horizon), Hex(horizon)));
        foreach (var (x, y, size) in Scatter.Over(pen, 70, pen.Height * 0.36f, 520, seed: 4))
            pen.Cloud(x, y, size, White.WithAlpha(0.75f));
    }

    /// <summary>
    /// The discs go from widest to narrowest, or the halos would tint the solid one. Where both
    /// halos overlap they cover about 43% (1 - 0.82 * 0.7).
    /// </summary>
    public static void Sun(Pen pen, float x, float y, float radius, uint color = 0xFFE27A)
    {
        pen.Circle(x, y, radius * 1.7f, Hex(color, 0.18f));
        pen.Circle(x, y, radius * 1.33f, Hex(color, 0.3f));
        pen.Circle(x, y, radius, color);
    }

    public static void Sky(Pen pen)
    {
        var h = pen.Height;
        pen.Fill(Brush.Vertical(Hex(0x62BCFA), Hex(0xCDEEFF)));
        // Larger clouds are also less transparent, so they seem nearer: sizes of 0.7 and 1.1 give
        // scales of 0.59 and 1.45.
        foreach (var (x, y, size) in Scatter.Over(pen, 100, h - 240, 480, seed: 7))
            pen.Cloud(x, y, size * size * 1.2f, White.WithAlpha(size * 0.65f));
        foreach (var (x, y, size) in Scatter.Over(pen, h - 50, h, 150))
            pen.Circle(x, y, size * 160, 0xE8F7FF);
        // The centres lie below the page, so only the tops of the circles show, as a white bank at
        // least 42 high.
        foreach (var (x, y, size) in Scatter.Over(pen, h + 20, h + 60, 130, seed: 2))
            pen.Circle(x, y, size * 140, White);
    }

    public static void NightSky(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(Brush.Vertical(Hex(0x161D4A), Hex(0x323C86), Hex(0x7063B8)));
        Stars(pen, h - 280);
        // Serves as the moon. It follows the stars so that its disc hides those behind it, and the
        // three spots lie within its radius of 78.
        Sun(pen, 220, 200, 78, 0xFFF3C4);
        pen.Circle(196, 180, 17, 0xF2DFA0);
        pen.Circle(248, 222, 12, 0xF2DFA0);
        pen.Circle(206, 240, 8, 0xF2DFA0);
        pen.Cloud(330, 275, 0.8f, Hex(0x6A72BD, 0.8f));
        pen.Hills(h - 220, 45, 1300, 0x37418A, 40);
        foreach (var (x, y, size) in Scatter.Over(pen, h - 150, h - 120, 170))
            pen.Pine(x, y, size * 0.55f, Hex(0x28326F));
        pen.Hills(h - 120, 30, 1700, 0x1E2859, 200);
        pen.Pine(90, h - 50, 1.15f, Hex(0x17204A));
        pen.Pine(w - 100, h - 40, 1.3f, Hex(0x17204A));
        foreach (var (x, y, size) in Scatter.Over(pen, h - 240, h - 30, 240, seed: 5))
            pen.Sprite(Shapes.Glow, x, y, size * 26, tint: Hex(0xFFF08A));
    }

    public static void Space(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(Brush.Vertical(Hex(0x11153A), Hex(0x2A1F63)));
        // The gradient ends in the same colour at zero alpha, so the cloud fades out without a
        // visible rim.
        pen.Ellipse(w * 0.2f, h * 0.72f, 760, 520, Brush.Radial(Hex(0xB052D6, 0.3f), Hex(0xB052D6, 0)));
        pen.Ellipse(w * 0.8f, h * 0.28f, 760, 520, Brush.Radial(Hex(0x2E9BF0, 0.28f), Hex(0x2E9BF0, 0)));
        Stars(pen, h);
        pen.Picture("ringed-planet", 190, 200, 220);
        pen.Picture("comet", w - 200, h * 0.36f, 110);
        pen.Circle(150, h - 210, 42, Brush.Vertical(Hex(0xFF9DB8), Hex(0xC8508F)));
        // The planet's centre is 70 below the page and its radius 350, so its top reaches h - 280;
        // the spots are placed relative to that centre.
        using (pen.At(w - 150, h + 70))
        {
            pen.Circle(0, 0, 385, Hex(0x9C8CF5, 0.15f));
            pen.Circle(0, 0, 350, Brush.Vertical(Hex(0x8F7DF0), Hex(0x3D3196)));
            pen.Ellipse(-150, -190, 58, 44, 0x6B5BCE);
            pen.Ellipse(30, -260, 38, 28, 0x7565D8);
            pen.Ellipse(40, -130, 50, 38, 0x6354C4);
        }
    }

    /// <summary>
    /// Lays a dense pass of faint dots under a sparse one of four-pointed stars. For a bottom of
    /// 1080 on a page 1920 wide that makes 120 dots and 15 stars.
    /// </summary>
    private static void Stars(Pen pen, float bottom)
    {
        foreach (var (x, y, size) in Scatter.Over(pen, 0, bottom, 130))
            pen.Circle(x, y, size * size * 3.2f, White.WithAlpha(size * 0.7f));
        foreach (var (x, y, size) in Scatter.Over(pen, 0, bottom, 400, seed: 9))
            pen.Star(x, y, size * 17, 0xFFF0B3, points: 4, inner: 0.33f, rounding: 3);
    }
}
