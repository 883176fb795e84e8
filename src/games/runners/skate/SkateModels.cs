/*
 * Builds the game's meshes once, when the class is first used, and keeps them in static fields
 * that the scenes share. Pieces are modelled around their own origin with the ground at height 0
 * and the road running along Z, so roads and ground strips join when set one RoadLength apart and
 * half a road's width to the side. The helpers at the end do the shaping: one for both kinds of
 * road, one for a world's strips and one for a skater with a board.
 */
using Lumora.Games.Runners.Kits;
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.Skate;

/// <summary>The road, the worlds beside it, the traffic, the pickups and the skaters, all of coloured primitives.</summary>
internal static class SkateModels
{
    /// <summary>
    /// Also the length of the ground strips and the spacing of the pieces in the home and the shop,
    /// so these stay in step when it changes.
    /// </summary>
    public const float RoadLength = 25;
    /// <summary>
    /// Has to hold the lane centres of RoadController, which reach 10 to either side.
    /// </summary>
    public const float RoadWidth = 26;
    public const float GroundWidth = 34;
    public const float BarrierHeight = 1.6f;
    private const float BarrierThickness = 0.6f;

    /// <summary>
    /// Static fields are set in the order they are written, and building Road reads these three
    /// colours. Moved below it, they would still be unset when the mesh is made.
    /// </summary>
    public static readonly Color Asphalt = Hex(0x4A5266);
    public static readonly Color Marking = Hex(0xFFFDF7);
    public static readonly Color Kerb = Hex(0xF2545B);

    /// <summary>One segment: asphalt with dashed lanes, a low barrier along each edge; the surface lies at its origin.</summary>
    public static readonly Mesh Road = RoadPiece(finish: false);

    public static readonly Mesh FinishRoad = RoadPiece(finish: true);

    /// <summary>
    /// The posts' inner faces stand at 12.9, just inside the road's edge at 13, and the underside
    /// of the beam leaves 5.6 of height to ride through.
    /// </summary>
    public static readonly Mesh FinishArch = new ModelBuilder()
        .Mirrored(side => side.Box(new(RoadWidth / 2 + 0.2f, 3, 0), new(0.6f, 6, 0.6f), Hex(0xFFC83D), bevel: 0.1f))
        .Box(new(0, 6.2f, 0), new(RoadWidth + 1.6f, 1.2f, 0.6f), Hex(0xF2545B), bevel: 0.1f)
        .Build();

    public static readonly Mesh[] Cars =
    [
        Models.Car(Hex(0xF2545B)),
        Models.Car(Hex(0x2E9BF0)),
        Models.Car(Hex(0xFFC83D)),
        Models.Truck(Hex(0x6FD08C)),
    ];

    public static readonly (string Name, Mesh Mesh)[] Obstacles =
    [
        ("Traffic_Cone", Models.TrafficCone()),
        ("Barrel", Models.Barrel()),
        ("Crate", Models.Crate()),
    ];

    public static readonly Mesh Coin = Models.Coin();

    public static readonly Mesh Magnet = new ModelBuilder()
        .Box(new(0, 0.95f, 0), new(0.9f, 0.3f, 0.3f), Hex(0xF2545B), bevel: 0.08f)
        .Mirrored(side =>
            side.Box(new(0.3f, 0.6f, 0), new(0.3f, 0.5f, 0.3f), Hex(0xF2545B), bevel: 0.06f)
                .Box(new(0.3f, 0.25f, 0), new(0.3f, 0.22f, 0.3f), Hex(0xDDE3EE), bevel: 0.04f)
        )
        .Build();

    /// <summary>
    /// The white cross is on the -Z side, the one that a skater riding towards +Z meets.
    /// </summary>
    public static readonly Mesh Shield = new ModelBuilder { Smooth = true }
        .Sphere(new(0, 0.7f, 0), 0.5f, Hex(0x4FB3F0))
        .Box(new(0, 0.7f, -0.45f), new(0.18f, 0.5f, 0.1f), White)
        .Box(new(0, 0.7f, -0.45f), new(0.5f, 0.18f, 0.1f), White)
        .Build();

    public static readonly Mesh Bubble = new ModelBuilder { Smooth = true }
        .Torus(new(0, 1.1f, 0), 1.5f, 0.06f, Hex(0x8FD3FF))
        .Torus(new(0, 1.1f, 0), 1.5f, 0.06f, White, new(90, 0, 0))
        .Torus(new(0, 1.1f, 0), 1.5f, 0.06f, Hex(0x8FD3FF), new(0, 0, 90))
        .Build();

