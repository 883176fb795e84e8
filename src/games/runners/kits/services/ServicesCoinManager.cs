namespace Lumora.Games.Runners.Kits;

/// <summary>The coin balance, written to the store on every change.</summary>
public sealed class ServicesCoinManager(ServicesSettings settings) : Component
{
    public int Coins { get; set; }

    public event Action<int> CoinsUpdated = delegate { };

    protected override void OnStart() => Reset();

    public void Reset() => Coins = Prefs.GetInt(settings.CoinKey, settings.InitialCoins);

    public void AddCoins(int amount)
    {
        Coins += amount;
        Prefs.SetInt(settings.CoinKey, Coins);
        CoinsUpdated(Coins);
    }

    /// <summary>The callers make sure that the balance covers the amount.</summary>
    public void RemoveCoins(int amount) => AddCoins(-amount);
}
