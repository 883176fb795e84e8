/*
 * Takes each colour from sRGB to linear light, to XYZ and on to L*a*b*, then measures the straight
 * line between the two points. Alpha plays no part.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>How different two colours look: their distance in CIE L*a*b* under daylight.</summary>
public static class PackColorUtils
{
    private static readonly Vector3 ReferenceWhite = new(95.047f, 100, 108.883f);

    public static float GetColorDiff(Color color1, Color color2) =>
        Vector3.Distance(RgbToLab(color1), RgbToLab(color2));

    public static Vector3 RgbToLab(Color color) => XyzToLab(RgbToXyz(color));

    public static Vector3 RgbToXyz(Color color)
    {
        var linear = 100 * new Vector3(LinearChannel(color.R), LinearChannel(color.G), LinearChannel(color.B));
        // White gives row sums of about 95.05, 100 and 108.88, which match ReferenceWhite, so its
        // L is 100 and its a and b are close to 0.
        return new(
            Vector3.Dot(linear, new(0.412453f, 0.357580f, 0.180423f)),
            Vector3.Dot(linear, new(0.212671f, 0.715160f, 0.072169f)),
            Vector3.Dot(linear, new(0.019334f, 0.119193f, 0.950227f))
        );
    }

    public static Vector3 XyzToLab(Vector3 xyz)
    {
        var share = xyz / ReferenceWhite;
        var (x, y, z) = (LabCurve(share.X), LabCurve(share.Y), LabCurve(share.Z));
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    public static float LinearChannel(float channel) =>
        channel > 0.04045f ? MathF.Pow((channel + 0.055f) / 1.055f, 2.4f) : channel / 12.92f;

    /// <summary>
    /// The straight piece replaces the cube root near zero; black gives 16/116, which makes L
    /// exactly 0.
    /// </summary>
    public static float LabCurve(float value) => value > 0.008856f ? MathF.Cbrt(value) : 7.787f * value + 16f / 116;
}
