namespace Lumora.Engine;

/// <summary>Where a line of Chinese may end: anywhere but inside a Latin word or number, or next to clinging punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）】》」』〉〕”’…—～·％°℃,.;:?!)]}%";
    private const string NeverLast = "（【《「『〈〔“‘￥([{$";
    private const int FirstWideCharacter = 0x2E80;

    public static bool AllowedBetween(in Letter before, in Letter after)
    {
        if (after.IsSpace || IsAmong(after.CodePoint, NeverFirst) || IsAmong(before.CodePoint, NeverLast))
            return false;
        return before.IsSpace || before.CodePoint >= FirstWideCharacter || after.CodePoint >= FirstWideCharacter;
    }

    private static bool IsAmong(int codePoint, string set) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
