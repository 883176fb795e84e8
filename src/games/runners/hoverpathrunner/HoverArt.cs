/*
 * Holds the colours, sounds and meshes of the game as static values built once, and makes ship
 * models on request. Most meshes are assembled from a few primitives around an origin chosen for
 * how the piece is placed or turned. The scenery goes through Setting, which calls Side for two
 * variants on each side of the path. Rows run along x and the width of the path along z.
 */
namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>The path, the scenery, the traps, the pick-ups, the ships and the sounds.</summary>
internal static class HoverArt
{
    public const float RowLength = 20;
    public const float TileWidth = 3;
    public const float TileGap = 0.12f;
    public const float TileThickness = 0.5f;
    public const float ShipScale = 1.6f;
    private const float SideWidth = 9;

    /// <summary>
    /// Static initialisers run in the order written, so these colours must stay above the meshes
    /// that use them; a mesh built earlier would get default colours.
    /// </summary>
    public static readonly Color TileTop = Color.Hex(0xBFE6FF);
    public static readonly Color TileEdge = Color.Hex(0x2E9BF0);
    public static readonly Color Danger = Color.Hex(0xF2545B);
    public static readonly Color Metal = Color.Hex(0x5B6785);
    private static readonly Color Glow = Color.Hex(0xFFE066);

    /// <summary>The sky's colours, in the order it fades through them.</summary>
    public static IReadOnlyList<Color> SkyColors { get; } =
    [Color.Hex(0x8FD3FF), Color.Hex(0xB9A8F5), Color.Hex(0xFFC3A0), Color.Hex(0x9FE3C8), Color.Hex(0xF6B6D1)];

    public static readonly AudioClip Music = Tunes.For(HoverPathRunner.SceneName, Mood.Adventure);
    public static readonly AudioClip Item = Sfx.PowerUp.Varied(HoverPathRunner.SceneName);
    public static readonly AudioClip ObjectExplore = Sfx.Explosion.Varied(HoverPathRunner.SceneName);

    /// <summary>
    /// The body's upper face lies at y = 0, and the gap makes it 19.88 by 2.88 so that neighbouring
    /// tiles show a seam. The lighter plate rises 0.02 above it and is smaller, leaving the edge
    /// colour visible as a border.
    /// </summary>
    public static Mesh Tile { get; } =
        new ModelBuilder()
            .Box(new(0, -TileThickness / 2, 0), new(RowLength - TileGap, TileThickness, TileWidth - TileGap), TileEdge)
            .Box(new(0, 0.01f, 0), new(RowLength - 0.8f, 0.02f, TileWidth - 0.7f), TileTop)
            .Build();

    /// <summary>
    /// Each smaller disc sits 0.06 higher, so its top clears the one below and the three show as
    /// rings rather than sharing a surface.
    /// </summary>
    public static Mesh BlackHole { get; } =
        new ModelBuilder()
            .Cylinder(default, 7, 0.1f, Color.Hex(0x26335C))
            .Cylinder(new(0, 0.06f, 0), 4.5f, 0.1f, Color.Hex(0x3B2A6B))
            .Cylinder(new(0, 0.12f, 0), 2, 0.1f, Color.Hex(0x120D2B))
            .Build();

    /// <summary>Three settings, each with two looks a side.</summary>
    public static IReadOnlyList<(Mesh[] Left, Mesh[] Right)> Environments { get; } =
    [
        Setting(Color.Hex(0x86D36E), Models.Tree(), Models.Bush()),
        Setting(Color.Hex(0xF2D39A), Models.Cactus(), Models.Rock(Color.Hex(0xD8A56B))),
        Setting(Color.Hex(0xEAF4FF), Models.Pine(Color.Hex(0x3D8C7A)), Models.Rock(Color.Hex(0xB7C4DA))),
    ];

