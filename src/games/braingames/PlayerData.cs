/*
 * Reads and writes each level's stars and open state in Prefs, under keys built from the task type
 * and the level number. InitPlayerData belongs to the first run, as it opens the first level of
 * every type; later reads and writes of a level pass IsStored. The score and the wrong answers of
 * the level in play live in the instance and are not stored here.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The stored progress, which all variants share, and the score of the level being played.</summary>
public sealed class PlayerData(Variant variant)
{
    public const int MostStars = 5;

    /// <summary>What the keys of every level's progress start with.</summary>
    public const string ProgressPrefix = "Key_";
    public const string InitialisedKey = "PrimaryInitializationCompleted";
    private const string Yes = "yes";
    private const string No = "no";

    public static bool IsFirstRun => Prefs.GetString(InitialisedKey, No) == No;

    public int CurrentScoreLevel
    {
        get;
        // Taking a star off at 0 leaves 0.
        set => field = Math.Max(value, 0);
    } = MostStars;
    public int NumberWrongAnswersForWholeLevel { get; set; }

    /// <summary>
    /// Running this again would set all stored points back to 0 and close every level but the
    /// first.
    /// </summary>
    public static void InitPlayerData()
    {
        Prefs.SetInt(SoundManager.FxKey, 1);
        Prefs.SetInt(SoundManager.MusicKey, 1);
        foreach (var type in TaskType.All)
        {
            for (var level = 1; level <= type.StoredStages; level++)
            {
                Prefs.SetInt(PointsKey(type, level), 0);
                Prefs.SetString(AvailabilityKey(type, level), level == 1 ? Yes : No);
            }
        }
        // Written last, so that a set-up broken off earlier still counts as a first run and is
        // done again.
        Prefs.SetString(InitialisedKey, Yes);
    }

    public (bool IsOpen, int Stars) GetGamesData(TaskType type, int level) =>
        IsStored(type, level)
            ? (Prefs.GetString(AvailabilityKey(type, level), No) == Yes, Prefs.GetInt(PointsKey(type, level)))
            : (false, 0);

    public void SetLevelOpening(TaskType type, int level)
    {
        if (IsStored(type, level))
            Prefs.SetString(AvailabilityKey(type, level), Yes);
    }

    /// <summary>Keeps the better of this result and the stored one.</summary>
    public void SetPointsPerLevel(TaskType type, int level, int points)
    {
        // Only a strictly better result is written: 3 stars after 4 leave 4.
        if (IsStored(type, level) && points > Prefs.GetInt(PointsKey(type, level)))
            Prefs.SetInt(PointsKey(type, level), points);
    }

    private static string AvailabilityKey(TaskType type, int level) =>
        $"{ProgressPrefix}{type.KeyWord}.Level_{level}_Availability";

    private static string PointsKey(TaskType type, int level) =>
        $"{ProgressPrefix}{type.KeyWord}.Level_{level}_TotalPoints";

    private bool IsStored(TaskType type, int level)
    {
        // The bound is what the store keeps, not what can be played: ChooseTwoSymbols has 5 levels
        // to play but accepts level 6, while Calculation refuses 11. Only the plain variant logs a
        // refusal.
        var isStored = level >= 1 && level <= type.StoredStages;
        if (!isStored && !variant.IsColoured)
            Log.Error($"Incorrect {type.KeyWord} level number");
        return isStored;
    }
}
