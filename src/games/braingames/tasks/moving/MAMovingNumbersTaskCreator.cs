namespace Lumora.Games.BrainGames;

/// <summary>A sum whose numbers and operator drift apart.</summary>
public sealed class MAMovingNumbersTaskCreator
{
    public MAMovingNumbersTaskCreator(MAMovingNumbersLevels level, MASecondaryFunctions functions)
    {
        Sum = functions.CreateSum(level);
        IncorrectAnswers = functions.CreateRandomNumbersForWrongAnswer(3, level.MaxValueOperand, Sum.Result);
    }

    public Sum Sum { get; }
    public int[] IncorrectAnswers { get; }
}
