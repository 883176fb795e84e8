/*
 * Supplies the sprites that the Adjust and Relaxation programs show in front of a lens. Skins
 * holds them as sets: a manager picks one set when practice starts, then single pictures out of
 * it, and colours each with RandomTint. The drawn figures come in four orientations, the library
 * pictures in grey.
 */
namespace Lumora.Programs.MyopiaTrain;

/// <summary>The pictures to focus on, white or grey so that they can be tinted, and the dark lens that they stand in.</summary>
internal static class Optotypes
{
    private const int Side = 200;
    private const int LensSide = 1080;

    /// <summary>Five strokes make the figure; the rest is margin, as round a library picture.</summary>
    private const float Stroke = 30;

    private static readonly Color Warm = Color.Hex(0xFF7A70);
    private static readonly Color Cool = Color.Hex(0x6CF09A);

    public static IReadOnlyList<IReadOnlyList<Sprite>> Skins { get; } =
    [
        FourWays(PaintE),
        FourWays(PaintGapRing),
        [.. PictureSets.AnimalFaces.Select(picture => picture.Grey)],
        [.. PictureSets.Vehicles.Select(picture => picture.Grey)],
    ];

    private static Sprite LensSprite { get; } =
        Draw.Sprite(
            LensSide,
            LensSide,
            pen =>
            {
                using var middle = pen.At(LensSide / 2f, LensSide / 2f);
                // The rim's radius of 536 stays inside the half side of 540. The dark disc of 502
                // leaves a band 34 wide, and the rivets at 519 run along its middle.
                pen.Circle(0, 0, 536, Brush.Vertical(Color.Hex(0xFFDD7A), Color.Hex(0xE89B2D)));
                pen.Circle(0, 0, 502, Brush.Radial(Color.Hex(0x0B1130), Color.Hex(0x0B1130), Color.Hex(0x1C2759)));
                foreach (var rivet in Enumerable.Range(0, 16).Select(i => Vector2.FromAngle(i * 22.5f) * 519))
                    pen.Circle(rivet.X, rivet.Y, 7, Color.Hex(0xB86E14));
            }
        );

    public static Color RandomTint() => Rng.Chance(0.5f) ? Warm : Cool;

    public static Image Lens(float size) => Ui.Picture(LensSprite, size).Named("Lens");

    private static Sprite[] FourWays(Action<Pen> paint) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(quarter =>
                    Draw.Sprite(
                        Side,
                        Side,
                        pen =>
                        {
                            // Scaling by Stroke lets the paint methods work in stroke units round
                            // 0,0: a figure from -2.5 to 2.5 comes out 5 * 30 = 150 pixels wide,
                            // with 25 to spare on each side.
                            using (pen.At(Side / 2f, Side / 2f, Stroke, degrees: 90 * quarter))
                                paint(pen);
                        }
                    )
                ),
        ];

    private static void PaintE(Pen pen) => pen.Path("M-2.5-2.5h5v1h-4v1h4v1h-4v1h4v1h-5z", Color.White);

    /// <summary>
    /// The gap runs from -0.5 to 0.5. Its edges meet the outer circle at sqrt(6.25 - 0.25) = 2.449
    /// and the inner at sqrt(2.25 - 0.25) = 1.414, so a new radius or gap needs both recomputed.
    /// </summary>
    private static void PaintGapRing(Pen pen) =>
        pen.Path("M2.449-.5A2.5 2.5 0 1 0 2.449.5H1.414A1.5 1.5 0 1 1 1.414-.5z", Color.White);
}
