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

    public float popupDelay { get; set; } = 2;
    public int noOfBalls { get; set; } = 3;
    public int noOfPins { get; private set; }
    public float timer { get; private set; }
    public bool gameOver { get; set; }
    public bool stop { get; private set; }
    public bool mainMenu { get; init; }

    /// <summary>Raised once, when the last pin falls with the level not lost.</summary>
    public event Action? Won;

    /// <summary>Raised when a lose routine starts; it may be raised again while the loss stands.</summary>
    public event Action? Lost;

    /// <summary>Raised when a thrown ball falls back onto the pad and may be thrown again.</summary>
    public event Action? FreeBall;

    /// <summary>The ball tagged "Player" that is in play now; each ball names itself when it starts.</summary>
    public SlingPlayerController? Ball { get; set; }

    public void AddPins() => noOfPins++;

    public void MinusPins() => noOfPins--;

    public void GiveFreeBall() => FreeBall?.Invoke();

    public void CheckStatus()
    {
        if ((noOfBalls < 1 && noOfPins > 0) || gameOver)
        {
            // Only the first reload takes effect, so one lose routine does what one a frame would.
            if (_losing)
                return;
            _losing = true;
            Lost?.Invoke();
            Run(OnLose());
        }
        else if (noOfBalls >= 0 && noOfPins < 1)
            Run(OnWin());
    }

    public void CheckingPins()
    {
        if (noOfPins < 1 && !stop)
        {
            stop = true;
            Prefs.SetInt(StarsKey, noOfBalls);
            if (!gameOver)
                Won?.Invoke();
        }
        CheckStatus();
    }

    protected override void OnUpdate()
    {
        if (!stop)
        {
            timer += Time.DeltaTime;
            if (timer >= ChecksAfter)
                CheckingPins();
        }
        if (noOfPins == 0 && noOfBalls > 0 && !mainMenu && Ball is { IsAlive: true } ball)
            ball.Node.Layer = Layers.IgnorePointer;
    }

    private IEnumerable<Wait> OnLose()
    {
        yield return Wait.Seconds(popupDelay);
        Scenes.Load(PlayScene);
    }

    private IEnumerable<Wait> OnWin()
    {
        yield return Wait.Seconds(popupDelay);
        if (mainMenu || gameOver)
            yield break;
        if (SlingLevelManager.levelnumber > SlingLevelManager.LevelCount - 1)
        {
            Scenes.Load(SelectScene);
            yield break;
        }
        Prefs.SetInt(SlingLevelUnlock.KeyOf(SlingLevelManager.levelnumber + 1), 1);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        yield return Wait.Seconds(ConfettiSeconds);
        SlingLevelManager.levelnumber++;
        Scenes.Load(PlayScene);
    }
}
