namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The flow of a run: the menu, the tap to start, the pause, the score and the game-over panel.</summary>
public sealed class VodaduVavezezoUIController : Component
{
    /// <summary>Points for each star that reaches the score.</summary>
    public const int ScoreFactor = 1;

    /// <summary>Entries of <see cref="AllAudio"/> that the rules play.</summary>
    public const int PickUpAudio = 1;
    public const int CrashAudio = 2;

    private const float ScoreTop = 40;
    private const float ButtonBelow = -330;
    private const float Margin = 48;

    private readonly Node _ring;
    private readonly StatBox _scoreText = Ui.Stat("得分");
    private readonly GameRound _round;
    private VodaduVavezezoObstacleSpawner _spawner = null!;
    private VodaduVavezezoPlayerManager _player = null!;
    private VodaduVavezezoMenuController _camera = null!;

    public VodaduVavezezoUIController(Node ring)
    {
        _ring = ring;
        PausePanel = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, OnClickToggleMusic)],
            resume: ResumeGame,
            restart: RestartGame,
            menu: RestartGame,
            stopsTime: false
        );
        clickBtn = GamePanels.MainButton("点击开始", StartGame, Icons.Play);
        GamePanel = GamePanels
            .Canvas(
                _scoreText.Anchored(Anchor.Top, 0, -ScoreTop),
                GamePanels.PauseButton(PauseGame).Anchored(Anchor.TopLeft, GamePanels.SideRoom + Margin, -Margin),
                clickBtn.Anchored(Anchor.Center, 0, ButtonBelow)
            )
            .Node;
        var result = GamePanels.Result(restart: RestartGameSec, menu: RestartGame);
        _round = new(GamePanels.Start(OnClickToPrePare), result, new(VodaduVavezezoGamePreferences.Key), GamePanel)
        {
            LogsScore = false,
        };
    }

    /// <summary>The run is live: cleared at the crash, while the camera still shakes.</summary>
    public bool playingMode { get; private set; }

    public VodaduVavezezoGameState State { get; private set; }
    public Dialog PausePanel { get; }
    public Node GamePanel { get; }
    public PushButton clickBtn { get; }
    public int playScore { get; private set; }

    /// <summary>The click, the star reaching the score, the crash.</summary>
    public IReadOnlyList<AudioClip> AllAudio { get; } = CircleDodgeArt.Sounds;

    /// <summary>Where a caught star flies to: under the score, in the world.</summary>
    public Vector2 ScorePoint => Camera.Main.ScreenToWorld(_scoreText.Node.ScreenCenter);

    public void Play(int index) => Audio.Play(AllAudio[index]);

    public void OnClickToPrePare()
    {
        State = VodaduVavezezoGameState.Prepare;
        _round.Begin();
        clickBtn.Node.Active = true;
    }

    public void StartGame()
    {
        State = VodaduVavezezoGameState.Playing;
        clickBtn.Node.Active = false;
        _spawner.Spawner(this);
        playingMode = true;
    }

    public void PauseGame()
    {
        if (State != VodaduVavezezoGameState.Playing || !playingMode)
            return;
        State = VodaduVavezezoGameState.Pause;
        PausePanel.Open();
    }

    public void ResumeGame()
    {
        State = VodaduVavezezoGameState.Playing;
        PausePanel.Close();
        Run(WaitToResume());
    }

    public void RestartGame() => UtilityTool.ScenesUtility.LoadLocalScene(false);

    /// <summary>Plays again in place: the ring keeps its last direction.</summary>
    public void RestartGameSec()
    {
        StopRoutines();
        playScore = 0;
        _scoreText.Show(0);
        foreach (var child in _ring.Children)
            child.Active = true;
        _camera.Init();
        _spawner.Init();
        _player.Init();
        _round.Result.Close();
        OnClickToPrePare();
    }

    public void OnClickToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void DisplayScore()
    {
        playScore += ScoreFactor;
        _scoreText.Show(playScore);
        _scoreText.Punch();
    }

    /// <summary>At the end of the shake after a crash.</summary>
    public void LoadGameover()
    {
        StopRoutines();
        State = VodaduVavezezoGameState.Gameover;
        _round.End(playScore);
    }

    public void GameOver() => playingMode = false;

    public IEnumerable<Wait> WaitToResume()
    {
        yield return Wait.EndOfFrame;
    }

    protected override void OnEnable()
    {
        State = VodaduVavezezoGameState.Menu;
        _spawner = Scenes.Find<VodaduVavezezoObstacleSpawner>()!;
        _player = Scenes.Find<VodaduVavezezoPlayerManager>()!;
        _camera = Scenes.Find<VodaduVavezezoMenuController>()!;
    }
}
