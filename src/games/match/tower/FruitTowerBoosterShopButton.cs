/*
 * Sells booster charges for gems: each frame it recolours its face by the stored balance, and a
 * press runs Buy, which pays first and only then adds the charges.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>A shop button: so many charges of a booster for so many gems, lit when the balance suffices.</summary>
public sealed class FruitTowerBoosterShopButton(
    int boosterID,
    int price,
    int amount,
    RoundedBox face,
    Button button,
    FruitTowerManagers managers
) : Component
{
    public int BoosterID { get; } = boosterID;
    public int Price { get; } = price;
    public int Amount { get; } = amount;
    public Button Button { get; } = button;
    public static Color ButtonBuy => Theme.Orange;
    public static Color ButtonNBuy => Color.Hex(0xB8C0D0);

    protected override void OnStart() => Button.SetAction(Buy);

    /// <summary>
    /// Only the colour follows the balance; the button still takes presses, so Buy makes its own
    /// check and shows the message when gems run short.
    /// </summary>
    protected override void OnUpdate() =>
        face.Color = FruitTowerDataManager.MoneyIsEnough(Price, MoneyType.Gem) ? ButtonBuy : ButtonNBuy;

    public void Buy()
    {
        if (managers.Data.CheckAndSpendMoney(Price, MoneyType.Gem) != true)
        {
            managers.Screens.ShowMessageBox("钱不够!");
            return;
        }
        managers.Boosters.AddCountToBooster(BoosterID, Amount);
        managers.Audio.PlayPurchaseSound();
    }
}
