namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Says that a currency is short, and offers the reward of its settings if they have one.</summary>
public sealed class PackNotEnoughCurrencyPopup : NoticePopup
{
    private readonly PackManagers _managers;
    private readonly PushButton _rewardButton;
    private CurrencySettings _currencySettings = new();

    public PackNotEnoughCurrencyPopup(PackManagers managers)
        : base("", Mascot.Thinking, "") =>
        (_managers, _rewardButton) = (managers, Ui.Button("领取", Claim, Icons.Gift, Theme.Orange).Under(Buttons));

    public void OnRewardGranted()
    {
        _managers.Currency.Give(_currencySettings.RewardCurrencyId, _currencySettings.RewardAmount);
        _managers.Popups.Show(
            _currencySettings.RewardGrantedPopupId,
            [_currencySettings.RewardGrantedPopupTitle, _currencySettings.RewardGrantedPopupMessage]
        );
    }

    protected override void OnShowing(object[] inData)
    {
        if (inData is not [CurrencySettings settings, ..])
            return;
        _currencySettings = settings;
        (TitleText.Text, MessageText.Text) = (settings.PopupTitleText, settings.PopupMessageText);
        _rewardButton.Node.Active = settings.RewardAmount > 0;
    }

    private void Claim()
    {
        // The button can still be hit while the popup fades.
        if (CurrentState == State.Hiding)
            return;
        Hide(cancelled: false);
        OnRewardGranted();
    }
}
