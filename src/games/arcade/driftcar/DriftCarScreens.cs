/*
 * Builds the game's canvas in code, once, from Build. Each panel method makes a node that fills
 * the canvas, lays out labels, pictures and buttons on it, and passes those to a CanvasElement
 * that Panel attaches; from then on the element does the work, driven by the hub's events. Several
 * screens need their buttons in the constructor while the buttons need the screen for their
 * clicks, so the click lambdas capture a variable that is filled in afterwards. KitButton and
 * CoinAndNumber are the shared pieces that the panels are made from.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// The panels of the game's canvas, over the touch pad that fills it: coins, menu, upgrades, the running display,
/// pause, the fuel pop-up and the store, each shown and hidden by the hub's events; and the shell's game-over panel.
/// </summary>
internal static class DriftCarScreens
{
    /// <summary>
    /// Panel gives these two times to all eight elements, so a change here alters the pace of the
    /// whole canvas.
    /// </summary>
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float ButtonHeight = 120;
    private static readonly Vector2 UpgradeSize = new(440, 250);
    private static readonly Vector2 SkinCell = new(210, 300);
    private static readonly Color Dim = Color.Black.WithAlpha(0.45f);

    /// <summary>What the panels answer and show: the scene's hub, its managers and the car.</summary>
    public sealed record Parts(
        DriftEvents Events,
        GameManager Game,
        CoinBalance Coins,
        DistanceManager Distance,
        UpgradeManager Upgrades,
        SkinsManager Skins,
        Car Car
    );

    /// <summary>Builds the canvas over the touch pad.</summary>
    public static void Build(Parts parts, TouchpadInput touchpad)
    {
        // The pad goes in as the canvas's first child so that the panels lie over it. Its clear
        // picture gives it a surface to be pressed without being seen.
        var pad = new Node("Touchpad").Stretched();
        pad.Add(new Image { Color = Color.Clear });
        pad.Add(touchpad);

        var canvas = Ui.Canvas(
            pad,
            Coins(parts),
            Menu(parts),
            Upgrades(parts),
            Running(parts),
            FuelPopup(parts),
            Pause(parts),
            Store(parts),
            Finish(parts)
        );
        // The manager joins only after all the panels are in the tree.
        canvas.Node.Add(new CanvasManager());
    }

    /// <summary>
    /// Attaches the element to its panel's node, sets its times and hands it back typed, so that
    /// the caller can wire buttons to its methods.
    /// </summary>
    private static T Panel<T>(Node node, T element)
        where T : CanvasElement
    {
        node.Add(element);
        (element.ShowTime, element.HideTime) = (ShowSeconds, HideSeconds);
        return element;
    }

    private static Node Stretched(string name) => new Node(name).Stretched();

    private static Node Coins(Parts parts)
    {
        // The counter gets the holder as well as the text, so it can shift coin and number as one
        // within the pill.
        var (holder, text) = CoinAndNumber(Theme.LargeText);
        var node = Stretched("Coins");
        Ui.Pill("", null, Theme.Paper).Sized(300, 110).Anchored(Anchor.TopLeft, 48, -48).Under(node).Node.With(holder);
        Panel(node, new CoinsCounter(holder.Get<DriftComponent>()!, text, parts.Events, parts.Coins));
        return node;
    }

    /// <summary>A coin with a number to its right, in a group that can be moved to centre the two.</summary>
    private static (Node Holder, DriftText Text) CoinAndNumber(float size)
    {
        // The holder's origin is the seam between coin and number. The coin's centre sits half its
        // size plus 8 to the left, so at size 100 it is at -58 and its right edge at -8. The label
        // is pivoted on its left edge at 0, so longer numbers grow to the right and never over the
        // coin.
        var holder = new Node("CoinHolder").Sized(10, size);
        holder.Add(new DriftComponent());
        holder.AddChild("Coin").Sized(size).At(-size / 2 - 8, 0).Add(new Image(DriftCarArt.Coin));
        var label = Ui.Label("0", size, Theme.Ink);
        label.Align = new(0, 0.5f);
        label.Node.Sized(260, size + 10).Under(holder);
        label.Node.Rect.Pivot = new(0, 0.5f);
        label.Node.Rect.Position = Vector2.Zero;
        return (holder, label.Node.Add(new DriftText()));
    }

    private static Node Menu(Parts parts)
    {
        var node = Stretched("Menu");
        var carPivot = new Node("CarPivot").Sized(140, 238);
        carPivot.Add(new Image(DriftCarArt.CarSprites[0]));
        // The menu turns this component, and with it the whole car node. SkinPicture replaces the
        // first sprite with the chosen skin when it starts.
        var pivotBase = carPivot.Add(new DriftComponent());
        carPivot.Add(new SkinPicture(parts.Events, parts.Skins));
        var best = Ui.Label("0m", Theme.TitleText, Theme.Orange);
        // A press anywhere but on a button starts the run, so the card lets the pointer through to the pad.
        var card = Ui.Panel(
                Ui.Title("漂移小车"),
                new Node("CarStand").Sized(260, 260).With(carPivot),
                Ui.Label("最远距离", Theme.BodyText, Theme.SoftInk),
                best,
                Ui.Paragraph("按住屏幕左边或右边转弯，绕着圆圈漂移一整圈就能加燃料", 760)
            )
            .Anchored(Anchor.Top, 0, -170)
            .Under(node);
        card.BlocksPointer = false;
        // The screen is made before the store button because the button is bound directly to its
        // OnShowStore; the button is then added to the card already built.
        var menu = Panel(node, new MenuScreen(pivotBase, best.Node.Add(new DriftText()), parts.Events));
        KitButton("商店", Icons.Shop, Theme.Violet, new(300, ButtonHeight), menu.OnShowStore).Node.Under(card.Node);
        Ui.Pill("点一下屏幕开始", Icons.Play, Theme.Orange, Theme.LargeText)
            .Anchored(Anchor.Bottom, 0, 150)
            .Under(node);
        return node;
    }

    private static Node Upgrades(Parts parts)
    {
        var node = Stretched("Upgrade");
        // The cards' lambdas read this variable when clicked, not when made, so it only has to be
        // filled before the first click, which the Panel call below does.
        UpgradeScreen? screen = null;
        var tank = UpgradeCard("大油箱", Pictures.Get("fuel-pump"), () => screen!.OnUpgradeTankCapacity());
        var burn = UpgradeCard(
            "省油",
            Pictures.Get("leaf-fluttering-in-wind"),
            () => screen!.OnUpgradeTankLoseMultiplier()
        );
        Ui.Row(tank.Card, burn.Card).Anchored(Anchor.Bottom, 0, 420).Under(node);
        screen = Panel(node, new UpgradeScreen(tank.Button, burn.Button, parts.Events, parts.Upgrades));
        return node;
    }

    private static (Node Card, UpgradeButton Button) UpgradeCard(string title, Sprite picture, Action buy)
    {
        var (holder, price) = CoinAndNumber(Theme.BodyText);
        var value = Ui.Label("100%", Theme.LargeText, Theme.Ink);
        // With an empty text the kit button adds no label row and is named "Button"; the card
        // supplies its own content and sets the name further down. The content goes under the
        // target, not the root, so that it shrinks with the picture on a press.
        var kit = KitButton("", null, Theme.Paper, UpgradeSize, buy);
        Ui.Column(
                12,
                Ui.Row(12, Ui.Picture(picture, 64), Ui.Label(title, Theme.BodyText, Theme.Ink)),
                value,
                new Node("Price").Sized(300, Theme.BodyText + 10).With(holder)
            )
            .Anchored(Anchor.Center)
            .Under(kit.Target.Node);
        var button = kit.Node.Add(
            new UpgradeButton(value.Node.Add(new DriftText()), holder.Get<DriftComponent>()!, price)
        );
        kit.Node.Named(title);
        return (kit.Node, button);
    }

    private static Node Running(Parts parts)
    {
        var node = Stretched("Game");
        var distance = Ui.Label("0m", Theme.TitleText, Theme.Ink);
        // The corner radius of 22 is half the height of 44, which makes the gauge's ends fully
        // round. The fill uses the same shape so that the two line up.
        var gaugeBack = new Node("Gauge").Sized(400, 44).Add(new Image(Shapes.RoundedBox(22)) { Color = Theme.Mist });
        var gaugeFill = gaugeBack
            .Node.AddChild("Fill")
            .Stretched()
            .Add(new Image(Shapes.RoundedBox(22)) { Color = Theme.Green, FillDirection = FillDirection.Right });
        // ProgressBar looks up the image on its own node, so it has to sit on the fill and not on
        // the gauge's back.
        var progress = gaugeFill.Node.Add(new ProgressBar());
        Ui.Panel(distance, Ui.Row(16, Ui.Picture(Pictures.Get("fuel-pump"), 64), gaugeBack))
            .Anchored(Anchor.Top, 0, -170)
            .Under(node);
        // The screen comes before the pause button, whose click is bound to its OnPause.
        var game = Panel(
            node,
            new GameScreen(
                progress,
                distance.Node.Add(new DriftText()),
                parts.Events,
                parts.Game,
                parts.Distance,
                parts.Car
            )
        );
        KitButton("暂停", Icons.Pause, Theme.Blue, new(240, ButtonHeight), game.OnPause)
            .Node.Anchored(Anchor.TopLeft, 48, -200)
            .Under(node);
        return node;
    }

    private static Node FuelPopup(Parts parts)
    {
        var node = Stretched("FuelIncrease");
        // FuelIncrease rewrites this text with the amount added each time the pop-up shows.
        var text = Ui.Label("+7\n燃料", Theme.TitleText, Theme.Green);
        text.Outline = new(Color.White);
        text.Node.Sized(400, 220).Anchored(Anchor.Center, 0, 120).Under(node);
        Panel(node, new FuelIncrease(text.Node.Add(new DriftText()), parts.Events));
        return node;
    }

    private static Node Pause(Parts parts)
    {
        var node = Stretched("Pause");
        // The dimmed picture fills the canvas and blocks the pointer, so presses beside the
        // buttons do not reach the touch pad below.
        node.Add(new Image { Color = Dim, BlocksPointer = true });
        // Filled after the buttons are made, since PauseScreen takes them in its constructor; the
        // lambdas read it on a click.
        PauseScreen? pause = null;
        var resume = KitButton("继续", Icons.Play, Theme.Orange, new(360, ButtonHeight), () => pause!.OnResume());
        var replay = KitButton("重玩", Icons.Restart, Theme.Blue, new(360, ButtonHeight), () => pause!.OnReplay());
        resume.Node.OnLayer(DriftComponent.UiLayer);
        replay.Node.OnLayer(DriftComponent.UiLayer);
        Ui.Panel(Ui.Title("暂停"), Ui.Label("休息一下吧", Theme.BodyText, Theme.SoftInk), resume, replay)
            .Anchored(Anchor.Center)
            .Under(node);
        pause = Panel(node, new PauseScreen(resume, replay, parts.Events, parts.Game));
        return node;
    }

    private static Node Store(Parts parts)
    {
        var node = Stretched("Store");
        node.Add(new Image { Color = Dim, BlocksPointer = true });
        var skins = DriftCarScene.Skins.Skins;
        // ToArray matters: the grid and StoreScreen both go through these buttons, and a lazy
        // query would build a second set for the screen that is not in the grid. The number of
        // buttons is fixed here, while their skins are filled in when the store opens.
        var buttons = skins.Select(_ => StoreButton(parts.Skins)).ToArray();
        var info = Ui.Label(" ", Theme.LargeText, Theme.Orange);
        StoreScreen? store = null;
        var close = KitButton("关闭", Icons.Close, Theme.Blue, new(300, ButtonHeight), () => store!.OnCloseStore());
        Ui.Panel(Ui.Title("商店"), Ui.Grid(4, SkinCell, buttons.Select(button => button.Node)), info, close)
            .Anchored(Anchor.Center)
            .Under(node);
        store = Panel(node, new StoreScreen(info.Node.Add(new DriftText()), buttons, parts.Events, parts.Skins));
        return node;
    }

    private static StoreButton StoreButton(SkinsManager skins)
    {
        // The button is 16 smaller than its grid cell each way, 194 by 284 in a cell of 210 by
        // 300, which leaves room between neighbours.
        var node = new Node("Skin").Sized(SkinCell.X - 16, SkinCell.Y - 16);
        node.Add(new RoundedBox(Theme.Ink.Darker(0.1f)) { Shadow = 8 });
        // The picture has no sprite until UpdateInfo gives the button its skin.
        var icon = node.AddChild("Icon").Sized(110, 190).Anchored(Anchor.Top, 0, -16).Add(new Image());
        var text = Ui.Label("0", Theme.BodyText, Color.White);
        text.Node.Sized(180, 56).Anchored(Anchor.Bottom, 0, 16).Under(node);
        return node.Add(new StoreButton(icon, text, skins));
    }

    private static Node Finish(Parts parts)
    {
        // This node carries only the FinishScreen, which switches the game-over panel on and opens
        // it with the distance when the run ends.
        var over = GameOverPanel.Create();
        var node = Stretched("Finish");
        Panel(node, new FinishScreen(over, parts.Events, parts.Distance));
        return node;
    }

    /// <summary>A kit button: a clear hit area over a rounded picture, which shrinks a little while pressed.</summary>
    private static ScaleButton KitButton(string text, Sprite? icon, Color colour, Vector2 size, Action click)
    {
        var node = new Node(text == "" ? "Button" : text).Sized(size.X, size.Y);
        // The clear picture stays on the root at full size while only the target shrinks, so the
        // area that takes the press does not change under the finger.
        node.Add(new Image { Color = Color.Clear });
        var target = node.AddChild("Target")
            .Stretched()
            .Add(new Image(Shapes.RoundedBox((int)Theme.Corner)) { Color = colour });
        if (text != "")
        {
            // Paper is the light ground and needs dark ink; the other button colours take white.
            var ink = colour == Theme.Paper ? Theme.Ink : Color.White;
            Ui.Row(16, icon is null ? null : Ui.Icon(icon, 56, ink), Ui.Label(text, Theme.BodyText, ink))
                .Anchored(Anchor.Center)
                .Under(target.Node);
        }
        var button = node.Add(new ScaleButton(target));
        button.OnClick.Add(click);
        return button;
    }
}
