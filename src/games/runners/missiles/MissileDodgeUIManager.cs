/*
 * Shows the right screen for each state of the run and keeps the clock, best time and coin counter
 * up to date. The constructor builds every widget at once, among them the joystick that the scene
 * builder then passes to the plane. After that, two paths drive the screens: the manager's state
 * event switches between play view and dialog, and OnUpdate polls the score and coin managers for
 * new numbers. Buttons either start the run in this scene or ask the manager to load another one.
 * A single dialog serves as title and as game-over screen, with its parts switched on and off.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// The gameplay scene's screens: the title, which also serves as the game-over screen; the play view with the clock and
/// the coin counter; and the hand-over of the score to the shared over panel.
/// </summary>
public sealed class MissileDodgeUIManager : Component
{
    public const string BestFormat = "最佳记录: {0}";
    public const string UpgradeScene = "Missile_Dodge_Upgrade";
    public const string CharacterScene = "Missile_Dodge_Character";
    public const float GameOverDelay = 0.5f;
    public const float SceneChangeDelay = 0.5f;

    private const float CoinPicture = 72;
    private const float JoystickSize = 230;
    private const float JoystickFromFoot = 40;
    private const float HudFromTop = -36;

    private readonly MissileDodgeGameManager _game;
    private readonly Node _gameplayUI;
    private readonly Label _scoreText = Ui.Label("00:00:00", Theme.TitleText, Theme.Ink).Named("Clock");
    private readonly Label _coinText = Ui.Label("0", Theme.TitleText, Theme.Ink).Named("Coins");
    private readonly Image _coinIcon;
    private readonly Dialog _gameOverUI;
    private readonly Label _bestScoreText = Ui.Label("", Theme.BodyText, Theme.Ink).Named("Best");
    private readonly Node _gameName;
    private readonly Node _playButton;
    private readonly Node _restartButton;
    private readonly GameOverPanel _results;
    /// <summary>
    /// The values last written to the labels. Starting at -1 makes the first OnUpdate write all
    /// three, even when the real values are 0.
    /// </summary>
    private (int Score, int Best, int Coins) _shown = (-1, -1, -1);

    public MissileDodgeUIManager(MissileDodgeGameManager game, string title, string howTo)
    {
        _game = game;
        _coinIcon = Ui.Picture(MissileDodgeArt.CoinPicture, CoinPicture);
        var knob = Ui.Picture(MissileDodgeArt.JoystickKnob, JoystickSize * 0.4f).Named("Knob");
        var stickBase = Ui.Picture(MissileDodgeArt.JoystickBase, JoystickSize).Named("Joystick");
        knob.Under(stickBase.Node);
        // Made in the constructor rather than in OnStart, because the scene builder reads it as
        // soon as the screens exist.
        Joystick = stickBase.Node.Add(new VirtualJoystick(knob.Node));
        var hud = Ui.Row(Chip(_coinIcon, _coinText), Chip(Ui.Icon(Icons.Clock, 56, Theme.Ink), _scoreText))
            .Anchored(Anchor.Top, 0, HudFromTop);
        _gameplayUI = Ui.Group(hud, stickBase.Anchored(Anchor.Bottom, 0, JoystickFromFoot)).Named("GameplayUI");

        _gameName = Ui.Title(title).Named("GameName").Node;
        _playButton = GamePanels.MainButton("开始游戏", PlayButton, Icons.Play).Named("Play").Node;
        _restartButton = GamePanels.MainButton("再玩一次", () => RestartButton(0), Icons.Restart).Named("Restart").Node;
        // Holds the parts of both uses, with the play and restart buttons side by side; OnStart
        // and ShowGameOverUI decide which of them are visible.
        _gameOverUI = Ui.Dialog(
            "",
            _gameName,
            GamePanels.HowTo(howTo, "airplane"),
            _bestScoreText,
            _playButton,
            _restartButton,
            Ui.Row(
                Ui.Button("升级", UpgradeButton, Icons.ArrowUp, Theme.Violet).Named("Upgrade"),
                Ui.Button("换飞机", CharacterButton, Icons.Shop, Theme.Blue).Named("Character"),
                Ui.Button("成绩", LeaderboardButton, Icons.Star, Theme.Green).Named("Leaderboard")
            )
        );
        GamePanels.Canvas(_gameplayUI, _gameOverUI);
        _results = GameOverPanel.Create();
    }

    public VirtualJoystick Joystick { get; }
    public bool IsGameOverShown => _gameOverUI.IsOpen;
    public GameOverPanel Results => _results;

    /// <summary>
    /// Paired with OnDisable, so a disabled or discarded screen does not stay attached to the
    /// manager's event.
    /// </summary>
    protected override void OnEnable() => _game.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => _game.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        // With no finished game yet, the dialog opens as the title, without restart and best time.
        // Otherwise the manager starts the run by itself from its own OnStart, so the dialog is
        // closed here, whichever of the two components starts first.
        if (_game.GameCount == 0)
        {
            _gameplayUI.Active = false;
            _gameOverUI.Open();
            _restartButton.Active = false;
            _bestScoreText.Node.Active = false;
        }
        else
            _gameOverUI.Close();
    }

    protected override void OnUpdate()
    {
        var (score, best, coins) = (
            _game.Services.ScoreManager.CurrentScore,
            _game.Services.ScoreManager.BestScore,
            _game.Services.CoinManager.TotalCoins
        );
        // The score grows by a point a second, so it doubles as the time flown: 75 shows as
        // 00:01:15, and 90000 as 1.01:00:00. Comparing first means the text is formatted only when
        // the number has changed, not in each frame.
        if (score != _shown.Score)
            _scoreText.Text = Clock(score);
        if (best != _shown.Best)
            _bestScoreText.Text = string.Format(CultureInfo.InvariantCulture, BestFormat, Clock(best));
        if (coins != _shown.Coins)
            _coinText.Text = coins.ToString(CultureInfo.InvariantCulture);
        _shown = (score, best, coins);
    }

    private static Node Chip(params IEnumerable<IHasNode?> parts)
    {
        var row = Ui.Row(parts).Padded(Theme.Gap, 10);
        row.Node.Add(new RoundedBox(Color.White) { Shadow = 12 });
        return row.Node;
    }

    /// <summary>Seconds as hours, minutes and seconds of two digits each; from a day on, the days and a point first.</summary>
    public static string Clock(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);

    private void OnGameStateChanged(GameState state)
    {
        // Prepare needs no case, as OnStart has set up the title by then or closes it. The Playing
        // case repeats what PlayButton does, because a later visit starts without that button
        // being pressed.
        switch (state)
        {
            case GameState.Playing:
                _gameOverUI.Close();
                _gameplayUI.Active = true;
                break;
            case GameState.GameOver:
                // The play view stays up for this half second, and only then does the dialog
                // replace it.
                After(GameOverDelay, ShowGameOverUI);
                break;
        }
    }

    /// <summary>
    /// PlayingGame starts a new set of routines at each call, so a second call in the same run
    /// would double the missiles, clouds and points. Closing the dialog first takes the button off
    /// the screen.
    /// </summary>
    public void PlayButton()
    {
        _gameOverUI.Close();
        _gameplayUI.Active = true;
        _game.PlayingGame();
    }

    /// <summary>
    /// Restarting is a scene load, not a reset in place: the new scene's manager finds a finished
    /// game in GameCount and plays at once, skipping the title.
    /// </summary>
    public void RestartButton(float delay) => _game.LoadScene(GameScenes.Name, delay);

    public void UpgradeButton() => _game.LoadScene(UpgradeScene, SceneChangeDelay);

    public void CharacterButton() => _game.LoadScene(CharacterScene, SceneChangeDelay);

    public void LeaderboardButton() =>
        _results.OpenOverPanel(_game.Services.ScoreManager.CurrentScore, false, GameOverPanel.Outcome.KeepGoing);

    public void PlayButtonSound() => _game.Services.SoundManager.PlaySound(_game.Services.SoundManager.Sounds.Button);

    /// <summary>The coin counter's place in the world, where taken coins fly.</summary>
    public Vector2 CoinIconPosition() => Camera.Main.ScreenToWorld(_coinIcon.ScreenCenter);

    /// <summary>
    /// Turns the title dialog into the game-over screen by swapping its parts, then passes the
    /// current score to the results panel. Nothing here switches the parts back; leaving this
    /// screen goes through a scene load, which builds them anew.
    /// </summary>
    public void ShowGameOverUI()
    {
        _gameplayUI.Active = false;
        _gameOverUI.Open();
        _bestScoreText.Node.Active = true;
        _gameName.Active = false;
        _playButton.Active = false;
        _restartButton.Active = true;
        _results.OpenOverPanel(_game.Services.ScoreManager.CurrentScore, false, GameOverPanel.Outcome.KeepGoing);
    }
}
