/*
 * Draws the numbers of one task, adds them up and draws three wrong answers within a bound that
 * grows with the sum.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Different digits that are shown one after another, to be added.</summary>
public sealed class FlashingNumbersTaskCreator
{
    private const int WrongAnswerReach = 10;

    public FlashingNumbersTaskCreator(FlashingNumbersLevels level, TaskDraws draws)
    {
        // TotalNumbers leaves out the first number, so level 2, with its 4, gets five operands.
        Operands = draws.CreateRandomNumbers(level.TotalNumbers + 1, FlashingNumbersLevels.MaxValueOperand);
        CorrectResult = Operands.Sum();
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, CorrectResult + WrongAnswerReach, CorrectResult);
    }

    public int[] Operands { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }
}
