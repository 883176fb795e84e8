/*
 * Paints a street, a classroom, a table top and a land of sweets for Backdrops, each from back to
 * front. Loops over the page's width or height repeat houses, stripes, planks and flags until the
 * edge is passed, so wider or taller pages get more of them instead of stretched ones. House,
 * Bunting and Lollipop draw around a local origin set with pen.At. Town, CandyLand and Bunting
 * take colours from the one Pastels array, by position.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The backdrops of streets, rooms and make-believe.</summary>
internal static class Places
{
    /// <summary>
    /// Bunting reads positions 0 to 5 directly, so fewer than six colours would throw there. The
    /// order matters too: CandyLand uses 0 to 3 for its arcs and 1 to 4 for its sprinkles.
    /// </summary>
    private static readonly uint[] Pastels = [0xFFB3A7, 0xFFDE8A, 0xA9DDF5, 0xC9B8F7, 0xA8E2B4, 0xFFC7DC];

    public static void Town(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        Skies.Day(pen);
        foreach (var (x, y, size) in Scatter.Over(pen, h - 640, h - 440, 150))
            pen.Box(x - 80, y, size * 170, h - y, 0xCFE6F8, 10);
        // House i covers i * 250 + 10 to i * 250 + 210. The floors follow the pattern 2, 2, 3,
        // since i * 5 % 3 % 2 gives 0, 0, 1, and the middle house of each three has a flat roof.
        // On a page 1920 wide there are 8 houses, the last cut off by the edge.
        for (var i = 0; i * 250 < w; i++)
        {
            House(
                pen,
                10 + i * 250,
                h - 190,
                floors: 2 + i * 5 % 3 % 2,
                Hex(Pastels[i % Pastels.Length]),
                gabled: i % 3 != 1
            );
            // Stands in the middle of the 50-wide gap before an even house, and is painted after
            // both its neighbours.
            if (i % 2 == 0)
                pen.Tree(i * 250 - 15, h - 186, 0.48f);
        }
        // Starts 2 above the foot of the houses, and the strips below overlap a little too, so
        // that no background shows between them.
        pen.Box(-5, h - 192, w + 10, 50, 0xEFE9DF);
        pen.Box(-5, h - 148, w + 10, 12, 0xCFC8BE);
        pen.Box(-5, h - 137, w + 10, 142, 0x7C86A2);
        pen.Line(30, h - 66, w, h - 66, White, 10, dash: 80);
    }

    public static void Classroom(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(0xFFF3D9);
        for (var x = 0f; x < w; x += 140)
            pen.Box(x, -2, 70, h, 0xFFEECB);
        pen.Box(-5, h - 340, w + 10, 180, 0xB5E2D2);
        pen.Box(-5, h - 350, w + 10, 18, White);
        pen.Box(-5, h - 170, w + 10, 175, 0xE6B67E);
        pen.Box(-5, h - 184, w + 10, 20, White);
        // The foot of each board line moves away from the middle by a fifth of its distance, which
        // suggests depth: on a page 1920 wide, the line from x = 140 ends at -24.
        for (var x = -200f; x < w + 200; x += 170)
            pen.Line(x, h - 162, x + (x - w / 2) * 0.2f, h, Hex(0xD5A068), 4);
        var (left, top, width) = (w * 0.22f, h * 0.22f, w * 0.56f);
        // Keeps the board's lower edge at least 400 above the bottom, clear of the white rail at h
        // - 350. A height of 1080 gives 442.4; on a page 1920 high the limit of 620 applies.
        var height = MathF.Min(h - 400 - top, 620);
        pen.Box(left, top, width, height, Brush.Solid(Hex(0x3F8570)).Outlined(Hex(0xC98F58), 22), 14);
        pen.Box(left - 24, top + height, width + 48, 22, 0xB57B47, 8);
        pen.Box(left + 60, top + height - 14, 56, 14, White, 6);
        pen.Box(left + 132, top + height - 14, 40, 14, 0xFFC7DC, 6);
        Bunting(pen);
        pen.Picture("alarm-clock", w * 0.1f, top + 90, 140);
        pen.Picture("framed-picture", w * 0.9f, top + 160, 150);
        pen.Picture("potted-plant", 120, h - 215, 240);
        pen.Picture("books", w - 290, h - 120, 130);
        pen.Picture("teddy-bear", w - 130, h - 160, 190);
    }

    public static void WoodenTable(Pen pen)
    {
        const float Plank = 216;
        var w = pen.Width;
        pen.Fill(0xC8925A);
        // Five planks fill a height of 1080 exactly. Each is 4 short of its 216, so the darker
        // fill shows as a gap, and the shades cycle through 0, 0.036 and 0.018.
        for (var row = 0; row * Plank < pen.Height; row++)
            pen.Box(-5, row * Plank - 2, w + 10, Plank - 4, Hex(0xE8BB84).Darker(row * 2 % 3 * 0.018f));
        var grain = Brush.Stroke(Hex(0xC8925A, 0.28f), 4);
        foreach (var (x, y, size) in Scatter.Over(pen, 0, pen.Height, 190))
            pen.Path($"M{x - 140} {y}q{size * 80}-9 {size * 160} 0t{size * 160} 0", grain);
        foreach (var (x, y, size) in Scatter.Over(pen, 0, pen.Height, 620, seed: 4))
        {
            pen.Ellipse(x, y, size * 46, size * 18, grain);
            pen.Ellipse(x, y, size * 20, size * 7, Hex(0xC8925A, 0.35f));
        }
    }

    public static void CandyLand(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        Skies.Day(pen, top: 0xFFC2E2, horizon: 0xFFF3F0);
        // The radius shrinks by 34, the same as the line's thickness, so the see-through bands
        // touch without overlapping.
        for (var band = 0; band < 4; band++)
            pen.Arc(w * 0.68f, h - 240, 420 - band * 34, 180, 180, Hex(Pastels[band], 0.55f), 34);
        pen.Hills(h - 310, 50, 900, 0xDCCBFA, 40);
        pen.Hills(h - 230, 40, 1250, 0xB9EEDC, 190);
        Lollipop(pen, 130, h - 120, 1.15f, Hex(0xF0628F));
        Lollipop(pen, 300, h - 110, 0.7f, Hex(0x5DB7F5));
        Lollipop(pen, w - 120, h - 110, 1, Hex(0xFFA24D));
        pen.Hills(h - 160, 14, 1500, 0xFFFDF7);
        pen.Hills(h - 118, 16, 190, 0xFFA8C8);
        var sprinkle = 0;
        foreach (var (x, y, _) in Scatter.Over(pen, h - 90, h - 10, 85))
        {
            // The angle uses the counter before the next line raises it: the first sprinkle gets 0
            // degrees and colour 1, the second 67 degrees and colour 2, the fifth colour 1 again.
            // Pinks 0 and 5 are left out, as the hill beneath is pink.
            using (pen.At(x, y, degrees: sprinkle * 67))
                pen.Line(-10, 0, 10, 0, Hex(Pastels[1 + sprinkle++ % 4]).Lighter(0.3f), 10);
        }
        pen.Picture("cupcake", w - 290, h - 175, 170);
    }

    /// <summary>
    /// The origin is the lower left corner. Two floors put the top of the wall at -200, three at
    /// -292.
    /// </summary>
    private static void House(Pen pen, float x, float y, int floors, Color wall, bool gabled)
    {
        const float Width = 200;
        const float Floor = 92;
        var top = -floors * Floor - 16;
        var roof = Lerp(wall, Hex(0xB0506A), 0.55f);
        using (pen.At(x, y))
        {
            pen.Box(0, top, Width, -top, wall);
            if (gabled)
                pen.Polygon([new(-22, top + 4), new(Width / 2, top - 88), new(Width + 22, top + 4)], roof, 12);
            else
                pen.Box(-10, top - 20, Width + 20, 26, roof, 8);
            var glass = Brush.Solid(Hex(0xE3F5FF)).Outlined(White, 6);
            for (var floor = 0; floor < floors; floor++)
            {
                pen.Box(32, -80 - floor * Floor, 46, 50, glass, 8);
                // The ground floor has no right-hand window, because the door takes that place.
                if (floor > 0)
                    pen.Box(122, -80 - floor * Floor, 46, 50, glass, 8);
            }
            pen.Path("M118 0v-54a27 27 0 0 1 54 0V0z", roof);
        }
    }

    private static void Bunting(Pen pen)
    {
        const float Swag = 480;
        const int Flags = 6;
        for (var x = 0f; x < pen.Width; x += Swag)
        {
            pen.Path($"M{x} 16q{Swag / 2} 110 {Swag} 0", Brush.Stroke(Hex(0xC98F58), 4));
            for (var flag = 0; flag < Flags; flag++)
            {
                var along = (flag + 0.5f) / Flags;
                // Matches the cord, whose curve with a control point 110 down has a height of 220
                // * t * (1 - t) at t: halfway, 16 + 55 = 71. The tilt approximates its slope, from
                // 25 to -25 degrees. Changing the cord's sag means changing both.
                using (pen.At(x + along * Swag, 16 + 220 * along * (1 - along), degrees: 25 - 50 * along))
                    pen.Polygon([new(-30, 0), new(30, 0), new(0, 66)], Hex(Pastels[flag]).Darker(0.05f), 5);
            }
        }
    }

    /// <summary>
    /// The origin is near the foot of the stick. The sweet, painted second, hides the stick's upper
    /// end, and the spiral stays within its radius of 92.
    /// </summary>
    private static void Lollipop(Pen pen, float x, float y, float scale, Color color)
    {
        using (pen.At(x, y, scale))
        {
            pen.Box(-9, -260, 18, 270, White, 9);
            pen.Circle(0, -300, 92, color);
            pen.Path(
                "M0-300a12 12 0 0 1 24 0a28 28 0 0 1-56 0a44 44 0 0 1 88 0a62 62 0 0 1-124 0a70 70 0 0 1 50-66",
                Brush.Stroke(White.WithAlpha(0.85f), 13)
            );
        }
    }
}
