/*
 * Works out the geometry of one line and builds its nodes, while the static part paints the dial
 * behind it. Both multiply EyePlan.Towards by the same radius, so a line lands on the painted
 * spoke of its hour. The flat dial is an ellipse and the VR one a circle, which is why angles and
 * lengths are taken from the stretched end point and not from the hour.
 */
namespace Lumora.Programs.NumberedLine;

/// <summary>One line of the dial: it runs through the middle, from the opposite side to its hour.</summary>
public sealed class DialLine
{
    public const int Stars = 13;

    private const float BarWidth = 16;
    private const float NumberOffset = 76;

    private static readonly Color Night = Color.Hex(0x1B2650);
    private static readonly Color Spoke = Color.Hex(0x3A4A80);
    private static readonly Vector2 FlatRadius = new(860, 480);
    private static readonly Vector2 VrRadius = new(480);
    /// <summary>
    /// Both dials need the colours and radii above to be set already, so they must stay below them.
    /// </summary>
    private static readonly Sprite FlatDial = Dial(1920, 1080, FlatRadius);
    private static readonly Sprite VrDial = Dial(EyeStage.Side, EyeStage.Side, VrRadius);

    public DialLine(int hour, bool isVr)
    {
        var end = EyePlan.Towards(hour) * (isVr ? VrRadius : FlatRadius);
        // Star 0 lies at -end, star 6 in the middle and star 12 at end. The float in the divisor
        // prevents integer division, which would put all but the last at -end.
        LineStar = [.. Enumerable.Range(0, Stars).Select(star => Vector2.Lerp(-end, end, star / (Stars - 1f)))];
        var across = Vector2.Normalize(new(-end.Y, end.X));
        // Flips the perpendicular so that numbers stand on the positive Y side whichever way the
        // line points: ends (860, 0) and (-860, 0) both give (0, 76).
        NumberPlace = (across.Y < 0 ? -across : across) * NumberOffset;

        // On the flat ellipse the direction (0.5, 0.866), at 60 degrees, becomes (430, 416), at
        // about 44.
        var angle = float.RadiansToDegrees(MathF.Atan2(end.Y, end.X));
        Image Bar(Color colour) =>
            new Node("Bar").Add(new Image { Color = colour }).Sized(2 * end.Length(), BarWidth).Turned(angle);
        Node = Ui.Group(Bar(Color.Hex(0x6879B8)));
        if (!isVr)
        {
            ProgressBar = Bar(Theme.Gold).Under(Node);
            (ProgressBar.FillDirection, ProgressBar.Fill) = (FillDirection.Right, 0);
        }
        Node.With(LineStar.Select(star => Ui.Icon(Shapes.Star, 40, Theme.Sky).At(star)));
    }

    public Node Node { get; }

    /// <summary>Where the pictures appear, from the middle of the dial.</summary>
    public IReadOnlyList<Vector2> LineStar { get; }

    /// <summary>Where a number stands from its picture: beside the line, clear of the neighbours.</summary>
    public Vector2 NumberPlace { get; }

    /// <summary>The bar that fills along the line; there is none in VR.</summary>
    public Image? ProgressBar { get; }

    public static Image Lines(bool isVr) => Ui.Backdrop(isVr ? VrDial : FlatDial);

    private static Sprite Dial(int width, int height, Vector2 radius) =>
        Draw.Sprite(
            width,
            height,
            pen =>
            {
                pen.Fill(Brush.Vertical(Night.Darker(0.3f), Night));
                var scatter = new RandomSource(width);
                for (var i = 0; i < 70; i++)
                    pen.Circle(
                        scatter.Range(0f, width),
                        scatter.Range(0f, height),
                        scatter.Range(1.5f, 3.5f),
                        Spoke.Lighter(0.2f)
                    );
                pen.Picture("crescent-moon", width - 90, height - 90, 110);
                // Moves the origin to the middle for the rest of the painter, so the stars and
                // moon, placed from the corner, have to come before it.
                using var centred = pen.At(width / 2f, height / 2f);
                pen.Ellipse(0, 0, radius.X, radius.Y, Brush.Solid(Night.Lighter(0.04f)).Outlined(Spoke, 6));
                for (var hour = 0; hour < EyePlan.Hours; hour++)
                {
                    var end = EyePlan.Towards(hour) * radius;
                    pen.Line([Vector2.Zero, end], Spoke, 4, dash: 14);
                    pen.Circle(end.X, end.Y, 12, Spoke);
                }
            }
        );
}
