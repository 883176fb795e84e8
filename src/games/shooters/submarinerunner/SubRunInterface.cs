/*
 * Builds the game's interface as a tree of nodes and returns a SubRunGUIManager that holds
 * references into it. Build makes one instance, and Make calls one method per screen, puts the
 * returned nodes on a single canvas and hands their labels, images and animators to the manager.
 * The instance's fields link the steps: RunScreen fills _orbs, and the mission, pause and finish
 * menus share out _rows. Buttons are made before the manager exists, so their handlers read _gui
 * only when pressed, and it is assigned near the end of Make.
 */
using System.Globalization;

namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Builds the interface's canvas, panels and buttons and the manager that answers them.</summary>
internal sealed class SubRunInterface
{
    public const string PlayTriggerName = "PlayTrigger";
    public const string InputAreaName = "InputArea";
    private const int CanvasOrder = 20;
    private const float OrbButton = 150;
    /// <summary>
    /// Height of the raised top menu above its top anchor. Y grows upwards, so the menu sits at 190
    /// when up, just below the edge when down, and at 700 when hidden.
    /// </summary>
    private const float TopMenuDrop = 190;
    private const float TopMenuAway = 700;
    /// <summary>
    /// Sideways offset of a waiting notice from the top right anchor; being positive, it lies
    /// beyond the right edge.
    /// </summary>
    private const float NotificationAway = 900;
    private const float NotificationTop = -170;
    /// <summary>
    /// Vertical gap between notices. Counting down from -170, the three stand at -170, -290 and
    /// -410.
    /// </summary>
    private const float NotificationStep = 120;
    private const float RowWidth = 1000;
    /// <summary>
    /// Where the closed shop waits, 1200 below the centre of the screen.
    /// </summary>
    private const float PanelAway = -1200;

    /// <summary>The shop's prices: extra speed, shield, sonic blast, revive, then skins 1 and 2.</summary>
    public static readonly int[] Prices = [300, 250, 400, 500, 1000, 2000];

    /// <summary>
    /// Slots 0 to 2 hold the animators of the extra speed, shield and sonic buttons, and slot 3
    /// that of the revive offer. RunScreen has to fill them before Make passes the array on as
    /// PowerupButtons.
    /// </summary>
    private readonly Animator[] _orbs = new Animator[4];
    /// <summary>
    /// Nine rows in groups of three: 0 to 2 go to the mission menu, 3 to 5 to the pause menu and 6
    /// to 8 to the finish menu. Each menu needs its own rows because a node has one place in the
    /// tree. The manager receives them in this same order, so moving a row to another menu changes
    /// which index fills it.
    /// </summary>
    private readonly Node[] _rows = [.. Enumerable.Range(0, 9).Select(_ => MissionRow())];
    /// <summary>
    /// Null while the screens are being built. Handlers may capture this instance during that time,
    /// but must not run before Make has assigned the field.
    /// </summary>
    private SubRunGUIManager _gui = null!;

    /// <summary>
    /// The instance lives on after this call, because the click handlers hold it to reach _gui and
    /// _orbs.
    /// </summary>
    public static SubRunGUIManager Build(WorldText hangarSign) => new SubRunInterface().Make(hangarSign);

