/*
 * Makes the shop and settings panels for both scene builders, along with the apple pill and a
 * button helper they share. Build creates the widgets, hands them to a KnifeShop and a
 * SettingsPanel on nodes of their own, and puts the two dialogs on one canvas. The caller makes
 * the apple label first, passes it in, and keeps the returned components to open the panels
 * through them.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The panels that both scenes carry: the knife shop, the settings panel and the apples owned.</summary>
internal static class KnifeThrowPanels
{
    private const float CellSize = 190;
    private const float BigKnife = 300;
    private const int ShopColumns = 4;
    private const float GlowSize = 380;
    private const float FrameWidth = 9;

    public static readonly Color Owned = Color.Hex(0xFFE9C7);

    /// <summary>The apples owned, as the settings panel keeps it up to date.</summary>
    public static Pill ApplePill() => Ui.Pill("0", KnifeThrowArt.AppleIcon, Theme.Paper);

    /// <summary>Builds the shop and the settings panel under a canvas and adds their components; both start hidden.</summary>
    /// <param name="homeKnife">The home scene's picture of the chosen knife; null in play.</param>
    public static (KnifeShop Shop, SettingsPanel Settings) Build(Label appleLabel, Image? homeKnife)
    {
        // The grid starts with no cells; the shop receives its node together with the Cell
        // factory, which makes one cell under a given parent.
        var content = Ui.Grid(ShopColumns, new Vector2(CellSize), []);
        var counter = Ui.Label("1/12", Theme.BodyText, Theme.Ink);
        // Both unlock buttons are made without a handler, because the shop that answers them takes
        // the buttons as parts. Their handlers are attached below, once the shop exists.
        var unlockNow = Quiet(Ui.Button("250", null, KnifeThrowArt.AppleIcon, Theme.Orange));
        var unlockRandom = Quiet(Ui.Button("250", null, KnifeThrowArt.AppleIcon, Theme.Violet));
        var glowBack = Ui.Picture(Shapes.Rays, GlowSize);
        glowBack.Color = Theme.Gold.WithAlpha(0.6f);
        // 0.8 of 380 is 304, so the front glow stays just larger than the 300 knife shown with it.
        var glowFront = Ui.Picture(Shapes.Glow, GlowSize * 0.8f);
        glowFront.Color = Color.White.WithAlpha(0.8f);
        var owned = Ui.Picture(KnifeThrowArt.Knives[0].Sprite, BigKnife);
        var locked = Ui.Picture(KnifeThrowArt.Knives[0].Silhouette, BigKnife);
        locked.Color = Theme.Ink;
        // The knife and its silhouette have the same size and float on the same node; the shop
        // receives both pictures and both glows.
        var big = new Node("SelectedKnife")
            .Sized(GlowSize)
            .With(glowBack.Floating(), glowFront.Floating(), owned.Floating(), locked.Floating());
        var dialog = Ui.Dialog(
                "刀具商店",
                Ui.Row(big, Ui.Column(Ui.Label("已拥有", Theme.BodyText, Theme.SoftInk), counter)),
                content,
                Ui.Row(
                    Ui.Column(Ui.Label("解锁", Theme.BodyText, Theme.SoftInk), unlockNow),
                    Ui.Column(Ui.Label("随机解锁", Theme.BodyText, Theme.SoftInk), unlockRandom)
                )
            )
            .WithCloseButton()
            .Hidden();
        var shop = new Node("KnifeShop").Add(
            new KnifeShop(
                new(
                    dialog,
                    parent => Cell(parent),
                    content.Node,
                    counter,
                    unlockNow,
                    unlockNow.Label,
                    unlockRandom,
                    unlockRandom.Label,
                    owned,
                    locked,
                    glowBack.Node,
                    glowFront.Node
                ),
                KnifeThrowArt.Knives,
                homeKnife
            )
        );
        unlockNow.Clicked += shop.UnlockKnife;
        unlockRandom.Clicked += shop.UnlockRandomKnife;

        var sound = Ui.Toggle("声音", clicks: false);
        var vibration = Ui.Toggle("振动", clicks: false);
        var settingsDialog = Ui.Dialog("设置", sound.Node.Wide(520), vibration.Node.Wide(520))
            .WithCloseButton()
            .Hidden();
        var settings = new Node("SettingUI").Add(new SettingsPanel(sound, vibration, settingsDialog, appleLabel));
        Ui.Canvas("Panels", 50, dialog, settingsDialog);
        return (shop, settings);
    }

    /// <summary>
    /// Removes the button's own sound. The menu's click handlers play the button sound themselves,
    /// so keeping both would sound twice on one click.
    /// </summary>
    public static PushButton Quiet(PushButton button)
    {
        button.Sound = null;
        return button;
    }

    /// <summary>
    /// Builds one shop cell of 190 - 14 = 176. The frame fills it and the background is inset by 9,
    /// which leaves a border of that width when the frame is active.
    /// </summary>
    private static ShopItem Cell(Node parent)
    {
        var background = Ui.Box(Owned, 24);
        var frame = Ui.Box(Theme.Orange, 30);
        var knife = Ui.Picture(KnifeThrowArt.Knives[0].Sprite, CellSize - 40);
        // The mask takes its shape from the knife's graphic, and the silhouette is a child of the
        // knife, so it is clipped to the knife's outline.
        var mask = knife.Node.Add(new Mask { FollowsGraphic = true });
        var overlay = Ui.Picture(KnifeThrowArt.Knives[0].Silhouette, CellSize - 40);
        knife.Node.With(overlay.Stretched());
        var node = new Node("Cell")
            .Sized(CellSize - 14)
            .With(frame.Stretched(), background.Stretched(FrameWidth), knife.Floating());
        node.Under(parent);
        var item = node.Add(new ShopItem(background, knife, mask, overlay, frame.Node));
        // The item must exist first, since the button takes its click method.
        node.Add(new Button(item.OnClick));
        frame.Node.Active = false;
        return item;
    }
}
