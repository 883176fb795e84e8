using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lumora.Mutants;

/// <summary>
/// The one change made to a literal: a whole number one more (0 becomes 1), any other number half as much again (0
/// becomes 1), a string with a character put in after its first letter. Each is a value that a test stating the old one fails on, and that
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
                Text((string)token.Value!),
                quote: true
            ),
            _ => null,
        };

    /// <summary>
    /// The text with a <c>~</c> after its first letter outside a format's braces: within it, not at an end, as a test
    /// that looks for the text within a longer one would still find the old text in <c>"text~"</c>.
    /// </summary>
    private static string Text(string text)
    {
        var depth = 0;
        for (var index = 0; index < text.Length; index++)
        {
            depth += text[index] switch
            {
                '{' => 1,
                '}' => -1,
                _ => 0,
            };
            if (depth == 0 && char.IsLetter(text[index]))
                return text.Insert(index + 1, "~");
        }
        return text + "~";
    }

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
            float or double => Real(text, suffix, value is float),
            decimal number => (number == 0 ? 1 : number * 1.5m).ToString(Digits, CultureInfo.InvariantCulture) + suffix,
            _ => null,
        };
    }

    /// <summary>A decimal's digits without the zeros that its scale keeps at the end, as in 0.6 × 1.5 = 0.90.</summary>
    private const string Digits = "0.############################";

    private static string Whole(long number, bool hex, string suffix) =>
        (
            hex
                ? "0x" + number.ToString("X", CultureInfo.InvariantCulture)
                : number.ToString(CultureInfo.InvariantCulture)
        ) + suffix;

    /// <summary>
    /// Worked out from the literal's digits where they fit a decimal, so that <c>0.6f</c> becomes <c>0.9f</c> and not
    /// the float nearest to 1.5 times the float nearest to 0.6.
    /// </summary>
    private static string? Real(string text, string suffix, bool single)
    {
        var digits = text[..^suffix.Length].Replace("_", "");
        string changed;
        if (decimal.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact))
            changed = (exact == 0 ? 1 : exact * 1.5m).ToString(Digits, CultureInfo.InvariantCulture);
        else
        {
            var number = double.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture);
            var next = number == 0 ? 1 : number * 1.5;
            if (!double.IsFinite(next) || (single && !float.IsFinite((float)next)))
                return null;
            changed = next.ToString("R", CultureInfo.InvariantCulture);
        }
        // A double without a suffix needs a point, or it would be read as a whole number.
        return suffix.Length == 0 && !changed.AsSpan().ContainsAny(".Ee") ? changed + ".0" : changed + suffix;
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
