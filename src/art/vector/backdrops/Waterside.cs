/*
 * Paints the beach and the sea bed for Backdrops, working from the far distance to the foreground.
 * Each layer covers the lower part of the one before, so moving a call changes what is hidden. The
 * water and ground are anchored to the bottom of the page, and the larger props to its sides.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The backdrops by and under the sea.</summary>
internal static class Waterside
{
    public static void Beach(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        Skies.Day(pen, top: 0x7CCEFF);
        Skies.Sun(pen, 150, 130, 64);
        pen.Ellipse(w * 0.3f, h - 450, 190, 52, 0x9EDDC0);
        pen.Ellipse(w * 0.3f + 150, h - 450, 130, 30, 0x8AD3B4);
        // Begins at the middle of the two island ellipses, so it hides their lower halves and
        // leaves them rising from the horizon.
        pen.Box(-5, h - 450, w + 10, 300, Brush.Vertical(Hex(0x43B4F0), Hex(0x8CE8E6)));
        foreach (var (x, y, size) in Scatter.Over(pen, h - 430, h - 290, 190))
            pen.Line(x, y, x + size * 60, y, White.WithAlpha(0.5f), 6);
        pen.Picture("sailboat", w * 0.72f, h - 475, 120);
        // Three overlapping layers, each starting lower than the last, leave a white strip and
        // then a darker band of sand showing above the pale beach.
        pen.Hills(h - 250, 14, 520, White, 30);
        pen.Hills(h - 228, 16, 640, 0xF2D79C);
        pen.Hills(h - 196, 12, 900, 0xFFE9B5, 90);
        foreach (var (x, y, size) in Scatter.Over(pen, h - 160, h, 90))
            pen.Circle(x, y, size * 4, 0xEDCD8C);
        pen.Picture("palm-tree", w - 160, h - 290, 440);
        pen.Picture("umbrella-on-ground", 160, h - 185, 250);
        pen.Picture("spiral-shell", 350, h - 65, 70);
        pen.Picture("crab", w - 350, h - 75, 95);
    }

    public static void Underwater(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(Brush.Vertical(Hex(0x62D4F0), Hex(0x2E9BE0), Hex(0x2272C4)));
        var light = Brush.Vertical(White.WithAlpha(0.2f), White.WithAlpha(0));
        // The empty band gives a single row of beams. Each is 77 to 121 wide at the top, widens to
        // between 208 and 304 at 80% of the height, and fades out on the way.
        foreach (var (x, _, size) in Scatter.Over(pen, 0, 0, 380))
            pen.Polygon(
                [new(x, -2), new(x + size * 110, -2), new(x + 40, h * 0.8f), new(x - size * 240, h * 0.8f)],
                light
            );
        // Has to precede the hills, which bury the roots.
        foreach (var (x, y, size) in Scatter.Over(pen, h - 180, h - 150, 190, seed: 2))
            Seaweed(pen, x, y, size * 0.75f, Hex(0x2477C2));
        pen.Hills(h - 190, 36, 900, 0x246DB8, 60);
        pen.Hills(h - 105, 20, 1400, Brush.Vertical(Hex(0xF3DFA8), Hex(0xDDC388)));
        Seaweed(pen, 60, h - 60, 1.4f, Hex(0x2FB98A));
        Seaweed(pen, 135, h - 60, 1, Hex(0x5AD49A));
        Seaweed(pen, w - 70, h - 50, 1.25f, Hex(0x5AD49A));
        pen.Rock(110, h - 40, 1.1f, Hex(0x7F93C9));
        pen.Picture("coral", w - 200, h - 135, 210);
        pen.Picture("spiral-shell", 290, h - 60, 70);
        pen.Star(w - 380, h - 50, 36, 0xFF8A6B, rounding: 8);
        foreach (var (x, y, size) in Scatter.Over(pen, 40, h - 240, 330, seed: 6))
            pen.Sprite(Shapes.Bubble, x, y, size * size * 42, tint: White.WithAlpha(0.45f));
    }

    /// <summary>
    /// The root is at the origin and the tip 300 above it, so a scale of 1.4 gives a plant 420
    /// tall.
    /// </summary>
    private static void Seaweed(Pen pen, float x, float y, float scale, Color color)
    {
        using (pen.At(x, y, scale))
            pen.Path("M-14 0C-50-70 10-100-16-170S-6-260 10-300C2-240 48-220 26-150S14-70 16 0z", color);
    }
}
