/*
 * Draws the pictures, stars and sounds of the axis training. Each chart pairs a disc with star
 * positions, and the two must agree: the pen counts y downwards while the positions count it
 * upwards. Stripes, PaintFan and PaintRings paint the patterns, and Disc gives them a common rim,
 * clip and origin in the middle.
 */
namespace Lumora.Programs.AstigmatismTrain;

/// <summary>
/// The four training pictures as they stand at an axis of 0. Axes count as on a prescription seen from the wearer's
/// side: from the left, clockwise.
/// </summary>
internal static class AstigmatismTrainingArt
{
    public const int Side = 1000;
    public const int FirstSlant = 45;
    public const int SecondSlant = 135;

    private const float Radius = 470;
    private const float StarPitch = 112;
    private const int StarsOnALine = 8;
    private const int StarsOnARound = 12;

    /// <summary>
    /// Static values are set from top to bottom, so this has to stand above SkinSprites, which
    /// reads it.
    /// </summary>
    private static readonly Color[] StarColours =
    [
        Theme.Gold,
        Theme.Orange,
        Color.Hex(0xFF7AA8),
        Color.Hex(0x5EE08A),
        Color.Hex(0x5FC4FF),
        Color.Hex(0xB79CFF),
    ];

    /// <summary>
    /// The fan's stars go once round at 380. The rings' stars wind inwards, 45 degrees and 24 units
    /// a step, from 400 to 136 at the twelfth.
    /// </summary>
    public static IReadOnlyList<Chart> Charts { get; } =
    [
        Stripes(FirstSlant),
        Stripes(SecondSlant),
        new(Disc(PaintFan), [.. Enumerable.Range(0, StarsOnARound).Select(i => Towards(i * 30) * 380)]),
        new(Disc(PaintRings), [.. Enumerable.Range(0, StarsOnARound).Select(i => Towards(i * 45) * (400 - i * 24))]),
    ];

    public static IReadOnlyList<Sprite> SkinSprites { get; } =
    [.. StarColours.SelectMany(colour => (Sprite[])[Star(colour, points: 5), Star(colour, points: 6)])];

    public static IReadOnlyList<AudioClip> OnClicks { get; } =
    [
        Synth.Note(Instrument.Bell, "C6", 0.4f),
        Synth.Note(Instrument.MusicBox, "E6", 0.4f),
        Synth.Note(Instrument.Marimba, "G5", 0.4f),
    ];

    /// <summary>The direction of an axis, with y up.</summary>
    private static Vector2 Towards(float axis) => Vector2.FromAngle(180 - axis);

    /// <summary>
    /// The stars run along the band from its upper end: at a pitch of 112 the first lies 392 from
    /// the middle and the eighth 392 on the other side.
    /// </summary>
    private static Chart Stripes(float slant) =>
        new(
            Disc(pen =>
            {
                using var turned = pen.At(0, 0, degrees: slant);
                // Black and white are both 20 wide. The first stripe covers 78 to 98, which leaves
                // a white gap of 20 beside the middle band that ends at 58.
                for (var y = 78f; y < Radius; y += 40)
                {
                    pen.Box(-Radius, y, 2 * Radius, 20, Color.Black);
                    pen.Box(-Radius, -y - 20, 2 * Radius, 20, Color.Black);
                }
                pen.Box(-Radius, -58, 2 * Radius, 116, Theme.Ink);
            }),
            [
                .. Enumerable
                    .Range(0, StarsOnALine)
                    .Select(i => Towards(slant) * StarPitch * ((StarsOnALine - 1) / 2f - i)),
            ]
        );

    private static void PaintFan(Pen pen)
    {
        // Starting 2.5 degrees early centres each wedge of 5 on a multiple of 10, so one lies
        // right on the axis.
        for (var degrees = 0; degrees < 360; degrees += 10)
            pen.Pie(0, 0, Radius, degrees - 2.5f, 5, Color.Black);
        // The ring covers 322 to 438, a dark ground for the stars at 380; the axis line stops at
        // its inner edge.
        pen.Circle(0, 0, 380, Brush.Stroke(Theme.Ink, 116));
        PaintAxis(pen, 322);
        pen.Circle(0, 0, 40, Brush.Solid(Color.White).Outlined(Theme.Red, 12));
    }

    private static void PaintRings(Pen pen)
    {
        for (var radius = 30f; radius < Radius; radius += 40)
            pen.Circle(0, 0, radius, Brush.Stroke(Color.Black, 20));
        PaintAxis(pen, Radius);
        // Reads Charts, so this painting has to run after that list is assigned. Y changes sign
        // for the pen.
        foreach (var star in Charts[^1].Stars)
            pen.Circle(star.X, -star.Y, 54, Brush.Solid(Theme.Ink).Outlined(Color.White, 4));
    }

    private static void PaintAxis(Pen pen, float reach) => pen.Box(-reach, -8, 2 * reach, 16, Theme.Red);

    private static Sprite Disc(Action<Pen> paint) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                using var middle = pen.At(Side / 2f, Side / 2f);
                // Drawn before the clip is set, so a pink rim of 24 stays visible round the
                // pattern.
                pen.Circle(0, 0, Radius + 24, Theme.Pink);
                using var disc = pen.ClipCircle(0, 0, Radius);
                pen.Circle(0, 0, Radius + 2, Color.White);
                paint(pen);
            }
        );

    private static Sprite Star(Color colour, int points) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Star(50, 52, 47, Brush.Solid(colour).Outlined(Color.White, 4), points, inner: 0.58f, rounding: 4);
                // Mirrored about x = 50, the eye at 40 gets its twin at 60.
                pen.Mirrored(50, () => pen.Circle(40, 48, 4, Theme.Ink));
                pen.Path("M42 59q8 8 16 0", Brush.Stroke(Theme.Ink, 3.5f));
            }
        );

    /// <summary>A picture, and where its stars lie from its middle, in the order in which they light up.</summary>
    public sealed record Chart(Sprite Sprite, IReadOnlyList<Vector2> Stars);
}
