using System.Globalization;

namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// The whole interface: the top menu with the play trigger, missions and shop; the run's counters and power-up
/// buttons; the pause menu, the revive offer, the finish menu, the mission notices and the hand-over to the shared
/// game-over panel.
/// </summary>
public sealed partial class SubRunGUIManager : Component
{
    public const string MoveDown = "MoveDown";
    public const string Hide = "Hide";
    public const string ShowMissions = "ShowMissions";
    public const string ShowPanel = "ShowPanel";
    public const string MissionTextName = "Mission Text";
    public const string StatusTextName = "Status Text";
    public const string NotificationTextName = "Text";
    public const string DistanceUnit = "M";
    private const string Visible = SubRunPanelMotion.Visible;
    private const int CoinDigits = 4;
    private const int DistanceDigits = 5;
    private const float ShopCloseSeconds = 0.5f;
    private const float PauseCloseSeconds = 0.2f;
    private const float RetryPauseCloseSeconds = 0.25f;
    private const float MenuCloseSeconds = 1;
    private const float ReviveOfferSeconds = 3;
    private const float NotificationSeconds = 2;

    public SubRunLevelManager LevelManager { get; set; } = null!;
    public SubRunMissionManager MissionManager { get; set; } = null!;
    public SubRunPlayerManager PlayerManager { get; set; } = null!;
    public SubRunPowerupManager powerupManager { get; set; } = null!;
    public required WorldText hangarDistanceText { get; init; }
    public required Label distanceText { get; init; }
    public required Label coinText { get; init; }
    public required Label finishDistanceText { get; init; }
    public required Label finishCoinText { get; init; }
    public required Node mainUI { get; init; }
    public required Sprite[] arrowSprites { get; init; }
    public required Sprite[] audioSprites { get; init; }
    public required Sprite[] ShopSkinButtonSprites { get; init; }
    public required Animator overlayAnimator { get; init; }
    public required Animator topMenuAnimator { get; init; }
    public required Animator shopAnimator { get; init; }
    public required Animator missionMenuAnimator { get; init; }
    public required Animator pauseMenuAnimator { get; init; }
    public required Animator finishMenuAnimator { get; init; }
    public required Animator[] powerupButtons { get; init; }
    public required Animator[] missionNotifications { get; init; }
    public required Node[] missionPanelElements { get; init; }
    public required Label coinAmount { get; init; }
    public required Label[] ShopOwnedItems { get; init; }
    public required Image[] shopSubmarineButtons { get; init; }
    public required Image[] audioButtons { get; init; }
    public bool[] UsedMissionNotifications { get; set; } = new bool[3];
    public bool inPlayMode { get; set; }
    public int collectedCoins { get; set; }
    public int DistanceTraveled { get; set; }
    public required GameOverPanel settlement { get; init; }

    private Routine? _revive;

    /// <summary>The distance of the last finished run, kept across scene loads.</summary>
    public static int Score
    {
        get => Runtime.Current.Get<LastRun>().Score;
        set => Runtime.Current.Get<LastRun>().Score = value;
    }

    private static SubRunSaveManager Save => SubRunSaveManager.Instance;

