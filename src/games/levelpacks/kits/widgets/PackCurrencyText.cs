namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Keeps the label on its node showing an amount.</summary>
/// <param name="zeroString">Shown in place of 0.</param>
public sealed class PackCurrencyText(PackManagers managers, string currencyId, string? zeroString = null) : Component
{
    protected override void OnStart()
    {
        Show(currencyId);
        managers.Currency.OnCurrencyChanged += Show;
    }

    private void Show(string changedId)
    {
        if (changedId != currencyId)
            return;
        var amount = managers.Currency.GetAmount(currencyId);
        Node.Require<Label>().Text = amount == 0 && zeroString is not null ? zeroString : $"{amount}";
    }
}