    private SubRunGUIManager Make(WorldText hangarSign)
    {
        // RunScreen also fills _orbs as a side effect, so it must run before the manager is
        // created below.
        var (mainUI, input, coinText, distanceText) = RunScreen();
        var (overlayNode, overlay) = Overlay();
        var (topMenuNode, topMenu, arrow, audioButton) = TopMenu();
        var (missionMenuNode, missionMenu) = MissionMenu();
        var (shopNode, shop, coinAmount, owned, skins) = Shop();
        var (pauseNode, pauseMenu) = PauseMenu();
        var (finishNode, finishMenu, finishDistance, finishCoins) = FinishMenu();
        var notices = Notices();
        var playTrigger = new Node(PlayTriggerName).Stretched();
        // The arrow comes from TopMenu, so that pressing anywhere on the trigger hands the manager
        // the same picture that the menu's own handle does.
        Ui.Tappable(playTrigger, Click(g => g.PlayTrigger(arrow)));
        // The order of the list is the order of layering. The play trigger comes first so that it
        // lies beneath the menus, the overlay comes before the menus it dims behind, and the
        // notices come last, on top.
        Ui.Canvas(
            "SubRunCanvas",
            CanvasOrder,
            [
                playTrigger,
                mainUI,
                overlayNode,
                topMenuNode,
                missionMenuNode,
                shopNode,
                pauseNode,
                finishNode,
                .. notices.Select(notice => notice.Node),
            ]
        );

        // Arrays are matched by position. The first entry of ArrowSprites and of AudioSprites is
        // the icon that TopMenu starts with, arrow down and sound on, so a change there has to be
        // made here too.
        _gui = new SubRunGUIManager
        {
            HangarDistanceText = hangarSign,
            DistanceText = distanceText,
            CoinText = coinText,
            FinishDistanceText = finishDistance,
            FinishCoinText = finishCoins,
            MainUI = mainUI,
            ArrowSprites = [Icons.ArrowDown, Icons.ArrowUp],
            AudioSprites = [Icons.SoundOn, Icons.SoundOff],
            ShopSkinButtonSprites = SubmarineRunnerArt.SkinBadges,
            OverlayAnimator = overlay,
            TopMenuAnimator = topMenu,
            ShopAnimator = shop,
            MissionMenuAnimator = missionMenu,
            PauseMenuAnimator = pauseMenu,
            FinishMenuAnimator = finishMenu,
            PowerupButtons = _orbs,
            MissionNotifications = notices,
            MissionPanelElements = _rows,
            CoinAmount = coinAmount,
            ShopOwnedItems = owned,
            ShopSubmarineButtons = skins,
            AudioButtons = [audioButton],
            ResultsPanel = GameOverPanel.Create(),
        };
        // The scene is reached through the input area's node, which is inside mainUI and so has
        // already been given to the canvas above.
        input.Node.Scene.Add(_gui);
        return _gui;
    }

    /// <summary>
    /// Wraps an action so that a press first plays the manager's click sound and then runs it with
    /// the manager. The field is read inside the inner lambda, at the time of the press; reading it
    /// outside would capture null.
    /// </summary>
    private Action Click(Action<SubRunGUIManager> act) =>
        () =>
        {
            _gui.Audio.PlayMenuClick();
            act(_gui);
        };

    private PushButton Button(string text, Action<SubRunGUIManager> act, Sprite? icon = null, Color? colour = null)
    {
        var button = Ui.Button(text, Click(act), icon, colour);
        // Click already plays a sound, so the button's own is removed to avoid hearing two for one
        // press.
        button.Sound = null;
        return button;
    }

