/*
 * Converts one toneless pinyin syllable by rewriting its spelling to a plain initial and final,
 * then looking both up in tables.
 */
namespace Lumora.SpeechBaker;

/// <summary>Turns pinyin into the phonetic signs by which the recordings are filed.</summary>
public static class Zhuyin
{
    private static readonly Dictionary<string, string> Initials = Table(
        "zh ㄓ ch ㄔ sh ㄕ b ㄅ p ㄆ m ㄇ f ㄈ d ㄉ t ㄊ n ㄋ l ㄌ g ㄍ k ㄎ h ㄏ j ㄐ q ㄑ x ㄒ r ㄖ z ㄗ c ㄘ s ㄙ"
    );

    /// <summary>
    /// Short and full spellings both occur: "liu" leaves "iu", while "you" is rewritten to "iou".
    /// </summary>
    private static readonly Dictionary<string, string> Finals = Table(
        "a ㄚ o ㄛ e ㄜ ai ㄞ ei ㄟ ao ㄠ ou ㄡ an ㄢ en ㄣ ang ㄤ eng ㄥ er ㄦ ong ㄨㄥ "
            + "i ㄧ ia ㄧㄚ io ㄧㄛ ie ㄧㄝ iao ㄧㄠ iu ㄧㄡ iou ㄧㄡ ian ㄧㄢ in ㄧㄣ iang ㄧㄤ ing ㄧㄥ iong ㄩㄥ "
            + "u ㄨ ua ㄨㄚ uo ㄨㄛ uai ㄨㄞ ui ㄨㄟ uei ㄨㄟ uan ㄨㄢ un ㄨㄣ uen ㄨㄣ uang ㄨㄤ ueng ㄨㄥ "
            + "v ㄩ ve ㄩㄝ ue ㄩㄝ van ㄩㄢ vn ㄩㄣ"
    );

    /// <summary>Null for what is no regular syllable.</summary>
    public static string? Of(string pinyin)
    {
        // The longer patterns must come before bare "y" and "w": "yi" would otherwise become "ii",
        // which has no entry. "yuan" becomes "van", and "ju" becomes "jv".
        pinyin = pinyin switch
        {
            "n" or "ng" => "en",
            ['y', 'u', .. var rest] => "v" + rest,
            ['y', 'i', .. var rest] => "i" + rest,
            ['y', .. var rest] => "i" + rest,
            ['w', 'u', .. var rest] => "u" + rest,
            ['w', .. var rest] => "u" + rest,
            ['j' or 'q' or 'x', 'u', .. var rest] => pinyin[0] + "v" + rest,
            _ => pinyin,
        };
        // The longest match wins, so "zhang" splits after "zh" and not after "z"; "an" has no
        // initial.
        var initial = Initials.Keys.Where(pinyin.StartsWith).MaxBy(key => key.Length) ?? "";
        var final = pinyin[initial.Length..];
        // Here the "i" is not written: "shi" is ㄕ alone, but "xi" is ㄒㄧ.
        if (final == "i" && initial is "zh" or "ch" or "sh" or "r" or "z" or "c" or "s")
            return Initials[initial];
        return Finals.TryGetValue(final, out var signs) ? Initials.GetValueOrDefault(initial) + signs : null;
    }

    /// <summary>
    /// Pairs are parted by single spaces, and a repeated key throws when the class is first used.
    /// </summary>
    private static Dictionary<string, string> Table(string pairs) =>
        pairs.Split(' ').Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
}
