namespace Lumora.Engine;

/// <summary>Casts and overlap tests against colliders where their nodes are now.</summary>
internal sealed class PhysicsQueries(PhysicsWorld world)
{
    public const float FarthestCast = 100_000;
    private const float Touching = 2e-4f;
    private const float LeastApproach = 1e-4f;
    private const int MostAdvances = 40;

    private readonly Figure _probe = new(world.IsFlat);

    /// <summary>A point, circle or sphere to test with; valid until the next probe is asked for.</summary>
    public Figure Ball(float radius) => _probe.Begin(Matrix4x4.Identity).Add([Vector3.Zero], radius);

    public Figure Box(Vector3 size, Quaternion rotation) =>
        _probe.Begin(Matrix4x4.CreateFromQuaternion(rotation)).AddBox(Vector3.Zero, size);

    /// <summary>The nearest hit; <paramref name="all"/> receives every hit, nearest first.</summary>
    public RayHit? Cast(
        Figure probe,
        Vector3 origin,
        Vector3 direction,
        float distance,
        int layers,
        bool triggers,
        List<RayHit>? all = null
    )
    {
        direction = direction.Normalized;
        distance = direction == Vector3.Zero ? 0 : Maths.Clamp(distance, 0, FarthestCast);
        RayHit? nearest = null;
        world.Index.Refresh();
        foreach (var collider in Near(probe, origin, direction * distance))
        {
            if (
                !Passes(collider, layers, triggers) || Cast(probe, origin, direction, distance, collider) is not { } hit
            )
                continue;
            // In 3D a cast looks out of the collider it starts in; in 2D that collider is the first hit.
            if (!world.IsFlat && hit.Distance == 0)
                continue;
            all?.Insert(CountNearer(all, hit), hit);
            if (nearest is null || hit.Distance < nearest.Value.Distance)
                nearest = hit;
        }
        return nearest;
    }

    public List<RayHit> CastAll(
        Figure probe,
        Vector3 origin,
        Vector3 direction,
        float distance,
        int layers,
        bool triggers
    )
    {
        List<RayHit> all = [];
        Cast(probe, origin, direction, distance, layers, triggers, all);
        return all;
    }

    /// <summary>The oldest collider that overlaps the probe, or all of them in a list.</summary>
    public T? Overlap<T>(Figure probe, Vector3 origin, int layers, bool triggers, List<T>? all = null)
        where T : Collider
    {
        world.Index.Refresh();
        foreach (var collider in Near(probe, origin, Vector3.Zero))
        {
            if (collider.Figure == probe || !Passes(collider, layers, triggers) || !Overlaps(probe, origin, collider))
                continue;
            if (all is null)
                return (T)collider;
            all.Add((T)collider);
        }
        return null;
    }

    public List<T> OverlapAll<T>(Figure probe, Vector3 origin, int layers, bool triggers)
        where T : Collider
    {
        List<T> all = [];
        Overlap(probe, origin, layers, triggers, all);
        return all;
    }

    public List<Collider> Near(Figure probe, Vector3 origin, Vector3 travel, float margin = 0)
    {
        // A long cast's box is rounded coarsely, which must not lose the colliders at its near end.
        margin += Touching + travel.Length() * 1e-6f;
        return world.Index.Near(ColliderIndex.Swept(Placed(probe.Bounds, origin, margin), travel));
    }

    public bool Overlaps(Figure probe, Vector3 origin, Collider target) =>
        Cast(probe, origin, Vector3.Zero, 0, target) is not null;

    public Vector3 ClosestPoint(Collider target, Vector3 point)
    {
        var (figure, probe) = (target.Figure, Ball(0));
        var (least, closest) = (float.PositiveInfinity, point);
        for (var i = 0; i < figure.Count; i++)
        {
            var gap = world.Measure(probe[0], point - target.Origin, figure[i]);
            if (gap.Distance < least)
                (least, closest) = (gap.Distance, gap.Distance <= 0 ? point : target.Origin + gap.Point);
        }
        return closest;
    }

    /// <summary>Moves the probe until it touches one collider.</summary>
    /// <param name="skin">With a skin it stops that far off, and passes what it is not moving towards.</param>
    public RayHit? Cast(
        Figure probe,
        Vector3 origin,
        Vector3 direction,
        float distance,
        Collider target,
        float skin = 0
    )
    {
        var (figure, targetOrigin) = (target.Figure, target.Origin);
        var start = origin - targetOrigin;
        RayHit? nearest = null;
        for (var i = 0; i < probe.Count; i++)
        {
            var path = ColliderIndex.Swept(
                Placed(probe.BoundsOf(i), start, skin + Touching + distance * 1e-6f),
                direction * distance
            );
            if (!path.Intersects(figure.Bounds))
                continue;
            for (var j = 0; j < figure.Count; j++)
            {
                if (
                    !path.Intersects(figure.BoundsOf(j))
                    || !Advance(probe[i], start, direction, distance, figure[j], skin, out var gap)
                )
                    continue;
                nearest = new(target, targetOrigin + gap.Point, gap.Normal, distance = gap.Distance);
                if (distance == 0)
                    return nearest;
            }
        }
        return nearest;
    }

    // Convex pieces cannot meet before the plane through their nearest points is reached, so each advance is safe.
    private bool Advance(
        ConvexPiece piece,
        Vector3 start,
        Vector3 direction,
        float limit,
        ConvexPiece target,
        float skin,
        out Gap hit
    )
    {
        var (travelled, normal) = (0f, -direction);
        hit = default;
        for (var i = 0; i < MostAdvances; i++)
        {
            var offset = start + direction * travelled;
            var gap = world.Measure(piece, offset, target);
            var room = gap.Distance - skin;
            var tolerance = Touching + (offset.Length() + travelled) * 2e-7f;
            var isSharp = gap.Distance + piece.Radius + target.Radius <= tolerance;
            if (!isSharp)
                normal = gap.Normal;
            var approach = -Vector3.Dot(direction, normal);
            if (room <= tolerance)
            {
                hit = new(travelled, normal, gap.Point);
                return skin == 0 || (approach > LeastApproach && !isSharp);
            }
            if (approach <= 0 || (travelled += room / approach) > limit)
                return false;
        }
        return false;
    }

    private static Bounds Placed(Bounds bounds, Vector3 origin, float margin) =>
        new(bounds.Center + origin, bounds.Size + new Vector3(2 * margin));

    private static bool Passes(Collider collider, int layers, bool triggers) =>
        (triggers || !collider.IsTrigger) && Layers.Contains(layers, collider.Node.Layer);

    private static int CountNearer(List<RayHit> hits, RayHit hit)
    {
        var count = 0;
        while (count < hits.Count && hits[count].Distance <= hit.Distance)
            count++;
        return count;
    }
}
