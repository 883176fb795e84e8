namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The services hub's character screen: the carousel in the scene's own view, with the title and the balance at the
/// top and the price above the back, unlock and select buttons at the foot. Select and back return to the game's
/// scene.
/// </summary>
public static class ServicesCarouselScreen
{
    private const float ButtonsFromFoot = 140;
    private const float PriceFromFoot = 330;
    private const float CoinPicture = 64;

    /// <summary>The centre character of a services carousel spins at this many degrees a second.</summary>
    public const float RotateSpeed = 50;

    public static CharacterCarousel Add(
        Scene scene,
        ServicesManager services,
        ServicesSettings settings,
        string title,
        Sprite coin
    )
    {
        CharacterCarousel carousel = null!;
        var coins = Ui.Label("0", Theme.TitleText).Named("TotalCoins");
        var price = Ui.Label("0", Theme.TitleText, Theme.Ink).Named("Price");
        var priceUi = Ui.Row(Ui.Picture(coin, CoinPicture), price).Padded(Theme.Gap, 12);
        priceUi.Node.Add(new RoundedBox(Color.White, RoundedBox.FullyRound) { Shadow = 12 });
        var select = Ui.Button("选择", () => carousel.SelectCharacter(), Icons.Check, Theme.Green).Named("Select");
        var unlock = Ui.Button("解锁", () => carousel.UnlockCharacter(), Icons.Unlock, Theme.Orange).Named("Unlock");
        var back = Ui.Button("返回", () => Back(services, settings), Icons.Back, Theme.Blue).Named("Back");
        GamePanels.Canvas(
            Ui.Title(title, Theme.TitleText, Color.White).Anchored(Anchor.Top, 0, -Theme.Margin),
            GamePanels.Gauge(coin, coins).Anchored(Anchor.Top, 0, -Theme.Margin - 110),
            priceUi.Anchored(Anchor.Bottom, 0, PriceFromFoot),
            Ui.Row(back, unlock, select).Anchored(Anchor.Bottom, 0, ButtonsFromFoot)
        );
        var controls = new CarouselControls(coins, price, priceUi.Node, select.Node, unlock.Node);
        carousel = scene.Add(
            new CharacterCarousel(
                settings.Carousel,
                services.CharacterManager,
                services.CoinManager,
                services.SoundManager,
                controls
            )
        );
        carousel.ChangeCharacter += _ =>
        {
            services.SoundManager.PlaySound(services.SoundManager.Sounds.Button);
            Prefs.Save();
            Back(services, settings);
        };
        return carousel;
    }

    private static void Back(ServicesManager services, ServicesSettings settings)
    {
        services.SoundManager.PlaySound(services.SoundManager.Sounds.Button);
        GameScenes.Load(settings.GameplayScene);
    }
}
