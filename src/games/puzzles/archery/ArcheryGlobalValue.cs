/*
 * Keeps the star and score totals in a Counts object taken from the current runtime, while the
 * level count and the highest level go through Prefs and read as 1 when nothing is stored.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>The progress keys of the game and the totals that the level strip counts.</summary>
public static class ArcheryGlobalValue
{
    /// <summary>
    /// These four strings equal the ones in ArcheryProgress, so both classes reach the same stored
    /// values; a key changed in one place only would split them.
    /// </summary>
    public const string PerfectLevel = "BowRescueperfectLevel";
    public const string LevelScoreKey = "BowRescueLv ";
    public const string TotalLevelKey = "BowRescuetotalLevel";
    public const string LevelReachedKey = "BowRescuelevelReached";

    public static int TotalStarGot
    {
        get => Totals.Stars;
        set => Totals.Stars = value;
    }

    public static int TotalScoreGot
    {
        get => Totals.Score;
        set => Totals.Score = value;
    }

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

    private static Counts Totals => Runtime.Current.Get<Counts>();

    private sealed class Counts
    {
        public int Stars { get; set; }
        public int Score { get; set; }
    }
}
