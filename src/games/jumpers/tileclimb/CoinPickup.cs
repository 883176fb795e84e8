namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>A coin: the player picks it up for one, counted for this game only.</summary>
public sealed class CoinPickup(Body2D body) : Component
{
    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnUpdate()
    {
        if (TileClimbGame.Alive is { } manager && manager.Floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, PooledKind.Coin);
    }

    private void OnEnter(Contact contact)
    {
        if (contact.OtherRoot.Get<TileClimbPlayer>() is null || TileClimbGame.Alive is not { } manager || !Node.Active)
            return;
        manager.AddInActiveObjectToPool(Node, PooledKind.Coin);
        manager.Coin++;
        manager.PlaySound(3);
    }
}
