using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Sells the lasting upgrades: a bigger tank and a lower burn, kept in the settings store.</summary>
public sealed class UpgradeManager(UpgradeSettings upgradeSettings) : Component
{
    public const string AdditionalTankCapacityKey = "UpgradeCapacity";
    public const string TankLoseMultiplierKey = "UpgradeLose";

    public UpgradeSettings upgradeSettings { get; } = upgradeSettings;

    public static UpgradeSettings settings => Runtime.Current.Get<Held>().Settings;

    public static int GetAdditionalTankCapacity() => Prefs.GetInt(AdditionalTankCapacityKey);

    public static float GetTankLoseMultiplier() => Prefs.GetFloat(TankLoseMultiplierKey, 1);

    public static int GetAdditionalTankCapacityPrice() => settings.increaseTankCapacityPrice;

    public static int GetTankLoseMultiplierPrice() => settings.decreaseTankLosePrice;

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
                    GetAdditionalTankCapacity() + settings.increaseTankCapacityValue
                )
        );

    public static void UpgradeTankLoseMultiplier() =>
        Upgrade(
            GetTankLoseMultiplierPrice(),
            () => Prefs.SetFloat(TankLoseMultiplierKey, GetTankLoseMultiplier() * settings.decreaseTankLoseMultiplier)
        );

    protected override void OnCreate() => Runtime.Current.Get<Held>().Settings = upgradeSettings;

    private sealed class Held
    {
        public UpgradeSettings Settings = new();
    }
}
