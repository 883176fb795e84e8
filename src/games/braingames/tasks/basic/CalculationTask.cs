/*
 * Turns a level number into one sum with its result left out, and offers that result among the
 * wrong answers taken from the same creator.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows tasks such as 6 + 2 = ?</summary>
public sealed class CalculationTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var task = new CalculationTaskCreator(new(levelNumber), Draws);
        var (first, op, second, result) = task.Sum;
        Screen.Label.Text = Variant.Halves($"{first} {op.Symbol}", " ", $"{second} = ?");
        OfferNumbers(result, task.IncorrectAnswers);
    }
}
