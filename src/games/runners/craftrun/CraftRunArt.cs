/*
 * Holds the sounds, colours, textures and meshes of the craft game as static values, made once and
 * shared by its scenes. Most meshes are put together from solids by ModelBuilder, with obstacles
 * standing on y 0. The ground patterns are near-white so that a material's colour can tint them,
 * and the Crafts table runs each row through Craft to get a model with matching trail points.
 * Static fields are initialised in the order they are written, so a field must stand below the
 * fields its initialiser reads.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// A low-poly track between two long walls: pines, rocks, cones and thorns on a green run, then sliding walls, rolling
/// crates, spinning pyramids and whirling spindles on a sandy one. The crafts are built from coloured solids.
/// </summary>
internal static class CraftRunArt
{
    public const string Game = "CraftRun";
    public const float TrackHalfWidth = 100;
    public const float WallHeight = 9;
    public const float WallThickness = 4;

    /// <summary>How much of the mountains' own colour the haze takes over.</summary>
    private const float HazeShare = 0.5f;

    public static readonly AudioClip Button = Sfx.Click.Varied(Game);
    public static readonly AudioClip Coin = Sfx.Coin.Varied(Game);
    /// <summary>
    /// The losing tune starts 0.3 seconds into the explosion, so the crash is heard first.
    /// </summary>
    public static readonly AudioClip GameOver = Synth.Mix(Sfx.Explosion, Sfx.Lose.After(0.3f)).Varied(Game);
    public static readonly AudioClip Unlock = Sfx.Unlock.Varied(Game);
    public static readonly AudioClip Tick = Sfx.Tick.Varied(Game);
    public static readonly AudioClip Music = Tunes.For(Game, Mood.Racing);

    public static Sprite CoinPicture { get; } = Pictures.Trimmed("coin");

    public static readonly Color Meadow = Color.Hex(0x86D36E);
    public static readonly Color Sand = Color.Hex(0xEBC27E);
    public static readonly Color Sky = Color.Hex(0x8FD3FF);

    /// <summary>Light patterns for the ground, which its colour tints; each run draws one.</summary>
    public static readonly IReadOnlyList<Texture> GroundTextures =
    [
        Pattern(pen =>
        {
            // Four bands, each centred in a 64-pixel row: the first covers 20 to 44, leaving 20
            // pixels free on both sides. The gaps therefore stay even where one tile meets the
            // next.
            for (var row = 0; row < 4; row++)
                pen.Box(0, row * 64 + 20, 256, 24, 0xE6E6E6);
        }),
        Pattern(pen =>
        {
            // The index is split into column and row: 6 gives column 2 and row 1, a centre at
            // (160, 96). A radius of 14 keeps each dot inside its 64-pixel cell, so none is cut at
            // the tile's edge.
            for (var i = 0; i < 16; i++)
                pen.Circle(i % 4 * 64 + 32, i / 4 * 64 + 32, 14, 0xE2E2E2);
        }),
        Pattern(pen =>
        {
            // Two squares on one diagonal are enough for a checkerboard, as the other two keep the
            // white base.
            pen.Box(0, 0, 128, 128, 0xE8E8E8);
            pen.Box(128, 128, 128, 128, 0xE8E8E8);
        }),
    ];

    /// <summary>
    /// The red cap is 0.8 high and centred 0.4 above WallHeight, so it rests on the wall's top, and
    /// being 1 wider it overhangs by 0.5 on each side.
    /// </summary>
    public static readonly Mesh Wall = new ModelBuilder()
        .Box(new(0, WallHeight / 2, 0), new(WallThickness, WallHeight, 300), Color.Hex(0xFFFDF7), bevel: 0.6f)
        .Box(new(0, WallHeight + 0.4f, 0), new(WallThickness + 1, 0.8f, 300), Color.Hex(0xF2545B))
        .Build();

    public static readonly Mesh StartWall = new ModelBuilder()
        .Box(new(0, WallHeight / 2, 0), new(WallThickness, WallHeight, 200), Color.Hex(0xFFFDF7), bevel: 0.6f)
        .Box(new(0, WallHeight + 0.4f, 0), new(WallThickness + 1, 0.8f, 200), Color.Hex(0x2E9BF0))
        .Build();

    public static readonly Mesh Pine = new ModelBuilder().Add(Models.Pine(), scale: 14).Build();
    public static readonly Mesh Rock = new ModelBuilder().Add(Models.Rock(), scale: 8).Build();
    public static readonly Mesh Cone = new ModelBuilder().Add(Models.TrafficCone(), scale: 12).Build();

    public static readonly Mesh Thorn = new ModelBuilder()
        .Around(5, spike => spike.Cone(new(0, 4, 2), 1.6f, 9, Color.Hex(0x8B6CF0), turn: new(-20, 0, 0), sides: 5))
        .Cone(new(0, 5, 0), 2.2f, 10, Color.Hex(0xB39CFF), sides: 5)
        .Build();

    /// <summary>
    /// The white panel reaches from z -2.25 to -1.95 while the wall's face is at -2, so it stands
    /// out from the face instead of flickering in the same plane. It is on the -z side, which meets
    /// the craft first as the track grows towards +z.
    /// </summary>
    public static readonly Mesh SlidingWall = new ModelBuilder()
        .Box(new(0, 6, 0), new(20, 12, 4), Color.Hex(0xFF8A3D), bevel: 0.8f)
        .Box(new(0, 6, -2.1f), new(16, 3, 0.3f), Color.Hex(0xFFFDF7))
        .Build();

    public static readonly Mesh Crate = new ModelBuilder().Add(Models.Crate(), scale: 12).Build();

    public static readonly Mesh Pyramid = new ModelBuilder()
        .Cone(new(0, 5, 0), 8, 10, Color.Hex(0xFFC83D), sides: 4)
        .Box(new(0, 0.5f, 0), new(11, 1, 11), Color.Hex(0xD29655))
        .Build();

    public static readonly Mesh SpindlePost = new ModelBuilder()
        .Cylinder(new(0, 6, 0), 1.4f, 12, Color.Hex(0x7A86A8))
        .Cylinder(new(0, 0.5f, 0), 3, 1, Color.Hex(0x5A6688))
        .Build();

    /// <summary>
    /// The arm is a mesh of its own, centred on its origin, so it can whirl about its middle while
    /// the post stands still. With the balls centred at 12 and a radius of 2.4, it sweeps 14.4
    /// units from the centre, more than the bar's own 12.
    /// </summary>
    public static readonly Mesh SpindleArm = new ModelBuilder()
        .Box(Vector3.Zero, new(24, 2, 2), Color.Hex(0xF0628F), bevel: 0.4f)
        .Mirrored(end => end.Sphere(new(12, 0, 0), 2.4f, Color.Hex(0xFFFDF7)))
        .Build();

    public static readonly Mesh TrackCoin = new ModelBuilder()
        .Add(Models.Coin(), turn: new(0, 0, 90), scale: 5)
        .Build();

    /// <summary>The colour of the air far off, into which the fog fades the track.</summary>
    public static readonly Color Haze = Color.Hex(0xDDF2FF);

    /// <summary>
    /// Mountains beyond the end of the track, one draw for the whole horizon. They stand past the end of the fog, which
    /// would hide them wholly, so they are drawn without it, in the pale colours that the haze leaves them.
    /// </summary>
    public static readonly Mesh Horizon = new ModelBuilder()
        .Add(Models.Mountain(FarOff(0x93A9D6)), new(-600, 0, 960), scale: 24)
        .Add(Models.Mountain(FarOff(0xA9B9E0)), new(-380, 0, 1000), scale: 30)
        .Add(Models.Mountain(FarOff(0x93A9D6)), new(-150, 0, 980), scale: 20)
        .Add(Models.Mountain(FarOff(0xA9B9E0)), new(120, 0, 1000), scale: 28)
        .Add(Models.Mountain(FarOff(0x93A9D6)), new(360, 0, 970), scale: 22)
        .Add(Models.Mountain(FarOff(0xA9B9E0)), new(580, 0, 990), scale: 26)
        .Build();

    /// <summary>
    /// The names also feed the stored keys listed by CraftRun, so renaming a craft changes more
    /// than its label. The width and pods settings shape the model and nothing else.
    /// </summary>
    public static readonly IReadOnlyList<CraftLook> Crafts =
    [
        Craft("Hover Manta", 0, true, 0xFF8A3D, wide: 1.3f, pods: false),
        Craft("Hover Hornet", 30, false, 0xFFC83D, wide: 1, pods: true),
        Craft("Hover Orca", 60, false, 0x26335C, wide: 1.15f, pods: false),
        Craft("Hover Lynx", 100, false, 0x3DBE6C, wide: 0.9f, pods: true),
        Craft("Hover Falcon", 150, false, 0x8B6CF0, wide: 1.4f, pods: true),
    ];

    /// <summary>
    /// The width factor stretches the hull, the wings and the side parts along x, while the canopy
    /// and the tail fin keep their size. At 1.3 the wing plate is 9.1 across instead of 7.
    /// </summary>
    private static CraftLook Craft(string name, int price, bool free, uint paint, float wide, bool pods)
    {
        var colour = Color.Hex(paint);
        var builder = new ModelBuilder()
            .Ellipsoid(new(0, 1, 0), new(4.2f * wide, 1.6f, 9), colour)
            .Ellipsoid(new(0, 1.8f, 0.8f), new(2, 1.2f, 3), Color.Hex(0x8FD3FF))
            .Box(new(0, 0.3f, -1), new(7 * wide, 0.4f, 3), colour.Darker(0.2f))
            .Wedge(new(0, 2, -3.6f), new(0.4f, 1.6f, 1.8f), colour.Darker(0.25f));
        if (pods)
            builder.Mirrored(side =>
                side.Capsule(new(3.2f * wide, 0.6f, -0.5f), 0.8f, 5, Color.White, turn: new(90, 0, 0))
            );
        else
            builder.Mirrored(side => side.Wedge(new(3 * wide, 0.6f, -2), new(2.4f, 0.4f, 3), Color.White));
        // The trail point scales with the same factor as the hull, so it stays in place on wide
        // and narrow crafts: 1.3 puts it at x 3.12. The mirrored copy is passed first, as
        // CraftLook takes the left trail before the right.
        var trail = new Vector3(2.4f * wide, 0.6f, -4.4f);
        return new(name, price, free, builder.Build(), trail with { X = -trail.X }, trail);
    }

    /// <summary>
    /// Runs while Horizon is being initialised, so Haze must stay declared above Horizon; below it,
    /// the blend would use an unset colour.
    /// </summary>
    private static Color FarOff(uint colour) => Color.Lerp(Color.Hex(colour), Haze, HazeShare);

    /// <summary>
    /// The white base leaves a material's colour unchanged where nothing is painted, and the pale
    /// greys darken it slightly.
    /// </summary>
    private static Texture Pattern(Action<Pen> paint) => Draw.Tile(256, Color.White, paint).Texture;
}
