namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>Pooled copies of one template, all made at the start; an exhausted pool makes one more.</summary>
public sealed class ObjectPool(Func<Node> template, Node home)
{
    private readonly List<Node> _items = [];

    public IReadOnlyList<Node> Items => _items;

    /// <summary>Makes a copy at the origin, parked under the home node.</summary>
    public Node Add()
    {
        var copy = Node.Build(template);
        copy.SetParent(home, keepWorldPose: false);
        copy.Active = false;
        _items.Add(copy);
        return copy;
    }

    /// <summary>
    /// A random idle copy, detached and switched on. When every copy stands on the road a new one is made rather than
    /// waiting for ever.
    /// </summary>
    public Node Get()
    {
        Node item;
        if (_items.Any(candidate => !candidate.Active))
            do item = Rng.Pick(_items);
            while (item.Active);
        else
            item = Add();
        item.SetParent(null);
        item.Active = true;
        return item;
    }
}
