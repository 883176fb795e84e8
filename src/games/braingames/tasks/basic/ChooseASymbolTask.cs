/*
 * Shows a sum without its operator and asks the creator whether the picked one fits.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows tasks such as 2 ? 3 = 5.</summary>
public sealed class ChooseASymbolTask(GameManager manager) : TaskPlaceholder(manager)
{
    private const int WrongAnswersShown = 3;

    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var task = new ChooseASymbolTaskCreator(new(levelNumber), Draws);
        var (first, op, second, result) = task.Sum;
        Screen.Label.Text = Variant.IsColoured
            ? Variant.Halves($"{first} ? ", "", $"{second} = {result}")
            : $"{first} ? {second}={result}";
        var answers = Draws.Shuffle([op, .. task.IncorrectAnswers[..WrongAnswersShown]]);
        // The buttons hold only symbols, so the first character of the picked text is turned back
        // into an operator; a symbol must be recognisable by that character.
        Manager.Offer(
            new(
                [.. answers.Select(answer => answer.Symbol)],
                picks => task.IsSolvedBy(Operators.TranslateOperatorStringToOperatorCode(picks[0][0]))
            )
        );
    }
}
