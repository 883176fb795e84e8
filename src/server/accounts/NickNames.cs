using System.Globalization;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// What a nickname may be: 1 to <see cref="MineCenterConfig.LongestNickName"/> characters as they are seen, some of
/// them visible, none that turns the text around, and no phone number, which the boards would then show.
/// </summary>
internal static class NickNames
{
    /// <summary>Fewer than any phone number has, more than a year or a class.</summary>
    private const int MostDigits = 6;

    public static string Checked(string typed)
    {
        var name = typed.Trim();
        var length = new StringInfo(name).LengthInTextElements;
        return
            length is > 0 and <= MineCenterConfig.LongestNickName
            && name.EnumerateRunes().Any(IsVisible)
            && !name.EnumerateRunes().Any(rune => Rune.IsControl(rune) || TurnsText(rune))
            && name.Count(char.IsDigit) <= MostDigits
            ? name
            : throw new Refusal($"昵称要有1到{MineCenterConfig.LongestNickName}个字");
    }

    private static bool IsVisible(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune)
            is not (UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);

    // The embeddings, overrides and isolates, and the marks that change the direction of what follows.
    private static bool TurnsText(Rune rune) =>
        rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069) or 0x200E or 0x200F or 0x061C;
}
