namespace Lumora.Games.Match.ColourRouting;

/// <summary>A colour packed into 0xRRGGBB, alpha dropped: the id of a kind of ball.</summary>
public static class ColorItemUtilities
{
    public static int ColorToIntId(Color color) => Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

    public static Color IntIdToColor(int id) =>
        new(((id >> 16) & 0xFF) / 255f, ((id >> 8) & 0xFF) / 255f, (id & 0xFF) / 255f, 1);

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
