namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Shows one level at a time in place, and moves on when the ball lands in the box.</summary>
public sealed class TossGameController(
    TossLevel[] levels,
    TossThemeController theme,
    Label caption,
    TossProgress progress
) : Component
{
    public const string LevelNosKey = "levelNos";

    /// <summary>Between the box closing and the next level.</summary>
    private const float NextLevelDelay = 2;

    private Node? _shown;

    public TossLevel[] Levels => levels;
    public TossProgress Progress => progress;
    public TossBox? Box { get; private set; }

    public event Action? LevelCompleted;

    public IEnumerable<Wait> SetUpGame(float waitTime)
    {
        progress.CurrentGameState = TossGameState.PlayState;
        yield return Wait.Seconds(waitTime);
        _shown?.Destroy();
        // A ball left from the level before could fall into the new box by itself.
        TossObjectThrow.Of(Node)?.DropBall();
        var index = progress.CurrentLevel;
        _shown = Node.Build(() => TossLevelBuilder.Build(levels[index], index, progress));
        Box = _shown.Find("Box")!.Require<TossBox>();
        Box.BallEntered += OnBallInBox;
        Box.IsBoxOpenReady = true;
        theme.SetTheme(index + 1);
        caption.Text = $"第{index + 1}关";
    }

    public void SetUpLevel() => Run(SetUpGame(0));

    public void OnLevelCompletion() => progress.CurrentGameState = TossGameState.CompletedState;

    public void OnNextLevel()
    {
        progress.CurrentLevel += 1;
        if (Prefs.GetInt(LevelNosKey) < progress.CurrentLevel)
            Prefs.SetInt(LevelNosKey, progress.CurrentLevel);
        if (progress.CurrentLevel >= levels.Length)
            progress.CurrentLevel = 0;
        Run(SetUpGame(0));
    }

    public void OnPreviousLevel()
    {
        progress.CurrentLevel = Math.Max(progress.CurrentLevel - 1, 0);
        Run(SetUpGame(0));
    }

    public void OnNextClick()
    {
        if (progress.CurrentLevel >= Prefs.GetInt(LevelNosKey))
            return;
        progress.CurrentLevel = progress.CurrentLevel + 1 >= levels.Length ? 0 : progress.CurrentLevel + 1;
        Run(SetUpGame(0));
    }

    protected override void OnStart()
    {
        Prefs.SetInt(LevelNosKey, 0);
        if (Prefs.GetInt(LevelNosKey) >= levels.Length)
            Prefs.SetInt(LevelNosKey, levels.Length - 1);
        progress.CurrentLevel = Prefs.GetInt(LevelNosKey);
        Run(SetUpGame(0));
    }

    /// <summary>The box's goal: the level is complete, the box closes, and the next level follows.</summary>
    private void OnBallInBox()
    {
        if (progress.CurrentGameState != TossGameState.PlayState)
            return;
        OnLevelCompletion();
        Box!.IsBoxCloseReady = true;
        LevelCompleted?.Invoke();
        After(NextLevelDelay, OnNextLevel);
    }
}
