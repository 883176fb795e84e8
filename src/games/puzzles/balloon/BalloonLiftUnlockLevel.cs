namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The lock of a level button: open once the level has been reached.</summary>
public static class BalloonLiftUnlockLevel
{
    public static bool IsOpen(int number) => Prefs.GetInt(BalloonLiftGameControl.UnlockKey) >= number;
}
