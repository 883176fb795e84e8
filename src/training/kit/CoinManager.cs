namespace Lumora.Training;

/// <summary>
/// A game's purse: the coins a player owns, stored at once under the game's key, and the coins picked up in this run.
/// Every game that keeps coins keeps them through one of these.
/// </summary>
/// <param name="initialCoins">What the purse holds before the game has stored anything.</param>
public sealed class CoinManager(string totalKey, int initialCoins = 0)
{
    public string TotalKey => totalKey;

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

    public bool CanAfford(int price) => TotalCoins >= price;

    public void AddCollectedCoins(int amount) => CollectedCoins += amount;

    public void SetCollectedCoins(int amount) => CollectedCoins = amount;

    public void ResetCollectedCoins() => CollectedCoins = 0;
}
