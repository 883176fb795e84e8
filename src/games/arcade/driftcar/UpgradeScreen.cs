/*
 * Shows the two upgrades with their prices and present values, and passes taps on to
 * UpgradeManager. Both buttons are redrawn when the screen comes up, and the tapped one again
 * after its purchase attempt, whether or not it succeeded. The screen also keeps the lower limit
 * of the burn, both when drawing and before buying.
 */
using System.Globalization;
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The upgrade screen, up with the menu before a run: a bigger tank and a lower burn.</summary>
public sealed class UpgradeScreen(
    UpgradeButton tankCapacityButton,
    UpgradeButton tankLoseMultiplierButton,
    DriftEvents events,
    UpgradeManager upgrades
) : PreRunScreen(events)
{
    /// <summary>The burn never goes below this share.</summary>
    public const float LowestMultiplier = 0.2f;

    private const int Percent = 100;

    public UpgradeButton TankCapacityButton { get; } = tankCapacityButton;
    public UpgradeButton TankLoseMultiplierButton { get; } = tankLoseMultiplierButton;

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        UpdateTankCapacityButtonInfo();
        UpdateTankLoseMultiplierButtonInfo();
    }

    public void UpdateTankCapacityButtonInfo()
    {
        TankCapacityButton.UpdatePrice(upgrades.GetAdditionalTankCapacityPrice());
        // The stored number is an addition to a base of 100, so 0 shows as 100% and 3 as 103%.
        TankCapacityButton.UpdateValue($"{UpgradeManager.GetAdditionalTankCapacity() + Percent}%");
    }

    public void UpdateTankLoseMultiplierButtonInfo()
    {
        var multiplier = UpgradeManager.GetTankLoseMultiplier();
        if (multiplier <= LowestMultiplier)
        {
            // A step can land under the limit: at 0.95 a step, the 32nd purchase takes about 0.204
            // to 0.194, which is written back as 0.2. The text is fixed, so it must change
            // together with LowestMultiplier.
            Prefs.SetFloat(UpgradeManager.TankLoseMultiplierKey, LowestMultiplier);
            TankLoseMultiplierButton.UpdateValue("20%");
            return;
        }
        TankLoseMultiplierButton.UpdatePrice(upgrades.GetTankLoseMultiplierPrice());
        // In single precision, as stored: 0.95 shows as 95, not 94.
        var shown = (int)(multiplier * (float)Percent);
        TankLoseMultiplierButton.UpdateValue(shown.ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void OnUpgradeTankCapacity()
    {
        upgrades.UpgradeTankCapacity();
        UpdateTankCapacityButtonInfo();
    }

    public void OnUpgradeTankLoseMultiplier()
    {
        // At the limit a tap spends nothing and only redraws the button.
        if (UpgradeManager.GetTankLoseMultiplier() > LowestMultiplier)
            upgrades.UpgradeTankLoseMultiplier();
        UpdateTankLoseMultiplierButtonInfo();
    }
}
