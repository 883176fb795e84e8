namespace Lumora.Games.BrainGames;

/// <summary>Shows tasks such as [ ] + [ ] = 17, and writes the two picks into them.</summary>
public sealed class EquationTask(GameManager manager) : TaskPlaceholder(manager)
{
    private const string Blank = "[ ]";

    public override SimpleScreen Screen => Board.Simple;

    public override void StartWork(int levelNumber)
    {
        var task = new EquationTaskCreator(new(levelNumber), Draws);
        Screen.Label.Text = Variant.Halves($"{Blank} {task.Sum.Operator.Symbol} {Blank}", " ", $"= {task.Sum.Result}");
        Manager.Offer(
            new(
                Shuffled(task.Answers),
                picks => task.IsSolvedBy(int.Parse(picks[0]), int.Parse(picks[1])),
                NumberOfCorrectAnswers: 2
            )
        );
    }

    /// <summary>Writes a pick into the first blank that is left.</summary>
    public void FillFirstBlank(string text) => Screen.Label.Text = string.Join(text, Screen.Label.Text.Split(Blank, 2));
}
