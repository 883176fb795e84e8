namespace Lumora.Games.BrainGames;

/// <summary>An operator and a result, with both numbers missing.</summary>
public sealed class EquationTaskCreator
{
    private const int WrongAnswerReach = 10;

    public EquationTaskCreator(EquationLevels level, TaskDraws draws)
    {
        Sum = draws.CreateSum(level);
        var first = Sum.FirstOperand;
        Answers =
        [
            first,
            Sum.SecondOperand,
            .. draws.CreateRandomNumbersForWrongAnswer(2, first + WrongAnswerReach, first),
        ];
    }

    public Sum Sum { get; }

    /// <summary>The sum's two numbers, then two others.</summary>
    public int[] Answers { get; }

    public bool IsSolvedBy(int first, int second) => Operators.Gives(Sum.Result, first, (Sum.Operator, second));
}
