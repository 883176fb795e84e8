/*
 * Paints the open-land settings that Backdrops composes, each from back to front: sky, distant
 * shapes, hills, then plants and pictures. The order of calls matters, because each hill hides the
 * feet of what was painted before it. Positions near the bottom or right are taken from h and w,
 * so props keep to their edges when the page is wider or taller than 1920 by 1080. Grass, Barn and
 * Pyramid hold the shared or longer drawings, and skies and suns come from Skies.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The backdrops of open land.</summary>
internal static class Countryside
{
    public static void Meadow(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        // Has to come first, as it fills the whole page.
        Skies.Day(pen);
        pen.Hills(h - 270, 36, 1500, 0xC9EDBB, 200);
        pen.Hills(h - 220, 60, 2300, 0xA5E08B, 45);
        pen.Tree(130, h - 230, 0.62f, Hex(0x74CC76));
        pen.Bush(235, h - 226, 0.5f, Hex(0x86D37C));
        pen.Hills(h - 150, 55, 2500, 0x86D36E, 225);
        Grass(pen, h - 90, Hex(0x6DC25C));
        pen.Picture("tulip", 105, h - 110, 110);
        pen.Picture("sunflower", w - 100, h - 135, 130);
        pen.Picture("mushroom", w - 220, h - 90, 85);
    }

    public static void Forest(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(Brush.Vertical(Hex(0xBDEBD6), Hex(0xF3FBDA)));
        // A band of no height still yields one row, because Scatter makes at least one, so this
        // gives a single line of light shafts; their y is not needed. Squaring the size spreads
        // the widths from about 26 to 65.
        foreach (var (x, _, size) in Scatter.Over(pen, 0, 0, 230, seed: 3))
            pen.Box(x, -10, size * size * 54, h, Hex(0x8FD0B0, 0.28f));
        foreach (var (x, y, size) in Scatter.Over(pen, h - 240, h - 200, 150))
            pen.Pine(x, y, size * 1.15f, Hex(0xA2DBB4));
        pen.Hills(h - 250, 22, 1100, 0x93D68C);
        pen.Hills(h - 150, 26, 1500, 0x6CC46C, 150);
        // The closure describes the trees at the left edge only, in distances from x = 0; the
        // mirror axis at w / 2 places their twins at the right edge for any width.
        pen.Mirrored(
            w / 2,
            () =>
            {
                // The trunk is 85 wide down to h - 220, then flares out to x = 145 at h - 90 to
                // form a root.
                pen.Path($"M-5 0H85V{h - 220}q0 90 60 130H-5z", 0x9A6644);
                pen.Line(70, 380, 200, 130, Hex(0x9A6644), 38);
                pen.Line(36, h - 520, 36, h - 300, Hex(0x835336), 10, dash: 80);
                pen.Circle(20, 110, 190, 0x36A066);
                pen.Circle(220, 60, 140, 0x36A066);
                pen.Bush(100, h - 50, 1.5f, Hex(0x3FAA62));
            }
        );
        // Centres lie 25 to 65 above the top edge and radii are at least 98, so only the lower
        // parts show, as a fringe of leaves reaching down to 33 or more.
        foreach (var (x, y, size) in Scatter.Over(pen, -70, -20, 140, seed: 6))
            pen.Circle(x, y, size * 140, 0x4DB86E);
        Grass(pen, h - 110, Hex(0x52B05C));
        pen.Picture("mushroom", 290, h - 80, 100);
        pen.Picture("hedgehog", w - 310, h - 85, 110);
    }

    public static void Farm(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        Skies.Day(pen, horizon: 0xFFF8E0);
        pen.Hills(h - 370, 36, 1400, 0xBFE6A0, 160);
        pen.Hills(h - 310, 30, 1900, 0xF6DC84, 300);
        foreach (var (x, y, size) in Scatter.Over(pen, h - 275, h - 245, 80))
            pen.Tuft(x, y, Hex(0xE3BC55), size * 0.8f);
        pen.Hills(h - 220, 12, 1700, 0x9BDA7C, 30);
        Barn(pen, 220, h - 190);
        pen.Tree(w - 150, h - 185, 1.05f);
        pen.Box(-5, h - 178, w + 10, 14, 0xF1E6D0);
        pen.Box(-5, h - 142, w + 10, 14, 0xF1E6D0);
        for (var x = 20f; x < w; x += 84)
            pen.Path($"M{x} {h - 90}v-105l14-18 14 18v105z", 0xFFFDF7);
        // Painted after the fence so that it covers the feet of the pickets, which end at h - 90.
        pen.Hills(h - 108, 8, 900, 0x7FCD66);
        Grass(pen, h - 70, Hex(0x66B956));
        pen.Picture("rooster", 110, h - 95, 120, mirrored: true);
        pen.Picture("ewe", w - 170, h - 100, 160);
    }

    public static void Snow(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(Brush.Vertical(Hex(0x8DC3F2), Hex(0xE2F1FF)));
        foreach (var (x, y, size) in Scatter.Over(pen, h - 220, h - 200, 440, seed: 2))
            pen.Mountain(x, y, size * 880, size * 430, Hex(0xAECBF0));
        pen.Hills(h - 260, 30, 1300, 0xE1EEFC, 80);
        pen.Pine(250, h - 190, 0.7f, Hex(0x5FB39E), snowy: true);
        pen.Pine(w - 90, h - 170, 1, Hex(0x4AA590), snowy: true);
        pen.Hills(h - 160, 32, 1800, Brush.Vertical(White, Hex(0xEAF4FF)), 220);
        pen.Pine(110, h - 80, 1.2f, Hex(0x35967F), snowy: true);
        pen.Ellipse(w - 240, h - 66, 90, 16, 0xD3E4F8);
        // The outline sets the pale snowman off from the nearly white hill behind it.
        pen.Sprite(Draw.Outlined(Pictures.Get("snowman-without-snow"), Hex(0xC3D9F3), 0.015f), w - 240, h - 160, 220);
        foreach (var (x, y, size) in Scatter.Over(pen, 0, h - 200, 170))
            pen.Circle(x, y, size * size * 8, White.WithAlpha(0.8f));
    }

    public static void Desert(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        pen.Fill(Brush.Vertical(Hex(0x9ADBF5), Hex(0xFFF0CC), Hex(0xFFDDA3)));
        Skies.Sun(pen, 240, 220, 90, 0xFFF2A8);
        pen.Cloud(w * 0.66f, 230, 0.9f, White.WithAlpha(0.65f));
        // The smaller pyramid goes first because the larger one overlaps it between w - 560 and w
        // - 330; the dunes that follow then bury both bases.
        Pyramid(pen, w - 520, h - 260, 190);
        Pyramid(pen, w - 270, h - 250, 290);
        pen.Hills(h - 310, 30, 1250, 0xFAD792, 20);
        pen.Hills(h - 220, 42, 1600, 0xF5C676, 170);
        pen.Hills(h - 120, 34, 2000, 0xEDB25F, 50);
        foreach (var (x, y, size) in Scatter.Over(pen, h - 70, h - 15, 260))
            pen.Path($"M{x} {y}q{size * 40}-16 {size * 80} 0", Brush.Stroke(Hex(0xDE9D4A), 6));
        pen.Picture("cactus", 130, h - 195, 250);
        pen.Rock(250, h - 72, 0.6f, Hex(0xCF9463));
        pen.Picture("two-hump-camel", w - 170, h - 140, 180);
    }

    public static void Sunset(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        // Naming the last colour twice keeps the lowest stretch of sky in one flat tone.
        pen.Fill(Brush.Vertical(Hex(0x9B86E8), Hex(0xFFA9B0), Hex(0xFFD79A), Hex(0xFFD79A)));
        Skies.Sun(pen, w * 0.7f, h - 400, 130, 0xFFF4C2);
        foreach (var (x, y, size) in Scatter.Over(pen, 90, h * 0.42f, 480, seed: 8))
            pen.Cloud(x, y, size, Hex(0xFFE3E0, 0.55f));
        foreach (var (x, y, size) in Scatter.Over(pen, h - 190, h - 170, 400, seed: 5))
            pen.Mountain(x, y, size * 900, size * 300, Hex(0xE296B4), snowy: false);
        pen.Hills(h - 220, 34, 1200, 0xB277B8, 100);
        pen.Hills(h - 120, 30, 1700, 0x7A5AA6, 10);
        pen.Pine(100, h - 70, 1.1f, Hex(0x59468C));
        pen.Pine(240, h - 80, 0.7f, Hex(0x59468C));
        pen.Pine(w - 110, h - 50, 0.95f, Hex(0x59468C));
    }

    /// <summary>
    /// The bands are shallow against their spacing, so the present callers get one row of each: on
    /// a page 1920 wide, 9 tufts and 6 daisies. The daisies come second, to lie over the blades. A
    /// top close to the page's bottom would turn the bands upside down.
    /// </summary>
    private static void Grass(Pen pen, float top, Color blades)
    {
        foreach (var (x, y, size) in Scatter.Over(pen, top + 20, pen.Height - 5, 210))
            pen.Tuft(x, y, blades, size * 0.8f);
        foreach (var (x, y, size) in Scatter.Over(pen, top + 10, pen.Height - 15, 330, seed: 3))
            pen.Daisy(x, y, White, size * 0.75f);
    }

    /// <summary>
    /// Here x and y mark the middle of the barn's foot, and heights are negative because y grows
    /// downwards. The walls rise 170 and the gable peaks at 300.
    /// </summary>
    private static void Barn(Pen pen, float x, float y)
    {
        using (pen.At(x, y))
        {
            pen.Path("M-135 0v-170l45-85 90-45 90 45 45 85V0z", 0xEB5E5E);
            pen.Path("M-148-155l55-103L0-305l93 47 55 103", Brush.Stroke(Hex(0x8A4A4A), 22));
            pen.Box(-62, -130, 124, 130, Brush.Solid(Hex(0xC94A50)).Outlined(White, 10));
            pen.Path("M-62-130L62 0M62-130L-62 0", Brush.Stroke(White, 9));
            pen.Circle(0, -205, 26, Brush.Solid(Hex(0xFFE08A)).Outlined(White, 9));
        }
    }

    /// <summary>
    /// The base is twice the height, with x at its middle. The second polygon must follow the
    /// first, since it shades the right-hand 35% of the same face: for a height of 100, from x + 30
    /// to x + 100.
    /// </summary>
    private static void Pyramid(Pen pen, float x, float y, float height)
    {
        pen.Polygon([new(x - height, y), new(x, y - height), new(x + height, y)], 0xF5CB86);
        pen.Polygon([new(x + height * 0.3f, y), new(x, y - height), new(x + height, y)], 0xE3AC66);
    }
}
