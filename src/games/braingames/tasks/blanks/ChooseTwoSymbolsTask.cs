/*
 * Shows three numbers and a result, and lets the player pick the pair of operators between them;
 * one level object supplies both the drawn pair and the buttons, so the drawn pair is on offer.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Shows tasks such as 12 [ ] 5 [ ] 3 = 14.</summary>
public sealed class ChooseTwoSymbolsTask(GameManager manager) : TaskPlaceholder(manager)
{
    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var level = new ChooseTwoSymbolsLevels(levelNumber);
        var task = new ChooseTwoSymbolsTaskCreator(level, Draws);
        Screen.Label.Text = Variant.Halves(
            $"{task.FirstOperand} [ ] {task.SecondOperand}",
            " ",
            $"[ ] {task.ThirdOperand} = {task.CorrectResult}"
        );
        Manager.Offer(new(level.Pairs, picks => task.IsSolvedBy(picks[0])));
    }
}
