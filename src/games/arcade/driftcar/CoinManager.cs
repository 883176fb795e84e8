using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The stored coin balance, which every coin picked up adds to.</summary>
public sealed class CoinManager : Component
{
    public const int StartCoinsCount = 100;
    public const string CoinsCountKey = "CoinsCount";

    private static Balance State => Runtime.Current.Get<Balance>();

    public static int CoinsCount => State.Coins;

    public static void IncreaseCoins(int coins)
    {
        State.Coins += coins;
        Prefs.SetInt(CoinsCountKey, State.Coins);
        DriftEvents.CoinCountChanged.Call();
    }

    public static void ReduceCoins(int coins) => IncreaseCoins(-coins);

    public static bool IsCoinsEnough(int coins) => State.Coins >= coins;

    public static int GetCoinsCount() => State.Coins;

    protected override void OnCreate()
    {
        DriftEvents.CoinPickedUp.Subscribe(OnCoinPickedUp);
        State.Coins = Prefs.GetInt(CoinsCountKey, StartCoinsCount);
    }

    protected override void OnDestroy() => DriftEvents.CoinPickedUp.Unsubscribe(OnCoinPickedUp);

    private void OnCoinPickedUp() => IncreaseCoins(1);

    private sealed class Balance
    {
        public int Coins = StartCoinsCount;
    }
}
