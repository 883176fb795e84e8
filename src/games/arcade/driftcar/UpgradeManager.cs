using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Sells the lasting upgrades: a bigger tank and a lower burn, kept in the settings store.</summary>
public sealed class UpgradeManager(UpgradeSettings upgradeSettings) : Component
{
    public const string AdditionalTankCapacityKey = "UpgradeCapacity";
    public const string TankLoseMultiplierKey = "UpgradeLose";

    public UpgradeSettings UpgradeSettings { get; } = upgradeSettings;

    public static UpgradeSettings Settings => Runtime.Current.Get<Held>().Settings;

    public static int GetAdditionalTankCapacity() => Prefs.GetInt(AdditionalTankCapacityKey);

    public static float GetTankLoseMultiplier() => Prefs.GetFloat(TankLoseMultiplierKey, 1);

    public static int GetAdditionalTankCapacityPrice() => Settings.IncreaseTankCapacityPrice;

    public static int GetTankLoseMultiplierPrice() => Settings.DecreaseTankLosePrice;

    public static void Upgrade(int price, Action successfulAction)
    {
        if (!CoinManager.IsCoinsEnough(price))
        {
            DriftEvents.UpgradeFailed.Call();
            return;
        }
        successfulAction();
        CoinManager.ReduceCoins(price);
        DriftEvents.UpgradeSucceed.Call();
    }

    public static void UpgradeTankCapacity() =>
        Upgrade(
            GetAdditionalTankCapacityPrice(),
            () =>
                Prefs.SetInt(
                    AdditionalTankCapacityKey,
                    GetAdditionalTankCapacity() + Settings.IncreaseTankCapacityValue
                )
        );

    public static void UpgradeTankLoseMultiplier() =>
        Upgrade(
            GetTankLoseMultiplierPrice(),
            () => Prefs.SetFloat(TankLoseMultiplierKey, GetTankLoseMultiplier() * Settings.DecreaseTankLoseMultiplier)
        );

    protected override void OnCreate() => Runtime.Current.Get<Held>().Settings = UpgradeSettings;

    private sealed class Held
    {
        public UpgradeSettings Settings = new();
    }
}
