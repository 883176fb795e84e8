/*
 * Offers the 3D world's gravity, layer rules and queries as static calls and stores no state
 * itself. Casts and overlaps turn their arguments into a figure, a ball or a box, and pass it on
 * to the world's queries; a ray is a ball of radius 0. The world is asked for at each call, so a
 * call reaches the one that belongs to the current runtime.
 */
namespace Lumora.Engine;

/// <summary>Gravity, the layer matrix and queries in space. A cast does not hit the colliders it starts in.</summary>
public static class Physics3D
{
    /// <summary>
    /// The default reach of a cast, which then has no end.
    /// </summary>
    private const float Far = float.PositiveInfinity;

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// Not kept in a field, which would still point to the old world after a change of runtime.
    /// </summary>
    internal static World3D World => Runtime.Current.Get<World3D>();
    private static PhysicsQueries Queries => World.Queries;

    /// <summary>Restores the default gravity and lets all layers meet again.</summary>
    public static void Reset() => World.Reset();

    public static void IgnoreLayers(int a, int b, bool ignore = true) => World.IgnoreLayers(a, b, ignore);

    public static RayHit? Raycast(Ray ray, float distance = Far, int layers = Layers.All, bool triggers = true) =>
        Raycast(ray.Origin, ray.Direction, distance, layers, triggers);

    /// <summary>
    /// Has no path of its own: it casts a sphere of radius 0, so layers and triggers are treated
    /// just as in SphereCast.
    /// </summary>
    public static RayHit? Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true
    ) => SphereCast(origin, 0, direction, distance, layers, triggers);

    /// <summary>Nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.CastAll(Queries.Ball(0), origin, direction, distance, layers, triggers);

    /// <summary>
    /// The distance between the points caps the cast, so nothing past the end counts: from (0, 0,
    /// 0) to (0, 0, 5) it looks along z for 5 units.
    /// </summary>
    public static RayHit? Linecast(Vector3 from, Vector3 to, int layers = Layers.All, bool triggers = true) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layers, triggers);

    public static RayHit? SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.Cast(Queries.Ball(radius), origin, direction, distance, layers, triggers);

    /// <param name="size">The whole size, not half of it.</param>
    public static RayHit? BoxCast(
        Vector3 origin,
        Vector3 size,
        Vector3 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true,
        Quaternion? rotation = null
    ) => Queries.Cast(Box(size, rotation), origin, direction, distance, layers, triggers);

    /// <summary>
    /// Gives one collider, or null if there is none; OverlapSphereAll gives the whole list.
    /// </summary>
    public static Collider3D? OverlapSphere(
        Vector3 center,
        float radius,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.Overlap<Collider3D>(Queries.Ball(radius), center, layers, triggers);

    public static List<Collider3D> OverlapSphereAll(
        Vector3 center,
        float radius,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.OverlapAll<Collider3D>(Queries.Ball(radius), center, layers, triggers);

    /// <summary>
    /// Builds its figure as BoxCast does, so size is the whole extent here too.
    /// </summary>
    public static Collider3D? OverlapBox(
        Vector3 center,
        Vector3 size,
        int layers = Layers.All,
        bool triggers = true,
        Quaternion? rotation = null
    ) => Queries.Overlap<Collider3D>(Box(size, rotation), center, layers, triggers);

    public static List<Collider3D> OverlapBoxAll(
        Vector3 center,
        Vector3 size,
        int layers = Layers.All,
        bool triggers = true,
        Quaternion? rotation = null
    ) => Queries.OverlapAll<Collider3D>(Box(size, rotation), center, layers, triggers);

    /// <summary>
    /// Without a rotation the box lies along the world's axes.
    /// </summary>
    private static Figure Box(Vector3 size, Quaternion? rotation) => Queries.Box(size, rotation ?? Quaternion.Identity);
}
