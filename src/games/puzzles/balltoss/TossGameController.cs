namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Shows one level at a time in place, and moves on when the ball lands in the box.</summary>
public sealed class TossGameController(TossLevel[] levels, TossThemeController theme, Label caption) : Component
{
    public const string LevelNosKey = "levelNos";

    /// <summary>Between the box closing and the next level.</summary>
    private const float NextLevelDelay = 2;

    private Node? _shown;

    public TossLevel[] Levels => levels;
    public TossBox? Box { get; private set; }

    public event Action? LevelCompleted;

    public IEnumerable<Wait> SetUpGame(float waitTime)
    {
        TossGameManager.instance.currentGameState = TossGameState.PlayState;
        yield return Wait.Seconds(waitTime);
        _shown?.Destroy();
        // A ball left from the level before could fall into the new box by itself.
        TossObjectThrow.Of(Node)?.DropBall();
        var index = TossGameManager.instance.currentLevel;
        _shown = Node.Build(() => TossLevelBuilder.Build(levels[index], index));
        Box = _shown.Find("Box")!.Require<TossBox>();
        Box.BallEntered += OnBallInBox;
        Box.isBoxOpenReady = true;
        theme.setTheme(index + 1);
        caption.Text = $"第{index + 1}关";
    }

    public void SetUpLevel() => Run(SetUpGame(0));

    public void OnLevelCompletion() => TossGameManager.instance.currentGameState = TossGameState.CompletedState;

    public void onNextLevel()
    {
        var game = TossGameManager.instance;
        game.currentLevel += 1;
        if (Prefs.GetInt(LevelNosKey) < game.currentLevel)
            Prefs.SetInt(LevelNosKey, game.currentLevel);
        if (game.currentLevel >= levels.Length)
            game.currentLevel = 0;
        Run(SetUpGame(0));
    }

    public void onPreviousLevel()
    {
        var game = TossGameManager.instance;
        game.currentLevel = Math.Max(game.currentLevel - 1, 0);
        Run(SetUpGame(0));
    }

    public void onNextClick()
    {
        var game = TossGameManager.instance;
        if (game.currentLevel >= Prefs.GetInt(LevelNosKey))
            return;
        game.currentLevel = game.currentLevel + 1 >= levels.Length ? 0 : game.currentLevel + 1;
        Run(SetUpGame(0));
    }

    protected override void OnStart()
    {
        Prefs.SetInt(LevelNosKey, 0);
        if (Prefs.GetInt(LevelNosKey) >= levels.Length)
            Prefs.SetInt(LevelNosKey, levels.Length - 1);
        TossGameManager.instance.currentLevel = Prefs.GetInt(LevelNosKey);
        Run(SetUpGame(0));
    }

    /// <summary>The box's goal: the level is complete, the box closes, and the next level follows.</summary>
    private void OnBallInBox()
    {
        if (TossGameManager.instance.currentGameState != TossGameState.PlayState)
            return;
        OnLevelCompletion();
        Box!.isBoxCloseReady = true;
        LevelCompleted?.Invoke();
        After(NextLevelDelay, onNextLevel);
    }
}
