/*
 * Makes the game's sounds, meshes, wall patterns and colour palettes in code, as static values
 * that are built once and then shared. Box and Block are white, so a colour multiplied onto them
 * shows unchanged, while the wall textures bring their own colours. Wall hands a painter such as
 * Stripes, Dots or Checks to Draw.Tile, and each painter keeps its pattern seamless over a
 * 256-pixel tile.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A bright square tunnel of patterned walls, a rounded box for the player, blocks in the style's colour, stars to
/// pick up; the music, its point sounds, and a short chime for every level reached.
/// </summary>
internal static class BoxTunnelArt
{
    public const string Game = "BoxTunnel";

    public static readonly AudioClip Music = Tunes.For(Game, Mood.Racing);
    public static readonly AudioClip Point = Sfx.Star.Varied(Game);
    public static readonly AudioClip Bonus = Sfx.Ding.Varied(Game).AtVolume(0.6f);
    public static readonly AudioClip Crash = Synth.Mix(Sfx.Crash, Sfx.Shatter.AtVolume(0.5f)).Varied(Game);
    public static readonly AudioClip SlowIn = Synth.Sweep("C5", "C4", 0.4f);
    public static readonly AudioClip SlowOut = Synth.Sweep("C4", "C5", 0.3f);
    public static readonly AudioClip Click = Sfx.Click.Varied(Game);

    /// <summary>A rising chime for each level: the higher the level, the higher it starts.</summary>
    public static AudioClip LevelChime(int level) =>
        Synth.Arpeggio(
            Instrument.Bell,
            $"{Notes[level % Notes.Length]}5 {Notes[(level + 2) % Notes.Length]}5 {Notes[(level + 4) % Notes.Length]}5",
            step: 0.12f
        );

    /// <summary>
    /// LevelChime takes every second note from here and wraps at the end, with the octave fixed at
    /// 5: level 0 gives C5 E5 G5, level 5 gives A5 C5 E5, and level 7 starts at C5 again. A level
    /// below 0 would index outside the array.
    /// </summary>
    private static readonly string[] Notes = ["C", "D", "E", "F", "G", "A", "B"];

    public static readonly Mesh Box = new ModelBuilder()
        .Box(Vector3.Zero, Vector3.One, Color.White, bevel: 0.12f)
        .Build();
    public static readonly Mesh Block = new ModelBuilder()
        .Box(Vector3.Zero, Vector3.One, Color.White, bevel: 0.08f)
        .Build();
    public static readonly Mesh Star = new ModelBuilder().Add(Models.Star(Color.White), scale: 1.1f).Build();
    /// <summary>
    /// Each blade is 1.8 long and centred 0.9 out, so it reaches from the axis to 1.8; the sphere
    /// covers the place where the three meet.
    /// </summary>
    public static readonly Mesh Fan = new ModelBuilder()
        .Around(3, blade => blade.Box(new(0, 0.9f, 0), new(0.35f, 1.8f, 0.1f), Color.White, bevel: 0.05f))
        .Sphere(Vector3.Zero, 0.3f, Color.White)
        .Build();
    public static readonly Mesh Pad = new ModelBuilder()
        .Box(Vector3.Zero, new(3, 0.1f, 3), Color.Hex(0x3DBE6C), bevel: 0.04f)
        .Wedge(new(0, 0.1f, 0), new(1.4f, 0.1f, 1.4f), Color.White, turn: new(0, 0, 0))
        .Build();

    /// <summary>
    /// Clear at the centre and at the middle stop, turning opaque only toward the rim, so the
    /// middle of the picture stays free.
    /// </summary>
    public static Sprite Vignette { get; } =
        Draw.Sprite(
            256,
            256,
            pen => pen.Fill(Brush.Radial(Color.White.WithAlpha(0), Color.White.WithAlpha(0), Color.White))
        );

    /// <summary>Patterns for the walls; the style tints nothing on them, so they carry their own colours.</summary>
    public static readonly IReadOnlyList<Texture> WallTextures =
    [
        Wall(0x8FD3FF, 0x2E9BF0, pen => Stripes(pen, 0x2E9BF0)),
        Wall(0xFFD9B8, 0xFF8A3D, pen => Dots(pen, 0xFF8A3D)),
        Wall(0xC9F0BE, 0x3DBE6C, pen => Checks(pen, 0x3DBE6C)),
        Wall(0xE0D6FF, 0x8B6CF0, pen => Stripes(pen, 0x8B6CF0)),
    ];

    public static readonly IReadOnlyList<BoxTunnelStyles.Palette> Palettes =
    [
        Style(0xFF8A3D, 0xF2545B, 0xFFC83D, 0x26335C, 0x3DBE6C),
        Style(0x2E9BF0, 0x8B6CF0, 0xFFD84A, 0x26335C, 0x2E9BF0),
        Style(0xF0628F, 0x26335C, 0xFFC83D, 0x26335C, 0xF0628F),
        Style(0x3DBE6C, 0xF2545B, 0xFFFDF7, 0x26335C, 0x8B6CF0),
    ];

    /// <summary>
    /// Fills the palette by position, so the order here must follow the record's parameters. The
    /// fill colour goes in twice, plain and then darkened by 0.3.
    /// </summary>
    private static BoxTunnelStyles.Palette Style(uint player, uint obstacles, uint item, uint text, uint fill) =>
        new(
            Color.Hex(player),
            Color.White,
            Color.White,
            Color.White,
            Color.White,
            Color.White,
            Color.Hex(obstacles),
            Color.Hex(item),
            Color.White,
            Color.Hex(fill),
            Color.Hex(fill).Darker(0.3f)
        );

    private static Texture Wall(uint ground, uint ink, Action<Pen> paint) =>
        Draw.Tile(256, Color.Hex(ground), paint).Texture;

    private static void Stripes(Pen pen, uint ink)
    {
        // Each 16-pixel stripe sits in the middle of a 64-pixel band. The last ends at 232, which
        // leaves 24 below it and 24 above the first of the next tile: the same gap of 48 as
        // between the others.
        for (var row = 0; row < 4; row++)
            pen.Box(0, row * 64 + 24, 256, 16, Color.Hex(ink).WithAlpha(0.55f));
    }

    private static void Dots(Pen pen, uint ink)
    {
        // The index gives column and row: dot 6 is in column 2, row 1, centred at (160, 96).
        // Centres keep 32 from the edges, so no dot of radius 12 is cut by a seam.
        for (var i = 0; i < 16; i++)
            pen.Circle(i % 4 * 64 + 32, i / 4 * 64 + 32, 12, Color.Hex(ink).WithAlpha(0.6f));
    }

    private static void Checks(Pen pen, uint ink)
    {
        // Two opposite quarters are enough: repeated, the tile makes an even checkerboard.
        pen.Box(0, 0, 128, 128, Color.Hex(ink).WithAlpha(0.45f));
        pen.Box(128, 128, 128, 128, Color.Hex(ink).WithAlpha(0.45f));
    }
}
