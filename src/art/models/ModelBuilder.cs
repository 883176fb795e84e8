namespace Lumora.Art;

/// <summary>
/// Puts coloured solids together into one mesh. A solid is placed by its middle, stands along y, and is turned about
/// its middle by Euler degrees. Build a model once and share the mesh.
/// </summary>
public sealed class ModelBuilder
{
    private const int RoundSides = 12;

    private readonly MeshWriter _mesh = new();

    /// <summary>Shades round solids smoothly instead of facet by facet.</summary>
    public bool Smooth { get; init; }

    /// <summary><paramref name="bevel"/> is cut off every edge.</summary>
    public ModelBuilder Box(Vector3 at, Vector3 size, Color color, Vector3 turn = default, float bevel = 0) =>
        Convex(Solids.Box(size, bevel), at, color, turn);

    /// <summary>A ramp that rises towards +z.</summary>
    public ModelBuilder Wedge(Vector3 at, Vector3 size, Color color, Vector3 turn = default) =>
        Extrude(
            at,
            [new(-size.Z / 2, -size.Y / 2), new(size.Z / 2, -size.Y / 2), new(size.Z / 2, size.Y / 2)],
            size.X,
            color,
            turn,
            acrossX: true
        );

    public ModelBuilder Sphere(Vector3 at, float radius, Color color, int sides = RoundSides) =>
        Ellipsoid(at, new(radius * 2), color, sides: sides);

    public ModelBuilder Ellipsoid(
        Vector3 at,
        Vector3 size,
        Color color,
        Vector3 turn = default,
        int sides = RoundSides
    ) =>
        Placed(
            Pose(at, turn, size),
            () => _mesh.Lathe([.. Arc(Vector2.Zero, 0.5f, -90, 180, sides / 2)], sides, color, Smooth)
        );

    /// <summary>An uneven faceted ball: a rock, a tree's crown, a puff of cloud. Each seed gives another.</summary>
    public ModelBuilder Lump(Vector3 at, Vector3 size, Color color, int seed = 0, float roughness = 0.08f) =>
        Placed(Pose(at, default, size), () => _mesh.ConvexFaces(Solids.Lump(seed, roughness), color));

    /// <summary>It tapers when given a <paramref name="topRadius"/>.</summary>
    public ModelBuilder Cylinder(
        Vector3 at,
        float radius,
        float height,
        Color color,
        Vector3 turn = default,
        int sides = RoundSides,
        float? topRadius = null
    ) =>
        Lathe(
            at,
            [new(0, -height / 2), new(radius, -height / 2), new(topRadius ?? radius, height / 2), new(0, height / 2)],
            color,
            turn,
            sides
        );

    public ModelBuilder Cone(
        Vector3 at,
        float radius,
        float height,
        Color color,
        Vector3 turn = default,
        int sides = RoundSides
    ) => Lathe(at, [new(0, -height / 2), new(radius, -height / 2), new(0, height / 2)], color, turn, sides);

    /// <summary>The height includes both round ends.</summary>
    public ModelBuilder Capsule(
        Vector3 at,
        float radius,
        float height,
        Color color,
        Vector3 turn = default,
        int sides = RoundSides
    )
    {
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Lathe(
            at,
            [.. Arc(-end, radius, -90, 90, sides / 4), .. Arc(end, radius, 0, 90, sides / 4)],
            color,
            turn,
            sides
        );
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public ModelBuilder Torus(
        Vector3 at,
        float radius,
        float tubeRadius,
        Color color,
        Vector3 turn = default,
        int sides = 16
    ) => Lathe(at, [.. Arc(new(radius, 0), tubeRadius, -180, 360, Math.Max(4, sides / 2))], color, turn, sides);

    /// <summary>A round bar between two points.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Placed(
            Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, (to - from).Normalized))
                * Matrix4x4.CreateTranslation((from + to) / 2),
            () => Cylinder(default, radius, Vector3.Distance(from, to), color, sides: sides)
        );

    /// <summary>Spins a profile of (radius, y) points, from bottom to top, about y. An end at radius 0 is closed.</summary>
    public ModelBuilder Lathe(
        Vector3 at,
        Vector2[] profile,
        Color color,
        Vector3 turn = default,
        int sides = RoundSides
    ) => Placed(Pose(at, turn, Vector3.One), () => _mesh.Lathe(profile, sides, color, Smooth));

    /// <summary>
    /// Gives depth along z to an outline in x and y, which may be concave and run either way. With
    /// <paramref name="acrossX"/> the outline is a side view, in z and y.
    /// </summary>
    public ModelBuilder Extrude(
        Vector3 at,
        Vector2[] outline,
        float depth,
        Color color,
        Vector3 turn = default,
        bool acrossX = false
    )
    {
        var plane = acrossX ? Matrix4x4.CreateRotationY(-MathF.PI / 2) : Matrix4x4.Identity;
        return Placed(
            plane * Pose(at, turn, Vector3.One),
            () =>
            {
                foreach (var face in Solids.Prism(outline, depth))
                    _mesh.Face(face, color);
            }
        );
    }

    /// <summary>One flat convex face, seen from the side where its corners run clockwise.</summary>
    public ModelBuilder Face(Vector3[] corners, Color color)
    {
        _mesh.Face(corners, color);
        return this;
    }

    /// <summary>Merges another mesh, placed by its own origin.</summary>
    public ModelBuilder Add(
        Mesh mesh,
        Vector3 at = default,
        Vector3 turn = default,
        float scale = 1,
        Color? tint = null
    ) => Placed(Pose(at, turn, new(scale)), () => _mesh.Append(mesh, tint ?? Color.White));

    /// <summary>Places, turns and stretches several solids as one.</summary>
    public ModelBuilder Group(Vector3 at, Action<ModelBuilder> build, Vector3 turn = default, Vector3? scale = null) =>
        Placed(Pose(at, turn, scale ?? Vector3.One), () => build(this));

    /// <summary>Adds the solids and their mirror image at -x: wheels, wings, eyes.</summary>
    public ModelBuilder Mirrored(Action<ModelBuilder> build) =>
        Group(default, build).Group(default, build, scale: new(-1, 1, 1));

    /// <summary>Adds the solids several times, evenly round the y axis: petals, blades, spokes.</summary>
    public ModelBuilder Around(int count, Action<ModelBuilder> build)
    {
        for (var i = 0; i < count; i++)
            Group(default, build, new(0, 360f * i / count, 0));
        return this;
    }

    public Mesh Build() => _mesh.ToMesh();

    private static Matrix4x4 Pose(Vector3 at, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    private static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float sweep, int steps)
    {
        steps = Math.Max(2, steps);
        return Enumerable
            .Range(0, steps + 1)
            .Select(i => center + Vector2.FromAngle(from + sweep * i / steps) * radius);
    }

    private ModelBuilder Convex(IEnumerable<Vector3[]> faces, Vector3 at, Color color, Vector3 turn) =>
        Placed(Pose(at, turn, Vector3.One), () => _mesh.ConvexFaces(faces, color));

    private ModelBuilder Placed(Matrix4x4 pose, Action write)
    {
        var outer = _mesh.Transform;
        _mesh.Transform = pose * outer;
        write();
        _mesh.Transform = outer;
        return this;
    }
}
