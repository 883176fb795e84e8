/*
 * Builds houses and street furniture by chaining solids onto the ModelBuilder that Models
 * supplies. Fronts lie at z = -1 on the buildings, facing a camera that looks along +z. Window is
 * a shared part that looks towards its own -z, so callers place it on a wall with Group and turn
 * it to face outwards. Details stand slightly proud of the surface behind them, so that the two
 * never share a plane.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The buildings and street furniture of the <see cref="Models"/> shelf.</summary>
internal static class TownModels
{
    private static readonly Color Plaster = Hex(0xFFF3D9);
    private static readonly Color Glass = Hex(0x9FDCFF);
    private static readonly Color Iron = Hex(0x7C86A2);

    /// <summary>
    /// The roof is a concave outline whose underside runs parallel to the gable but 0.02 lower
    /// (2.18 against 2.2 at the ridge, 1.38 against 1.4 at x = 1), so the walls sink into it
    /// without a gap. Change both outlines together. The turn of 90 degrees takes the side window's
    /// -z to -x, and Mirrored supplies the one at +x.
    /// </summary>
    public static void House(ModelBuilder model, Color roof) =>
        model
            .Extrude(default, [new(-1, 0), new(-1, 1.4f), new(0, 2.2f), new(1, 1.4f), new(1, 0)], 2, Plaster)
            .Extrude(
                default,
                [
                    new(-1.2f, 1.22f),
                    new(-1.28f, 1.38f),
                    new(0, 2.4f),
                    new(1.28f, 1.38f),
                    new(1.2f, 1.22f),
                    new(0, 2.18f),
                ],
                2.3f,
                roof
            )
            .Box(new(0.6f, 2.05f, 0.4f), new(0.3f, 0.7f, 0.3f), roof.Darker(0.2f))
            .Box(new(-0.42f, 0.47f, -1), new(0.52f, 0.94f, 0.08f), Hex(0xA56B46))
            .Cylinder(new(0, 1.6f, -1), 0.17f, 0.06f, Glass, new(90, 0, 0), sides: 8)
            .Group(new(0.45f, 0.78f, -1), Window)
            .Mirrored(side => side.Group(new(-1, 0.78f, 0), Window, new(0, 90, 0)))
            .Group(new(0, 0.78f, 1), Window, new(0, 180, 0));

    public static void Building(ModelBuilder model, Color walls)
    {
        model
            .Box(new(0, 2, 0), new(2, 4, 2), walls)
            .Box(new(0, 4.05f, 0), new(2.2f, 0.16f, 2.2f), walls.Darker(0.2f))
            .Box(new(0.35f, 4.22f, 0.3f), new(0.7f, 0.2f, 0.7f), Plaster)
            .Box(new(0, 0.42f, -1), new(0.7f, 0.84f, 0.08f), walls.Darker(0.35f));
        // Two windows on each of four walls make 8 a floor, at heights 1.45, 2.37 and 3.29. The
        // lambdas capture the loop variable itself, which works because the builder runs them
        // before the call returns.
        for (var floor = 0; floor < 3; floor++)
            model.Around(4, wall => wall.Mirrored(half => half.Group(new(0.45f, 1.45f + floor * 0.92f, -1), Window)));
    }

    public static void Fence(ModelBuilder model, Color color)
    {
        model
            .Box(new(0, 0.25f, 0.05f), new(2, 0.1f, 0.05f), color.Darker(0.1f))
            .Box(new(0, 0.55f, 0.05f), new(2, 0.1f, 0.05f), color.Darker(0.1f));
        // Gives pickets at -0.8, -0.4, 0, 0.4 and 0.8. The limit of 1 leaves room for rounding in
        // the float steps, so the last picket isn't lost. The next fence, 2 further on, starts at
        // 1.2, which keeps the spacing of 0.4 across the join.
        for (var x = -0.8f; x < 1; x += 0.4f)
            model.Extrude(
                new(x, 0, 0),
                [new(-0.1f, 0), new(-0.1f, 0.72f), new(0, 0.85f), new(0.1f, 0.72f), new(0.1f, 0)],
                0.06f,
                color
            );
    }

    /// <summary>
    /// Each quarter turn adds one post, two rails and a brace. Rails are 0.72 long to fit between
    /// the posts' inner faces at -0.36 and 0.36. The brace's front at z = 0.48 lies between the
    /// panel at 0.45 and the frame at 0.5, and its ends run into the frame.
    /// </summary>
    public static void Crate(ModelBuilder model, Color wood) =>
        model
            .Box(new(0, 0.5f, 0), new(0.9f), wood.Darker(0.2f))
            .Around(
                4,
                side =>
                    side.Box(new(0.43f, 0.5f, 0.43f), new(0.14f, 1, 0.14f), wood)
                        .Box(new(0, 0.93f, 0.43f), new(0.72f, 0.14f, 0.14f), wood)
                        .Box(new(0, 0.07f, 0.43f), new(0.72f, 0.14f, 0.14f), wood)
                        .Box(new(0, 0.5f, 0.45f), new(1.08f, 0.13f, 0.06f), wood, new(0, 0, 45))
            );

    /// <summary>
    /// The profile climbs the outside, crosses the rim and drops to 0.95, which sinks the lid by
    /// 0.05. The hoops taper with the staves and stand about 0.017 out from them, so a change to
    /// the profile needs new hoop radii.
    /// </summary>
    public static void Barrel(ModelBuilder model, Color wood) =>
        model
            .Lathe(
                default,
                [
                    new(0, 0),
                    new(0.33f, 0),
                    new(0.42f, 0.33f),
                    new(0.42f, 0.67f),
                    new(0.33f, 1),
                    new(0.28f, 1),
                    new(0.28f, 0.95f),
                    new(0, 0.95f),
                ],
                wood
            )
            .Cylinder(new(0, 0.24f, 0), 0.4f, 0.09f, Iron, topRadius: 0.425f)
            .Cylinder(new(0, 0.76f, 0), 0.425f, 0.09f, Iron, topRadius: 0.4f);

    /// <summary>
    /// A lathe takes one colour, so the stripes are three lathes that meet at the same (radius, y)
    /// points. Change such a point in both neighbours, or a gap opens.
    /// </summary>
    public static void TrafficCone(ModelBuilder model, Color color) =>
        model
            .Box(new(0, 0.035f, 0), new(0.62f, 0.07f, 0.62f), color.Darker(0.12f))
            .Lathe(default, [new(0.25f, 0.07f), new(0.18f, 0.33f)], color)
            .Lathe(default, [new(0.18f, 0.33f), new(0.125f, 0.53f)], White)
            .Lathe(default, [new(0.125f, 0.53f), new(0.05f, 0.8f), new(0, 0.8f)], color);

    /// <summary>
    /// The cloth starts at x = 0, in the middle of the pole, so its edge is hidden inside.
    /// </summary>
    public static void Flag(ModelBuilder model, Color cloth) =>
        model
            .Rod(default, new(0, 1.9f, 0), 0.04f, Plaster)
            .Sphere(new(0, 1.92f, 0), 0.08f, Hex(0xFFC83D), sides: 6)
            .Extrude(default, [new(0, 1.2f), new(0, 1.82f), new(0.95f, 1.51f)], 0.04f, cloth);

    /// <summary>
    /// The larger pane shows as a frame round the tinted one. Their offsets of 0.015 and 0.03 keep
    /// wall, frame and glass in separate planes, which stops them flickering through each other.
    /// </summary>
    private static void Window(ModelBuilder model) =>
        model
            .Add(Meshes.Quad, new(0, 0, -0.015f), scale: 0.58f)
            .Add(Meshes.Quad, new(0, 0, -0.03f), scale: 0.46f, tint: Glass);
}
