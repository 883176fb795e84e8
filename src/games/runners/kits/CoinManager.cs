namespace Lumora.Games.Runners.Kits;

/// <summary>The coins a player owns, stored at once under the game's key, and the coins picked up in this run.</summary>
public sealed class CoinManager(string totalKey, int initialCoins)
{
    public int CollectedCoins { get; private set; }

    public int TotalCoins
    {
        get => Prefs.GetInt(totalKey, initialCoins);
        set => Prefs.SetInt(totalKey, value);
    }

    public void AddTotalCoins(int amount) => TotalCoins += amount;

    /// <summary>Has no lower bound: a shop checks the price first.</summary>
    public void RemoveTotalCoins(int amount) => TotalCoins -= amount;

    public void SetTotalCoins(int amount) => TotalCoins = amount;

    public void AddCollectedCoins(int amount) => CollectedCoins += amount;

    public void SetCollectedCoins(int amount) => CollectedCoins = amount;

    public void ResetCollectedCoins() => CollectedCoins = 0;
}
