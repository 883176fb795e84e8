namespace Lumora.Games.Runners.Kits;

/// <summary>The carousel screen's controls: the balance, the price and its frame, and the select and unlock buttons.</summary>
public sealed record ServicesCarouselControls(
    Label TotalCoinsText,
    Label CharacterPriceText,
    Node CharacterPriceUI,
    PushButton SelectButton,
    PushButton UnlockButton
)
{
    private const float ButtonsFromFoot = 140;
    private const float PriceFromFoot = 330;
    private const float CoinPicture = 64;

    /// <summary>
    /// Lays the controls out over the row: the title and the balance at the top, the price above the buttons at the foot.
    /// The buttons call the scroller, which is made after them.
    /// </summary>
    public static ServicesCarouselControls Screen(string title, Sprite coin, Func<ServicesCharacterScroller> scroller)
    {
        var coins = Ui.Label("0", Theme.TitleText).Named("TotalCoins");
        var price = Ui.Label("0", Theme.TitleText, Theme.Ink).Named("Price");
        var priceUi = Ui.Row(Ui.Picture(coin, CoinPicture), price).Padded(Theme.Gap, 12);
        priceUi.Node.Add(new RoundedBox(Color.White, RoundedBox.FullyRound) { Shadow = 12 });
        var select = Ui.Button("选择", () => scroller().SelectBtn(), Icons.Check, Theme.Green).Named("Select");
        var unlock = Ui.Button("解锁", () => scroller().UnlockBtn(), Icons.Unlock, Theme.Orange).Named("Unlock");
        var back = Ui.Button("返回", () => scroller().BackBtn(), Icons.Back, Theme.Blue).Named("Back");
        GamePanels.Canvas(
            Ui.Title(title, Theme.TitleText, Color.White).Anchored(Anchor.Top, 0, -Theme.Margin),
            GamePanels.Gauge(coin, coins).Anchored(Anchor.Top, 0, -Theme.Margin - 110),
            priceUi.Anchored(Anchor.Bottom, 0, PriceFromFoot),
            Ui.Row(back, unlock, select).Anchored(Anchor.Bottom, 0, ButtonsFromFoot)
        );
        return new(coins, price, priceUi.Node, select, unlock);
    }
}
