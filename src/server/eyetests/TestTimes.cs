using System.Globalization;

namespace Lumora.Server;

/// <summary>The eye tests' tables keep local time as sortable text, so that a month is a prefix.</summary>
internal static class TestTimes
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Stamp(ApiCall call) => call.Now.ToString(Format, CultureInfo.InvariantCulture);

    public static string WithoutSeconds(string stamp) => stamp[..stamp.LastIndexOf(':')];

    /// <summary>A LIKE pattern for the stamps of a month.</summary>
    public static string Within(int year, int month) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12
            ? $"{year:0000}-{month:00}-%"
            : throw new Refusal("查询的月份不正确");
}
