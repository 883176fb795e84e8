/*
 * Runs the game around the board: opens levels, decides what is locked and books the outcome when
 * a level is solved. StartLevel makes a level active and hands its save record to the grid. When
 * the grid sends ActiveLevelCompleted with the move count, OnActiveLevelComplete updates stars,
 * gifts and statuses and opens a popup, whose answer leads back to StartLevel or to another
 * screen. These steps share the active pack and level and the three dictionaries. OnInitialize
 * must come before the first StartLevel, because it gives the grid its view.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>Starts levels and keeps the player's progress, stars and hints.</summary>
public sealed partial class DotConnectGameManager(
    PackManagers managers,
    IReadOnlyList<BundleInfo> bundleInfos,
    IGameEvents events,
    DotConnectGameScreen gameScreen
) : PackSaveableManager(managers)
{
    public const string Replay = "replay";

    private const int StartingHints = 5;
    private const int NumLevelsForGift = 25;
    private const int Solved = 0;
    /// <summary>
    /// Must stay greater than Solved, since SetLevelComplete keeps the better result with Math.Max.
    /// </summary>
    private const int SolvedWithStar = 1;

    /// <summary>
    /// The highest solved index by pack id. A missing pack counts as -1, so that adding 1 gives
    /// zero solved levels.
    /// </summary>
    private readonly Dictionary<string, int> _packLastCompletedLevel = [];
    private readonly Dictionary<string, Dictionary<int, int>> _packLevelStatuses = [];
    private readonly Dictionary<string, LevelSaveData> _levelSaveDatas = [];

    public IReadOnlyList<BundleInfo> BundleInfos => bundleInfos;
    public PackInfo? ActivePackInfo { get; private set; }
    public DotConnectLevelData? ActiveLevelData { get; private set; }
    public int StarAmount { get; private set; }
    public int HintAmount { get; private set; }

    private PackScreenManager Screens => Managers.Screens;

    public void StartLevel(PackInfo packInfo, DotConnectLevelData levelData)
    {
        (ActivePackInfo, ActiveLevelData) = (packInfo, levelData);
        // A record that doesn't fit the level is replaced by an empty one. The new record goes
        // into the dictionary as well as to the grid, so both hold the same object.
        if (!_levelSaveDatas.TryGetValue(levelData.Id, out var record) || !record.Fits(levelData))
            _levelSaveDatas[levelData.Id] = record = new();
        gameScreen.GameGrid.SetupLevel(levelData, record);
        UpdateHintAmountText();
        UpdateLevelButtons();
        events.SendEvent(PackIds.LevelStarted);
        Screens.Show(PackIds.GameScreen);
    }

    public void NextLevel() => StartLevelBeside(1);

    /// <summary>
    /// Goes to the level before the active one, not to the end of the pack, and does nothing on the
    /// first level.
    /// </summary>
    public void LastLevel() => StartLevelBeside(-1);

    public bool IsLevelCompleted(DotConnectLevelData level) => StatusOf(level) is not null;

    public bool HasEarnedStar(DotConnectLevelData level) => StatusOf(level) == SolvedWithStar;

    /// <summary>
    /// One level past the highest solved one is open. With nothing solved, -1 + 1 = 0, so level 0
    /// is open and level 1 is locked; once index 4 is solved, 5 is open and 6 is locked.
    /// </summary>
    public bool IsLevelLocked(DotConnectLevelData level) =>
        level.LevelIndex > 0 && LastCompletedLevel(level.PackId) + 1 < level.LevelIndex;

    public bool IsPackLocked(PackInfo pack) =>
        pack.UnlockType == PackUnlockType.Stars && StarAmount < pack.UnlockStarsAmount;

    /// <summary>
    /// Derived from the highest solved index, not by counting statuses; this relies on levels being
    /// solved in order.
    /// </summary>
    public int GetNumCompletedLevels(PackInfo pack) => LastCompletedLevel(pack.PackId) + 1;

    /// <summary>
    /// The cast comes before the division to keep the fraction: 5 of 20 gives 0.25, not 0.
    /// </summary>
    public float GetPackProgress(PackInfo pack) => (float)GetNumCompletedLevels(pack) / pack.LevelFiles.Count;

    public void ShowHint()
    {
        if (HintAmount < 1)
            Managers.Sounds.Play(DotConnectSounds.HintUsed);
        // The board shows no hint during a press, so none is charged then.
        else if (!gameScreen.GameGrid.IsPointerActive)
        {
            GiveHints(-1);
            gameScreen.GameGrid.ShowHint();
        }
    }

    public void GiveHints(int amount)
    {
        HintAmount += amount;
        UpdateHintAmountText();
    }

    protected override void OnInitialize()
    {
        events.RegisterEventHandler(PackIds.ActiveLevelCompleted, OnActiveLevelComplete);
        InitSave();
        // SetupLevel reads the grid's View, which throws until this has run.
        gameScreen.GameGrid.Initialize();
    }

    private int LastCompletedLevel(string packId) => _packLastCompletedLevel.GetValueOrDefault(packId, -1);

    /// <summary>
    /// Null means not solved, which differs from Solved, whose value is 0.
    /// </summary>
    private int? StatusOf(DotConnectLevelData level) =>
        _packLevelStatuses.TryGetValue(level.PackId, out var statuses)
        && statuses.TryGetValue(level.LevelIndex, out var status)
            ? status
            : null;

    /// <summary>
    /// Relies on LevelIndex being the level's position in LevelDatas. An index outside the list,
    /// such as -1 on the first level, gives null.
    /// </summary>
    private DotConnectLevelData? LevelBeside(int step) =>
        ActiveLevelData is null
            ? null
            : ActivePackInfo?.LevelDatas.ElementAtOrDefault(ActiveLevelData.LevelIndex + step);

    private void StartLevelBeside(int step)
    {
        if (ActivePackInfo is { } pack && LevelBeside(step) is { } level)
            StartLevel(pack, level);
    }

    private void UpdateHintAmountText() => gameScreen.HintAmountText.Text = HintAmount < 1 ? "+" : $"{HintAmount}";

    private void UpdateLevelButtons()
    {
        // Only the next level needs the lock check: if the active level is open, the one before it
        // is open too.
        gameScreen.NextLevelButton.Interactable = LevelBeside(1) is { } next && !IsLevelLocked(next);
        gameScreen.LastLevelButton.Interactable = LevelBeside(-1) is not null;
    }

    private void IncreaseStarAmount(int amount)
    {
        // Added before the event goes out, so that a handler reading StarAmount or IsPackLocked
        // sees the new total.
        StarAmount += amount;
        events.SendEvent(DotConnectGameEventManager.StarsIncreased);
    }

    private void OnActiveLevelComplete(string eventId, object[] data)
    {
        if (ActiveLevelData is not { } level)
            return;
        // The grid sends the move count as a boxed int, so the cast fails for another number type.
        // The last solved index is read here, before SetLevelComplete can raise it.
        var (moves, lines, last) = ((int)data[0], level.LinePositions.Count, LastCompletedLevel(level.PackId));
        // Built before anything is booked, because HadStar, IsFirstTime and PreviousCount describe
        // the state before this win. Solving index 24 for the first time gives a gift, as 25 % 25
        // is 0; on a replay last is already 24, so there is none. With 5 lines, 5 moves earn the
        // star and 6 do not.
        var result = new LevelResult(
            IsLastLevel: LevelBeside(1) is null,
            moves,
            lines,
            EarnedStar: moves <= lines,
            HadStar: HasEarnedStar(level),
            IsFirstTime: last < level.LevelIndex,
            GiftAwarded: last < level.LevelIndex && (level.LevelIndex + 1) % NumLevelsForGift == 0,
            PreviousCount: last + 1,
            LevelNumber: level.LevelIndex + 1,
            NumLevelsForGift
        );
        if (result is { EarnedStar: true, HadStar: false })
            IncreaseStarAmount(1);
        // The button's text isn't redrawn here; StartLevel does that when a level is next opened.
        if (result.GiftAwarded)
            HintAmount++;
        SetLevelComplete(level, result.EarnedStar ? SolvedWithStar : Solved);
        // Without its record the level starts from an empty board next time, which is also what
        // makes Replay begin afresh.
        _levelSaveDatas.Remove(level.Id);
        Managers.Sounds.Play(DotConnectSounds.LevelCompleted);
        Managers.Popups.Show(PackIds.LevelCompletePopup, [result], OnLevelCompletePopupClosed);
    }

    /// <summary>A status never goes down, so a star once earned stays.</summary>
    private void SetLevelComplete(DotConnectLevelData level, int status)
    {
        // Solving an earlier level again must not lock later ones: with 10 stored, index 3 leaves
        // 10.
        _packLastCompletedLevel[level.PackId] = Math.Max(LastCompletedLevel(level.PackId), level.LevelIndex);
        _packLevelStatuses.TryAdd(level.PackId, []);
        _packLevelStatuses[level.PackId][level.LevelIndex] = Math.Max(status, StatusOf(level) ?? status);
    }

    private void OnLevelCompletePopupClosed(bool cancelled, object[]? data)
    {
        // An answer that is missing, not a string or unknown matches no case and leaves the screen
        // as it is.
        switch (data?.FirstOrDefault() as string)
        {
            case PackIds.NextLevel:
                NextLevel();
                break;
            case Replay:
                // A step of 0 finds the active level itself and starts it again.
                StartLevelBeside(0);
                break;
            case PackIds.BackToLevelList:
                Screens.Back();
                break;
            case PackIds.BackToBundleList:
                Screens.BackTo(PackIds.BundlesScreen);
                break;
        }
    }
}
