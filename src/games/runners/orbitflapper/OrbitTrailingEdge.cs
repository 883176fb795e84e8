/*
 * Watches the trigger on its own node and sorts what enters by name and component: scenery,
 * enemies and the bird are left alone, food is told to zoom out, and other things are destroyed
 * after a delay.
 */
namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>The trailing edge of the view: missed fruit starts to grow there, and other leftovers go.</summary>
public sealed class OrbitTrailingEdge : Component
{
    public const float RemoveAfter = 3;

    protected override void OnEnable() => Node.Get<Collider>()!.TriggerEntered += OnEntered;

    protected override void OnDisable() => Node.Get<Collider>()!.TriggerEntered -= OnEntered;

    private void OnEntered(Contact contact)
    {
        var other = contact.OtherRoot;
        var name = other.Name;
        if (name.Contains("Water", StringComparison.Ordinal) || name.Contains("Ground", StringComparison.Ordinal))
            return;
        if (name.Contains("Enemy", StringComparison.Ordinal) || other.Get<OrbitBirdController>() is not null)
            return;
        if (name.Contains("Food", StringComparison.Ordinal))
            other.Get<OrbitFruit>()?.ScaleZoomOut();
        else if (other.Get<OrbitStarGuard>() is { } guard)
        {
            // A star that can kill at the moment of contact is left in place.
            if (!guard.CanKill)
                After(RemoveAfter, () => Remove(other));
        }
        else
            After(RemoveAfter, () => Remove(other));
    }

    private static void Remove(Node thing)
    {
        // Another timer or object may have destroyed the node during the three-second wait.
        if (thing.IsAlive)
            thing.Destroy();
    }
}
