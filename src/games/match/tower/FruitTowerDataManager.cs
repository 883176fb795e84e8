/*
 * Holds the gem balance in Prefs, where AddGem is the one place that changes it, refreshes the
 * text and raises the matching event.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The stored gem balance: earned with each won level, spent in the shop.</summary>
public sealed class FruitTowerDataManager(FruitTowerManagers managers) : Component
{
    public const string GemKey = "FruitTowerGem";

    public event Action? OnEarnedGem;
    public event Action? OnSpentGem;

    public static int Gem
    {
        get => Prefs.GetInt(GemKey, 0);
        private set => Prefs.SetInt(GemKey, value);
    }

    /// <summary>
    /// Adding 0 shows the stored balance and raises neither event.
    /// </summary>
    protected override void OnStart() => AddGem(0);

    public void AddGem(int amount)
    {
        Gem += amount;
        managers.Screens.UpdateGemText(Gem);
        if (amount > 0)
            OnEarnedGem?.Invoke();
        else if (amount < 0)
            OnSpentGem?.Invoke();
    }

    /// <summary>
    /// A price equal to the balance passes: 50 gems at price 50 leave 0. A refusal changes nothing.
    /// </summary>
    public bool CheckAndSpendMoney(int price, MoneyType moneyType)
    {
        if (!MoneyIsEnough(price, moneyType))
            return false;
        AddGem(-price);
        return true;
    }

    public static bool MoneyIsEnough(int price, MoneyType moneyType) => moneyType == MoneyType.Gem && Gem >= price;
}
