using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>One upgrade's button: its present value, and its price beside a coin.</summary>
public sealed class UpgradeButton(DriftText upgradeValueText, DriftComponent priceTextHolder, DriftText priceText)
    : DriftComponent
{
    public DriftText UpgradeValueText { get; } = upgradeValueText;
    public DriftComponent PriceTextHolder { get; } = priceTextHolder;
    public DriftText PriceText { get; } = priceText;

    /// <summary>Shows the price and keeps coin and number centred together.</summary>
    public void UpdatePrice(int price)
    {
        PriceText.SetText(price);
        var label = PriceText.GetTextComponent();
        PriceTextHolder.SetPositionX(-(PriceText.GetLocalPositionX() + label.PreferredWidth) / 2);
    }

    public void UpdateValue(string value) => UpgradeValueText.SetText(value);
}
