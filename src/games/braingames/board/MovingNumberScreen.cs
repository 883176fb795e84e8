namespace Lumora.Games.BrainGames;

/// <summary>An open area with three loose texts: a number, an operator and a number.</summary>
public sealed class MovingNumberScreen : TaskScreen
{
    public static readonly Vector2 TextSize = new(230, 160);

    public MovingNumberScreen()
        : base("MovingNumberScreen") => Node.With(Texts);

    public IReadOnlyList<Label> Texts { get; } =
    [.. Enumerable.Range(0, 3).Select(_ => Chalk(120, TextSize.X, TextSize.Y))];

    public override void Clear()
    {
        foreach (var text in Texts)
            text.Text = "";
    }
}
