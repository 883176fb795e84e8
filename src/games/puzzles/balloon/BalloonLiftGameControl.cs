namespace Lumora.Games.Puzzles.Balloon;

/// <summary>Shows the level chosen in the menu and decides it: the first of win and loss stands.</summary>
public sealed class BalloonLiftGameControl(
    BalloonLevel[] levels,
    Dialog winPanel,
    Dialog losePanel,
    BalloonLiftSoundManager sound,
    Action<BalloonLevel> build
) : Component
{
    public const string UnlockKey = "BalloonLiftLevelUnlock";
    private const float PanelDelay = 1;

    /// <summary>0 playing, 1 won, 2 lost.</summary>
    public int GameState { get; private set; }

    public void HandleWin()
    {
        if (GameState != 0)
            return;
        GameState = 1;
        Run(HandleWinRoutine());
    }

    public void HandleLose()
    {
        if (GameState != 0)
            return;
        GameState = 2;
        Run(HandleLoseRoutine());
    }

    protected override void OnStart()
    {
        var progress = BalloonLiftProgress.Current;
        progress.LevelCount = levels.Length;
        build(levels[progress.LevelNumber]);
        if (Prefs.GetInt(UnlockKey) <= progress.LevelNumber + 1)
            Prefs.SetInt(UnlockKey, progress.LevelNumber + 1);
        StartLevel();
    }

    /// <summary>What the start of a level does to its things: the bar weighs 5, balloons sway, balls spin.</summary>
    public static void StartLevel()
    {
        foreach (var bar in Scenes.FindAll<BalloonLiftMainBar>())
            (bar.Body.Kind, bar.Body.Mass) = (BodyKind.Dynamic, BalloonField.BarMass);
        foreach (var balloon in Scenes.FindAll<BalloonLiftBalloon>())
            balloon.Begin();
        foreach (var sphere in Scenes.FindAll<BalloonLiftSphere>())
            sphere.Begin(sphere.Node.Require<Body2D>());
    }

    private IEnumerable<Wait> HandleWinRoutine()
    {
        yield return Wait.Seconds(PanelDelay);
        winPanel.Open();
        sound.Play(BalloonLiftSoundManager.Win);
    }

    private IEnumerable<Wait> HandleLoseRoutine()
    {
        yield return Wait.Seconds(PanelDelay);
        losePanel.Open();
        sound.Play(BalloonLiftSoundManager.Lose);
    }
}
