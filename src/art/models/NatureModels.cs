/*
 * Builds plants, land and a cloud from a few coarse solids. Models hands each method a fresh
 * ModelBuilder and a main colour, then caches the built mesh by name and colour; threads that race
 * may run a method twice, so its result must depend on its arguments alone. Solids are merely laid
 * into one another, so their overlaps hide the joins. Lump seeds are fixed, which gives a model
 * the same shape in every colour.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The plants and land of the <see cref="Models"/> shelf.</summary>
internal static class NatureModels
{
    private static readonly Color Bark = Hex(0xA56B46);

    /// <summary>
    /// The trunk ends at y = 1.2, while the crown starts near 1.75 - 0.75 = 1.0, so the
    /// open-looking join stays inside the leaves.
    /// </summary>
    public static void Tree(ModelBuilder model, Color leaves) =>
        model
            .Cylinder(new(0, 0.6f, 0), 0.18f, 1.2f, Bark, sides: 6, topRadius: 0.11f)
            .Lump(new(0, 1.75f, 0), new(1.55f, 1.5f, 1.55f), leaves)
            .Lump(new(0.52f, 1.3f, -0.22f), new(0.9f), leaves.Lighter(0.12f), seed: 1);

    public static void Pine(ModelBuilder model, Color needles)
    {
        model.Cylinder(new(0, 0.3f, 0), 0.15f, 0.6f, Bark, sides: 6);
        // Each tier starts 0.55 above the last but is 1.1 high, so it covers the upper half of the
        // one below: 0.5 to 1.6, 1.05 to 2.15, 1.6 to 2.7. The 25 degree turn is about half of a
        // seven-sided cone's 51.4 degree step, which staggers the edges of neighbouring tiers.
        for (var tier = 0; tier < 3; tier++)
            model.Cone(
                new(0, 1.05f + tier * 0.55f, 0),
                0.85f - tier * 0.19f,
                1.1f,
                needles.Lighter(tier * 0.07f),
                new(0, tier * 25, 0),
                sides: 7
            );
    }

    public static void Palm(ModelBuilder model, Color leaves)
    {
        // The square makes the trunk bend more the higher it goes: joint 1 is at x = 0.02, joint 4
        // at (0.32, 2.32).
        Vector3 Trunk(int joint) => new(joint * joint * 0.02f, joint * 0.58f, 0);
        // Stretching the far end by 1.02 pushes each rod a little past the next joint, which
        // closes the gap where the direction changes.
        for (var joint = 0; joint < 4; joint++)
            model.Rod(Trunk(joint), Trunk(joint + 1) * 1.02f, 0.15f - joint * 0.015f, Bark.Lighter(joint % 2 * 0.15f));
        // Around turns about the local y axis, so it has to run inside this group to circle the
        // trunk's tip and not the model's origin.
        model.Group(
            Trunk(4),
            crown =>
                crown
                    .Around(
                        6,
                        leaf =>
                            leaf.Ellipsoid(
                                new(0, -0.02f, 0.58f),
                                new(0.5f, 0.16f, 1.35f),
                                leaves,
                                new(20, 0, 0),
                                sides: 6
                            )
                    )
                    .Around(3, nut => nut.Sphere(new(0.17f, -0.17f, 0), 0.13f, Bark.Darker(0.25f), sides: 6))
        );
    }

    /// <summary>
    /// Each arm's rod ends at the middle of its capsule's lower round end, which makes a smooth
    /// elbow: 0.98 - (0.64 / 2 - 0.14) = 0.8 on the right and 0.7 - (0.58 / 2 - 0.14) = 0.55 on the
    /// left. Move a rod and its capsule together.
    /// </summary>
    public static void Cactus(ModelBuilder model, Color color) =>
        model
            .Lathe(
                default,
                [new(0, 0), new(0.22f, 0), new(0.24f, 1.35f), new(0.16f, 1.54f), new(0, 1.6f)],
                color,
                sides: 8
            )
            .Rod(new(0, 0.8f, 0), new(0.48f, 0.8f, 0), 0.11f, color)
            .Capsule(new(0.48f, 0.98f, 0), 0.14f, 0.64f, color, sides: 8)
            .Rod(new(0, 0.55f, 0), new(-0.46f, 0.55f, 0), 0.11f, color)
            .Capsule(new(-0.46f, 0.7f, 0), 0.14f, 0.58f, color, sides: 8);

    public static void Bush(ModelBuilder model, Color leaves) =>
        model
            .Lump(new(-0.18f, 0.32f, 0), new(0.95f, 0.8f, 0.9f), leaves, seed: 2)
            .Lump(new(0.34f, 0.22f, -0.1f), new(0.65f, 0.55f, 0.65f), leaves.Lighter(0.14f), seed: 3);

    /// <summary>
    /// Even with the full 0.16 of roughness taken off, both lumps reach below y = 0 (0.26 - 0.375 *
    /// 0.84 = -0.055), so the rock doesn't hover.
    /// </summary>
    public static void Rock(ModelBuilder model, Color color) =>
        model
            .Lump(new(-0.1f, 0.26f, 0), new(1, 0.75f, 0.85f), color, seed: 4, roughness: 0.16f)
            .Lump(new(0.4f, 0.11f, -0.25f), new(0.42f, 0.32f, 0.4f), color.Darker(0.08f), seed: 5, roughness: 0.16f);

    /// <summary>
    /// The petals are spread round an upright head, and the group then tips the whole head by -40
    /// degrees towards -z, where the camera stands.
    /// </summary>
    public static void Flower(ModelBuilder model, Color petals) =>
        model
            .Rod(default, new(0, 0.48f, 0), 0.02f, Hex(0x4FB963), sides: 4)
            .Mirrored(side =>
                side.Ellipsoid(new(0.09f, 0.16f, 0), new(0.22f, 0.05f, 0.11f), Hex(0x4FB963), new(0, 0, 35), sides: 4)
            )
            .Group(
                new(0, 0.48f, 0),
                head =>
                    head.Sphere(default, 0.07f, Hex(0xFFD23F), sides: 6)
                        .Around(5, petal => petal.Cylinder(new(0, 0, 0.12f), 0.08f, 0.03f, petals, sides: 6)),
                new(-40, 0, 0)
            );

    /// <summary>
    /// The spots lie on the cap's middle slope, which falls 0.12 over 0.13 outwards; atan(0.12 /
    /// 0.13) is about 43 degrees, hence their turn. A new cap profile needs a new angle and
    /// position.
    /// </summary>
    public static void Mushroom(ModelBuilder model, Color cap) =>
        model
            .Cylinder(new(0, 0.18f, 0), 0.14f, 0.36f, Hex(0xFFF3D9), sides: 8, topRadius: 0.1f)
            .Lathe(
                new(0, 0.33f, 0),
                [new(0, 0), new(0.36f, 0), new(0.32f, 0.15f), new(0.19f, 0.27f), new(0, 0.32f)],
                cap,
                sides: 10
            )
            .Around(5, spot => spot.Cylinder(new(0, 0.535f, 0.25f), 0.055f, 0.03f, White, new(43, 0, 0), sides: 6));

    /// <summary>
    /// The white cone carries on the slope below it: both share radius 1.08 at y = 3.5, and (3.6 -
    /// 1.08) / 3.5 equals 1.08 / 1.5, or 0.72.
    /// </summary>
    public static void Mountain(ModelBuilder model, Color color) =>
        model
            .Cylinder(new(0, 1.75f, 0), 3.6f, 3.5f, color, sides: 7, topRadius: 1.08f)
            .Cone(new(0, 4.25f, 0), 1.08f, 1.5f, White, sides: 7)
            .Cone(new(2.2f, 1.3f, -0.9f), 2.2f, 2.6f, color.Darker(0.06f), sides: 6);

    public static void Cloud(ModelBuilder model, Color color) =>
        model
            .Lump(new(0, 0.1f, 0), new(1.6f, 1.3f, 1.3f), color, seed: 6, roughness: 0.04f)
            .Lump(new(-0.95f, -0.15f, 0), new(1.1f, 0.8f, 0.95f), color, seed: 7, roughness: 0.04f)
            .Lump(new(0.9f, -0.1f, 0), new(1.2f, 0.9f, 1), color, seed: 8, roughness: 0.04f);
}
