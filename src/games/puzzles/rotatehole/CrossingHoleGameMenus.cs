/*
 * Turns the ball's events into the end of a level. Holed and Lost lead to LevelCompleted and
 * GameOver, Decide lets just the first through, and the dialog follows a second later. The level
 * number and the clock live in an object fetched by variant, which LoadLevel fills before it loads
 * the scene. The four settable properties start as null and must be assigned before an outcome or
 * a pause uses them.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>The course of one level: winning, losing, pausing, and the ways out.</summary>
public sealed class CrossingHoleGameMenus(HoleVariant variant, MazeLevel level, int levelCount) : Component
{
    private const float DialogDelay = 1;
    private const float SunkScale = 0.6f;

    private readonly CrossingHoleVars _vars = CrossingHoleVars.Of(variant);
    private bool _isDecided;

    public Node Timer { get; set; } = null!;
    public Node PauseButton { get; set; } = null!;
    public Dialog PauseMenu { get; set; } = null!;
    public ResultPanel Result { get; set; } = null!;

    /// <summary>Opens a level, counted from 0, with a full clock.</summary>
    public static void LoadLevel(HoleVariant variant, int index)
    {
        var vars = CrossingHoleVars.Of(variant);
        (vars.Level, vars.LevelTimer) = (index, CrossingHoleVars.FullSeconds);
        Scenes.Load(variant.GameScene);
    }

    public void LevelCompleted()
    {
        if (!Decide())
            return;
        Audio.Play(HoleArt.Sink);
        Bursts.Sparkle(level.Ball);
        // The shrinking lasts as long as the wait for the dialog, so the ball is done sinking when
        // it opens.
        level.Ball.TweenScale(SunkScale, DialogDelay);
        After(DialogDelay, ShowLevelCompleteDialog);
    }

    public void GameOver()
    {
        if (!Decide())
            return;
        Audio.Play(HoleArt.Splat);
        Bursts.Explosion(level.Ball.Node.Position);
        // The explosion needs the ball's position, so the node is destroyed only after it.
        level.Ball.Node.Destroy();
        Timer.Active = PauseButton.Active = false;
        After(DialogDelay, ShowGameOverMenu);
    }

    public void ShowPauseMenu()
    {
        PauseMenu.Open();
        PauseButton.Active = false;
    }

    public void HidePauseMenu()
    {
        PauseMenu.Close();
        PauseButton.Active = true;
    }

    /// <summary>
    /// Reads the level from the shared state, so it repeats the current one until NextLevel has
    /// raised it.
    /// </summary>
    public void Reply() => LoadLevel(variant, _vars.Level);

    public void NextLevel()
    {
        // With 20 levels, index 18 becomes 19 and loads; index 19 becomes 20 and goes to the menu.
        if (++_vars.Level < levelCount)
            LoadLevel(variant, _vars.Level);
        else
            ExitToMainMenu();
    }

    public void ExitToMainMenu() => Scenes.Load(variant.MenuScene);

    protected override void OnCreate()
    {
        level.Ball.Holed += LevelCompleted;
        level.Ball.Lost += GameOver;
    }

    /// <summary>The first outcome stands: the clock runs on after the hole, but can no longer lose the level.</summary>
    private bool Decide()
    {
        if (_isDecided)
            return false;
        // The player can no longer turn the wheel once the level is decided.
        level.Wheel.Enabled = false;
        return _isDecided = true;
    }

    private void ShowGameOverMenu() => Result.Show(won: false);

    private void ShowLevelCompleteDialog()
    {
        Timer.Active = PauseButton.Active = false;
        Audio.Play(HoleArt.Complete);
        // Levels count from 0 here but from 1 in the progress: finishing index 4 completes level 5
        // and opens level 6.
        new HoleProgress(variant).Complete(_vars.Level + 1, _vars.LevelTimer);
        // Opens without stars; the counting component added next receives the star row and the
        // time left.
        Result.Show(won: true, stars: 0);
        Result.Node.Add(new CrossingHoleScoreCounting(Result.Stars, _vars.LevelTimer, variant.StarFramesFade));
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }
}
