/*
 * Hides one operand of a drawn sum and offers it among wrong numbers.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows tasks such as 3 + ? = 5.</summary>
public sealed class ChooseANumberTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var task = new ChooseANumberTaskCreator(new(levelNumber), Draws);
        var (first, op, second, result) = task.Sum;
        // The question mark must stand where HidesFirst says, because Hidden follows the same
        // flag: for 3 + 5 = 8 with the first number hidden, the text asks for the 3 that is
        // offered below.
        Screen.Label.Text = (Variant.IsColoured, task.HidesFirst) switch
        {
            (true, true) => Variant.Halves($" ? {op.Symbol}", " ", $"{second} = {result}"),
            (true, false) => Variant.Halves($"{first} {op.Symbol}", "", $" ? = {result}"),
            (false, true) => $"?{op.Symbol}{second}={result}",
            (false, false) => $"{first}{op.Symbol}?={result}",
        };
        OfferNumbers(task.Hidden, task.IncorrectAnswers);
    }
}
