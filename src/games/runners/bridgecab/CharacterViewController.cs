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

    public CharacterFigure? CurrentCharacterInfoController { get; private set; }

    public override void OnShow() => ViewTransitions.FadeIn(this, canvasGroup, FadeSeconds);

    protected override void HideLayout() => canvasGroup.Alpha = 0;

    protected override void OnUpdate() => totalCoinsText.Text = $"{services.CoinCounter.Shown}";

    public void UpdateCharacterInfo(CharacterFigure figure)
    {
        CurrentCharacterInfoController = figure;
        var unlocked = services.CharacterContainer.IsUnlocked(figure.SequenceNumber);
        selectButton.Node.Active = unlocked;
        unlockView.Active = !unlocked;
        if (unlocked)
            return;
        charPriceText.Text = $"{figure.Character.CharacterPrice}";
        unlockButton.Interactable = services.CoinManager.TotalCoins >= figure.Character.CharacterPrice;
    }

    public void OnClickUnlockButton()
    {
        if (CurrentCharacterInfoController is not { } figure)
            return;
        services.CharacterContainer.Unlock(figure.SequenceNumber);
        services.PlaySound("unlock");
        services.CoinCounter.RemoveTotalCoins(figure.Character.CharacterPrice, UnlockDelay);
        figure.Recolour(unlocked: true);
        UpdateCharacterInfo(figure);
    }

    public void OnClickSelectButton()
    {
        views.PlayClickButtonSound();
        if (CurrentCharacterInfoController is { } figure)
            services.CharacterContainer.SetSelectedIndex(figure.SequenceNumber);
        views.LoadScene(BridgeCab.HomeScene, HomeViewController.LeaveDelay);
    }

    public void OnClickCloseButton()
    {
        views.PlayClickButtonSound();
        views.LoadScene(BridgeCab.HomeScene, HomeViewController.LeaveDelay);
    }
}
