/*
 * Keeps the amount of each currency in a dictionary, which LoadSaveData fills with starting values
 * and then with saved ones. Spending and giving both go through ChangeCurrency, which changes the
 * amount, updates the label if wanted and then raises OnCurrencyChanged. Until the dictionary is
 * filled every id counts as unknown: GetAmount logs an error and gives 0, and changes have no
 * effect.
 */
using System.Text.Json.Nodes;

namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The player's coins and stars.</summary>
public sealed class PackCurrencyManager(PackManagers managers, params IReadOnlyList<CurrencyInfo> currencyInfos)
    : PackSaveableManager(managers)
{
    private readonly Dictionary<string, int> _currencyAmounts = [];

    /// <summary>
    /// Raised after the amount and label have changed, with the currency's id. Loading and
    /// SetStartingValues do not raise it.
    /// </summary>
    public event Action<string>? OnCurrencyChanged;

    public override string SaveId => "currency_manager";

    public int GetAmount(string currencyId) => CheckCurrencyExists(currencyId) ? _currencyAmounts[currencyId] : 0;

    public bool TrySpend(string currencyId, int amount)
    {
        if (!CheckCurrencyExists(currencyId))
            return false;
        // The exact amount is enough: with 5 coins, spending 5 leaves 0, while spending 6 fails
        // and leaves 5.
        if (_currencyAmounts[currencyId] >= amount)
        {
            ChangeCurrency(currencyId, -amount, forceUpdateCurrencyText: true);
            return true;
        }
        // Cannot be null here, because the ids in the dictionary all come from currencyInfos.
        var settings = GetCurrencyInfo(currencyId)!.Settings;
        // The popup receives the settings as its data. Showing it does not change the result, so
        // the caller still gets false.
        if (settings.ShowNotEnoughCurrencyPopup && Managers.HasPopups)
            Managers.Popups.Show(settings.NotEnoughCurrencyPopupId, [settings]);
        return false;
    }

    /// <summary>
    /// Unlike the text overload, this one respects AutoUpdateCurrencyText and may leave the label
    /// as it was.
    /// </summary>
    public void Give(string currencyId, int amount) =>
        ChangeCurrency(currencyId, amount, forceUpdateCurrencyText: false);

    /// <summary>From a text such as "coins;5".</summary>
    public void Give(string data)
    {
        const string origin = "[CurrencyManager] Give(string data) : ";
        // "coins;5" gives the id "coins" and the amount 5, while "coins" and "coins;5;1" do not
        // split into two parts and are refused. Trim works on the ends of the whole text, so a
        // space before the semicolon stays in the id.
        if (data.Trim().Split(';') is not [var currencyId, var number])
            Log.Error($"{origin}Data format incorrect: \"{data}\", should be \"id;amount\"");
        else if (!int.TryParse(number, out var amount))
            Log.Error($"{origin}Amount must be an integer, given data: \"{data}\"");
        else
            ChangeCurrency(currencyId, amount, forceUpdateCurrencyText: true);
    }

    /// <summary>Shows an amount other than the stored one; below 0, the stored one.</summary>
    public void UpdateCurrencyText(string currencyId, int specificAmount = -1)
    {
        // Touches the label alone, never the stored amount; a currency without a label is skipped.
        if (GetCurrencyInfo(currencyId)?.Settings.CurrencyText is { } label)
            label.Text = $"{(specificAmount < 0 ? GetAmount(currencyId) : specificAmount)}";
    }

    public CurrencyInfo? GetCurrencyInfo(string currencyId) =>
        currencyInfos.FirstOrDefault(info => info.Id == currencyId);

    public bool CheckCurrencyExists(string currencyId)
    {
        var exists = _currencyAmounts.ContainsKey(currencyId);
        if (!exists)
            Log.Error($"[CurrencyManager] CheckCurrencyExists : The given currencyId \"{currencyId}\" does not exist");
        return exists;
    }

    public void SetStartingValues()
    {
        foreach (var info in currencyInfos)
            _currencyAmounts[info.Id] = info.StartingAmount;
    }

    public override Dictionary<string, object> Save() => new() { ["amounts"] = _currencyAmounts };

    protected override void LoadSaveData(bool exists, JsonNode? saveData)
    {
        // Comes first, so a currency that the save data lacks keeps its starting amount.
        SetStartingValues();
        foreach (var info in currencyInfos)
        {
            if (saveData?["amounts"]?[info.Id] is { } amount)
                _currencyAmounts[info.Id] = amount.AsInt;
            UpdateCurrencyText(info.Id);
        }
    }

    private void ChangeCurrency(string currencyId, int delta, bool forceUpdateCurrencyText)
    {
        if (!CheckCurrencyExists(currencyId))
            return;
        // The delta is negative for spending, and TrySpend has compared it with the amount
        // beforehand.
        _currencyAmounts[currencyId] += delta;
        if (forceUpdateCurrencyText || GetCurrencyInfo(currencyId)!.Settings.AutoUpdateCurrencyText)
            UpdateCurrencyText(currencyId);
        OnCurrencyChanged?.Invoke(currencyId);
    }
}
