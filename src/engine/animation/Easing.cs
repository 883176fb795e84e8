namespace Lumora.Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const int FormsPerShape = 3;
    private const float WobbleSwing = 0.04f;
    private const float WobbleRate = 25;

    /// <summary>The eased progress at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) =>
        ease == Ease.Linear || t <= 0 || t >= 1 ? Maths.Clamp01(t) : ease.Unclamped(t);

    /// <summary>
    /// The curve's formula, before 0 and past 1 as well, for a step that overshoots its end and clamps what it reads.
    /// Only the polynomial curves are smooth out there.
    /// </summary>
    public static float Unclamped(this Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;
        if (ease == Ease.InOutWobble)
            return InOutWobble(t - 0.5f);
        // Each shape is listed as In, Out, InOut; the last two are mirror images of the first, but for the wobble's in-out.
        var form = (ease - Ease.InSine) % FormsPerShape;
        var shape = ease - form;
        return form switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease shape, float t) =>
        shape switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            // At 0 the formula divides by zero; the curve's limit there is 0.
            Ease.InWobble => t == 0 ? 0 : (WobbleSwing - WobbleSwing / t) * MathF.Sin(WobbleRate * t) + 1,
            _ => Bounce(t),
        };

    // Measured from the middle, where the formula divides by zero and the curve's limit is a half.
    private static float InOutWobble(float s) =>
        s switch
        {
            < 0 => (WobbleSwing / 2 + WobbleSwing / 4 / s) * MathF.Sin(2 * WobbleRate * s),
            0 => 0.5f,
            _ => (WobbleSwing / 2 - WobbleSwing / 4 / s) * MathF.Sin(2 * WobbleRate * s) + 1,
        };

    // Four parabolic hops, each half as long and a quarter as high as the next; the last ends at its top.
    private static float Bounce(float t)
    {
        var (start, length) = (0f, 1 / 11f);
        while (t > start + length)
            (start, length) = (start + length, length * 2);
        return 121 / 16f * (t - start) * (start + length - t);
    }
}
