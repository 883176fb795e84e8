using System.Globalization;

namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>
/// A local date-time kept as text: the signed 64-bit binary form, UTC ticks with the top bit marking a local time, so
/// the stored text is negative.
/// </summary>
internal static class StoredDate
{
    public static string Write(DateTime local) =>
        DateTime.SpecifyKind(local, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for text that holds no date in this form.</summary>
    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var packed))
            return null;
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
