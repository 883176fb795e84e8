/*
 * Lays out the canvas in the constructor and joins its buttons to `StartMenu`, `MenuManager` and
 * `BasketManager`. Building takes two stages: `Build` makes the panels and exposes `StartMenu` and
 * `Menu`, which the shooter needs; `Wire` then fills the still empty shelf with entries that need
 * that shooter. `FloatingText` is a factory that `GameManager` calls for each label it shows.
 * Later changes of text and visibility come from components added here, such as `Hud` and
 * `MenuManager`.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The game's screens: the display with stars, mode and score, the start menu, the ball shop and the modes.</summary>
internal sealed class FlickBasketballPanels
{
    private const float StarIcon = 72;
    private const float ScoreSize = 120;
    private const float ClockSize = 64;
    private const float FloatingSize = 72;
    private const float CardY = 130;
    private const float ShopPicture = 120;
    private const float ShopCell = 200;

    private readonly GameManager _game;
    private readonly ShopItemManager _items;
    private readonly SoundManager _sound;
    private readonly Dialog _shop;
    private readonly GridLayout _shelf;

    // Long: it lays out every control of its panels, and each control's handler is one of its own methods.
    private FlickBasketballPanels(
        GameManager game,
        BasketManager baskets,
        SoundManager sound,
        ShopItemManager items,
        Node clockPoint
    )
    {
        (_game, _items, _sound) = (game, items, sound);
        // `MenuManager` keeps this picture's node as `StarMenu`, and collected stars fly to its
        // screen centre, so moving the picture moves their target.
        var starPicture = Ui.Picture(FlickBasketballArt.Star, StarIcon).Named("StarCounter");
        var stars = Ui.Label("0", Theme.TitleText);
        var mode = Ui.Label(Hud.Title(PlayMode.Endless)).Named("ModeTitle");
        var starRow = Ui.Column(8, Ui.Row(starPicture, stars), mode)
            .Padded(Theme.Gap, 16)
            .Node.Add(new RoundedBox(Ui.Look.Card));
        var score1 = Ui.Label("0", ScoreSize, Theme.Ink).Named("Score");
        var clock = Ui.Label("20,00", ClockSize, Theme.Red).Named("Clock");
        clock.Outline = new(Color.White, 6);
        // Sits beside `gui` under the root, not inside it, so the display's `Active` flag does not
        // reach the clock.
        var clockHolder = Ui.Group(clock.Node.Floating()).Named("ClockHolder");

        var score2 = Ui.Label("", ScoreSize, Theme.Orange).Named("LastScore");
        var best = Ui.Label("").Named("Best");
        var scorePanel = Ui.Column(
                Ui.Label("得分"),
                score2,
                best,
                Ui.Label("划动篮球，再来一局", colour: Ui.Look.SoftText)
            )
            .Named("ScorePanel");
        // The buttons need handlers before these two objects exist, and the objects need the
        // buttons' nodes. The lambdas capture the variables, not their values, so a click reads
        // what is assigned further down; passing `startMenu.Play` as a method group would fail on
        // null here.
        StartMenu startMenu = null!;
        MenuManager menu = null!;
        var play = GamePanels.MainButton("开始游戏", () => startMenu.Play(), Icons.Play).Named("PlayBut");
        var card = Ui.Panel(
                Ui.Title("投篮高手"),
                Ui.Label("按住篮球，朝篮筐一划就投出去"),
                scorePanel,
                play,
                Ui.Row(
                    Ui.Button("商店", () => menu.OpenShop(), Icons.Shop, Theme.Blue),
                    Ui.Button("模式", () => menu.OpenPlayMode(), Icons.Grid, Theme.Violet)
                )
            )
            .Spaced(Theme.Gap)
            .Padded(56, 40)
            .Named("StartMenu")
            .Anchored(Anchor.Center, 0, CardY);
        var holder = Ui.Group(card).Named("StartMenuHolder");
        var anim = holder.Add(new Animator(StartMenu.Clips(card.Node)));
        var scoreCard = Ui.Panel(Ui.Label("得分", colour: Ui.Look.SoftText), score1).Named("ScoreCard");
        startMenu = holder.Add(
            new StartMenu(card.Node, play.Node, score1, score2, best, scorePanel.Node, anim)
            {
                ScoreShown = scoreCard.Node,
            }
        );

        var gui = Ui.Group(
                starRow.Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                scoreCard.Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin - 230),
                Ui.Row(
                        GamePanels.RestartButton(() => menu.RestartGame()),
                        Ui.IconButton(Icons.Home, () => menu.HomeScene()).Named("Home")
                    )
                    .Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            )
            .Named("GUI");
        // Overwrites the star count and mode title on each update, so the texts given above last
        // only until the first one.
        gui.Add(new Hud(game, baskets, stars, mode));

        _shelf = Ui.Grid(4);
        _shop = GamePanels
            .Popup("篮球商店", Ui.Label("用星星换新球，点一下换上", colour: Ui.Look.SoftText), _shelf)
            .WithCloseButton();
        // `baskets` already exists, so its methods can be passed directly, unlike those of `menu`.
        var modes = GamePanels
            .Popup(
                "选择模式",
                Ui.Button("标准模式", baskets.Endless, colour: Theme.Green).Wide(420),
                Ui.Button("滑动模式", baskets.Sliding, colour: Theme.Blue).Wide(420),
                Ui.Button("挑战模式", baskets.TimeChallenge, colour: Theme.Pink).Wide(420)
            )
            .WithCloseButton();

        var root = Ui.Group(gui, clockHolder, holder).Named("MenuManager");
        GamePanels.Canvas(root);
        // Comes after the panels because it takes their nodes; its `OnCreate` hides the shop and
        // modes and shows the card and display. Its node is also the parent to which floating
        // score texts are added.
        menu = root.Add(
            new MenuManager(startMenu, gui, _shop.Node, modes.Node, starPicture.Node) { SoundManager = sound }
        );
        (startMenu.Game, startMenu.MenuManager, startMenu.SoundManager) = (game, menu, sound);
        root.Add(new TimeDisplay(baskets, clockPoint, clock.Node, clock));
        (StartMenu, Menu) = (startMenu, menu);
    }

    public StartMenu StartMenu { get; }
    public MenuManager Menu { get; }

    public static FlickBasketballPanels Build(
        GameManager game,
        BasketManager baskets,
        SoundManager sound,
        ShopItemManager items,
        Node clockPoint
    ) => new(game, baskets, sound, items, clockPoint);

    /// <summary>The floating score text of a perfect shot.</summary>
    public Node FloatingText()
    {
        // Empty until `SetText` fills it. Each call needs a new label, because the component
        // destroys its node when its time is up.
        var label = Ui.Label("", FloatingSize, Color.Red);
        label.Outline = new(Color.White, 6);
        label.Node.Floating().Add(new FloatingText(label));
        return label.Node;
    }

    /// <summary>The shop's entries, which choose a ball for the shooter.</summary>
    public void Wire(Shooter shooter)
    {
        // The index is both the item's number and its place in `BallNames`, so that array needs at
        // least as many entries as `Prices`. Calling `Wire` again would add a second set of
        // entries.
        for (var id = 0; id < ShopItems.Prices.Count; id++)
        {
            var price = ShopItems.Prices[id];
            var picture = Ui.Picture(Draw.Grey(FlickBasketballArt.LockedBall(id)), ShopPicture);
            var tag = Ui.Row(8, Ui.Picture(FlickBasketballArt.Star, 44), Ui.Label($"{price}")).Named("Price");
            // Declared inside the loop so that each tap handler captures its own item; a single
            // variable outside would make every entry click the last one.
            ShopItem item = null!;
            var entry = Ui.Tappable(Ui.Card(picture, tag).Sized(ShopCell, ShopCell), () => item.Click())
                .Named($"Ball{id}");
            item = entry.Node.Add(
                new ShopItem(_items, _game, shooter, picture, tag.Node, _shop.Node)
                {
                    ID = id,
                    Price = price,
                    IsFree = price == 0,
                    SoundUnlock = FlickBasketballArt.Unlock,
                    SoundManager = _sound,
                }
            );
            _shelf.Node.Add(entry.Node);
        }
    }
}
