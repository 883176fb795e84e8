namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// A wall behind the ship that takes back whatever the ship has passed: a row scores a point and brings the next
/// row ahead; a trap made of parts goes back whole when its first part arrives.
/// </summary>
public sealed class HoverObjectResetter(HoverGameManager manager, Node ship, float behind) : Component
{
    protected override void OnEnable() => Node.Get<Collider>()!.TriggerEntered += OnEntered;

    protected override void OnDisable() => Node.Get<Collider>()!.TriggerEntered -= OnEntered;

    protected override void OnLateUpdate() => Node.Position = Node.Position.WithX(ship.Position.X - behind);

    public void ResetObject(Node ob)
    {
        if (!ob.Name.Contains("CharacterSelectionUI", StringComparison.Ordinal))
            manager.ResetObject(ob);
    }

    private void OnEntered(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Parent is { } parent && parent != manager.Node)
        {
            if (parent.Name.Contains("Path", StringComparison.Ordinal))
                manager.RowPassed();
            ResetObject(parent);
        }
        else
            ResetObject(other);
    }
}
