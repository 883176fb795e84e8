/*
 * Turns a level's data into a sprite for one of its two pictures. The public Paint picks the prop
 * list and passes a drawing callback to Draw.Sprite; the private Paint fills the sky, adds the
 * ground and then lays the props over it. Both pictures of a level share the ground, so only their
 * props can make them differ.
 */
namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>
/// Paints one picture of a level in greys only, so that either tint shows every difference. Each prop is greyed on its
/// own, so that a change in one leaves every other pixel as it was.
/// </summary>
public static class FaultPicture
{
    public const int Width = 760;
    public const int Height = 600;

    private static readonly Color Sky = Color.Hex(0x303030);
    private static readonly Color Land = Color.Hex(0x4A4A4A);
    private static readonly Color Line = Color.Hex(0x5E5E5E);

    public static Sprite Paint(FaultLevel level, bool second) =>
        Draw.Sprite(
            Width,
            Height,
            pen => Paint(pen, level.Ground, second ? level.Second : level.First),
            "FaultPicture"
        );

    private static void Paint(Pen pen, FaultGround ground, IEnumerable<FaultProp> props)
    {
        pen.Fill(Sky);
        switch (ground)
        {
            case FaultGround.Meadow:
                pen.Hills(Height * 0.55f, 40, Width, Land);
                break;
            case FaultGround.Room:
                pen.Box(0, Height * 0.62f, Width, Height * 0.38f, Land);
                pen.Box(Width * 0.62f, 40, 200, 150, Brush.Stroke(Line, 10), radius: 12);
                break;
            case FaultGround.Sea:
                pen.Box(0, Height * 0.45f, Width, Height * 0.55f, Land);
                // Three dashed waves at 0.55, 0.68 and 0.81 of the height, which is y 330, 408 and
                // 486, all below the waterline at 270.
                for (var row = 0; row < 3; row++)
                    pen.Line(
                        0,
                        Height * (0.55f + 0.13f * row),
                        Width,
                        Height * (0.55f + 0.13f * row),
                        Line,
                        4,
                        dash: 30
                    );
                break;
            case FaultGround.Night:
                pen.Circle(Width * 0.85f, 80, 44, Line);
                pen.Box(0, Height * 0.8f, Width, Height * 0.2f, Land);
                break;
        }
        // Array order is drawing order: where props overlap, the later one covers the earlier.
        foreach (var prop in props)
        {
            // The pen's origin moves to the prop's point first, so the sprite is drawn at 0, 0 and
            // both the turn and the mirroring work about its own centre.
            using (pen.At(prop.X, prop.Y, degrees: prop.Turn))
            using (pen.Scaled(prop.Mirrored ? -1 : 1, 1))
                pen.Sprite(Pictures.Grey(prop.Picture), 0, 0, prop.Size);
        }
    }
}