    /// <summary>
    /// Centred on its origin, so 1.3 of it lies below; it has to be raised by that much to rest on
    /// a surface at y = 0.
    /// </summary>
    public static Mesh Boxes { get; } =
        new ModelBuilder().Box(default, new(2.6f, 2.6f, 2.6f), Color.Hex(0xE8B678), bevel: 0.15f).Build();

    /// <summary>
    /// Also centred, which lets it roll about its own middle; resting height is 1.4.
    /// </summary>
    public static Mesh RollingRock { get; } =
        new ModelBuilder().Box(default, new(2.8f, 2.8f, 2.8f), Color.Hex(0xA3ADC2), bevel: 0.3f).Build();

    /// <summary>
    /// Stands on y = 0 and is 7.2 tall. The bands are 0.05 wider than the post, since at equal
    /// width their faces would coincide with it.
    /// </summary>
    public static Mesh Barrier { get; } =
        new ModelBuilder()
            .Box(new(0, 3.6f, 0), new(1, 7.2f, 1), Danger, bevel: 0.1f)
            .Box(new(0, 3.6f, 0), new(1.05f, 0.8f, 1.05f), TileTop)
            .Box(new(0, 6, 0), new(1.05f, 0.8f, 1.05f), TileTop)
            .Build();

    public static Mesh Pyramid { get; } =
        new ModelBuilder().Cone(new(0, 1.5f, 0), 1.6f, 3, Color.Hex(0xFF8A3D), sides: 4).Build();

    /// <summary>
    /// The origin is at the middle of the foot, so a turn about y sweeps 4 units to each side. The
    /// cap reaches 3.05, just above the wall's 3, to stay visible.
    /// </summary>
    public static Mesh RotatingWall { get; } =
        new ModelBuilder()
            .Box(new(0, 1.5f, 0), new(8, 3, 0.8f), Color.Hex(0x8B6CF0), bevel: 0.1f)
            .Box(new(0, 2.9f, 0), new(8.1f, 0.3f, 0.9f), TileTop)
            .Build();

    /// <summary>
    /// The bar reaches 3.2 along z on both sides of the post, and the post runs from y = 0 to 2.4.
    /// </summary>
    public static Mesh Spindle { get; } =
        new ModelBuilder()
            .Cylinder(new(0, 1.2f, 0), 0.35f, 2.4f, Metal)
            .Box(new(0, 1.2f, 0), new(0.6f, 0.6f, 6.4f), Danger, bevel: 0.1f)
            .Build();

    /// <summary>
    /// The plank runs from x = 0 to 6, so turning the node swings it by one end, where the pin is.
    /// The pin is laid along z and, at 1.4 long, sticks out 0.1 on each side of the 1.2 wide plank.
    /// </summary>
    public static Mesh Hinge { get; } =
        new ModelBuilder()
            .Box(new(3, 0.3f, 0), new(6, 0.6f, 1.2f), Color.Hex(0x2E9BF0), bevel: 0.1f)
            .Cylinder(new(0, 0.3f, 0), 0.5f, 1.4f, Metal, turn: new(90, 0, 0))
            .Build();

    /// <summary>
    /// Six spikes circle the ball and one tops it. Their centres lie 0.9 and 0.95 out with a height
    /// of 0.5, so each base is sunk in the 0.8 ball and no gap shows.
    /// </summary>
    public static Mesh Bomb { get; } =
        new ModelBuilder()
            .Sphere(default, 0.8f, Color.Hex(0x26335C))
            .Around(6, spike => spike.Cone(new(0, 0, 0.9f), 0.2f, 0.5f, Danger, turn: new(90, 0, 0)))
            .Cone(new(0, 0.95f, 0), 0.2f, 0.5f, Danger)
            .Build();

    public static Mesh RollingBall { get; } =
        new ModelBuilder().Sphere(default, 1.3f, Color.Hex(0xF0628F)).Torus(default, 1.3f, 0.12f, TileTop).Build();

