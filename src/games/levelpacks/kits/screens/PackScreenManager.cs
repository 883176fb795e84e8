/*
 * Shows one screen at a time and keeps the ids of the screens left behind on a stack. Every switch
 * runs through the three-argument Show, which hides the old screen, raises OnSwitchingScreens,
 * shows the new one and then raises OnShowingScreen. Forward moves push the screen that is left;
 * Back pops one entry, and BackTo several. OnStart hides all screens before it shows the home
 * screen, and OnUpdate turns the back key into a closed popup or a step back.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Switches between a game's screens and keeps the way back.</summary>
public sealed class PackScreenManager : PackManager
{
    /// <summary>The top bar must be listening before the bundle screen announces its first bundle.</summary>
    private const int StartsLast = 100;

    private readonly PackManagers _managers;
    private readonly IReadOnlyList<PackScreen> _screens;
    private readonly Stack<string> _backStack = new();
    private readonly bool _handlesBackKey = FrameworkVariant.Current.HandlesBackKey;
    private PackScreen? _currentScreen;

    public PackScreenManager(PackManagers managers, params IReadOnlyList<PackScreen> screens) =>
        (_managers, _screens, Order) = (managers, screens, StartsLast);

    /// <summary>With the ids of the screen left and the screen entered.</summary>
    public event Action<string, string>? OnSwitchingScreens;
    public event Action<string>? OnShowingScreen;

    public string HomeScreenId { get; init; } = PackIds.MainScreen;
    public string CurrentScreenId => _currentScreen?.Id ?? "";

    public void Show(string screenId)
    {
        if (screenId != CurrentScreenId)
            Show(screenId, back: false, immediate: false);
    }

    public void Show(string screenId, bool back, bool immediate)
    {
        if (GetScreenById(screenId) is not { } screen)
        {
            Log.Error("[ScreenController] Could not find screen with the given screenId: " + screenId);
            return;
        }
        // The first Show has no screen to leave, so it pushes nothing and raises only
        // OnShowingScreen.
        if (_currentScreen is { } left)
        {
            left.Hide(back, immediate);
            // A step back must not push, or Back would swap between the same two screens forever.
            if (!back)
                _backStack.Push(left.Id);
            OnSwitchingScreens?.Invoke(left.Id, screenId);
        }
        screen.Show(back, immediate);
        // Set this late, CurrentScreenId still names the old screen during OnSwitchingScreens and
        // the new screen's Show, and the new one in OnShowingScreen.
        _currentScreen = screen;
        OnShowingScreen?.Invoke(screenId);
    }

    public void Back()
    {
        if (_backStack.TryPop(out var screenId))
            Show(screenId, back: true, immediate: false);
        else
            Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
    }

    /// <summary>Goes home when that screen is not on the way back.</summary>
    public void BackTo(string screenId)
    {
        // After A, B, C the stack holds A and B. BackTo A drops B but leaves A on top, for Back to
        // pop and show.
        while (_backStack.TryPeek(out var top) && top != screenId)
            _backStack.Pop();
        if (_backStack.Count > 0)
            Back();
        else
            Home();
    }

    public void Home()
    {
        if (CurrentScreenId == HomeScreenId)
            return;
        Show(HomeScreenId, back: true, immediate: false);
        ClearBackStack();
    }

    public void ClearBackStack() => _backStack.Clear();

    public PackScreen? GetScreenById(string id)
    {
        var screen = _screens.FirstOrDefault(screen => screen.Id == id);
        if (screen is null)
            Log.Error("[ScreenTransitionController] No Screen exists with the id " + id);
        return screen;
    }

    protected override void OnStart()
    {
        foreach (var screen in _screens)
        {
            screen.Initialize();
            screen.Node.Active = true;
            screen.Hide(back: false, immediate: true);
        }
        Show(HomeScreenId, back: false, immediate: true);
    }

    protected override void OnUpdate()
    {
        var popups = _managers.HasPopups ? _managers.Popups : null;
        // On the home screen the press is left to the shell, whose quit panel saves the training record.
        var hasUse = popups is { HasActivePopup: true } || CurrentScreenId != HomeScreenId;
        // The order matters: TakeBack runs only when the press has a use here. An open popup then
        // gets it first, and even one that refuses to close keeps the screen from changing.
        if (_handlesBackKey && hasUse && Input.TakeBack() && popups?.CloseActivePopup() != true)
            Back();
    }
}
