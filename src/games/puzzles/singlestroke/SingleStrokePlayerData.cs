using System.Text.Json;
using System.Text.Json.Serialization;
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>
/// The player's progress in its save file: each package's crossed levels, the hints held and the packages unlocked.
/// The file is replaced whole on each save, and one that cannot be read starts a new progress.
/// </summary>
public sealed class SingleStrokePlayerData
{
    public const string FileName = "userInfo4.dat";
    public const int FirstHints = 12;
    private const int OldEditionPackages = 10;

    private SingleStrokePlayerData() => Reset();

    public Dictionary<int, string> TotalLevelCrossed { get; private set; } = [];
    public Dictionary<int, int> LevelUnlocked { get; private set; } = [];
    public int NumberOfHints { get; set; }
    public int CurrentLevel { get; private set; } = 1;

    public static string SavePath => Path.Combine(DataFolder.Path, FileName);

    public void SaveData()
    {
        var record = new PlayerDataRecord(TotalLevelCrossed, LevelUnlocked, NumberOfHints);
        var temporary = SavePath + ".new";
        File.WriteAllText(temporary, JsonSerializer.Serialize(record, SingleStrokeJson.Default.PlayerDataRecord));
        File.Move(temporary, SavePath, overwrite: true);
    }

    public int GetTotalLevelCrossed() => TotalLevelCrossed.Keys.Sum(LevelCrossedForOneWorld);

    public int LevelCrossedForOneWorld(int worldNumber) => Items(worldNumber).Length - 1;

    public bool IsLevelCrossed(int worldNumber, int levelToWatch) =>
        Items(worldNumber).Any(item => int.TryParse(item, out var level) && level == levelToWatch);

    public int GetLargestLevel(int worldNumber) =>
        Math.Max(1, Items(worldNumber).Select(item => int.TryParse(item, out var level) ? level : 0).Max());

    public void SetLevelCrossed(int worldNumber, int level)
    {
        if (IsLevelCrossed(worldNumber, level))
            return;
        TotalLevelCrossed[worldNumber] = TotalLevelCrossed.GetValueOrDefault(worldNumber, "0") + $",{level}";
        SaveData();
    }

    public void UnlockLevelForWorld(int world)
    {
        LevelUnlocked[world] = 1;
        SaveData();
    }

    /// <summary>Package 1 is always open; another when it was unlocked, or when the one before has 30 levels crossed.</summary>
    public bool IsWorldOpen(int world) =>
        world == 1
        || LevelUnlocked.GetValueOrDefault(world) != 0
        || LevelCrossedForOneWorld(world - 1) >= SingleStrokeLevelData.PreviousLevelToCrossToUnlock;

    public bool IsLevelOpen(int world, int level) => level <= GetLargestLevel(world) + 3;

    private string[] Items(int worldNumber) => TotalLevelCrossed.GetValueOrDefault(worldNumber, "0").Split(',');

    /// <summary>The progress in the save, read as each scene opens and handed to those that show or change it.</summary>
    public static SingleStrokePlayerData Load()
    {
        var data = new SingleStrokePlayerData();
        if (!File.Exists(SavePath))
            return data;
        try
        {
            var saved =
                JsonSerializer.Deserialize(File.ReadAllText(SavePath), SingleStrokeJson.Default.PlayerDataRecord)
                ?? throw new JsonException();
            var (crossed, unlocked, hints) = (saved.LevelCross, saved.CurrentLevel, saved.TotalHints);
            if (unlocked.Count <= OldEditionPackages)
            {
                // A save of the ten-package edition gains the two new packages and a fresh set of hints.
                for (var world = OldEditionPackages + 1; world <= SingleStrokeLevelData.Worlds; world++)
                    (crossed[world], unlocked[world]) = ("0", 0);
                hints = FirstHints;
            }
            (data.TotalLevelCrossed, data.LevelUnlocked, data.NumberOfHints) = (crossed, unlocked, hints);
        }
        catch (Exception error) when (error is JsonException or IOException or NotSupportedException)
        {
            Log.Warning($"The one-stroke save could not be read and starts anew: {error.Message}");
        }
        return data;
    }

    private void Reset()
    {
        for (var world = 1; world <= SingleStrokeLevelData.Worlds; world++)
            (TotalLevelCrossed[world], LevelUnlocked[world]) = ("0", 0);
        (CurrentLevel, NumberOfHints) = (1, FirstHints);
    }

    /// <summary>The record kept in the save file.</summary>
    public sealed record PlayerDataRecord(
        [property: JsonPropertyName("levelcross")] Dictionary<int, string> LevelCross,
        [property: JsonPropertyName("currentLevel")] Dictionary<int, int> CurrentLevel,
        [property: JsonPropertyName("totalhints")] int TotalHints
    );
}
