/*
 * Sells two permanent upgrades for coins and keeps their totals in Prefs. A purchase goes through
 * Upgrade, which checks the balance, runs the callback that stores the new value, takes the coins
 * and raises an event for the outcome. The getters read Prefs afresh, so there is no cached copy
 * to refresh.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Sells the lasting upgrades: a bigger tank and a lower burn, kept in the settings store.</summary>
public sealed class UpgradeManager(UpgradeSettings upgradeSettings, CoinBalance coins, DriftEvents events) : Component
{
    public const string AdditionalTankCapacityKey = "UpgradeCapacity";
    public const string TankLoseMultiplierKey = "UpgradeLose";

    public UpgradeSettings UpgradeSettings { get; } = upgradeSettings;

    public static int GetAdditionalTankCapacity() => Prefs.GetInt(AdditionalTankCapacityKey);

    /// <summary>
    /// A missing key reads as 1, the neutral factor, so the first purchase has something to
    /// multiply.
    /// </summary>
    public static float GetTankLoseMultiplier() => Prefs.GetFloat(TankLoseMultiplierKey, 1);

    public int GetAdditionalTankCapacityPrice() => UpgradeSettings.IncreaseTankCapacityPrice;

    public int GetTankLoseMultiplierPrice() => UpgradeSettings.DecreaseTankLosePrice;

    public void Upgrade(int price, Action successfulAction)
    {
        if (!coins.IsCoinsEnough(price))
        {
            events.UpgradeFailed.Call();
            return;
        }
        // The value is stored and the coins taken before UpgradeSucceed, so its listeners read the
        // state after the purchase.
        successfulAction();
        coins.ReduceCoins(price);
        events.UpgradeSucceed.Call();
    }

    public void UpgradeTankCapacity() =>
        Upgrade(
            GetAdditionalTankCapacityPrice(),
            () =>
                Prefs.SetInt(
                    AdditionalTankCapacityKey,
                    GetAdditionalTankCapacity() + UpgradeSettings.IncreaseTankCapacityValue
                )
        );

    /// <summary>
    /// Steps compound: with the default 0.95 the share goes 1, 0.95, 0.9025. The lower limit is
    /// kept by UpgradeScreen, not here.
    /// </summary>
    public void UpgradeTankLoseMultiplier() =>
        Upgrade(
            GetTankLoseMultiplierPrice(),
            () =>
                Prefs.SetFloat(
                    TankLoseMultiplierKey,
                    GetTankLoseMultiplier() * UpgradeSettings.DecreaseTankLoseMultiplier
                )
        );
}
