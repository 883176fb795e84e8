namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A pick-up on a wall: a point when the box touches it.</summary>
public sealed class BoxTunnelItemPickUp : Component
{
    protected override void OnCreate() => Node.Get<Collider>()!.TriggerEntered += Entered;

    private void Entered(Contact contact)
    {
        if (
            !contact.OtherRoot.Name.Contains(BoxTunnelPlayerController.PlayerName, StringComparison.Ordinal)
            || !Node.Active
        )
            return;
        if (BoxTunnelGameManager.Instance is { } game)
            game.Point++;
        Node.Parent?.Parent?.Get<BoxTunnelObstacleRoot>()?.OnPickUp(Node);
        if (BoxTunnelObstaclesManager.Instance is { UsePoolMethod: true })
            Node.Active = false;
        else
            Node.Destroy();
    }
}
