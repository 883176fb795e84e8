/*
 * Paints a cartoon chick in a set of poses, each made once as a static sprite. Pose fixes the
 * layers from back to front: wings, body, cheeks, eyes, beak and then a pose's extras. Its origin
 * is the middle of the top edge, so x runs from -256 to 256 and the left half can be had by
 * mirroring the right. A wing that must lie over the body is passed as null and drawn by the
 * extras through Wing.
 */
using System.Runtime.CompilerServices;
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>
/// Piko the chick: square sprites one unit wide. Piko is the child's mirror image, so the left eye is the one on the
/// left of the screen.
/// </summary>
public static class Mascot
{
    private const int Side = 512;
    /// <summary>
    /// Distance of an eye from the centre line; the left one is at -62.
    /// </summary>
    private const float EyeX = 62;
    private const float EyeY = 218;
    /// <summary>
    /// A plumage colour, not a direction, like the two values after it.
    /// </summary>
    private const uint Down = 0xFFD84A;
    private const uint Feather = 0xFFBE2E;
    private const uint Beak = 0xFF8A3D;

    // How far a wing is raised from hanging straight down, in degrees.
    private const float Drooping = 8;
    private const float Resting = 30;
    private const float Level = 88;
    private const float Raised = 135;

    /// <summary>
    /// Must stay above the sprites: static initialisers run in textual order, and the poses paint
    /// with this colour.
    /// </summary>
    private static readonly Color Ink = Hex(0x26335C);

    private enum Look
    {
        Friendly,
        Laughing,
        Wondering,
        Unhappy,
        Asleep,
    }

    public static Sprite Standing { get; } = Pose(Look.Friendly, Resting, Resting);
    public static Sprite Waving { get; } =
        Pose(
            Look.Friendly,
            Resting,
            Raised,
            pen => pen.Path("M196 138q24 10 32 34M208 110q28 12 38 38", Brush.Stroke(Hex(Beak), 8))
        );
    public static Sprite Cheering { get; } =
        Pose(
            Look.Laughing,
            Raised,
            Raised,
            pen =>
                pen.Mirrored(
                    0,
                    () =>
                    {
                        pen.Star(190, 92, 32, 0xF0628F, rounding: 4);
                        pen.Circle(126, 46, 10, 0x2E9BF0);
                        pen.Circle(232, 152, 8, 0x3DBE6C);
                    }
                )
        );

    /// <summary>Points to the right.</summary>
    public static Sprite Pointing { get; } = Pose(Look.Friendly, Resting, Level);
    /// <summary>
    /// The right wing is null because it is drawn here instead, with a negative angle that brings
    /// its tip inwards from (142,362) to about (33,318), below the beak.
    /// </summary>
    public static Sprite Thinking { get; } =
        Pose(
            Look.Wondering,
            Resting,
            null,
            pen =>
            {
                Wing(pen, 142, 362, -112);
                pen.Sprite(Icons.Help, 186, 86, 120, tint: Hex(0x2E9BF0));
            }
        );
    public static Sprite Sad { get; } =
        Pose(Look.Unhappy, Drooping, Drooping, pen => pen.Sprite(Shapes.Drop, 84, 270, 46, tint: Hex(0x6CC4FA)));
    public static Sprite Sleeping { get; } =
        Pose(
            Look.Asleep,
            Drooping,
            Drooping,
            pen => pen.Path("M142 96h28l-28 32h28M188 36h40l-40 46h40", Brush.Stroke(Hex(0x8B6CF0), 10))
        );
    public static Sprite RedBlueGlasses { get; } = Pose(Look.Friendly, Resting, Raised, pen => Glasses(pen, 0x2E7BF0));
    public static Sprite RedGreenGlasses { get; } = Pose(Look.Friendly, Resting, Raised, pen => Glasses(pen, 0x1FB85A));
    /// <summary>
    /// CoverEye paints the right-hand side, so a flip in x moves paddle and wing to the left. The
    /// left wing is null, as CoverEye brings its own.
    /// </summary>
    public static Sprite LeftEyeCovered { get; } =
        Pose(
            Look.Friendly,
            null,
            Resting,
            pen =>
            {
                using (pen.Scaled(-1, 1))
                    CoverEye(pen);
            }
        );
    public static Sprite RightEyeCovered { get; } = Pose(Look.Friendly, Resting, null, CoverEye);

    // A wing without an angle is in front of the body, and is drawn with the extras.
    private static Sprite Pose(
        Look look,
        float? leftWing,
        float? rightWing,
        Action<Pen>? extras = null,
        [CallerMemberName] string name = ""
    ) =>
        Draw.Sprite(
                Side,
                Side,
                pen =>
                {
                    using var centred = pen.At(Side / 2, 0);
                    // Wings come before the body, which then hides their shoulders.
                    if (rightWing is { } right)
                        Wing(pen, 134, 296, right);
                    if (leftWing is { } left)
                    {
                        using (pen.Scaled(-1, 1))
                            Wing(pen, 134, 296, left);
                    }
                    Body(pen);
                    pen.Mirrored(0, () => pen.Ellipse(106, 268, 26, 17, 0xFFA98A));
                    Eyes(pen, look);
                    Mouth(pen, isOpen: look is Look.Friendly or Look.Laughing);
                    extras?.Invoke(pen);
                },
                name
            )
            .WithWidth(1);