    public static readonly Sprite LifeLost = Draw.Sprite(
        120,
        120,
        pen =>
        {
            pen.Circle(60, 60, 54, Brush.Solid(Hex(0xF2545B)).Outlined(White, 8));
            pen.Text("-1", 60, 62, 56, White);
        }
    );

    /// <summary>
    /// Searched by type, so the order here is free, unlike that of Skies, which is indexed by the
    /// enum's number. A world missing here makes the First lookups in the home and the shop throw.
    /// </summary>
    public static readonly GroundTemplateSet[] Grounds =
    [
        World(EnvironmentType.Forest, "Forest", Hex(0x7ACB61), [Models.Tree(), Models.Pine(), Models.Bush()]),
        World(
            EnvironmentType.Desert,
            "Desert",
            Hex(0xF2D48F),
            [Models.Cactus(), Models.Rock(Hex(0xD9A066)), Models.Palm()]
        ),
        World(EnvironmentType.Cemetery, "Cemetery", Hex(0x7E8C74), [Stone, Models.Tree(Hex(0x6E7F5A)), Models.Rock()]),
        World(
            EnvironmentType.Snowy,
            "Snowy",
            Hex(0xEEF6FF),
            [Models.Pine(Hex(0x4C9A7A)), Models.Rock(Hex(0xC8D6EA)), Snowman]
        ),
        World(
            EnvironmentType.City,
            "City",
            Hex(0xB8C2D6),
            [Models.House(), Models.Building(), Models.Building(Hex(0xF7C59F))]
        ),
    ];

    /// <summary>The skies of the five worlds, top and horizon.</summary>
    public static readonly (Color Top, Color Horizon)[] Skies =
    [
        (Hex(0x4FB0F5), Hex(0xDDF2FF)),
        (Hex(0x6CC3F2), Hex(0xFFF1D0)),
        (Hex(0x6F7FB8), Hex(0xD8D4E8)),
        (Hex(0x8AC4F0), Hex(0xF4FAFF)),
        (Hex(0x5AA8E8), Hex(0xE6EEF8)),
    ];

    /// <summary>
    /// The first is free and fills the home's renderers until the chosen skater is known. The names
    /// become part of the stored unlock keys, so renaming a skater leaves an earlier unlock behind.
    /// </summary>
    public static readonly RunnerCharacter[] Characters =
    [
        Skater("Mia", 0, Hex(0xF2545B), Hex(0x2E9BF0), Hex(0xFFC83D)),
        Skater("Leo", 200, Hex(0x2E9BF0), Hex(0x35495E), Hex(0x6FD08C)),
        Skater("Kiki", 400, Hex(0xFF8AC8), Hex(0x8A5CD6), Hex(0x8FD3FF)),
        Skater("Max", 600, Hex(0x6FD08C), Hex(0x4A5266), Hex(0xFF8A3D)),
        Skater("Nova", 900, Hex(0xFFC83D), Hex(0xF2545B), Hex(0x2E2E3A)),
        Skater("Ace", 1200, Hex(0x8A5CD6), Hex(0x2E2E3A), Hex(0xF2545B)),
    ];

    /// <summary>
    /// A property and not a field: Grounds reads it while the static fields are being set, when a
    /// field declared down here would still be empty.
    /// </summary>
    private static Mesh Stone =>
        new ModelBuilder()
            .Box(new(0, 0.7f, 0), new(1.1f, 1.4f, 0.35f), Hex(0xA3ADC2), bevel: 0.2f)
            .Box(new(0, 0.05f, 0.4f), new(1.3f, 0.1f, 0.6f), Hex(0x6E7F5A))
            .Build();

    private static Mesh Snowman =>
        new ModelBuilder { Smooth = true }
            .Sphere(new(0, 0.6f, 0), 0.6f, White)
            .Sphere(new(0, 1.5f, 0), 0.42f, White)
            .Cone(new(0, 1.5f, -0.5f), 0.08f, 0.35f, Hex(0xFF8A3D), new(-90, 0, 0))
            .Build();

