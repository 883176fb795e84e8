/*
 * Builds the meshes that TunnelSegments puts together into segments, each once, when the class is
 * initialised. Wall and Lamps draw one side at the bottom of the tunnel and let RoundTheWall
 * repeat it sixteen times about the axis. Obstacles have their origin at the foot, because they
 * stand on the wall, while the ammunition box is centred on its own, because it floats at the
 * flight radius. The camera looks along +z, so whatever it should see is placed at a slightly
 * lower z than the surface behind. AlongZ and PanelWidth must stay above the walls, whose
 * initialisers read them.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>The tunnel's meshes. The walls are cool and calm, so that the warm obstacles and pick-ups stand out.</summary>
internal static class TunnelArt
{
    private const int Sides = 16;
    private const int Rings = 5;
    private const float Radius = TunnelSegments.Radius;
    /// <summary>
    /// 15 / 5 = 3, so the rings fill a segment exactly.
    /// </summary>
    private const float RingLength = TunnelBuilder.SegmentLength / Rings;
    private const float RibRadius = Radius - 0.42f;
    private const float RibDepth = 0.3f;

    private static readonly Vector3 AlongZ = new(90, 0, 0);
    /// <summary>
    /// The side of a regular 16-sided polygon drawn round the circle: 2 * 5 * tan(11.25°), or about
    /// 1.99. Flat tiles of this width touch the radius at their middle and meet at their edges.
    /// </summary>
    private static readonly float PanelWidth = 2 * Radius * MathF.Tan(MathF.PI / Sides);

    public static Color Air { get; } = Color.Hex(0xA5E2FF);

    public static Mesh BlueWall { get; } = Wall(Color.Hex(0x2586E8));
    public static Mesh TealWall { get; } = Wall(Color.Hex(0x12A5C9));
    public static Mesh IndigoWall { get; } = Wall(Color.Hex(0x4A68E6));
    /// <summary>
    /// Used for the coin and ammunition segments; the obstacle layouts use the other three.
    /// </summary>
    public static Mesh VioletWall { get; } = Wall(Color.Hex(0x8058E8));

    /// <summary>White, on the rib at a segment's mouth.</summary>
    public static Mesh Lamps { get; } =
        RoundTheWall(
                new(),
                (model, _) => Disc(model, new(0, -RibRadius - 0.19f, -RibDepth - 0.03f), 0.17f, Color.White, 8)
            )
            .Build();

    /// <summary>
    /// The posts run from -0.2 to 2.4, so their feet are sunk into the wall and show no gap.
    /// </summary>
    public static Mesh Barrier { get; } = BuildBarrier();

    public static Mesh Cone { get; } =
        new ModelBuilder().Add(Models.TrafficCone(Color.Hex(0xFF6A2B)), scale: 3.3f).Build();

    public static Mesh Mine { get; } = BuildMine();

    /// <summary>Grey, with a target on it; its colour is the material's, which flashes.</summary>
    public static Mesh Crate { get; } = BuildCrate();

    public static Mesh AmmunitionBox { get; } =
        new ModelBuilder()
            .Box(default, new(1.5f, 1.1f, 1), Color.Hex(0x3FD97A), bevel: 0.12f)
            .Extrude(
                new(0, 0, -0.52f),
                [
                    new(0.14f, 0.45f),
                    new(-0.3f, -0.08f),
                    new(-0.03f, -0.08f),
                    new(-0.14f, -0.45f),
                    new(0.3f, 0.1f),
                    new(0.04f, 0.1f),
                ],
                0.06f,
                Color.White
            )
            .Capsule(new(0, 0.65f, 0), 0.17f, 0.8f, Theme.Gold, sides: 8)
            .Mirrored(side => side.Capsule(new(0.42f, 0.6f, 0), 0.17f, 0.8f, Theme.Gold, sides: 8))
            .Build();

    public static Mesh Bullet { get; } =
        new ModelBuilder().Ellipsoid(default, new(0.26f, 0.26f, 1.8f), Color.Hex(0xFFE75C), sides: 6).Build();

    /// <summary>Tiles in two shades, with arrows on some and windows on the sky in others.</summary>
    private static Mesh Wall(Color paint)
    {
        // The rib is wide enough to hide the joint between two segments, however they are turned.
        Vector2[] rib = [new(RibRadius, RibDepth), new(RibRadius, -RibDepth), new(Radius + 0.2f, -RibDepth)];
        // The rib straddles the segment's mouth, from z = -0.3 to 0.3, and its front face reaches
        // from radius 4.58 to 5.2. The lamps sit 0.03 in front of that face.
        var wall = new ModelBuilder { Smooth = true }.Lathe(default, rib, paint.Lighter(0.72f), AlongZ, 2 * Sides);
        return RoundTheWall(
                wall,
                (model, side) =>
                {
                    for (var ring = 0; ring < Rings; ring++)
                    {
                        var middle = new Vector3(0, -Radius, (ring + 0.5f) * RingLength);
                        // Sides 2, 6, 10 and 14 are open in the three middle rings, from z = 3 to
                        // 12. The end rings keep their tiles, so the tunnel stays closed next to
                        // the ribs.
                        if (side % 4 == 2 && ring is > 0 and < Rings - 1)
                            Window(model, middle);
                        else
                            Tile(
                                model,
                                middle,
                                PanelWidth,
                                RingLength,
                                (side + ring) % 2 == 0 ? paint : paint.Lighter(0.1f)
                            );
                        // Sides 0, 4, 8 and 12 in rings 1 and 3, which are never window sides. The
                        // arrow is raised 0.03 off the tile so that the two surfaces do not
                        // flicker through each other. As Sides is a multiple of four, this pattern
                        // and the chequered shades close up all the way round.
                        if (side % 4 == 0 && ring % 2 == 1)
                            Arrow(model, middle.WithY(0.03f - Radius), paint.Lighter(0.55f));
                    }
                }
            )
            .Build();
    }

    /// <summary>Builds something at the bottom of the tunnel once for each side, and turns it there.</summary>
    private static ModelBuilder RoundTheWall(ModelBuilder model, Action<ModelBuilder, int> build)
    {
        // Steps of 22.5 degrees: side 0 stays at the bottom and side 4 comes to 90 degrees, on the
        // right.
        foreach (var side in Enumerable.Range(0, Sides))
            model.Group(default, turned => build(turned, side), new(0, 0, 360f * side / Sides));
        return model;
    }

    private static void Tile(ModelBuilder model, Vector3 at, float width, float length, Color color) =>
        model.Group(at, tile => tile.Add(Meshes.Plane, tint: color), scale: new(width, 1, length));

    private static void Window(ModelBuilder model, Vector3 at)
    {
        const float frame = 0.16f;
        // Draws only the two long strips. Nothing is laid between them, and that opening is the
        // window.
        model.Mirrored(side => Tile(side, at.WithX((PanelWidth - frame) / 2), frame, RingLength, Color.White));
    }

    /// <summary>
    /// Each half runs from the middle line out to x = 0.6, with the tip at z = 0.9 and the ends
    /// trailing to -0.9, so the arrow points the way the plane flies.
    /// </summary>
    private static void Arrow(ModelBuilder model, Vector3 at, Color color) =>
        model.Group(
            at,
            arrow =>
                arrow.Mirrored(half =>
                    half.Face([new(0, 0, 0), new(0, 0, 0.9f), new(0.6f, 0, 0), new(0.6f, 0, -0.9f)], color)
                )
        );

    /// <summary>Flat, facing the camera.</summary>
    private static void Disc(ModelBuilder model, Vector3 at, float radius, Color color, int sides = 14) =>
        model.Face(
            [.. Enumerable.Range(0, sides).Select(i => at + (Vector2.FromAngle(-360f * i / sides) * radius).WithZ(0))],
            color
        );

    private static Mesh BuildBarrier()
    {
        // How far a stripe's top is shifted to the right of its foot. The last stripe ends at 0.55
        // + 0.3 + 0.35 = 1.2, inside the board's edge at 1.4.
        const float slant = 0.3f;
        var barrier = new ModelBuilder().Mirrored(side =>
            side.Box(new(0.95f, 1.1f, 0.15f), new(0.24f, 2.6f, 0.2f), Theme.Ink)
        );
        foreach (var y in (float[])[1.05f, 2.05f])
        {
            barrier.Box(new(0, y, 0), new(2.8f, 0.85f, 0.2f), Color.Hex(0xF0353F));
            foreach (var x in (float[])[-1.15f, -0.3f, 0.55f])
                barrier.Face(
                    [
                        new(x, y - 0.425f, -0.13f),
                        new(x + slant, y + 0.425f, -0.13f),
                        new(x + slant + 0.35f, y + 0.425f, -0.13f),
                        new(x + 0.35f, y - 0.425f, -0.13f),
                    ],
                    Color.White
                );
        }
        return barrier.Build();
    }

    /// <summary>A cross, spiky ball on a pole.</summary>
    private static Mesh BuildMine() =>
        new ModelBuilder { Smooth = true }
            .Cylinder(new(0, 0.4f, 0), 0.12f, 0.9f, Theme.Ink, sides: 6)
            .Group(
                new(0, 1.6f, 0),
                ball =>
                    ball.Sphere(default, 0.8f, Color.Hex(0xF0407F), sides: 12)
                        .Group(
                            default,
                            ring =>
                                ring.Around(
                                    8,
                                    spike => spike.Cone(new(0, 0, 0.92f), 0.2f, 0.45f, Theme.Gold, AlongZ, sides: 4)
                                ),
                            AlongZ
                        )
                        .Mirrored(face =>
                        {
                            // At the ball's own radius, 0.8, a flat disc clears the curve all
                            // over. The pupil lies 0.03 nearer to the camera, so it covers the
                            // white.
                            Disc(face, new(0.28f, 0.08f, -0.8f), 0.22f, Color.White, 10);
                            Disc(face, new(0.24f, 0.05f, -0.83f), 0.11f, Theme.Ink, 8);
                            face.Box(new(0.28f, 0.32f, -0.82f), new(0.46f, 0.11f, 0.04f), Theme.Ink, new(0, 0, 22));
                        })
            )
            .Build();

    private static Mesh BuildCrate()
    {
        var crate = new ModelBuilder().Group(
            default,
            box => box.Add(Meshes.Grey(Models.Crate())),
            scale: new(2.3f, 2.3f, 1.2f)
        );
        Color[] rings = [Color.Hex(0xE8303A), Color.White, Color.Hex(0xE8303A)];
        // Radii 0.75, 0.5 and 0.25, each disc 0.03 nearer than the last, so the smaller ones are
        // not hidden by the larger.
        for (var i = 0; i < rings.Length; i++)
            Disc(crate, new(0, 1.2f, -0.66f - 0.03f * i), 0.75f - 0.25f * i, rings[i]);
        return crate.Build();
    }
}
