/*
 * Adds 0.3 to the tank, which cuts any excess over 1 the next time it drains.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>A fuel can.</summary>
internal sealed class RoadCarFuelBoost(RoadCarFuelManager tank, RoadCarAudioManager audio)
    : Pickup(CarArt.Can, RoadCarAudioManager.Fuel, audio)
{
    private const float FuelIncrease = 0.3f;

    protected override void Collect() => tank.CurrentFuel += FuelIncrease;
}
