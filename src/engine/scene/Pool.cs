namespace Lumora.Engine;

/// <summary>
/// Reuses what a template makes. An item is free while its node is inactive, so deactivating gives it back. A pool with
/// a shelf keeps its free items on the shelf instead: an item is free while it lies there, whatever else switches it
/// on or off, and <see cref="Return"/> puts it back.
/// </summary>
public sealed class Pool<T>
    where T : IHasNode
{
    private readonly Func<T> _template;
    private readonly Node? _shelf;
    private readonly List<T> _items = [];

    public Pool(Func<T> template) => _template = template;

    /// <param name="shelf">Where free items wait, switched off; a hidden node of its own, as the pool needs it.</param>
    public Pool(Func<T> template, Node shelf)
        : this(template) => _shelf = shelf;

    /// <summary>
    /// Whether a taken item is switched on. Off, the caller places it and switches it on itself, so that nothing on it
    /// wakes where it last stood.
    /// </summary>
    public bool SwitchesOn { get; init; } = true;

    /// <summary>
    /// How many items it holds at most. When all of them are in use, the next taken is made new and the oldest is
    /// destroyed to make room; without a limit the pool grows as far as it is asked.
    /// </summary>
    public int Limit { get; init; } = int.MaxValue;

    public IReadOnlyList<T> Items => _items;

    /// <summary>The first free item, or a new one. A pool with a shelf hands it to a parent.</summary>
    public T Take() => _shelf is null ? TakeFree() : throw ShelfOnly();

    /// <summary>A free item chosen at random, so that items made unlike each other come in no fixed order; or a new one.</summary>
    public T TakeAny()
    {
        if (_shelf is not null)
            throw ShelfOnly();
        _items.RemoveAll(static item => !item.Node.IsAlive);
        if (!_items.Exists(IsFree))
            return Taken(Added());
        T item;
        do item = Rng.Pick(_items);
        while (!IsFree(item));
        return Taken(item);
    }

    /// <summary>Takes an item and puts it last under a parent.</summary>
    public T Take(Node parent)
    {
        var taken = TakeFree();
        parent.Add(taken.Node);
        return taken;
    }

    /// <summary>
    /// Takes an item placed by <paramref name="place"/> and switched on, whatever <see cref="SwitchesOn"/> says. A free
    /// item is placed before it is switched on; a new one is placed while it is made, so that nothing on either wakes
    /// anywhere else.
    /// </summary>
    public T Take(Action<T> place)
    {
        if (_shelf is not null)
            throw ShelfOnly();
        _items.RemoveAll(static item => !item.Node.IsAlive);
        var index = _items.FindIndex(IsFree);
        if (index < 0)
            return Added(place);
        var item = _items[index];
        place(item);
        item.Node.Active = true;
        return item;
    }

    /// <summary>Switches an item off and, with a shelf, puts it there.</summary>
    public void Return(T item)
    {
        item.Node.Active = false;
        _shelf?.Add(item.Node);
    }

    /// <summary>Gives back whichever of a parent's children this pool made; true when it made them all.</summary>
    public bool ReturnChildren(Node parent)
    {
        var all = true;
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var index = _items.FindIndex(item => item.Node == parent.Children[i]);
            if (index >= 0)
                Return(_items[index]);
            else
                all = false;
        }
        return all;
    }

    public void ReturnAll()
    {
        for (var i = 0; i < _items.Count; i++)
            Return(_items[i]);
    }

    /// <summary>Adds an item made elsewhere, such as one of a set made ahead; it is free as the pool's own are.</summary>
    public void Keep(T item) => _items.Add(item);

    /// <summary>Makes free items until the pool holds <paramref name="count"/>, so that taking them later makes nothing.</summary>
    public void Fill(int count)
    {
        while (_items.Count < count)
        {
            var made = Make();
            _items.Add(made);
            Return(made);
        }
    }

    private T TakeFree()
    {
        _items.RemoveAll(static item => !item.Node.IsAlive);
        var index = _items.FindIndex(IsFree);
        return Taken(index < 0 ? Added() : _items[index]);
    }

    private T Added(Action<T>? place = null)
    {
        if (_items.Count >= Limit)
        {
            _items[0].Node.Destroy();
            _items.RemoveAt(0);
        }
        var made = place is null ? Make() : Node.Build(() => Placed(_template(), place));
        _items.Add(made);
        if (!SwitchesOn && place is null)
            made.Node.Active = false;
        return made;
    }

    private static T Placed(T item, Action<T> place)
    {
        place(item);
        return item;
    }

    private T Taken(T item)
    {
        if (SwitchesOn)
            item.Node.Active = true;
        return item;
    }

    private static InvalidOperationException ShelfOnly() => new("A pool with a shelf hands its items to a parent.");

    private bool IsFree(T item) => _shelf is null ? !item.Node.Active : item.Node.Parent == _shelf;

    private T Make() => Node.Build(_template);
}
