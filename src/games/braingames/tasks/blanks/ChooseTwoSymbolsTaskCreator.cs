/*
 * Builds a sum of three numbers from left to right and adjusts the numbers to the drawn operators.
 * The constructor draws the operands and a pair, ApplyFirst combines the first two, and
 * ApplySecond takes that running value on to the third. Both may replace operands on the way, so
 * the numbers are final only when the constructor is done.
 */
using static Lumora.Games.BrainGames.TaskDraws;

namespace Lumora.Games.BrainGames;

/// <summary>Three numbers and a result, with both operators missing.</summary>
public sealed class ChooseTwoSymbolsTaskCreator
{
    private const int LargestThirdFactor = 5;

    private readonly TaskDraws _draws;

    public ChooseTwoSymbolsTaskCreator(ChooseTwoSymbolsLevels level, TaskDraws draws)
    {
        _draws = draws;
        FirstOperand = draws.UpTo(level.MaxValueOperand);
        SecondOperand = draws.UpTo(level.MaxValueOperand);
        ThirdOperand = draws.UpTo(level.MaxValueOperand);
        var pair = draws.Pick(level.Pairs);
        // Left to right agrees with the usual precedence, since no pair of the levels puts x or /
        // after + or -.
        CorrectResult = ApplySecond(
            Operators.TranslateOperatorStringToOperatorCode(pair[1]),
            ApplyFirst(Operators.TranslateOperatorStringToOperatorCode(pair[0]))
        );
    }

    public int FirstOperand { get; private set; }
    public int SecondOperand { get; private set; }
    public int ThirdOperand { get; private set; }
    public int CorrectResult { get; }

    /// <summary>More than the drawn pair may fit, as in 5 [ ] 3 [ ] 3 = 5.</summary>
    public bool IsSolvedBy(string pair) =>
        Operators.Gives(
            CorrectResult,
            FirstOperand,
            (Operators.TranslateOperatorStringToOperatorCode(pair[0]), SecondOperand),
            (Operators.TranslateOperatorStringToOperatorCode(pair[1]), ThirdOperand)
        );

    private int ApplyFirst(Operator op)
    {
        // A smaller first number would give a negative difference or a quotient below one, so 5 -
        // 12 becomes 12 - 5.
        if (op is Operator.Minus or Operator.Divide && FirstOperand < SecondOperand)
            (FirstOperand, SecondOperand) = (SecondOperand, FirstOperand);
        if (op == Operator.Times)
        {
            if (SecondOperand > LargestEasyOperand)
                SecondOperand = _draws.Between(0, LargestEasyOperand);
            return FirstOperand * SecondOperand;
        }
        // The operands are taken back from the sum, so the numbers shown match its result.
        var sum = _draws.EasySum(op, FirstOperand, SecondOperand);
        (FirstOperand, SecondOperand) = (sum.FirstOperand, sum.SecondOperand);
        return sum.Result;
    }

    private int ApplySecond(Operator op, int running)
    {
        switch (op)
        {
            case Operator.Minus:
                // With 4 running and 15 drawn, the redraw is bounded by 11: a 3 leaves 1, while a
                // 9 is still too large and becomes 0.
                if (ThirdOperand > running)
                    ThirdOperand = _draws.Between(0, ThirdOperand - running);
                if (ThirdOperand > running)
                    ThirdOperand = 0;
                return running - ThirdOperand;
            case Operator.Times:
                if (running > LargestEasyOperand)
                    ThirdOperand = _draws.Between(0, LargestThirdFactor);
                return running * ThirdOperand;
            case Operator.Divide:
                // The number drawn earlier is dropped for a divisor of the running value.
                ThirdOperand = _draws.DivisorOf(running);
                return running / ThirdOperand;
            default:
                return running + ThirdOperand;
        }
    }
}
