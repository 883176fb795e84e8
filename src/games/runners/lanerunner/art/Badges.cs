/*
 * Draws the power-ups' badges once, as static sprites on a square of 200. Badge paints the shared
 * disc, and each field supplies a colour and the sign that goes on top.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The power-ups' pictures, on the road and beside the score.</summary>
internal static class Badges
{
    private const int Side = 200;
    private const float Middle = Side / 2f;

    public static readonly Sprite Sprint = Badge(Theme.Violet, pen => pen.Picture("high-voltage", Middle, Middle, 130));
    public static readonly Sprite Magnet = Badge(Theme.Sky, pen => pen.Picture("magnet", Middle, Middle, 120));
    public static readonly Sprite Multiply = Badge(
        Theme.UnderWhiteText(Theme.Pink),
        pen => pen.Text("×2", Middle, Middle, 92, Color.White)
    );
    /// <summary>
    /// Two chevrons, one above the other, with their tips at heights 58 and 102 and both centred on
    /// x = 100.
    /// </summary>
    public static readonly Sprite DoubleJump = Badge(
        Theme.UnderWhiteText(Theme.Green),
        pen => pen.Path("M62 96l38-38 38 38M62 140l38-38 38 38", Brush.Stroke(Color.White, 20))
    );

    private static Sprite Badge(Color colour, Action<Pen> paint) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Circle(Middle, Middle, 90, Brush.Vertical(colour.Lighter(0.15f), colour).Outlined(Color.White, 12));
                paint(pen);
            }
        );
}
