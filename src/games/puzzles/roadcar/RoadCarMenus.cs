/*
 * Lays out the two scenes from shared parts. BuildMain and BuildShop both begin with ShowCar,
 * since the components added next need the car it returns, and both end in ShowPanel. The shop
 * hands its wallet to the wheel changer, whose two shelves Picker turns into rows of buttons. From
 * then on the buttons call the components directly, and a shelf's Changed event brings its row up
 * to date.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The main menu and the shop: the car stands large on the left, a panel on the right.</summary>
internal static class RoadCarMenus
{
    private const float RoadY = -1.9f;
    private const float CarX = -4.4f;
    private const float CarScale = 2.5f;
    private const float ButtonWidth = 400;

    private static readonly Vector2 PanelPlace = new(390, -40);

    public static void BuildMain(Scene scene)
    {
        var car = ShowCar(scene, newEnvironment: true);
        car.Node.Add(new RoadCarWheelChanger(car));
        // The first name lasts until the button manager starts and writes the stored one.
        var difficulty = Ui.Button(RoadCarButtonManager.DifficultyNames[0], icon: Icons.Bolt, colour: Theme.Violet)
            .Wide(ButtonWidth);
        difficulty.Clicked += scene.Add(new RoadCarButtonManager(difficulty.Label)).DiffGame;
        ShowPanel(
            Ui.Title(RoadCar.Title, 96),
            Ui.Label(RoadCar.HowTo).Wide(560),
            GamePanels.MainButton("开始游戏", RoadCarButtonManager.PlayGame, Icons.Play),
            Ui.Button("改装小车", RoadCarButtonManager.Customize, Icons.Shop).Wide(ButtonWidth),
            difficulty
        );
    }

    public static void BuildShop(Scene scene)
    {
        var car = ShowCar(scene, newEnvironment: false);
        // Empty until the wallet's OnStart fills them in.
        var (coins, best) = (Ui.Label(""), Ui.Label(""));
        var wallet = scene.Add(new RoadCarSelectionMenu(coins, best));
        var shop = car.Node.Add(new RoadCarWheelChanger(car, wallet));
        ShowPanel(
            Ui.Title("改装小车"),
            Ui.Row(
                12,
                Ui.Picture(CarArt.Coin, 56),
                coins,
                Ui.Space(24),
                Ui.Picture("trophy", 56),
                Ui.Label("最远"),
                best
            ),
            Picker("Wheel", shop.Wheels, shop.LeftWheelButton, shop.RightWheelButton, shop.ConfirmWheelButton),
            Picker("Paint", shop.Paints, shop.LeftPaintButton, shop.RightPaintButton, shop.ConfirmPaintButton),
            GamePanels.MainButton("完成", shop.ConfirmAllButton, Icons.Check)
        );
    }

    /// <summary>
    /// The car is scaled about its own origin, so its height is worked out from the road's surface:
    /// the wheels reach RideHeight - halfRoad = 1.01 below it, 2.525 when scaled, which puts the
    /// car at -1.9 + 0.11 + 2.525 = 0.735. CarScale can thus change without lifting the wheels off
    /// the road.
    /// </summary>
    private static Car ShowCar(Scene scene, bool newEnvironment)
    {
        const float roadEnd = -0.9f;
        // Half of RoadCarLine's width of 0.22; the two have to change together.
        const float halfRoad = 0.11f;
        var (_, audio) = Scenery.Build(scene, RoadY, roadEnd, newEnvironment);
        var pencil = Pictures.Get("pencil").WithWidth(1.7f) with { Pivot = new(0.08f, 0.08f) };
        scene.Add("Pencil").At(roadEnd, RoadY).Turned(25).Add(new SpriteRenderer(pencil, RoadLayers.Car));
        return Car.Create(scene, audio)
            .At(CarX, RoadY + halfRoad + (Car.RideHeight - halfRoad) * CarScale)
            .Scaled(CarScale);
    }

    private static void ShowPanel(params IHasNode[] rows)
    {
        Ui.Canvas(Ui.Panel(rows).At(PanelPlace));
        GamePanels.SoundButtons(null);
    }

    private static Node Picker(string name, Shelf shelf, Action left, Action right, Action confirm)
    {
        var picture = Ui.Picture(shelf.Sprite, 130);
        var buy = Ui.Button(shelf.ButtonText, confirm, colour: Theme.Green).Named($"Confirm{name}").Wide(200);
        // Browsing and buying both raise this; without it the row would go on showing the old
        // picture or price.
        shelf.Changed += () => (picture.Sprite, buy.Text) = (shelf.Sprite, shelf.ButtonText);
        return Ui.Row(
            Ui.IconButton(Icons.Back, left).Named($"Left{name}"),
            picture,
            Ui.IconButton(Icons.Forward, right).Named($"Right{name}"),
            buy
        );
    }
}
