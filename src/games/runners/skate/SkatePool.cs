namespace Lumora.Games.Runners.Skate;

/// <summary>Every object of one kind made in a level, each reused once inactive; new ones are made inactive.</summary>
internal sealed class SkatePool<T>
    where T : Component
{
    private readonly List<(string Name, T Item)> _items = [];

    public IEnumerable<T> Items => _items.Select(entry => entry.Item);

    /// <summary>The first inactive object of the name, else a new one from the template, inactive.</summary>
    public T Take(string name, Func<T> template)
    {
        foreach (var (itemName, item) in _items)
            if (itemName == name && !item.Node.Active)
                return item;
        var made = Node.Build(template);
        made.Node.Active = false;
        _items.Add((name, made));
        return made;
    }
}
