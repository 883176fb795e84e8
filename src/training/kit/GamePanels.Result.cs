namespace Lumora.Training;

// The panel that comes after play.
public static partial class GamePanels
{
    private const float ScoreSize = 112;

    /// <summary>A hidden game-over panel with "菜单" and "再玩一次", and "下一关" after a win if there is an action for it.</summary>
    public static ResultPanel Result(Action? restart = null, Action? menu = null, Action? next = null) =>
        InSceneLook(() =>
        {
            var panel = new ResultPanel(restart ?? GameFlow.Restart, menu ?? GameFlow.BackToMenu, next);
            return OnCanvas(ResultOrder, panel.Dialog).Hidden().Node.Add(panel);
        });

    internal static Label ScoreLabel() =>
        Ui.Label("0", ScoreSize, Ui.Look.Accent(Theme.UnderWhiteText(Theme.Orange))).Named("Score");

    internal static Label BestLabel() => Ui.Label("", colour: Ui.Look.SoftText).Named("Best");

    internal static Node ScoreBoard(Label score, Label best)
    {
        var column = Ui.Column(0, score, best)
            .Named("ScoreBoard")
            .Padded(new Insets(Theme.Margin, Theme.Gap, Theme.Margin, 12));
        column.MinSize = new(HowToWidth, 0);
        return column.Node.Add(new RoundedBox(Ui.Look.IsDark ? Ui.Look.Card : Theme.Gold.Lighter(0.82f)));
    }
}
