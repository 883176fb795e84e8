/*
 * Listens to its node's collider and reacts only when the other root carries the player
 * controller. It then climbs the parents to the nearest segment root for the explosion, and ends
 * the game even if it finds none.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A part that ends the game when the box touches it.</summary>
public sealed class BoxTunnelObstacleCollision(BoxTunnelGameManager game) : Component
{
    protected override void OnCreate() => Node.Get<Collider>()!.TriggerEntered += Entered;

    private void Entered(Contact contact)
    {
        var other = contact.OtherRoot;
        if (other.Get<BoxTunnelPlayerController>() is null)
            return;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            if (above.Get<BoxTunnelObstacleRoot>() is { } root)
            {
                root.DoExplosion(other.Position);
                break;
            }
        game.GameOver();
    }
}
