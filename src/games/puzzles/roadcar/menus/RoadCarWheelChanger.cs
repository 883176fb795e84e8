/*
 * Keeps one shelf for wheels and one for paints, and passes the buttons on to them. Browsing puts
 * the shown item on the car without saving it, while buying or ConfirmAllButton saves the choice.
 * The main menu and the run give no wallet and use only the dressing in OnStart.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Dresses a car in the chosen wheels and paint. With a wallet, it also answers the shop's buttons.</summary>
internal sealed class RoadCarWheelChanger(Car car, RoadCarSelectionMenu? wallet = null) : Component
{
    /// <summary>
    /// Prices run parallel to the sprites in CarArt, one for each, and the first item is free.
    /// </summary>
    public Shelf Wheels { get; } = new(RoadCarKeys.OwnedWheel, RoadCarKeys.Wheel, CarArt.Wheels, 0, 20, 30, 50, 100);
    public Shelf Paints { get; } =
        new(RoadCarKeys.OwnedPaint, RoadCarKeys.Paint, CarArt.Paints, 0, 10, 20, 40, 60, 120);

    public void LeftWheelButton() => Browse(Wheels, -1);

    public void RightWheelButton() => Browse(Wheels, 1);

    public void LeftPaintButton() => Browse(Paints, -1);

    public void RightPaintButton() => Browse(Paints, 1);

    public void ConfirmWheelButton()
    {
        Click();
        Log.Info($"{Wheels.Index}");
        Buy(Wheels);
    }

    public void ConfirmPaintButton()
    {
        if (Buy(Paints))
            Click();
    }

    /// <summary>
    /// One unowned item is enough to leave without saving either choice: owned wheels shown beside
    /// an unowned paint are not kept.
    /// </summary>
    public void ConfirmAllButton()
    {
        if (!Wheels.IsOwned || !Paints.IsOwned)
        {
            GameScenes.Load(RoadCar.MenuScene);
            return;
        }
        Paints.Choose();
        Wheels.Choose();
        RoadCarAudioManager.ClickTo(RoadCar.MenuScene);
    }

    protected override void OnStart() => Dress();

    private void Click() => car.Audio.Play(RoadCarAudioManager.Button);

    private void Browse(Shelf shelf, int step)
    {
        Click();
        shelf.Browse(step);
        Dress();
    }

    private bool Buy(Shelf shelf)
    {
        if (wallet is null || !shelf.TryBuy(wallet))
            return false;
        Bursts.Sparkle(car.Node, size: 3);
        return true;
    }

    private void Dress()
    {
        car.Body.Sprite = Paints.Sprite;
        car.BackWheel.Sprite = car.FrontWheel.Sprite = Wheels.Sprite;
    }
}