    /// <summary>
    /// The feet and the tuft go first so that the egg covers their inner ends. The lighter ellipse
    /// is shifted left and clipped to the egg, beyond whose left edge it would spill; a darker rim
    /// remains at the right and below.
    /// </summary>
    private static void Body(Pen pen)
    {
        const string Egg = "M0 92C100 92 152 168 164 280S110 458 0 458S-176 392-164 280S-100 92 0 92z";
        pen.Mirrored(0, () => pen.Path("M56 440v38m-28 10l28-12 32 12M56 478l2 14", Brush.Stroke(Hex(Beak), 18)));
        pen.Path(
            "M-12 104C-56 92-66 58-48 54C-34 52-22 66-14 78C-24 30 14 14 22 40C25 54 20 68 14 80C34 56 62 62 54 80C48 94 30 100 12 104z",
            Feather
        );
        pen.Path(Egg, 0xFFC93A);
        using (pen.Clip(Egg))
            pen.Ellipse(-14, 250, 168, 190, Down);
        pen.Ellipse(0, 378, 88, 60, 0xFFEC9E);
    }

    /// <summary>
    /// The shape hangs down from its shoulder at the origin, and y points down, so the angle is
    /// negated to swing it out to the right. At 90 the tip would point straight right; at 135 it is
    /// up and outwards, about 83 each way from the shoulder.
    /// </summary>
    private static void Wing(Pen pen, float x, float y, float raised)
    {
        using (pen.At(x, y, degrees: -raised))
            pen.Path(
                "M-32 0C-32-36 34-36 36 0C42 50 28 116 4 118C-8 118-10 106-11 98C-26 106-34 92-30 74C-42 66-36 30-32 0z",
                Feather
            );
    }

    private static void Eyes(Pen pen, Look look)
    {
        var lash = Brush.Stroke(Ink, 12);
        if (look is Look.Laughing or Look.Asleep)
        {
            // Negative curves the closed eye upwards for laughing, positive lets it sag for sleep.
            // A quadratic reaches half its control offset, so -40 lifts the middle by 20.
            var bend = look == Look.Laughing ? -40 : 26;
            pen.Mirrored(0, () => pen.Path($"M{EyeX - 24} {EyeY + 6}q24 {bend} 48 0", lash));
            return;
        }
        var glance = look == Look.Wondering ? new Vector2(7, -9) : Vector2.Zero;
        // A loop and not Mirrored, because the glance and the white highlights must fall on the
        // same side in both eyes.
        foreach (var x in (float[])[-EyeX, EyeX])
        {
            using (pen.At(x + glance.X, EyeY + glance.Y))
            {
                pen.Ellipse(0, 0, 23, 28, Ink);
                pen.Circle(7, -10, 9, White);
                pen.Circle(-8, 11, 4, White);
            }
        }
        // The brows start high near the centre, at y = 162, and drop outwards to 182.
        if (look == Look.Unhappy)
            pen.Mirrored(0, () => pen.Path("M42 162q18 18 48 20", Brush.Stroke(Ink, 9)));
    }

    /// <summary>
    /// The upper beak is painted last to cover the top edge of the lower one. The open beak hangs
    /// to y = 308, the closed one to 290.
    /// </summary>
    private static void Mouth(Pen pen, bool isOpen)
    {
        pen.Path(isOpen ? "M-27 264q4 44 27 44t27-44z" : "M-26 266q12 24 26 24t26-24z", 0xEE7326);
        if (isOpen)
            pen.Path("M-17 268q4 28 17 28t17-28z", 0xC9403F);
        pen.Path("M-34 260Q0 222 34 260q4 8-6 11L0 279l-28-8q-10-3-6-11z", Beak);
    }

    /// <summary>
    /// The left lens is red in both pairs; the caller chooses the right one. At 0.8 opacity the
    /// eyes still show through.
    /// </summary>
    private static void Glasses(Pen pen, uint rightLens)
    {
        pen.Path("M-148 200l32 6M148 200l-32 6M-16 206q16-10 32 0", Brush.Stroke(White, 12));
        pen.Box(-118, 174, 102, 82, Brush.Solid(Hex(0xF2303C, 0.8f)).Outlined(White, 11), 28);
        pen.Box(16, 174, 102, 82, Brush.Solid(Hex(rightLens, 0.8f)).Outlined(White, 11), 28);
    }

    /// <summary>
    /// Works from back to front: the handle, the disc over its upper end, the star, and last the
    /// wing that grips the handle.
    /// </summary>
    private static void CoverEye(Pen pen)
    {
        var paddle = Hex(0x2E9BF0);
        pen.Line(EyeX + 6, EyeY, 104, 366, paddle.Darker(0.15f), 20);
        pen.Circle(EyeX + 4, EyeY - 4, 50, Brush.Solid(paddle).Outlined(paddle.Darker(0.15f), 8));
        pen.Star(EyeX + 4, EyeY - 2, 26, White, rounding: 4);
        using (pen.At(160, 318, scale: 0.85f))
            Wing(pen, 0, 0, -70);
    }
}
