/*
 * Colours and a corner radius shared by the painters, so that posters, cards and banners match.
 */
namespace Lumora.Content;

/// <summary>The app's colours, as far as recipes use them.</summary>
internal static class Theme
{
    public const float Corner = 32;
    public static readonly Color Ink = Color.Hex(0x26335C);
    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color Mist = Color.Hex(0xE6ECF5);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Blue = Color.Hex(0x2E9BF0);
    public static readonly Color Green = Color.Hex(0x3DBE6C);
    public static readonly Color Violet = Color.Hex(0x8B6CF0);
    public static readonly Color Pink = Color.Hex(0xF0628F);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Gold = Color.Hex(0xFFC53D);

    /// <summary>
    /// Takes a colour a little darker for contrast with white. The acuity cards and activity
    /// banners also use it for lettering itself, on pale grounds.
    /// </summary>
    public static Color UnderWhiteText(Color color) => color.Darker(0.15f);
}
