/*
 * Passes balance reads and changes to _purse and calls CoinCountChanged after each change, so that
 * listeners read the new sum; from creation to destruction it adds 1 for each CoinPickedUp.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The game's purse, which every coin picked up adds to, telling the screens of each change.</summary>
public sealed class CoinBalance(DriftEvents events) : Component
{
    public const int StartCoinsCount = 100;
    public const string CoinsCountKey = "CoinsCount";

    private readonly CoinManager _purse = new(CoinsCountKey, StartCoinsCount);

    public int CoinsCount => _purse.TotalCoins;

    public void IncreaseCoins(int coins)
    {
        _purse.AddTotalCoins(coins);
        events.CoinCountChanged.Call();
    }

    /// <summary>
    /// Spending 40 passes on -40 and so raises the event too; callers ask IsCoinsEnough first.
    /// </summary>
    public void ReduceCoins(int coins) => IncreaseCoins(-coins);

    public bool IsCoinsEnough(int coins) => _purse.CanAfford(coins);

    public int GetCoinsCount() => CoinsCount;

    protected override void OnCreate() => events.CoinPickedUp.Subscribe(OnCoinPickedUp);

    protected override void OnDestroy() => events.CoinPickedUp.Unsubscribe(OnCoinPickedUp);

    private void OnCoinPickedUp() => IncreaseCoins(1);
}
