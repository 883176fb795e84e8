/*
 * Shows a sum of three numbers and offers its result; the operands are read after the creator has
 * adjusted them, so the text fits the offered answer.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows tasks such as 5 + 12 / 4 = ?</summary>
public sealed class ThreeNumbersTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var task = new ThreeNumbersTaskCreator(new(levelNumber), Draws);
        Screen.Label.Text = Variant.Halves(
            $"{task.FirstOperand} {task.FirstOperator.Symbol} {task.SecondOperand}",
            " ",
            $"{task.SecondOperator.Symbol} {task.ThirdOperand} = ?"
        );
        OfferNumbers(task.CorrectResult, task.IncorrectAnswers);
    }
}
