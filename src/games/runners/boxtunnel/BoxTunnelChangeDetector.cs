namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A zone that puts the box straight onto another wall when it enters.</summary>
public sealed class BoxTunnelChangeDetector(BoxTunnelChangerManager changer) : Component
{
    public BoxTunnelLevelSides Side { get; init; } = BoxTunnelLevelSides.Up;

    protected override void OnCreate() => Node.Get<Collider>()!.TriggerEntered += Entered;

    private void Entered(Contact contact)
    {
        if (contact.OtherRoot.Get<BoxTunnelPlayerController>() is not null)
            changer.Change(this);
    }
}
