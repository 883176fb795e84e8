/*
 * Builds the whole tree of menu nodes once, in the constructor, and afterwards serves as the set
 * of handles to it. Private builder methods make the screens and dialogs one by one and store the
 * labels, buttons, nodes and animators that others need in properties; the constructor then hangs
 * the finished roots under one canvas. Presses go out through the shared Managers object to its
 * UI, Game and Rewards members, looked up at the moment of the press. The scene builder reads the
 * properties to wire the managers, gives the sound and rocket buttons their actions, and calls
 * ShowPrices once the coin tally exists.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>
/// The game's own menus on one upright canvas. Buttons of the menus lie in the top and bottom quarters, since a tap in
/// the middle half of the screen starts a round.
/// </summary>
internal sealed class RocketFlightMenus
{
    public const int CanvasOrder = 40;
    public const string HowTo = "按住屏幕，火箭就飞向手指；吃金币和道具，躲开星球和敌机";

    private const float ButtonSize = 150;
    private const float SmallButton = 120;
    private const float BarWidth = 420;

    /// <summary>
    /// Nearly zero rather than zero in x and y: a picture at this scale is gone to the eye while
    /// its node stays active, so a clip can shrink it away and grow it back by scale alone. Used by
    /// the gift box clips.
    /// </summary>
    private static readonly Vector3 Hidden = new(0.001f, 0.001f, 1);
    private static readonly Color Card = Color.Hex(0x1E2550).WithAlpha(0.9f);
    /// <summary>
    /// Used twice on purpose: as the first colour of the consent box and as the Color1 given to
    /// PrivacyPolicy. Keeping both on one constant makes the box start in the same colour that the
    /// policy knows.
    /// </summary>
    private static readonly Color Unaccepted = Color.Hex(0x9AA7C2);

    private readonly Managers _managers;

    /// <summary>
    /// Runs while the Managers object is still mostly empty: the scene builder fills in UI, Game,
    /// Rewards and Coins only after this returns. Nothing in the builders may therefore read those
    /// members directly; they may appear only inside button lambdas, which run on a press. The
    /// rocket count must not exceed the number of pictures in RocketFlightArt.Rockets, since the
    /// shop indexes that list by id.
    /// </summary>
    public RocketFlightMenus(Managers managers, int rockets)
    {
        _managers = managers;
        MainMenu();
        GameOverMenu();
        GameplayScreen();
        ContinueOffer();
        // The two sound buttons are made inside their dialogs but have no action yet. They are
        // returned instead of stored one by one, so that the scene builder can loop over
        // SoundButtons and wire both in the same way.
        var pauseSound = PauseMenu();
        var settingsSound = SettingsMenu();
        SoundButtons = [pauseSound, settingsSound];
        Shop(rockets);
        GiftMenu();
        LuckyWheel();

        // Has to follow all the builder calls, because it passes on the roots they stored; a root
        // whose builder had not run yet would still be null here. A new menu needs both a builder
        // call above and an entry in this list, or it is built but never hangs on the canvas.
        Canvas = Ui.Canvas(
            "RocketFlightMenus",
            CanvasOrder,
            MenuMain,
            MenuGameOver,
            GameplayUI,
            MenuPreGameOver,
            MenuPause,
            MenuSettings,
            MenuRocketSelector,
            MenuGift,
            FreeSpin
        );
        Canvas.ReferenceSize = Display.Portrait;
    }

    /// <summary>
    /// A property and not a field copied in the constructor, because the scene builder assigns the
    /// UI manager after these menus exist. Each button lambda reads it afresh when pressed.
    /// </summary>
    private UIManager UI => _managers.UI;

    /// <summary>The menu: the coins, the start screen and the row of buttons along the foot.</summary>
    private void MainMenu()
    {
        CoinText = Ui.Label("0", Theme.LargeText, Color.White);
        CoinCounter = Ui.Row(12, Ui.Picture(RocketFlightArt.Coin, 72), CoinText)
            .Padded(28, 12)
            .Node.Add(new RoundedBox(Card) { Radius = RoundedBox.FullyRound })
            .Node.Named("Coins")
            .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

        // The start screen: title, how-to and the play mark in the middle.
        var title = Ui.Title("火箭太空飞行", 96, Color.White);
        title.Outline = new(Theme.Ink, 10);
        // Kept apart from the coin counter and the button row, which are its siblings under
        // MenuMain, so that the title and the how-to can be switched without touching those.
        // UIManager receives both StartMenu and MenuMain.
        StartMenu = Ui.Group(
                title.Node.Anchored(Anchor.Top, 0, -230),
                Ui.Pill(HowTo, Pictures.Get("backhand-index-pointing-up"), size: Theme.SmallText)
                    .Node.Anchored(Anchor.Top, 0, -380)
            )
            .Named("StartMenu");
        // Despite its looks and its name, PlayButton has no action of its own. It is a pulsing
        // sign, swinging between its normal size and 1.06 in 0.6 seconds each way, while the start
        // tap is taken by the PlayArea on the scene root.
        var prompt = Ui.Pill("点一下屏幕中间开始", Icons.Play, Theme.Orange, Theme.LargeText);
        prompt.TweenScale(1.06f, 0.6f).Eased(Ease.InOutSine).PingPong();
        PlayButton = Ui.Group(prompt.Node.Anchored(Anchor.Center, 0, -420)).Named("PlayButton");

        // The menu's buttons along the foot, with the reward timers under theirs.
        WheelTimer = Ui.Label("", Theme.SmallText, Color.White);
        GiftTimer = Ui.Label("", Theme.SmallText, Color.White);
        // Four buttons come from the same helper, but only the wheel and the gift keep the picture
        // it hands out, since these two are animated. The shop and the settings discard theirs.
        var shop = MenuButton("商店", Pictures.Get("rocket"), () => UI.MenuColorSelectorChangeState(true), out _);
        var wheel = MenuButton(
            "转盘",
            RocketFlightArt.Wheel([1, 2, 3, 4, 5, 6, 7, 8]),
            () => _managers.Rewards.ButtonFreeSpinClicked(),
            out var wheelPicture
        );
        var gift = MenuButton(
            "礼物",
            RocketFlightArt.Gift,
            () => _managers.Rewards.ButtonFreeGiftClicked(),
            out var giftPicture
        );
        var settings = MenuButton("设置", Pictures.Get("gear"), () => UI.MenuSettingsChangeState(true), out _);
        SpinAndGiftAnimators(wheelPicture, giftPicture);
        shop.Node.With(ShopArrow());
        // The columns under the shop and the settings end in a 40 high space where the other two
        // have a timer label, which keeps the four buttons level with each other in the row.
        MenuMain = Ui.Group(
                CoinCounter,
                StartMenu,
                PlayButton,
                Ui.Row(
                        Theme.Gap,
                        Ui.Column(8, shop, Ui.Space(40)),
                        Ui.Column(8, wheel, WheelTimer),
                        Ui.Column(8, gift, GiftTimer),
                        Ui.Column(8, settings, Ui.Space(40))
                    )
                    .Node.Anchored(Anchor.Bottom, 0, 40)
            )
            .Named("MenuMain");
    }

    private void SpinAndGiftAnimators(Image wheelPicture, Image giftPicture)
    {
        // One clip turns the picture a full circle in 2.4 seconds, and since -360 degrees looks
        // the same as 0 the loop has no visible jump. The idle clip is not empty: it writes zero
        // angles, so that playing it sets the wheel upright again instead of leaving it at
        // whatever angle the spin had reached.
        SpinAnimator = wheelPicture.Node.Add(
            new Animator(
                new AnimationClip("FreeSpin", 2.4f, loops: true).Angles(
                    wheelPicture.Node,
                    (0, Vector3.Zero),
                    (2.4f, new(0, 0, -360))
                ),
                new AnimationClip("FreeSpinIdle", 0.1f).Angles(
                    wheelPicture.Node,
                    (0, Vector3.Zero),
                    (0.1f, Vector3.Zero)
                )
            )
        );
        // Rocks the gift 10 degrees to one side and then to the other, passing through zero at 0.6
        // and ending there at 1.2, so the loop closes smoothly. As with the wheel, the idle clip
        // writes zero angles to undo a tilt left over from the rocking.
        GiftAnimator = giftPicture.Node.Add(
            new Animator(
                new AnimationClip("GiftButton", 1.2f, loops: true).Angles(
                    giftPicture.Node,
                    (0, Vector3.Zero),
                    (0.3f, new(0, 0, 10)),
                    (0.6f, Vector3.Zero),
                    (0.9f, new(0, 0, -10)),
                    (1.2f, Vector3.Zero)
                ),
                new AnimationClip("FreeGiftIdle", 0.1f).Angles(
                    giftPicture.Node,
                    (0, Vector3.Zero),
                    (0.1f, Vector3.Zero)
                )
            )
        );
    }

    /// <summary>The arrow that bounces over the shop's button while a rocket can be bought.</summary>
    private Node ShopArrow()
    {
        var arrowPicture = Ui.Icon(Icons.ArrowDown, 72, Theme.Gold).Named("Arrow");
        // The picture sits in a holder of its own because the clip writes the picture's position
        // outright. The holder keeps the place on the shop's button, and the arrow moves between
        // 120 and 150 above it without shifting anything else.
        var arrowHolder = Ui.Group(arrowPicture.Node.Anchored(Anchor.Center)).Floating();
        ArrowAnimator = arrowPicture.Node.Add(
            new Animator(
                new AnimationClip("Bounce", 0.8f, loops: true).Position(
                    arrowPicture.Node,
                    (0, new(0, 120, 0)),
                    (0.4f, new(0, 150, 0)),
                    (0.8f, new(0, 120, 0))
                )
            )
        );
        // The picture and its animator are exposed separately because the scene builder adds a
        // ShopArrow component to the picture's node and hands it both.
        ArrowPicture = arrowPicture;
        return arrowHolder;
    }

    private void GameOverMenu()
    {
        // The scores of the last round, with their buttons above the menu's.
        CurrentScoreText = Ui.Label("0", 96, Color.White);
        BestScoreText = Ui.Label("0", Theme.LargeText, Theme.Gold);
        // The button row stands at 300 from the foot so that it clears the main menu's row: that
        // one starts at 40 and its columns are 190 for the button, 8 for the gap and 40 for the
        // space, which ends at 278. Making the menu buttons taller means raising this row too.
        MenuGameOver = Ui.Group(
                Ui.Column(
                        4,
                        Ui.Label("本局得分", Theme.BodyText, Color.White),
                        CurrentScoreText,
                        Ui.Row(12, Ui.Label("最高分", Theme.BodyText, Color.White), BestScoreText)
                    )
                    .Padded(48, 24)
                    .Node.Add(new RoundedBox(Card))
                    .Node.Anchored(Anchor.Top, 0, -200),
                Ui.Row(
                        Theme.Gap,
                        Ui.Button("主页", () => UI.Home(), Icons.Home, Theme.Blue),
                        Ui.Button("结算", () => _managers.Game.ShowResults(), Icons.Star, Theme.Violet),
                        Ui.Button(
                            "免费金币",
                            () => UI.ButtonWatchVideoForCoinsClicked(),
                            RocketFlightArt.Coin,
                            Theme.Green
                        )
                    )
                    .Node.Anchored(Anchor.Bottom, 0, 300)
            )
            .Named("MenuGameover")
            .Hidden();
    }

    private void GameplayScreen()
    {
        // In play: the score, the pause button and the three bars.
        ScoreLabel = Ui.Label("0", 96, Color.White);
        ScoreLabel.Outline = new(Theme.Ink, 8);
        // Fuel gets no buy action, so its bar has no button and ShowPrices leaves it out. Power
        // and shield pass an action that finds the round's FillBar through Game at the press,
        // because neither the bar components nor the game manager exist yet when this runs.
        FuelBar = Bar("燃料", Theme.Green, Pictures.Get("fuel-pump"), null);
        PowerBar = Bar("能量", Theme.Orange, Pictures.Get("high-voltage"), () => _managers.Game.PowerManager.ClickOn());
        ShieldBar = Bar("护盾", Theme.Blue, Pictures.Get("shield"), () => _managers.Game.ShieldManager.ClickOn());
        GameplayUI = Ui.Group(
                ScoreLabel.Node.Anchored(Anchor.Top, 0, -150),
                Ui.IconButton(
                        Icons.Pause,
                        () =>
                        {
                            UI.PauseGame();
                            UI.MenuPauseChangeState(true);
                        }
                    )
                    .Named("Pause")
                    .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                Ui.Column(12, FuelBar.Row, PowerBar.Row, ShieldBar.Row).Node.Anchored(Anchor.Bottom, 0, 40)
            )
            .Named("GameplayUI")
            .Hidden();
    }

    private void ContinueOffer()
    {
        // The continue offer, over the field while the countdown runs.
        ClockSand = new Image(Shapes.Circle)
        {
            Color = Theme.Orange,
            FillDirection = FillDirection.Clockwise,
            Fill = 1,
        };
        var clock = Box(
            220,
            220,
            new Node("Ring").Add(new Image(Shapes.Circle) { Color = Color.Hex(0x3A4470) }).Node.Stretched(),
            new Node("Sand").Add(ClockSand).Node.Stretched(),
            Ui.Picture(Pictures.Get("hourglass-not-done"), 110).Node.Anchored(Anchor.Center)
        );
        // The text is only a first value, as ShowPrices puts the price in front of it. On a press
        // the UI manager handles the accepted offer first, and only then is the round started
        // again with NewGame(false).
        ButtonContinue = Ui.Button(
                "金币继续",
                () =>
                {
                    UI.ContinueClicked();
                    _managers.Game.NewGame(false);
                },
                RocketFlightArt.Coin,
                Theme.Orange
            )
            .Named("Continue");
        MenuPreGameOver = Ui.Dialog("继续飞行？", clock, ButtonContinue).Named("MenuPreGameover").Hidden().Node;
    }

    /// <summary>
    /// Builds the pause dialog and returns its sound button, which is still without an action;
    /// BuildSounds in the scene builder supplies it. The other two buttons act through the UI
    /// manager.
    /// </summary>
    private PushButton PauseMenu()
    {
        var pauseSound = Ui.IconButton(Icons.SoundOn);
        MenuPause = Ui.Dialog(
                "暂停",
                GamePanels.Piko(Mascot.Sleeping),
                Ui.Row(
                    pauseSound,
                    Ui.Button("主页", () => UI.Home(), Icons.Home),
                    Ui.Button(
                        "继续",
                        () =>
                        {
                            UI.PauseGame();
                            UI.MenuPauseChangeState(false);
                        },
                        Icons.Play,
                        Theme.Orange
                    )
                )
            )
            .Named("MenuPause")
            .Hidden()
            .Node;
        return pauseSound;
    }

    private PushButton SettingsMenu()
    {
        // Settings: the sound and the privacy panel.
        var settingsSound = Ui.IconButton(Icons.SoundOn);
        var tick = Ui.Icon(Icons.Check, 56, Color.White).Named("Tick");
        var acceptBox = new Image(Shapes.RoundedBox(16)) { Color = Unaccepted };
        // Made without an action, since what it must call is the PrivacyPolicy component, and that
        // needs the box, the tick and the OK button first. SetAction closes the circle once the
        // component is stored.
        var accept = Ui.Tappable(
                Box(88, 88, new Node("Box").Add(acceptBox).Node.Stretched(), tick.Node.Anchored(Anchor.Center))
            )
            .Named("Accept");
        var ok = Ui.Button("好的", () => UI.MenuSettingsChangeState(false), Icons.Check, Theme.Green);
        var privacy = Ui.Column(
            Theme.Gap,
            Ui.Paragraph(
                "本游戏只在这台设备上保存金币、分数和火箭，不收集也不上传任何个人信息。",
                760,
                Theme.SmallText
            ),
            Ui.Row(Theme.Gap, accept, Ui.Label("我已阅读并同意隐私说明", Theme.SmallText)),
            ok
        );
        // The component lives on the column it governs and is given the parts it changes: the box
        // with its two colours, the tick and the OK button. Accepting goes from the tappable box
        // to PrivacyChangeState(true).
        Privacy = privacy.Node.Add(
            new PrivacyPolicy
            {
                Accept = acceptBox,
                Ok = ok,
                Check = tick.Node,
                Color1 = Unaccepted,
                Color2 = Theme.Green,
            }
        );
        accept.SetAction(() => Privacy.PrivacyChangeState(true));
        MenuSettings = Ui.Dialog("设置", Ui.Row(Theme.Gap, settingsSound, Ui.Label("音效", Theme.BodyText)), privacy)
            .WithCloseButton(() => UI.MenuSettingsChangeState(false))
            .Named("MenuSettings")
            .Hidden()
            .Node;
        return settingsSound;
    }

    private void Shop(int rockets)
    {
        // The shop: one button a rocket, named by its id.
        PriceText = Ui.Label("80", Theme.BodyText);
        PriceRockets = Ui.Row(
                12,
                Ui.Label("解锁一枚火箭", Theme.BodyText),
                Ui.Picture(RocketFlightArt.Coin, 56),
                PriceText
            )
            .Node.Named("PriceRockets");
        // Ids run from 0 to rockets - 1 and the list is in id order, so with four rockets the ids
        // are 0, 1, 2 and 3. The collection expression builds the buttons once; the grid below and
        // the scene builder then use the same instances.
        RocketButtons = [.. Enumerable.Range(0, rockets).Select(RocketButton)];
        MenuRocketSelector = Ui.Dialog(
                "火箭商店",
                Ui.Grid(4, RocketButtons.Select(button => button.Button)),
                PriceRockets
            )
            .WithCloseButton(() => UI.MenuColorSelectorChangeState(false))
            .Named("MenuRocketSelector")
            .Hidden()
            .Node;
    }

    private void GiftMenu()
    {
        // The free gift.
        var giftBox = Ui.Picture(RocketFlightArt.Gift, 300);
        var opened = Ui.Picture(RocketFlightArt.CoinHeap, 260).Named("Opened");
        // Box and coin heap share one centre, and the clips decide by scale which of them is seen.
        // The tap target is the fixed 320 square around them, so it stays the same size while the
        // pictures grow and shrink.
        GiftBox = Ui.Tappable(
                Box(320, 320, opened.Node.Anchored(Anchor.Center), giftBox.Node.Anchored(Anchor.Center)),
                () => _managers.Rewards.GiftClicked()
            )
            .Named("GiftBox");
        // Both clips write the scale of both pictures, so playing either one fully decides what is
        // seen. Gift squashes the box gently and holds the heap hidden. OpenGift swells the box to
        // 1.3 at 0.4 seconds and shrinks it away by 0.7, when the heap starts to grow, overshoots
        // to 1.15 at 1 and settles at full size at 1.2. If Gift left out the heap, going back to
        // it after an opening would leave the coins showing.
        GiftBoxAnimator = giftBox.Node.Add(
            new Animator(
                new AnimationClip("Gift", 1.4f, loops: true)
                    .Scale(giftBox.Node, (0, Vector3.One), (0.7f, new(1.06f, 0.94f, 1)), (1.4f, Vector3.One))
                    .Scale(opened.Node, (0, Hidden), (1.4f, Hidden)),
                new AnimationClip("OpenGift", 1.2f)
                    .Scale(giftBox.Node, (0, Vector3.One), (0.4f, new(1.3f, 1.3f, 1)), (0.7f, Hidden), (1.2f, Hidden))
                    .Scale(opened.Node, (0, Hidden), (0.7f, Hidden), (1, new(1.15f, 1.15f, 1)), (1.2f, Vector3.One))
            )
        );
        // PlaysOnEnable is off so that showing the dialog does not set off the stars. The burst of
        // 30 waits for the code that holds StarsPuff to start it.
        StarsPuff = new Node("StarsPof").Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                PlaysOnEnable = false,
                Burst = 30,
                Lifetime = (0.5f, 1),
                Speed = (200, 500),
                Size = (30, 60),
                Drag = 3,
                Palette = [Color.Hex(0xFFE27A), Color.White, Theme.Pink],
                OnScreen = true,
            }
        );
        GiftCoinText = Ui.Label("40", Theme.LargeText);
        ButtonDoubleGift = Ui.Button(
            "再领一份",
            () => _managers.Rewards.ButtonDoubleCoinsGiftClicked(),
            RocketFlightArt.Coin,
            Theme.Orange
        );
        MenuGift = Ui.Dialog(
                "免费礼物",
                Box(340, 340, GiftBox.Node.Anchored(Anchor.Center), StarsPuff.Node.Anchored(Anchor.Center)),
                Ui.Row(12, Ui.Picture(RocketFlightArt.Coin, 64), GiftCoinText),
                ButtonDoubleGift
            )
            .WithCloseButton(() => UI.MenuGiftChangeState(false))
            .Named("MenuGift")
            .Hidden()
            .Node;
    }

    private void LuckyWheel()
    {
        // The lucky wheel.
        WheelRewards = [5, 10, 15, 20, 25, 30, 40, 50];
        var wheelImage = Ui.Picture(RocketFlightArt.Wheel(WheelRewards), 560);
        Circle = wheelImage.Node;
        // Two 1 by 1 nodes without a picture, there only to mark positions. They are anchored at
        // the same offsets, -60 and 60, as the two reward icons, so an icon that has been moved
        // away can be put back at its start.
        RewardIconStart = new Node("RewardIconStart").Sized(1, 1);
        RewardIcon2Start = new Node("RewardIcon2Start").Sized(1, 1);
        RewardIcon = RewardIconNode("RewardIcon");
        RewardIcon2 = RewardIconNode("RewardIcon2");
        SpinButton = Ui.Button("转一转", () => _managers.Rewards.TurnWheel(), Icons.Play, Theme.Orange).Named("Spin");
        ClaimButton = Ui.Button("领取", () => _managers.Rewards.ClaimReward(), RocketFlightArt.Coin, Theme.Green)
            .Named("Claim");
        DoubleButton = Ui.Button("翻倍", () => _managers.Rewards.DoubleReward(), Icons.Star, Theme.Violet)
            .Named("Double");
        // The result's controls wait for the wheel to stop.
        ClaimButton.Node.Active = DoubleButton.Node.Active = false;
        var wheelFace = Box(
            600,
            620,
            Circle.Anchored(Anchor.Center),
            Ui.Picture(RocketFlightArt.Pointer, 80).Node.Anchored(Anchor.Top, 0, 10),
            RewardIconStart.Anchored(Anchor.Center, -60, 0),
            RewardIcon2Start.Anchored(Anchor.Center, 60, 0),
            RewardIcon.Anchored(Anchor.Center, -60, 0),
            RewardIcon2.Anchored(Anchor.Center, 60, 0)
        );
        FreeSpin = Ui.Dialog("幸运转盘", wheelFace, Ui.Row(Theme.Gap, SpinButton, ClaimButton, DoubleButton))
            .WithCloseButton(() => UI.FreeSpinState(false));
        // Find relies on WithCloseButton having run just before, as that call adds the node named
        // Close; the null-forgiving mark rests on the same order. The node is kept so that the
        // rewards manager can switch the close button by itself.
        CloseWheel = FreeSpin.Panel.Node.Find("Close")!;
        FreeSpin.Named("FreeSpin").Hidden();
    }

    /// <summary>
    /// Get-only, since the constructor itself assigns it. The properties below are filled by the
    /// builder methods, which C# does not count as constructor code, hence their private setters
    /// and the null! that stands until the builder has run. Outside the class they are read only.
    /// </summary>
    public Canvas Canvas { get; }
    public Label CoinText { get; private set; } = null!;
    public Node CoinCounter { get; private set; } = null!;
    public Node StartMenu { get; private set; } = null!;
    public Node PlayButton { get; private set; } = null!;
    public Node MenuMain { get; private set; } = null!;
    public Label WheelTimer { get; private set; } = null!;
    public Label GiftTimer { get; private set; } = null!;
    public Animator SpinAnimator { get; private set; } = null!;
    public Animator GiftAnimator { get; private set; } = null!;
    public Image ArrowPicture { get; private set; } = null!;
    public Animator ArrowAnimator { get; private set; } = null!;
    public Node MenuGameOver { get; private set; } = null!;
    public Label CurrentScoreText { get; private set; } = null!;
    public Label BestScoreText { get; private set; } = null!;
    public Label ScoreLabel { get; private set; } = null!;
    public (Node Row, Image Fill, Animator Low) FuelBar { get; private set; }
    public (Node Row, Image Fill, Animator Low) PowerBar { get; private set; }
    public (Node Row, Image Fill, Animator Low) ShieldBar { get; private set; }
    public Node GameplayUI { get; private set; } = null!;
    public Image ClockSand { get; private set; } = null!;
    public PushButton ButtonContinue { get; private set; } = null!;
    public Node MenuPreGameOver { get; private set; } = null!;
    public Node MenuPause { get; private set; } = null!;
    public PrivacyPolicy Privacy { get; private set; } = null!;
    public Node MenuSettings { get; private set; } = null!;
    public IReadOnlyList<PushButton> SoundButtons { get; private set; } = null!;
    public Label PriceText { get; private set; } = null!;
    public Node PriceRockets { get; private set; } = null!;
    public IReadOnlyList<(Button Button, Node Frame, Image Picture, Node Lock)> RocketButtons { get; private set; } =
        null!;
    public Node MenuRocketSelector { get; private set; } = null!;
    public Button GiftBox { get; private set; } = null!;
    public Animator GiftBoxAnimator { get; private set; } = null!;
    public ParticleEmitter StarsPuff { get; private set; } = null!;
    public Label GiftCoinText { get; private set; } = null!;
    public PushButton ButtonDoubleGift { get; private set; } = null!;
    public Node MenuGift { get; private set; } = null!;
    public int[] WheelRewards { get; private set; } = null!;
    public Node Circle { get; private set; } = null!;
    public Node RewardIconStart { get; private set; } = null!;
    public Node RewardIcon2Start { get; private set; } = null!;
    public Node RewardIcon { get; private set; } = null!;
    public Node RewardIcon2 { get; private set; } = null!;
    public PushButton SpinButton { get; private set; } = null!;
    public PushButton ClaimButton { get; private set; } = null!;
    public PushButton DoubleButton { get; private set; } = null!;
    public Node CloseWheel { get; private set; } = null!;
    public Dialog FreeSpin { get; private set; } = null!;

    /// <summary>A fixed-size place for children that are anchored in it.</summary>
    private static Node Box(float width, float height, params IEnumerable<IHasNode?> children) =>
        new Node("Box").Sized(width, height).With(children);

    /// <summary>
    /// Makes a 210 by 190 button and adds the picture as a child node in place of the button's own
    /// icon, so that the caller gets a handle to it and can animate it alone. Sibling index 1 makes
    /// the picture the second child.
    /// </summary>
    private static PushButton MenuButton(string text, Sprite picture, Action action, out Image shown)
    {
        var button = Ui.Button(text, action, null, Theme.Blue).Sized(ButtonSize + 60, ButtonSize + 40);
        shown = Ui.Picture(picture, 80);
        button.Icon = null;
        shown.Node.Under(button.Node);
        shown.Node.SiblingIndex = 1;
        return button;
    }

    /// <summary>Puts the coin manager's prices on the buttons that charge them.</summary>
    public void ShowPrices(CoinTally coins)
    {
        // Needs a finished CoinTally, so the scene builder calls it right after creating one. With
        // a price of 50 the button would read "50 金币继续". The bars' buttons are found by searching
        // their rows, because the tuples do not carry them.
        ButtonContinue.Text = $"{coins.ContinuePlayPrice} 金币继续";
        foreach (var bar in new[] { PowerBar, ShieldBar })
            if (bar.Row.GetInChildren<PushButton>() is { } buy)
                buy.Text = $"{coins.BoostPrice}";
    }

    /// <summary>
    /// Builds one row of icon, name, track and buy button, and returns the three parts that FillBar
    /// needs. A null buy action means a bar that cannot be topped up with coins.
    /// </summary>
    private static (Node Row, Image Fill, Animator Low) Bar(string name, Color colour, Sprite icon, Action? buy)
    {
        var fill = new Image(Shapes.RoundedBox(20))
        {
            Color = colour,
            FillDirection = FillDirection.Right,
            Fill = 1,
        };
        var track = Box(
            BarWidth,
            56,
            new Node("Track").Add(new Image(Shapes.RoundedBox(20)) { Color = Color.Hex(0x4A5488) }).Node.Stretched(),
            new Node("Fill").Add(fill).Node.Stretched(6)
        );
        // The animator sits on the track, so the pulse swells the track and its fill together
        // while the icon, the name and the button keep still. The clip is started at once, and the
        // animator is returned so that its FillBar can control it.
        var low = track.Add(
            new Animator(
                new AnimationClip("Low", 0.5f, loops: true).Scale(
                    track,
                    (0, Vector3.One),
                    (0.25f, new(1.05f, 1.2f, 1)),
                    (0.5f, Vector3.One)
                )
            )
        );
        low.Play("Low");
        // A bar without a button gets an empty space of the same 200 width, so that its track
        // lines up with those of the other bars. The button's text starts empty and is filled by
        // ShowPrices.
        IHasNode? buyButton = buy is null
            ? Ui.Space(SmallButton + 80)
            : Ui.Button("", buy, RocketFlightArt.Coin, colour).Named(name).Sized(SmallButton + 80, 88);
        var row = Ui.Row(16, Ui.Picture(icon, 64), Ui.Label(name, Theme.SmallText, Color.White), track, buyButton)
            .Padded(20, 8)
            .Node.Add(new RoundedBox(Card) { Radius = RoundedBox.FullyRound })
            .Node;
        return (row, fill, low);
    }

    private (Button Button, Node Frame, Image Picture, Node Lock) RocketButton(int id)
    {
        // The frame reaches 8 beyond the card on all sides, 186 by 206 around 170 by 190. With the
        // ground laid over it, only a golden rim is left to see, and switching this one node shows
        // or hides the rim.
        var frame = new Node("Frame").Add(new RoundedBox(Theme.Gold)).Node.Stretched(-8);
        var picture = Ui.Picture(RocketFlightArt.Rockets[id], 130);
        var locked = Ui.Picture(Pictures.Get("locked"), 64).Node.Named("Lock");
        var card = Box(
            170,
            190,
            frame,
            new Node("Ground").Add(new RoundedBox(Color.Hex(0x2A3366))).Node.Stretched(),
            picture.Node.Anchored(Anchor.Center),
            locked.Anchored(Anchor.BottomRight, -8, 8)
        );
        // The name carries meaning: the scene builder gives SelectRocketButton no id, so the
        // node's name is the one mark of which rocket the button stands for. It has to stay a bare
        // number, written the same in all cultures.
        var button = Ui.Tappable(card).Named(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return (button, frame, picture, locked);
    }

    private static Node RewardIconNode(string name)
    {
        var icon = Ui.Picture(RocketFlightArt.Coin, 120).Named(name);
        var animator = icon.Node.Add(
            new Animator(
                new AnimationClip("Pulse", 0.6f, loops: true).Scale(
                    icon.Node,
                    (0, Vector3.One),
                    (0.3f, new(1.2f, 1.2f, 1)),
                    (0.6f, Vector3.One)
                )
            )
        );
        // The clip is chosen first and the animator then disabled, so that enabling it later is
        // enough to start the pulse. The node is inactive as well, so the icon appears only when
        // it is switched on.
        animator.Play("Pulse");
        animator.Enabled = false;
        icon.Node.Active = false;
        return icon.Node;
    }
}
