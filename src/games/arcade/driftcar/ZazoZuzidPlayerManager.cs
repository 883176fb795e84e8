/*
 * Registers the car in a holder belonging to the active scene, so static callers can reach it;
 * before OnCreate runs they get null.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers for the scene's car.</summary>
public sealed class ZazoZuzidPlayerManager(ZazoZuzidCar car) : Component
{
    public static ZazoZuzidCar? player => Scenes.Active.Get<Held>().Car;

    public static ZazoZuzidCar? GetPlayer() => player;

    protected override void OnCreate() => Scenes.Active.Get<Held>().Car = car;

    private sealed class Held
    {
        public ZazoZuzidCar? Car;
    }
}
