namespace Lumora.Games.Runners.Kits;

/// <summary>The controls of the character screen that the carousel fills: balance, price and the three buttons.</summary>
public sealed record CarouselControls(
    Label TotalCoins,
    Label PriceText,
    Node PriceImg,
    Node SelectButton,
    Node UnlockButton,
    Node LockButton
);
