/*
 * Holds the state of the game between screens. StartLevel sets the active pack, level and saved
 * state and announces them; SetShapePlaced records each move and completes the level once no shape
 * is left in the tray. Completion pays any gift, advances the pack's progress, drops the level's
 * saved state and shows the popup, whose answer decides where the player goes next. Progress is a
 * count of completed levels per pack, and locks are worked out from it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Keeps the progress and the unfinished levels, starts and completes levels, and sells hints and packs.</summary>
public sealed class BlockPuzzleGameManager(PackManagers managers, IGameEvents events) : PackSaveableManager(managers)
{
    public const string Coins = "coins";
    public const string BackToHome = "back_to_home";
    public const string ResetGame = "reset_game";

    private readonly PackProgress<BlockPuzzleLevelSaveData> _progress = new(node => new(node), state => state.Save());

    /// <summary>The player wants the level that was just completed once more.</summary>
    public event Action? ResetRequested;

    public int NumLevelsForGift { get; init; } = 25;
    public int NumCoinsPerGift { get; init; } = 50;
    public int HintCoinCost { get; init; } = 50;
    public int LevelCountdownStart { get; init; }

    public override string SaveId => "game";
    public BlockPuzzlePackInfo? ActivePackInfo { get; private set; }
    public BlockPuzzleLevelData? ActiveLevelData { get; private set; }
    public BlockPuzzleLevelSaveData? ActiveLevelSaveData { get; private set; }

    /// <summary>Falls with every level start. Only the save uses it.</summary>
    public int LevelCountdown { get; private set; }
    /// <summary>
    /// Taken from the clock when there is no save yet, and from the save after that.
    /// </summary>
    public double FirstRunTimestamp { get; private set; }

    /// <summary>
    /// Only the level is tested, yet all three are promised to be set. That holds because
    /// StartLevel assigns them together; code that sets one alone would break it.
    /// </summary>
    [MemberNotNullWhen(true, nameof(ActivePackInfo), nameof(ActiveLevelData), nameof(ActiveLevelSaveData))]
    public bool IsLevelDataAvailable => ActiveLevelData is not null;

    private PackCurrencyManager Purse => Managers.Currency;
    private PackScreenManager Screens => Managers.Screens;

    /// <summary>
    /// Levels are completed in order, so the count is enough. With 3 completed, indexes 0 to 2 are
    /// done, 3 is open and 4 onwards are locked.
    /// </summary>
    public bool IsLevelCompleted(BlockPuzzleLevelData levelData) =>
        levelData.LevelIndex < _progress.CompletedIn(levelData.PackId);

    public bool IsLevelLocked(BlockPuzzleLevelData levelData) =>
        levelData.LevelIndex > _progress.CompletedIn(levelData.PackId);

    /// <summary>
    /// Only packs sold for coins can be locked here; every other unlock type counts as open.
    /// </summary>
    public bool IsPackLocked(BlockPuzzlePackInfo packInfo) =>
        packInfo.UnlockType == PackUnlockType.Coins && !_progress.UnlockedPacks.Contains(packInfo.PackId);

    public int GetNumCompletedLevels(BlockPuzzlePackInfo packInfo) => _progress.CompletedIn(packInfo.PackId);

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction.
    /// </summary>
    public float GetPackProgress(BlockPuzzlePackInfo packInfo) =>
        (float)GetNumCompletedLevels(packInfo) / packInfo.LevelFiles.Count;

    public bool TryUnlockPackWithCoins(BlockPuzzlePackInfo packInfo)
    {
        // Pays first: if the purse refuses, the pack stays locked and the caller gets false.
        if (!Purse.TrySpend(Coins, packInfo.UnlockCoinsAmount))
            return false;
        _progress.UnlockedPacks.Add(packInfo.PackId);
        return true;
    }

    public void StartLevel(BlockPuzzlePackInfo packInfo, BlockPuzzleLevelData levelData)
    {
        (ActivePackInfo, ActiveLevelData, ActiveLevelSaveData) = (packInfo, levelData, GetLevelSaveData(levelData));
        // Sent only after the active level is set, because listeners may read it from this
        // manager.
        events.SendEvent(PackIds.LevelStarted);
        Screens.Show(PackIds.GameScreen);
        LevelCountdown--;
    }

    /// <summary>
    /// Does nothing after the pack's last level, where the lookup gives null, or when no level is
    /// active.
    /// </summary>
    public void NextLevel()
    {
        if (
            IsLevelDataAvailable
            && ActivePackInfo.LevelDatas.ElementAtOrDefault(ActiveLevelData.LevelIndex + 1) is { } next
        )
            StartLevel(ActivePackInfo, next);
    }

    /// <summary>The stored state, or a fresh one where that was made for another version of the level.</summary>
    public BlockPuzzleLevelSaveData GetLevelSaveData(BlockPuzzleLevelData levelData) =>
        _progress.LevelSaveDatas.TryGetValue(levelData.Id, out var stored) && stored.Suits(levelData)
            ? stored
            : _progress.LevelSaveDatas[levelData.Id] = new(levelData);

    /// <param name="gridCellPos">Where the shape's anchor lies; null for the tray.</param>
    public void SetShapePlaced(Shape shape, Cell? gridCellPos)
    {
        if (!HasLevel(nameof(SetShapePlaced)))
            return;
        // Positions are stored by shape index, and null puts the shape back in the tray. Every
        // placement is followed by the check, so the one that fills the last null completes the
        // level.
        ActiveLevelSaveData.PlacedCellPositions[shape.Index] = gridCellPos;
        if (CheckActiveLevelCompleted())
            ActiveLevelComplete(ActivePackInfo, ActiveLevelData);
    }

    /// <summary>The board accepts only what fits, so any arrangement of all the shapes wins.</summary>
    public bool CheckActiveLevelCompleted() =>
        IsLevelDataAvailable && !ActiveLevelSaveData.PlacedCellPositions.Contains(null);

    /// <summary>Takes the shapes off; the hints stay.</summary>
    public void ResetActiveLevel()
    {
        if (!HasLevel(nameof(ResetActiveLevel)))
            return;
        // Clearing sets every position to null, which means that all the shapes are in the tray.
        Array.Clear(ActiveLevelSaveData.PlacedCellPositions);
        // Completing the level dropped its state from the save.
        _progress.LevelSaveDatas[ActiveLevelData.Id] = ActiveLevelSaveData;
    }

    /// <summary>
    /// Picks at random among the shapes that are neither on their anchor in the solution nor hinted
    /// already, and records the choice. On false, shapeIndex is -1 and no hint was added.
    /// </summary>
    public bool TryUseHint(out int shapeIndex)
    {
        shapeIndex = -1;
        if (!HasLevel(nameof(TryUseHint)))
            return false;
        var state = ActiveLevelSaveData;
        var candidates = ActiveLevelData
            .Shapes.Where(shape =>
                state.PlacedCellPositions[shape.Index] != shape.Anchor && !state.HintsPlaced.Contains(shape.Index)
            )
            .ToList();
        // The candidates are checked before the purse, so no coins are spent when there is nothing
        // left to hint at.
        if (candidates.Count == 0 || !Purse.TrySpend(Coins, HintCoinCost))
            return false;
        shapeIndex = Rng.Pick(candidates).Index;
        state.HintsPlaced.Add(shapeIndex);
        return true;
    }

    public void SetLevelComplete(BlockPuzzleLevelData levelData) =>
        _progress.SetLevelComplete(levelData.PackId, levelData.LevelIndex);

    /// <summary>
    /// The keys must match those read in LoadSaveData, and they differ from the property names.
    /// Changing one loses that value from existing saves.
    /// </summary>
    public override Dictionary<string, object> Save() =>
        new()
        {
            ["unlocked_packs"] = _progress.UnlockedPacks,
            ["last_completed"] = _progress.SaveLastCompleted(),
            ["level_save_datas"] = _progress.SaveLevels(),
            ["num_levels_till_ad"] = LevelCountdown,
            ["last_ad_timestamp"] = FirstRunTimestamp,
        };

    protected override void LoadSaveData(bool exists, JsonNode? saveData)
    {
        _progress.Load(saveData);
        // Without a save the countdown and the time get their starting values; the progress above
        // is loaded in either case.
        if (saveData is null)
        {
            (LevelCountdown, FirstRunTimestamp) = (LevelCountdownStart, PackUtilities.SystemTimeInMilliseconds);
            return;
        }
        (LevelCountdown, FirstRunTimestamp) = (
            saveData["num_levels_till_ad"].AsInt,
            saveData["last_ad_timestamp"].AsDouble
        );
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.S))
            SafeFile.Write(
                Path.Combine(DataFolder.Path, $"{(long)PackUtilities.SystemTimeInMilliseconds}.png"),
                ScreenCapture.Take().EncodePng()
            );
    }

    /// <summary>
    /// Guards the operations that need an active level: it logs the operation's name and returns
    /// false, so the caller can leave without throwing.
    /// </summary>
    [MemberNotNullWhen(true, nameof(ActivePackInfo), nameof(ActiveLevelData), nameof(ActiveLevelSaveData))]
    private bool HasLevel(string operation)
    {
        if (IsLevelDataAvailable)
            return true;
        Log.Info($"[GameManager] {operation} | Level data is null");
        return false;
    }

    private void ActiveLevelComplete(BlockPuzzlePackInfo pack, BlockPuzzleLevelData level)
    {
        // The old count must be read before SetLevelComplete changes it, as it tells a first win
        // from a repeat.
        var (previousCount, number) = (_progress.CompletedIn(level.PackId), level.LevelIndex + 1);
        var isNew = number > previousCount;
        // With a gift every 25 levels, index 24 is level 25: after 24 completed it is new and 25 %
        // 25 is 0, so the gift is paid. Played again, the count is already 25, so it is not new
        // and pays nothing.
        var giftAwarded = isNew && number % NumLevelsForGift == 0;
        if (giftAwarded)
            Purse.Give(Coins, NumCoinsPerGift);
        SetLevelComplete(level);
        // A later start then gets a fresh state. ActiveLevelSaveData still points to the removed
        // one, which ResetActiveLevel clears and puts back.
        _progress.LevelSaveDatas.Remove(level.Id);
        var result = new LevelResult(
            number == pack.LevelFiles.Count,
            isNew,
            giftAwarded,
            previousCount,
            number,
            NumLevelsForGift,
            NumCoinsPerGift
        );
        Managers.Sounds.Play(BlockPuzzleSounds.LevelCompleted);
        Managers.Popups.Show(PackIds.LevelCompletePopup, [result], OnLevelCompletePopupClosed);
        events.SendEvent(PackIds.ActiveLevelCompleted);
    }

    /// <summary>
    /// Acts on the first item of the answer alone. No data, or an unknown value, leaves the player
    /// on the current screen.
    /// </summary>
    private void OnLevelCompletePopupClosed(bool cancelled, object[]? outData)
    {
        switch (outData?.FirstOrDefault())
        {
            case PackIds.NextLevel:
                NextLevel();
                break;
            case PackIds.BackToLevelList:
                Screens.Back();
                break;
            case PackIds.BackToBundleList:
                Screens.BackTo(PackIds.BundlesScreen);
                break;
            case BackToHome:
                Screens.BackTo(Screens.HomeScreenId);
                break;
            case ResetGame:
                // The manager does not touch the board itself; it leaves the reset to whoever
                // listens.
                ResetRequested?.Invoke();
                break;
        }
    }
}
