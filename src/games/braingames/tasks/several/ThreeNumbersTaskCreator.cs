/*
 * Draws three numbers and two operators, then works out the result, changing operands that do not
 * suit. The constructor chooses the order of work: the second operator goes first when only it
 * binds tightly, otherwise ApplyFirst passes its result to ApplySecond. All three operands may
 * change on the way, so they are final only once the result is known.
 */
using static Lumora.Games.BrainGames.TaskDraws;

namespace Lumora.Games.BrainGames;

/// <summary>Three numbers and two operators, worked out with the usual precedence.</summary>
public sealed class ThreeNumbersTaskCreator
{
    private const int SmallestFirst = 5;
    private const int LargestDifference = 49;

    private readonly TaskDraws _draws;

    public ThreeNumbersTaskCreator(ThreeNumbersLevels level, TaskDraws draws)
    {
        _draws = draws;
        FirstOperand = draws.Between(SmallestFirst, level.MaxValueOperand);
        SecondOperand = draws.UpTo(level.MaxValueOperand);
        ThirdOperand = draws.UpTo(level.MaxValueOperand);
        FirstOperator = draws.CreateRandomOperator(level);
        SecondOperator = draws.CreateRandomOperator(level);
        // For 5 + 12 / 4, ApplySecond gives 3 and CombineWithFirst makes 8; for 12 / 4 + 5, the 3
        // comes from ApplyFirst and ApplySecond adds the 5.
        CorrectResult =
            !BindsFirst(FirstOperator) && BindsFirst(SecondOperator)
                ? CombineWithFirst(ApplySecond(SecondOperand))
                : ApplySecond(ApplyFirst());
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, level.MaxValueOperand, CorrectResult);
    }

    public int FirstOperand { get; private set; }
    public int SecondOperand { get; private set; }
    public int ThirdOperand { get; private set; }
    public Operator FirstOperator { get; }
    public Operator SecondOperator { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }

    private static bool BindsFirst(Operator op) => op is Operator.Times or Operator.Divide;

    private int ApplyFirst()
    {
        // For 7 - 12 the second number is drawn again with a bound of 6, which keeps the
        // difference from going negative.
        if (FirstOperator == Operator.Minus && SecondOperand > FirstOperand)
            SecondOperand = _draws.UpTo(FirstOperand - 1);
        var sum = _draws.EasySum(FirstOperator, FirstOperand, SecondOperand);
        (FirstOperand, SecondOperand) = (sum.FirstOperand, sum.SecondOperand);
        return sum.Result;
    }

    private int ApplySecond(int running)
    {
        switch (SecondOperator)
        {
            case Operator.Minus:
                // The running value can be 0, as after 7 - 7, and then only 0 can be taken away.
                if (ThirdOperand > running)
                    ThirdOperand = running == 0 ? 0 : _draws.UpTo(running - 1);
                return running - ThirdOperand;
            case Operator.Times:
                if (running > LargestEasyOperand)
                    ThirdOperand = _draws.Digit();
                return running * ThirdOperand;
            case Operator.Divide:
                // The number drawn earlier is replaced, so that the division leaves no remainder.
                ThirdOperand = _draws.DivisorOf(running);
                return running / ThirdOperand;
            default:
                return running + ThirdOperand;
        }
    }

    private int CombineWithFirst(int part)
    {
        if (FirstOperator == Operator.Plus)
            return FirstOperand + part;
        // For 8 - 20 the first number is drawn again between 20 and 69, so it may exceed the
        // level's largest operand.
        if (FirstOperand < part)
            FirstOperand = _draws.Between(part, part + LargestDifference);
        return FirstOperand - part;
    }
}