    /// <summary>The run's interface: the touch area under everything, the counters, the pause button, the power-ups.</summary>
    private (Node MainUI, SubRunInputManager Input, Label Coins, Label Distance) RunScreen()
    {
        var inputArea = new Node(InputAreaName).Stretched();
        // The input manager's PlayerManager is not set here, and it must be set before the first
        // press or release, since both call it directly.
        var input = inputArea.Add(new SubRunInputManager());
        var coinText = Ui.Label("0000", Theme.LargeText);
        var distanceText = Ui.Label("00000", Theme.LargeText);
        var pause = Ui.IconButton(Icons.Pause, Click(g => g.PauseButton())).Named("Pause");
        // Ui.IconButton is used here instead of the Button helper, so the button's own sound has
        // to be cleared by hand for the same reason as there.
        pause.Sound = null;
        var counters = Ui.Row(
                pause,
                Ui.Card(Ui.Row(Ui.Picture(SubmarineRunnerArt.Coin, 64), coinText)),
                Ui.Card(Ui.Row(distanceText, Ui.Label("米", Theme.BodyText)))
            )
            .Anchored(Anchor.TopLeft, Theme.Margin + 24, -Theme.Margin - 16);
        // Builds one round power-up button and stores its animator in _orbs at the given index.
        // The handler looks the animator up when pressed, because it is created from the button's
        // node only after the handler is attached. Pressing the shield, for example, passes
        // _orbs[1] to UseShield. The picture takes 0.8 of the button, 120 of 150.
        Node Orb(int index, Sprite orb, string name, Action<SubRunGUIManager, Animator> use)
        {
            // A picture of its own, since a button would tint it.
            var picture = Ui.Picture(orb, OrbButton * 0.8f);
            picture.Node.Anchored(Anchor.Center);
            var button = Ui.Box(Color.White, RoundedBox.FullyRound).Sized(OrbButton).With(picture).Named(name);
            Ui.Tappable(button, Click(g => use(g, _orbs[index])));
            _orbs[index] = SubRunPanelMotion.Pop(button.Node);
            return button.Node;
        }
        var powerups = Ui.Row(
                Orb(0, SubmarineRunnerArt.ExtraSpeedOrb, SubRunGUIManager.ExtraSpeedName, (g, a) => g.UseExtraSpeed(a)),
                Orb(1, SubmarineRunnerArt.ShieldOrb, SubRunGUIManager.ShieldName, (g, a) => g.UseShield(a)),
                Orb(2, SubmarineRunnerArt.SonicOrb, SubRunGUIManager.SonicBlastName, (g, a) => g.UseSonicWave(a))
            )
            .Anchored(Anchor.BottomRight, -Theme.Margin - 24, Theme.Margin + 24);
        var revive = Button("复活", g => g.RevivePlayer(), Icons.Heart, Theme.Pink).Named(SubRunGUIManager.ReviveName);
        revive.Sized(360, 140);
        var reviveHolder = Ui.Card(Ui.Label("用一颗复活心继续航行", Theme.BodyText), revive)
            .Anchored(Anchor.Center, 0, 0)
            .Node.Named("ReviveOffer");
        // The animator sits on the whole card, not on the button, so the text and the button
        // appear and vanish together.
        _orbs[3] = SubRunPanelMotion.Pop(reviveHolder);
        // The touch area goes first in the group so that the pause, power-up and revive buttons
        // lie above it and get their own presses.
        var mainUI = Ui.Group(inputArea, counters, powerups, reviveHolder).Named("MainUI");
        // Starts switched off, so neither the counters nor the touch area are there until the node
        // is made active.
        mainUI.Active = false;

        return (mainUI, input, coinText, distanceText);
    }

    /// <summary>The dimming behind the menus.</summary>
    private static (Node Node, Animator Animator) Overlay()
    {
        var overlayNode = new Node("Overlay").Stretched();
        overlayNode.Add(new Image(Sprite.White) { Color = Color.Black });
        // The animator drives the fade group, not the image's colour, so the image itself can stay
        // plain black.
        var overlay = SubRunPanelMotion.Fade(overlayNode.Add(new FadeGroup()), 0.45f);

        return (overlayNode, overlay);
    }

    /// <summary>The top menu: a shade pulled down by its handle, with the missions, the shop and the sound.</summary>
    private (Node Node, Animator Animator, Image Arrow, Image Audio) TopMenu()
    {
        // The picture is kept in a variable because it goes to the handle's action here and,
        // through the return value, to the play trigger as well.
        var arrow = Ui.Picture(Icons.ArrowDown, 64).Colored(Theme.Ink);
        var arrowButton = Ui.Tappable(
                Ui.Box(Theme.Mist, RoundedBox.FullyRound).Sized(120, 88).With(arrow),
                Click(g => g.ChangeTopMenuState(arrow))
            )
            .Node.Named("Arrow");
        arrow.Node.Anchored(Anchor.Center);
        var audioButton = Ui.Picture(Icons.SoundOn, 60).Colored(Color.White);
        // The icon argument is null and the picture is added by hand, because the manager needs a
        // reference to that image to show sound on or off. The picture takes the left edge, so the
        // label is shifted 36 to the right of centre to make room for it.
        var sound = Button("声音", g => g.ChangeAudioState(), null, Theme.Violet);
        sound.Node.Add(audioButton.Node);
        audioButton.Node.Anchored(Anchor.Left, 32, 0);
        sound.Label.Node.Anchored(Anchor.Center, 36, 0);
        var topMenuNode = Ui.Panel(
                Ui.Row(
                    Button("任务", g => g.ToggleMissionMenu(), Icons.Flag, Theme.Green),
                    Button("商店", g => g.ToggleShopMenu(), Icons.Shop, Theme.Orange),
                    sound.Wide(260)
                ),
                Ui.Row(Ui.Picture(SubmarineRunnerArt.Submarines[1], 120), Ui.Title("潜艇快跑"), arrowButton)
            )
            .Named("TopMenu")
            .Anchored(Anchor.Top, 0, TopMenuDrop)
            .Node;
        // Exactly one condition holds for each pairing of the two flags. Hide wins whatever
        // MoveDown says, giving y 700; without Hide, MoveDown picks the lowered place and its
        // absence gives y 190. A new place needs a condition that keeps them from overlapping.
        var topMenu = SubRunPanelMotion.Places(
            topMenuNode,
            ("Hidden", new(0, TopMenuAway), a => a.GetBool(SubRunGUIManager.Hide)),
            (
                "Down",
                new(0, -Theme.Margin),
                a => !a.GetBool(SubRunGUIManager.Hide) && a.GetBool(SubRunGUIManager.MoveDown)
            ),
            ("Up", new(0, TopMenuDrop), a => !a.GetBool(SubRunGUIManager.Hide) && !a.GetBool(SubRunGUIManager.MoveDown))
        );

        return (topMenuNode, topMenu, arrow, audioButton);
    }

