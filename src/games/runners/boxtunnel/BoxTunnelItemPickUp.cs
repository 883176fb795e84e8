/*
 * Scores one point for the box's touch, tells the item's segment, then hides or destroys the item.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A pick-up on a wall: a point when the box touches it.</summary>
public sealed class BoxTunnelItemPickUp(BoxTunnelGameManager game, BoxTunnelObstaclesManager manager) : Component
{
    protected override void OnCreate() => Node.Get<Collider>()!.TriggerEntered += Entered;

    private void Entered(Contact contact)
    {
        // Other colliders are ignored, and so is an item already hidden, which keeps a pooled item
        // from scoring twice.
        if (contact.OtherRoot.Get<BoxTunnelPlayerController>() is null || !Node.Active)
            return;
        game.Point++;
        Node.Parent?.Parent?.Get<BoxTunnelObstacleRoot>()?.OnPickUp(Node);
        if (manager.UsePoolMethod)
            Node.Active = false;
        else
            Node.Destroy();
    }
}
