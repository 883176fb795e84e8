namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Creates the stored scores that are missing, as zero.</summary>
public static class WaterBathSceneInitializer
{
    public const string TotalKey = "HelpShowerTotalScore";
    public const string UnlockKey = "HelpShowerLevelUnlock";

    public static string LevelKey(int level) => $"HelpShowerLevel{level}_Score";

    public static string ChapterKey(int chapter) => $"HelpShowerChapter{chapter}_Score";

    public static void InitializeAllLevelScores()
    {
        for (var level = 1; level <= BathLevels.Count; level++)
            CreateMissing(LevelKey(level));
    }

    public static void InitializeChapterScores()
    {
        for (var chapter = 1; chapter <= BathLevels.Chapters; chapter++)
            CreateMissing(ChapterKey(chapter));
    }

    /// <summary>Stores a total of none if there is no total yet, and returns the stored total.</summary>
    public static int InitializeTotalScore()
    {
        CreateMissing(TotalKey);
        return Prefs.GetInt(TotalKey);
    }

    private static void CreateMissing(string key)
    {
        if (!Prefs.Has(key))
            Prefs.SetInt(key, 0);
    }
}
