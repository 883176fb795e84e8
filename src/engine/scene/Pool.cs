namespace Lumora.Engine;

/// <summary>Reuses what a template makes. An item is free while its node is inactive, so deactivating gives it back.</summary>
public sealed class Pool<T>(Func<T> template)
    where T : IHasNode
{
    private readonly List<T> _items = [];

    public IReadOnlyList<T> Items => _items;

    /// <summary>The first free item, or a new one; active either way.</summary>
    public T Take()
    {
        _items.RemoveAll(static item => !item.Node.IsAlive);
        var index = _items.FindIndex(static item => !item.Node.Active);
        if (index < 0)
        {
            index = _items.Count;
            _items.Add(Node.Build(template));
        }
        var taken = _items[index];
        taken.Node.Active = true;
        return taken;
    }

    public void ReturnAll()
    {
        for (var i = 0; i < _items.Count; i++)
            _items[i].Node.Active = false;
    }
}
