/*
 * Assembles a car, a truck and an aeroplane from coloured primitives, adding them to the
 * ModelBuilder that the caller passes in. The front is at +z. The two road vehicles describe one
 * side's lamps and wheels inside Mirrored, and share Wheel so that the tyres touch y = 0. Where a
 * panel lies on a larger box it stands out by a small margin, often 0.015, so that the two faces
 * do not coincide.
 */
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The vehicles of the <see cref="Models"/> shelf.</summary>
internal static class VehicleModels
{
    private static readonly Color Glass = Hex(0xB5E6FF);
    private static readonly Color Trim = Hex(0xF2F4FA);
    private static readonly Color Rubber = Hex(0x3A4260);
    private static readonly Color Headlamp = Hex(0xFFF0A6);
    private static readonly Color TailLamp = Hex(0xFF9A3D);

    /// <summary>
    /// The roof slab is longer than the top edge of the glass: it spans z -0.61 to 0.21 over a
    /// profile edge from -0.56 to 0.16. Moving the cabin means changing the profile, the roof and
    /// the pillar box together.
    /// </summary>
    public static void Car(ModelBuilder model, Color paint) =>
        model
            .Box(new(0, 0.39f, 0), new(1, 0.44f, 1.94f), paint, bevel: 0.09f)
            .Extrude(
                default,
                [new(-0.76f, 0.6f), new(-0.56f, 0.95f), new(0.16f, 0.95f), new(0.46f, 0.6f)],
                0.8f,
                Glass,
                acrossX: true
            )
            .Box(new(0, 0.97f, -0.2f), new(0.86f, 0.08f, 0.82f), paint, bevel: 0.03f)
            .Box(new(0, 0.78f, -0.2f), new(0.83f, 0.36f, 0.08f), paint)
            .Box(new(0, 0.25f, 0), new(0.86f, 0.1f, 2.02f), Trim)
            .Mirrored(side =>
            {
                Wheel(side, new(0.46f, 0.22f, 0.6f));
                Wheel(side, new(0.46f, 0.22f, -0.6f));
                side.Box(new(0.29f, 0.44f, 0.96f), new(0.2f, 0.12f, 0.05f), Headlamp)
                    .Box(new(0.29f, 0.44f, -0.96f), new(0.2f, 0.1f, 0.05f), TailLamp);
            });

    /// <summary>
    /// Windscreen and side windows are separate boxes inside the cab: the first passes its front
    /// (1.495 against 1.48), the second its sides (1.19 wide against 1.16).
    /// </summary>
    public static void Truck(ModelBuilder model, Color paint) =>
        model
            .Box(new(0, 0.34f, 0), new(1, 0.2f, 2.96f), Rubber)
            .Box(new(0, 0.8f, 1.02f), new(1.16f, 1, 0.92f), paint, bevel: 0.1f)
            .Box(new(0, 1, 1.26f), new(0.9f, 0.34f, 0.47f), Glass)
            .Box(new(0, 1, 1.1f), new(1.19f, 0.32f, 0.44f), Glass)
            .Box(new(0, 1.04f, -0.5f), new(1.26f, 1.2f, 2), Trim, bevel: 0.05f)
            .Box(new(0, 0.9f, -0.5f), new(1.29f, 0.24f, 1.8f), paint)
            .Mirrored(side =>
            {
                // One front axle and two rear ones. The rear pair is 0.6 apart and the radius is
                // 0.27, which leaves a gap of 0.06 between tyres. The cast gives the collection
                // expression a type to loop over.
                foreach (var z in (float[])[1, -0.45f, -1.05f])
                    Wheel(side, new(0.55f, 0.27f, z));
                side.Box(new(0.35f, 0.56f, 1.47f), new(0.2f, 0.14f, 0.05f), Headlamp)
                    .Box(new(0.42f, 0.6f, -1.5f), new(0.2f, 0.1f, 0.04f), TailLamp);
            });

    /// <summary>
    /// Centred on its fuselage, not standing on y = 0. The lathe profile gives radius and distance
    /// along the axis; the turn of 90 about x lays that axis along z, with the nose at +0.9.
    /// </summary>
    public static void Aeroplane(ModelBuilder model, Color paint) =>
        model
            .Lathe(
                default,
                [new(0, -1), new(0.1f, -0.96f), new(0.3f, 0.1f), new(0.3f, 0.6f), new(0.2f, 0.86f), new(0, 0.9f)],
                Trim,
                new(90, 0, 0),
                sides: 10
            )
            .Ellipsoid(new(0, 0.26f, 0.25f), new(0.36f, 0.34f, 0.62f), Glass, sides: 8)
            .Box(new(0, -0.08f, 0.25f), new(2.4f, 0.09f, 0.56f), paint, bevel: 0.04f)
            .Box(new(0, 0.03f, -0.82f), new(0.95f, 0.06f, 0.3f), paint, bevel: 0.025f)
            .Extrude(
                default,
                [new(-0.98f, 0), new(-1.02f, 0.52f), new(-0.82f, 0.52f), new(-0.5f, 0)],
                0.06f,
                paint,
                acrossX: true
            )
            .Cone(new(0, 0, 0.98f), 0.12f, 0.22f, paint, new(90, 0, 0), sides: 8)
            .Box(new(0, 0, 0.93f), new(0.9f, 0.1f, 0.03f), Rubber, new(0, 0, 35));

    // Its radius is its height above the road.
    private static void Wheel(ModelBuilder model, Vector3 at) =>
        model
            .Cylinder(at, at.Y, 0.18f, Rubber, new(0, 0, 90), sides: 10)
            .Cylinder(at, at.Y / 2, 0.21f, Trim, new(0, 0, 90), sides: 6);
}
