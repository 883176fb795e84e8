/*
 * Builds the pick-ups and the chick in the ModelBuilder that Models passes in. Pick-ups are
 * centred on the origin and show their face along z, while the chick stands on y = 0 and heads
 * along +z. Star and Heart go through Puffed, which writes single faces and relies on a clockwise
 * outline; Coin's star goes through Extrude, which accepts either direction.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The pick-ups and the mascot of the <see cref="Models"/> shelf.</summary>
internal static class ToyModels
{
    public static void Chick(ModelBuilder model, Color down)
    {
        var beak = Hex(0xFF8A3D);
        // A positive turn about x swings a cone's tip from +y towards +z, so 90 points the beak
        // forwards and -60 tilts the tail up and back. Parts in Mirrored are given for +x alone,
        // and their turns are mirrored too.
        model
            .Ellipsoid(new(0, 0.5f, 0), new(0.76f, 0.82f, 0.72f), down)
            .Cone(new(0, 0.55f, 0.42f), 0.09f, 0.18f, beak, new(90, 0, 0), sides: 4)
            .Cone(new(0, 0.4f, -0.38f), 0.13f, 0.24f, down.Darker(0.08f), new(-60, 0, 0), sides: 5)
            .Mirrored(side =>
                side.Sphere(new(0.14f, 0.66f, 0.28f), 0.05f, Hex(0x26335C), sides: 6)
                    .Ellipsoid(
                        new(0.39f, 0.42f, 0),
                        new(0.12f, 0.36f, 0.3f),
                        down.Darker(0.08f),
                        new(0, 0, 25),
                        sides: 6
                    )
                    .Ellipsoid(
                        new(0.035f, 0.93f, 0),
                        new(0.07f, 0.18f, 0.1f),
                        down.Darker(0.08f),
                        new(0, 0, -25),
                        sides: 4
                    )
                    .Rod(new(0.13f, 0, 0), new(0.13f, 0.18f, 0), 0.025f, beak, sides: 4)
                    .Box(new(0.13f, 0.02f, 0.05f), new(0.14f, 0.04f, 0.2f), beak)
            );
    }

    /// <summary>
    /// Disc and rim are lathed about y and turned 90 degrees to face along z; the star is already
    /// drawn in x and y. The rim's profile ends on its first point to close the ring. The disc's
    /// radius of 0.41 reaches into the rim, which begins at 0.4, and the star's depth of 0.14 makes
    /// it level with the rim's faces at 0.07.
    /// </summary>
    public static void Coin(ModelBuilder model, Color metal) =>
        model
            .Cylinder(default, 0.41f, 0.09f, metal.Darker(0.1f), new(90, 0, 0), sides: 14)
            .Lathe(
                default,
                [new(0.4f, -0.07f), new(0.5f, -0.07f), new(0.5f, 0.07f), new(0.4f, 0.07f), new(0.4f, -0.07f)],
                metal,
                new(90, 0, 0),
                sides: 14
            )
            .Extrude(default, StarOutline(0.29f), 0.14f, metal.Lighter(0.5f));

    /// <summary>
    /// Both halves need the same 8 sides and the shared point (0.5, 0.15), or the girdle would show
    /// gaps.
    /// </summary>
    public static void Gem(ModelBuilder model, Color color) =>
        model
            .Lathe(default, [new(0, -0.45f), new(0.5f, 0.15f)], color, sides: 8)
            .Lathe(default, [new(0.5f, 0.15f), new(0.3f, 0.4f), new(0, 0.4f)], color.Lighter(0.35f), sides: 8);

    public static void Star(ModelBuilder model, Color color) => Puffed(model, StarOutline(0.52f), color);

    public static void Heart(ModelBuilder model, Color color)
    {
        // Runs clockwise from beside the notch down the right side. The left side is the same
        // points with x negated, taken in reverse so that the path climbs from the tip back to the
        // notch: (0.38, -0.1) comes first, as (-0.38, -0.1).
        Vector2[] right = [new(0.12f, 0.4f), new(0.3f, 0.44f), new(0.46f, 0.33f), new(0.5f, 0.14f), new(0.38f, -0.1f)];
        Puffed(
            model,
            [new(0, 0.27f), .. right, new(0, -0.46f), .. right.Reverse().Select(point => point.WithX(-point.X))],
            color
        );
    }

    // Negative radii bring a point to the top where y points up.
    private static Vector2[] StarOutline(float radius) =>
        Outlines.Around(Vector2.Zero, 10, -radius, -radius / 2).Reverse().ToArray();

    // A clockwise outline, drawn out to a point in front and behind.
    private static void Puffed(ModelBuilder model, Vector2[] outline, Color color)
    {
        var peak = new Vector3(0, 0, 0.2f);
        // Each edge gives one triangle to either peak, so Heart's 12 points make 24 faces; the
        // modulo joins the last point to the first. The peaks lie over the origin, so every edge
        // must be in plain view from there, or triangles would fold over each other.
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i].WithZ(0), outline[(i + 1) % outline.Length].WithZ(0));
            // Swapping from and to turns the second triangle's front towards +z; the first one
            // faces -z.
            model.Face([-peak, from, to], color).Face([peak, to, from], color);
        }
    }
}
