/*
 * Builds the seven body meshes for an outfit and keeps them, so that puppets in equal outfits
 * share one set. Callers go through Of; a miss in the dictionary runs the constructor, whose
 * property initialisers build the meshes at once. Offsets are measured from the joint that a mesh
 * turns about, so they must agree with the places Puppet gives its nodes.
 */
using System.Collections.Concurrent;
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>The meshes of a <see cref="Puppet"/>, each with its joint at the origin.</summary>
internal sealed class PuppetParts(Outfit outfit)
{
    /// <summary>
    /// Distance from shoulder to elbow. Puppet hangs the forearm here, and the capsule reaches a
    /// little beyond so that a bent elbow shows no gap.
    /// </summary>
    public const float UpperArmLength = 0.18f;
    /// <summary>
    /// Thigh and shoe together must equal the hip height: 0.23 + 0.27 = 0.5 puts the sole on the
    /// ground.
    /// </summary>
    public const float ThighLength = 0.23f;

    private static readonly Color Skin = Hex(0xFFD2AE);
    private static readonly Color Hair = Hex(0x5B3A29);
    /// <summary>
    /// Entries are never removed, so a set of meshes lives as long as the program.
    /// </summary>
    private static readonly ConcurrentDictionary<Outfit, PuppetParts> Made = new();

    public Mesh Torso { get; } =
        Part()
            .Box(new(0, 0.02f, 0), new(0.36f, 0.17f, 0.25f), outfit.Shorts, bevel: 0.05f)
            .Box(new(0, 0.25f, 0), new(0.4f, 0.38f, 0.28f), outfit.Shirt, bevel: 0.07f)
            .Box(new(0, 0.25f, -0.19f), new(0.3f, 0.31f, 0.16f), outfit.Bag, bevel: 0.05f)
            .Box(new(0, 0.19f, -0.27f), new(0.2f, 0.12f, 0.05f), White, bevel: 0.02f)
            .Add(Models.Star(White), new(0, 0.26f, 0.14f), scale: 0.16f)
            .Mirrored(side => side.Box(new(0.12f, 0.35f, 0), new(0.05f, 0.2f, 0.3f), outfit.Bag.Darker(0.15f)))
            .Build();

    /// <summary>
    /// The hair sits 0.06 further back than the skin, so the face shows in front: skin reaches z =
    /// 0.25, hair 0.19. The cap's crown at 0.31 + 0.22 gives the puppet its height of 1.45, without
    /// the button on top.
    /// </summary>
    public Mesh Head { get; } =
        Part()
            .Ellipsoid(new(0, 0.22f, 0.01f), new(0.52f, 0.48f, 0.48f), Skin)
            .Ellipsoid(new(0, 0.25f, -0.05f), new(0.54f, 0.46f, 0.48f), Hair)
            .Lathe(
                new(0, 0.31f, -0.01f),
                [new(0, 0), new(0.285f, 0), new(0.26f, 0.1f), new(0.16f, 0.19f), new(0, 0.22f)],
                outfit.Cap
            )
            .Cylinder(new(0, 0.325f, -0.01f), 0.29f, 0.04f, White)
            .Ellipsoid(new(0, 0.34f, 0.28f), new(0.38f, 0.05f, 0.3f), outfit.Cap, sides: 8)
            .Sphere(new(0, 0.53f, -0.01f), 0.035f, White, sides: 6)
            .Ellipsoid(new(0, 0.11f, 0.215f), new(0.09f, 0.06f, 0.04f), Hex(0xC9484F), sides: 6)
            .Mirrored(side =>
            {
                side.Sphere(new(0.265f, 0.2f, 0.01f), 0.055f, Skin, sides: 6)
                    .Ellipsoid(new(0.095f, 0.22f, 0.225f), new(0.06f, 0.085f, 0.04f), Theme.Ink, sides: 6)
                    .Sphere(new(0.15f, 0.14f, 0.16f), 0.045f, Hex(0xFF9E9E), sides: 6);
                if (outfit.HasPigtails)
                    side.Ellipsoid(new(0.3f, 0.14f, -0.14f), new(0.15f, 0.3f, 0.15f), Hair, new(15, 0, 30), sides: 8);
            })
            .Build();

    public Mesh UpperArm { get; } = Part().Capsule(new(0, -0.07f, 0), 0.072f, 0.26f, outfit.Shirt, sides: 8).Build();

    public Mesh Forearm { get; } =
        Part()
            .Capsule(new(0, -0.06f, 0), 0.052f, 0.2f, Skin, sides: 8)
            .Sphere(new(0, -0.17f, 0), 0.068f, Skin, sides: 8)
            .Build();

    public Mesh Thigh { get; } = Part().Capsule(new(0, -0.1f, 0), 0.088f, 0.32f, outfit.Shorts, sides: 8).Build();

    /// <summary>
    /// The shoe takes the cap's colour. Its sole ends at -0.25 - 0.02 = -0.27 from the knee.
    /// </summary>
    public Mesh Shin { get; } =
        Part()
            .Capsule(new(0, -0.08f, 0), 0.06f, 0.24f, Skin, sides: 8)
            .Box(new(0, -0.2f, 0.04f), new(0.15f, 0.11f, 0.26f), outfit.Cap, bevel: 0.04f)
            .Box(new(0, -0.25f, 0.04f), new(0.16f, 0.04f, 0.27f), White, bevel: 0.012f)
            .Build();

    /// <summary>
    /// Under simultaneous first calls the factory may run more than once, but every caller receives
    /// the one stored set.
    /// </summary>
    public static PuppetParts Of(Outfit outfit) => Made.GetOrAdd(outfit, static outfit => new(outfit));

    /// <summary>
    /// Returns a fresh builder per mesh, so parts never collect each other's shapes.
    /// </summary>
    private static ModelBuilder Part() => new() { Smooth = true };
}
