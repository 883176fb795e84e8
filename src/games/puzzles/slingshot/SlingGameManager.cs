namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Counts the balls and the standing pins, and ends the level: won when no pin stands, lost without balls.</summary>
public sealed class SlingGameManager : Component
{
    public const string PlayScene = "TBLevels";
    public const string SelectScene = "TouchBall";
    public const string StarsKey = "Stars";
    private const float ChecksAfter = 1;
    private const float ConfettiSeconds = 3;

    private bool _losing;

    public float PopupDelay { get; set; } = 2;
    public int NoOfBalls { get; set; } = 3;
    public int NoOfPins { get; private set; }
    public float Timer { get; private set; }
    public bool GameOver { get; set; }
    public bool Stop { get; private set; }
    public bool MainMenu { get; init; }

    /// <summary>Raised once, when the last pin falls with the level not lost.</summary>
    public event Action? Won;

    /// <summary>Raised when a lose routine starts; it may be raised again while the loss stands.</summary>
    public event Action? Lost;

    /// <summary>Raised when a thrown ball falls back onto the pad and may be thrown again.</summary>
    public event Action? FreeBall;

    /// <summary>The ball that is in play now; each ball names itself when it starts.</summary>
    public SlingPlayerController? Ball { get; set; }

    public void AddPins() => NoOfPins++;

    public void MinusPins() => NoOfPins--;

    public void GiveFreeBall() => FreeBall?.Invoke();

    public void CheckStatus()
    {
        if ((NoOfBalls < 1 && NoOfPins > 0) || GameOver)
        {
            // Only the first reload takes effect, so one lose routine does what one a frame would.
            if (_losing)
                return;
            _losing = true;
            Lost?.Invoke();
            Run(OnLose());
        }
        else if (NoOfBalls >= 0 && NoOfPins < 1)
            Run(OnWin());
    }

    public void CheckingPins()
    {
        if (NoOfPins < 1 && !Stop)
        {
            Stop = true;
            Prefs.SetInt(StarsKey, NoOfBalls);
            if (!GameOver)
                Won?.Invoke();
        }
        CheckStatus();
    }

    protected override void OnUpdate()
    {
        if (!Stop)
        {
            Timer += Time.DeltaTime;
            if (Timer >= ChecksAfter)
                CheckingPins();
        }
        if (NoOfPins == 0 && NoOfBalls > 0 && !MainMenu && Ball is { IsAlive: true } ball)
            ball.Node.Layer = Layers.IgnorePointer;
    }

    private IEnumerable<Wait> OnLose()
    {
        yield return Wait.Seconds(PopupDelay);
        Scenes.Load(PlayScene);
    }

    private IEnumerable<Wait> OnWin()
    {
        yield return Wait.Seconds(PopupDelay);
        if (MainMenu || GameOver)
            yield break;
        if (SlingLevelManager.LevelNumber > SlingLevelManager.LevelCount - 1)
        {
            Scenes.Load(SelectScene);
            yield break;
        }
        Prefs.SetInt(SlingLevelUnlock.KeyOf(SlingLevelManager.LevelNumber + 1), 1);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        yield return Wait.Seconds(ConfettiSeconds);
        SlingLevelManager.LevelNumber++;
        Scenes.Load(PlayScene);
    }
}
