/*
 * Turns operators into signs and back, and checks whether a chain of steps gives a result. Both
 * directions of translation rest on one switch, since reading a sign searches All for the operator
 * whose Symbol matches. An unknown operator or sign counts as plus.
 */
using static Lumora.Games.BrainGames.Operator;

namespace Lumora.Games.BrainGames;

/// <summary>How operators are written and worked out, and the sets of them that levels use.</summary>
public static class Operators
{
    public static IReadOnlyList<Operator> PlusOnly { get; } = [Plus];
    public static IReadOnlyList<Operator> PlusMinus { get; } = [Plus, Minus];
    public static IReadOnlyList<Operator> TimesDivide { get; } = [Times, Divide];
    public static IReadOnlyList<Operator> All { get; } = [Plus, Minus, Times, Divide];

    extension(Operator op)
    {
        public string Symbol => TranslateOperatorCodeToOperatorString(op);
    }

    public static string TranslateOperatorCodeToOperatorString(Operator op) =>
        op switch
        {
            Minus => "-",
            Times => "x",
            Divide => "/",
            _ => "+",
        };

    public static Operator TranslateOperatorStringToOperatorCode(char symbol) =>
        All.FirstOrDefault(op => op.Symbol[0] == symbol, Plus);

    /// <summary>Whether the steps, taken from left to right, give exactly the result: 7 / 2 is not 3.</summary>
    public static bool Gives(int result, int first, params ReadOnlySpan<(Operator Operator, int Operand)> steps)
    {
        // The running value is the fraction above / below, so nothing is rounded: 7 / 2 + 1 goes
        // 7/1, 7/2, 9/2. There is no precedence, so 2 + 3 x 4 comes to 20.
        long above = first,
            below = 1;
        foreach (var (op, operand) in steps)
        {
            (above, below) = op switch
            {
                Minus => (above - operand * below, below),
                Times => (above * operand, below),
                Divide => (above, below * operand),
                _ => (above + operand * below, below),
            };
        }
        // A division by 0 makes below 0, and it stays 0, so such a chain gives no result.
        // Otherwise the fraction is multiplied out: 7 / 2 against 3 compares 7 with 6.
        return below != 0 && above == result * below;
    }
}
