/*
 * Turns the digits and arithmetic signs of a line into Chinese words. SpellOut settles dashes
 * first, then the other signs, and last hands each number to Say with the text on either side of
 * it. Say picks between reading digit by digit and reading as an amount.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.SpeechBaker;

/// <summary>Writes numbers and the signs of arithmetic as they are said.</summary>
public static partial class Numerals
{
    private const string Digits = "零一二三四五六七八九";
    private const string MeasureWords = "个只次分秒遍种条张颗块位下米步圈组天双本朵辆";
    private const int LongestAmount = 8;
    private static readonly string[] Places = ["", "十", "百", "千"];
    private static readonly (string Sign, string Word)[] Signs =
    [
        ("+", "加"),
        ("−", "减"),
        ("×", "乘"),
        ("÷", "除以"),
        ("=", "等于"),
        ("°", "度"),
    ];

    [GeneratedRegex(@"([0-9]+)(?:\.([0-9]+))?(%)?")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"(?<=[0-9] ?)[-~](?= ?[0-9])")]
    private static partial Regex Dash { get; }

    public static string SpellOut(string text)
    {
        // Must run before the signs are replaced, as it looks for "=" anywhere in the text:
        // "5-3=2" subtracts, while "3-5" is a range.
        text = Dash.Replace(text, text.Contains('=') ? "减" : "到");
        text = Signs.Aggregate(text, (spelled, sign) => spelled.Replace(sign.Sign, sign.Word));
        return Number.Replace(
            text,
            match => Say(match, text[..match.Index].TrimEnd(), text[(match.Index + match.Length)..].TrimStart())
        );
    }

    private static string Say(Match number, string before, string after)
    {
        var whole = number.Groups[1].Value;
        if (number.Value == "2" && after.Length > 0 && MeasureWords.Contains(after[0]) && !before.EndsWith('第'))
            return "两";
        // Amount yields nothing for 0, so a leading zero has to go digit by digit. The length
        // limit also keeps int.Parse from overflowing.
        var isCode = whole.Length > LongestAmount || whole[0] == '0' || (whole.Length == 4 && after.StartsWith('年'));
        var said = isCode ? OneByOne(whole) : Amount(int.Parse(whole));
        // 12 comes back as 一十二 and is said 十二; 112 keeps its inner 一十.
        if (said.StartsWith("一十"))
            said = said[1..];
        if (number.Groups[2].Success)
            said += "点" + OneByOne(number.Groups[2].Value);
        return number.Groups[3].Success ? "百分之" + said : said;
    }

    private static string OneByOne(string digits) => string.Concat(digits.Select(digit => Digits[digit - '0']));

    private static string Amount(int value)
    {
        var (myriads, rest) = Math.DivRem(value, 10000);
        // 20500 splits into 2 and 500: 两万, then 零 because the thousands are empty, then 五百.
        if (myriads > 0)
            return (myriads == 2 ? "两" : Amount(myriads)) + "万" + (rest is > 0 and < 1000 ? "零" : "") + Amount(rest);
        var said = new StringBuilder();
        var digits = value.ToString();
        for (var i = 0; i < digits.Length; i++)
        {
            var place = digits.Length - 1 - i;
            if (digits[i] == '0')
                continue;
            // A run of zeros is voiced once, by the next other digit, so 1005 gives 一千零五 and 1000
            // no 零.
            if (i > 0 && digits[i - 1] == '0')
                said.Append('零');
            said.Append(digits[i] == '2' && place == 3 ? '两' : Digits[digits[i] - '0']).Append(Places[place]);
        }
        return said.ToString();
    }
}
