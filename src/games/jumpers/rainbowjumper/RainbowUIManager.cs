/*
 * Drives the run through its states by way of the panels. StartGame goes from Menu to Game, where
 * the hint waits; the first press outside a control leads through ShowGameplay to Playing; pausing
 * switches between Playing and Paused, and ShowGameOver ends the run. Bars and the score counter
 * read State to know when to hold still. The constructor only builds the panels, and OnCreate
 * decides which of them is seen first.
 */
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

    /// <summary>
    /// A function because the manager is built after this component; it is called at the moment of
    /// use, when the manager must exist.
    /// </summary>
    private readonly Func<RainbowGameManager> _game;
    private readonly Toggle _toggleMusic;

    public RainbowUIManager(Func<RainbowGameManager> game, StatBox score, Label finalScore, Label bestScore)
    {
        _game = game;
        MainMenu = GamePanels.Start(StartGame);
        TipText = Ui.Label("按住屏幕开始跳", Theme.TitleText).Named("TipText");
        // The score box comes from outside and is only placed here; RainbowScoreManager writes its
        // text, as it does for the two labels of the game-over panel.
        GameplayPanel = GamePanels
            .Canvas(
                score.Anchored(Anchor.Top, 0, -ScoreTop),
                GamePanels.PauseButton(ShowPauseMenu).Anchored(Anchor.TopLeft, Margin, -Margin),
                TipText.Anchored(Anchor.Bottom, 0, TipAbove)
            )
            .Node;
        _toggleMusic = GamePanels.SoundToggle(true, _ => ToggleAudio());
        PauseMenu = GamePanels.Popup(
            "暂停",
            _toggleMusic,
            Ui.Row(
                Ui.Button("菜单", ShowMainMenu, Icons.Menu),
                Ui.Button("继续", HidePauseMenu, Icons.Play, Theme.Orange)
            )
        );
        GameOverPanel = GamePanels.Popup(
            "游戏结束",
            finalScore,
            bestScore,
            Ui.Row(
                Ui.Button("菜单", ShowMainMenu, Icons.Menu),
                Ui.Button("再玩一次", () => _game().RestartGame(), Icons.Restart, Theme.Orange)
            )
        );
    }

    public Dialog MainMenu { get; }
    public Dialog PauseMenu { get; }
    public Node GameplayPanel { get; }
    public Dialog GameOverPanel { get; }
    public Label TipText { get; }
    public RainbowGameState State { get; private set; }
    public SoundSource? EffectsSource { get; init; }
    public AudioClip ButtonClick { get; init; } = RainbowJumperArt.Click;
    public AudioClip GameOverClip { get; init; } = RainbowJumperArt.GameOver;
    public AudioClip JumpClip { get; init; } = RainbowJumperArt.Jump;
    public Toggle ToggleMusic => _toggleMusic;

    /// <summary>
    /// Built from the active scene's name, so the scenes remember their sound switches separately.
    /// </summary>
    private static string AudioKey => Scenes.Active.Name + "Audio";

    /// <summary>
    /// Without a source the sound is simply skipped.
    /// </summary>
    public void PlayOnce(AudioClip clip) => EffectsSource?.PlayOnce(clip);

    /// <summary>Whether the pointer is over a button, which takes the press for itself.</summary>
    public bool IsButton() =>
        Pointer.HitTest(Input.PointerPosition) is { } hit && hit.GetInParents<Control>() is not null;

    public void SetAudio()
    {
        // With nothing saved the default of 1 counts as on. In that case the volume is left as it
        // is; only a saved "off" sets it.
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
        PlayOnce(ButtonClick);
        MainMenu.Close();
        GameplayPanel.Active = true;
        _game().CreateScene();
        // Not yet Playing: the scene stands ready, and OnUpdate waits for the press that starts
        // the run.
        State = RainbowGameState.Game;
    }

    public void ShowGameplay()
    {
        PauseMenu.Close();
        GameOverPanel.Close();
        TipText.Node.Active = false;
        State = RainbowGameState.Playing;
    }

    public void ShowPauseMenu()
    {
        // A run that is over has nothing to pause: resuming would bring it back to life.
        if (State is RainbowGameState.Paused or RainbowGameState.GameOver)
            return;
        PauseMenu.Open();
        PlayOnce(ButtonClick);
        // A pause before the first touch opens the panel but keeps the state Game. HidePauseMenu
        // then leaves it alone too, so the run still waits for its first press instead of starting
        // on resume.
        if (State != RainbowGameState.Game)
            State = RainbowGameState.Paused;
    }

    public void HidePauseMenu()
    {
        PauseMenu.Close();
        PlayOnce(ButtonClick);
        if (State == RainbowGameState.Paused)
            State = RainbowGameState.Playing;
    }

    public void ShowGameOver()
    {
        MainMenu.Close();
        PauseMenu.Close();
        GameOverPanel.Open();
        // From here ShowPauseMenu does nothing, until RestartGame or a return to the menu moves
        // the run on.
        State = RainbowGameState.GameOver;
    }

    /// <summary>
    /// Restarts through GameScenes instead of setting State back by hand.
    /// </summary>
    public void ShowMainMenu() => GameScenes.Restart();

    public void ToggleAudio()
    {
        // Reads the switch itself, so volume and saved value agree: on gives 1 and 1, off gives 0
        // and 0.
        Audio.Volume = _toggleMusic.IsOn ? 1 : 0;
        Prefs.SetInt(AudioKey, _toggleMusic.IsOn ? 1 : 0);
    }

    protected override void OnCreate()
    {
        SetAudio();
        MainMenu.Open();
        TipText.Node.Active = true;
        PauseMenu.Close();
        GameplayPanel.Active = false;
        GameOverPanel.Close();
        State = RainbowGameState.Menu;
    }

    protected override void OnUpdate()
    {
        // The test for controls keeps a press on the pause button from also starting the run.
        if (Input.PointerDown && State == RainbowGameState.Game && !IsButton())
        {
            TipText.Node.Active = false;
            ShowGameplay();
        }
    }
}