    /// <summary>The mission menu, on the first three of the mission rows; the pause and finish menus have the others.</summary>
    private (Node Node, Animator Animator) MissionMenu()
    {
        var missionMenuNode = Ui.Panel(
                Ui.Title("任务"),
                _rows[0],
                _rows[1],
                _rows[2],
                Button("关闭", g => g.ToggleMissionMenu(), Icons.Close, Theme.Blue)
            )
            .Anchored(Anchor.Center, 0, -60)
            .Node.Named("MissionMenu");
        // The menu's visibility follows the ShowMissions flag. The top menu's mission button and
        // the close button in this panel both call ToggleMissionMenu, so one method opens and
        // closes it.
        var missionMenu = SubRunPanelMotion.Pop(missionMenuNode, SubRunGUIManager.ShowMissions);

        return (missionMenuNode, missionMenu);
    }

    // Long: the shop's four power-ups and three skins, each with its price, in one panel.
    private (Node Node, Animator Animator, Label Coins, Label[] Owned, Image[] Skins) Shop()
    {
        var coinAmount = Ui.Label("0", Theme.LargeText);
        // Indexed like the first four prices: speed, shield, sonic blast, revive. The manager gets
        // this array as ShopOwnedItems, so the order must match what it expects there.
        var owned = Enumerable.Range(0, 4).Select(_ => Ui.Label("0", Theme.BodyText)).ToArray();
        // One label per entry of Prices, in the same order. Labels 0 to 3 are shown on the buy
        // buttons. Labels 4 and 5 are handed to BuySkin, while the skin cards show a copy of their
        // text. The fixed culture keeps the digits the same on every device.
        var prices = Prices
            .Select(price => Ui.Label(price.ToString(CultureInfo.InvariantCulture), Theme.BodyText, Color.White))
            .ToArray();
        // Builds a power-up's card. The index picks both the owned count and the price, and the
        // buy action receives the very label that the button shows, not a number.
        Node Item(int index, Sprite orb, string name, string key, Action<SubRunGUIManager, Label> buy) =>
            Ui.Card(
                    Ui.Picture(orb, 88),
                    Ui.Label(name, Theme.BodyText),
                    Ui.Row(Ui.Label("拥有", Theme.SmallText, Theme.SoftInk), owned[index]),
                    PriceButton(prices[index], Click(g => buy(g, prices[index])), "Buy" + key)
                )
                .Wide(250)
                .Node;
        // Each badge starts with the same sprite; the manager gets the images as
        // ShopSubmarineButtons and the set of sprites as ShopSkinButtonSprites.
        var skins = Enumerable.Range(0, 3).Select(_ => new Image(SubmarineRunnerArt.SkinBadges[2])).ToArray();
        // Builds a skin's card, where the whole card is the button. The submarine pictures used
        // are 1, 3 and 5 for skins 0, 1 and 2. Prices are found at 3 + skin, so skin 1 reads 1000
        // and skin 2 reads 2000. Skin 0 must take the free branch, since index 3 is the price of a
        // revive.
        Node Skin(int skin, Action<SubRunGUIManager> buy)
        {
            var badge = new Node("Badge").Add(skins[skin]).Sized(200, 80);
            IHasNode price =
                skin == 0
                    ? Ui.Label("免费", Theme.SmallText, Theme.SoftInk)
                    : Ui.Row(
                        Ui.Picture(SubmarineRunnerArt.Coin, 44),
                        Ui.Label(prices[3 + skin].Text, Theme.SmallText, Theme.SoftInk)
                    );
            return Ui.Tappable(
                    Ui.Card(Ui.Picture(SubmarineRunnerArt.Submarines[2 * skin + 1], 160), badge, price).Wide(250),
                    Click(buy)
                )
                .Node.Named($"Skin{skin + 1}");
        }
        var shopNode = Ui.Panel(
                Ui.Row(Ui.Title("商店"), Ui.Row(Ui.Picture(SubmarineRunnerArt.Coin, 72), coinAmount)),
                Ui.Row(
                    Item(
                        0,
                        SubmarineRunnerArt.ExtraSpeedOrb,
                        "加速",
                        SubRunGUIManager.ExtraSpeedName,
                        (g, tag) => g.BuySpeed(tag)
                    ),
                    Item(
                        1,
                        SubmarineRunnerArt.ShieldOrb,
                        "护盾",
                        SubRunGUIManager.ShieldName,
                        (g, tag) => g.BuyShield(tag)
                    ),
                    Item(
                        2,
                        SubmarineRunnerArt.SonicOrb,
                        "声波",
                        SubRunGUIManager.SonicBlastName,
                        (g, tag) => g.BuySonicBlast(tag)
                    ),
                    Item(
                        3,
                        SubmarineRunnerArt.ReviveOrb,
                        "复活心",
                        SubRunGUIManager.ReviveName,
                        (g, tag) => g.BuyRevive(tag)
                    )
                ),
                Ui.Row(
                    Skin(0, g => g.ChooseFirstSubmarine()),
                    Skin(1, g => g.BuySkin(1, prices[4])),
                    Skin(2, g => g.BuySkin(2, prices[5])),
                    Button("关闭", g => g.ToggleShopMenu(), Icons.Close, Theme.Blue)
                )
            )
            .Anchored(Anchor.Center, 0, PanelAway)
            .Node.Named("Shop");
        // The closed position repeats the panel's anchored one, so the shop starts where the
        // animator expects it and slides up from -1200 to -10 when ShowPanel is set.
        var shop = SubRunPanelMotion.Slide(shopNode, SubRunGUIManager.ShowPanel, new(0, PanelAway), new(0, -10));
        shopNode.Active = false;

        return (shopNode, shop, coinAmount, owned, skins);
    }

