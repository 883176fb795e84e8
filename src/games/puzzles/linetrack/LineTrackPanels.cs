/*
 * Builds the game's user interface once and keeps the controls that other code updates. The panels
 * and the flow need each other, so the panels are made first, and their buttons look up the flow
 * only when pressed. Bind must therefore be called before any button is used. After that,
 * ShowLevel adapts the play overlay to each level, while the line factory drains the ink gauge
 * through LineLife.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The level choice, the play overlay with its clock, ink and buttons, the pause panel and the finish panel.</summary>
public sealed class LineTrackPanels
{
    private const int Columns = 6;
    private const float LevelButton = 150;
    private const float GaugeWidth = 300;
    private const float GaugeHeight = 40;
    private readonly Label _levelLabel = Ui.Label("", Theme.BodyText).Named("LevelText");
    /// <summary>
    /// Null until Bind; read it through the Flow property.
    /// </summary>
    private LineTrackGameFlow? _flow;

    /// <summary>
    /// The order of the steps matters: LevelChoice places ToggleMusic, and PlayOverlay places
    /// TextTime, LineLife and Release, so these must exist before the panel that holds them is
    /// built.
    /// </summary>
    public LineTrackPanels(IReadOnlyList<LineTrackLevel> levels, LineTrackVariant variant)
    {
        // Flow is read inside the callback, not here, since no flow is bound yet and reading it
        // now would throw.
        ToggleMusic = GamePanels.SoundToggle(true, on => Flow.AudioControl(on));
        MainPanel = LevelChoice(levels, variant);

        TextTime = Ui.Label("0", Theme.LargeText).Named("TextTime");
        // Stretched to fill the gauge it is put in. It starts full, and the line factory sets the
        // fill to the share of points left: 75 of 150 points drawn gives 0.5.
        LineLife = new Node("LineLife")
            .Stretched()
            .Add(
                new Image(Shapes.RoundedBox(20))
                {
                    Color = variant.Glasses == Glasses.None ? Theme.Blue : Color.White,
                    FillDirection = FillDirection.Right,
                    Fill = 1,
                }
            );
        // Has no action yet; LineTrackScene sets one once the flow exists.
        Release = Ui.Button("放球", null, LineTrackArt.BallIcon, Theme.Orange).Named("Release");
        GamePanel = PlayOverlay();
        // The play overlay starts hidden, so that it does not lie over the level choice.
        GamePanel.Active = false;

        var tinted = variant.Glasses != Glasses.None;
        TextTimeOver = Ui.Label("0", 96, tinted ? Color.White : Theme.Orange).Named("TextTimeOver");
        OverPanel = GamePanels.Popup(
            "到达终点！",
            Ui.Picture(LineTrackArt.Flag, 160),
            Ui.Row(Ui.Label("用时"), TextTimeOver, Ui.Label("秒")),
            Ui.Row(
                Ui.Button("选关", () => Flow.LoadMainScene(), Icons.Menu, Theme.Blue),
                Ui.Button("再玩一次", () => Flow.Restart(), Icons.Restart, Theme.Orange)
            )
        );
        // Opening this panel leaves time running. Play is held by the flow's IsPause, which the
        // truck and the line factory check for themselves, so new moving things must check it too.
        PausePanel = GamePanels.Pause(
            [],
            () => Flow.UnPause(),
            () => Flow.Restart(),
            () => Flow.LoadMainScene(),
            stopsTime: false
        );
        // A dimmed white line would show in part to both eyes; with the glasses nothing is dimmed.
        if (tinted)
            OverPanel.Dim.Color = PausePanel.Dim.Color = Color.Clear;
    }

    public Node MainPanel { get; }
    public Node GamePanel { get; }
    public Dialog OverPanel { get; }
    public Dialog PausePanel { get; }
    public Toggle ToggleMusic { get; }
    public Label TextTime { get; }
    public Label TextTimeOver { get; }
    public Image LineLife { get; }
    public PushButton Release { get; }

    /// <summary>
    /// Fails with a clear message when a button is used before Bind, instead of a bare null
    /// reference.
    /// </summary>
    private LineTrackGameFlow Flow => _flow ?? throw new InvalidOperationException("The panels have no flow yet.");

    /// <summary>Gives the panels the flow that their buttons drive.</summary>
    public void Bind(LineTrackGameFlow flow) => _flow = flow;

    /// <summary>Shows the level's number, and the release button only for a ball.</summary>
    public void ShowLevel(int index, bool isBall)
    {
        // The index counts from zero and the label from one, so index 0 reads 第1关.
        _levelLabel.Text = $"第{index + 1}关";
        Release.Node.Active = isBall;
    }

    /// <summary>The level buttons under the title and the how-to, with the music toggle.</summary>
    private Node LevelChoice(IReadOnlyList<LineTrackLevel> levels, LineTrackVariant variant)
    {
        // Each button keeps its own index, counted from zero, and passes it to StartGame, while
        // its caption shows one more. Twelve levels fill two rows of six.
        var grid = Ui.Grid(
            Columns,
            new Vector2(LevelButton),
            levels.Select(
                (level, index) =>
                    Ui.Button(
                            $"{index + 1}",
                            () => Flow.StartGame(index),
                            level.Rider == TrackRider.Ball ? LineTrackArt.BallIcon : LineTrackArt.TruckIcon
                        )
                        .Named($"Level{index + 1}")
            )
        );
        var mainPanel = Ui.Panel(Ui.Title(variant.Title, 72), Ui.Label(LineTrackVariant.HowTo), grid, ToggleMusic);
        return GamePanels.Canvas(mainPanel.Named("MainPanel").Anchored(Anchor.Center)).Node;
    }

    /// <summary>The play's overlay: pause, restart and menu, the clock with the level, the ink gauge and the release.</summary>
    private Node PlayOverlay()
    {
        // The paper box goes in before the ink, so it serves as the background that shows as the
        // ink runs down.
        var gauge = new Node("Gauge").Sized(GaugeWidth, GaugeHeight);
        gauge.Add(new RoundedBox(Theme.Paper, 20));
        gauge.With(LineLife);
        return GamePanels
            .Canvas(
                Ui.Row(
                        GamePanels.PauseButton(() =>
                        {
                            // Pauses the flow before the panel opens, because the panel itself
                            // stops nothing. PausePanel is assigned after this overlay is built,
                            // which is fine here as the callback runs only on a press.
                            Flow.Pause();
                            PausePanel!.Open();
                        }),
                        GamePanels.RestartButton(() => Flow.Restart()),
                        GamePanels.MenuButton(() => Flow.LoadMainScene())
                    )
                    .Anchored(Anchor.TopLeft, 48, -48),
                Ui.Panel(Ui.Row(Ui.Icon(Icons.Clock, 56), TextTime, Ui.Label("秒"), _levelLabel))
                    .Anchored(Anchor.Top, 0, -40),
                Ui.Row(Ui.Icon(Icons.Pencil, 64), gauge).Named("Ink").Anchored(Anchor.BottomLeft, 48, 48),
                Release.Anchored(Anchor.BottomRight, -48, 48)
            )
            .Node;
    }
}
