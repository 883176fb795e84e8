/*
 * Keeps coins, best score and level in memory and in Settings, which the static using brings in
 * from TowerHopStorage. The constructor loads all three, so the instance is ready once it exists;
 * after that, setting a property is what saves it.
 */
using static Lumora.Games.Jumpers.TowerHop.TowerHopStorage;

namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The saved coins, best level score and level reached; each change is stored at once.</summary>
public sealed class TowerHopProgress : AppSingleton<TowerHopProgress>
{
    public const string CoinsKey = "ZoroZidozo_COINS";
    public const string ScoreKey = "ZoroZidozo_SCORE";
    public const string LevelKey = "ZoroZidozo_CURRENT_LEVEL";

    public TowerHopProgress() => LoadData();

    public int Coins
    {
        get;
        set
        {
            field = value;
            Settings.SetInt(CoinsKey, value);
        }
    }

    public int HighScore
    {
        get;
        set
        {
            field = value;
            Settings.SetInt(ScoreKey, value);
        }
    }

    public int CurrentLevel
    {
        get;
        set
        {
            field = value;
            Settings.SetInt(LevelKey, value);
        }
    }

    public void LoadData()
    {
        // Goes through the setter, so a value is written back as it is read, and a missing key
        // becomes a stored 0.
        Coins = Settings.GetInt(CoinsKey, 0);
        HighScore = Settings.GetInt(ScoreKey, 0);
        CurrentLevel = Settings.GetInt(LevelKey, 0);
    }

    public void AddCoins(int count) => Coins += count;
}