    /// <summary>
    /// Builds the pause panel on rows 3 to 5. Its continue button calls PauseButton, as the button
    /// in the run's corner does, so that method has to handle both pausing and going on.
    /// </summary>
    private (Node Node, Animator Animator) PauseMenu()
    {
        var pauseNode = Ui.Panel(
                Ui.Title("暂停"),
                _rows[3],
                _rows[4],
                _rows[5],
                Ui.Row(
                    Button("重玩", g => g.Retry(), Icons.Restart, Theme.Blue),
                    Button("主菜单", g => g.QuitToMain(), Icons.Home, Theme.Violet),
                    Button("继续", g => g.PauseButton(), Icons.Play, Theme.Orange)
                )
            )
            .Anchored(Anchor.Center)
            .Node.Named("PauseMenu");
        var pauseMenu = SubRunPanelMotion.Pop(pauseNode);
        pauseNode.Active = false;
        return (pauseNode, pauseMenu);
    }

    /// <summary>
    /// Builds the panel shown after a crash on rows 6 to 8. The two labels start at zero and are
    /// returned so that the manager can write the run's distance and coins into them.
    /// </summary>
    private (Node Node, Animator Animator, Label Distance, Label Coins) FinishMenu()
    {
        var finishDistance = Ui.Label("0M", Theme.LargeText);
        var finishCoins = Ui.Label("0", Theme.LargeText);
        var finishNode = Ui.Panel(
                Ui.Title("潜艇沉没了"),
                Ui.Row(
                    Ui.Label("航行", Theme.BodyText, Theme.SoftInk),
                    finishDistance,
                    Ui.Picture(SubmarineRunnerArt.Coin, 64),
                    finishCoins
                ),
                _rows[6],
                _rows[7],
                _rows[8],
                Ui.Row(
                    Button("重玩", g => g.Retry(), Icons.Restart, Theme.Orange),
                    Button("主菜单", g => g.QuitToMain(), Icons.Home, Theme.Violet),
                    Button("结算", g => g.ShowResults(), Icons.Trophy, Theme.Blue)
                )
            )
            .Anchored(Anchor.Center)
            .Node.Named("FinishMenu");
        var finishMenu = SubRunPanelMotion.Pop(finishNode);

        return (finishNode, finishMenu, finishDistance, finishCoins);
    }

