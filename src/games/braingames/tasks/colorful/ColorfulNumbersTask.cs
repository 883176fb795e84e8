/*
 * Names a colour, scatters the creator's coloured numbers over the grid and offers the sum of
 * those in that colour. The assignment and the numbers take their colour from the same lookup, so
 * they match.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Scatters coloured numbers over a grid. The colours are the same with and without glasses.</summary>
public sealed class ColorfulNumbersTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override NumberGridScreen Screen => Board.Matrix6x4;

    public override void StartWork(int levelNumber)
    {
        var task = new ColorfulNumbersTaskCreator(new(levelNumber), Draws);
        var asked = task.SelectedColorForCounting;
        Board.ShowAssignment(TaskTypeTexts.ColorfulNumbersAssignment(asked), TaskDraws.GetColorForGame(asked));
        // Only the drawn cells are written below, so the others must be emptied first.
        Screen.Clear();
        foreach (var (cell, (color, value)) in Screen.DrawCells(task.Numbers.Count, Draws).Zip(task.Numbers))
            (cell.Text, cell.Color) = (value.ToString(), TaskDraws.GetColorForGame(color));
        OfferNumbers(task.CorrectResult, task.IncorrectAnswers);
    }
}