    private static Mesh RoadPiece(bool finish)
    {
        // The box is 0.5 high and centred at -0.25, so its top lies at 0. The dashes run midway
        // between lane centres, at 2.5 and 7.5 to each side; in a length of 25 they start at
        // -10.5, -4.5, 1.5 and 7.5, each 3 long.
        var model = new ModelBuilder().Box(new(0, -0.25f, 0), new(RoadWidth, 0.5f, RoadLength), Asphalt);
        foreach (var x in new[] { -7.5f, -2.5f, 2.5f, 7.5f })
            for (var z = -RoadLength / 2 + 2; z < RoadLength / 2; z += 6)
                model.Box(new(x, 0.01f, z + 1.5f), new(0.3f, 0.02f, 3), Marking);
        // The barrier's outer face is flush with the road's edge. The kerb is 0.04 wider, so its
        // sides stand 0.02 proud of the barrier's instead of sharing their plane.
        model.Mirrored(side =>
            side.Box(
                    new(RoadWidth / 2 - BarrierThickness / 2, BarrierHeight / 2, 0),
                    new(BarrierThickness, BarrierHeight, RoadLength),
                    Hex(0xDDE3EE),
                    bevel: 0.08f
                )
                .Box(
                    new(RoadWidth / 2 - BarrierThickness / 2, BarrierHeight - 0.15f, 0),
                    new(0.64f, 0.3f, RoadLength),
                    Kerb
                )
        );
        // Unit squares, 26 across to match RoadWidth and two rows deep from the near edge; the
        // parity of column plus row alternates the colours. The count is a literal and must follow
        // a change of width.
        if (finish)
            for (var i = 0; i < 26; i++)
            for (var row = 0; row < 2; row++)
                model.Box(
                    new(-RoadWidth / 2 + 0.5f + i, 0.02f, -RoadLength / 2 + 0.5f + row),
                    new(1, 0.02f, 1),
                    (i + row) % 2 == 0 ? White : Hex(0x26335C)
                );
        return model.Build();
    }

    /// <summary>
    /// Two left and two right strips of a world, each starting at the road's edge and reaching outwards, dotted with the
    /// world's props; the right ones are the left ones mirrored.
    /// </summary>
    private static GroundTemplateSet World(EnvironmentType type, string name, Color ground, Mesh[] props)
    {
        GroundTemplate Strip(string side, int variant, float direction)
        {
            // A seed built from variant, world and side gives the same strip on each run; a
            // right-hand variant 1 of a world numbered 2 gets 31 + 14 + 1 = 46. The draws below
            // share this source, so adding or reordering one changes the props that follow.
            var random = new RandomSource(variant * 31 + (int)type * 7 + (direction > 0 ? 1 : 0));
            var model = new ModelBuilder().Box(
                new(direction * GroundWidth / 2, -0.3f, 0),
                new(GroundWidth, 0.6f, RoadLength),
                ground
            );
            for (var i = 0; i < 5; i++)
            {
                // Props keep 3 units from the strip's inner and outer edges and, on the next line,
                // 2 from its ends. Direction is -1 on the left, which turns the range of 3 to 31
                // into -3 to -31.
                var x = direction * random.Range(3f, GroundWidth - 3);
                var z = random.Range(-RoadLength / 2 + 2, RoadLength / 2 - 2);
                model.Add(random.Pick(props), new(x, 0, z), new(0, random.Range(0f, 360), 0), random.Range(1.2f, 1.9f));
            }
            return new($"{name}_{side}_Ground_{variant}", model.Build());
        }
        return new(type, [Strip("Left", 0, -1), Strip("Left", 1, -1)], [Strip("Right", 0, 1), Strip("Right", 1, 1)]);
    }

    private static RunnerCharacter Skater(string name, int price, Color shirt, Color trousers, Color deck)
    {
        var skin = Hex(0xF7C59F);
        // The deck colour is used again for the shape on top of the head, so rider and board
        // match.
        var rider = new ModelBuilder { Smooth = true }
            .Mirrored(side =>
                side.Capsule(new(0.17f, 0.62f, 0), 0.1f, 0.7f, trousers)
                    .Capsule(new(0.33f, 1.2f, 0), 0.08f, 0.5f, shirt, new(0, 0, 25))
                    .Box(new(0.17f, 0.22f, 0.05f), new(0.18f, 0.12f, 0.3f), Hex(0x26335C))
            )
            .Capsule(new(0, 1.25f, 0), 0.24f, 0.7f, shirt)
            .Sphere(new(0, 1.78f, 0), 0.24f, skin)
            .Ellipsoid(new(0, 1.86f, 0), new(0.27f, 0.2f, 0.28f), deck)
            .Build();
        // A separate mesh, because rider and board get renderers of their own. The deck's top is
        // at 0.14 + 0.03 = 0.17, the height at which the home and the shop set the rider.
        var board = new ModelBuilder()
            .Box(new(0, 0.14f, 0), new(0.5f, 0.06f, 1.3f), deck, bevel: 0.03f)
            .Mirrored(side =>
                side.Cylinder(new(0.2f, 0.06f, 0.45f), 0.06f, 0.08f, White, new(0, 0, 90))
                    .Cylinder(new(0.2f, 0.06f, -0.45f), 0.06f, 0.08f, White, new(0, 0, 90))
            )
            .Build();
        return new(name, price, rider, board);
    }
}
