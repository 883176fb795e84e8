namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>The course of one level: winning, losing, pausing, and the ways out.</summary>
public sealed class HoleGameMenus : Component
{
    private const float DialogDelay = 1;
    private const float SunkScale = 0.6f;

    // Room for the glow round each star.
    private const float StarGap = 64;

    private readonly HoleVariant _variant;
    private readonly HoleRunState _run;
    private readonly MazeLevel _level;
    private readonly int _levelCount;
    private bool _isDecided;

    /// <param name="timer">The clock's display; hiding it stops the clock.</param>
    public HoleGameMenus(HoleVariant variant, MazeLevel level, int levelCount, Node timer)
    {
        (_variant, _run, _level, _levelCount, Timer) = (variant, HoleRunState.Of(variant), level, levelCount, timer);
        PauseButton = GamePanels.PauseButton(ShowPauseMenu);
        PauseMenu = GamePanels.Pause([], HidePauseMenu, Reply, ExitToMainMenu);
        Result = GamePanels.Result(Reply, ExitToMainMenu, NextLevel);
        Result.Stars.Spaced(StarGap).Padded(0, Theme.Gap);
        // A lit star turns white, which shows the gold picture it takes as it is.
        Result.Stars.LitColor = Color.White;
    }

    public Node Timer { get; }
    public PushButton PauseButton { get; }
    public Dialog PauseMenu { get; }
    public ResultPanel Result { get; }

    /// <summary>Opens a level, counted from 0, with a full clock.</summary>
    public static void LoadLevel(HoleVariant variant, int index)
    {
        var run = HoleRunState.Of(variant);
        (run.Level, run.LevelTimer) = (index, HoleRunState.FullSeconds);
        Scenes.Load(variant.GameScene);
    }

    public void LevelCompleted()
    {
        if (!Decide())
            return;
        Audio.Play(HoleArt.Sink);
        Bursts.Sparkle(_level.Ball);
        _level.Ball.TweenScale(SunkScale, DialogDelay);
        After(DialogDelay, ShowLevelCompleteDialog);
    }

    public void GameOver()
    {
        if (!Decide())
            return;
        Audio.Play(HoleArt.Splat);
        Bursts.Explosion(_level.Ball.Node.Position);
        _level.Ball.Node.Destroy();
        Timer.Active = PauseButton.Node.Active = false;
        After(DialogDelay, ShowGameOverMenu);
    }

    public void ShowPauseMenu()
    {
        PauseMenu.Open();
        PauseButton.Node.Active = false;
    }

    public void HidePauseMenu()
    {
        PauseMenu.Close();
        PauseButton.Node.Active = true;
    }

    public void Reply() => LoadLevel(_variant, _run.Level);

    public void NextLevel()
    {
        if (++_run.Level < _levelCount)
            LoadLevel(_variant, _run.Level);
        else
            ExitToMainMenu();
    }

    public void ExitToMainMenu() => Scenes.Load(_variant.MenuScene);

    protected override void OnCreate()
    {
        _level.Ball.Holed += LevelCompleted;
        _level.Ball.Lost += GameOver;
    }

    /// <summary>The first outcome decides the level: once the ball drops in, the clock goes on but cannot fail it.</summary>
    private bool Decide()
    {
        if (_isDecided)
            return false;
        _level.Wheel.Enabled = false;
        return _isDecided = true;
    }

    private void ShowGameOverMenu() => Result.Show(won: false);

    private void ShowLevelCompleteDialog()
    {
        Timer.Active = PauseButton.Node.Active = false;
        Audio.Play(HoleArt.Complete);
        new HoleProgress(_variant).Complete(_run.Level + 1, _run.LevelTimer);
        Result.Show(won: true, stars: 0);
        Result.Node.Add(new HoleScoreCounting(Result.Stars, _run.LevelTimer, _variant.StarFramesFade));
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }
}
