using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The packs that were bought, how far each pack has been played, and the states of unfinished levels.</summary>
public sealed class PackProgress<TState>(Func<JsonNode?, TState> readState, Func<TState, object> writeState)
{
    private readonly Dictionary<string, int> _packLastCompletedLevel = [];

    public HashSet<string> UnlockedPacks { get; } = [];

    /// <summary>By level id.</summary>
    public Dictionary<string, TState> LevelSaveDatas { get; } = [];

    /// <summary>Never below 0, so that no saved number can lock a pack's first level.</summary>
    public int CompletedIn(string packId) => Math.Max(0, _packLastCompletedLevel.GetValueOrDefault(packId, -1) + 1);

    public void SetLevelComplete(string packId, int levelIndex)
    {
        if (levelIndex >= CompletedIn(packId))
            _packLastCompletedLevel[packId] = levelIndex;
    }

    public object SaveLastCompleted() =>
        _packLastCompletedLevel.Select(pack => new Dictionary<string, object>
        {
            ["pack_id"] = pack.Key,
            ["last_completed_level"] = pack.Value,
        });

    public object SaveLevels() =>
        LevelSaveDatas.Select(level => new Dictionary<string, object>
        {
            ["id"] = level.Key,
            ["data"] = writeState(level.Value),
        });

    /// <summary>Replaces everything. An unreadable level state costs only that state.</summary>
    public void Load(JsonNode? saveData)
    {
        UnlockedPacks.Clear();
        _packLastCompletedLevel.Clear();
        LevelSaveDatas.Clear();
        if (saveData is null)
            return;
        UnlockedPacks.UnionWith(saveData["unlocked_packs"].Items.Select(packId => packId.AsText));
        foreach (var pack in saveData["last_completed"].Items.OfType<JsonObject>())
            _packLastCompletedLevel[pack["pack_id"].AsText] = pack["last_completed_level"].AsInt;
        foreach (var level in saveData["level_save_datas"].Items.OfType<JsonObject>())
            LoadLevelState(level);
    }

    private void LoadLevelState(JsonObject level)
    {
        try
        {
            LevelSaveDatas[level["id"].AsText] = readState(level["data"]);
        }
        catch (Exception error) when (SaveJson.IsDamage(error))
        {
            Log.Warning($"[GameManager] An unreadable level state was dropped: {error.Message}");
        }
    }
}
