/*
 * Shows four numbers and an operator, and offers the result of combining the largest and the
 * smallest.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows four numbers round an operator.</summary>
public sealed class MinAndMaxTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override CrossScreen Screen => Board.Cross;

    public override void StartWork(int levelNumber)
    {
        var task = new MinAndMaxTaskCreator(new(levelNumber), Draws);
        // The creator has shuffled the numbers, so filling the arms in order does not give the two
        // away.
        foreach (var (arm, number) in Screen.Arms.Zip(task.Numbers))
        {
            arm.Text = number.ToString();
            Variant.TintAtRandom(arm);
        }
        Screen.Centre.Text = task.Operator.Symbol;
        Variant.TintAtRandom(Screen.Centre);
        OfferNumbers(task.CorrectResult, task.IncorrectAnswers);
    }
}
