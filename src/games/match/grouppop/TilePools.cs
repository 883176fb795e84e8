namespace Lumora.Games.Match.GroupPop;

/// <summary>
/// Pools of objects by template, kept for the whole run. Objects and parents destroyed with a scene are dropped, so a
/// pool serves the next scene with new ones.
/// </summary>
public static class TilePools
{
    public const int InitialPoolSize = 5;

    /// <summary>The pools of this run.</summary>
    private static Dictionary<Func<Node>, ObjectPool> ObjectPools => Runtime.Current.Get<Pools>().ByTemplate;

    public static void Init(Func<Node> template, int startSize, Node? parent)
    {
        if (!ObjectPools.TryGetValue(template, out var pool))
            ObjectPools[template] = new(template, startSize, parent);
        // The parent that a pool was made with dies with its scene; a pool must not hand out children of a dead node.
        else if (pool.TargetParent is { IsAlive: false })
            pool.TargetParent = parent;
    }

    /// <summary>Makes <paramref name="amount"/> objects and puts them all away.</summary>
    public static void Preload(Func<Node> template, int amount, Node? parent)
    {
        Init(template, amount, parent);
        var made = Enumerable.Range(0, amount).Select(_ => Spawn(template, Vector3.Zero, Quaternion.Identity)).ToList();
        foreach (var node in made)
            Despawn(node);
    }

    public static Node Spawn(Func<Node> template, Vector3 position, Quaternion rotation)
    {
        Init(template, InitialPoolSize, null);
        return ObjectPools[template].Spawn(position, rotation);
    }

    /// <summary>Puts an object back in the pool that made it, or destroys one that no pool made.</summary>
    public static void Despawn(Node node)
    {
        if (node.Get<PoolMember>() is { } member)
            member.ObjectPool.Despawn(node);
        else
            node.Destroy();
    }

    private sealed class Pools
    {
        public readonly Dictionary<Func<Node>, ObjectPool> ByTemplate = [];
    }

    public sealed class ObjectPool(Func<Node> template, int initialCapacity, Node? targetParent)
    {
        private readonly Stack<Node> inactiveObjects = new(initialCapacity);

        public Node? TargetParent { get; set; } = targetParent;

        public Node Spawn(Vector3 position, Quaternion rotation)
        {
            Node? node = null;
            while (node is null && inactiveObjects.TryPop(out var waiting))
                node = waiting.IsAlive ? waiting : null;
            if (node is null)
            {
                node = Node.Build(template);
                node.Add(new PoolMember(this));
            }
            if (TargetParent is { IsAlive: true } parent)
                node.SetParent(parent, keepWorldPose: false);
            (node.Position, node.Rotation) = (position, rotation);
            node.Active = true;
            return node;
        }

        public void Despawn(Node node)
        {
            node.Active = false;
            inactiveObjects.Push(node);
        }
    }

    /// <summary>Marks an object as made by a pool, which takes it back.</summary>
    public sealed class PoolMember(ObjectPool objectPool) : Component
    {
        public ObjectPool ObjectPool => objectPool;
    }
}
