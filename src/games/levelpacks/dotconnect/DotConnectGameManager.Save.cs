/*
 * Turns the player's progress into the dictionary for the save file and reads it back. Save and
 * LoadSaveData mirror each other through shared keys, so a change to one needs the same change in
 * the other. The maps are stored as lists of records that carry their own ids, which ByPack writes
 * and Load reads. OnSaveDamaged takes over when a save cannot be read.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.DotConnect;

// The "game" member of the save file.
public sealed partial class DotConnectGameManager
{
    private const string PackIdKey = "pack_id";
    private const string LevelIdKey = "id";
    /// <summary>
    /// Names both the list in the save and the number inside each of its records, as StatusesKey
    /// does for the statuses. The last completed levels use two separate keys.
    /// </summary>
    private const string PackStarsKey = "num_stars_earned";
    private const string LastCompletedKey = "last_completed";
    private const string LastCompletedLevelKey = "last_completed_level";
    private const string StatusesKey = "level_statuses";
    private const string LevelRecordsKey = "level_save_datas";
    private const string StarsKey = "star_amount";
    private const string HintsKey = "hint_amount";
    private const string LevelsTillAdKey = "num_levels_till_ad";
    private const char StatusSeparator = '_';

    /// <summary>Only carried from the file back to the file.</summary>
    private readonly Dictionary<string, int> _packNumStarsEarned = [];

    public override string SaveId => "game";

    /// <summary>Only carried from the file back to the file.</summary>
    public int NumLevelsTillAd { get; private set; }

    /// <summary>
    /// Each level's record is copied before the id is added, so the dictionary that the level
    /// returned is not changed.
    /// </summary>
    public override Dictionary<string, object> Save() =>
        new()
        {
            [PackStarsKey] = ByPack(_packNumStarsEarned, PackStarsKey, stars => stars),
            [LastCompletedKey] = ByPack(_packLastCompletedLevel, LastCompletedLevelKey, level => level),
            [StatusesKey] = ByPack(_packLevelStatuses, StatusesKey, FormatStatuses),
            [LevelRecordsKey] = _levelSaveDatas
                .Select(level => new Dictionary<string, object>(level.Value.Save()) { [LevelIdKey] = level.Key })
                .ToList(),
            [StarsKey] = StarAmount,
            [HintsKey] = HintAmount,
            [LevelsTillAdKey] = NumLevelsTillAd,
        };

    protected override void LoadSaveData(bool exists, JsonNode? saveData)
    {
        Load(_packNumStarsEarned, saveData?[PackStarsKey], PackIdKey, item => item[PackStarsKey].AsInt);
        Load(
            _packLastCompletedLevel,
            saveData?[LastCompletedKey],
            PackIdKey,
            item => item[LastCompletedLevelKey].AsInt
        );
        Load(_packLevelStatuses, saveData?[StatusesKey], PackIdKey, item => ParseStatuses(item[StatusesKey].AsText));
        // Here the records are keyed by level id rather than pack id, and LevelSaveData.Load reads
        // the whole record.
        Load(_levelSaveDatas, saveData?[LevelRecordsKey], LevelIdKey, LevelSaveData.Load);
        (StarAmount, HintAmount, NumLevelsTillAd) = saveData is null
            ? (0, StartingHints, 0)
            : (saveData[StarsKey].AsInt, saveData[HintsKey].AsInt, saveData[LevelsTillAdKey].AsInt);
    }

    /// <summary>The player starts afresh. Only the first failure of a run reloads the scene, so it cannot loop.</summary>
    protected override void OnSaveDamaged(Exception error)
    {
        Log.Error($"voro：{error.Message}");
        // The file is deleted before the restart, so that the new scene does not meet the same
        // damaged save.
        SafeFile.Try(() => Managers.Saves.DeleteSaveFile(SaveId));
        // The count is compared before it is raised: the first failure sees 0 and restarts, while
        // the second sees 1 and stays.
        if (Runtime.Current.Get<FailedLoads>().LoadCount++ == 0)
            GameScenes.Restart();
    }

    /// <summary>
    /// Makes one record for each pack, with its id and one value under the key. The form function
    /// turns that value into what is stored, such as the statuses into text.
    /// </summary>
    private static List<Dictionary<string, object>> ByPack<T>(
        Dictionary<string, T> map,
        string key,
        Func<T, object> form
    ) => [.. map.Select(pack => new Dictionary<string, object> { [PackIdKey] = pack.Key, [key] = form(pack.Value) })];

    /// <summary>An id that comes twice throws, and so counts as damage.</summary>
    private static void Load<T>(Dictionary<string, T> map, JsonNode? list, string idKey, Func<JsonNode, T> read)
    {
        // Add throws on an id that is already there, so the map must be empty before a second
        // load. Null entries in the list are skipped.
        map.Clear();
        foreach (var item in list.Items.OfType<JsonNode>())
            map.Add(item[idKey].AsText, read(item));
    }

    /// <summary>
    /// Writes level and status in turn, so level 0 with status 2 and level 3 with status 1 become
    /// "0_2_3_1".
    /// </summary>
    private static string FormatStatuses(Dictionary<int, int> statuses) =>
        string.Join(StatusSeparator, statuses.SelectMany(level => new[] { level.Key, level.Value }));

    /// <summary>
    /// Takes the numbers back in pairs, so "0_2_3_1" gives 0 with 2 and 3 with 1. Empty text gives
    /// an empty map. An odd count of numbers, a level that comes twice or a piece that is not a
    /// number throws.
    /// </summary>
    private static Dictionary<int, int> ParseStatuses(string text) =>
        text.Split(StatusSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Held by the runtime and not by the manager, so that the count can outlast the scene that
    /// failed.
    /// </summary>
    private sealed class FailedLoads
    {
        public int LoadCount { get; set; }
    }
}
