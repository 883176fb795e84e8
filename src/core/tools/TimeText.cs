namespace Lumora.Core;

/// <summary>Times and dates as the screens show them.</summary>
public static class TimeText
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>Seconds like "01:05".</summary>
    public static string MinutesSeconds(float seconds) => $"{(int)seconds / Minute:00}:{Seconds(seconds):00}";

    /// <summary>Seconds like "01分05秒".</summary>
    public static string MinutesSecondsInWords(float seconds) => $"{(int)seconds / Minute:00}分{Seconds(seconds):00}秒";

    /// <summary>Seconds like "01:01:01".</summary>
    public static string HoursMinutesSeconds(float seconds) =>
        $"{(int)seconds / Hour:00}:{Minutes(seconds):00}:{Seconds(seconds):00}";

    /// <summary>Seconds like "01时:01分:01秒".</summary>
    public static string HoursMinutesSecondsInWords(float seconds) =>
        $"{(int)seconds / Hour:00}时:{Minutes(seconds):00}分:{Seconds(seconds):00}秒";

    /// <summary>The UTC date of a Unix time in milliseconds, like "2024年3月5日".</summary>
    public static string Date(long unixMilliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).ToString("yyyy年M月d日");

    private static int Minutes(float time) => (int)time % Hour / Minute;

    private static int Seconds(float time) => (int)time % Minute;
}
