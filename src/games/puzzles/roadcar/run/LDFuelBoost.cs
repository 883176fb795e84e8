/*
 * Adds 0.3 to the tank's current fuel when the pickup is collected.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>A fuel can.</summary>
public sealed class LDFuelBoost(LDFuelManager tank) : Pickup(CarArt.Can, LDAudioManager.Fuel)
{
    private const float FuelIncrease = 0.3f;

    protected override void Collect() => tank.CurrentFuel += FuelIncrease;
}
