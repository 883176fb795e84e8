/*
 * Builds the whole interface of the game scene in its constructor and then offers methods that
 * change it during play. The labels, images and sliders are made first, the dialogs are built
 * around them, and LayOut puts everything on one canvas. The buttons only call the delegates in
 * Actions, so the game's decisions are taken by whoever supplies those. The text methods stop
 * running tweens before they start new ones, and those fades use unscaled time, so they go on
 * while the game is paused.
 */
using System.Globalization;

namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// The game scene's screens: the start screen, the running score, the level titles, the progress fill, the pause
/// window with its pages, the game-over menu, the new-best badge, the combo label and the screen flash.
/// </summary>
public sealed class BoxTunnelScreens
{
    public const float PanelSeconds = 0.35f;
    private const float LevelFadeIn = 2;
    private const float LevelFadeOut = 2;
    private const float SubFadeIn = 2;
    private const float SubFadeOut = 1.5f;
    private const float NameFadeIn = 1.5f;
    private const float FillWidth = 520;

    /// <summary>
    /// The order matters: the properties have no value until assigned, and the methods that build
    /// the screens read them. The game-over texts and badge must exist before GameOverScreen, and
    /// PauseWindows before PauseScreen.
    /// </summary>
    public BoxTunnelScreens(Actions actions, Fog fog)
    {
        Fog = fog;
        LevelText = Outlined(Ui.Title("", Theme.TitleText, Color.White).Named("LevelText"), 6);
        SubLevelText = Outlined(Ui.Label("", Theme.LargeText, Color.White).Named("SubLevelText"), 4);
        ProgressiveScoreText = Outlined(Ui.Label("000000", Theme.TitleText, Color.White).Named("ProgresiveScore"), 5);
        ScorePop = Outlined(Ui.Label("", Theme.LargeText, Theme.Gold).Named("ScorePop"), 4);
        ScoreText = Outlined(Ui.Label("0", Theme.TitleText, Color.White).Named("Score"), 5);
        FilledScoreImage = new Image(Shapes.RoundedBox(20))
        {
            FillDirection = FillDirection.Right,
            Fill = 0,
            Color = Theme.Green,
        };
        FillBack = new Image(Shapes.RoundedBox(20)) { Color = Color.White.WithAlpha(0.3f) };
        // ScoreFill puts FillBack and FilledScoreImage into the bar, so both are created above.
        ScoreUI = Ui.Column(8, ScoreText, ScoreFill()).Named("ScoreUI").Node;
        var free = Ui.Column(4, ProgressiveScoreText, ScorePop).Named("FreeScore").Node;
        // The order follows the mode numbers, as ShowModeScore takes the entry at the mode's
        // number less one.
        GameModeScore = [ScoreUI, free];
        ComboText = Ui.Label("", Theme.LargeText, Theme.Orange).Named("Combo");
        ComboText.Outline = new(Color.White, 5);
        ComboText.Node.Active = false;
        // Starts fully transparent, so nothing covers the view before the first flash.
        Flash = new Image(BoxTunnelArt.Vignette) { Color = Color.White.WithAlpha(0) };
        InstructionText = Ui.Label("按左边、右边移动，按中间翻到对面", Theme.BodyText, Color.Black)
            .Named("Instruction");

        BeginScreen = StartScreen(actions);
        GameOverScoreText = Ui.Label("", Theme.BodyText, Theme.Ink).Named("GameOverScore");
        BestScoreText = Ui.Label("", Theme.BodyText, Theme.Ink).Named("BestScore");
        LastScoreText = Ui.Label("", Theme.BodyText, Theme.Ink).Named("LastScore");
        LevelGameOverText = Ui.Label("", Theme.LargeText, Theme.Ink).Named("LevelGameOver");
        NewHighScoreBox = Ui.Pill("新纪录！", Icons.Star, Theme.Orange).Named("NewHighScore").Node;
        GameOverMenu = GameOverScreen(actions);
        QualityText = Ui.Label("", Theme.BodyText, Theme.Ink).Named("QualityLabel");
        AudioEnableText = Ui.Label("", Theme.BodyText, Theme.Ink).Named("AudioLabel");
        VolumeSlider = Ui.Slider(1, actions.SetVolume).Named("Volume");
        // Page 0 is the settings and page 1 the help; the page buttons in PauseScreen pass these
        // same numbers.
        PauseWindows = [SettingsPage(actions), HelpPage()];
        PauseWindow = PauseScreen(actions);
        // Leaves the settings as the page seen when the pause window first opens.
        PauseWindows[1].Active = false;
        PauseButton = GamePanels.PauseButton(actions.Pause);

        LayOut(free);
        // Both are closed before play, while the start screen is left as built.
        GameOverMenu.Close();
        PauseWindow.Close();
        Results = GameOverPanel.Create();
    }

