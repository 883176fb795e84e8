/*
 * Writes the creator's numbers into drawn cells and offers their sum; the tints are random and say
 * nothing about which numbers belong together.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Scatters the numbers of a group-counting task over a grid.</summary>
public sealed class GroupCountingTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override NumberGridScreen Screen => Board.Matrix6x6;

    public override void StartWork(int levelNumber)
    {
        var task = new GroupCountingTaskCreator(new(levelNumber), Draws);
        // Cells that are not drawn this time would otherwise keep old numbers.
        Screen.Clear();
        foreach (var (cell, number) in Screen.DrawCells(task.Numbers.Length, Draws).Zip(task.Numbers))
        {
            cell.Text = number.ToString();
            Variant.TintAtRandom(cell);
        }
        OfferNumbers(task.CorrectResult, task.IncorrectAnswers);
    }
}
