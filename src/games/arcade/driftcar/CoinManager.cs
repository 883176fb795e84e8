/*
 * Holds the balance in _coins and writes it to Prefs at each change before calling
 * CoinCountChanged, so that listeners find both up to date.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The stored coin balance, which every coin picked up adds to.</summary>
public sealed class CoinManager(DriftEvents events) : Component
{
    public const int StartCoinsCount = 100;
    public const string CoinsCountKey = "CoinsCount";

    private int _coins = StartCoinsCount;

    public int CoinsCount => _coins;

    public void IncreaseCoins(int coins)
    {
        _coins += coins;
        Prefs.SetInt(CoinsCountKey, _coins);
        events.CoinCountChanged.Call();
    }

    /// <summary>
    /// Spending 40 of 100 adds -40 and stores 60; IsCoinsEnough is the check to make beforehand,
    /// and it accepts an exact match.
    /// </summary>
    public void ReduceCoins(int coins) => IncreaseCoins(-coins);

    public bool IsCoinsEnough(int coins) => _coins >= coins;

    public int GetCoinsCount() => _coins;

    protected override void OnCreate()
    {
        events.CoinPickedUp.Subscribe(OnCoinPickedUp);
        // With nothing stored yet, the balance starts at 100.
        _coins = Prefs.GetInt(CoinsCountKey, StartCoinsCount);
    }

    protected override void OnDestroy() => events.CoinPickedUp.Unsubscribe(OnCoinPickedUp);

    private void OnCoinPickedUp() => IncreaseCoins(1);
}
