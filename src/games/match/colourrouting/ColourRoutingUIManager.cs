/*
 * Keeps one screen current: OnStart hides every other screen and shows the starting one, and
 * ShowScreen moves on from there.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>Switches between the screens, each under its own id.</summary>
public sealed class ColourRoutingUIManager(IEnumerable<ColourRoutingUIScreen> screens) : Component
{
    /// <summary>
    /// Two screens with the same id make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<Screens, ColourRoutingUIScreen> _screens = screens.ToDictionary(screen =>
        screen.ScreenId
    );

    public Screens CurrentScreen { get; set; }
    public Screens StartingScreen { get; init; } = Screens.MainMenu;

    public ColourRoutingUIScreen this[Screens id] => _screens[id];

    public void ShowScreen(Screens screenId, bool hidePreviousScreen, bool playShowTween)
    {
        if (screenId == CurrentScreen)
            return;
        // Without hiding, the old screen stays visible under the new one, though CurrentScreen no
        // longer points to it.
        if (hidePreviousScreen)
            _screens[CurrentScreen].Hide();
        CurrentScreen = screenId;
        _screens[screenId].Show(playShowTween);
    }

    protected override void OnStart()
    {
        foreach (var screen in _screens.Values.Where(screen => screen.ScreenId != StartingScreen))
            screen.Hide();
        CurrentScreen = StartingScreen;
        _screens[StartingScreen].Show(true);
    }
}
