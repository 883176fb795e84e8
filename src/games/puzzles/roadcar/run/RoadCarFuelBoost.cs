namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>A fuel can.</summary>
public sealed class RoadCarFuelBoost(RoadCarFuelManager tank) : Pickup(CarArt.Can, RoadCarAudioManager.Fuel)
{
    private const float FuelIncrease = 0.3f;

    protected override void Collect() => tank.CurrentFuel += FuelIncrease;
}
