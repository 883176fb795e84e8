/*
 * Builds the canvases and dialogs of a run once, in the constructor, then switches between them
 * through the Show methods. Buttons only pass requests on: they call the controller, the character
 * selection or another dialog, and the HUD decides nothing about the run itself. The controller
 * and the selection arrive as functions that the button handlers call when pressed, so the HUD can
 * be built before either exists. Texts are found by node name from other components, so the names
 * given here must match the ones those components look for.
 */
using System.Globalization;

namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// The three groups of the run: in play (score, pause, power-up icons and the touch area), the pause panel and the
/// game-over panel; and the character and records panels that both of the latter open.
/// </summary>
public sealed class ColumnHopHud
{
    public const float IconSize = 96;

    /// <summary>
    /// Distances from the screen edge; a top anchor takes them as negative Y, which moves the
    /// element down.
    /// </summary>
    private const float Margin = 48;
    private const float ScoreTop = 40;
    private const float LockSize = 70;

    private readonly StatBox _score = Ui.Stat("得分");
    private readonly Label _nowScore = Ui.Label("0", Theme.TitleText).Named("TextNowScore");
    private readonly Label _highScore = Ui.Label("", Theme.BodyText).Named("TextHighScore");
    /// <summary>
    /// Kept as a field because ShowContinue hides and shows it after the panel that holds it is
    /// built.
    /// </summary>
    private readonly PushButton _continue;

    public ColumnHopHud(
        Func<ColumnHopGameController> game,
        IReadOnlyList<Node> powerupIcons,
        IReadOnlyList<Node> characterIcons,
        Func<ColumnHopPlayerSelection> selection
    )
    {
        TouchArea = new Node("TouchArea").Add(new ColumnHopButtonFunction());
        TouchCanvas = GamePanels.Canvas(GamePanels.SideOrder - 1, TouchArea.Node.Stretched()).Node;
        // The power-up row starts at 48 + 140 = 188 from the left, which leaves room for the pause
        // button in the same corner.
        GameCanvas = GamePanels
            .Canvas(
                _score.Anchored(Anchor.Top, 0, -ScoreTop),
                GamePanels.PauseButton(() => game().Pause()).Anchored(Anchor.TopLeft, Margin, -Margin),
                Ui.Row([.. powerupIcons]).Anchored(Anchor.TopLeft, Margin + 140, -Margin)
            )
            .Node;

        PauseCanvas = PausePanel(game, OpenCharacters);

        // Must be assigned before GameOverPanel runs, since that method places this button in its
        // last row.
        _continue = Ui.Button("接着跳", () => game().Continue(), Icons.Play, Theme.Orange).Named("ButtonContinue");
        GameOverCanvas = GameOverPanel(game, OpenCharacters);

        // The child must be called "Text": ColumnHopPlayerSelection looks it up by that name under
        // its token icon to write how many tokens are missing.
        LockBadge = Ui.Row(Ui.Picture(ColumnHopperArt.Token, LockSize), Ui.Label("0").Named("Text")).Node;
        LockBadge.Name = "TokenIcon";
        Characters = GamePanels
            .Popup(
                "选择角色",
                Ui.Row(
                    Ui.IconButton(Icons.ArrowLeft, () => selection().ChangePlayer(-1)).Named("Previous"),
                    Ui.Group([.. characterIcons]).Sized(260, 260),
                    Ui.IconButton(Icons.ArrowRight, () => selection().ChangePlayer(1)).Named("Next")
                ),
                LockBadge,
                Ui.Label("收集金币解锁新角色，新角色下一局出场", Theme.SmallText)
            )
            .WithCloseButton();

        Statistics = StatisticsPanel();

        void OpenCharacters()
        {
            // Reads the stored tokens before the panel opens, so a character paid for by tokens
            // collected in this run already shows as unlocked. Characters is still null when this
            // function is handed to the two panels; it is read only on a press, after the
            // constructor has set it.
            selection().Refresh();
            Characters!.Open();
        }
    }

