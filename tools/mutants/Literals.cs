using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lumora.Mutants;

/// <summary>
/// The one change made to a literal: a whole number one more (0 becomes 1), any other number half as much again (0
/// becomes 1), a string with a character added. Each is a value that a test stating the old one fails on, and that
/// keeps the literal's type, so that the changed source still compiles as often as it can.
/// </summary>
public static class Literals
{
    /// <summary>The text that replaces the literal, or null for one that is not changed (characters, booleans, UTF-8).</summary>
    public static string? Changed(SyntaxToken token) =>
        token.Kind() switch
        {
            SyntaxKind.NumericLiteralToken => Number(token.Text, token.Value),
            SyntaxKind.StringLiteralToken
            or SyntaxKind.SingleLineRawStringLiteralToken
            or SyntaxKind.MultiLineRawStringLiteralToken => SymbolDisplay.FormatLiteral(
                (string)token.Value! + "~",
                quote: true
            ),
            _ => null,
        };

    private static string? Number(string text, object? value)
    {
        var suffix = Suffix(text);
        var hex = text.StartsWith("0x", StringComparison.OrdinalIgnoreCase);
        return value switch
        {
            int number => Whole(number == int.MaxValue ? number - 1L : number + 1L, hex, suffix),
            uint number => Whole(number == uint.MaxValue ? number - 1L : number + 1L, hex, suffix),
            long number => Whole(number == long.MaxValue ? number - 1 : number + 1, hex, suffix),
            ulong number => number == ulong.MaxValue ? null : Whole((long)(number + 1), hex, suffix),
            // Worked out as a double, so that 1.8f becomes 2.7f and not 2.6999998f.
            float number => Real(number == 0 ? 1 : (float)(number * 1.5), "R", suffix),
            double number => Real(number == 0 ? 1 : number * 1.5, "R", suffix),
            decimal number => (number == 0 ? 1 : number * 1.5m).ToString(CultureInfo.InvariantCulture) + suffix,
            _ => null,
        };
    }

    private static string Whole(long number, bool hex, string suffix) =>
        (
            hex
                ? "0x" + number.ToString("X", CultureInfo.InvariantCulture)
                : number.ToString(CultureInfo.InvariantCulture)
        ) + suffix;

    private static string? Real(IFormattable number, string format, string suffix)
    {
        var text = number.ToString(format, CultureInfo.InvariantCulture);
        if (text.Contains("Infinity") || text.Contains("NaN"))
            return null;
        // A double without a suffix needs a point, or it would be read as a whole number.
        return suffix.Length == 0 && !text.AsSpan().ContainsAny(".Ee") ? text + ".0" : text + suffix;
    }

    /// <summary>The type letters at the end of a number, such as the <c>f</c> of <c>1.5f</c>.</summary>
    private static string Suffix(string text)
    {
        var hex = text.StartsWith("0x", StringComparison.OrdinalIgnoreCase);
        var end = text.Length;
        while (end > 0 && IsSuffixLetter(text[end - 1], hex))
            end--;
        return text[end..];
    }

    private static bool IsSuffixLetter(char letter, bool hex) =>
        char.ToLowerInvariant(letter) switch
        {
            'u' or 'l' or 'm' => true,
            'f' or 'd' => !hex,
            _ => false,
        };
}
