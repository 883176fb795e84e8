namespace Lumora.Games.Match.Tower;

/// <summary>A kind of pooled thing: its tag, how to make one, and how many to keep.</summary>
public sealed record Pool(string Tag, Func<Node> Template, int ObjectCount);

/// <summary>Keeps hidden copies of the effects, handed out in turn, each hiding itself again after its time.</summary>
public sealed class FruitTowerPoolManager(List<Pool> pools) : SceneSingleton<FruitTowerPoolManager>
{
    /// <summary>A frame's rest after this many copies, so that building the pools spreads over frames.</summary>
    private const int CopiesAFrame = 20;

    public List<Pool> Pools { get; } = pools;
    public Dictionary<string, Queue<Node>> PoolDictionary { get; } = [];

    protected override void OnStart() => CreatePools();

    public void CreatePools() => Run(Build());

    /// <summary>The oldest object of the tag, put back at the end of its queue, shown, placed and timed; null without a pool.</summary>
    public T? GetObjectFromPool<T>(
        string tag,
        Vector3? position = null,
        Quaternion? rotation = null,
        float lifeTime = 1
    )
        where T : class
    {
        if (!PoolDictionary.TryGetValue(tag, out var queue))
            return null;
        var item = queue.Dequeue();
        if (position is { } place)
            item.Position = place;
        if (rotation is { } turn)
            item.Rotation = turn;
        item.Active = true;
        queue.Enqueue(item);
        Run(HideAfter(lifeTime, item));
        // A request for the object itself gets the object.
        return item as T ?? item.Get<T>() ?? item.GetInChildren<T>();
    }

    public IEnumerable<Wait> HideAfter(float lifeTime, Node item)
    {
        yield return Wait.Seconds(lifeTime);
        item.Active = false;
    }

    private IEnumerable<Wait> Build()
    {
        foreach (var pool in Pools)
        {
            var queue = new Queue<Node>();
            for (var i = 0; i < pool.ObjectCount; i++)
            {
                var item = Node.Build(pool.Template);
                item.SetParent(Node, keepWorldPose: false);
                item.Active = false;
                queue.Enqueue(item);
                if (i % CopiesAFrame == 0)
                    yield return Wait.Frame;
            }
            PoolDictionary[pool.Tag] = queue;
        }
    }
}
