/*
 * Build assembles the home screen in one pass and leaves behaviour to the components it adds. The
 * shop and settings panels come before the menu, which takes both, and the shop also receives the
 * knife picture shown here. Button handlers reach the menu through a local variable filled once
 * the menu exists, and the canvas comes last, when the pieces it arranges are ready.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>Builds the home scene: the title and the chosen knife, play, the gift, the shop and the settings.</summary>
internal static class KnifeThrowHomeScene
{
    private const float HalfHeight = 5;
    private const float StageWidth = 5.4f;
    private const float StageHeight = 9.6f;
    private const float KnifePicture = 420;
    private const float LogPicture = 330;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(HalfHeight);
        Stage.InWorld(StageWidth, StageHeight, KnifeThrowArt.Backdrop);
        var apples = KnifeThrowPanels.ApplePill();
        var knife = Ui.Picture(KnifeThrowArt.Knives[0].Sprite, KnifePicture);
        var (shop, settings) = KnifeThrowPanels.Build(apples.Label, knife);
        var log = Ui.Picture(KnifeThrowArt.Wood, LogPicture);
        var giftLabel = Ui.Label("惊喜礼包!", Theme.BodyText, Theme.Ink);
        var fade = giftLabel.Node.Add(new FadeGroup());
        // The gift button needs a handler before the menu can exist, since the menu takes that
        // button among its parts. The lambda captures the variable and not its present value, so a
        // click finds the menu assigned below.
        MainMenu menu = null!;
        var gift = KnifeThrowPanels.Quiet(Ui.Button("礼包", () => menu.OnGiftClick(), Icons.Gift, Theme.Pink));
        var blackScreen = Ui.Box(Color.Black.WithAlpha(0.55f), 0).Stretched().Node.Hidden();
        blackScreen.Add(new FadeGroup { BlocksPointer = true });
        menu = scene.Add(
            new MainMenu(new(gift, giftLabel, fade, blackScreen, KnifeThrowArt.GiftParticle), shop, settings)
        );

        // The Show node is 330 wide and 420 + 80 = 500 high, with the log held to its top and the
        // knife to its bottom.
        Ui.Canvas(
            apples.Anchored(Anchor.TopLeft, 60, -70),
            Ui.Column(
                    Ui.Title("飞刀达人", 96),
                    new Node("Show")
                        .Sized(LogPicture, KnifePicture + 80)
                        .With(log.Anchored(Anchor.Top), knife.Anchored(Anchor.Bottom)),
                    Ui.Label(KnifeThrow.HowTo, Theme.BodyText, Theme.SoftInk),
                    KnifeThrowPanels.Quiet(Ui.Button("开始游戏", () => menu.OnPlayClick(), Icons.Play, Theme.Orange)),
                    Ui.Row(
                        Ui.Column(8, gift, giftLabel),
                        KnifeThrowPanels.Quiet(
                            Ui.Button("刀具商店", () => menu.OpenShopUI(), Icons.Shop, Theme.Violet)
                        ),
                        KnifeThrowPanels.Quiet(
                            Ui.Button("设置", () => menu.OpenSettingUI(), Icons.Settings, Theme.Blue)
                        )
                    )
                )
                .Anchored(Anchor.Center, 0, -40),
            blackScreen
        );
    }
}
