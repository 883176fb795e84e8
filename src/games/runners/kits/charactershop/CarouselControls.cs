namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The controls of the character screen that the carousel fills: the balance, the price and what frames it, and the
/// select and unlock buttons, with the disabled lock shown in the unlock button's place when the balance is too low.
/// </summary>
public sealed record CarouselControls(
    Label TotalCoins,
    Label PriceText,
    Node PriceImage,
    Node SelectButton,
    Node UnlockButton,
    Node? LockButton = null
);