    public static Mesh Coin { get; } = Models.Coin();
    public static Mesh Laser { get; } = Models.Gem(Danger);
    public static Mesh Magnet { get; } =
        new ModelBuilder()
            .Torus(new(0, 0.2f, 0), 0.5f, 0.16f, Danger, turn: new(90, 0, 0))
            .Mirrored(side => side.Box(new(0.5f, -0.25f, 0), new(0.32f, 0.5f, 0.32f), TileTop))
            .Build();

    /// <summary>Where a ship's trail leaves it, and where its two beams start, in the ship's own space.</summary>
    public static IReadOnlyList<(string Name, Vector3 Place)> ShipAnchors { get; } =
    [("Trail", new(-1.2f * ShipScale, 0, 0)), ("LaserLeft", new(0.9f, 0, 0.7f)), ("LaserRight", new(0.9f, 0, -0.7f))];

    /// <summary>A hover ship pointing along +x, with its trim.</summary>
    public static Mesh ShipModel(Color paint, Color trim) =>
        new ModelBuilder()
            .Ellipsoid(default, new(2.2f, 0.4f, 1.1f), paint)
            .Ellipsoid(new(0.25f, 0.22f, 0), new(0.8f, 0.4f, 0.55f), Color.Hex(0x8FD3FF))
            .Box(new(-0.85f, 0.35f, 0), new(0.45f, 0.5f, 0.1f), trim)
            .Mirrored(side =>
                side.Box(new(-0.35f, -0.02f, 0.75f), new(1.1f, 0.1f, 0.55f), trim)
                    .Box(new(-1.05f, 0, 0.35f), new(0.3f, 0.25f, 0.3f), Metal)
            )
            .Build();

    /// <summary>A ship as the carousel shows it, turned to face the camera's side.</summary>
    public static Node ShowShip(ShipLook ship)
    {
        var node = new Node(ship.Name);
        // Scale and turn sit on the child, so the carousel can move or turn the root without
        // undoing them.
        node.AddChild("Body").Scaled(1.6f).Turned(0, -90, 0).Add(new MeshRenderer(ship.Mesh, Color.White));
        return node;
    }

    /// <summary>
    /// The second variant on each side swaps the props, giving two low and one tall instead of two
    /// tall and one low. The four seeds are fixed, so the layout is the same on each run, and the
    /// three settings share their prop positions.
    /// </summary>
    private static (Mesh[] Left, Mesh[] Right) Setting(Color ground, Mesh tall, Mesh low) =>
        (
            [Side(ground, tall, low, 1, 0), Side(ground, low, tall, 1, 1)],
            [Side(ground, tall, low, -1, 2), Side(ground, low, tall, -1, 3)]
        );

    /// <summary>A strip of land beside the path, its props on the far side; <paramref name="outward"/> is +1 on the left.</summary>
    private static Mesh Side(Color ground, Mesh first, Mesh second, float outward, int seed)
    {
        // The strip starts at z = 0 and reaches 9 outward, so its origin is on the inner edge. Its
        // top is at y = 0, and it fills the whole row length so that successive strips meet.
        var model = new ModelBuilder().Box(
            new(0, -0.6f, outward * SideWidth / 2),
            new(RowLength, 1.2f, SideWidth),
            ground
        );
        // The draws come in a fixed order of x, z and scale; adding or moving one shifts all the
        // props after it.
        var random = new RandomSource(seed);
        for (var i = 0; i < 3; i++)
        {
            // Props centre on x = -7, 0 and 7, each moved by up to 1, so they keep their order and
            // stay within the row's -10 to 10.
            var x = -RowLength / 2 + 3 + i * 7 + random.Range(-1f, 1f);
            // Between 3.5 and 8 outward, which leaves the land nearest the path clear.
            var z = outward * random.Range(3.5f, SideWidth - 1);
            model.Add(i % 2 == 0 ? first : second, new(x, 0, z), scale: random.Range(1.8f, 2.6f));
        }
        return model.Build();
    }
}
