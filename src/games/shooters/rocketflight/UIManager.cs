/*
 * Holds the current GameState and switches the menu nodes on and off. Popups share one counter:
 * the first to open saves the state and sets Popup, and the last to close brings the saved state
 * back. The main menu uses the same single saved slot, while the pause and game-over menus only
 * change visibility and leave the state to their callers. Larger flows such as ShowGameOverMenu
 * and Home combine these steps with the score and game managers and finish by setting the state
 * outright.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The game's state and its menus: which shows, the shared count of open popups, pause, home and the paid continue.</summary>
internal sealed class UIManager(Managers managers) : Component
{
    public const int TargetFrameRate = 60;

    public bool ResetPrefs { get; init; }
    public bool TapIndicator { get; init; } = true;
    public GameState GameState { get; set; }

    public required Node MenuSettings { get; init; }
    public required Node MenuRocketSelector { get; init; }
    public required Node MenuGift { get; init; }
    public required Node MenuPreGameOver { get; init; }
    public required Node MenuGameOver { get; init; }
    public required Node MenuPause { get; init; }
    public required Node MenuMain { get; init; }
    public required Node GameplayUI { get; init; }
    public required Node FreeSpin { get; init; }
    public required Node StartMenu { get; init; }
    public required Node PriceRockets { get; init; }
    public required Node ButtonContinue { get; init; }
    public required Node PlayButton { get; init; }
    public bool AllRocketsUnlocked { get; private set; }
    public required Node Player { get; init; }

    private Vector3 _tapPosition;
    /// <summary>
    /// The state to return to. There is one slot, not a stack, so each save overwrites the last.
    /// </summary>
    private GameState _tempState;
    private int _numOfPopups;

    public int OpenPopups => _numOfPopups;
    public GameState SavedState => _tempState;

    public void MenuMainChangeState(bool state)
    {
        if (state)
        {
            _tempState = GameState;
            GameState = GameState.Menu;
        }
        else if (_numOfPopups == 0)
        {
            GameState = _tempState;
            _tempState = GameState.Menu;
        }
        MenuMain.Active = state;
    }

    public void GameplayUIChangeState(bool state) => GameplayUI.Active = state;

    public void MenuGameOverChangeState(bool state) => ShowWithClick(MenuGameOver, state);

    public void MenuPreGameOverChangeState(bool state) => ShowWithClick(MenuPreGameOver, state);

    public void MenuPauseChangeState(bool state) => ShowWithClick(MenuPause, state);

    public void MenuSettingsChangeState(bool state) => Popup(MenuSettings, state, click: true);

    public void MenuColorSelectorChangeState(bool state) => Popup(MenuRocketSelector, state, click: true);

    public void MenuGiftChangeState(bool state)
    {
        if (state)
        {
            managers.Sound.PlayEffects(AudioManager.ButtonClick);
            CountPopup(true);
            // The gift animation is reset before the menu becomes active, which is why opening
            // does not go through Popup.
            managers.Rewards.ResetGiftAnimation();
            MenuGift.Active = true;
        }
        else
            Popup(MenuGift, false, click: true);
    }

    public void FreeSpinState(bool state) => Popup(FreeSpin, state, click: false);

    /// <summary>
    /// General form of the popup count for callers that name the state. Opening Popup twice and
    /// closing it once leaves the count at 1 and the state at Popup; the second close restores the
    /// saved state. Other states are not counted, but closing one restores nothing while a popup is
    /// open.
    /// </summary>
    public void ChangeMenuState(GameState newState, bool state)
    {
        if (state)
        {
            if (newState == GameState.Popup && _numOfPopups++ != 0)
                return;
            _tempState = GameState;
            GameState = newState;
        }
        else
        {
            if (_numOfPopups > 0 && newState == GameState.Popup)
                _numOfPopups--;
            if (_numOfPopups != 0)
                return;
            GameState = _tempState;
            _tempState = newState;
        }
    }

    public void PauseGame()
    {
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        // A toggle: Paused goes to Playing, and any other state goes to Paused. The pause menu
        // itself is shown separately.
        GameState = GameState == GameState.Paused ? GameState.Playing : GameState.Paused;
    }

    public void ShowGameOverMenu()
    {
        // Asked first, because UpdateScoreTexts below raises the best score and would make the
        // answer false.
        if (managers.Score.HasNewHighScore())
            managers.Sound.PlayEffects(AudioManager.HighScore);
        GameplayUIChangeState(false);
        MenuGameOverChangeState(true);
        MenuMainChangeState(true);
        // The main menu is shown without its start part here, whereas Home shows both.
        StartMenu.Active = false;
        MenuPreGameOverChangeState(false);
        managers.Score.UpdateScoreTexts();
        managers.Game.StopRoutines();
        managers.Game.ResetScene();
        GameState = GameState.Menu;
    }

    public void Home()
    {
        GameplayUIChangeState(false);
        MenuPauseChangeState(false);
        MenuMainChangeState(true);
        StartMenu.Active = true;
        managers.Game.NewScene();
        GameState = GameState.Menu;
        // Set directly, so that going home plays just the one click from closing the pause menu.
        MenuGameOver.Active = false;
        StartMenu.Active = true;
    }

    /// <summary>The continue control pays; the game resumes through the game manager's new game.</summary>
    public void ContinueClicked()
    {
        managers.Coins.SpendCoins(managers.Coins.ContinuePlayPrice);
        managers.Sound.PlayEffects(AudioManager.AddMoney);
        // Hidden directly to avoid a click on top of the coin sound. GameState is left alone here.
        MenuPreGameOver.Active = false;
    }

    public void ButtonWatchVideoForCoinsClicked()
    {
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        managers.Coins.AddCoins(managers.Coins.VideoRewardCoins);
        managers.Sound.PlayEffects(AudioManager.AddMoney);
    }

    /// <summary>
    /// Recounts from Prefs, taking one rocket per player sprite with ids from 0. A purchase must
    /// therefore be stored before this is called. The result also decides whether the price is
    /// shown and whether ShopArrow may start.
    /// </summary>
    public void CheckIfAllRocketsAreUnlocked()
    {
        AllRocketsUnlocked = false;
        var rockets = managers.Player.PlayerSprites.Count;
        var unlocked = Enumerable.Range(0, rockets).Count(id => Prefs.GetInt(RocketFlightKeys.RocketKey(id)) == 1);
        if (unlocked == rockets)
        {
            Prefs.SetInt(RocketFlightKeys.AllRocketsUnlocked, 1);
            AllRocketsUnlocked = true;
        }
        PriceRockets.Active = !AllRocketsUnlocked;
    }

    protected override void OnCreate()
    {
        if (!ResetPrefs)
            return;
        // Done on create, so that OnStart counts the rockets after the keys are gone.
        foreach (var key in RocketFlightKeys.OwnKeys(managers.Player.PlayerSprites.Count))
            Prefs.Delete(key);
    }

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        // Set before the main menu opens, since that call saves the current state; both the state
        // and the saved one then begin as Menu.
        GameState = GameState.Menu;
        MenuMainChangeState(true);
        StartMenu.Active = true;
        CheckIfAllRocketsAreUnlocked();
        PriceRockets.Active = !AllRocketsUnlocked;
    }

    protected override void OnUpdate()
    {
        if (!TapIndicator || !Input.PointerDown)
            return;
        _tapPosition = managers.Camera.ScreenToWorld(Input.PointerPosition).WithZ(1);
        managers.Roster.CreateTapEffect(_tapPosition);
    }

    /// <summary>
    /// For menus outside the popup count: neither GameState nor the saved state changes.
    /// </summary>
    private void ShowWithClick(Node menu, bool state)
    {
        managers.Sound.PlayEffects(AudioManager.ButtonClick);
        menu.Active = state;
    }

    private void Popup(Node popup, bool state, bool click)
    {
        if (click)
            managers.Sound.PlayEffects(AudioManager.ButtonClick);
        CountPopup(state);
        popup.Active = state;
    }

    /// <summary>
    /// Opens and closes must come in pairs. From Playing, two opens give a count of 2 with Playing
    /// saved; the first close keeps Popup, and the second returns to Playing.
    /// </summary>
    private void CountPopup(bool opening)
    {
        if (opening)
        {
            if (_numOfPopups++ == 0)
            {
                _tempState = GameState;
                GameState = GameState.Popup;
            }
            return;
        }
        if (_numOfPopups > 0)
            _numOfPopups--;
        if (_numOfPopups == 0)
        {
            GameState = _tempState;
            _tempState = GameState.Popup;
        }
    }
}
