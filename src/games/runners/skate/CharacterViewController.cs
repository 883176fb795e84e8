/*
 * Drives the shop screen where a skater is chosen or bought. HideLayout sets the hidden pose and
 * OnShow animates from it; the rules of price, purchase and choice are left to the CharacterOffer,
 * which gets the buttons and labels it controls. Both ways out load the home scene after a short
 * delay.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The skater shop: the coins, and select or unlock for the skater in the middle of the row.</summary>
internal sealed class CharacterViewController(
    SkateServicesManager services,
    RunnerViewManager<ViewType> views,
    CharacterParts parts,
    IReadOnlyList<ParticleEmitter> confettiEffects
) : RunnerView
{
    public const float UnlockDelay = 0.15f;
    /// <summary>
    /// Hidden offsets from the resting place at 0: the top panel waits above it and the bottom
    /// panel below.
    /// </summary>
    private const float TopHidden = 150;
    private const float BottomHidden = -500;
    private const Ease Curve = Ease.OutQuart;

    private readonly CharacterOffer _offer = new(
        services.CharacterContainer,
        services.CoinManager,
        new(parts.SelectButton.Node, parts.UnlockView, parts.Price, parts.UnlockButton)
    )
    {
        Counter = services.RewardCoinManager,
        PayDelay = UnlockDelay,
    };

    public override void OnShow()
    {
        ViewTransitions.FadeIn(this, parts.Fade, 0.75f);
        ViewTransitions.MoveRectY(this, parts.TopPanel, 0, 0.5f, Curve);
        ViewTransitions.MoveRectY(this, parts.BottomPanel, 0, 0.5f, Curve);
    }

    protected override void HideLayout()
    {
        parts.Fade.Alpha = 0;
        ViewTransitions.PlaceY(parts.TopPanel, TopHidden);
        ViewTransitions.PlaceY(parts.BottomPanel, BottomHidden);
    }

    /// <summary>
    /// Read every frame, so the label follows the shown figure while it counts down after a
    /// purchase.
    /// </summary>
    protected override void OnUpdate() => parts.TotalCoins.Text = $"{services.RewardCoinManager.Shown}";

    public void UpdateCharacterInfo(CharacterFigure figure) => _offer.Show(figure);

    /// <summary>The coins are taken in full at once; the figure counts down after a moment.</summary>
    public void OnClickUnlockButton()
    {
        // A refused purchase ends here, without sound or confetti.
        if (!_offer.Unlock())
            return;
        services.PlaySound("unlock");
        foreach (var confetti in confettiEffects)
        {
            // Stopped and cleared first, so a second purchase soon after the first starts a fresh
            // burst.
            confetti.Stop();
            confetti.Clear();
            confetti.Play();
        }
    }

    public void OnClickSelectButton()
    {
        views.PlayClickButtonSound();
        // The choice is made before the scene load is requested, so that it is in place when this
        // view goes.
        _offer.Choose();
        views.LoadScene(Skate.HomeScene, EndGameViewController.LeaveDelay);
    }

    public void OnClickCloseButton()
    {
        views.PlayClickButtonSound();
        views.LoadScene(Skate.HomeScene, EndGameViewController.LeaveDelay);
    }
}

/// <summary>The parts of the skater shop.</summary>
internal sealed record CharacterParts(
    FadeGroup Fade,
    Node TopPanel,
    Node BottomPanel,
    Button SelectButton,
    Button UnlockButton,
    Node UnlockView,
    Label Price,
    Label TotalCoins
);
