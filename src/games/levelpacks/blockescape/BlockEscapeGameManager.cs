/*
 * Runs the rules around a puzzle: StartLevel sets the active pack, level and save record, and the
 * hint, next-level and completion code work on those three. Completion arrives as an event; the
 * handler gives rewards, stores progress and opens a popup, whose answer decides where to go next.
 * Progress is one count of completed levels per pack, from which completed and locked are derived.
 * Save and LoadSaveData must use the same keys, or a value is lost on the next start.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Starts levels, decides what is open, awards stars and coins, sells hints and packs, and saves it all.</summary>
public sealed class BlockEscapeGameManager(
    PackManagers managers,
    IGameEvents events,
    IReadOnlyList<BlockEscapeBundleInfo> bundleInfos
) : PackSaveableManager(managers)
{
    public const string Coins = "BlockEscapecoins";
    public const string Stars = "BlockEscapestars";
    public const string NotEnoughCoinsPopup = "not_enough_coins";

    private readonly PackProgress<BlockEscapeLevelSaveData> _progress = new(node => new(node), record => record.Save());
    /// <summary>
    /// Ids of levels whose star was given. The Stars currency rises by one with each id added here,
    /// so a level pays its star once.
    /// </summary>
    private readonly HashSet<string> _starsEarned = [];

    public override string SaveId => "game";
    public IReadOnlyList<BlockEscapeBundleInfo> BundleInfos => bundleInfos;
    public int HintCoinCost { get; init; } = 50;
    public int NumLevelsForReward { get; init; } = 10;
    public int NumCoinsRewarded { get; init; } = 100;

    /// <summary>First-time completions since the last coin reward.</summary>
    public int NumLevelsCompleted { get; private set; }

    /// <summary>Like <see cref="LastAdTimestamp"/>, it is only carried in the save.</summary>
    public int NumLevelsTillAd { get; private set; }
    public double LastAdTimestamp { get; private set; }

    public BlockEscapePackInfo? ActivePackInfo { get; private set; }
    public BlockEscapeLevelData? ActiveLevelData { get; private set; }
    public BlockEscapeLevelSaveData? ActiveLevelSaveData { get; private set; }

    /// <summary>
    /// Testing one field is enough because StartLevel sets all three together; the attribute tells
    /// the compiler so.
    /// </summary>
    [MemberNotNullWhen(true, nameof(ActivePackInfo), nameof(ActiveLevelData), nameof(ActiveLevelSaveData))]
    public bool IsActiveDataAvailable => ActiveLevelSaveData is not null;

    private PackCurrencyManager Purse => Managers.Currency;

    /// <summary>
    /// Levels open in order. With 3 completed in the pack, indices 0 to 2 are completed, 3 is open
    /// but not completed, and 4 onwards are locked.
    /// </summary>
    public bool IsLevelCompleted(BlockEscapeLevelData level) => level.LevelIndex < _progress.CompletedIn(level.PackId);

    public bool IsLevelLocked(BlockEscapeLevelData level) => level.LevelIndex > _progress.CompletedIn(level.PackId);

    public bool HasEarnedStar(BlockEscapeLevelData level) => _starsEarned.Contains(level.Id);

    public int GetNumCompletedLevels(BlockEscapePackInfo pack) => _progress.CompletedIn(pack.PackId);

    public float GetPackProgress(BlockEscapePackInfo pack) =>
        (float)GetNumCompletedLevels(pack) / pack.LevelFiles.Count;

    /// <summary>
    /// A star pack is checked against the present balance each time, with nothing stored and no
    /// stars spent. A coin pack stays locked until its id is in UnlockedPacks.
    /// </summary>
    public bool IsPackLocked(BlockEscapePackInfo pack) =>
        pack.UnlockType switch
        {
            PackUnlockType.Stars => Purse.GetAmount(Stars) < pack.UnlockAmount,
            PackUnlockType.Coins => !_progress.UnlockedPacks.Contains(pack.PackId),
            _ => false,
        };

    public bool TryUnlockPackWithCoins(BlockEscapePackInfo pack)
    {
        // The pack is recorded only when the payment went through; otherwise nothing changes and
        // the caller gets false.
        var isPaid = Purse.TrySpend(Coins, pack.UnlockAmount);
        if (isPaid)
            _progress.UnlockedPacks.Add(pack.PackId);
        return isPaid;
    }

    /// <summary>
    /// The active data is set before the event and the screen change, so whoever handles those
    /// finds the new level in place.
    /// </summary>
    public void StartLevel(BlockEscapePackInfo pack, BlockEscapeLevelData level)
    {
        (ActivePackInfo, ActiveLevelData, ActiveLevelSaveData) = (pack, level, GetLevelSaveData(level));
        events.SendEvent(PackIds.LevelStarted);
        Managers.Screens.Show(PackIds.GameScreen);
        // Drops by one with each start, replays included, and has no lower limit here.
        NumLevelsTillAd--;
    }

    public void NextLevel()
    {
        if (!IsActiveDataAvailable)
            Log.Error("[GameManager] NextLevel | Data is null");
        else if (ActiveLevelData.LevelIndex + 1 < ActivePackInfo.LevelDatas.Count)
            StartLevel(ActivePackInfo, ActivePackInfo.LevelDatas[ActiveLevelData.LevelIndex + 1]);
    }

    /// <summary>
    /// A stored record is reused only if it suits the level as it is now; otherwise a new one takes
    /// its place in the table, and the old moves are gone.
    /// </summary>
    public BlockEscapeLevelSaveData GetLevelSaveData(BlockEscapeLevelData level) =>
        _progress.LevelSaveDatas.GetValueOrDefault(level.Id) is { } record && record.Suits(level)
            ? record
            : CreateLevelSaveData(level);

    public BlockEscapeLevelSaveData CreateLevelSaveData(BlockEscapeLevelData level) =>
        _progress.LevelSaveDatas[level.Id] = new(level);

    public bool TryUseHint()
    {
        if (!IsActiveDataAvailable)
        {
            Log.Error("[GameManager] TryUseHint | Data is null");
            return false;
        }
        // A hint already bought for this record returns false without charging again.
        if (ActiveLevelSaveData.HintUsed)
            return false;
        // The flag takes the result of the payment, so a failed payment leaves it false and the
        // player can try again later.
        ActiveLevelSaveData.HintUsed = Purse.TrySpend(Coins, HintCoinCost);
        if (!ActiveLevelSaveData.HintUsed)
            Managers.Popups.Show(NotEnoughCoinsPopup);
        return ActiveLevelSaveData.HintUsed;
    }

    public void SetLevelComplete(BlockEscapeLevelData level) =>
        _progress.SetLevelComplete(level.PackId, level.LevelIndex);

    public override Dictionary<string, object> Save() =>
        new()
        {
            ["unlocked_packs"] = _progress.UnlockedPacks,
            ["stars_earned"] = _starsEarned,
            ["last_completed"] = _progress.SaveLastCompleted(),
            ["level_save_datas"] = _progress.SaveLevels(),
            ["num_levels_till_ad"] = NumLevelsTillAd,
            ["last_ad_timestamp"] = LastAdTimestamp,
            ["num_levels_completed"] = NumLevelsCompleted,
        };

    protected override void LoadSaveData(bool exists, JsonNode? saveData)
    {
        _progress.Load(saveData);
        // Cleared first, so loading replaces the earned stars instead of adding to those in
        // memory.
        _starsEarned.Clear();
        _starsEarned.UnionWith((saveData?["stars_earned"]).Items.Select(levelId => levelId.AsText));
        NumLevelsTillAd = (saveData?["num_levels_till_ad"]).AsInt;
        // Without an earlier save the time starts at now, not at zero.
        LastAdTimestamp = exists ? (saveData?["last_ad_timestamp"]).AsDouble : PackUtilities.SystemTimeInMilliseconds;
        NumLevelsCompleted = (saveData?["num_levels_completed"]).AsInt;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        events.RegisterEventHandler(PackIds.ActiveLevelCompleted, OnActiveLevelCompleted);
    }

    private void OnActiveLevelCompleted(string eventId, object[] data)
    {
        if (!IsActiveDataAvailable)
            return;
        var level = ActiveLevelData;
        // Read before anything is changed: SetLevelComplete and the added star below would make a
        // first win look like a repeat.
        var (firstTime, hadStar, solutionMoves) = (
            !IsLevelCompleted(level),
            HasEarnedStar(level),
            level.MovesToComplete.Count
        );
        // The star needs no more moves than the stored solution: if that has 8, then 8 moves earn
        // it and 9 do not. The counts are fixed here too, so with 9 before and a first win the
        // popup gets 10, though the counter itself is then set back to 0.
        var result = new LevelResult(
            firstTime,
            hadStar,
            EarnedStar: !hadStar && ActiveLevelSaveData.MovesMade <= solutionMoves,
            IsLastLevel: level.LevelIndex == ActivePackInfo.LevelDatas.Count - 1,
            CountBefore: NumLevelsCompleted,
            CountAfter: NumLevelsCompleted + (firstTime ? 1 : 0),
            NumLevelsForReward,
            NumCoinsRewarded,
            solutionMoves
        );

        NumLevelsCompleted = result.CountAfter;
        if (result.EarnedStar)
        {
            _starsEarned.Add(level.Id);
            Purse.Give(Stars, 1);
        }
        // A replay leaves the count as it was, so it cannot bring the coin reward nearer.
        if (NumLevelsCompleted >= NumLevelsForReward)
        {
            NumLevelsCompleted = 0;
            Purse.Give(Coins, NumCoinsRewarded);
        }
        SetLevelComplete(level);
        // Dropping the record makes the next start of this level begin with a fresh one, without
        // old moves or a bought hint.
        _progress.LevelSaveDatas.Remove(level.Id);
        Managers.Sounds.Play(BlockEscapeSounds.LevelCompleted);
        Managers.Popups.Show(PackIds.LevelCompletePopup, [result], OnLevelCompletePopupClosed);
    }

    /// <summary>
    /// The first element of the answer picks the way on; null, an empty array or another value
    /// leaves the player where they are. The cancelled flag plays no part.
    /// </summary>
    private void OnLevelCompletePopupClosed(bool cancelled, object[]? data)
    {
        if (data is [PackIds.NextLevel, ..])
            NextLevel();
        else if (data is [PackIds.BackToLevelList, ..])
            Managers.Screens.Back();
        else if (data is [PackIds.BackToBundleList, ..])
            Managers.Screens.BackTo(PackIds.BundlesScreen);
    }
}