    private static Label Outlined(Label label, float width)
    {
        label.Outline = new(Theme.Ink, width);
        return label;
    }

    /// <summary>The level's progress bar under the score, tinted like the first style.</summary>
    private Node ScoreFill()
    {
        // Back and front fill the same 520 by 40 area, and the front is added second so that it
        // covers the back as it fills.
        var fill = new Node("Fill").Sized(FillWidth, 40);
        fill.AddChild("Back").Stretched().Add(FillBack);
        fill.AddChild("Front").Stretched().Add(FilledScoreImage);
        // Reads the first palette without a check, so the list must hold at least one.
        var firstStyle = BoxTunnelArt.Palettes[0];
        FilledScoreImage.Node.Add(
            new BoxTunnelTextGradient
            {
                StartColor = Color32.From(firstStyle.FillImageColor),
                EndColor = Color32.From(firstStyle.FillImageColorBottom),
            }
        );
        return fill;
    }

    private static Dialog StartScreen(Actions actions) =>
        Ui.Dialog(
            "盒子隧道",
            GamePanels.HowTo("按屏幕左边或右边移动，按中间翻到对面墙上，躲开方块", "package"),
            Ui.Row(
                Ui.Button("菜单", actions.Quit, Icons.Home, Theme.Blue).Named("QuitStart"),
                GamePanels.MainButton("点击开始", actions.StartGame, Icons.Play).Named("StartGame")
            )
        );

    /// <summary>
    /// Not static, unlike the start screen, because it places labels that the constructor has
    /// already made and that are filled in when a game ends.
    /// </summary>
    private Dialog GameOverScreen(Actions actions) =>
        Ui.Dialog(
            "游戏结束",
            NewHighScoreBox,
            Ui.Row(Ui.Label("关卡", Theme.BodyText, Theme.Ink), LevelGameOverText),
            Ui.Row(40, BestScoreText, GameOverScoreText, LastScoreText),
            Ui.Row(
                Ui.Button("菜单", actions.Quit, Icons.Home, Theme.Blue).Named("QuitOver"),
                Ui.Button("成绩", actions.ShowLeaderboard, Icons.Star, Theme.Green).Named("Leaderboard"),
                GamePanels.MainButton("再玩一次", actions.PlayAgain, Icons.Restart).Named("PlayAgain")
            )
        );

    /// <summary>
    /// The labels beside the buttons start empty; whoever handles SetQuality and SetAudioEnable has
    /// to write the current setting into them.
    /// </summary>
    private Node SettingsPage(Actions actions) =>
        Ui.Column(
                Ui.Row(
                    Ui.Button("画质", actions.SetQuality, Icons.Settings, Theme.Violet).Named("Quality"),
                    QualityText
                ),
                Ui.Row(
                    Ui.Button("声音", actions.SetAudioEnable, Icons.SoundOn, Theme.Green).Named("Audio"),
                    AudioEnableText
                ),
                Ui.Row(Ui.Label("音量", Theme.BodyText, Theme.Ink), VolumeSlider)
            )
            .Named("SettingsPage")
            .Node;

