using System.Globalization;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// What a nickname may be: 1 to <see cref="PersonalCentreConfig.LongestNickName"/> characters as they are seen, some of
/// them visible, none that hides, stacks or turns the text around, and no phone number, which the boards would then
/// show, in digits of any kind or in letters that pass for them. It is judged and kept in its compatibility form (NFKC),
/// in which a circled or a wide digit is a digit.
/// </summary>
internal static class NickNames
{
    /// <summary>Fewer than any phone number has, more than a year or a class.</summary>
    private const int MostDigits = 6;

    /// <summary>Enough for any script's accents and for an emoji's keycap; a pile of them would cover the board.</summary>
    private const int MostMarksOnACharacter = 3;

    private const int SpaceBar = ' ';
    private const int ZeroWidthJoiner = 0x200D;
    private const int EmojiStyle = 0xFE0F;

    /// <summary>Letters of no ink: the Hangul fillers, the Khmer inherent vowels and the blank braille cell.</summary>
    private static readonly HashSet<int> BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x17B4, 0x17B5, 0x2800];

    /// <summary>The Chinese ways of writing the digits, which read out a phone number as well as 0 to 9 do.</summary>
    private const string ChineseDigits = "〇零一二三四五六七八九壹贰叁肆伍陆柒捌玖两幺";

    /// <summary>
    /// Letters that pass for digits in a row of them: Latin, Greek, Cyrillic and Armenian zeros and ones, the Cyrillic
    /// three, and capitals that read as 2, 5, 6 and 8. Alone or inside a word they are letters like any other.
    /// </summary>
    private const string DigitLookalikes = "OoОоΟοՕlI|ǀІіӀΙЗзƷZSBб";

    /// <summary>What may stand between the digits of a number written out: "138 0000-0001".</summary>
    private const string NumberSeparators = " -._·";

    /// <summary>Told where a nickname would pass for a phone number, which its length alone does not explain.</summary>
    private static readonly string LooksLikeAPhone = $"昵称不能像手机号，数字最多{MostDigits}个";

    public static string Checked(string typed)
    {
        // A lone half of a surrogate pair is no character at all.
        var whole = !typed.EnumerateRunes().Contains(Rune.ReplacementChar);
        var name = whole ? CompatibilityForm.Of(typed).Trim() : "";
        Rune[] runes = [.. name.EnumerateRunes()];
        var length = new StringInfo(name).LengthInTextElements;
        if (
            !(
                length is > 0 and <= PersonalCentreConfig.LongestNickName
                && runes.Any(IsVisible)
                && !runes.Where((_, index) => Hides(runes, index)).Any()
                && MostMarksOnOneCharacter(name) <= MostMarksOnACharacter
            )
        )
            throw new Refusal($"昵称要有1到{PersonalCentreConfig.LongestNickName}个字");
        if (runes.Count(IsDigit) > MostDigits || LongestRunOfDigitLikes(runes) > MostDigits)
            throw new Refusal(LooksLikeAPhone);
        return name;
    }

    private static bool IsVisible(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && !BlankLetters.Contains(rune.Value)
        && Rune.GetUnicodeCategory(rune)
            is not (UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);

    /// <summary>
    /// Whether the character is one that cannot be seen where it stands, or that turns what follows around: either can
    /// make a name pass for another one. A joiner inside an emoji, which makes one picture of several, can be seen.
    /// </summary>
    private static bool Hides(Rune[] runes, int index)
    {
        var rune = runes[index];
        if (rune.Value == ZeroWidthJoiner)
            return !(index > 0 && index < runes.Length - 1 && JoinsFrom(runes[index - 1]) && IsEmoji(runes[index + 1]));
        return Rune.IsControl(rune)
            || TurnsText(rune)
            || BlankLetters.Contains(rune.Value)
            || (Rune.IsWhiteSpace(rune) && rune.Value != SpaceBar)
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format;
    }

    private static bool JoinsFrom(Rune rune) =>
        IsEmoji(rune) || rune.Value == EmojiStyle || Rune.GetUnicodeCategory(rune) is UnicodeCategory.ModifierSymbol;

    private static bool IsEmoji(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.OtherSymbol;

    private static int MostMarksOnOneCharacter(string name)
    {
        var most = 0;
        var characters = StringInfo.GetTextElementEnumerator(name);
        while (characters.MoveNext())
            most = Math.Max(
                most,
                characters
                    .GetTextElement()
                    .EnumerateRunes()
                    .Count(rune =>
                        Rune.GetUnicodeCategory(rune)
                            is UnicodeCategory.NonSpacingMark
                                or UnicodeCategory.EnclosingMark
                                or UnicodeCategory.SpacingCombiningMark
                    )
            );
        return most;
    }

    /// <summary>Any character that stands for a number: also the circled and dingbat digits, which have no plain form.</summary>
    private static bool IsDigit(Rune rune) =>
        Rune.GetNumericValue(rune) >= 0 || (rune.IsBmp && ChineseDigits.Contains((char)rune.Value));

    /// <summary>The most digits and letters that pass for digits that follow one another, separators between them aside.</summary>
    private static int LongestRunOfDigitLikes(Rune[] runes)
    {
        var (run, longest) = (0, 0);
        foreach (var rune in runes)
        {
            if (IsDigit(rune) || (rune.IsBmp && DigitLookalikes.Contains((char)rune.Value)))
                longest = Math.Max(longest, ++run);
            else if (!(run > 0 && rune.IsBmp && NumberSeparators.Contains((char)rune.Value)))
                run = 0;
        }
        return longest;
    }

    // The embeddings, overrides and isolates, and the marks that change the direction of what follows.
    private static bool TurnsText(Rune rune) =>
        rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069) or 0x200E or 0x200F or 0x061C;
}
