namespace Lumora.Training;

/// <summary>The shared side panel: up to five captioned values, and buttons that restart without and with the menu.</summary>
public sealed class GameSidePanel : Component
{
    private const int SlotCount = 5;

    private readonly StatBox[] _slots;

    private GameSidePanel(StatBox[] slots) => _slots = slots;

    /// <summary>Whether the next game that starts shows its <see cref="GameStartPanel"/>. Scene loads do not reset it.</summary>
    public static bool IsMain
    {
        get => Runtime.Current.Get<Shared>().IsMain;
        set => Runtime.Current.Get<Shared>().IsMain = value;
    }

    /// <summary>One for each of the scene's side labels.</summary>
    public IReadOnlyList<StatBox> Slots => _slots;

    public static GameSidePanel Create() =>
        GamePanels.InSceneLook(() =>
        {
            var captions = GameSceneManager.ActiveMenuEntry.SideLabels.Take(SlotCount);
            var panel = new GameSidePanel([.. captions.Select(caption => Ui.Stat(caption))]);
            return GamePanels
                .Side(
                    panel._slots,
                    Ui.IconButton(Icons.Restart, panel.ButtonRefresh).Named("Refresh"),
                    Ui.IconButton(Icons.Menu, panel.ButtonSetMain).Named("Menu")
                )
                .Named(nameof(GameSidePanel))
                .Add(panel);
        });

    public void SetValueText(int index, string str) => Slot(index)?.Text = str;

    /// <summary>Costs nothing while the number stays the same.</summary>
    public void SetValueText(int index, int number) => Slot(index)?.Show(number);

    public void ButtonRefresh() => Reload(withMenu: false);

    public void ButtonSetMain() => Reload(withMenu: true);

    private static void Reload(bool withMenu)
    {
        IsMain = withMenu;
        GameScenes.Load(GameScenes.Name);
    }

    private StatBox? Slot(int index) => index >= 0 && index < _slots.Length ? _slots[index] : null;

    private sealed class Shared
    {
        public bool IsMain = true;
    }
}
