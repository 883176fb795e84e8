namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The stored level to play, the highest unlocked level and the two sound switches.</summary>
public static class PetShieldProgress
{
    public const string CurrentLevelKey = "PetGuardCurrentLevel";
    public const string UnlockLevelKey = "PetGuardUnlockLevel";
    public const string MusicKey = "PetGuardMusic";
    public const string SoundKey = "PetGuardSound";

    /// <summary>From 0: the level that the level scene plays.</summary>
    public static int CurrentLevel
    {
        get => Prefs.GetInt(CurrentLevelKey, 0);
        set => Prefs.SetInt(CurrentLevelKey, value);
    }

    /// <summary>From 0: levels up to this one may be played.</summary>
    public static int UnlockLevel
    {
        get => Prefs.GetInt(UnlockLevelKey, 0);
        set => Prefs.SetInt(UnlockLevelKey, value);
    }

    /// <summary>A win unlocks the next level only when it was won at the edge of what is open.</summary>
    public static void Won()
    {
        if (UnlockLevel == CurrentLevel)
            UnlockLevel++;
    }
}
