using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A coin on a circle, picked up when the car drives over it.</summary>
public sealed class Coin(CircleCollider2D trigger, DriftEvents events) : DriftComponent
{
    protected override void OnStart()
    {
        trigger.IsTrigger = true;
        trigger.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<Car>() is null || !Node.Active)
                return;
            events.CoinPickedUp.Call();
            Deactivate();
        };
    }
}
