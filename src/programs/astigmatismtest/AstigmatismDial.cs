/*
 * Draws a white dial with 24 equal spokes, with or without numbers at their ends. Towards gives
 * the direction of a position, and both the painting and the number buttons of the test rely on
 * it, so that they line up.
 */
namespace Lumora.Programs.AstigmatismTest;

/// <summary>The dial's pictures. Its 24 positions run clockwise, with 24 at the top.</summary>
public static class AstigmatismDial
{
    public const int Positions = 24;
    public const int Side = 820;
    public const float NumberRadius = 362;

    public static Sprite Lines { get; } = Draw.Sprite(Side, Side, pen => Paint(pen, numbered: false), "dial");
    public static Sprite Numbered { get; } =
        Draw.Sprite(Side, Side, pen => Paint(pen, numbered: true), "numbered dial");

    /// <summary>From the middle towards a position, y up.</summary>
    public static Vector2 Towards(int number) => Vector2.FromAngle(90 - 360f * number / Positions);

    private static void Paint(Pen pen, bool numbered)
    {
        using var centred = pen.At(Side / 2f, Side / 2f);
        pen.Circle(0, 0, Side / 2f - 3, Brush.Solid(Color.White).Outlined(Theme.Mist, 4));
        for (var number = 1; number <= Positions; number++)
        {
            // The pen counts y downwards, so the direction is flipped.
            var way = Towards(number) * new Vector2(1, -1);
            pen.Line([way * 64, way * 305], Color.Black, 7);
            if (numbered)
                pen.Text($"{number}", way.X * NumberRadius, way.Y * NumberRadius, 44, Theme.Ink);
        }
        pen.Circle(0, 0, 10, Color.Black);
    }
}
