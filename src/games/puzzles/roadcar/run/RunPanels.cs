/*
 * Builds the interface of a run once and exposes the parts that others update: the game controller
 * writes distance and coins, and the fuel manager can drive the bar and percentage. Pausing and
 * resuming come in as callbacks because they belong to one run; restart and menu are static
 * handlers.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The bar along the top of a run, and its dialogs.</summary>
public sealed class RunPanels
{
    public RunPanels(Action pause, Action resume)
    {
        // The labels and the bar already exist here, since property initializers run before the
        // constructor's body.
        MainPanel = Ui.Row(
                GamePanels.Gauge(Pictures.Get("chequered-flag"), DistanceText),
                GamePanels.Gauge(CarArt.Coin, CoinsText),
                GamePanels.Gauge(CarArt.Can, FuelBar, FuelPercent)
            )
            .Named("MainPanel")
            .Anchored(Anchor.TopLeft, 232, -Theme.Gap);
        PauseButton = GamePanels.PauseButton(pause).Anchored(Anchor.TopLeft, 104, -Theme.Gap);
        GamePanels.Canvas(PauseButton, MainPanel);
        PausePanel = GamePanels.Pause(
            [],
            resume,
            RoadCarGameController.RestartButton,
            RoadCarGameController.MainMenuButton
        );
        GameOverPanel = GamePanels.Result(RoadCarGameController.RestartButton, RoadCarGameController.MainMenuButton);
    }

    public Label DistanceText { get; } = Reading("", 280);
    public Label CoinsText { get; } = Reading("", 210);
    /// <summary>
    /// The starting text must match the fuel manager's first shown percentage of 100, which writes
    /// only on a change.
    /// </summary>
    public Label FuelPercent { get; } = Reading("100%", 120);
    public ProgressBar FuelBar { get; } = Ui.ProgressBar(1, width: 300);
    public Node MainPanel { get; }
    public PushButton PauseButton { get; }
    public Dialog PausePanel { get; }
    public ResultPanel GameOverPanel { get; }

    private static Label Reading(string text, float width) => Ui.Label(text).Wide(width).Aligned(Anchor.Left);
}
