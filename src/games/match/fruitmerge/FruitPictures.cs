/*
 * Draws eleven fruits on 200-pixel canvases and scales them to one unit wide, the size
 * FruitTemplates multiplies by a fruit's diameter. Fruit paints the shared layers and calls one
 * markings method between the body and the outline. Markings use coordinates centred on the fruit,
 * with negative y upwards, and may run past the rim because they are clipped. Around and
 * pen.Mirrored repeat a shape by turning or reflecting it.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>The smiling fruits. Each has markings of its own, so that they differ without their colours too.</summary>
internal static class FruitPictures
{
    /// <summary>
    /// With half of the 6-pixel outline the disc reaches 99, just inside the canvas, whose middle
    /// is at 100.
    /// </summary>
    private const float Radius = 96;

    private static readonly Color Leaf = Color.Hex(0x3FA84F);
    private static readonly Color Dark = Color.Hex(0x3A2433);

    /// <summary>
    /// The order must follow FruitKind, since a sprite is looked up by the number of its kind; a
    /// swap would show the wrong fruit without any error.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Fruit(0xA55BC4, Mangosteen),
        Fruit(0xF5484F, Apple),
        Fruit(0xFF9A2E, Orange),
        Fruit(0xFFD92E, Lemon),
        Fruit(0x9A6B3C, Kiwi),
        Fruit(0xFF6240, Tomato),
        Fruit(0xFFA9B0, Peach),
        Fruit(0xFFC233, Pineapple),
        Fruit(0x8A5A3B, Coco),
        Fruit(0x3DAE55, Watermelon),
        Fruit(0x6FD465, GiantMelon),
    ];

    /// <param name="markings">Draws round the origin, which is the middle of the fruit.</param>
    private static Sprite Fruit(uint rgb, Action<Pen> markings) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    var skin = Color.Hex(rgb);
                    using var centred = pen.At(100, 100);
                    pen.Circle(0, 0, Radius, Brush.Vertical(skin.Lighter(0.22f), skin));
                    // The clip ends with this block. Shine, outline and face come afterwards, so
                    // that no marking can cover them.
                    using (pen.ClipCircle(0, 0, Radius))
                        markings(pen);
                    pen.Arc(0, 0, 80, 200, 32, Color.White.WithAlpha(0.6f), 9);
                    pen.Circle(0, 0, Radius, Brush.Stroke(skin.Darker(0.38f), 6));
                    Face(pen);
                }
            )
            .WithWidth(1);

    private static void Face(Pen pen)
    {
        // Draws the right half and reflects it about x = 0. The white glint follows the eye, or
        // the eye would hide it.
        pen.Mirrored(
            0,
            () =>
            {
                pen.Ellipse(44, 22, 12, 8, Color.Hex(0xFF5C7A, 0.5f));
                pen.Ellipse(26, 2, 9, 12, Dark);
                pen.Circle(24, -3, 3.6f, Color.White);
            }
        );
        pen.Path("M-13 20q13 16 26 0", Brush.Stroke(Dark, 6));
    }

    /// <summary>
    /// Paints the same shape count times, evenly turned about the pen's current origin. Disposing
    /// each turn keeps the angles from adding up, and 360f avoids integer division: with 14 copies
    /// the step is about 25.7 degrees, not 25.
    /// </summary>
    private static void Around(Pen pen, int count, Action paint)
    {
        for (var i = 0; i < count; i++)
        {
            using (pen.At(0, 0, degrees: 360f * i / count))
                paint();
        }
    }

    private static void Mangosteen(Pen pen)
    {
        // Moves the origin up to the crown, so that Around turns the four leaves about that point
        // and not about the middle of the fruit.
        using var top = pen.At(0, -70);
        Around(pen, 4, () => pen.Circle(22, 14, 24, Brush.Solid(Color.Hex(0xA5DB5E)).Outlined(Leaf, 4)));
        pen.Circle(0, 0, 11, Leaf);
    }

    private static void Apple(Pen pen)
    {
        pen.Path("M-24-50q24 14 48 0M0-44q-2-24-12-38", Brush.Stroke(Color.Hex(0x7A2A22), 8));
        pen.Path("M2-58q12-36 52-22q-14 34-52 22z", 0x8FE06A);
    }

    private static void Orange(Pen pen)
    {
        // The tiny strokes make dots, two to a turn at about 70 and 81 from the middle, so nine
        // turns give 18.
        Around(pen, 9, () => pen.Path("M0 70v1M14 80v1", Brush.Stroke(Color.Hex(0xD9680F), 7)));
        pen.Mirrored(0, () => pen.Path("M0-62q10-28 42-16q-12 28-42 16z", Leaf));
    }

    private static void Lemon(Pen pen)
    {
        pen.Circle(0, 0, 84, 0xFFFBE0);
        Around(pen, 8, () => pen.Pie(6, 2.5f, 70, 2, 41, 0xFFE24D));
    }

    private static void Kiwi(Pen pen)
    {
        pen.Circle(0, 0, 85, Brush.Radial(Color.Hex(0xFBFFD6), Color.Hex(0xD5F08A), Color.Hex(0x74C72F)));
        Around(pen, 14, () => pen.Ellipse(0, 64, 3.6f, 8, Dark));
    }

    private static void Tomato(Pen pen)
    {
        pen.Mirrored(0, () => pen.Path("M30-56q58 50 18 128", Brush.Stroke(Color.Hex(0xDB3F22), 5)));
        // Flattens just the star, as the ribs are already drawn. Its centre is squeezed too, from
        // -104 to about -64.
        using var flattened = pen.Scaled(1, 0.62f);
        pen.Star(0, -104, 62, Leaf, points: 6, inner: 0.38f, rounding: 4);
    }

    private static void Peach(Pen pen)
    {
        pen.Circle(-30, -60, 80, Brush.Solid(Color.Hex(0xFF6F91, 0.7f)).Blurred(36));
        pen.Path("M0-96q30 28 22 62", Brush.Stroke(Color.Hex(0xD9506F), 6));
        pen.Mirrored(0, () => pen.Path("M0 92q14-48 66-34q-16 44-66 34z", Leaf));
    }

    private static void Pineapple(Pen pen)
    {
        // Seven slanted lines, starting at x = -200 to 64, cross their reflections to form the
        // lattice. The first ones start left of the fruit because each runs 200 to the right on
        // its way down.
        for (var x = -200; x < 100; x += 44)
        {
            // A for variable is shared by the lambdas that capture it; the copy gives each its own
            // start.
            var from = x;
            pen.Mirrored(0, () => pen.Line(from, -100, from + 200, 100, Color.Hex(0xDB8A14), 4));
        }
        // A soft patch over the lattice keeps the lines from running through the face, which is
        // drawn later.
        pen.Ellipse(0, 10, 58, 36, Brush.Solid(Color.Hex(0xFFD25E)).Blurred(8));
        pen.Star(0, -92, 62, Leaf, points: 10, inner: 0.55f, rounding: 3);
    }

    private static void Coco(Pen pen)
    {
        Around(pen, 18, () => pen.Line(0, 82, 6, 92, Color.Hex(0x5E3A24), 3));
        // Covers the shell out to 76, which leaves the short hairs, at 82 and beyond, visible on
        // the brown rim.
        pen.Circle(0, 0, 76, Color.White);
        pen.Circle(0, 0, 60, Brush.Vertical(Color.Hex(0xDDE8EE), Color.Hex(0xF7FBFD)));
    }

    private static void Watermelon(Pen pen)
    {
        pen.Circle(0, 0, 86, 0xEFFBD0);
        pen.Circle(0, 0, 78, Brush.Radial(Color.Hex(0xFF8E96), Color.Hex(0xFF5468)));
        Around(pen, 9, () => pen.Path("M0 52q8 12 0 15q-8-3 0-15z", Dark));
    }

    private static void GiantMelon(Pen pen)
    {
        var stripe = Brush.Stroke(Color.Hex(0x23853F), 13);
        pen.Mirrored(0, () => pen.Path("M10-96q44 30 40 56t8 44t-10 44t-38 48M40-96q70 96 0 192", stripe));
        // This stripe lies on the axis of reflection, so it is drawn once, outside Mirrored.
        pen.Path("M0 52v44", stripe);
        pen.Picture("crown", 0, -56, 74);
    }
}
