namespace Lumora.Games.BrainGames;

/// <summary>The digits that are lit in a grid of all nine, to be added.</summary>
public sealed class ShiningNumbersTaskCreator
{
    private const int LargestWrongAnswer = 54;

    public ShiningNumbersTaskCreator(ShiningNumbersLevels level, TaskDraws draws)
    {
        SelectedNumbers = draws.CreateRandomNumbers(level.MaxNumberSelectedCells, ShiningScreen.CellCount);
        CorrectResult = SelectedNumbers.Sum();
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, LargestWrongAnswer, CorrectResult);
    }

    public int[] SelectedNumbers { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }
}
