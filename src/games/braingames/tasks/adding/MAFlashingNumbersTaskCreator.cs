/*
 * Prepares one flashing task in a fixed order: the operands first, then their sum, then the wrong
 * answers, which need the sum.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Different digits that are shown one after another, to be added.</summary>
public sealed class MAFlashingNumbersTaskCreator
{
    private const int WrongAnswerReach = 10;

    public MAFlashingNumbersTaskCreator(MAFlashingNumbersLevels level, MASecondaryFunctions functions)
    {
        // One more than TotalNumbers is asked for, so a value of 3 gives four operands.
        Operands = functions.CreateRandomNumbers(level.TotalNumbers + 1, MAFlashingNumbersLevels.MaxValueOperand);
        CorrectResult = Operands.Sum();
        // The sum is passed twice, inside the bound and on its own: for 20 the arguments are 3, 30
        // and 20.
        IncorrectAnswers = functions.CreateRandomNumbersForWrongAnswer(
            3,
            CorrectResult + WrongAnswerReach,
            CorrectResult
        );
    }

    public int[] Operands { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }
}
