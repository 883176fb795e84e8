/*
 * Builds the roadside props as meshes, five to a look. Each public method fills its array either
 * from Sized, which rescales a stock model, or from the private builders, which join primitive
 * shapes in a ModelBuilder. No result is kept here, so each call builds its set again. The
 * builders measure from y 0 as the ground, and a shape's place is its middle, so a change of
 * height calls for a change of y as well.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>What stands beside the road in each look. Nothing is much more than a unit wide.</summary>
internal static class VergeProps
{
    public static Mesh[] Reef() =>
        [
            Coral(Hex(0xFF7FA5)),
            Kelp(),
            Coral(Hex(0xFFB13D)),
            Sized(Models.Rock(Hex(0x9C8BE0)), 0.8f),
            Coral(Hex(0xB58CFF)),
        ];

    public static Mesh[] Wood() =>
        [
            Sized(Models.Pine(), 0.75f),
            Sized(Models.Mushroom(), 1.4f),
            Sized(Models.Tree(), 0.8f),
            Sized(Models.Flower(), 1.9f),
            Sized(Models.Bush(), 0.85f),
        ];

    public static Mesh[] Sweets() =>
        [
            Lollipop(Theme.Red),
            Cupcake(Hex(0x8FE3D0)),
            Lollipop(Theme.Violet),
            Cupcake(Hex(0xFFF0A6)),
            Lollipop(Theme.Blue),
        ];

    public static Mesh[] Station() =>
        [
            Rocket(Theme.Red),
            Crystals(Hex(0x5FE6F5)),
            Sized(Models.Rock(Hex(0xA9A4DB)), 0.8f),
            Rocket(Theme.Blue),
            Crystals(Hex(0xFF8FD0)),
        ];

    /// <summary>
    /// Adds the model to an empty builder at one scale for all axes, so 0.75 gives three quarters
    /// of its height and of its width.
    /// </summary>
    private static Mesh Sized(Mesh mesh, float scale) => new ModelBuilder().Add(mesh, scale: scale).Build();

    /// <summary>
    /// Each branch is a rod that runs outward to x 0.36 and an upright capsule standing at that
    /// same x. Move both together, or the tip comes away from its rod.
    /// </summary>
    private static Mesh Coral(Color colour) =>
        new ModelBuilder()
            .Capsule(new(0, 0.6f, 0), 0.13f, 1.4f, colour, sides: 6)
            .Around(
                3,
                branch =>
                    branch
                        .Rod(new(0, 0.25f, 0), new(0.36f, 0.55f, 0), 0.09f, colour, sides: 4)
                        .Capsule(new(0.36f, 0.74f, 0), 0.1f, 0.56f, colour.Lighter(0.2f), sides: 6)
            )
            .Build();

    /// <summary>
    /// The turn of -10 about z leans each leaf outward, away from the middle.
    /// </summary>
    private static Mesh Kelp() =>
        new ModelBuilder()
            .Around(
                3,
                leaf =>
                    leaf.Ellipsoid(new(0.2f, 0.85f, 0), new(0.2f, 1.9f, 0.34f), Hex(0x36C28A), new(0, 0, -10), sides: 6)
            )
            .Build();

    private static Mesh Lollipop(Color colour)
    {
        var lollipop = new ModelBuilder().Rod(default, new(0, 1.3f, 0), 0.05f, White);
        // Each ring is 0.15 narrower but 0.03 thicker than the last: radii 0.48, 0.33 and 0.18,
        // thicknesses 0.14, 0.17 and 0.2. The inner faces thus stand 0.015 proud on both sides; at
        // equal thickness they would lie in one plane with the outer disc. The 90 about x sets the
        // discs upright.
        for (var ring = 0; ring < 3; ring++)
            lollipop.Cylinder(
                new(0, 1.5f, 0),
                0.48f - ring * 0.15f,
                0.14f + ring * 0.03f,
                ring == 1 ? White : colour,
                new(90, 0, 0)
            );
        return lollipop.Build();
    }

    /// <summary>
    /// The case is 0.44 high with its middle at 0.22, which rests it on the ground. The icing
    /// layers overlap downwards, so no gap shows between them.
    /// </summary>
    private static Mesh Cupcake(Color icing) =>
        new ModelBuilder()
            .Cylinder(new(0, 0.22f, 0), 0.3f, 0.44f, Hex(0xC98552), sides: 10, topRadius: 0.42f)
            .Ellipsoid(new(0, 0.55f, 0), new(0.95f, 0.45f, 0.95f), icing, sides: 8)
            .Ellipsoid(new(0, 0.78f, 0), new(0.58f, 0.36f, 0.58f), icing.Lighter(0.3f), sides: 8)
            .Sphere(new(0, 1.02f, 0), 0.11f, Theme.Red, sides: 6)
            .Build();

    /// <summary>
    /// The body spans y 0.25 to 1.35, and the nose, 0.5 high around 1.6, begins at that 1.35 with
    /// the same radius. The fins reach from 0 to 0.7, so the rocket stands on them.
    /// </summary>
    private static Mesh Rocket(Color paint) =>
        new ModelBuilder()
            .Cylinder(new(0, 0.8f, 0), 0.27f, 1.1f, White, sides: 8)
            .Cone(new(0, 1.6f, 0), 0.27f, 0.5f, paint, sides: 8)
            .Sphere(new(0, 1.02f, -0.2f), 0.14f, Theme.Sky, sides: 6)
            .Around(3, fin => fin.Wedge(new(0, 0.35f, -0.36f), new(0.08f, 0.7f, 0.34f), paint))
            .Build();

    private static Mesh Crystals(Color colour)
    {
        // The outline that is turned about the upright axis, as (radius, height): 0.1 at the
        // ground, widest at 0.9, closed to a point at 1.25.
        Vector2[] shard = [new(0.1f, 0), new(0.2f, 0.9f), new(0, 1.25f)];
        // The side shards reuse the outline at 0.6, about 0.75 long, and lean 28 degrees outward.
        return new ModelBuilder()
            .Lathe(default, shard, colour, sides: 5)
            .Around(
                3,
                side =>
                    side.Group(
                        new(0.12f, 0, 0),
                        small => small.Lathe(default, shard, colour.Lighter(0.3f), sides: 5),
                        new(0, 0, -28),
                        new(0.6f)
                    )
            )
            .Build();
    }
}
