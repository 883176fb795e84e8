namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The level menu: 150 buttons, of which those reached are open.</summary>
public sealed class BalloonLiftMainMenuUI : Component
{
    public const int ButtonCount = 150;
    private const int FirstOpen = 3;

    public BalloonLiftMainMenuUI()
    {
        if (!Prefs.Has(BalloonLiftGameControl.UnlockKey))
            Prefs.SetInt(BalloonLiftGameControl.UnlockKey, FirstOpen);
        Levels = LevelGrid.Create(ButtonCount, BalloonLiftUnlockLevel.IsOpen, ButtonLevels, columns: 7);
    }

    public LevelGrid Levels { get; }

    /// <summary>A level button: its number is the level, counted from 1.</summary>
    public static void ButtonLevels(int number)
    {
        if (!BalloonLiftUnlockLevel.IsOpen(number))
            return;
        BalloonLiftProgress.Current.LevelNumber = number - 1;
        Scenes.Load(BalloonLift.GameScene);
    }
}
