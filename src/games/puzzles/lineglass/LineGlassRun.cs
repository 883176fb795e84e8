namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The level to play, which lasts while the app runs, and the stored stars and locks of the levels.</summary>
public sealed class LineGlassRun
{
    public const int MaxLevel = 200;
    public const string StarKey = "InkGlassStar";
    public const int Locked = -1;

    /// <summary>From 1; -1 once the last level has been won.</summary>
    public int CurrentLevel { get; set; } = 1;

    public static LineGlassRun Current => Runtime.Current.Get<LineGlassRun>();

    /// <summary>What a play scene does as it loads: after the last level has been won, the last is played again.</summary>
    public int TakeLevelToBuild()
    {
        if (CurrentLevel == -1)
            CurrentLevel = MaxLevel;
        return CurrentLevel = Math.Clamp(CurrentLevel, 1, MaxLevel);
    }

    /// <summary>-1 locked, 0 open without stars, 1 to 3 the stars of the latest win; the first level is open unstored.</summary>
    public static int Stored(int level) => Prefs.GetInt(StarKey + level, level == 1 ? 0 : Locked);

    /// <summary>What the level list does each frame: every level but the first that has no key yet is locked.</summary>
    public static void LockUnseen()
    {
        for (var level = 2; level <= MaxLevel; level++)
            if (!Prefs.Has(StarKey + level))
                Prefs.SetInt(StarKey + level, Locked);
    }
}
