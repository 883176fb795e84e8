namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The stored settings of the game, and the keys of its packs and levels.</summary>
public static class TileSlideIdentifiers
{
    public const string PlayerPrefHints = "Hints";
    public const int PlayerPrefDefaultHintsCount = 10;
    public const string PlayerPrefsSound = "SoundSettings";

    public static string PackKey(SlideMode mode, int pack) => $"{mode.Prefix}_level_pack_{pack}";

    public static string LevelKey(SlideMode mode, int pack, int level) => $"{mode.Prefix}{pack}_level-{level}";

    /// <summary>Reads the hints and the sound switch, storing their first values when they are missing.</summary>
    public static void ReadSettings(TileSlideRunState state)
    {
        if (!Prefs.Has(PlayerPrefHints))
            Prefs.SetInt(PlayerPrefHints, PlayerPrefDefaultHintsCount);
        state.HintCount = Prefs.GetInt(PlayerPrefHints);
        if (!Prefs.Has(PlayerPrefsSound))
            Prefs.SetInt(PlayerPrefsSound, 1);
        state.SoundEnabled = Prefs.GetInt(PlayerPrefsSound) == 1;
    }

    /// <summary>Whether a pack is open, finished, and its stars; a pack not yet shown gets its first values stored.</summary>
    public static (bool Unlocked, bool Completed, int Stars) ReadPack(SlideMode mode, int pack)
    {
        var key = PackKey(mode, pack);
        if (!Prefs.Has(key))
        {
            Prefs.SetInt(key, pack == 1 ? 1 : 0);
            Prefs.SetInt(key + "completed", 0);
            Prefs.SetInt(key + "stars", 0);
        }
        return (Prefs.GetInt(key) == 1, Prefs.GetInt(key + "completed") == 1, Prefs.GetInt(key + "stars"));
    }

    /// <summary>Whether a level is open and its best stars; a level not yet shown gets its first values stored.</summary>
    public static (bool Unlocked, int Stars) ReadLevel(SlideMode mode, int pack, int level)
    {
        var key = LevelKey(mode, pack, level);
        if (!Prefs.Has(key))
        {
            Prefs.SetInt(key, level == 1 ? 1 : 0);
            Prefs.SetInt(key + "stars", 0);
        }
        var unlocked = Prefs.GetInt(key) == 1;
        return (unlocked, unlocked ? Prefs.GetInt(key + "stars") : 0);
    }

    /// <summary>Keeps the best stars of a won level, and opens the next level, or the next pack after the last one.</summary>
    public static void StoreWin(SlideMode mode, int pack, int level, int stars)
    {
        var (levelKey, packKey) = (LevelKey(mode, pack, level), PackKey(mode, pack));
        var before = Prefs.GetInt(levelKey + "stars");
        if (before < stars)
        {
            Prefs.SetInt(levelKey + "stars", stars);
            Prefs.SetInt(packKey + "stars", Prefs.GetInt(packKey + "stars") + stars - before);
        }
        if (level >= mode.MaxLevels)
        {
            Prefs.SetInt(packKey + "completed", 1);
            if (pack + 1 <= mode.MaxPacks)
                Prefs.SetInt(PackKey(mode, pack + 1), 1);
        }
        else
            Prefs.SetInt(LevelKey(mode, pack, level + 1), 1);
    }
}
