/*
 * Draws round plates of scattered dots, coloured by whether they lie on a hidden figure. Each
 * figure is a path of points; Plate scatters the dots, and IsOn decides from the distance to that
 * path which palette a dot draws from. The palettes and sizes must stand above the plates, because
 * static members are initialised in the order of the text.
 */
namespace Lumora.Programs.Questionnaire;

/// <summary>Plates of dots in which a figure differs from its ground by hue, while lightness varies at random.</summary>
public static class ColourPlates
{
    private const int Side = 720;
    private const float Radius = 345;
    /// <summary>
    /// Dots whose centre lies within 40 of the path belong to the figure, making strokes 80 wide.
    /// </summary>
    private const float HalfStroke = 40;
    private const int TriesPerSize = 2500;

    private static readonly float[] DotSizes = [16, 13, 10, 7, 5];
    private static readonly uint[] Reds = [0xE08A5A, 0xD9744E, 0xEDA474, 0xCF7F5C];
    private static readonly uint[] Greens = [0x9DA65C, 0x84985A, 0xB5B873, 0x8FA06B];

    public static Sprite Two { get; } =
        Plate(1, Reds, Greens, [.. Arc(0, -95, 110, 190, 400), new(-115, 200), new(130, 200)]);
    public static Sprite Seven { get; } = Plate(2, Greens, Reds, [new(-130, -190), new(130, -190), new(-30, 220)]);
    public static Sprite Five { get; } =
        Plate(3, Reds, Greens, [new(115, -205), new(-85, -205), .. Arc(-5, 85, 130, 230, 510)]);
    public static Sprite Triangle { get; } =
        Plate(4, Greens, Reds, [new(0, -230), new(205, 135), new(-205, 135), new(0, -230)]);
    public static Sprite Ring { get; } = Plate(5, Reds, Greens, [.. Arc(0, 0, 185, 0, 360)]);

    /// <summary>
    /// Both ends are included when the span divides by 10: from 190 to 400 gives 210 / 10 + 1 = 22
    /// points.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float x, float y, float radius, int fromDegrees, int toDegrees) =>
        Enumerable
            .Range(0, (toDegrees - fromDegrees) / 10 + 1)
            .Select(step => new Vector2(x, y) + Vector2.FromAngle(fromDegrees + 10 * step) * radius);

    private static Sprite Plate(int seed, uint[] figure, uint[] ground, Vector2[] stroke) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                var random = new RandomSource(seed);
                using var centred = pen.At(Side / 2f, Side / 2f);
                pen.Circle(0, 0, Side / 2f, Theme.Paper);
                foreach (var (at, size) in Scatter(random))
                    pen.Circle(at.X, at.Y, size, random.Pick(IsOn(stroke, at) ? figure : ground));
            }
        );

    /// <summary>Large dots first, then ever smaller ones into the gaps.</summary>
    private static List<(Vector2 At, float Size)> Scatter(RandomSource random)
    {
        List<(Vector2 At, float Size)> dots = [];
        foreach (var size in DotSizes)
        {
            for (var attempt = 0; attempt < TriesPerSize; attempt++)
            {
                var at = random.InsideCircle * (Radius - size);
                // Sizes are radii, so dots of 16 and 13 need centres at least 30 apart.
                if (!dots.Exists(dot => Vector2.Distance(dot.At, at) < dot.Size + size + 1))
                    dots.Add((at, size));
            }
        }
        return dots;
    }

    /// <summary>
    /// Measures from the nearest point of each segment. The clamp keeps that point between the
    /// ends: on a segment from 0 to 100, a dot at 130 is measured from 100, so 30 away and on the
    /// figure. Neighbouring points must differ, or the division would be by zero.
    /// </summary>
    private static bool IsOn(Vector2[] stroke, Vector2 point) =>
        stroke
            .Zip(
                stroke.Skip(1),
                (from, to) =>
                    Vector2.Lerp(
                        from,
                        to,
                        Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared())
                    )
            )
            .Any(nearest => Vector2.Distance(nearest, point) < HalfStroke);
}
