/*
 * Builds the menu, the play display and the two end dialogs once, in the constructor, and switches
 * between them by opening, closing and activating. OnCreate decides from the profile's run whether
 * the menu or play comes first; the level then pushes its numbers in through Init and the Update
 * and Show methods. The buttons for replay and menu set the run's IsMain flag and load the scene
 * again, so the choice is carried out by the next instance's OnCreate.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The game's panels: menu, play display, win and over.</summary>
public sealed class TowerHopPanels : Component
{
    public const string BestPrefix = "历史最佳: ";
    private const float MessageRise = 160;
    /// <summary>
    /// Both the length of the rise and the lifetime of the label, so a message goes away as its
    /// movement ends.
    /// </summary>
    private const float MessageSeconds = 1;
    private const float Punch = 1.2f;
    private const float PunchSeconds = 0.2f;

    private readonly TowerHopProfile _profile;
    private readonly Dialog _mainPanel;
    private readonly Node _gamePanel;
    private readonly Dialog _over;
    private readonly Dialog _winPanel;
    private readonly Label _bestScoreText;
    private readonly Label _bestScoreText2;
    private readonly Label _winBestText;
    private readonly Label _textCoin;
    private readonly Label _coinsText;
    private readonly Label _scoreText;
    private readonly Label _currentLevelText;
    private readonly Label _nextLevelText;
    private readonly ProgressBar _progressImage;
    private readonly Node _info;
    private readonly Node _buttonSetting;
    private readonly Toggle _toggleMusic;
    private readonly Node _messages;

    /// <summary>
    /// The texts set here are placeholders; OnCreate and Init put in the stored values. The over
    /// and win dialogs and the play display start hidden, which leaves the menu in view.
    /// </summary>
    public TowerHopPanels(Action openSkin, Action next, Sprite coin, TowerHopProfile profile)
    {
        _profile = profile;
        _bestScoreText = Ui.Label(BestPrefix + 0, 48);
        _textCoin = Ui.Label("0", 48);
        _toggleMusic = Ui.Toggle("音乐", isOn: true, changed: _ => AudioMute());
        _mainPanel = Ui.Dialog(
            "旋转塔跳跳球",
            Ui.Label("左右拖动转动高塔，让小球穿过玻璃，别碰到尖刺", 36),
            _bestScoreText,
            Ui.Row(Ui.Picture(coin, 64), _textCoin),
            _toggleMusic,
            Ui.Row(
                Ui.Button("皮肤", openSkin, Icons.Star, Theme.Blue),
                Ui.Button("开始游戏", StartPlay, Icons.Play, Theme.Orange)
            )
        );
        _coinsText = Ui.Label("0", 56);
        _scoreText = Ui.Label("0", 120);
        _currentLevelText = Ui.Label("1", 44);
        _nextLevelText = Ui.Label("2", 44);
        _progressImage = Ui.ProgressBar(0, 520, Theme.Orange);
        _info = Ui.Row(Level(_currentLevelText), _progressImage, Level(_nextLevelText))
            .Anchored(Anchor.Top, 0, -220)
            .Node;
        // Flips the menu's toggle instead of the volume, so the sound state is held in one place
        // for both controls.
        _buttonSetting = Ui.IconButton(Icons.SoundOn, () => _toggleMusic.IsOn = !_toggleMusic.IsOn)
            .Anchored(Anchor.BottomLeft, 140, 140)
            .Node;
        _messages = new Node("Messages").Stretched();
        _gamePanel = Ui.Group(
                _info,
                _buttonSetting,
                _scoreText.Anchored(Anchor.Top, 0, -400),
                Ui.Row(Ui.Picture(coin, 72), _coinsText).Anchored(Anchor.TopRight, -140, -140),
                _messages
            )
            .Hidden();
        _bestScoreText2 = Ui.Label(BestPrefix + 0, 48);
        _over = Ui.Dialog(
                "失败了",
                _bestScoreText2,
                Ui.Row(
                    Ui.Button("主菜单", () => OnRestartClicked(true), Icons.Home),
                    Ui.Button("再玩一次", () => OnRestartClicked(false), Icons.Restart, Theme.Orange)
                )
            )
            .Hidden();
        _winBestText = Ui.Label(BestPrefix + 0, 48);
        _winPanel = Ui.Dialog(
                "过关啦！",
                _winBestText,
                Ui.Row(
                    Ui.Button("主菜单", () => OnRestartClicked(true), Icons.Home),
                    Ui.Button("下一关", next, Icons.Play, Theme.Orange)
                )
            )
            .Hidden();
        Canvas = Ui.Canvas("UI", 0, _gamePanel, _mainPanel, _over, _winPanel);
    }

    public Canvas Canvas { get; }
    /// <summary>
    /// Stays true under the over and win dialogs as well, since nothing in this class turns the
    /// play display off again. Check IsOverShown and IsWinShown to learn whether the round has
    /// ended.
    /// </summary>
    public bool IsPlaying => _gamePanel.Active;
    public bool IsOverShown => _over.IsOpen;
    public bool IsWinShown => _winPanel.IsOpen;
    public string ScoreText => _scoreText.Text;
    public float Progress => _progressImage.Value;

    protected override void OnCreate()
    {
        var run = _profile.Run;
        // IsMain is false when a replay or a next level asked to skip the menu. The request holds
        // for one load: it is set back to true here, so a later load shows the menu unless asked
        // again.
        if (!run.IsMain)
        {
            _mainPanel.Close();
            _gamePanel.Active = true;
            run.IsMain = true;
        }
        var player = _profile.Progress;
        _textCoin.Text = player.Coins.ToString();
        _bestScoreText.Text = _bestScoreText2.Text = BestPrefix + player.HighScore;
    }

    /// <summary>
    /// Level numbers arrive counted from 0 and are shown from 1, so a stored level 4 with next
    /// level 5 reads 5 and 6. A reward level has no place in that count, so the level bar is
    /// hidden, and the sound button with it.
    /// </summary>
    public void Init(int coins, int score, int currentLevel, int nextLevel, bool isReward)
    {
        _coinsText.Text = _textCoin.Text = coins.ToString();
        _scoreText.Text = score.ToString();
        _progressImage.Value = 0;
        _currentLevelText.Text = (currentLevel + 1).ToString();
        _nextLevelText.Text = (nextLevel + 1).ToString();
        _info.Active = _buttonSetting.Active = !isReward;
    }

    public void StartPlay()
    {
        _mainPanel.Close();
        _gamePanel.Active = true;
    }

    /// <summary>
    /// Takes the menu away and no more; BackFromShop is its counterpart and either starts play or
    /// opens the menu again.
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
        _scoreText.Text = score.ToString();
        // Stops a punch still running from an earlier score, so two do not pull at the scale
        // together. The new one goes to 1.2 and back to 1 in 0.4 s, and so ends at normal size
        // even if the old one was cut off halfway.
        _scoreText.KillTweens();
        new Sequence(_scoreText.Node)
            .Append(_scoreText.TweenScale(Punch, PunchSeconds))
            .Append(_scoreText.TweenScale(1, PunchSeconds));
    }

    public void UpdateCoins(int coins) => _coinsText.Text = _textCoin.Text = coins.ToString();

    /// <summary>
    /// Takes the share of rings still standing and shows the share broken: 18 of 24 left is 0.75,
    /// and the bar reads 0.25.
    /// </summary>
    public void SetProgress(float remaining) => _progressImage.Value = 1 - remaining;

    public void ShowMessage(string text)
    {
        // Each message gets a label of its own, so quick breaks show several at once instead of
        // overwriting one another.
        var message = Ui.Label(text, 96, Theme.Orange).Under(_messages).Anchored(Anchor.Center, 0, 380);
        message.Outline = new(Color.White, 6);
        message.TweenY(message.Node.Position.Y + MessageRise, MessageSeconds);
        message.Node.DestroyAfter(MessageSeconds);
    }

    public void ShowOver()
    {
        // Read again at this moment, because the best score may have grown since OnCreate filled
        // in the text.
        _bestScoreText2.Text = BestPrefix + _profile.Progress.HighScore;
        _over.Open();
    }

    public void ShowWin(int best)
    {
        _winBestText.Text = BestPrefix + best;
        _winPanel.Open();
    }

    /// <summary>
    /// Replay and menu both reload the same scene; they differ just in the flag, which has to be
    /// set before the load for the new panels to find it.
    /// </summary>
    public void OnRestartClicked(bool main)
    {
        _profile.Run.IsMain = main;
        Scenes.Load(TowerHop.SceneName);
    }

    /// <summary>Sound on or off for this run; the choice is not stored.</summary>
    public void AudioMute() => Audio.Volume = _toggleMusic.IsOn ? 1 : 0;

    private static Node Level(Label number) =>
        Ui.Box(Theme.Orange, RoundedBox.FullyRound).Sized(96).With(number.Anchored(Anchor.Center)).Node;
}
