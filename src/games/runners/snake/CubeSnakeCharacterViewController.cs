/*
 * Runs the shop screen for snake characters. HideLayout puts the bars and step buttons outside
 * their places and OnShow slides them back to 0. UpdateUI hands the figure to the offer, and the
 * unlock and select buttons then act on that offer without naming a figure, so UpdateUI has to
 * come first. Leaving goes through the loading scene to the home.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The snake shop: the coins, the two step buttons, and select or unlock for the snake in the middle.</summary>
internal sealed class CubeSnakeCharacterViewController(
    CubeSnakeServicesManager services,
    RunnerViewManager<string> views,
    CubeSnakeCharacterParts parts,
    StepCarousel skinController
) : RunnerView
{
    private const float ShowSeconds = 1;
    /// <summary>
    /// Offsets from the resting place, which is 0 on the axis each node slides along, so the layout
    /// must have these nodes at rest there.
    /// </summary>
    private const float TopHidden = 100;
    private const float BottomHidden = -100;
    private const float StepButtonHidden = 100;
    private const Ease Curve = Ease.InOutQuart;

    private readonly CharacterOffer _offer = new(
        services.CharacterContainer,
        services.CoinManager,
        new(parts.SelectButtonView, parts.UnlockButtonView, parts.SkinPrice, parts.UnlockButton)
    );

    public override void OnShow()
    {
        ViewTransitions.MoveRectY(views, parts.TopBar, 0, ShowSeconds, Curve);
        ViewTransitions.MoveRectY(views, parts.BottomBar, 0, ShowSeconds, Curve);
        ViewTransitions.MoveRectX(views, parts.ScrollLeft, 0, ShowSeconds, Curve);
        ViewTransitions.MoveRectX(views, parts.ScrollRight, 0, ShowSeconds, Curve);
    }

    protected override void HideLayout()
    {
        ViewTransitions.PlaceY(parts.TopBar, TopHidden);
        ViewTransitions.PlaceY(parts.BottomBar, BottomHidden);
        ViewTransitions.PlaceX(parts.ScrollLeft, -StepButtonHidden);
        ViewTransitions.PlaceX(parts.ScrollRight, StepButtonHidden);
    }

    public void UpdateUI(CharacterFigure figure) => _offer.Show(figure);

    /// <summary>Pays at once, without the counter.</summary>
    public void UnlockButton()
    {
        // The sound plays only if the offer reports that the purchase went through.
        if (_offer.Unlock())
            services.PlayOneSound("unlock");
    }

    public void SelectButton()
    {
        views.PlayClickButtonSound();
        // The choice is made before BackButton leaves the scene, so selecting a snake also closes
        // the shop.
        _offer.Choose();
        BackButton();
    }

    public void BackButton()
    {
        views.PlayClickButtonSound();
        LoadingTarget.Go(CubeSnake.LoadingScene, CubeSnake.HomeScene);
    }

    public void ScrollForwardButton()
    {
        views.PlayClickButtonSound();
        // Only moves the carousel. Price and buttons stay as they are until UpdateUI is called
        // with the new figure.
        skinController.MoveAllSkins(StepCarousel.Forward);
    }

    public void ScrollBackButton()
    {
        views.PlayClickButtonSound();
        skinController.MoveAllSkins(StepCarousel.Back);
    }

    /// <summary>
    /// Read afresh each frame, so a payment shows up without the offer having to notify this view.
    /// </summary>
    protected override void OnUpdate() => parts.TotalCoins.Text = $"{services.CoinManager.TotalCoins}";
}

/// <summary>The parts of the snake shop that move or switch.</summary>
internal sealed record CubeSnakeCharacterParts(
    Node TopBar,
    Node BottomBar,
    Node ScrollLeft,
    Node ScrollRight,
    Label TotalCoins,
    Label SkinPrice,
    Node SelectButtonView,
    Node UnlockButtonView,
    Button UnlockButton
);
