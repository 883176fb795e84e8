namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>The road balls of each colour, made at the start; a colour that may grow makes one more when all are out.</summary>
public sealed class RoadBallPool(IReadOnlyList<RoadBallPool.ObjectPoolItem> itemsToPool) : Component
{
    private readonly List<Node> _pooledObjects = [];

    public IReadOnlyList<Node> PooledObjects => _pooledObjects;

    public Node? GetPooledObjectByTag(ItemType tag)
    {
        foreach (var pooled in _pooledObjects)
            if (pooled.IsAlive && !pooled.IsActiveInScene && pooled.Get<RoadThingTag>()!.Type == tag)
                return pooled;
        var entry = itemsToPool.FirstOrDefault(item => item.Kind == tag && item.ShouldExpand);
        return entry is null ? null : Make(entry);
    }

    protected override void OnStart()
    {
        foreach (var entry in itemsToPool)
            for (var i = 0; i < entry.AmountToPool; i++)
                Make(entry);
    }

    private Node Make(ObjectPoolItem entry)
    {
        var ball = Node.Build(entry.ObjectToPool);
        ball.Active = false;
        _pooledObjects.Add(ball);
        return ball;
    }

    /// <summary>A template, its kind, how many to make at the start, and whether more may be made.</summary>
    public sealed record ObjectPoolItem(Func<Node> ObjectToPool, ItemType Kind, int AmountToPool, bool ShouldExpand);
}
