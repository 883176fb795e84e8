using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A coin on a circle, picked up when the car drives over it.</summary>
public sealed class ZazoZuzidCoin(CircleCollider2D trigger) : ZazoZuzidBase
{
    protected override void OnStart()
    {
        trigger.IsTrigger = true;
        trigger.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<ZazoZuzidCar>() is null || !Node.Active)
                return;
            ZazoZuzidEvents.CoinPickedUp.Call();
            Deactivate();
        };
    }
}
