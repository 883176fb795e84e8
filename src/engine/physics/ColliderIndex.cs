using nkast.Aether.Physics2D.Collision;
using PlanePoint = nkast.Aether.Physics2D.Common.Vector2;

namespace Lumora.Engine;

/// <summary>Finds the colliders near a box. The tree sorts by two axes: x and y in 2D, the ground plan in 3D.</summary>
internal sealed class ColliderIndex
{
    public static readonly Comparer<Collider> ById = Comparer<Collider>.Create((a, b) => a.Id - b.Id);
    private static readonly Comparison<Collider> InIdOrder = (a, b) => a.Id - b.Id;

    private readonly PhysicsWorld _world;
    private readonly DynamicTree<Collider> _tree = new();
    private readonly List<Collider> _found = [];
    private readonly BroadPhaseQueryCallback _collect;
    private Bounds _sought;

    public ColliderIndex(PhysicsWorld world) => (_world, _collect) = (world, Collect);

    /// <summary>Catches up with the colliders that have moved or changed.</summary>
    public void Refresh()
    {
        foreach (var collider in _world.Colliders)
        {
            ref var entry = ref collider.Indexed;
            var (pose, travel) = (collider.Node.PoseVersion, collider.Track.Travel);
            if (
                entry.Proxy is not null
                && entry.Pose == pose
                && entry.Version == collider.Version
                && entry.Travel == travel
            )
                continue;
            (entry.Pose, entry.Version, entry.Travel) = (pose, collider.Version, travel);
            entry.Bounds = Swept(collider.Bounds, -travel);
            var box = Plan(entry.Bounds);
            if (entry.Proxy is { } proxy)
                _tree.MoveProxy(proxy, ref box, default);
            else
                _tree.SetUserData((entry.Proxy = _tree.AddProxy(ref box)).Value, collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Indexed.Proxy is { } proxy)
        {
            _tree.SetUserData(proxy, null!);
            _tree.RemoveProxy(proxy);
        }
        collider.Indexed = default;
    }

    /// <summary>Oldest first. The next search reuses the list.</summary>
    public List<Collider> Near(Bounds bounds)
    {
        _found.Clear();
        _sought = bounds;
        var box = Plan(bounds);
        _tree.Query(_collect, ref box);
        _found.Sort(InIdOrder);
        return _found;
    }

    /// <summary>Lets go of what the last search found, which would keep its scene in memory.</summary>
    public void ForgetSearch() => _found.Clear();

    public static Bounds Swept(Bounds bounds, Vector3 travel) =>
        new(bounds.Center + travel / 2, bounds.Size + Vector3.Abs(travel));

    private bool Collect(int proxy)
    {
        var collider = _tree.GetUserData(proxy);
        if (collider.IsLive && collider.Indexed.Bounds.Intersects(_sought))
            _found.Add(collider);
        return true;
    }

    private AABB Plan(Bounds bounds) => new(Plan(bounds.Min), Plan(bounds.Max));

    private PlanePoint Plan(Vector3 point) => new(point.X, _world.IsFlat ? point.Y : point.Z);

    internal struct Entry
    {
        public int? Proxy;
        public int Pose;
        public int Version;
        public Vector3 Travel;

        /// <summary>Around the collider and the way it came in the last step.</summary>
        public Bounds Bounds;
    }
}
