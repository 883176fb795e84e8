/*
 * Builds a scene's start menu and keeps its choices in Prefs, under the scene's name plus a fixed
 * key. Create builds the panel and puts it on a canvas; OnStart then either fills in the menu or,
 * when GameSidePanel.IsMain is false, starts the game after a short delay. A dropdown change is
 * stored at once, so the static Level, Skin and Difficulty can read it from Prefs without an
 * instance. ButtonStartGame closes the menu and raises OnStartGame, and Reopen undoes the closing.
 */
namespace Lumora.Training;

/// <summary>The shared start menu: title, up to three stored choices, a music button and the start button.</summary>
public sealed class GameStartPanel : Component
{
    private const string LevelKey = "LevelDropdown";
    private const string SkinKey = "SkinsDropdown";
    private const string DifficultyKey = "DifficultyDropdown";
    private const float AutoStartSeconds = 0.15f;
    private const float ShrinkSeconds = 0.5f;

    private readonly Dialog _dialog;
    /// <summary>
    /// Taken once, when the panel is built. Choices are stored under this entry's SceneName but
    /// read by Stored under Scenes.Active.Name, so the two names must agree for a choice to be
    /// found again.
    /// </summary>
    private readonly GameConfig.GamePanelResult _menuEntry = GameSceneManager.ActiveMenuEntry;

    private GameStartPanel()
    {
        LevelDropdown = ChoiceDropdown(LevelKey, LevelDropdownClick);
        SkinsDropdown = ChoiceDropdown(SkinKey, SkinsDropdownClick);
        DifficultyDropdown = ChoiceDropdown(DifficultyKey, DifficultyDropdownClick);
        // The three rows start hidden; SetDropdown shows those whose list has entries.
        _dialog = GamePanels.StartDialog(
            ButtonStartGame,
            [
                GamePanels.Captioned("关卡", LevelDropdown).Hidden(),
                GamePanels.Captioned(SceneTable.ActiveEntry?.Menu?.SkinsCaption ?? "", SkinsDropdown).Hidden(),
                GamePanels.Captioned("难度", DifficultyDropdown).Hidden(),
            ],
            Ui.IconButton(Icons.Music, OpenMusicPanel, Theme.Violet)
        );
    }

    public event Action? OnStartGame;

    /// <summary>The active scene's stored choice, within its list. It holds too when the menu was skipped.</summary>
    public static int Level => Stored(LevelKey, GameSceneManager.ActiveMenuEntry.LevelNames);

    /// <inheritdoc cref="Level"/>
    public static int Skin => Stored(SkinKey, GameSceneManager.ActiveMenuEntry.SkinNames);

    /// <inheritdoc cref="Level"/>
    public static int Difficulty => Stored(DifficultyKey, GameSceneManager.ActiveMenuEntry.Difficulties);

    public Label TextTitle => _dialog.Title;
    public Dropdown LevelDropdown { get; }
    public Dropdown SkinsDropdown { get; }
    public Dropdown DifficultyDropdown { get; }

    /// <summary>True until the game has been started.</summary>
    public bool IsOpen { get; private set; } = true;

    public static GameStartPanel Create(Action? onStartGame = null)
    {
        var menu = GamePanels.InSceneLook(() => new GameStartPanel());
        menu.OnStartGame += onStartGame;
        GamePanels
            .Canvas(GamePanels.MenuOrder, Ui.Group(menu._dialog).Named(nameof(GameStartPanel)).Add(menu))
            .Node.Add(new DialogFit(menu._dialog));
        return menu;
    }

    public void ButtonStartGame()
    {
        // The button can still be hit while the menu shrinks.
        if (!IsOpen)
            return;
        // Cleared before the event is raised, so a handler that leads back here returns at the
        // check above and the game cannot start twice.
        IsOpen = false;
        _dialog.Dim.Hidden();
        this.TweenScale(0, ShrinkSeconds).Unscaled();
        // Raised last, when the flag, the dim and the tween are set, so a handler may call Reopen
        // at once without being overwritten afterwards.
        OnStartGame?.Invoke();
    }

    /// <summary>Brings the menu back without a reload, as when the chosen skin cannot be had.</summary>
    public void Reopen()
    {
        // The shrinking may still be running; left alive, it would take the scale back to 0 after
        // the next line.
        this.KillTweens();
        this.Scaled(1);
        IsOpen = _dialog.Dim.Node.Active = true;
        Fill();
    }

    public void OpenMusicPanel() => UIButtonMusic.OpenMusicPanel();

    public void LevelDropdownClick(int index) => Prefs.SetInt(_menuEntry.SceneName + LevelKey, index);

    public void SkinsDropdownClick(int index) => Prefs.SetInt(_menuEntry.SceneName + SkinKey, index);

    public void DifficultyDropdownClick(int index)
    {
        Prefs.SetInt(_menuEntry.SceneName + DifficultyKey, index);
        Log.Warning(_menuEntry.SceneName + DifficultyKey);
    }

    protected override void OnStart()
    {
        // Fill is skipped on the second path. Should Reopen be called later, it fills the menu
        // then.
        if (GameSidePanel.IsMain)
            Fill();
        else
            After(AutoStartSeconds, ButtonStartGame);
    }

    private static Dropdown ChoiceDropdown(string key, Action<int> changed) =>
        Ui.Dropdown([], changed: changed, width: GamePanels.ChoiceWidth).Named(key);

    /// <summary>
    /// Clamps to the list, which may have become shorter since the choice was stored: with 3
    /// options a stored 5 gives 2. An empty list gives 0; without the inner Max the upper bound
    /// would be -1, and Math.Clamp throws when it lies below the lower one.
    /// </summary>
    private static int Stored(string key, IReadOnlyList<string> options) =>
        Math.Clamp(Prefs.GetInt(Scenes.Active.Name + key), 0, Math.Max(options.Count - 1, 0));

    private void Fill()
    {
        TextTitle.Text = _menuEntry.Title;
        SetDropdown(LevelDropdown, _menuEntry.LevelNames, LevelKey);
        SetDropdown(SkinsDropdown, _menuEntry.SkinNames, SkinKey);
        SetDropdown(DifficultyDropdown, _menuEntry.Difficulties, DifficultyKey);
    }

    private void SetDropdown(Dropdown dropdown, IReadOnlyList<string> strings, string prefs)
    {
        // The parent is the captioned row, so the caption goes away together with an empty
        // dropdown.
        dropdown.Node.Parent!.Active = strings.Count > 0;
        if (strings.Count == 0)
            return;
        // The options go in before the value, which is an index into them.
        dropdown.Options = [.. strings];
        dropdown.Value = Prefs.GetInt(_menuEntry.SceneName + prefs);
    }
}
