/*
 * Fixes which sprites cover which: a higher order draws in front, so the wheels cover the car.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Sorting orders, from back to front.</summary>
internal static class RoadLayers
{
    public const int Backdrop = 0;
    public const int Rocks = 1;
    public const int Ground = 2;
    public const int Road = 3;
    public const int Pickups = 4;
    public const int Car = 5;
    public const int Wheels = 6;
}
