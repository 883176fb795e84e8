namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>A coin: the player picks it up for one, counted for this game only.</summary>
public sealed class CoinPickup(Body2D body, TileClimbGame manager) : Component
{
    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnUpdate()
    {
        if (manager.Floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, PooledKind.Coin);
    }

    private void OnEnter(Contact contact)
    {
        if (contact.OtherRoot.Get<TileClimbPlayer>() is null || !Node.Active)
            return;
        manager.AddInActiveObjectToPool(Node, PooledKind.Coin);
        manager.Coin++;
        manager.PlaySound(TileClimbSound.Coin);
    }
}
