/*
 * Keeps the farm's running numbers in memory beside their copies in the settings store. ResetData
 * reads the counts, steps, item uses and best item back and has to run before they are raised, or
 * a count restarts from 0 over the stored one. CountMade, AddStep and AddItemUse write through at
 * once, while score, coins and tools are plain properties whose saving is left to the caller.
 * ClearGame resets the store alone, so the counts in memory stay until ResetData runs again.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>
/// The farm's running game and records, kept in the settings store under keys that start "MergeFarm". Each scene reads
/// its own from the store as it starts.
/// </summary>
public sealed class FarmData
{
    public const string Prefix = "MergeFarm";
    public const string MapKey = Prefix + "produceMap";
    public const string ScoreKey = Prefix + "score";
    public const string CoinKey = Prefix + "coin";
    public const string ProduceKey = Prefix + "cproduce";
    public const string PreviewKey = Prefix + "cpreview";
    public const string Ready1Key = Prefix + "ready1";
    public const string Ready2Key = Prefix + "ready2";
    public const string BombKey = Prefix + "nBomb";
    public const string ShoveKey = Prefix + "nShove";
    public const string BestScoreKey = Prefix + "nBestScore";
    public const string BestProduceKey = Prefix + "bestproduce";
    public const string StepKey = Prefix + "gameStep";
    public const string ItemUsedKey = Prefix + "itemUsed";
    public const int StartCoins = 1000;

    /// <summary>The codes whose making is counted: levels 1 to 10 and the three buckets.</summary>
    public static readonly int[] Counted = [.. Enumerable.Range(1, FarmBoard.HighestLevel), 200, 201, 202];

    public int Score { get; set; }
    public int Coins { get; set; } = StartCoins;
    public Dictionary<int, long> Made { get; } = [];
    public long GameStep { get; private set; }
    public long ItemsUsed { get; private set; }
    public int Bombs { get; set; }
    public int Shovels { get; set; }
    public string ItemToBuy { get; set; } = "";
    /// <summary>
    /// With a start of 4, making levels 1 to 3 does not change the best item.
    /// </summary>
    public int BestItem { get; private set; } = 4;
    public bool IsFailed { get; set; }
    public int Locked { get; set; }

    public static string CountKey(int code) => $"{Prefix}nj{code}";

    public void ResetData()
    {
        BestItem = Prefs.GetInt(BestProduceKey, 4);
        foreach (var code in Counted)
            Made[code] = Long(CountKey(code));
        GameStep = Long(StepKey);
        ItemsUsed = Long(ItemUsedKey);
        (Locked, IsFailed, ItemToBuy) = (0, false, "");
    }

    public void CountMade(int type)
    {
        if (Counted.Contains(type))
        {
            Made[type] = Made.GetValueOrDefault(type) + 1;
            Prefs.SetString(CountKey(type), $"{Made[type]}");
        }
        // The cap keeps buckets (200 and up) and cows out of the record. With BestItem at 5,
        // making a 4 changes nothing and making a 6 stores 6.
        if (type <= 12 && type >= BestItem)
        {
            BestItem = type;
            new BestScore(BestProduceKey).Store(type);
        }
    }

    public int GetBestScore()
    {
        var best = new BestScore(BestScoreKey);
        // Raised before the read, so the running score counts towards the value returned.
        best.Raise(Score);
        return best.Value;
    }

    public void AddStep() => Prefs.SetString(StepKey, $"{++GameStep}");

    public void AddItemUse() => Prefs.SetString(ItemUsedKey, $"{++ItemsUsed}");

    /// <summary>Forgets the game at its end; coins, tools and records stay.</summary>
    public void ClearGame()
    {
        foreach (var code in Counted)
            Prefs.SetString(CountKey(code), "0");
        Prefs.SetString(StepKey, "0");
        Prefs.SetString(ItemUsedKey, "0");
        Prefs.SetInt(ScoreKey, 0);
        Prefs.SetString(MapKey, "");
        foreach (var key in new[] { ProduceKey, PreviewKey, Ready1Key, Ready2Key })
            Prefs.SetInt(key, 0);
    }

    /// <summary>
    /// The counts are longs kept as text; a missing or unreadable one reads as 0.
    /// </summary>
    private static long Long(string key) => long.TryParse(Prefs.GetString(key, "0"), out var value) ? value : 0;
}
