namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>Which level plays, the list of levels, and the buttons that move between them.</summary>
public sealed class LiquidSortLevels(SortLevel[] levels) : Component
{
    /// <summary>The prefix of the keys that open the levels after the first, as saves have always named them.</summary>
    public const string UnlockKey = "ColorSortPuzzleLevels";

    private Dialog? _levelHome;

    public SortLevel[] Levels { get; } = levels;

    /// <summary>The level built in the scene; it is hidden once the level is won.</summary>
    public Node? Go { get; set; }

    /// <summary>The level in play, counted from 0; it lasts while the app runs.</summary>
    public static int CurrentLevel
    {
        get => Runtime.Current.Get<Current>().Level;
        set => Runtime.Current.Get<Current>().Level = value;
    }

    public static bool IsOpen(int index) => index == 0 || Prefs.GetInt(UnlockKey + index) == 1;

    /// <summary>Hands the handler its level list, built once with the scene.</summary>
    public void Attach(Dialog levelHome) => _levelHome = levelHome;

    public void ShowLevelHome() => _levelHome?.Open();

    public void SelectLevel(int i)
    {
        CurrentLevel = i;
        Scenes.Load(LiquidSort.SceneName);
    }

    public void Next()
    {
        CurrentLevel = CurrentLevel + 1 >= Levels.Length ? 0 : CurrentLevel + 1;
        Prefs.SetInt(UnlockKey + CurrentLevel, 1);
        Scenes.Load(LiquidSort.SceneName);
    }

    public void Restart() => Scenes.Load(LiquidSort.SceneName);

    public void Play() => Go?.Active = true;

    public void Pause() => Go?.Active = false;

    private sealed class Current
    {
        public int Level { get; set; }
    }
}
