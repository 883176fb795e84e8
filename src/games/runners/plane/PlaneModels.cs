/*
 * Builds the planes' meshes from simple solids, once, when the class is initialised. Fuselage
 * starts a builder with the hull, cockpit and pilot; the plane then adds its right-hand parts
 * inside Mirrored, which supplies the left ones, and a fin that Group carries to the tail. Static
 * initialisers run from top to bottom, so AlongZ and the colours must stay above the meshes that
 * read them. PlaneKind picks a mesh for each plane and hangs the propeller on it as a separate
 * node, so that it can turn.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>The planes, about 3 across the wings and heading along +z, each with Piko at the controls.</summary>
internal static class PlaneModels
{
    /// <summary>
    /// A quarter turn about x takes +y to +z, so solids and outlines drawn upright come to lie
    /// along the plane. Negated, it points them at the tail.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);
    private static readonly Color Trim = Color.Hex(0xFFFDF7);
    private static readonly Color Metal = Color.Hex(0x4A5580);
    private static readonly Color Glass = Color.Hex(0xB5E6FF);

    public static Mesh Trainer { get; } =
        Fuselage(Theme.Red, jet: false)
            .Mirrored(side =>
            {
                Wing(side, new(0, -0.1f, 0.3f), 1.5f, 0.8f, 0.55f, 0.05f, Theme.Red, Theme.Gold);
                Wing(side, new(0, 0.06f, -0.98f), 0.62f, 0.42f, 0.28f, 0.08f, Trim, Theme.Gold);
                Wheel(side);
            })
            .Group(new(0, 0.05f, -0.95f), tail => Fin(tail, Theme.Gold))
            .Build();

    public static Mesh Biplane { get; } =
        Fuselage(Theme.Gold, jet: false)
            .Cylinder(new(0, 0, -0.5f), 0.295f, 0.16f, Metal, AlongZ, topRadius: 0.33f)
            .Mirrored(side =>
            {
                Wing(side, new(0, -0.2f, 0.45f), 1.35f, 0.65f, 0.55f, 0, Theme.Gold, Metal);
                Wing(side, new(0, 0.72f, 0.62f), 1.5f, 0.6f, 0.55f, 0, Theme.Gold, Metal);
                Wing(side, new(0, 0.06f, -0.98f), 0.62f, 0.42f, 0.28f, 0.08f, Theme.Gold, Metal);
                // The struts end on the slope of the wings. With 5 degrees of dihedral the lower
                // wing is at -0.2 + 0.08 = -0.12 where x is 0.95, and the upper one at 0.72 + 0.09
                // = 0.81 where x is 1.05. If a wing or the dihedral changes, these points must
                // follow.
                side.Rod(new(0.95f, -0.12f, 0.45f), new(1.05f, 0.8f, 0.62f), 0.035f, Trim)
                    .Rod(new(0.25f, 0.2f, 0.6f), new(0.45f, 0.76f, 0.62f), 0.03f, Trim);
                Wheel(side);
            })
            .Group(new(0, 0.05f, -0.95f), tail => Fin(tail, Theme.Orange))
            .Build();

    public static Mesh Jet { get; } =
        Fuselage(Theme.Green, jet: true)
            .Mirrored(side =>
            {
                Wing(side, new(0, -0.08f, 0.2f), 1.5f, 1.1f, 0.35f, 0.75f, Theme.Green.Lighter(0.15f), Theme.Gold);
                // Leaning 28 degrees outwards and mirrored, this makes a pair of fins.
                side.Group(new(0.18f, 0.1f, -0.85f), tail => Fin(tail, Theme.Gold), new(0, 0, -28));
                Engine(side, new(0.62f, -0.2f, -0.2f), Theme.Green);
            })
            .Build();

    public static Mesh Starship { get; } =
        Fuselage(Trim, jet: true)
            .Mirrored(side =>
            {
                Wing(side, new(0, -0.08f, -0.15f), 1.35f, 1.6f, 0.5f, 0.5f, Theme.Pink, Theme.Gold);
                Wing(side, new(0, 0, 0.85f), 0.65f, 0.4f, 0.2f, 0.2f, Theme.Pink, Theme.Gold);
                // Sits on the wing tip: the span is 1.35, and the dihedral lifts the tip from
                // -0.08 to about 0.04.
                Engine(side, new(1.38f, 0.03f, -0.55f), Theme.Violet);
                side.Add(Models.Star(), new(0.7f, 0.05f, -0.35f), AlongZ, 0.42f);
            })
            .Group(new(0, 0.15f, -0.8f), tail => Fin(tail, Theme.Violet))
            .Build();

    /// <summary>
    /// Centred on the origin so that it spins about its own hub. PlaneKind moves it to 1.12, just
    /// ahead of the nose, which ends at 1.08.
    /// </summary>
    public static Mesh Propeller { get; } =
        new ModelBuilder()
            .Ellipsoid(default, new(1.15f, 0.16f, 0.05f), Metal, sides: 8)
            .Cone(new(0, 0, 0.08f), 0.13f, 0.26f, Trim, AlongZ, sides: 8)
            .Build();

    private static ModelBuilder Fuselage(Color paint, bool jet)
    {
        // Each point is a radius and a distance along the axis, tail first. Both profiles start
        // and end at radius 0, which closes the hull.
        Vector2[] profile = jet
            ? [new(0, -1.1f), new(0.24f, -1.1f), new(0.38f, -0.3f), new(0.38f, 0.45f), new(0.24f, 1.05f), new(0, 1.5f)]
            : [new(0, -1.25f), new(0.12f, -1.18f), new(0.38f, -0.1f), new(0.4f, 0.7f), new(0.3f, 1.04f), new(0, 1.08f)];
        var model = new ModelBuilder { Smooth = true }
            .Lathe(default, profile, paint, AlongZ)
            .Torus(new(0, 0.33f, 0.05f), 0.27f, 0.06f, Metal, sides: 10)
            .Ellipsoid(new(0, 0.4f, 0.42f), new(0.46f, 0.36f, 0.2f), Glass, sides: 8)
            .Add(Models.Piko(), new(0, 0.12f, 0.03f), scale: 0.66f);
        return jet ? model.Cone(new(0, 0, -1.3f), 0.18f, 0.45f, Theme.Orange, -AlongZ, sides: 8) : model;
    }

    /// <summary>The right wing, with a tip in another colour. Its outer end lies <paramref name="sweep"/> further back.</summary>
    private static void Wing(
        ModelBuilder model,
        Vector3 at,
        float span,
        float root,
        float end,
        float sweep,
        Color paint,
        Color tip
    )
    {
        const float tipFrom = 0.74f;
        const float dihedral = 5;
        // A point on the outline, with along running from 0 at the root to 1 at the end, and side
        // -1 for the back edge or 1 for the front. For the jet's main wing the root spans -0.55 to
        // 0.55, and the end 0.175 - 0.75 = -0.575 down to -0.925.
        Vector2 Edge(float along, float side) =>
            new(along * span, side * float.Lerp(root, end, along) / 2 - along * sweep);
        // Both pieces take their shared edge from the same formula at tipFrom, so the two colours
        // meet without a gap.
        Vector2[] Piece(float from, float to) => [Edge(from, -1), Edge(from, 1), Edge(to, 1), Edge(to, -1)];
        model.Group(
            at,
            wing =>
                wing.Extrude(default, Piece(0, tipFrom), 0.1f, paint, AlongZ)
                    .Extrude(default, Piece(tipFrom, 1), 0.1f, tip, AlongZ),
            new(0, 0, dihedral)
        );
    }

    /// <summary>
    /// The outline's first coordinate runs along z and its second upwards. The foot is at height 0,
    /// so the caller's Group decides where the fin stands.
    /// </summary>
    private static void Fin(ModelBuilder model, Color paint) =>
        model.Extrude(
            default,
            [new(-0.25f, 0), new(-0.36f, 0.62f), new(-0.1f, 0.62f), new(0.35f, 0)],
            0.09f,
            paint,
            acrossX: true
        );

    private static void Wheel(ModelBuilder model) =>
        model
            .Rod(new(0.25f, -0.25f, 0.55f), new(0.45f, -0.58f, 0.6f), 0.035f, Trim, sides: 4)
            .Cylinder(new(0.47f, -0.58f, 0.6f), 0.17f, 0.12f, Metal, new(0, 0, 90), sides: 10);

    private static void Engine(ModelBuilder model, Vector3 at, Color paint) =>
        model
            .Capsule(at, 0.18f, 0.95f, paint, AlongZ, sides: 8)
            .Cone(at.WithZ(at.Z - 0.6f), 0.13f, 0.45f, Theme.Orange, -AlongZ, sides: 8);
}
