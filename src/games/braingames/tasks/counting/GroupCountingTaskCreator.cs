/*
 * Draws two numbers, repeats each a given number of times and adds up everything.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Many copies of one number and a few of another, all to be added.</summary>
public sealed class GroupCountingTaskCreator
{
    private const int WrongAnswerReach = 10;

    public GroupCountingTaskCreator(GroupCountingLevels level, TaskDraws draws)
    {
        // The number is drawn once per call and then repeated, so two calls may yield the same
        // one.
        IEnumerable<int> Copies(int count) => Enumerable.Repeat(draws.UpTo(GroupCountingLevels.MaxValueOperand), count);
        var others = level.NumberDifferentOperandsOnScreen;
        // The others are taken off the maximum first: at level 10, 20 - 5 allows 15 copies, and
        // the 5 others bring the total to 20 at most.
        Numbers =
        [
            .. Copies(draws.Between(level.MinOperandsOnScreen, level.MaxOperandsOnScreen - others)),
            .. Copies(others),
        ];
        CorrectResult = Numbers.Sum();
        IncorrectAnswers = draws.CreateRandomNumbersForWrongAnswer(3, CorrectResult + WrongAnswerReach, CorrectResult);
    }

    public int[] Numbers { get; }
    public int CorrectResult { get; }
    public int[] IncorrectAnswers { get; }
}
