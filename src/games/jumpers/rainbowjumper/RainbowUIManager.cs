namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// Holds the state of the run and its four panels (menu, play, pause, game over), the hint shown until the first
/// touch, the sounds and the sound switch.
/// </summary>
public sealed class RainbowUIManager : Component
{
    private const float Margin = 48;
    private const float ScoreTop = 40;

    /// <summary>Low down, clear of the start platform and the lines.</summary>
    private const float TipAbove = 160;

    private readonly Func<RainbowGameManager> _game;
    private readonly Toggle _toggleMusic;

    public RainbowUIManager(Func<RainbowGameManager> game, StatBox score, Label finalScore, Label bestScore)
    {
        _game = game;
        mainMenuGui = GamePanels.Start(StartGame);
        TipText = Ui.Label("按住屏幕开始跳", Theme.TitleText).Named("TipText");
        gameplayGui = GamePanels
            .Canvas(
                score.Anchored(Anchor.Top, 0, -ScoreTop),
                GamePanels.PauseButton(ShowPauseMenu).Anchored(Anchor.TopLeft, Margin, -Margin),
                TipText.Anchored(Anchor.Bottom, 0, TipAbove)
            )
            .Node;
        _toggleMusic = GamePanels.SoundToggle(true, _ => AudioControll());
        pauseGui = GamePanels.Popup(
            "暂停",
            _toggleMusic,
            Ui.Row(
                Ui.Button("菜单", ShowMainMenu, Icons.Menu),
                Ui.Button("继续", HidePauseMenu, Icons.Play, Theme.Orange)
            )
        );
        gameOverGui = GamePanels.Popup(
            "游戏结束",
            finalScore,
            bestScore,
            Ui.Row(
                Ui.Button("菜单", ShowMainMenu, Icons.Menu),
                Ui.Button("再玩一次", () => _game().RestartGame(), Icons.Restart, Theme.Orange)
            )
        );
    }

    public static RainbowUIManager? Instance => Scenes.Active.Get<SceneSingleton<RainbowUIManager>>().Instance;

    public Dialog mainMenuGui { get; }
    public Dialog pauseGui { get; }
    public Node gameplayGui { get; }
    public Dialog gameOverGui { get; }
    public Label TipText { get; }
    public RainbowGameState gameState { get; private set; }
    public SoundSource? efxSource { get; init; }
    public AudioClip buttonClick { get; init; } = RainbowJumperArt.Click;
    public AudioClip gameOver { get; init; } = RainbowJumperArt.GameOver;
    public AudioClip jump { get; init; } = RainbowJumperArt.Jump;
    public Toggle ToggleMusic => _toggleMusic;

    private static string AudioKey => Scenes.Active.Name + "Audio";

    public void PlayOnce(AudioClip clip) => efxSource?.PlayOnce(clip);

    /// <summary>Whether the pointer is over a button, which takes the press for itself.</summary>
    public bool IsButton() =>
        Pointer.HitTest(Input.PointerPosition) is { } hit && hit.GetInParents<Control>() is not null;

    public void SetAudio()
    {
        if (Prefs.GetInt(AudioKey, 1) == 1)
            _toggleMusic.SetQuietly(true);
        else
        {
            _toggleMusic.SetQuietly(false);
            Audio.Volume = 0;
        }
    }

    public void StartGame()
    {
        PlayOnce(buttonClick);
        mainMenuGui.Close();
        gameplayGui.Active = true;
        _game().CreateScene();
        gameState = RainbowGameState.GAME;
    }

    public void ShowGameplay()
    {
        pauseGui.Close();
        gameOverGui.Close();
        TipText.Node.Active = false;
        gameState = RainbowGameState.PLAYING;
    }

    public void ShowPauseMenu()
    {
        // A run that is over has nothing to pause: resuming would bring it back to life.
        if (gameState is RainbowGameState.PAUSED or RainbowGameState.GAMEOVER)
            return;
        pauseGui.Open();
        PlayOnce(buttonClick);
        if (gameState != RainbowGameState.GAME)
            gameState = RainbowGameState.PAUSED;
    }

    public void HidePauseMenu()
    {
        pauseGui.Close();
        PlayOnce(buttonClick);
        if (gameState == RainbowGameState.PAUSED)
            gameState = RainbowGameState.PLAYING;
    }

    public void ShowGameOver()
    {
        mainMenuGui.Close();
        pauseGui.Close();
        gameOverGui.Open();
        gameState = RainbowGameState.GAMEOVER;
    }

    public void ShowMainMenu() => UtilityTool.ScenesUtility.LoadLocalScene(false);

    public void AudioControll()
    {
        Audio.Volume = _toggleMusic.IsOn ? 1 : 0;
        Prefs.SetInt(AudioKey, _toggleMusic.IsOn ? 1 : 0);
    }

    protected override void OnCreate()
    {
        if (!Scenes.Active.Get<SceneSingleton<RainbowUIManager>>().Claim(this))
            return;
        SetAudio();
        mainMenuGui.Open();
        TipText.Node.Active = true;
        pauseGui.Close();
        gameplayGui.Active = false;
        gameOverGui.Close();
        gameState = RainbowGameState.MENU;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && gameState == RainbowGameState.GAME && !IsButton())
        {
            TipText.Node.Active = false;
            ShowGameplay();
        }
    }
}
