namespace Lumora.Screens;

/// <summary>The items of a list, kept from one filling to the next: missing ones are made, spare ones hidden.</summary>
/// <param name="create">Makes an item, which is then put under <paramref name="content"/>.</param>
public sealed class ItemList<TItem>(Node content, Func<TItem> create)
    where TItem : IHasNode
{
    private readonly List<TItem> _items = [];

    /// <summary>The hidden ones too.</summary>
    public IReadOnlyList<TItem> Items => _items;

    public void Fill<TRecord>(IReadOnlyList<TRecord> records, Action<TItem, TRecord> show)
    {
        while (_items.Count < records.Count)
            _items.Add(Node.Build(() => create().Under(content)));
        foreach (var (index, item) in _items.Index())
        {
            item.Node.Active = index < records.Count;
            if (item.Node.Active)
                show(item, records[index]);
        }
    }
}
