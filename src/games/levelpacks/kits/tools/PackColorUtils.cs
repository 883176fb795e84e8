namespace Lumora.Games.LevelPacks.Kits;

/// <summary>How different two colours look: their distance in CIE L*a*b* under daylight.</summary>
public static class PackColorUtils
{
    private static readonly Vector3 ReferenceWhite = new(95.047f, 100, 108.883f);

    public static float GetColorDiff(Color color1, Color color2) =>
        Vector3.Distance(RGBToLAB(color1), RGBToLAB(color2));

    public static Vector3 RGBToLAB(Color color) => XYZToLAB(RGBToXYZ(color));

    public static Vector3 RGBToXYZ(Color color)
    {
        var linear = 100 * new Vector3(RGBToXYZHelper(color.R), RGBToXYZHelper(color.G), RGBToXYZHelper(color.B));
        return new(
            Vector3.Dot(linear, new(0.412453f, 0.357580f, 0.180423f)),
            Vector3.Dot(linear, new(0.212671f, 0.715160f, 0.072169f)),
            Vector3.Dot(linear, new(0.019334f, 0.119193f, 0.950227f))
        );
    }

    public static Vector3 XYZToLAB(Vector3 xyz)
    {
        var share = xyz / ReferenceWhite;
        var (x, y, z) = (XYZToLABHelper(share.X), XYZToLABHelper(share.Y), XYZToLABHelper(share.Z));
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    public static float RGBToXYZHelper(float channel) =>
        channel > 0.04045f ? MathF.Pow((channel + 0.055f) / 1.055f, 2.4f) : channel / 12.92f;

    public static float XYZToLABHelper(float value) =>
        value > 0.008856f ? MathF.Cbrt(value) : 7.787f * value + 16f / 116;
}
