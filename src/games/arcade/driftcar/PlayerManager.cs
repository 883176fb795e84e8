/*
 * Stores the car in a holder fetched from the active scene, so static callers can reach it; Player
 * is null until OnCreate has run.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers for the scene's car.</summary>
public sealed class PlayerManager(Car car) : Component
{
    public static Car? Player => Scenes.Active.Get<Held>().Car;

    public static Car? GetPlayer() => Player;

    protected override void OnCreate() => Scenes.Active.Get<Held>().Car = car;

    private sealed class Held
    {
        public Car? Car;
    }
}
