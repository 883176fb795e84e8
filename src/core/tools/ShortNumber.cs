using System.Globalization;

namespace Lumora.Core;

/// <summary>Numbers shortened for a score or a purse: 1550 becomes "1.6K".</summary>
public static class ShortNumber
{
    public static string Of(int number) =>
        number.ToString(
            Math.Abs((long)number) switch
            {
                < 1_000 => "0",
                < 1_000_000 => "0,.#K",
                < 1_000_000_000 => "0,,.##M",
                _ => "0,,,.###B",
            },
            CultureInfo.InvariantCulture
        );
}
