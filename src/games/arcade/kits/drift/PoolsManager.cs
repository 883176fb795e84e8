namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// Pools of scene objects keyed by their class. A template makes an element under the node it is given. The table
/// belongs to the scene and is built on the first retrieval of a class, so returned elements are handed out again.
/// </summary>
public sealed class PoolsManager : IAutoLoadable
{
    private PoolsManager() { }

    /// <summary>Each scene makes its own table when it first asks, so there is nothing to prepare at start-up.</summary>
    public static void Initialize() { }

    private static Dictionary<Type, Pool> pools => Scenes.Active.Get<Table>().Pools;

    /// <summary>Starts the table again: a pool for each class among the templates, holding its templates.</summary>
    public static void CreatePools<T>(IReadOnlyList<Func<Node, T>> templates)
        where T : PoolableElement
    {
        pools.Clear();
        AddPool(templates);
    }

    /// <summary>A random parked element of the class, else a new one; then <paramref name="preCreate"/>, and out.</summary>
    public static T RetrieveElement<T>(IReadOnlyList<Func<Node, T>> templates, Action<T>? preCreate = null)
        where T : PoolableElement
    {
        if (!pools.ContainsKey(typeof(T)))
            AddPool(templates);
        var pool = pools[typeof(T)];
        T element;
        if (pool.InactiveElements.Count > 0)
        {
            var index = Rng.Range(0, pool.InactiveElements.Count);
            element = (T)pool.InactiveElements[index];
            pool.InactiveElements.RemoveAt(index);
        }
        else
            element = (T)pool.Instantiate();
        preCreate?.Invoke(element);
        pool.ActiveElements.Add(element);
        element.Activate();
        element.Subscribe();
        element.OnRetrieved();
        return element;
    }

    public static void ReturnElement(PoolableElement element)
    {
        var pool = pools[element.GetType()];
        Park(pool, element);
        pool.ActiveElements.Remove(element);
        pool.InactiveElements.Add(element);
    }

    public static void ReturnElements<T>()
        where T : PoolableElement
    {
        var pool = pools[typeof(T)];
        foreach (var element in pool.ActiveElements)
            Park(pool, element);
        pool.InactiveElements.AddRange(pool.ActiveElements);
        pool.ActiveElements.Clear();
    }

    public static List<T> GetActiveElements<T>()
        where T : PoolableElement => [.. pools[typeof(T)].ActiveElements.Cast<T>()];

    /// <summary>Forgets the class's elements; the objects are left to the scene.</summary>
    public static void DestroyElements<T>()
        where T : PoolableElement
    {
        if (!pools.TryGetValue(typeof(T), out var pool))
            return;
        pool.ActiveElements.Clear();
        pool.InactiveElements.Clear();
    }

    private static void AddPool<T>(IReadOnlyList<Func<Node, T>> templates)
        where T : PoolableElement
    {
        if (!pools.TryGetValue(typeof(T), out var pool))
            pools[typeof(T)] = pool = new Pool(new Node("Pool" + typeof(T).Name));
        pool.ElementPrefabs.AddRange(templates);
    }

    private static void Park(Pool pool, PoolableElement element)
    {
        element.Unsubscribe();
        element.OnReturned();
        element.Deactivate();
        element.Node.SetParent(pool.Holder, keepWorldPose: false);
    }

    /// <summary>The elements of one class.</summary>
    public sealed class Pool(Node holder)
    {
        public List<Func<Node, PoolableElement>> ElementPrefabs { get; } = [];
        public List<PoolableElement> ActiveElements { get; } = [];
        public List<PoolableElement> InactiveElements { get; } = [];
        public Node Holder { get; } = holder;

        /// <summary>A copy of a template picked at random, parked under the holder.</summary>
        public PoolableElement Instantiate()
        {
            var template = ElementPrefabs[Rng.Range(0, ElementPrefabs.Count)];
            PoolableElement? element = null;
            Node.Build(() => (element = template(Holder)).Node);
            element!.Deactivate();
            return element;
        }
    }

    private sealed class Table
    {
        public readonly Dictionary<Type, Pool> Pools = [];
    }
}
