namespace Lumora.Games.Puzzles.BallToss;

/// <summary>Shows one level at a time in place, and moves on when the ball lands in the box.</summary>
public sealed class TBGameController(TossLevel[] levels, TBThemeController theme, Label caption) : Component
{
    public const string LevelNosKey = "levelNos";

    /// <summary>Between the box closing and the next level.</summary>
    private const float NextLevelDelay = 2;

    private Node? _shown;

    public TossLevel[] Levels => levels;
    public TBBoxScript? Box { get; private set; }

    public event Action? LevelCompleted;

    public IEnumerable<Wait> SetUpGame(float waitTime)
    {
        TBGameManager.instance.currentGameState = TBGameState.PlayState;
        yield return Wait.Seconds(waitTime);
        _shown?.Destroy();
        // A ball left from the level before could fall into the new box by itself.
        TBObjectThrowScript.Of(Node)?.DropBall();
        var index = TBGameManager.instance.currentLevel;
        _shown = Node.Build(() => TossLevelBuilder.Build(levels[index], index));
        Box = _shown.Find("Box")!.Require<TBBoxScript>();
        Box.BallEntered += OnBallInBox;
        Box.isBoxOpenReady = true;
        theme.setTheme(index + 1);
        caption.Text = $"第{index + 1}关";
    }

    public void SetUpLevel() => Run(SetUpGame(0));

    public void OnLevelCompletion() => TBGameManager.instance.currentGameState = TBGameState.CompletedState;

    public void onNextLevel()
    {
        var game = TBGameManager.instance;
        game.currentLevel += 1;
        if (Prefs.GetInt(LevelNosKey) < game.currentLevel)
            Prefs.SetInt(LevelNosKey, game.currentLevel);
        if (game.currentLevel >= levels.Length)
            game.currentLevel = 0;
        Run(SetUpGame(0));
    }

    public void onPreviousLevel()
    {
        var game = TBGameManager.instance;
        game.currentLevel = Math.Max(game.currentLevel - 1, 0);
        Run(SetUpGame(0));
    }

    public void onNextClick()
    {
        var game = TBGameManager.instance;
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
        TBGameManager.instance.currentLevel = Prefs.GetInt(LevelNosKey);
        Run(SetUpGame(0));
    }

    /// <summary>The box's goal: the level is complete, the box closes, and the next level follows.</summary>
    private void OnBallInBox()
    {
        if (TBGameManager.instance.currentGameState != TBGameState.PlayState)
            return;
        OnLevelCompletion();
        Box!.isBoxCloseReady = true;
        LevelCompleted?.Invoke();
        After(NextLevelDelay, onNextLevel);
    }
}
