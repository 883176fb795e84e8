namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The game's state and its menus: which shows, the shared count of open popups, pause, home and the paid continue.</summary>
internal sealed class UIManager(Managers managers) : Component
{
    public const int TargetFrameRate = 60;

    public bool resetPrefs { get; init; }
    public bool tapIndicator { get; init; } = true;
    public GameState gameState { get; set; }

    public required Node menuSettings { get; init; }
    public required Node menuRocketSelector { get; init; }
    public required Node menuGift { get; init; }
    public required Node menuPreGameover { get; init; }
    public required Node menuGameover { get; init; }
    public required Node menuPause { get; init; }
    public required Node menuMain { get; init; }
    public required Node gameplayUI { get; init; }
    public required Node freeSpin { get; init; }
    public required Node startMenu { get; init; }
    public required Node priceRockets { get; init; }
    public required Node buttonContinue { get; init; }
    public required Node playButton { get; init; }
    public bool allRocketsUnlocked { get; private set; }
    public required Node player { get; init; }

    private Vector3 tapPosition;
    private GameState tempState;
    private int numOfPopups;

    public int OpenPopups => numOfPopups;
    public GameState SavedState => tempState;

    public void MenuMainChangeState(bool state)
    {
        if (state)
        {
            tempState = gameState;
            gameState = GameState.MENU;
        }
        else if (numOfPopups == 0)
        {
            gameState = tempState;
            tempState = GameState.MENU;
        }
        menuMain.Active = state;
    }

    public void GameplayUIChangeState(bool state) => gameplayUI.Active = state;

    public void MenuGameoverChangeState(bool state) => ShowWithClick(menuGameover, state);

    public void MenuPreGameoverChangeState(bool state) => ShowWithClick(menuPreGameover, state);

    public void MenuPauseChangeState(bool state) => ShowWithClick(menuPause, state);

    public void MenuSettingsChangeState(bool state) => Popup(menuSettings, state, click: true);

    public void MenuColorSelectorChangeState(bool state) => Popup(menuRocketSelector, state, click: true);

    public void MenuGiftChangeState(bool state)
    {
        if (state)
        {
            managers.Sound.PlayEffects(AudioManager.buttonClick);
            CountPopup(true);
            managers.Rewards.ResetGiftAnimation();
            menuGift.Active = true;
        }
        else
            Popup(menuGift, false, click: true);
    }

    public void FreeSpinState(bool state) => Popup(freeSpin, state, click: false);

    public void ChangeMenuState(GameState newState, bool state)
    {
        if (state)
        {
            if (newState == GameState.POPUP && numOfPopups++ != 0)
                return;
            tempState = gameState;
            gameState = newState;
        }
        else
        {
            if (numOfPopups > 0 && newState == GameState.POPUP)
                numOfPopups--;
            if (numOfPopups != 0)
                return;
            gameState = tempState;
            tempState = newState;
        }
    }

    public void PauseGame()
    {
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        gameState = gameState == GameState.PAUSED ? GameState.PLAYING : GameState.PAUSED;
    }

    public void ShowGameoverMenu()
    {
        if (managers.Score.HasNewHighScore())
            managers.Sound.PlayEffects(AudioManager.highScore);
        GameplayUIChangeState(false);
        MenuGameoverChangeState(true);
        MenuMainChangeState(true);
        startMenu.Active = false;
        MenuPreGameoverChangeState(false);
        managers.Score.UpdateScoreTexts();
        managers.Game.StopRoutines();
        managers.Game.ResetScene();
        gameState = GameState.MENU;
    }

    public void Home()
    {
        GameplayUIChangeState(false);
        MenuPauseChangeState(false);
        MenuMainChangeState(true);
        startMenu.Active = true;
        managers.Game.NewScene();
        gameState = GameState.MENU;
        menuGameover.Active = false;
        startMenu.Active = true;
    }

    /// <summary>The continue control pays; the game resumes through the game manager's new game.</summary>
    public void ContinueClicked()
    {
        managers.Coins.SpendCoins(managers.Coins.continuePlayPrice);
        managers.Sound.PlayEffects(AudioManager.addMoney);
        menuPreGameover.Active = false;
    }

    public void ButtonWatchVideoForCoinsClicked()
    {
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        managers.Coins.AddCoins(managers.Coins.videoRewardCoins);
        managers.Sound.PlayEffects(AudioManager.addMoney);
    }

    public void CheckIfAllRocketsAreUnlocked()
    {
        allRocketsUnlocked = false;
        var rockets = managers.Player.playerSprites.Count;
        var unlocked = Enumerable.Range(0, rockets).Count(id => Prefs.GetInt(RocketFlightKeys.RocketKey(id)) == 1);
        if (unlocked == rockets)
        {
            Prefs.SetInt(RocketFlightKeys.ALL_ROCKETS_UNLOCKED, 1);
            allRocketsUnlocked = true;
        }
        priceRockets.Active = !allRocketsUnlocked;
    }

    protected override void OnCreate()
    {
        if (!resetPrefs)
            return;
        foreach (var key in RocketFlightKeys.OwnKeys(managers.Player.playerSprites.Count))
            Prefs.Delete(key);
    }

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        gameState = GameState.MENU;
        MenuMainChangeState(true);
        startMenu.Active = true;
        CheckIfAllRocketsAreUnlocked();
        priceRockets.Active = !allRocketsUnlocked;
    }

    protected override void OnUpdate()
    {
        if (!tapIndicator || !Input.PointerDown)
            return;
        tapPosition = managers.Camera.ScreenToWorld(Input.PointerPosition).WithZ(1);
        managers.Pooler.CreateTapEffect(tapPosition);
    }

    private void ShowWithClick(Node menu, bool state)
    {
        managers.Sound.PlayEffects(AudioManager.buttonClick);
        menu.Active = state;
    }

    private void Popup(Node popup, bool state, bool click)
    {
        if (click)
            managers.Sound.PlayEffects(AudioManager.buttonClick);
        CountPopup(state);
        popup.Active = state;
    }

    private void CountPopup(bool opening)
    {
        if (opening)
        {
            if (numOfPopups++ == 0)
            {
                tempState = gameState;
                gameState = GameState.POPUP;
            }
            return;
        }
        if (numOfPopups > 0)
            numOfPopups--;
        if (numOfPopups == 0)
        {
            gameState = tempState;
            tempState = GameState.POPUP;
        }
    }
}
