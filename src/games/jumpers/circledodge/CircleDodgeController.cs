namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The flow of a run: the menu, the tap to start, the pause, the score and the game-over panel.</summary>
public sealed class CircleDodgeController : Component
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

    /// <summary>The spawner, the player and the shake, which the builder makes after this and hands over.</summary>
    public ObstacleSpawner Spawner { get; set; } = null!;
    public Rocket Player { get; set; } = null!;
    public CameraShake Shake { get; set; } = null!;

    public CircleDodgeController(Node ring)
    {
        _ring = ring;
        PausePanel = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, OnClickToggleMusic)],
            resume: ResumeGame,
            restart: RestartGame,
            menu: RestartGame,
            stopsTime: false
        );
        StartButton = GamePanels.MainButton("点击开始", StartGame, Icons.Play);
        GamePanel = GamePanels
            .Canvas(
                _scoreText.Anchored(Anchor.Top, 0, -ScoreTop),
                GamePanels.PauseButton(PauseGame).Anchored(Anchor.TopLeft, GamePanels.SideRoom + Margin, -Margin),
                StartButton.Anchored(Anchor.Center, 0, ButtonBelow)
            )
            .Node;
        var result = GamePanels.Result(restart: RestartGameSec, menu: RestartGame);
        _round = new(GamePanels.Start(Prepare), result, new(CircleDodgeBest.Key), GamePanel) { LogsScore = false };
    }

    /// <summary>The run is live: cleared at the crash, while the camera still shakes.</summary>
    public bool IsPlaying { get; private set; }

    public CircleDodgeState State { get; private set; }
    public Dialog PausePanel { get; }
    public Node GamePanel { get; }
    public PushButton StartButton { get; }
    public int Score { get; private set; }

    /// <summary>The click, the star reaching the score, the crash.</summary>
    public IReadOnlyList<AudioClip> AllAudio { get; } = CircleDodgeArt.Sounds;

    /// <summary>Where a caught star flies to: under the score, in the world.</summary>
    public Vector2 ScorePoint => Camera.Main.ScreenToWorld(_scoreText.Node.ScreenCenter);

    public void Play(int index) => Audio.Play(AllAudio[index]);

    public void Prepare()
    {
        State = CircleDodgeState.Prepare;
        _round.Begin();
        StartButton.Node.Active = true;
    }

    public void StartGame()
    {
        State = CircleDodgeState.Playing;
        StartButton.Node.Active = false;
        Spawner.Spawner(this);
        IsPlaying = true;
    }

    public void PauseGame()
    {
        if (State != CircleDodgeState.Playing || !IsPlaying)
            return;
        State = CircleDodgeState.Pause;
        PausePanel.Open();
    }

    public void ResumeGame()
    {
        State = CircleDodgeState.Playing;
        PausePanel.Close();
        Run(WaitToResume());
    }

    public void RestartGame() => GameScenes.Restart();

    /// <summary>Plays again in place: the ring keeps its last direction.</summary>
    public void RestartGameSec()
    {
        StopRoutines();
        Score = 0;
        _scoreText.Show(0);
        foreach (var child in _ring.Children)
            child.Active = true;
        Shake.Init();
        Spawner.Init();
        Player.Init();
        _round.Result.Close();
        Prepare();
    }

    public void OnClickToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void DisplayScore()
    {
        Score += ScoreFactor;
        _scoreText.Show(Score);
        _scoreText.Punch();
    }

    /// <summary>At the end of the shake after a crash.</summary>
    public void LoadGameOver()
    {
        StopRoutines();
        State = CircleDodgeState.GameOver;
        _round.End(Score);
    }

    public void GameOver() => IsPlaying = false;

    public IEnumerable<Wait> WaitToResume()
    {
        yield return Wait.EndOfFrame;
    }

    protected override void OnEnable() => State = CircleDodgeState.Menu;
}
