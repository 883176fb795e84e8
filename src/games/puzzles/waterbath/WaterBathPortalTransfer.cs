namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>On a portal's trigger: hands what enters and leaves to the portal.</summary>
public sealed class WaterBathPortalTransfer(WaterBathPortal portal) : Component
{
    public WaterBathPortal portal { get; } = portal;

    protected override void OnCreate()
    {
        var trigger = Node.Require<Collider2D>();
        trigger.TriggerEntered += contact => portal.Enter(contact.OtherRoot);
        trigger.TriggerExited += contact => portal.Exit(contact.OtherRoot);
    }
}
