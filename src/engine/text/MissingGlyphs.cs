namespace Lumora.Engine;

/// <summary>Logs each character that would show as a box, once in an app's life.</summary>
internal sealed class MissingGlyphs
{
    private readonly HashSet<int> _reported = [];

    public static void Report(ReadOnlySpan<Letter> letters)
    {
        foreach (ref readonly var letter in letters)
        {
            if (
                letter.Glyph.Id == 0
                && !letter.IsSpace
                && Runtime.Current.Get<MissingGlyphs>()._reported.Add(letter.CodePoint)
            )
                Log.Error(
                    $"The font has no glyph for U+{letter.CodePoint:X4} \"{char.ConvertFromUtf32(letter.CodePoint)}\"."
                );
        }
    }
}
