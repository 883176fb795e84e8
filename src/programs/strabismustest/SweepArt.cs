/*
 * Draws the sweep's sprites in code: a dial for each target, the countdown with its goggles
 * prompt, and separate lit and unlit marks. The lists are built once, when the class is
 * initialised, and are indexed directly by mark number or by seconds left. Dials and single marks
 * share PaintMark, so they keep the same look at different sizes.
 */
namespace Lumora.Programs.StrabismusTest;

/// <summary>The pictures that the eye follows.</summary>
public static class SweepArt
{
    /// <summary>
    /// A lit mark on the rim reaches 440 + 80 = 520 from the centre, which just fits within half of
    /// this side, 530.
    /// </summary>
    public const int DialSide = 1060;

    private const float HourRadius = 440;

    /// <summary>
    /// Static initialisers run in textual order, so both colours must stay above the sprite lists
    /// whose painters read them.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x16203F);
    private static readonly Color Dim = Color.Hex(0x3A4A80);

    /// <summary>The direction pictures: the target in the middle, then at each hour.</summary>
    public static IReadOnlyList<Sprite> TimeMangerList { get; } =
    [
        .. Enumerable
            .Range(0, MarkLine.Marks)
            .Select(hour => Draw.Sprite(DialSide, DialSide, pen => PaintDial(pen, hour), $"hour {hour}")),
    ];

    /// <summary>The countdown's pictures, by the seconds left.</summary>
    public static IReadOnlyList<Sprite> Countdown { get; } =
    [
        .. Enumerable
            .Range(0, VrCountdown.Seconds + 1)
            .Select(left => Draw.Sprite(600, 600, pen => PaintCountdown(pen, left), $"{left}")),
    ];

    public static Sprite Start { get; } = Draw.Sprite(600, 600, PaintStart, "start");

    /// <summary>The mark to look at.</summary>
    public static IReadOnlyList<Sprite> Lit { get; } = Marks(isLit: true);

    /// <summary>Every other mark.</summary>
    public static IReadOnlyList<Sprite> Unlit { get; } = Marks(isLit: false);

    private static Sprite[] Marks(bool isLit) =>
        [
            .. Enumerable
                .Range(0, MarkLine.Marks)
                .Select(number => Draw.Sprite(100, 100, pen => PaintMark(pen, new(50), 50, number, isLit))),
        ];

    private static void PaintMark(Pen pen, Vector2 at, float radius, int number, bool isLit)
    {
        // The lit mark is a white disc with a gold one at 90% on top, which leaves a white rim: 5
        // wide at radius 50.
        pen.Circle(at.X, at.Y, radius, isLit ? Color.White : Dim);
        if (isLit)
            pen.Circle(at.X, at.Y, radius * 0.9f, Theme.Gold);
        pen.Text($"{number}", at.X, at.Y, radius * 1.2f, isLit ? Night : Color.White);
    }

    private static void PaintDial(Pen pen, int lit)
    {
        // Mark 0 is the centre. The negative Y turns an upward direction into the pen's downward
        // axis; without it the dial would be upside down.
        static Vector2 Place(int hour) =>
            hour == 0 ? Vector2.Zero : EyePlan.Towards(hour) * new Vector2(HourRadius, -HourRadius);
        using var centred = pen.At(DialSide / 2f, DialSide / 2f);
        pen.Circle(0, 0, HourRadius, Brush.Stroke(Dim, 6));
        pen.Line([Vector2.Zero, Place(lit)], Theme.Gold, 8, dash: 20);
        // Marks are painted after the dashed line so that they cover its ends. For target 0 the
        // line has no length.
        for (var hour = 0; hour < MarkLine.Marks; hour++)
            PaintMark(pen, Place(hour), hour == lit ? 80 : 42, hour, hour == lit);
    }

    private static void PaintCountdown(Pen pen, int left)
    {
        pen.Circle(300, 300, 230, Brush.Stroke(Dim, 28));
        // The arc starts at the top and shrinks with the time left: half the seconds give about
        // 180 degrees, and zero gives none. Multiplying by the float first avoids integer
        // division.
        pen.Arc(300, 300, 230, -90, 359.9f * left / VrCountdown.Seconds, Theme.Gold, 28);
        pen.Text($"{left}", 300, 300, 240, Color.White);
    }

    private static void PaintStart(Pen pen)
    {
        pen.Picture("goggles", 300, 220, 360);
        pen.Text("请戴好VR眼镜", 300, 470, 72, Color.White);
    }
}
