namespace Lumora.Screens;

/// <summary>Lists whose items are made anew each time; <see cref="ItemList{TItem}"/> keeps its items.</summary>
public static class Refilling
{
    /// <summary>Replaces a container's children with one made for each entry.</summary>
    public static List<TItem> Refill<TEntry, TItem>(
        this IHasNode container,
        IEnumerable<TEntry> entries,
        Func<TEntry, int, TItem> make
    )
        where TItem : IHasNode
    {
        foreach (var old in container.Node.Children.ToList())
            old.Hidden().Destroy();
        var items = entries.Select((entry, index) => Node.Build(() => make(entry, index))).ToList();
        foreach (var item in items)
            container.Node.Add(item.Node);
        return items;
    }
}
