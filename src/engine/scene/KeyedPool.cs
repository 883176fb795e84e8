namespace Lumora.Engine;

/// <summary>
/// A pool for each kind of a thing, such as a car's model or a platform's colour and size: an item taken for a kind is
/// one that the kind's template made, so that a reused item never comes back as another kind. A kind's pool is made
/// the first time that kind is taken.
/// </summary>
public sealed class KeyedPool<TKey, T>
    where TKey : notnull
    where T : IHasNode
{
    private readonly Func<TKey, T> _template;
    private readonly Dictionary<TKey, Pool<T>> _pools = [];

    /// <param name="template">Makes a new item of a kind.</param>
    public KeyedPool(Func<TKey, T> template) => _template = template;

    /// <inheritdoc cref="Pool{T}.SwitchesOn"/>
    public bool SwitchesOn { get; init; } = true;

    /// <summary>Every kind's items, the kinds in the order they were first taken.</summary>
    public IEnumerable<T> Items => _pools.Values.SelectMany(static pool => pool.Items);

    /// <summary>A free item of the kind, or a new one made from the kind's template.</summary>
    public T Take(TKey kind) => PoolOf(kind).Take();

    private Pool<T> PoolOf(TKey kind)
    {
        if (!_pools.TryGetValue(kind, out var pool))
            _pools[kind] = pool = new Pool<T>(() => _template(kind)) { SwitchesOn = SwitchesOn };
        return pool;
    }
}
