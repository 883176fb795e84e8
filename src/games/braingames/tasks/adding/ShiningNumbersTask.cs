/*
 * Draws a task for the level, lights its digits in the grid and offers their sum among three wrong
 * answers, all within StartWork, so nothing is left to update or stop later.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Lights the cells of a shining-numbers task.</summary>
public sealed class ShiningNumbersTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override ShiningScreen Screen => Board.Matrix3x3;

    public override void StartWork(int levelNumber)
    {
        var task = new ShiningNumbersTaskCreator(new(levelNumber), Draws);
        Screen.SetScreenMatrix3x3Values(task.SelectedNumbers);
        OfferNumbers(task.CorrectResult, task.IncorrectAnswers);
    }
}
