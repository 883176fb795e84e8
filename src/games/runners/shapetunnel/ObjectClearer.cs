namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>Behind the player: whatever reaches it is cleared away, but the pipe.</summary>
public sealed class ObjectClearer : Component
{
    protected override void OnCreate() => Node.Get<Collider>()!.TriggerEntered += Entered;

    private static void Entered(Contact contact)
    {
        var other = contact.OtherRoot;
        if (!other.Name.Contains("Pipe", StringComparison.Ordinal) && !other.IsDoomed)
            other.Destroy();
    }
}
