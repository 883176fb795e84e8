namespace Lumora.Games.Runners.Kits;

/// <summary>The coin balance, stored at once on every change. Its node holds the idle world coins.</summary>
public sealed class ShopCoinManager(ShopSettings settings) : Component
{
    public int Coins { get; set; }

    public event Action<int>? CoinsUpdated;

    public void Reset() => Coins = Prefs.GetInt(settings.CoinKey, settings.InitialCoins);

    public void AddCoins(int amount)
    {
        Coins += amount;
        Prefs.SetInt(settings.CoinKey, Coins);
        CoinsUpdated?.Invoke(Coins);
    }

    /// <summary>Has no lower bound: a purchase checks the balance first.</summary>
    public void RemoveCoins(int amount) => AddCoins(-amount);

    protected override void OnCreate() => Reset();
}
