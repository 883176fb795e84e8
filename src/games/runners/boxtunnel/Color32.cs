/*
 * Holds a colour in four bytes, opaque unless an alpha is given, and converts it to and from the
 * float-based Color.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A colour of four 8-bit channels.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Color32 From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => Color.Bytes(R, G, B, A);

    /// <summary>
    /// Clamping comes first so the cast stays within a byte; 0.5 becomes 127.5, which rounds to
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
