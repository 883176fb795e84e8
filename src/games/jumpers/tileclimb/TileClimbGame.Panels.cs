/*
 * Builds the manager's panels and wires them to its methods. The constructor calls BuildPanels
 * before the object initialiser has set Player and the other required properties, so the steering
 * and fire buttons get lambdas that read Player only when used. From the start menu, directly or
 * through the difficulty choice, control goes to StartGame and on to GameInit, which closes both
 * and shows PanelGame; EndGame fills PanelOver. Restart and menu reload the scene.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>The manager's own panels: start menu, difficulty choice, play, settings and game over.</summary>
public sealed partial class TileClimbGame
{
    private const float ScoreSize = 88;
    private const float CoinSize = 60;
    /// <summary>
    /// Also spaces the buttons: with a margin m the left one covers m to m + 190 and the right one
    /// starts at 2m + 190, which leaves a gap of m.
    /// </summary>
    private const float ControlSize = 190;
    private const float CaptionSize = 40;

    public Dialog PanelChoose { get; private set; } = null!;
    public Dialog PanelMain { get; private set; } = null!;
    public Node PanelGame { get; private set; } = null!;
    public Dialog PanelSet { get; private set; } = null!;
    public ResultPanel PanelOver { get; private set; } = null!;
    public Node LeftTopLevelGroup { get; private set; } = null!;
    public Dropdown DropdownSkin { get; private set; } = null!;
    public Label TextGameScore { get; private set; } = null!;
    public Label TextGameCoin { get; private set; } = null!;
    public Label ScoreText => PanelOver.Score;
    public Label BestText => PanelOver.Best;

    /// <summary>The on-screen holds for left and right, and the fire button.</summary>
    public ArrowButton LeftButton { get; private set; } = null!;
    public ArrowButton RightButton { get; private set; } = null!;
    public ArrowButton FireButton { get; private set; } = null!;

    private void BuildPanels()
    {
        var (skinRow, dropdown) = GamePanels.Choice("皮肤", TileClimbArt.Skins.Select(skin => skin.Name));
        DropdownSkin = dropdown;
        LeftTopLevelGroup = DifficultyBadge.Group();
        PanelMain = GamePanels.Start(OnPlayClicked, LeftTopLevelGroup, skinRow);
        PanelChoose = GamePanels.Difficulty(StartGame);
        // Built before PanelGame, whose settings button binds to PanelSet.Open at once. The climb
        // goes on behind it: tiles still bounce the player, but TileClimbPlayer.OnUpdate takes no
        // keys while it is open.
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic, "音乐", Icons.Music)],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false,
            title: "设置"
        );
        // Score and Coin start at 0 without running their setters, which write these labels, so
        // the first text is given here.
        TextGameScore = Ui.Label("0", ScoreSize, Theme.Ink).Named("TextGameScore");
        TextGameCoin = Ui.Label("0", CoinSize, Theme.Ink).Named("TextGameCoin");
        var coinRow = Ui.Row(Ui.Picture(TileClimbArt.Coin, CoinSize), TextGameCoin);
        var (left, right, fire) = (
            Control(Icons.ArrowLeft, Theme.Blue, "Left", "向左"),
            Control(Icons.ArrowRight, Theme.Blue, "Right", "向右"),
            Control(Icons.ArrowUp, Theme.Orange, "Fire", "射击")
        );
        (LeftButton, RightButton, FireButton) = (left.Button, right.Button, fire.Button);
        // Player is still null here. The lambda reads it when the button is pressed; passing
        // Player.LeftArrow directly would fail at once.
        LeftButton.KeyDown.Add(() => Player.LeftArrow());
        LeftButton.KeyUp.Add(() => Player.DownArrow());
        RightButton.KeyDown.Add(() => Player.RightArrow());
        RightButton.KeyUp.Add(() => Player.DownArrow());
        // Needs no KeyUp: a press asks for one shot, and Fire keeps the cool-down itself.
        FireButton.KeyDown.Add(() => Player.Fire());
        // The canvas stays on, so that a headset takes it into both eyes; only its content waits for play.
        PanelGame = Ui.Group(
                Ui.Column(TextGameScore, coinRow).Anchored(Anchor.Top, 0, -Theme.Margin),
                GamePanels.SettingsButton(PanelSet.Open).Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                left.Placed.Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
                right.Placed.Anchored(Anchor.BottomLeft, 2 * Theme.Margin + ControlSize, Theme.Margin),
                fire.Placed.Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            )
            .Named("PanelGame")
            .Hidden();
        GamePanels.Canvas(PanelGame);
        PanelOver = GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true));
        // In a headset EndGame reloads the scene after VrRestartSeconds, so the buttons are off
        // there.
        PanelOver.Buttons.Active = !GameFlow.IsVr;
    }

    /// <summary>A round held button with a white icon and its word.</summary>
    private static (Node Placed, ArrowButton Button) Control(Sprite icon, Color colour, string name, string caption)
    {
        var round = Ui.Box(colour, RoundedBox.FullyRound)
            .Sized(ControlSize)
            .With(
                Ui.Column(
                    0,
                    Ui.Icon(icon, ControlSize * 0.42f, Color.White),
                    Ui.Label(caption, CaptionSize, Color.White)
                )
            )
            .Named(name);
        // The button sits on the box's own node, so anchoring Placed moves the button with it.
        return (round.Node, round.Node.Add(new ArrowButton()));
    }
}
