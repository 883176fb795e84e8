namespace Lumora.Games.BrainGames;

/// <summary>A sum whose operator is missing.</summary>
public sealed class ChooseASymbolTaskCreator(ChooseASymbolLevels level, TaskDraws draws)
{
    public Sum Sum { get; } = draws.CreateSum(level);
    public Operator[] IncorrectAnswers { get; } =
        TaskDraws.CreateRandomOperatorsForWrongAnswer(level.UsedOperators.Count);

    /// <summary>More than the drawn operator may fit, as in 2 ? 2 = 4.</summary>
    public bool IsSolvedBy(Operator op) => Operators.Gives(Sum.Result, Sum.FirstOperand, (op, Sum.SecondOperand));
}
