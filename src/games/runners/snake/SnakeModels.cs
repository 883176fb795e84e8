/*
 * Builds the snake, blocks, pickups and worlds as meshes from code, and keeps the shared ones in
 * static fields for the home and the run. Static initialisers run from top to bottom, so a colour
 * must be declared above the meshes that use it. Each world method makes a ground, two obstacles
 * and four side walls through Ground, Wall and Scatter, and packs them with its sky colours and
 * backdrops. Scenery comes from fixed seeds, so a world looks the same each time it is built.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.Snake;

/// <summary>The snake, the blocks, the pickups and the four worlds, all of coloured primitives.</summary>
internal static class SnakeModels
{
    /// <summary>
    /// Walls are placed at half this width on either side, and ground and wall meshes repeat at
    /// every GroundLength, so these two decide where neighbouring pieces meet.
    /// </summary>
    public const float GroundWidth = 12;
    public const float GroundLength = 20;
    public const float BlockSize = 2.2f;
    public const float PartSize = 0.9f;
    public const float WallHeight = 1.3f;
    private const int CardWidth = 320;
    private const int CardHeight = 180;

    /// <summary>Narrower than the usual border round a 3D view: a long lit track costs many pixels.</summary>
    public static readonly Insets Border = new(GamePanels.SideRoom + 92, Theme.Margin + 24);

    /// <summary>
    /// Skin and Belly have to stay above Head, Body and Adder: moved below, they would still hold
    /// their default value when those meshes are built.
    /// </summary>
    public static readonly Color Skin = Hex(0x3DBE6C);
    public static readonly Color Belly = Hex(0xB9F27C);

    /// <summary>
    /// Must stay above Blocks, which is built from this array in the same order, so one index fits
    /// both.
    /// </summary>
    public static readonly Color[] BlockColours =
    [
        Hex(0x6FD08C),
        Hex(0x4FB3F0),
        Hex(0xFFC83D),
        Hex(0xFF8A3D),
        Hex(0xF2545B),
    ];

    public static readonly Mesh Head = HeadOf(Skin, Belly);

    public static readonly Mesh Body = BodyOf(Skin, Belly);

    /// <summary>A head in a character's two colours.</summary>
    public static Mesh HeadOf(Color skin, Color cheek) =>
        new ModelBuilder()
            .Box(new(0, PartSize / 2, 0), new(1.05f, PartSize, 1.1f), skin, bevel: 0.18f)
            .Mirrored(side =>
                side.Sphere(new(0.27f, 0.72f, 0.38f), 0.17f, White, sides: 8)
                    .Sphere(new(0.29f, 0.75f, 0.5f), 0.08f, Hex(0x26335C), sides: 6)
                    .Sphere(new(0.2f, 0.3f, 0.56f), 0.05f, cheek.Darker(0.5f), sides: 6)
            )
            .Box(new(0, 0.28f, 0.57f), new(0.5f, 0.06f, 0.04f), Hex(0xF0628F))
            .Build();

    /// <summary>
    /// The cube stands on y = 0 and is 0.9 high. The belly plate spans 0.895 to 0.915, sunk a
    /// little into the top and standing a little proud, so the two faces never lie in one plane and
    /// flicker.
    /// </summary>
    public static Mesh BodyOf(Color skin, Color belly) =>
        new ModelBuilder()
            .Box(new(0, PartSize / 2, 0), new(PartSize, PartSize, PartSize), skin, bevel: 0.16f)
            .Box(new(0, PartSize + 0.005f, 0), new(0.5f, 0.02f, 0.5f), belly)
            .Build();

    /// <summary>
    /// Two rings of one size, the second turned 90 degrees about x to cross the first, both centred
    /// at half a part's height. The run hangs this on the head; Shield below is a separate mesh.
    /// </summary>
    public static readonly Mesh Bubble = new ModelBuilder { Smooth = true }
        .Torus(new(0, PartSize / 2, 0), 0.72f, 0.05f, Hex(0x8FD3FF))
        .Torus(new(0, PartSize / 2, 0), 0.72f, 0.05f, White, new(90, 0, 0))
        .Build();

    /// <summary>
    /// One mesh for each colour, built once here.
    /// </summary>
    public static readonly Mesh[] Blocks = [.. BlockColours.Select(Block)];

    /// <summary>
    /// The snake's colours swapped round, with two crossed bars as a plus sign. The bars span 0.795
    /// to 0.825 and so show just above the cube's top at 0.8.
    /// </summary>
    public static readonly Mesh Adder = new ModelBuilder()
        .Box(new(0, 0.4f, 0), new(0.8f, 0.8f, 0.8f), Belly, bevel: 0.14f)
        .Box(new(0, 0.81f, 0), new(0.5f, 0.03f, 0.12f), Skin)
        .Box(new(0, 0.81f, 0), new(0.12f, 0.03f, 0.5f), Skin)
        .Build();

    public static readonly Mesh Coin = new ModelBuilder()
        .Add(Models.Coin(Hex(0xFFD43B)), new(0, 0.7f, 0), scale: 0.7f)
        .Build();

    public static readonly Mesh Shield = new ModelBuilder { Smooth = true }
        .Sphere(new(0, 0.75f, 0), 0.36f, Hex(0x2E9BF0), sides: 10)
        .Torus(new(0, 0.75f, 0), 0.52f, 0.06f, White)
        .Build();

    /// <summary>
    /// Only one white tip is described; Mirrored adds its twin at x = -0.32.
    /// </summary>
    public static readonly Mesh Magnet = new ModelBuilder()
        .Torus(new(0, 0.85f, 0), 0.32f, 0.12f, Hex(0xF2545B), new(90, 0, 0))
        .Mirrored(side => side.Box(new(0.32f, 0.5f, 0), new(0.24f, 0.3f, 0.24f), White))
        .Build();

    /// <summary>
    /// The position in this array is the index that SnakeChoice stores and that SnakeKeys uses for
    /// names and prices. Add a world at the end: inserting or reordering would turn stored choices
    /// into other worlds. All four are built together when the class is initialised.
    /// </summary>
    public static readonly CubeSnakeEnvironmentPack[] Environments = [Forest(), Desert(), Cemetery(), Snowy()];

    /// <summary>
    /// The lighter panel lies on the negative z face, the one turned to the camera. That face is at
    /// -1.1 and the panel spans -1.12 to -1.1, so it stands just in front.
    /// </summary>
    private static Mesh Block(Color colour) =>
        new ModelBuilder()
            .Box(new(0, BlockSize / 2, 0), new(BlockSize, BlockSize, BlockSize), colour, bevel: 0.2f)
            .Box(new(0, BlockSize / 2, -BlockSize / 2 - 0.01f), new(1.5f, 1.5f, 0.02f), colour.Lighter(0.35f))
            .Build();

    /// <summary>
    /// The base's top is at y = 0, where everything else stands. The stripe is 10.4 wide and 9.8
    /// long, about half the piece, so pieces laid end to end show alternating light and dark bands.
    /// </summary>
    private static Mesh Ground(Color grass, Color stripe, Action<ModelBuilder, RandomSource> dress)
    {
        var ground = new ModelBuilder()
            .Box(new(0, -0.2f, 0), new(GroundWidth, 0.4f, GroundLength), grass)
            .Box(new(0, 0.005f, 0), new(GroundWidth - 1.6f, 0.01f, GroundLength / 2 - 0.2f), stripe);
        // A fresh source with the same seed for each ground, so the dressing does not depend on
        // which world was built before.
        dress(ground, new RandomSource(7));
        return ground.Build();
    }

    /// <summary>A low wall along one side, and the country behind it.</summary>
    private static Mesh Wall(Color wall, Color top, Action<ModelBuilder, RandomSource> scenery, int seed)
    {
        // The wall is centred on x = 0 and runs from z = -10 to 10. Its cap is centred on the
        // wall's upper edge and spans 1.22 to 1.38.
        var model = new ModelBuilder()
            .Box(new(0, WallHeight / 2, 0), new(0.6f, WallHeight, GroundLength), wall, bevel: 0.08f)
            .Box(new(0, WallHeight, 0), new(0.8f, 0.16f, GroundLength), top);
        scenery(model, new RandomSource(seed));
        return model.Build();
    }

    /// <summary>
    /// Spreads props along a wall piece, one to each equal slot, so that they neither bunch up nor
    /// leave long gaps. A count of zero adds nothing.
    /// </summary>
    private static void Scatter(ModelBuilder model, RandomSource random, Func<Mesh> prop, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // With a count of 4 the slots are 5 long: the first prop falls between -9.5 and -5.5,
            // the last between 5.5 and 9.5. The 0.1 to 0.9 range keeps props off the ends of their
            // slot.
            var z = -GroundLength / 2 + (i + random.Range(0.1f, 0.9f)) * GroundLength / count;
            // The product of two random numbers favours small values, so props crowd near the wall
            // at -1.6 and thin out towards -12.6. Arguments are evaluated in order and some props
            // draw from the same source, so an added or moved draw changes the rest of the layout
            // for that seed.
            model.Add(
                prop(),
                new(-1.6f - random.Range(0, 1f) * random.Range(0, 11f), 0, z),
                new(0, random.Range(0, 360f), 0),
                random.Range(0.9f, 1.5f)
            );
        }
    }

    private static CubeSnakeEnvironmentPack Forest()
    {
        var lawn = Hex(0x86D36E);
        var ground = Ground(
            lawn,
            Hex(0x9ADF80),
            (model, random) =>
            {
                // The ranges keep the flowers inside the 12 by 20 ground.
                for (var i = 0; i < 6; i++)
                    model.Add(Models.Flower(), new(random.Range(-5.4f, 5.4f), 0, random.Range(-9f, 9f)), scale: 0.5f);
            }
        );
        Mesh Side(int seed) =>
            Wall(
                Hex(0x9B6A43),
                Hex(0x7A5233),
                (model, random) =>
                {
                    // The land is 34 wide and centred at -17.3, which brings its near edge to
                    // -0.3, the wall's outer face. It lies slightly below y = 0.
                    model.Add(Meshes.Ground(34, GroundLength), new(-17.3f, -0.02f, 0), tint: Hex(0x6CBF5A));
                    Scatter(model, random, () => random.Chance(0.5f) ? Models.Tree() : Models.Bush(), 4);
                },
                seed
            );
        Mesh Stump() =>
            new ModelBuilder()
                .Cylinder(new(0, 0.45f, 0), 0.55f, 0.9f, Hex(0x9B6A43), sides: 10)
                .Cylinder(new(0, 0.91f, 0), 0.45f, 0.02f, Hex(0xE8C48F), sides: 10)
                .Add(Models.Mushroom(), new(0.5f, 0, 0.3f), scale: 0.5f)
                .Build();
        // The arguments go by position, and the two wall lists, the two sky colours and the two
        // backdrops are pairs of one type, so a swap would compile and only show on screen.
        return new(
            CubeSnakeEnvironmentType.Forest,
            "森林",
            ground,
            [Stump(), Models.Rock()],
            [Side(1), Side(2)],
            [Side(3), Side(4)],
            Hex(0x3FA9F5),
            Hex(0xCDEEFF),
            Backdrops.Forest(),
            Backdrops.Forest(CardWidth, CardHeight)
        );
    }

    private static CubeSnakeEnvironmentPack Desert()
    {
        var ground = Ground(
            Hex(0xF2CF87),
            Hex(0xF7DDA4),
            (model, random) =>
            {
                for (var i = 0; i < 4; i++)
                    model.Add(
                        Models.Rock(Hex(0xD9A066)),
                        new(random.Range(-5.3f, 5.3f), 0, random.Range(-9f, 9f)),
                        scale: 0.3f
                    );
            }
        );
        // Each call makes a new mesh, and each wall has a seed of its own across the worlds, so no
        // two walls share the same random sequence.
        Mesh Side(int seed) =>
            Wall(
                Hex(0xE0A060),
                Hex(0xC98543),
                (model, random) =>
                {
                    model.Add(Meshes.Ground(34, GroundLength), new(-17.3f, -0.02f, 0), tint: Hex(0xEBC27A));
                    Scatter(model, random, () => random.Chance(0.6f) ? Models.Cactus() : Models.Palm(), 4);
                },
                seed
            );
        return new(
            CubeSnakeEnvironmentType.Desert,
            "沙漠",
            ground,
            [Models.Cactus(), Models.Rock(Hex(0xC98543))],
            [Side(5), Side(6)],
            [Side(7), Side(8)],
            Hex(0x4DB4F2),
            Hex(0xFFE9B8),
            Backdrops.Desert(),
            Backdrops.Desert(CardWidth, CardHeight)
        );
    }

    private static CubeSnakeEnvironmentPack Cemetery()
    {
        // Ground calls its dressing without a null check, so a bare ground passes an action that
        // does nothing.
        var ground = Ground(Hex(0x6E8F5E), Hex(0x7FA06C), (_, _) => { });
        // The cylinder's radius of 0.45 is half the slab's width and its centre is on the slab's
        // upper edge, which rounds off the top. The cross lies on the negative z face, spanning
        // -0.17 to -0.15.
        Mesh Stone() =>
            new ModelBuilder()
                .Box(new(0, 0.6f, 0), new(0.9f, 1.2f, 0.3f), Hex(0xA6AEC2), bevel: 0.1f)
                .Cylinder(new(0, 1.2f, 0), 0.45f, 0.3f, Hex(0xA6AEC2), new(90, 0, 0), sides: 12)
                .Box(new(0, 0.75f, -0.16f), new(0.1f, 0.5f, 0.02f), Hex(0x6B7390))
                .Box(new(0, 0.85f, -0.16f), new(0.36f, 0.1f, 0.02f), Hex(0x6B7390))
                .Build();
        Mesh Pumpkin() =>
            new ModelBuilder { Smooth = true }
                .Ellipsoid(new(0, 0.4f, 0), new(1.1f, 0.8f, 1.1f), Hex(0xFF8A3D))
                .Cylinder(new(0, 0.85f, 0), 0.06f, 0.2f, Hex(0x3D7A3A))
                .Build();
        Mesh Side(int seed) =>
            Wall(
                Hex(0x6B7390),
                Hex(0x4A5578),
                (model, random) =>
                {
                    model.Add(Meshes.Ground(34, GroundLength), new(-17.3f, -0.02f, 0), tint: Hex(0x5C7A4E));
                    Scatter(model, random, () => random.Chance(0.5f) ? Stone() : Models.Tree(Hex(0x7A6A9E)), 4);
                },
                seed
            );
        return new(
            CubeSnakeEnvironmentType.Cemetery,
            "古堡",
            ground,
            [Stone(), Pumpkin()],
            [Side(9), Side(10)],
            [Side(11), Side(12)],
            Hex(0x5B4C9E),
            Hex(0xC9B8F0),
            Backdrops.Sunset(),
            Backdrops.Sunset(CardWidth, CardHeight)
        );
    }

    private static CubeSnakeEnvironmentPack Snowy()
    {
        var ground = Ground(
            Hex(0xEAF4FF),
            Hex(0xD6EAFB),
            (model, random) =>
            {
                for (var i = 0; i < 4; i++)
                    model.Add(
                        Models.Rock(Hex(0xC4D8EE)),
                        new(random.Range(-5.3f, 5.3f), 0, random.Range(-9f, 9f)),
                        scale: 0.3f
                    );
            }
        );
        // The spheres overlap between 0.78 and 0.9, so the head sits in the body. The nose is
        // turned to negative z, towards the camera.
        Mesh Snowman() =>
            new ModelBuilder { Smooth = true }
                .Sphere(new(0, 0.45f, 0), 0.45f, White)
                .Sphere(new(0, 1.1f, 0), 0.32f, White)
                .Cone(new(0, 1.12f, -0.36f), 0.06f, 0.2f, Hex(0xFF8A3D), new(-90, 0, 0))
                .Cylinder(new(0, 1.45f, 0), 0.22f, 0.22f, Hex(0x26335C))
                .Build();
        Mesh Ice() => new ModelBuilder().Box(new(0, 0.5f, 0), new(1, 1, 1), Hex(0x9FD8F5), bevel: 0.12f).Build();
        Mesh Side(int seed) =>
            Wall(
                Hex(0xB9D4EE),
                White,
                (model, random) =>
                {
                    model.Add(Meshes.Ground(34, GroundLength), new(-17.3f, -0.02f, 0), tint: Hex(0xF4F9FF));
                    // With one kind of prop there is no choice to draw, so the random source
                    // serves only the placing.
                    Scatter(model, random, () => Models.Pine(), 4);
                },
                seed
            );
        return new(
            CubeSnakeEnvironmentType.Snowy,
            "雪原",
            ground,
            [Snowman(), Ice()],
            [Side(13), Side(14)],
            [Side(15), Side(16)],
            Hex(0x7FB8E8),
            Hex(0xF0F7FF),
            Backdrops.Snow(),
            Backdrops.Snow(CardWidth, CardHeight)
        );
    }
}
