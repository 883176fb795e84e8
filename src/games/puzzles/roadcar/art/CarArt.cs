/*
 * Builds the sprites once and keeps them in static properties. Body and Wheel hold what the
 * variants share, and take only a paint and a badge, or a callback that draws the hub. The two
 * lists are read by index: Shelf pairs each place with a price and saves the index as owned or
 * chosen, so reordering a list changes what a player has.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The car's paints and wheels, and what it picks up.</summary>
internal static class CarArt
{
    /// <summary>
    /// Car gives the wheels' colliders this radius too, so that picture and physics keep the same
    /// size.
    /// </summary>
    public const float WheelRadius = 0.36f;

    private const string Shell =
        "M8 128V100Q8 82 30 78L52 26Q58 10 78 10H118Q136 10 144 24L170 74Q212 80 212 108V128Q212 138 200 138H20Q8 138 8 128Z";
    private const string Window = "M52 76L68 34Q72 24 84 24H114Q126 24 131 33L153 76Z";

    public static IReadOnlyList<Sprite> Paints { get; } =
    [
        Body(Theme.Red, "star"),
        Body(Theme.Blue, "dolphin"),
        Body(Theme.Green, "four-leaf-clover"),
        Body(Theme.Pink, "cherry-blossom"),
        Body(Theme.Violet, "high-voltage"),
        Body(Theme.Gold, "crown"),
    ];

    public static IReadOnlyList<Sprite> Wheels { get; } =
    [
        Wheel(pen =>
        {
            pen.Circle(0, 0, 30, Theme.Mist);
            pen.Star(0, 0, 28, Theme.SoftInk, inner: 0.3f);
        }),
        Wheel(pen => pen.Picture("soccer-ball", 0, 0, 84)),
        Wheel(pen => pen.Picture("cookie", 0, 0, 84)),
        Wheel(pen => pen.Picture("blossom", 0, 0, 84)),
        Wheel(pen =>
        {
            pen.Circle(0, 0, 36, Theme.Gold);
            pen.Picture("gem-stone", 0, 2, 54);
        }),
    ];

    public static Sprite Coin { get; } = Draw.Outlined(Props.Coin, Theme.Ink).WithWidth(0.9f);

    public static Sprite Can { get; } =
        Draw.Sprite(
            100,
            116,
            pen =>
            {
                // Spout and handle come first, so that the body covers their inner ends.
                pen.Line(26, 26, 14, 12, Theme.Ink, 16);
                pen.Box(48, 9, 36, 30, Brush.Stroke(Theme.Ink, 9), radius: 9);
                pen.Box(
                    12,
                    25,
                    78,
                    86,
                    Brush.Vertical(Theme.Green.Lighter(0.15f), Theme.Green.Darker(0.15f)).Outlined(Theme.Ink, 6),
                    radius: 16
                );
                // Centred on the body's box: 12 + 78 / 2 = 51 and 25 + 86 / 2 = 68.
                pen.Sprite(Shapes.Drop, 51, 68, 58);
            }
        );

    private static Sprite Body(Color paint, string badge) =>
        Draw.Sprite(
            220,
            144,
            pen =>
            {
                pen.Path(Shell, Brush.Vertical(paint.Lighter(0.2f), paint).Outlined(Theme.Ink, 5));
                pen.Path(Window, 0xDDF3FF);
                using (pen.Clip(Window))
                    pen.Sprite(Mascot.Standing, 102, 60, 76);
                // Drawn after the mascot, so that the frame covers the edge where the clip cuts it
                // off.
                pen.Path(Window, Brush.Stroke(Theme.Ink, 4));
                pen.Ellipse(199, 101, 8, 10, Brush.Solid(Color.Hex(0xFFF3A6)).Outlined(Theme.Ink, 3));
                pen.Box(10, 94, 9, 18, Theme.Orange, radius: 4);
                pen.Circle(110, 107, 22, Color.White);
                pen.Picture(badge, 110, 107, 34);
            }
        );

    private static Sprite Wheel(Action<Pen> hub) =>
        Draw.Sprite(
                100,
                100,
                pen =>
                {
                    // Moves the origin to the wheel's centre, which is why the hubs draw around 0,
                    // 0. It lasts until the callback ends, so the call to hub must stay inside.
                    using var axle = pen.At(50, 50);
                    pen.Circle(0, 0, 49, 0x2B3048);
                    hub(pen);
                }
            )
            .WithWidth(WheelRadius * 2);
}
