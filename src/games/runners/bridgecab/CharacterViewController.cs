using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The taxi shop: the purse, and select or unlock for the taxi in the middle of the row.</summary>
internal sealed class CharacterViewController(
    BridgeCabServicesManager services,
    RunnerViewManager<ViewType> views,
    FadeGroup canvasGroup,
    Button selectButton,
    Button unlockButton,
    Node unlockView,
    Label charPriceText,
    Label totalCoinsText
) : RunnerView
{
    public const float FadeSeconds = 0.75f;
    public const float UnlockDelay = 0.15f;

    private readonly CharacterOffer _offer = new(
        services.CharacterContainer,
        services.CoinManager,
        new(selectButton.Node, unlockView, charPriceText, unlockButton)
    )
    {
        Counter = services.CoinCounter,
        PayDelay = UnlockDelay,
    };

    public override void OnShow() => ViewTransitions.FadeIn(this, canvasGroup, FadeSeconds);

    protected override void HideLayout() => canvasGroup.Alpha = 0;

    protected override void OnUpdate() => totalCoinsText.Text = $"{services.CoinCounter.Shown}";

    public void UpdateCharacterInfo(CharacterFigure figure) => _offer.Show(figure);

    /// <summary>The coins are taken in full at once; the figure counts down after a moment.</summary>
    public void OnClickUnlockButton()
    {
        if (_offer.Unlock())
            services.PlaySound("unlock");
    }

    public void OnClickSelectButton()
    {
        views.PlayClickButtonSound();
        _offer.Choose();
        views.LoadScene(BridgeCab.HomeScene, HomeViewController.LeaveDelay);
    }

    public void OnClickCloseButton()
    {
        views.PlayClickButtonSound();
        views.LoadScene(BridgeCab.HomeScene, HomeViewController.LeaveDelay);
    }
}
