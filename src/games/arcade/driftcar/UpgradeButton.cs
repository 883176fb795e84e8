using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>One upgrade's button: its present value, and its price beside a coin.</summary>
public sealed class UpgradeButton(DriftText upgradeValueText, DriftComponent priceTextHolder, DriftText priceText)
    : DriftComponent
{
    public DriftText upgradeValueText { get; } = upgradeValueText;
    public DriftComponent priceTextHolder { get; } = priceTextHolder;
    public DriftText priceText { get; } = priceText;

    /// <summary>Shows the price and keeps coin and number centred together.</summary>
    public void UpdatePrice(int price)
    {
        priceText.SetText(price);
        var label = priceText.GetTextComponent();
        priceTextHolder.SetPositionX(-(priceText.GetLocalPositionX() + label.PreferredWidth) / 2);
    }

    public void UpdateValue(string value) => upgradeValueText.SetText(value);
}
