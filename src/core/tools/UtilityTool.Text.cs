using System.Globalization;

namespace Lumora.Core;

/// <summary>Small operations used everywhere, in groups.</summary>
public static partial class UtilityTool
{
    private const int Kilobyte = 1024;
    private const int Megabyte = 1024 * Kilobyte;
    private const int Gigabyte = 1024 * Megabyte;

    public static class PathUtility
    {
        public static string Combine(params ReadOnlySpan<string?> paths) => string.Join('/', paths);

        public static string RegularPath(string path) => path.Replace('\\', '/');

        /// <summary>Cuts at the last dot, wherever it is.</summary>
        public static string? RemoveExtension(string? str) =>
            str?.LastIndexOf('.') is int dot and >= 0 ? str[..dot] : str;
    }

    public static class StringUtility
    {
        public static string Format(string format, params object?[] args)
        {
            if (string.IsNullOrEmpty(format))
                throw new ArgumentNullException(nameof(format));
            // The runtime formats in a pooled buffer, so only the result is allocated.
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }

        /// <summary>The text without any <paramref name="separator"/>.</summary>
        public static string SplitSplice(string split, char separator) => string.Concat(split.Split(separator));

        public static string GetLastSubstring(string str, int num) => str[Math.Max(0, str.Length - num)..];

        public static bool ContainsChinese(string input) => input.AsSpan().ContainsAnyInRange('\u4E00', '\u9FA5');

        /// <summary>Like "1.50KB".</summary>
        public static string GetDisplaySize(float bytes) =>
            bytes switch
            {
                >= Megabyte => $"{bytes / Megabyte:f2}MB",
                >= Kilobyte => $"{bytes / Kilobyte:f2}KB",
                _ => $"{bytes:f2}B",
            };

        /// <inheritdoc cref="ShellTool.ToShortNumber"/>
        public static string ToShortNumber(int number) => ShellTool.ToShortNumber(number);
    }
}
