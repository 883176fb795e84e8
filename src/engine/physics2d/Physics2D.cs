/*
 * Turns queries in the plane into casts and overlaps of a figure: a query lifts its vectors to Z =
 * 0, builds a ball or a box and hands it to the queries of the current world. Rays and points are
 * balls of radius zero, so they take the same path as circles. No state is kept here; gravity and
 * the layer matrix belong to the World2D that the runtime supplies.
 */
namespace Lumora.Engine;

/// <summary>Gravity, the layer matrix and queries in the plane. A cast that starts inside a collider hits it at once.</summary>
public static class Physics2D
{
    /// <summary>
    /// The default reach, so that a cast without a distance has no end.
    /// </summary>
    private const float Far = float.PositiveInfinity;

    public static Vector2 Gravity
    {
        get => World.Gravity.XY;
        // Z is forced to zero, so gravity cannot pull anything out of the plane.
        set => World.Gravity = value.WithZ(0);
    }

    /// <summary>
    /// Looked up at each use rather than kept in a static field, so it follows whichever runtime is
    /// current.
    /// </summary>
    internal static World2D World => Runtime.Current.Get<World2D>();
    private static PhysicsQueries Queries => World.Queries;

    /// <summary>Restores the default gravity and lets all layers meet again.</summary>
    public static void Reset() => World.Reset();

    public static void IgnoreLayers(int a, int b, bool ignore = true) => World.IgnoreLayers(a, b, ignore);

    /// <summary>
    /// With a radius of zero the ball is a point, so rays and circle casts share one path and the
    /// same layer and trigger rules.
    /// </summary>
    public static RayHit? Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true
    ) => CircleCast(origin, 0, direction, distance, layers, triggers);

    /// <summary>Nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector2 origin,
        Vector2 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.CastAll(Queries.Ball(0), origin.WithZ(0), direction.WithZ(0), distance, layers, triggers);

    /// <summary>
    /// The direction keeps its full length and the limit is passed apart from it: from (0, 0) to
    /// (3, 4) the cast gets direction (3, 4) and distance 5.
    /// </summary>
    public static RayHit? Linecast(Vector2 from, Vector2 to, int layers = Layers.All, bool triggers = true) =>
        Raycast(from, to - from, Vector2.Distance(from, to), layers, triggers);

    public static RayHit? CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.Cast(Queries.Ball(radius), origin.WithZ(0), direction.WithZ(0), distance, layers, triggers);

    public static RayHit? BoxCast(
        Vector2 origin,
        Vector2 size,
        Vector2 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true,
        float angle = 0
    ) => Queries.Cast(Box(size, angle), origin.WithZ(0), direction.WithZ(0), distance, layers, triggers);

    /// <summary>Every collider that the box meets on its way, nearest first.</summary>
    public static List<RayHit> BoxCastAll(
        Vector2 origin,
        Vector2 size,
        Vector2 direction,
        float distance = Far,
        int layers = Layers.All,
        bool triggers = true,
        float angle = 0
    ) => Queries.CastAll(Box(size, angle), origin.WithZ(0), direction.WithZ(0), distance, layers, triggers);

    /// <summary>
    /// A circle of radius zero stands for the point.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layers = Layers.All, bool triggers = true) =>
        OverlapCircle(point, 0, layers, triggers);

    public static List<Collider2D> OverlapPointAll(Vector2 point, int layers = Layers.All, bool triggers = true) =>
        OverlapCircleAll(point, 0, layers, triggers);

    public static Collider2D? OverlapCircle(
        Vector2 center,
        float radius,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.Overlap<Collider2D>(Queries.Ball(radius), center.WithZ(0), layers, triggers);

    public static List<Collider2D> OverlapCircleAll(
        Vector2 center,
        float radius,
        int layers = Layers.All,
        bool triggers = true
    ) => Queries.OverlapAll<Collider2D>(Queries.Ball(radius), center.WithZ(0), layers, triggers);

    public static Collider2D? OverlapBox(
        Vector2 center,
        Vector2 size,
        int layers = Layers.All,
        bool triggers = true,
        float angle = 0
    ) => Queries.Overlap<Collider2D>(Box(size, angle), center.WithZ(0), layers, triggers);

    public static List<Collider2D> OverlapBoxAll(
        Vector2 center,
        Vector2 size,
        int layers = Layers.All,
        bool triggers = true,
        float angle = 0
    ) => Queries.OverlapAll<Collider2D>(Box(size, angle), center.WithZ(0), layers, triggers);

    /// <summary>
    /// Flat in Z and turned about Z alone, so the box stays in the plane.
    /// </summary>
    private static Figure Box(Vector2 size, float angle) => Queries.Box(size.WithZ(0), Quaternion.Euler(0, 0, angle));
}