    /// <summary>The notices of completed missions, which slide in from the right below the clock.</summary>
    private static Animator[] Notices() =>
        Enumerable
            .Range(0, 3)
            .Select(k =>
            {
                // Only the animators are returned, so this name is how the label can be found
                // again under a notice's node. Renaming it here alone would break that lookup.
                var text = Ui.Label("", Theme.BodyText).Named(SubRunGUIManager.NotificationTextName);
                var box = Ui.Card(
                        Ui.Row(
                            Ui.Picture(Icons.Check, 56).Colored(Theme.Green),
                            Ui.Label("完成任务", Theme.SmallText, Theme.Green)
                        ),
                        text
                    )
                    .Anchored(Anchor.TopRight, NotificationAway, NotificationTop - k * NotificationStep)
                    .Node.Named($"Notification{k + 1}");
                // Only x changes between the two places. Each notice has its own flag, Pos1 to
                // Pos3, so one can slide in while the others stay away.
                return SubRunPanelMotion.Slide(
                    box,
                    $"Pos{k + 1}",
                    new(NotificationAway, NotificationTop - k * NotificationStep),
                    new(-Theme.Margin, NotificationTop - k * NotificationStep)
                );
            })
            .ToArray();

    /// <summary>A mission's row: its description and, to the right, its progress.</summary>
    private static Node MissionRow()
    {
        // Static because the initializer of _rows calls it, and a field initializer cannot use the
        // instance. Both labels start empty and are reached later by name, since only the row's
        // node is returned.
        var row = Ui.Box(Theme.Mist).Sized(RowWidth, 96);
        Ui.Label("", Theme.BodyText)
            .Named(SubRunGUIManager.MissionTextName)
            .Aligned(Anchor.Left)
            .Node.SetParent(row.Node, false);
        // The description starts at 32 and is 740 wide, so it ends at 772 of 1000 and leaves the
        // right end of the row to the progress text.
        row.Node.Find(SubRunGUIManager.MissionTextName)!.Anchored(Anchor.Left, 32, 0).Wide(RowWidth - 260);
        Ui.Label("", Theme.BodyText, Theme.Blue).Named(SubRunGUIManager.StatusTextName).Node.SetParent(row.Node, false);
        row.Node.Find(SubRunGUIManager.StatusTextName)!.Anchored(Anchor.Right, -32, 0);
        return row.Node;
    }

    /// <summary>
    /// Built from a box instead of the Button helper so that it can hold a coin and the caller's
    /// own price label. The action must already be wrapped by Click, as Item does, or the press
    /// makes no click sound.
    /// </summary>
    private static Node PriceButton(Label price, Action buy, string name)
    {
        var button = Ui.Tappable(
            Ui.Box(Theme.Orange, RoundedBox.FullyRound)
                .Sized(200, 88)
                .With(Ui.Row(12, Ui.Picture(SubmarineRunnerArt.Coin, 48), price).Anchored(Anchor.Center)),
            buy
        );
        return button.Node.Named(name);
    }
}
