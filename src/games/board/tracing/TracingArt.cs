/*
 * Holds the sounds, colours and pictures of the tracing game, and paints each character from its
 * TracingGlyph. Character draws the body in two passes and then, for the guided picture, the
 * arrows along each stroke. Its measures are tied to those of TracingGlyph and TracingCharacter,
 * so that the picture covers the colliders and points in the world.
 */
namespace Lumora.Games.Board.Tracing;

public static class TracingArt
{
    /// <summary>
    /// The ink lies below the points, so their numbers stay readable, and the hand lies above both.
    /// </summary>
    public const int InkOrder = 1;
    public const int PointOrder = 2;
    public const int HandOrder = 3;

    private const int MostPoints = 9;
    /// <summary>
    /// The grid covers 100 * 0.062 * 100 = 620 pixels, which leaves 80 on each side for the body
    /// and its outline, which reach about 58 beyond the grid.
    /// </summary>
    private const int CharacterPixels = 780;
    private const float PixelsPerUnit = 100;
    /// <summary>
    /// In grid units, about 16.8: the painted body is as wide as the collider, 1.04 in the world.
    /// </summary>
    private const float BodyWidth = 2 * TracingCharacter.BodyRadius / TracingGlyph.UnitsPerGrid;

    /// <summary>In steps of a stroke's line.</summary>
    private const int ArrowSpacing = 4;

    public static readonly AudioClip Positive = Sfx.Correct.Varied("tracing");
    public static readonly AudioClip Wrong = Sfx.Wrong.Varied("tracing");
    public static readonly AudioClip Cheering = Synth.Mix(Sfx.LevelUp.Varied("tracing"), Sfx.Applause.AtVolume(0.4f));

    public static readonly IReadOnlyList<Color> Inks =
    [
        Theme.Orange,
        Theme.Blue,
        Theme.Green,
        Theme.Violet,
        Theme.Pink,
        Theme.Red,
    ];

    /// <summary>Held by the tip of its pen.</summary>
    public static readonly Sprite Hand = Pictures.Trimmed("writing-hand").WithWidth(1.3f) with
    {
        Pivot = new(0.02f, 0.04f),
    };

    /// <summary>A writing pad on a wooden desk.</summary>
    public static readonly Sprite Desk = Draw.Sprite(
        1140,
        950,
        pen =>
        {
            pen.Sprite(Backdrops.WoodenTable(1140, 950), 570, 475, 1140);
            pen.Box(70, 40, 1000, 878, Brush.Solid(Theme.Paper).Shadowed(), radius: 24);
            for (var y = 100; y < 900; y += 84)
            {
                pen.Circle(96, y, 10, 0xC99A66);
                pen.Box(48, y - 6, 50, 12, Theme.SoftInk, radius: 6);
            }
            pen.Picture("crayon", 1060, 100, 130);
            pen.Picture("pencil", 1060, 856, 140);
        }
    );

    /// <summary>The copybook's lines, and Piko looking on.</summary>
    public static readonly Sprite Ruling = Draw.Sprite(
        920,
        640,
        pen =>
        {
            pen.Line(30, 10, 900, 10, Theme.Sky, 4);
            pen.Line(30, 320, 900, 320, Theme.Sky, 4, dash: 16);
            pen.Line(30, 630, 900, 630, Theme.Pink.Lighter(0.4f), 4);
            pen.Sprite(Mascot.Pointing, 92, 556, 140);
        }
    );

    private static readonly Sprite[] Badges = [.. Enumerable.Range(1, MostPoints).Select(PaintBadge)];

    /// <summary>
    /// Takes 1 to MostPoints; a glyph with more points fails here unless MostPoints is raised.
    /// </summary>
    public static Sprite Badge(int number) => Badges[number - 1];

    /// <summary>
    /// Runs inside the constructor of TracingGlyph, which must have filled Strokes and Points by
    /// then.
    /// </summary>
    public static Sprite Character(TracingGlyph glyph, bool withArrows) =>
        Draw.Sprite(
            CharacterPixels,
            CharacterPixels,
            pen =>
            {
                using var centred = pen.At(CharacterPixels / 2f, CharacterPixels / 2f);
                // The wider pass leaves an outline of one grid unit on each side. It covers all
                // strokes before the fill begins, so no outline cuts through a crossing.
                PaintBody(pen, glyph, Brush.Stroke(Theme.Ink, BodyWidth + 2));
                PaintBody(pen, glyph, Brush.Stroke(Color.Hex(withArrows ? 0xFFEFB5u : 0xDDF2FFu), BodyWidth));
                foreach (var stroke in withArrows ? glyph.Strokes : [])
                    PaintArrows(pen, glyph, stroke);
            }
        );

    private static void PaintBody(Pen pen, TracingGlyph glyph, Brush brush)
    {
        const float scale = TracingGlyph.UnitsPerGrid * PixelsPerUnit;
        const float corner = -TracingGlyph.GridSize / 2 * scale;
        // The scale applies to the brush too, which is why its widths are in grid units. The
        // corner at -310 pixels puts grid place (50, 50) in the middle of the picture.
        using var grid = pen.At(corner, corner, scale);
        foreach (var stroke in glyph.Strokes)
            pen.Path(stroke.Path, brush);
    }

    /// <summary>Leaves out the arrows that would lie under a point or where strokes overlap.</summary>
    private static void PaintArrows(Pen pen, TracingGlyph glyph, TracingGlyph.Stroke stroke)
    {
        var others = glyph.Strokes.TakeWhile(other => other != stroke).SelectMany(other => other.Line).ToList();
        // The first and last places are left out because the heading is taken from the neighbours
        // on both sides.
        for (var i = 1; i < stroke.Line.Count - 1; i++)
        {
            var place = stroke.Line[i];
            bool IsNear(IEnumerable<Vector2> places, float reach) =>
                places.Any(other => Vector2.Distance(other, place) < reach);
            if (IsNear(glyph.Points, 0.66f) || IsNear(others, 0.4f))
                continue;
            var pixel = (place - TracingGlyph.Center) * PixelsPerUnit;
            var heading = stroke.Line[i + 1] - stroke.Line[i - 1];
            // The world's y points up and the picture's down, so both the place and the angle are
            // negated: a place 1 above the centre lands at pixel y -100.
            using (pen.At(pixel.X, -pixel.Y, degrees: -heading.Angle))
                pen.Path("M-8 -16L10 0L-8 16", Brush.Stroke(Color.Hex(0xC9661C), 8));
            // Keeps a stroke that returns over itself from getting a second arrow on top of this
            // one.
            others.Add(place);
            // With the loop's own increment this moves on four places, about 0.75 in the world; a
            // skipped place moves on only one.
            i += ArrowSpacing - 1;
        }
    }

    private static Sprite PaintBadge(int number) =>
        Draw.Sprite(
            84,
            84,
            pen =>
            {
                pen.Circle(42, 42, 35, Brush.Solid(Theme.Ink).Outlined(Color.White, 5));
                pen.Text($"{number}", 42, 42, 48, Color.White);
            }
        );
}
