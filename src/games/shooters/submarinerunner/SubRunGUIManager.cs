/*
 * Drives the screens by setting animator flags and switching nodes on and off, and passes the
 * player's choices to the level, power-up, mission and audio managers. PlayTrigger starts a run,
 * the update copies its numbers to the counters, and a crash leads through an optional revive
 * offer to the finish menu, from which Retry or QuitToMain goes on. Closing a menu takes two
 * steps: the flag starts the closing, and a timed routine switches the node off later. InPlayMode
 * marks the time from PlayTrigger to QuitToMain, finish menu and retries included. The manager
 * references must be set before the buttons are used.
 */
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
    public SubRunPowerupManager PowerupManager { get; set; } = null!;
    public SubRunAudioManager Audio { get; set; } = null!;
    public required WorldText HangarDistanceText { get; init; }
    public required Label DistanceText { get; init; }
    public required Label CoinText { get; init; }
    public required Label FinishDistanceText { get; init; }
    public required Label FinishCoinText { get; init; }
    public required Node MainUI { get; init; }
    public required Sprite[] ArrowSprites { get; init; }
    public required Sprite[] AudioSprites { get; init; }
    public required Sprite[] ShopSkinButtonSprites { get; init; }
    public required Animator OverlayAnimator { get; init; }
    public required Animator TopMenuAnimator { get; init; }
    public required Animator ShopAnimator { get; init; }
    public required Animator MissionMenuAnimator { get; init; }
    public required Animator PauseMenuAnimator { get; init; }
    public required Animator FinishMenuAnimator { get; init; }
    public required Animator[] PowerupButtons { get; init; }
    public required Animator[] MissionNotifications { get; init; }
    public required Node[] MissionPanelElements { get; init; }
    public required Label CoinAmount { get; init; }
    public required Label[] ShopOwnedItems { get; init; }
    public required Image[] ShopSubmarineButtons { get; init; }
    public required Image[] AudioButtons { get; init; }
    /// <summary>
    /// True while the notice of the same index is on screen. The length also limits how many
    /// notices can show at once, so MissionNotifications needs at least as many entries.
    /// </summary>
    public bool[] UsedMissionNotifications { get; set; } = new bool[3];
    public bool InPlayMode { get; set; }
    public int CollectedCoins { get; set; }
    public int DistanceTraveled { get; set; }
    public required GameOverPanel ResultsPanel { get; init; }

    /// <summary>
    /// The running revive offer, kept so that RevivePlayer can stop it before it opens the finish
    /// menu.
    /// </summary>
    private Routine? _revive;

    /// <summary>The distance of the last finished run, kept across scene loads.</summary>
    public static int Score
    {
        // The value sits in an object held by the runtime and not in a static field, so it lives
        // as long as that runtime.
        get => Runtime.Current.Get<LastRun>().Score;
        set => Runtime.Current.Get<LastRun>().Score = value;
    }

    /// <summary>The saved progress, which outlasts the scene; the builder hands it over.</summary>
    public SubRunSaveManager Save { get; set; } = null!;

    protected override void OnStart()
    {
        UpdateAudioButtons();
        HangarDistanceText.Text = Save.BestDistance + " " + DistanceUnit;
        FinishMenuAnimator.Node.Active = false;
    }

    /// <summary>
    /// The labels are rewritten from the stored numbers each frame of a run, so UpdateCoins and
    /// UpdateDistance need only store a value.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!InPlayMode)
            return;
        CoinText.Text = AddDigitDisplay(CollectedCoins, CoinDigits);
        DistanceText.Text = AddDigitDisplay(DistanceTraveled, DistanceDigits);
    }

    /// <summary>
    /// Pads with zeros on the left and never cuts: 42 with 4 digits gives 0042, and 12345 with 4
    /// digits stays 12345.
    /// </summary>
    public static string AddDigitDisplay(int number, int digits)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.Length >= digits ? text : new string('0', digits - text.Length) + text;
    }

    public void UpdateDistance(int newDist) => DistanceTraveled = newDist;

    public void UpdateCoins(int newCoins) => CollectedCoins = newCoins;

    public void ChangeTopMenuState(Image arrowImage)
    {
        if (TopMenuAnimator.GetBool(MoveDown))
        {
            // With the missions open, the first press closes only them and leaves the menu and its
            // arrow alone; the next press closes the menu itself.
            if (MissionMenuAnimator.GetBool(ShowMissions))
            {
                MissionMenuAnimator.Set(ShowMissions, false);
                return;
            }
            OverlayAnimator.Set(Visible, false);
            TopMenuAnimator.Set(MoveDown, false);
            arrowImage.Sprite = ArrowSprites[0];
            return;
        }
        arrowImage.Sprite = ArrowSprites[1];
        TopMenuAnimator.Set(MoveDown, true);
        OverlayAnimator.Set(Visible, true);
    }

    /// <summary>
    /// The rows are filled on closing as well as on opening; this menu owns rows 0 to 2 of
    /// MissionPanelElements.
    /// </summary>
    public void ToggleMissionMenu()
    {
        MissionMenuAnimator.Set(ShowMissions, !MissionMenuAnimator.GetBool(ShowMissions));
        FillMissionRows(0);
    }

    public void ToggleShopMenu()
    {
        // A closed shop has had its node switched off by DisableMenu, so the node comes back on
        // before its flag is read or set.
        ShopAnimator.Node.Active = true;
        if (ShopAnimator.GetBool(ShowPanel))
        {
            ShopAnimator.Set(ShowPanel, false);
            Run(DisableMenu(ShopAnimator.Node, ShopCloseSeconds));
            return;
        }
        // Counts and prices paid may have changed since the last visit, so the display is
        // refreshed before the panel slides in.
        UpdateShopDisplay();
        ShopAnimator.Set(ShowPanel, true);
    }

    /// <summary>Turns the sound on or off and keeps the choice.</summary>
    public void ChangeAudioState()
    {
        // The stored setting is a number: 1 means on, and any other value turns into 1 at the next
        // press.
        Save.AudioEnabled = Save.AudioEnabled == 1 ? 0 : 1;
        Save.SaveData();
        if (Audio is { } audio)
            audio.AudioEnabled = Save.AudioEnabled == 1;
        UpdateAudioButtons();
    }

    public void UpdateAudioButtons()
    {
        // The audio manager takes the stored setting only at its own start; until then its flag is
        // still false, so the saved value decides. This keeps the icon right whichever component
        // starts first.
        var on = Audio is { IsStarted: true } audio ? audio.AudioEnabled : Save.AudioEnabled == 1;
        foreach (var button in AudioButtons)
            button.Sprite = AudioSprites[on ? 0 : 1];
    }

    /// <summary>
    /// Starts a run from the top menu. Further triggers are ignored until QuitToMain clears
    /// InPlayMode, so a second press cannot start the level twice.
    /// </summary>
    public void PlayTrigger(Image arrowImage)
    {
        if (InPlayMode)
            return;
        InPlayMode = true;
        MainUI.Active = true;
        arrowImage.Sprite = ArrowSprites[0];
        TopMenuAnimator.Set(Hide, true);
        MissionMenuAnimator.Set(ShowMissions, false);
        OverlayAnimator.Set(Visible, false);
        LevelManager.StartLevel();
        ShowAvailablePowerups();
        // The top menu gets a second to leave the screen before its node goes off; QuitToMain
        // switches it on again.
        Run(DisableMenu(TopMenuAnimator.Node, MenuCloseSeconds));
    }

    /// <summary>
    /// One button both opens and closes the pause menu, and the Visible flag tells which is due.
    /// The node is switched on first because an earlier close may have switched it off.
    /// </summary>
    public void PauseButton()
    {
        var menu = PauseMenuAnimator.Node;
        menu.Active = true;
        if (PauseMenuAnimator.GetBool(Visible))
        {
            OverlayAnimator.Set(Visible, false);
            PauseMenuAnimator.Set(Visible, false);
            MainUI.Active = true;
            // Pickups and uses may have changed the counts, so the buttons are shown again for
            // whatever is still owned.
            ShowAvailablePowerups();
            LevelManager.ResumeLevel();
            Run(DisableMenu(menu, PauseCloseSeconds));
            return;
        }
        // The test that allows a power-up also decides whether the game may be paused; closing an
        // open menu is handled above and does not depend on it.
        if (!PowerupManager.CanUsePowerup())
        {
            // Not to be opened now: the object goes again unless the menu shows.
            menu.Active = PauseMenuAnimator.GetBool(Visible);
            return;
        }
        OverlayAnimator.Set(Visible, true);
        PauseMenuAnimator.Set(Visible, true);
        MainUI.Active = false;
        // The pause menu owns rows 3 to 5.
        FillMissionRows(3);
        LevelManager.PauseLevel();
    }

    public void ShowCrashScreen(int distance)
    {
        // Without a revive in stock there is nothing to offer, so the finish menu opens at once;
        // otherwise the offer runs first and opens it when time is up.
        if (Save.Revive < 1)
        {
            ShowFinishMenu();
            return;
        }
        _revive = Run(Revive());
    }

    /// <summary>
    /// Accepts the offer: one revive is taken and stored before the power-up and level managers
    /// bring the run back.
    /// </summary>
    public void RevivePlayer()
    {
        if (Save.Revive <= 0)
            return;
        Save.Revive--;
        Save.SaveData();
        Audio.PlayRevive();
        PowerupManager.Revive();
        LevelManager.ReviveUsed();
        // Without this stop the offer would run out and open the finish menu in the middle of the
        // revived run.
        _revive?.Stop();
        PowerupButtons[3].Set(Visible, false);
    }

    /// <summary>
    /// Ends the run on screen. It is reached straight from a crash or from an offer that ran out.
    /// </summary>
    public void ShowFinishMenu()
    {
        MainUI.Active = false;
        OverlayAnimator.Set(Visible, true);
        FinishMenuAnimator.Node.Active = true;
        FinishMenuAnimator.Set(Visible, true);
        // The finish menu owns rows 6 to 8, filled here before LevelEnded is told of the end.
        FillMissionRows(6);
        FinishDistanceText.Text = DistanceTraveled + DistanceUnit;
        Score = DistanceTraveled;
        FinishCoinText.Text = CollectedCoins.ToString(CultureInfo.InvariantCulture);
        LevelManager.LevelEnded();
        // Read after LevelEnded, so that a best distance stored during that call already shows in
        // the hangar.
        HangarDistanceText.Text = Save.BestDistance + " " + DistanceUnit;
        // Cleared only after the finish label has taken the number.
        CollectedCoins = 0;
    }

    /// <summary>
    /// Starts over without leaving play mode, so the counters keep updating. It serves both the
    /// pause and the finish menu, since CloseMenus closes whichever is active.
    /// </summary>
    public void Retry()
    {
        OverlayAnimator.Set(Visible, false);
        CloseMenus(RetryPauseCloseSeconds);
        PowerupManager.Reset();
        LevelManager.Restart();
        CollectedCoins = 0;
        MainUI.Active = true;
        ShowAvailablePowerups();
    }

    /// <summary>
    /// Puts the menus and managers back to their resting state and then loads the scene anew. Score
    /// survives that load because it is not kept in this component.
    /// </summary>
    public void QuitToMain()
    {
        OverlayAnimator.Set(Visible, false);
        CloseMenus(MenuCloseSeconds);
        TopMenuAnimator.Node.Active = true;
        TopMenuAnimator.Set(MoveDown, false);
        TopMenuAnimator.Set(Hide, false);
        CollectedCoins = 0;
        PowerupManager.Reset();
        LevelManager.QuitToMain();
        InPlayMode = false;
        GameScenes.Load(GameScenes.Name);
    }

    /// <summary>Shows the last run's distance on the shared game-over panel, which only hides again.</summary>
    public void ShowResults() => ResultsPanel.OpenOverPanel(Score, false, GameOverPanel.Outcome.KeepGoing);

    /// <summary>
    /// Takes the first free notice; with all of them in use the message is dropped and not queued.
    /// </summary>
    public void ShowMissionComplete(string text)
    {
        for (var k = 0; k < UsedMissionNotifications.Length; k++)
        {
            if (UsedMissionNotifications[k])
                continue;
            UsedMissionNotifications[k] = true;
            SubRunObjects.Descendant(MissionNotifications[k].Node, NotificationTextName)!.Get<Label>()!.Text = text;
            // The animator flag counts from 1 while the slot counts from 0, so slot 0 raises Pos1
            // and slot 2 raises Pos3.
            Run(MissionNotificationCountdown(MissionNotifications[k], "Pos" + (k + 1), k));
            return;
        }
    }

    /// <summary>
    /// Waits before switching the node off, so that the closing movement can be seen; the caller
    /// clears the animator flag itself.
    /// </summary>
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
        // The slot is given back only after the notice has been told to leave, so a new text
        // cannot replace one still being shown.
        UsedMissionNotifications[arrayID] = false;
    }

    /// <summary>
    /// Shows the revive button for three seconds and then gives up. RevivePlayer stops this
    /// routine, and in that case hides the button itself.
    /// </summary>
    public IEnumerable<Wait> Revive()
    {
        PowerupButtons[3].Set(Visible, true);
        yield return Wait.Seconds(ReviveOfferSeconds);
        PowerupButtons[3].Set(Visible, false);
        ShowFinishMenu();
    }

    /// <summary>
    /// Only nodes that are active are closed, so a menu that was not open gets no timer. The finish
    /// menu takes a full second, while the caller sets the pause menu's time.
    /// </summary>
    private void CloseMenus(float pauseSeconds)
    {
        if (PauseMenuAnimator.Node.Active)
        {
            PauseMenuAnimator.Set(Visible, false);
            Run(DisableMenu(PauseMenuAnimator.Node, pauseSeconds));
        }
        if (FinishMenuAnimator.Node.Active)
        {
            FinishMenuAnimator.Set(Visible, false);
            Run(DisableMenu(FinishMenuAnimator.Node, MenuCloseSeconds));
        }
    }

    /// <summary>Fills the three rows from the first given one with the slots' descriptions and progress.</summary>
    private void FillMissionRows(int first)
    {
        var texts = MissionManager.GetMissionTexts();
        var stats = MissionManager.GetMissionStats();
        for (var slot = 0; slot < texts.Length; slot++)
        {
            // A start of 3 with three slots fills rows 3, 4 and 5. Each row must have children
            // with both text names, each carrying a label, or the fill fails.
            var row = MissionPanelElements[first + slot];
            row.Find(MissionTextName)!.Get<Label>()!.Text = Shown(texts[slot]);
            row.Find(StatusTextName)!.Get<Label>()!.Text = stats[slot];
        }
    }

    /// <summary>An empty slot's word, in the players' language.</summary>
    private static string Shown(string text) => text == SubRunMissionManager.NoMissionText ? "任务全部完成" : text;

    /// <summary>Keeps the last run's distance for the app's whole life.</summary>
    private sealed class LastRun
    {
        /// <summary>
        /// Zero until the first run has finished.
        /// </summary>
        public int Score { get; set; }
    }
}