    protected override void OnStart()
    {
        UpdateAudioButtons();
        hangarDistanceText.Text = Save.BestDistance + " " + DistanceUnit;
        finishMenuAnimator.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!inPlayMode)
            return;
        coinText.Text = AddDigitDisplay(collectedCoins, CoinDigits);
        distanceText.Text = AddDigitDisplay(DistanceTraveled, DistanceDigits);
    }

    public static string AddDigitDisplay(int number, int digits)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.Length >= digits ? text : new string('0', digits - text.Length) + text;
    }

    public bool InPlayMode() => inPlayMode;

    public void UpdateDistance(int newDist) => DistanceTraveled = newDist;

    public void UpdateCoins(int newCoins) => collectedCoins = newCoins;

    public void ChangeTopMenuState(Image arrowImage)
    {
        if (topMenuAnimator.GetBool(MoveDown))
        {
            if (missionMenuAnimator.GetBool(ShowMissions))
            {
                missionMenuAnimator.Set(ShowMissions, false);
                return;
            }
            overlayAnimator.Set(Visible, false);
            topMenuAnimator.Set(MoveDown, false);
            arrowImage.Sprite = arrowSprites[0];
            return;
        }
        arrowImage.Sprite = arrowSprites[1];
        topMenuAnimator.Set(MoveDown, true);
        overlayAnimator.Set(Visible, true);
    }

    public void ToggleMissionMenu()
    {
        missionMenuAnimator.Set(ShowMissions, !missionMenuAnimator.GetBool(ShowMissions));
        FillMissionRows(0);
    }

    public void ToggleShopMenu()
    {
        shopAnimator.Node.Active = true;
        if (shopAnimator.GetBool(ShowPanel))
        {
            shopAnimator.Set(ShowPanel, false);
            Run(DisableMenu(shopAnimator.Node, ShopCloseSeconds));
            return;
        }
        UpdateShopDisplay();
        shopAnimator.Set(ShowPanel, true);
    }

    /// <summary>Turns the sound on or off and keeps the choice.</summary>
    public void ChangeAudioState()
    {
        Save.AudioEnabled = Save.AudioEnabled == 1 ? 0 : 1;
        Save.SaveData();
        if (SubRunAudioManager.Alive is { } audio)
            audio.AudioEnabled = Save.AudioEnabled == 1;
        UpdateAudioButtons();
    }

    public void UpdateAudioButtons()
    {
        var on = SubRunAudioManager.Alive is { IsStarted: true } audio ? audio.AudioEnabled : Save.AudioEnabled == 1;
        foreach (var button in audioButtons)
            button.Sprite = audioSprites[on ? 0 : 1];
    }

    public void PlayTrigger(Image arrowImage)
    {
        if (inPlayMode)
            return;
        inPlayMode = true;
        mainUI.Active = true;
        arrowImage.Sprite = arrowSprites[0];
        topMenuAnimator.Set(Hide, true);
        missionMenuAnimator.Set(ShowMissions, false);
        overlayAnimator.Set(Visible, false);
        LevelManager.StartLevel();
        ShowAvailablePowerups();
        Run(DisableMenu(topMenuAnimator.Node, MenuCloseSeconds));
    }

    public void PauseButton()
    {
        var menu = pauseMenuAnimator.Node;
        menu.Active = true;
        if (pauseMenuAnimator.GetBool(Visible))
        {
            overlayAnimator.Set(Visible, false);
            pauseMenuAnimator.Set(Visible, false);
            mainUI.Active = true;
            ShowAvailablePowerups();
            LevelManager.ResumeLevel();
            Run(DisableMenu(menu, PauseCloseSeconds));
            return;
        }
        if (!powerupManager.CanUsePowerup())
        {
            // Not to be opened now: the object goes again unless the menu shows.
            menu.Active = pauseMenuAnimator.GetBool(Visible);
            return;
        }
        overlayAnimator.Set(Visible, true);
        pauseMenuAnimator.Set(Visible, true);
        mainUI.Active = false;
        FillMissionRows(3);
        LevelManager.PauseLevel();
    }

    public void ShowCrashScreen(int distance)
    {
        if (Save.Revive < 1)
        {
            ShowFinishMenu();
            return;
        }
        _revive = Run(Revive());
    }

    public void RevivePlayer()
    {
        if (Save.Revive <= 0)
            return;
        Save.Revive--;
        Save.SaveData();
        SubRunAudioManager.Alive?.PlayRevive();
        powerupManager.Revive();
        LevelManager.ReviveUsed();
        _revive?.Stop();
        powerupButtons[3].Set(Visible, false);
    }

    public void ShowFinishMenu()
    {
        mainUI.Active = false;
        overlayAnimator.Set(Visible, true);
        finishMenuAnimator.Node.Active = true;
        finishMenuAnimator.Set(Visible, true);
        FillMissionRows(6);
        finishDistanceText.Text = DistanceTraveled + DistanceUnit;
        Score = DistanceTraveled;
        finishCoinText.Text = collectedCoins.ToString(CultureInfo.InvariantCulture);
        LevelManager.LevelEnded();
        hangarDistanceText.Text = Save.BestDistance + " " + DistanceUnit;
        collectedCoins = 0;
    }

    public void Retry()
    {
        overlayAnimator.Set(Visible, false);
        CloseMenus(RetryPauseCloseSeconds);
        powerupManager.Reset();
        LevelManager.Restart();
        collectedCoins = 0;
        mainUI.Active = true;
        ShowAvailablePowerups();
    }

    public void QuitToMain()
    {
        overlayAnimator.Set(Visible, false);
        CloseMenus(MenuCloseSeconds);
        topMenuAnimator.Node.Active = true;
        topMenuAnimator.Set(MoveDown, false);
        topMenuAnimator.Set(Hide, false);
        collectedCoins = 0;
        powerupManager.Reset();
        LevelManager.QuitToMain();
        inPlayMode = false;
        UtilityTool.ScenesUtility.LoadSceneAsync(UtilityTool.ScenesUtility.GetActiveScene);
    }

    /// <summary>Shows the last run's distance on the shared game-over panel, which only hides again.</summary>
    public void Settlement() => settlement.OpenOverPanel(Score, false, GameOverPanel.GameType.Persevering);

    public void ShowMissionComplete(string text)
    {
        for (var k = 0; k < UsedMissionNotifications.Length; k++)
        {
            if (UsedMissionNotifications[k])
                continue;
            UsedMissionNotifications[k] = true;
            SubRunObjects.Descendant(missionNotifications[k].Node, NotificationTextName)!.Get<Label>()!.Text = text;
            Run(MissionNotificationCountdown(missionNotifications[k], "Pos" + (k + 1), k));
            return;
        }
    }

    public IEnumerable<Wait> DisableMenu(Node menu, float time)
    {
        yield return Wait.Seconds(time);
        menu.Active = false;
    }

    public IEnumerable<Wait> MissionNotificationCountdown(Animator missionNotification, string boolName, int arrayID)
    {
        missionNotification.Set(boolName, true);
        yield return Wait.Seconds(NotificationSeconds);
        missionNotification.Set(boolName, false);
        UsedMissionNotifications[arrayID] = false;
    }

    public IEnumerable<Wait> Revive()
    {
        powerupButtons[3].Set(Visible, true);
        yield return Wait.Seconds(ReviveOfferSeconds);
        powerupButtons[3].Set(Visible, false);
        ShowFinishMenu();
    }

    private void CloseMenus(float pauseSeconds)
    {
        if (pauseMenuAnimator.Node.Active)
        {
            pauseMenuAnimator.Set(Visible, false);
            Run(DisableMenu(pauseMenuAnimator.Node, pauseSeconds));
        }
        if (finishMenuAnimator.Node.Active)
        {
            finishMenuAnimator.Set(Visible, false);
            Run(DisableMenu(finishMenuAnimator.Node, MenuCloseSeconds));
        }
    }

    /// <summary>Fills the three rows from the first given one with the slots' descriptions and progress.</summary>
    private void FillMissionRows(int first)
    {
        var texts = MissionManager.GetMissionTexts();
        var stats = MissionManager.GetMissionStats();
        for (var slot = 0; slot < texts.Length; slot++)
        {
            var row = missionPanelElements[first + slot];
            row.Find(MissionTextName)!.Get<Label>()!.Text = Shown(texts[slot]);
            row.Find(StatusTextName)!.Get<Label>()!.Text = stats[slot];
        }
    }

    /// <summary>An empty slot's word, in the players' language.</summary>
    private static string Shown(string text) => text == SubRunMissionManager.NoMissionText ? "任务全部完成" : text;

    /// <summary>Keeps the last run's distance for the app's whole life.</summary>
    private sealed class LastRun
    {
        public int Score { get; set; }
    }
}
