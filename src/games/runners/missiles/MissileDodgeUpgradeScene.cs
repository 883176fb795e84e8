/*
 * Lays out the upgrade screen and ties it to an UpgradeController. Build sets up the portrait
 * camera and the sky, makes the coin gauge and the two cards, puts them on one canvas, and then
 * adds the controller with the labels and buttons it has to keep current. From then on the
 * controller does the work: its updates fill in the texts, and presses reach it through the
 * callbacks that were handed to the buttons.
 */
namespace Lumora.Games.Runners.Missiles;

/// <summary>Builds the upgrade screen: two cards over the sky, one for the shield's time and one for the turn speed.</summary>
internal static class MissileDodgeUpgradeScene
{
    private const float CardWidth = 560;
    private const float PictureSize = 96;
    private const float CoinSize = 56;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Flat(MissileDodgeScene.HalfHeight, MissileDodgeArt.Skies[2]);
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        Sky();
        var hub = MissileDodgeKit.Hub();
        // The buttons need the controller for their callbacks, and the controller needs the
        // finished buttons and labels, so the variable comes first and is filled at the end. The
        // lambdas capture the variable and not its value, so a press finds the controller assigned
        // below; one that ran before the assignment would meet null.
        UpgradeController upgrades = null!;

        var coins = Ui.Label("0", Theme.TitleText).Named("TotalCoins");
        var (shieldCard, shieldLevel, shieldPrice, shieldButton) = Card(
            "护盾时间",
            "护盾保护得更久",
            MissileDodgeArt.ShieldPicture,
            () => upgrades.UpgradeShieldTimeButton(),
            "UpgradeShield"
        );
        var (turnCard, turnLevel, turnPrice, turnButton) = Card(
            "转弯速度",
            "飞机转弯更灵活",
            MissileDodgeArt.Planes[0].Picture,
            () => upgrades.UpgradeTurningSpeedButton(),
            "UpgradeTurning"
        );
        GamePanels.Canvas(
            Ui.Title("升级飞机", Theme.TitleText, Color.White).Anchored(Anchor.Top, 0, -Theme.Margin),
            GamePanels.Gauge(MissileDodgeArt.CoinPicture, coins).Anchored(Anchor.Top, 0, -Theme.Margin - 120),
            Ui.Column(
                    shieldCard,
                    turnCard,
                    Ui.Button("返回", () => upgrades.BackButton(), Icons.Back, Theme.Blue).Named("Back")
                )
                .Anchored(Anchor.Center, 0, -60)
        );
        upgrades = scene.Add(
            new UpgradeController(
                hub,
                new(coins, shieldLevel, turnLevel, shieldPrice, turnPrice, shieldButton, turnButton)
            )
        );
        GamePanels.SoundButtons(MissileDodgeArt.Button);
    }

    /// <summary>
    /// Hands back, besides the card's node, the three parts that the controller changes later. The
    /// buy callback is only stored here and runs on a press.
    /// </summary>
    private static (Node Card, Label Level, Label Price, PushButton Button) Card(
        string name,
        string line,
        Sprite picture,
        Action buy,
        string buttonName
    )
    {
        // Level and price stay blank until the controller's first update, which writes them
        // because its remembered values start at −1 and so differ from the real ones.
        var level = Ui.Label("", Theme.BodyText, Theme.Ink);
        var price = Ui.Label("", Theme.LargeText, Theme.Ink);
        var button = Ui.Button("升级", buy, Icons.ArrowUp, Theme.Orange).Named(buttonName);
        var card = Ui.Card(
                Ui.Row(
                    Ui.Picture(picture, PictureSize),
                    Ui.Column(
                            Ui.Label(name, Theme.LargeText, Theme.Ink),
                            Ui.Label(line, Theme.BodyText, Theme.Ink),
                            level
                        )
                        .Aligned(Anchor.Left)
                ),
                Ui.Row(Ui.Picture(MissileDodgeArt.CoinPicture, CoinSize), price, Ui.Spacer(), button).FillingAcross()
            )
            .Wide(CardWidth);
        return (card.Node, level, price, button);
    }

    /// <summary>A few clouds drifting over the upgrade screen's sky.</summary>
    private static void Sky()
    {
        (float X, float Y, float Width)[] clouds = [(-2.5f, 5, 4), (2.5f, 1, 3), (-1, -5, 5)];
        foreach (var (x, y, width) in clouds)
            new Node("Cloud")
                .At(x, y)
                .Add(new SpriteRenderer(MissileDodgeArt.Cloud.WithWidth(width), MissileDodgeScene.CloudOrder));
    }
}
