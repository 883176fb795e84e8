/*
 * Holds the coin balance in a runtime-wide state object, so the static methods work without a
 * reference to the component. Changes pass through IncreaseCoins, which updates the balance,
 * stores it and then raises CoinCountChanged.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The stored coin balance, which every coin picked up adds to.</summary>
public sealed class ZazoZuzidCoinManager : Component
{
    public const int StartCoinsCount = 100;
    public const string CoinsCountKey = "CoinsCount";

    private static Balance State => Runtime.Current.Get<Balance>();

    public static int coinsCount => State.Coins;

    public static void IncreaseCoins(int coins)
    {
        State.Coins += coins;
        Prefs.SetInt(CoinsCountKey, State.Coins);
        ZazoZuzidEvents.CoinCountChanged.Call();
    }

    /// <summary>
    /// Shares the storing and the event with IncreaseCoins. It doesn't check the balance, so
    /// callers ask IsCoinsEnough first.
    /// </summary>
    public static void ReduceCoins(int coins) => IncreaseCoins(-coins);

    public static bool IsCoinsEnough(int coins) => State.Coins >= coins;

    public static int GetCoinsCount() => State.Coins;

    protected override void OnCreate()
    {
        ZazoZuzidEvents.CoinPickedUp.Subscribe(OnCoinPickedUp);
        // Set directly, so loading raises no CoinCountChanged.
        State.Coins = Prefs.GetInt(CoinsCountKey, StartCoinsCount);
    }

    protected override void OnDestroy() => ZazoZuzidEvents.CoinPickedUp.Unsubscribe(OnCoinPickedUp);

    private void OnCoinPickedUp() => IncreaseCoins(1);

    private sealed class Balance
    {
        public int Coins = StartCoinsCount;
    }
}
