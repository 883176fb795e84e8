namespace Lumora.Games.BrainGames;

/// <summary>A sum whose two numbers are shown as groups of pictures.</summary>
public sealed class MACountingPicturesTaskCreator
{
    public MACountingPicturesTaskCreator(MACountingPicturesLevels level, MASecondaryFunctions functions)
    {
        Sum = functions.CreateSum(level);
        IncorrectAnswers = functions.CreateRandomNumbersForWrongAnswer(3, 2 * level.MaxValueOperand, Sum.Result);
    }

    public Sum Sum { get; }
    public int[] IncorrectAnswers { get; }
}
