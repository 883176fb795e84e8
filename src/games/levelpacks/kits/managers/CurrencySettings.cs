namespace Lumora.Games.LevelPacks.Kits;

/// <summary>How a currency is shown, and what happens when there is too little of it.</summary>
public sealed record CurrencySettings
{
    public bool ShowNotEnoughCurrencyPopup { get; init; }
    public string NotEnoughCurrencyPopupId { get; init; } = "";
    public string PopupTitleText { get; init; } = "";
    public string PopupMessageText { get; init; } = "";
    public string RewardCurrencyId { get; init; } = "";
    public int RewardAmount { get; init; }
    public string RewardGrantedPopupId { get; init; } = "";
    public string RewardGrantedPopupTitle { get; init; } = "";
    public string RewardGrantedPopupMessage { get; init; } = "";

    /// <summary>A label that the manager itself keeps up to date.</summary>
    public Label? CurrencyText { get; init; }

    /// <summary>Off, a gift leaves <see cref="CurrencyText"/> to the animation that counts it up.</summary>
    public bool AutoUpdateCurrencyText { get; init; } = true;
}