    public ColumnHopButtonFunction TouchArea { get; }
    public Node TouchCanvas { get; }
    public Node GameCanvas { get; }
    public Dialog PauseCanvas { get; }
    public Dialog GameOverCanvas { get; }
    public Dialog Characters { get; }
    public Dialog Statistics { get; }
    public Node LockBadge { get; }
    public string ScoreShown => _score.Text;

    public void ShowScore(int score) => _score.Show(score);

    public void ShowPlaying()
    {
        GameCanvas.Active = TouchCanvas.Active = true;
        PauseCanvas.Close();
        GameOverCanvas.Close();
    }

    /// <summary>
    /// Hides only the in-play canvas; TouchCanvas keeps the state it had.
    /// </summary>
    public void ShowPause(bool paused)
    {
        GameCanvas.Active = !paused;
        if (paused)
            PauseCanvas.Open();
        else
            PauseCanvas.Close();
    }

    public void ShowGameOver(int score, string best, bool canContinue)
    {
        GameCanvas.Active = false;
        PauseCanvas.Close();
        // Both texts and the continue button are set before the dialog opens, so it never appears
        // with the values of the run before.
        _nowScore.Text = score.ToString(CultureInfo.InvariantCulture);
        _highScore.Text = best;
        ShowContinue(canContinue);
        GameOverCanvas.Open();
    }

    public void ShowContinue(bool shown) => _continue.Node.Active = shown;

    /// <summary>
    /// The value reads "0" until ColumnHopStatistics finds the label by textName and overwrites it.
    /// </summary>
    private static Node Row(string caption, string textName) =>
        Ui.Row(Ui.Label(caption).Wide(260), Ui.Label("0").Named(textName).Wide(160)).Node;

    /// <summary>
    /// The sound toggle takes its starting position from the volume at the time the panel is built.
    /// Statistics is assigned later in the constructor, so it may be read only inside the click
    /// handler, as here.
    /// </summary>
    private Dialog PausePanel(Func<ColumnHopGameController> game, Action openCharacters) =>
        GamePanels.Popup(
            "暂停",
            GamePanels.SoundToggle(Audio.Volume > 0, isOn => game().ToggleMusic(isOn), "音乐"),
            Ui.Row(Ui.Button("角色", openCharacters), Ui.Button("记录", () => Statistics!.Open())),
            Ui.Row(
                Ui.Button("菜单", () => game().MainMenu(), Icons.Menu),
                Ui.Button("重玩", () => game().Restart(), Icons.Restart),
                Ui.Button("继续", () => game().Unpause(), Icons.Play, Theme.Orange)
            )
        );

    private Dialog GameOverPanel(Func<ColumnHopGameController> game, Action openCharacters) =>
        GamePanels.Popup(
            "游戏结束",
            _nowScore,
            _highScore,
            Ui.Row(Ui.Button("角色", openCharacters), Ui.Button("记录", () => Statistics!.Open())),
            Ui.Row(
                Ui.Button("菜单", () => game().MainMenu(), Icons.Menu),
                Ui.Button("再玩一次", () => game().Restart(), Icons.Restart),
                _continue
            )
        );

    private static Dialog StatisticsPanel()
    {
        // The node names are the keys ColumnHopStatistics fills by, and they need not resemble the
        // caption: "TextPowerups" receives the stored high score.
        var statistics = GamePanels.Popup(
            "我的记录",
            Row("已解锁角色", "TextCharacters"),
            Row("最远连跳", "TextDistance"),
            Row("金币", "TextTokens"),
            Row("最高分", "TextPowerups")
        );
        statistics.WithCloseButton();
        // Sits on the dialog's own node because it searches the tree below itself, and refills the
        // rows each time that node is enabled.
        statistics.Node.Add(new ColumnHopStatistics());
        return statistics;
    }
}
