namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>On a portal's trigger: hands what enters and leaves to the portal.</summary>
public sealed class WaterBathPortalTransfer(WaterBathPortal portal) : Component
{
    public WaterBathPortal Portal { get; } = portal;

    protected override void OnCreate()
    {
        var trigger = Node.Require<Collider2D>();
        trigger.TriggerEntered += contact => Portal.Enter(contact.OtherRoot);
        trigger.TriggerExited += contact => Portal.Exit(contact.OtherRoot);
    }
}
