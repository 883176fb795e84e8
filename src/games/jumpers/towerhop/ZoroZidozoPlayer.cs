/*
 * Holds three saved numbers in memory and writes each one through to the store from its setter.
 * The constructor calls LoadData, so an instance has its values as soon as it exists.
 */
using static Lumora.Games.Jumpers.TowerHop.ZoroZidozoTarnlow;

namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The saved coins, best level score and level reached; each change is stored at once.</summary>
public sealed class ZoroZidozoPlayer
{
    public const string CoinsKey = "ZoroZidozo_COINS";
    public const string ScoreKey = "ZoroZidozo_SCORE";
    public const string LevelKey = "ZoroZidozo_CURRENT_LEVEL";

    public ZoroZidozoPlayer() => LoadData();

    public static ZoroZidozoPlayer Instance => Runtime.Current.Get<ZoroZidozoPlayer>();

    public int Coins
    {
        get;
        set
        {
            field = value;
            ZoroZidozoSavrin.SetInt(CoinsKey, value);
        }
    }

    public int HighScore
    {
        get;
        set
        {
            field = value;
            ZoroZidozoSavrin.SetInt(ScoreKey, value);
        }
    }

    public int CurrentLevel
    {
        get;
        set
        {
            field = value;
            ZoroZidozoSavrin.SetInt(LevelKey, value);
        }
    }

    /// <summary>
    /// Loads through the setters, so each value is written straight back; a key not yet stored is
    /// created with 0.
    /// </summary>
    public void LoadData()
    {
        Coins = ZoroZidozoSavrin.GetInt(CoinsKey, 0);
        HighScore = ZoroZidozoSavrin.GetInt(ScoreKey, 0);
        CurrentLevel = ZoroZidozoSavrin.GetInt(LevelKey, 0);
    }

    /// <summary>
    /// The += runs the Coins setter, so the new total is saved too.
    /// </summary>
    public void AddCoins(int count) => Coins += count;
}
