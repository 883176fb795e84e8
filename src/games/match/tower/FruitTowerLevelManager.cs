namespace Lumora.Games.Match.Tower;

/// <summary>The stored level number and its record, the title, the reloads of the scene and the sound switch.</summary>
public sealed class FruitTowerLevelManager(
    IReadOnlyList<FruitTowerLevelProperties> levels,
    Label levelText,
    Toggle toggleMusic
) : Component
{
    public const string LevelKey = "FruitTowerSceneSaved";
    public const string MenuKey = "FruitTowerMenu";
    public const string SoundKey = "FruitTowerSound";

    private FruitTowerLevelProperties? _currentLevel;

    public IReadOnlyList<FruitTowerLevelProperties> Levels { get; } = levels;
    public int MaxLevel { get; private set; }
    public Label LevelText { get; } = levelText;
    public Toggle ToggleMusic { get; } = toggleMusic;

    /// <summary>Chosen on first use and kept for the scene; past the last, the list runs again from its second record.</summary>
    public FruitTowerLevelProperties CurrentLevel => _currentLevel ??= Choose();

    public static int CurrentLevelIndex
    {
        get => Prefs.GetInt(LevelKey, 1);
        set => Prefs.SetInt(LevelKey, value);
    }

    public static bool OpenMenu
    {
        get => Prefs.GetInt(MenuKey, 0) == 1;
        set => Prefs.SetInt(MenuKey, value ? 1 : 0);
    }

    /// <summary>The record for a level number, with a list of this many records.</summary>
    public static int RecordOf(int number, int count)
    {
        if (number <= count)
            return number - 1;
        var rest = number % count;
        return rest == 0 ? 1 : rest;
    }

    public static int LoadLastIndex() => CurrentLevelIndex;

    public static void Save() => CurrentLevelIndex++;

    protected override void OnStart()
    {
        LevelText.Text = $"第{CurrentLevelIndex}关";
        SetMusic();
    }

    public void SetMusic()
    {
        ToggleMusic.SetQuietly(Prefs.GetInt(SoundKey, 1) == 1);
        Audio.Volume = ToggleMusic.IsOn ? 1 : 0;
    }

    public void ButtonMusic(bool on)
    {
        Audio.Volume = on ? 1 : 0;
        Prefs.SetInt(SoundKey, on ? 1 : 0);
    }

    public static void LoadNextScene()
    {
        OpenMenu = false;
        Save();
        Reload();
    }

    public static void RestartScene()
    {
        OpenMenu = false;
        Reload();
    }

    public static void GoToMenu()
    {
        OpenMenu = true;
        Reload();
    }

    private static void Reload()
    {
        Tweens.KillAll();
        Scenes.Load(FruitTower.SceneName);
    }

    private FruitTowerLevelProperties Choose()
    {
        MaxLevel = Levels.Count;
        return Levels[RecordOf(CurrentLevelIndex, MaxLevel)];
    }
}
