/*
 * Presents the tank and burn upgrades before a run, shown on SceneLoaded and hidden on
 * GameStarted. Prices and values come from the static upgrade manager, and purchases go back to
 * it. Each tap handler redraws its own button afterwards, so the text follows the stored value
 * even when nothing was bought. The limit on the burn is kept here.
 */
using System.Globalization;
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The upgrade screen, up with the menu before a run: a bigger tank and a lower burn.</summary>
public sealed class ZazoZuzidUpgrade(
    ZazoZuzidUpgradeButton tankCapacityButton,
    ZazoZuzidUpgradeButton tankLoseMultiplierButton
) : ZazoZuzidCanvasElement
{
    /// <summary>The burn never goes below this share.</summary>
    public const float LowestMultiplier = 0.2f;

    private const int Percent = 100;

    public ZazoZuzidUpgradeButton tankCapacityButton { get; } = tankCapacityButton;
    public ZazoZuzidUpgradeButton tankLoseMultiplierButton { get; } = tankLoseMultiplierButton;

    public override void Subscribe()
    {
        ZazoZuzidEvents.SceneLoaded.Subscribe(OnSceneLoaded);
        ZazoZuzidEvents.GameStarted.Subscribe(OnGameStarted);
    }

    public override void Unsubscribe()
    {
        ZazoZuzidEvents.SceneLoaded.Unsubscribe(OnSceneLoaded);
        ZazoZuzidEvents.GameStarted.Unsubscribe(OnGameStarted);
    }

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        UpdateTankCapacityButtonInfo();
        UpdateTankLoseMultiplierButtonInfo();
    }

    public void OnSceneLoaded() => Show();

    public void OnGameStarted() => Hide();

    public void UpdateTankCapacityButtonInfo()
    {
        tankCapacityButton.UpdatePrice(ZazoZuzidUpgradeManager.GetAdditionalTankCapacityPrice());
        // The stored capacity is added to 100 for display, so an addition of 5 reads 105%.
        tankCapacityButton.UpdateValue($"{ZazoZuzidUpgradeManager.GetAdditionalTankCapacity() + Percent}%");
    }

    public void UpdateTankLoseMultiplierButtonInfo()
    {
        var multiplier = ZazoZuzidUpgradeManager.GetTankLoseMultiplier();
        // Includes equality, so a share already at the limit also takes this path and is not
        // offered at a new price.
        if (multiplier <= LowestMultiplier)
        {
            // Raises a share that fell below the limit back to it in the store, so other readers
            // of the key get 0.2 as well. This happens when the button is drawn, which is why the
            // redraw after a purchase matters.
            Prefs.SetFloat(ZazoZuzidUpgradeManager.TankLoseMultiplierKey, LowestMultiplier);
            tankLoseMultiplierButton.UpdateValue("20%");
            return;
        }
        // Only reached above the limit; at the limit the price text keeps whatever it last showed.
        tankLoseMultiplierButton.UpdatePrice(ZazoZuzidUpgradeManager.GetTankLoseMultiplierPrice());
        // In single precision, as stored: 0.95 shows as 95, not 94.
        var shown = (int)(multiplier * (float)Percent);
        // The cast drops the fraction: a share of 0.9025 gives 90.25 and shows as 90%.
        tankLoseMultiplierButton.UpdateValue(shown.ToString(CultureInfo.InvariantCulture) + "%");
    }

    public void OnUpgradeTankCapacity()
    {
        ZazoZuzidUpgradeManager.UpgradeTankCapacity();
        UpdateTankCapacityButtonInfo();
    }

    public void OnUpgradeTankLoseMultiplier()
    {
        // Checked before buying, so no coins are spent on a share that can't go lower.
        if (ZazoZuzidUpgradeManager.GetTankLoseMultiplier() > LowestMultiplier)
            ZazoZuzidUpgradeManager.UpgradeTankLoseMultiplier();
        UpdateTankLoseMultiplierButtonInfo();
    }
}
