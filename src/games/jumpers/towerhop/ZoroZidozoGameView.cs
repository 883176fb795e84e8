/*
 * Builds the menu, play display, over and win panels into one canvas and switches between them by
 * opening, closing or activating them. It holds no game state of its own: callers push in coins,
 * score and progress, and IsPlaying, IsOverShown and IsWinShown read the panels themselves.
 * Restarting goes through a scene load, so the choice between menu and immediate play travels in
 * ZoroZidozoRun.IsMain, which OnbtnRestartClick writes and OnCreate reads.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The game's panels: menu, play display, win and over.</summary>
public sealed class ZoroZidozoGameView : Component
{
    public const string BestPrefix = "历史最佳: ";
    private const float MessageRise = 160;
    private const float MessageSeconds = 1;
    /// <summary>
    /// The score label swells to 1.2 and shrinks back, 0.2 s each way, so one punch takes 0.4 s.
    /// </summary>
    private const float Punch = 1.2f;
    private const float PunchSeconds = 0.2f;

    private readonly Dialog _mainPanel;
    private readonly Node _gamePanel;
    private readonly Dialog _over;
    private readonly Dialog _winPanel;
    private readonly Label _txtBestScore;
    private readonly Label _txtBestScore2;
    private readonly Label _txtWinBest;
    private readonly Label _textCoin;
    private readonly Label _txtCoins;
    private readonly Label _txtScore;
    private readonly Label _txtCurrentLevel;
    private readonly Label _txtNextLevel;
    private readonly ProgressBar _imgProgress;
    private readonly Node _info;
    private readonly Node _buttonSetting;
    private readonly Toggle _toggleMusic;
    private readonly Node _messages;

    public ZoroZidozoGameView(Action openSkin, Action next, Sprite coin)
    {
        _txtBestScore = Ui.Label(BestPrefix + 0, 48);
        _textCoin = Ui.Label("0", 48);
        // The new value passed to the callback is ignored, because AudioMute reads the toggle
        // itself.
        _toggleMusic = Ui.Toggle("音乐", isOn: true, changed: _ => AudioMute());
        _mainPanel = Ui.Dialog(
            "旋转塔跳跳球",
            Ui.Label("左右拖动转动高塔，让小球穿过玻璃，别碰到尖刺", 36),
            _txtBestScore,
            Ui.Row(Ui.Picture(coin, 64), _textCoin),
            _toggleMusic,
            Ui.Row(
                Ui.Button("皮肤", openSkin, Icons.Star, Theme.Blue),
                Ui.Button("开始游戏", StartPlay, Icons.Play, Theme.Orange)
            )
        );
        _txtCoins = Ui.Label("0", 56);
        _txtScore = Ui.Label("0", 120);
        _txtCurrentLevel = Ui.Label("1", 44);
        _txtNextLevel = Ui.Label("2", 44);
        _imgProgress = Ui.ProgressBar(0, 520, Theme.Orange);
        _info = Ui.Row(Level(_txtCurrentLevel), _imgProgress, Level(_txtNextLevel)).Anchored(Anchor.Top, 0, -220).Node;
        // The button flips the menu's toggle instead of setting the volume, so both controls share
        // one on/off state.
        _buttonSetting = Ui.IconButton(Icons.SoundOn, () => _toggleMusic.IsOn = !_toggleMusic.IsOn)
            .Anchored(Anchor.BottomLeft, 140, 140)
            .Node;
        _messages = new Node("Messages").Stretched();
        _gamePanel = Ui.Group(
                _info,
                _buttonSetting,
                _txtScore.Anchored(Anchor.Top, 0, -400),
                Ui.Row(Ui.Picture(coin, 72), _txtCoins).Anchored(Anchor.TopRight, -140, -140),
                _messages
            )
            .Hidden();
        _txtBestScore2 = Ui.Label(BestPrefix + 0, 48);
        _over = Ui.Dialog(
                "失败了",
                _txtBestScore2,
                Ui.Row(
                    Ui.Button("主菜单", () => OnbtnRestartClick(true), Icons.Home),
                    Ui.Button("再玩一次", () => OnbtnRestartClick(false), Icons.Restart, Theme.Orange)
                )
            )
            .Hidden();
        _txtWinBest = Ui.Label(BestPrefix + 0, 48);
        _winPanel = Ui.Dialog(
                "过关啦！",
                _txtWinBest,
                Ui.Row(
                    Ui.Button("主菜单", () => OnbtnRestartClick(true), Icons.Home),
                    Ui.Button("下一关", next, Icons.Play, Theme.Orange)
                )
            )
            .Hidden();
        Canvas = Ui.Canvas("UI", 0, _gamePanel, _mainPanel, _over, _winPanel);
    }

    public Canvas Canvas { get; }
    public bool IsPlaying => _gamePanel.Active;
    public bool IsOverShown => _over.IsOpen;
    public bool IsWinShown => _winPanel.IsOpen;
    public string ScoreText => _txtScore.Text;
    public float Progress => _imgProgress.Value;

    protected override void OnCreate()
    {
        var run = ZoroZidozoRun.Current;
        // IsMain is false after a restart that should skip the menu. It is set back to true at
        // once, so the skip is used up by this load and the next one shows the menu unless it is
        // asked for again.
        if (!run.IsMain)
        {
            _mainPanel.Close();
            _gamePanel.Active = true;
            run.IsMain = true;
        }
        var player = ZoroZidozoPlayer.Instance;
        _textCoin.Text = player.Coins.ToString();
        _txtBestScore.Text = _txtBestScore2.Text = BestPrefix + player.HighScore;
    }

    /// <summary>
    /// Sets the display for a new level. Levels are indices from 0, so 0 and 1 are shown as 1 and
    /// 2. A reward level hides the progress row and the sound button.
    /// </summary>
    public void Init(int coins, int score, int currentLevel, int nextLevel, bool isReward)
    {
        _txtCoins.Text = _textCoin.Text = coins.ToString();
        _txtScore.Text = score.ToString();
        _imgProgress.Value = 0;
        _txtCurrentLevel.Text = (currentLevel + 1).ToString();
        _txtNextLevel.Text = (nextLevel + 1).ToString();
        _info.Active = _buttonSetting.Active = !isReward;
    }

    public void StartPlay()
    {
        _mainPanel.Close();
        _gamePanel.Active = true;
    }

    /// <summary>
    /// Closes the menu and nothing more; BackFromShop later opens it again or starts play.
    /// </summary>
    public void ShowSkinShop() => _mainPanel.Close();

    public void BackFromShop(bool play)
    {
        if (play)
            StartPlay();
        else
            _mainPanel.Open();
    }

    public void UpdateScore(int score)
    {
        _txtScore.Text = score.ToString();
        // Running tweens are stopped first, so that scores in quick succession do not pull the
        // scale two ways.
        _txtScore.KillTweens();
        new Sequence(_txtScore.Node)
            .Append(_txtScore.TweenScale(Punch, PunchSeconds))
            .Append(_txtScore.TweenScale(1, PunchSeconds));
    }

    /// <summary>
    /// The menu and the play display each have a coin label; both are set here so they agree
    /// whichever is shown.
    /// </summary>
    public void UpdateCoins(int coins) => _txtCoins.Text = _textCoin.Text = coins.ToString();

    /// <summary>
    /// Takes the share still to go and shows the share done: 0.25 remaining fills the bar to 0.75.
    /// </summary>
    public void SetProgress(float remaining) => _imgProgress.Value = 1 - remaining;

    public void ShowMessage(string text)
    {
        var message = Ui.Label(text, 96, Theme.Orange).Under(_messages).Anchored(Anchor.Center, 0, 380);
        message.Outline = new(Color.White, 6);
        // The rise and the node's lifetime share MessageSeconds, so the text vanishes as it
        // reaches the top. Change one without the other and it would stop in mid-air or be cut
        // off.
        message.TweenY(message.Node.Position.Y + MessageRise, MessageSeconds);
        message.Node.DestroyAfter(MessageSeconds);
    }

    public void ShowOver()
    {
        // Read again here because the label was filled in OnCreate, and the best score may have
        // been raised during play.
        _txtBestScore2.Text = BestPrefix + ZoroZidozoPlayer.Instance.HighScore;
        _over.Open();
    }

    /// <summary>
    /// The best value comes from the caller, unlike ShowOver, which reads the player's HighScore.
    /// </summary>
    public void ShowWin(int best)
    {
        _txtWinBest.Text = BestPrefix + best;
        _winPanel.Open();
    }

    public void OnbtnRestartClick(bool main)
    {
        // Must be stored before the load, since the new scene's view reads it in OnCreate.
        ZoroZidozoRun.Current.IsMain = main;
        Scenes.Load(TowerHop.SceneName);
    }

    /// <summary>Sound on or off for this run; the choice is not stored.</summary>
    public void AudioMute() => Audio.Volume = _toggleMusic.IsOn ? 1 : 0;

    private static Node Level(Label number) =>
        Ui.Box(Theme.Orange, RoundedBox.FullyRound).Sized(96).With(number.Anchored(Anchor.Center)).Node;
}
