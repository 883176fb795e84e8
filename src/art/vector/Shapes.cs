using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Lumora.Art;

/// <summary>
/// White and light grey shapes to be tinted. The plain ones are one unit wide; the sliced ones are measured in pixels,
/// 100 to the unit, and stretch to any size.
/// </summary>
public static class Shapes
{
    private const int Side = 128;
    private const float Middle = Side / 2f;

    // A hair inside the texture, so that the rim is smooth all the way round.
    private const float Radius = Middle - 0.5f;
    private const int SlicedMiddle = 4;

    private static readonly Color White = Color.White;
    private static readonly Color Faded = Color.White.WithAlpha(0);
    private static readonly ConcurrentDictionary<(string Kind, int Radius, int Detail), Sprite> Sized = new();

    public static Sprite Square => Sprite.White;
    public static Sprite Circle { get; } = Unit(pen => pen.Circle(Middle, Middle, Radius, White));
    public static Sprite Ring { get; } = RingOf(16);
    public static Sprite ThinRing { get; } = RingOf(6);
    public static Sprite DashedRing { get; } =
        Unit(pen =>
        {
            for (var degrees = 0; degrees < 360; degrees += 30)
                pen.Arc(Middle, Middle, Radius - 3, degrees, 15, White, 6);
        });

    /// <summary>Fades from the middle to nothing: a light, or in black a shadow on the ground.</summary>
    public static Sprite Glow { get; } =
        Unit(pen =>
            pen.Circle(
                Middle,
                Middle,
                Radius,
                Brush.Radial(White, White.WithAlpha(0.85f), White.WithAlpha(0.5f), White.WithAlpha(0.15f), Faded)
            )
        );

    /// <summary>Solid at the top, clear at the bottom.</summary>
    public static Sprite Fade { get; } = Unit(pen => pen.Fill(Brush.Vertical(White, Faded)));

    /// <summary>Points up.</summary>
    public static Sprite Triangle { get; } =
        Unit(pen => pen.Polygon([new(Middle, 2), new(Side, 120), new(0, 120)], White, 12));
    public static Sprite Diamond { get; } = Unit(pen => pen.Regular(Middle, Middle, Middle, 4, White, 8));
    public static Sprite Pentagon { get; } = Unit(pen => pen.Regular(Middle, 69, 66, 5, White, 8));

    /// <summary>With a corner at the top: one unit from corner to corner.</summary>
    public static Sprite Hexagon { get; } = Unit(pen => pen.Regular(Middle, Middle, Middle, 6, White, 6));
    public static Sprite Star { get; } = Unit(pen => pen.Star(Middle, 70, 70, White, rounding: 8));
    public static Sprite Sparkle { get; } =
        Unit(pen => pen.Path("M64 0Q70 58 128 64Q70 70 64 128Q58 70 0 64Q58 58 64 0z", White));
    public static Sprite Heart { get; } =
        Unit(pen => pen.Path("M64 120C22 94 2 70 2 44a33 33 0 0 1 62-16a33 33 0 0 1 62 16c0 26-20 50-62 76z", White));
    public static Sprite Drop { get; } =
        Unit(pen => pen.Path("M64 2C84 32 108 54 108 82a44 44 0 0 1-88 0C20 54 44 32 64 2z", White));

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } =
        Unit(pen =>
            pen.Polygon(
                [new(2, 44), new(66, 44), new(66, 10), new(128, 64), new(66, 118), new(66, 84), new(2, 84)],
                White,
                7
            )
        );

    /// <summary>Beams that fade outward, to turn behind a prize.</summary>
    public static Sprite Rays { get; } =
        Unit(pen =>
        {
            pen.Circle(Middle, Middle, Radius, Brush.Radial(White, White.WithAlpha(0.6f), Faded));
            for (var degrees = 0; degrees < 360; degrees += 30)
                pen.Pie(Middle, Middle, Side, degrees, 15, Brush.Eraser);
        });

    /// <summary>A glossy rounded block for boards and bricks; it can also be drawn sliced.</summary>
    public static Sprite Block { get; } =
        Unit(pen =>
        {
            pen.Box(2, 2, 124, 124, 0xB4B4B4, 22);
            pen.Box(2, 2, 124, 112, Brush.Vertical(Color.Hex(0xF2F2F2), Color.Hex(0xDEDEDE)), 22);
            pen.Path("M16 32q0-16 16-16h10", Brush.Stroke(White, 9));
        }) with
        {
            Border = new(48, 40, 28, 40),
        };

    /// <summary>A shaded ball with a highlight.</summary>
    public static Sprite Ball { get; } =
        Unit(pen =>
        {
            pen.Circle(Middle, Middle, Radius, 0xB8B8B8);
            using (pen.ClipCircle(Middle, Middle, Radius))
                pen.Circle(55, 53, 62, Brush.Radial(Color.Hex(0xF4F4F4), Color.Hex(0xE2E2E2)));
            using (pen.At(42, 34, degrees: -38))
                pen.Ellipse(0, 0, 19, 11, White);
        });

    public static Sprite Bubble { get; } =
        Unit(pen =>
        {
            pen.Circle(
                Middle,
                Middle,
                Radius - 2,
                Brush.Radial(White.WithAlpha(0.05f), White.WithAlpha(0.1f), White.WithAlpha(0.4f)).Outlined(White, 4)
            );
            pen.Arc(Middle, Middle, 46, 200, 50, White, 8);
        });

    /// <summary>Sliced. With a radius of half its height it is a pill.</summary>
    public static Sprite RoundedBox(int radius = 32) =>
        Sliced(radius, 0, pen => pen.Box(0, 0, pen.Width, pen.Height, White, radius));

    /// <summary>Sliced; the line lies inside the edge of the box.</summary>
    public static Sprite RoundedOutline(int radius = 32, int thickness = 6) =>
        Sliced(
            Math.Max(radius, thickness),
            thickness,
            pen =>
                pen.Box(
                    thickness / 2f,
                    thickness / 2f,
                    pen.Width - thickness,
                    pen.Height - thickness,
                    Brush.Stroke(White, thickness),
                    MathF.Max(0, radius - thickness / 2f)
                )
        );

    /// <summary>Sliced: the shadow or glow of a rounded box. Draw it <paramref name="blur"/> larger on every side.</summary>
    public static Sprite SoftBox(int radius = 32, int blur = 16) =>
        Sliced(
            radius + blur * 2,
            blur,
            pen =>
                pen.Box(
                    blur,
                    blur,
                    pen.Width - blur * 2,
                    pen.Height - blur * 2,
                    Brush.Solid(White).Blurred(blur * 0.75f),
                    radius
                )
        );

    private static Sprite RingOf(float thickness, [CallerMemberName] string name = "") =>
        Unit(pen => pen.Circle(Middle, Middle, Radius - thickness / 2, Brush.Stroke(White, thickness)), name);

    private static Sprite Unit(Action<Pen> paint, [CallerMemberName] string name = "") =>
        Draw.Sprite(Side, Side, paint, name).WithWidth(1);

    private static Sprite Sliced(int border, int detail, Action<Pen> paint, [CallerMemberName] string name = "")
    {
        var side = border * 2 + SlicedMiddle;
        return Sized.GetOrAdd(
            (name, border, detail),
            _ => Draw.Sprite(side, side, paint, name) with { Border = border }
        );
    }
}
