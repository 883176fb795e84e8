/*
 * Returns a pooled coin to its pool when the player touches it, which also raises the manager's
 * count and plays a sound, or when the floor has risen more than 1 above it.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>A coin: the player picks it up for one, counted for this game only.</summary>
public sealed class TileClimb_Coin(Body2D body) : Component
{
    protected override void OnCreate() => body.TriggerEntered += OnEnter;

    protected override void OnUpdate()
    {
        if (TileClimb_GameManager.Instance is { } manager && manager.floor.Position.Y > Node.Position.Y + 1)
            manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Coin);
    }

    private void OnEnter(Contact contact)
    {
        // Pooling switches the coin off, so the Active test stops a second contact from counting
        // it again or queuing it twice.
        if (contact.OtherRoot.Tag != "Player" || TileClimb_GameManager.Instance is not { } manager || !Node.Active)
            return;
        manager.AddInActiveObjectToPool(Node, TileClimb_ObjectType.Coin);
        manager.Coin++;
        manager.PlaySound(3);
    }
}
