namespace Lumora.Games.BrainGames;

/// <summary>A sum whose result is missing.</summary>
public sealed class MACalculationTaskCreator
{
    public MACalculationTaskCreator(MACalculationLevels level, MASecondaryFunctions functions)
    {
        Sum = functions.CreateSum(level);
        IncorrectAnswers = functions.CreateRandomNumbersForWrongAnswer(3, 2 * level.MaxValueOperand, Sum.Result);
    }

    public Sum Sum { get; }
    public int[] IncorrectAnswers { get; }
}