    /// <summary>
    /// The thirds described here are those that the player controller tests in ReadTouches, so the
    /// text and the code must change together.
    /// </summary>
    private static Node HelpPage() =>
        Ui.Column(
                Ui.Paragraph("按屏幕左边三分之一向左移，右边三分之一向右移，中间三分之一翻到对面墙上。", 640),
                Ui.Paragraph("走到墙角再往前按，就转到旁边的墙上。吃到星星得分。", 640)
            )
            .Named("HelpPage")
            .Node;

    /// <summary>
    /// Both pages sit in the dialog at once and are switched by their Active flag. The resume
    /// button calls the same Pause action as the button on the game screen, so that action has to
    /// serve for pausing and for resuming.
    /// </summary>
    private Dialog PauseScreen(Actions actions) =>
        Ui.Dialog(
            "暂停",
            Ui.Row(
                Ui.Button("设置", () => actions.ChangePauseWindow(0), Icons.Settings, Theme.Violet)
                    .Named("PageSettings"),
                Ui.Button("玩法", () => actions.ChangePauseWindow(1), Icons.Hint, Theme.Blue).Named("PageHelp")
            ),
            PauseWindows[0],
            PauseWindows[1],
            Ui.Row(
                Ui.Button("菜单", actions.Quit, Icons.Home, Theme.Blue).Named("QuitPause"),
                GamePanels.MainButton("继续", actions.Pause, Icons.Play).Named("Resume")
            )
        );

    /// <summary>The canvas, back to front: the flash, the texts and scores, the hints, then the panels.</summary>
    private void LayOut(Node freeScore)
    {
        // The hints stand in the order in which the screen's thirds act: left, flip, right.
        var thirds = Ui.Row(
                ThirdHint(Icons.ArrowLeft, "左移"),
                ThirdHint(Icons.Restart, "翻面"),
                ThirdHint(Icons.ArrowRight, "右移")
            )
            .Spaced(260)
            .Named("Thirds");
        // Later entries are drawn over earlier ones, so the dialogs stay last to cover the scores
        // and hints. The two score displays share one place at the top, which works because
        // ShowModeScore leaves at most one of them active.
        GamePanels.Canvas(
            new Node("Showwave").Stretched().Add(Flash),
            Ui.Column(LevelText, SubLevelText).Anchored(Anchor.Center, 0, 220),
            ScoreUI.Anchored(Anchor.Top, 0, -40),
            freeScore.Anchored(Anchor.Top, 0, -40),
            ComboText.Anchored(Anchor.Center, 0, -120),
            thirds.Anchored(Anchor.Bottom, 0, 70),
            InstructionText.Anchored(Anchor.Bottom, 0, 200),
            PauseButton.Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            BeginScreen,
            GameOverMenu,
            PauseWindow
        );
    }

    /// <summary>What the screens' buttons call.</summary>
    public sealed record Actions(
        Action StartGame,
        Action Pause,
        Action ShowLeaderboard,
        Action Quit,
        Action PlayAgain,
        Action<int> ChangePauseWindow,
        Action SetQuality,
        Action SetAudioEnable,
        Action<float> SetVolume
    );

    public Fog Fog { get; }
    public Label LevelText { get; }
    public Label SubLevelText { get; }
    public Label ProgressiveScoreText { get; }
    public Label ScorePop { get; }
    public Label ScoreText { get; }
    public Label ComboText { get; }
    public Label InstructionText { get; }
    public Label GameOverScoreText { get; }
    public Label BestScoreText { get; }
    public Label LastScoreText { get; }
    public Label LevelGameOverText { get; }
    public Label QualityText { get; }
    public Label AudioEnableText { get; }
    public Slider VolumeSlider { get; }
    public Image FilledScoreImage { get; }
    public Image FillBack { get; }
    public Image Flash { get; }
    public Node ScoreUI { get; }
    public Node NewHighScoreBox { get; }
    public IReadOnlyList<Node> GameModeScore { get; }
    public IReadOnlyList<Node> PauseWindows { get; }
    public Dialog BeginScreen { get; }
    public Dialog GameOverMenu { get; }
    public Dialog PauseWindow { get; }
    public PushButton PauseButton { get; }
    public GameOverPanel Results { get; }
    /// <summary>
    /// Both sources are empty after construction and must be assigned before a sound is played
    /// through them.
    /// </summary>
    public SoundSource SfxSource { get; set; } = null!;
    public SoundSource VoiceSource { get; set; } = null!;

