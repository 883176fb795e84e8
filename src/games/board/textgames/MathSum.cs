/*
 * Makes random sums whose numbers stay below ten or a hundred, and checks whether a typed-out sum
 * is right. Each stage draws its operands so that the result needs no correction afterwards, then
 * passes the question and result to one formatter. The check works from the text alone, by pattern
 * and arithmetic, so it accepts sums that were not made here.
 */
using System.Text.RegularExpressions;

namespace Lumora.Games.Board.TextGames;

/// <summary>A made-up sum: the sum with its result, the range it is from, and a hint without the result.</summary>
public sealed partial record MathSum(string Name, string Meaning, string Provenance)
{
    private const string HintCaption = "计算提示：";

    /// <summary>A new sum of the stage for a difficulty from 0 to 2.</summary>
    public static MathSum ForDifficulty(int diff, RandomSource random) =>
        diff switch
        {
            0 => StageOne(random),
            1 => StageTwo(random),
            2 => StageThree(random),
            _ => throw new ArgumentOutOfRangeException(nameof(diff)),
        };

    /// <summary>Whether a text reads as a sum that comes out right.</summary>
    public static bool IsTrue(string text)
    {
        if (Equation().Match(text) is not { Success: true } match)
            return false;
        // Ask for "right" only in an arm with a sign, because that group is unmatched in a text
        // such as "12=12".
        int Number(string group) => int.Parse(match.Groups[group].ValueSpan);
        var (left, result) = (Number("left"), Number("result"));
        // Division is checked by multiplying back, so 7÷2=3 fails because 3 * 2 is 6. A text
        // without a sign reaches the last arm.
        return match.Groups["sign"].Value switch
        {
            "+" => left + Number("right") == result,
            "-" => left - Number("right") == result,
            "×" => left * Number("right") == result,
            "÷" => Number("right") != 0 && left == result * Number("right"),
            _ => left == result,
        };
    }

    private static MathSum StageOne(RandomSource random) => AddOrSubtract(10, "计算范围：十以内加减。", random);

    private static MathSum StageTwo(RandomSource random) => AddOrSubtract(100, "计算范围：百以内加减。", random);

    private static MathSum StageThree(RandomSource random)
    {
        const string range = "计算范围：百以内加减乘除。";
        if (random.Chance(0.5f))
            return AddOrSubtract(100, range, random);
        var divides = random.Chance(0.5f);
        // Upper bounds are exclusive, so the largest product is 9 * 11 = 99. A divisor starts at
        // 1, and dividing a * b by b leaves no remainder.
        var (a, b) = (random.Range(0, 10), random.Range(divides ? 1 : 0, 12));
        return divides ? Of($"{a * b}÷{b}", a, range, '？') : Of($"{a}×{b}", a * b, range, '？');
    }

    private static MathSum AddOrSubtract(int below, string range, RandomSource random)
    {
        var a = random.Range(0, below);
        // Keeps a + b below the limit: with limit 10 and a = 7, b is 0 to 2, giving 7+2=9 or
        // 9-2=7. Differences are therefore never negative.
        var b = random.Range(0, below - a);
        return random.Chance(0.5f) ? Of($"{a}+{b}", a + b, range, '?') : Of($"{a + b}-{b}", a, range, '?');
    }

    /// <summary>
    /// The name is the full answer that the player's row is compared with. It must fit
    /// CharacterRow.CellCount; "45+54=99" takes 8 of the 10 cells.
    /// </summary>
    private static MathSum Of(string question, int result, string range, char mark) =>
        new($"{question}={result}", range, $"{HintCaption}{question}={mark}");

    [GeneratedRegex("^(?<left>[-+]?[0-9]+)((?<sign>[-+×÷])(?<right>[-+]?[0-9]+))?=(?<result>[-+]?[0-9]+)$")]
    private static partial Regex Equation();
}
