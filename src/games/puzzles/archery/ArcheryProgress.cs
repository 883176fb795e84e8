namespace Lumora.Games.Puzzles.Archery;

/// <summary>The progress keys of the game, and the stored count of levels and the furthest level reached.</summary>
public static class ArcheryProgress
{
    public const string PerfectLevel = "BowRescueperfectLevel";
    public const string LevelScoreKey = "BowRescueLv ";
    public const string TotalLevelKey = "BowRescuetotalLevel";
    public const string LevelReachedKey = "BowRescuelevelReached";

    public static int TotalLevel
    {
        get => Prefs.GetInt(TotalLevelKey, 1);
        set => Prefs.SetInt(TotalLevelKey, value);
    }

    public static int LevelHighest
    {
        get => Prefs.GetInt(LevelReachedKey, 1);
        set => Prefs.SetInt(LevelReachedKey, value);
    }
}
