namespace Lumora.Art;

/// <summary>The app's colours and measures. Measures are in pixels of the 1920 x 1080 screen.</summary>
public static class Theme
{
    public const float SmallText = 32;
    public const float BodyText = 40;
    public const float LargeText = 56;
    public const float TitleText = 72;

    /// <summary>The height of buttons and fields; nothing that takes a tap is below <see cref="SmallestControl"/>.</summary>
    public const float ControlHeight = 104;
    public const float SmallestControl = 88;
    public const float Corner = 32;
    public const float Gap = 24;

    /// <summary>The space to keep free along the screen's edges.</summary>
    public const float Margin = 48;

    /// <summary>A little under the lightest ground on which large, bold, white text has a contrast of 3:1.</summary>
    private const float LightestUnderWhite = 0.28f;

    public static readonly Color Ink = Color.Hex(0x26335C);
    public static readonly Color SoftInk = Color.Hex(0x5A6688);
    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color Mist = Color.Hex(0xE6ECF5);
    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly Color Grass = Color.Hex(0x86D36E);

    /// <summary>For the main action of a panel.</summary>
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Blue = Color.Hex(0x2E9BF0);
    public static readonly Color Green = Color.Hex(0x3DBE6C);
    public static readonly Color Violet = Color.Hex(0x8B6CF0);
    public static readonly Color Pink = Color.Hex(0xF0628F);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Gold = Color.Hex(0xFFC53D);

    /// <summary>The nearest shade of a colour on which white text reads well. It deepens rather than greys.</summary>
    public static Color UnderWhiteText(Color color)
    {
        static float Deepen(float channel) => MathF.Pow(Maths.Clamp01(channel), 1.04f) * 0.992f;
        while (Brightness(color) > LightestUnderWhite)
            color = new(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);
        return color;
    }

    /// <summary>The contrast ratio of two colours, from 1 to 21.</summary>
    public static float Contrast(Color a, Color b)
    {
        var (first, second) = (Brightness(a) + 0.05f, Brightness(b) + 0.05f);
        return MathF.Max(first, second) / MathF.Min(first, second);
    }

    private static float Brightness(Color color)
    {
        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return new Color(Linear(color.R), Linear(color.G), Linear(color.B)).Luminance;
    }
}