    private static Node ThirdHint(Sprite icon, string text) =>
        Ui.Column(
            4,
            Ui.Icon(icon, 72, Color.White.WithAlpha(0.7f)),
            Ui.Label(text, Theme.BodyText, Color.White.WithAlpha(0.8f))
        ).Node;

    public void ShowModeScore(BoxTunnelGameMode mode)
    {
        // Hides all the displays first, so a mode without one leaves none showing.
        foreach (var score in GameModeScore)
            score.Active = false;
        // Mode 1 shows entry 0 and mode 2 entry 1; mode 0 gives -1, which the range check turns
        // away.
        var index = (int)mode - 1;
        if (index >= 0 && index < GameModeScore.Count)
            GameModeScore[index].Active = true;
    }

    /// <summary>
    /// Pads to six digits, so 42 reads 000042; a longer number is shown in full. The invariant
    /// culture keeps the format the same on every device.
    /// </summary>
    public void ShowProgressive(int score) =>
        ProgressiveScoreText.Text = score.ToString("000000", CultureInfo.InvariantCulture);

    public void PopProgressive(int score)
    {
        ScorePop.Text = score.ToString("000000", CultureInfo.InvariantCulture);
        // Ends a punch still running, so that quick points do not stack their scaling.
        ScorePop.KillTweens();
        ScorePop.PunchScale();
    }

    public void PlayVoice(AudioClip? clip, float delay)
    {
        // Without a clip the source is left as it is, including a clip set earlier.
        if (clip is null)
            return;
        VoiceSource.Clip = clip;
        VoiceSource.PlayAfter(delay);
    }

    public void ShowLevelTexts(string name, string subName)
    {
        // A fade-out begun by HideLevelTexts would otherwise work against the fade-in.
        LevelText.KillTweens();
        SubLevelText.KillTweens();
        LevelText.Text = name;
        if (string.IsNullOrEmpty(subName))
        {
            // With no second line, the name fades in over 2 seconds and the old second line fades
            // out. Its text is kept, since clearing it would make it vanish at once.
            LevelText.TweenAlpha(1, LevelFadeIn).Unscaled();
            SubLevelText.TweenAlpha(0, SubFadeIn).Unscaled();
        }
        else
        {
            // With a second line, the name takes 1.5 seconds and the line below it 2, so the name
            // is readable first.
            LevelText.TweenAlpha(1, NameFadeIn).Unscaled();
            SubLevelText.Text = subName;
            SubLevelText.TweenAlpha(1, SubFadeIn).Unscaled();
        }
    }

    public void HideLevelTexts(bool at)
    {
        // Needed for both ways of hiding: a fade-in still running would bring the texts back.
        LevelText.KillTweens();
        SubLevelText.KillTweens();
        // True hides both texts in this call; false fades the name over 2 seconds and the second
        // line over 1.5.
        if (at)
        {
            LevelText.Color = LevelText.Color.WithAlpha(0);
            SubLevelText.Color = SubLevelText.Color.WithAlpha(0);
            return;
        }
        LevelText.TweenAlpha(0, LevelFadeOut).Unscaled();
        SubLevelText.TweenAlpha(0, SubFadeOut).Unscaled();
    }

    public void OpenPause() => PauseWindow.Open();

    public void ClosePause() => PauseWindow.Close();

    public void HidePause() => PauseWindow.Close();
}
