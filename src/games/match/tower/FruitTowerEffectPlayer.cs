namespace Lumora.Games.Match.Tower;

/// <summary>A kind of effect: its name, how to make one, and how many to make ahead.</summary>
public sealed record FruitTowerEffect(string Tag, Func<Node> Template, int ObjectCount);

/// <summary>
/// Shows effects made ahead and kept switched off, each switching itself off again after its time; a kind whose copies
/// are all showing makes another.
/// </summary>
public sealed class FruitTowerEffectPlayer(IReadOnlyList<FruitTowerEffect> effects) : Component
{
    /// <summary>A frame's rest after this many copies, so that making them ahead spreads over frames.</summary>
    private const int CopiesAFrame = 20;

    private readonly Dictionary<string, Pool<Node>> _pools = [];

    /// <summary>The copies of each kind made so far, by tag.</summary>
    public IReadOnlyDictionary<string, Pool<Node>> Pools => _pools;

    /// <summary>A free copy of the tag, shown, placed and timed; null for a kind not yet made ahead.</summary>
    public T? Show<T>(string tag, Vector3? position = null, Quaternion? rotation = null, float lifeTime = 1)
        where T : class
    {
        if (!_pools.TryGetValue(tag, out var pool))
            return null;
        var item = pool.Take();
        if (position is { } place)
            item.Position = place;
        if (rotation is { } turn)
            item.Rotation = turn;
        Run(HideAfter(lifeTime, item));
        // A request for the object itself gets the object.
        return item as T ?? item.Get<T>() ?? item.GetInChildren<T>();
    }

    protected override void OnStart() => Run(MakeAhead());

    private static IEnumerable<Wait> HideAfter(float lifeTime, Node item)
    {
        yield return Wait.Seconds(lifeTime);
        item.Active = false;
    }

    private IEnumerable<Wait> MakeAhead()
    {
        foreach (var effect in effects)
        {
            var pool = new Pool<Node>(effect.Template);
            for (var i = 0; i < effect.ObjectCount; i++)
            {
                pool.Fill(i + 1);
                pool.Items[i].SetParent(Node, keepWorldPose: false);
                if (i % CopiesAFrame == 0)
                    yield return Wait.Frame;
            }
            _pools[effect.Tag] = pool;
        }
    }
}
