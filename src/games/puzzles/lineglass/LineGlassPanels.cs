/*
 * Creates the play scene's side controls and result panel and links their buttons to one
 * LineGlassButtonManager. The game manager then calls ShowInk as ink is spent, and fills Win with
 * stars after a win.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The play scene's controls: the ink left with its stars, the level, the buttons, and the win panel.</summary>
public sealed class LineGlassPanels
{
    private readonly ProgressBar _slider = Ui.ProgressBar(1, width: 240).Named("slider");
    private readonly StarRow _stars = Ui.Stars(3, size: 56);
    private readonly Label _percentText = Ui.Label("100%").Named("PercentText");

    public LineGlassPanels(int level)
    {
        var buttons = Buttons = new Node("ButtonManager").Add(new LineGlassButtonManager());
        Win = GamePanels.Result(buttons.Reload, buttons.Home, buttons.NextLevel);
        var ink = Ui.Stat("墨水", "100%");
        // The stat's own value is hidden, since _percentText shows the percentage in the column
        // added next.
        ink.Value.Node.Active = false;
        ink.Node.With(Ui.Column(8, _slider, _percentText, _stars));
        GamePanels.Side(
            [
                Ui.Stat("关 卡", $"{level}").Named("levelText"),
                ink,
                Ui.Button("提示", buttons.Hint, Icons.Hint, Theme.Orange).Named("HintButton"),
            ],
            GamePanels.RestartButton(buttons.Reload),
            Ui.IconButton(Icons.Home, buttons.Home).Named("Home")
        );
    }

    public ResultPanel Win { get; }
    public LineGlassButtonManager Buttons { get; }

    public void ShowInk(float ink, int stars)
    {
        _slider.Value = ink;
        // The cast cuts off the fraction, so 0.999 reads 99%, and a last bit of ink under 0.01
        // reads 0% while drawing can still go on.
        _percentText.Text = $"{(int)(ink * 100)}%";
        _stars.Count = stars;
    }
}
