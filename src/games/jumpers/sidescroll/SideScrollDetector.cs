namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A zone that does something once, when the player enters it, and then removes itself.</summary>
public sealed class SideScrollDetector : Component
{
    public SideScrollDetector(Collider2D zone, Action entered) =>
        zone.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is null || !Node.IsAlive)
                return;
            entered();
            Node.Destroy();
        };
}
