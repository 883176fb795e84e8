/*
 * Holds the colours, meshes, materials and sounds of the dodging game as static fields, built once
 * and shared by all who use them. For picks the Set that matches a scene's name, and each Set
 * combines floor materials, a player ball, other balls and maze walls. The small builders at the
 * end make the ball meshes, and Pieces turns the layouts in MazePieces into one mesh each, in the
 * same order. Wall and ball colours are baked into the meshes.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>The floors, walls, balls and sounds of the three looks, and the tinted ones of the red/green scene.</summary>
internal static class Dodge3DArt
{
    public const float BallRadius = 0.5f;
    public const float FloorWidth = 10;
    /// <summary>
    /// The floor runs in z from here to FloorTo, 20 units in all; the floor and rail meshes both
    /// take their length from the difference.
    /// </summary>
    public const float FloorFrom = -11;
    public const float FloorTo = 9;

    /// <summary>Pure red and a green of full strength, as the colour picker stores them: both clamp to 1.</summary>
    public static readonly Color PickedRed = new(255, 0, 0, 1);
    public static readonly Color PickedGreen = new(0, 191, 0, 1);

    /// <summary>
    /// Static fields are set in the order they are written, so these three colours must stay above
    /// RedGreen. Moved below it, they would still be all zeros when its marbles are built.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Light = Color.Hex(0xF2F2F2);

    public static readonly AudioClip LevelAdvance = Sfx.LevelUp.Varied("dodge3d");
    public static readonly AudioClip GameOver = Sfx.Lose.Varied("dodge3d");
    public static readonly AudioClip MenuTap = Sfx.Select.Varied("dodge3d");
    public static readonly AudioClip Catch = Sfx.Pop.Varied("dodge3d");
    public static readonly AudioClip Click = Sfx.Click.Varied("dodge3d");

    /// <summary>What one look is made of.</summary>
    public sealed record Set(
        Color Backdrop,
        Material Floor,
        Material PlainFloor,
        Color Rail,
        Mesh Player,
        IReadOnlyList<Mesh> Balls,
        IReadOnlyList<Mesh> Pieces
    );

    /// <summary>
    /// The colour function ignores row and wall, so every wall of this look has the same side and
    /// cap colours.
    /// </summary>
    public static readonly Set Garden = new(
        Color.Hex(0x2E6B3A),
        new() { Color = Color.Hex(0x9BE07F), Texture = Tiles.Grass.Texture },
        new() { Color = Color.Hex(0x6CC35A) },
        Color.Hex(0xC98F5A),
        Marble(Color.Hex(0x2E9BF0), Color.White),
        [BeachBall(Color.Hex(0xFF8A3D)), BeachBall(Color.Hex(0xF0628F)), BeachBall(Color.Hex(0x8B6CF0))],
        Pieces((_, _) => (Color.Hex(0x2F9E55), Color.Hex(0x86D36E)))
    );

    public static readonly Set Snow = new(
        Color.Hex(0x5B87B5),
        new() { Color = Color.Hex(0xE8F4FF), Texture = Tiles.Snow.Texture },
        new() { Color = Color.Hex(0xDDEBFA) },
        Color.Hex(0x8FA6C4),
        Marble(Color.Hex(0xF2545B), Color.White),
        [Snowball(), Marble(Color.Hex(0x8B6CF0), Color.Hex(0xCFC2FF)), Marble(Color.Hex(0x3DBE6C), Color.White)],
        Pieces((_, _) => (Color.Hex(0x4FA3E0), Color.White))
    );

    /// <summary>
    /// The balls are planets, whose body is smaller than the marbles of the other looks but whose
    /// ring nearly reaches the same radius.
    /// </summary>
    public static readonly Set Space = new(
        Color.Hex(0x101A3A),
        new() { Color = Color.Hex(0x3A4A7A), Texture = Tiles.Checker.Texture },
        new() { Color = Color.Hex(0x2A3766) },
        Color.Hex(0x5B6478),
        Marble(Color.Hex(0x8FD3FF), Color.White),
        [Planet(Color.Hex(0xFF8A3D)), Planet(Color.Hex(0xFFD84A)), Planet(Color.Hex(0xF0628F))],
        Pieces((_, _) => (Color.Hex(0x8B6CF0), Color.Hex(0xF0628F)))
    );

    /// <summary>
    /// For the red/green glasses: light grey models that the material tints, balls of each colour, and walls that
    /// take the two colours in turn, so that neither eye alone sees the whole maze.
    /// </summary>
    public static readonly Set RedGreen = new(
        Color.Black,
        new() { Color = Color.Black },
        new() { Color = Color.Black },
        Color.White,
        Marble(Light, Color.Hex(0xBDBDBD)),
        [Marble(Red, Red.Darker(0.3f)), Marble(Green, Green.Darker(0.3f))],
        Pieces((row, wall) => (row + wall) % 2 == 0 ? (Red, Red) : (Green, Green))
    );

    /// <summary>
    /// The red/green test must come first: DodgeLook.Of would match such a scene to an ordinary
    /// look, and its colours would not suit the glasses. After that, anything that is neither
    /// Garden nor Snow gets Space.
    /// </summary>
    public static Set For(string scene)
    {
        if (DodgeLook.IsRedGreen(scene))
            return RedGreen;
        var look = DodgeLook.Of(scene);
        return look == DodgeLook.Garden ? Garden
            : look == DodgeLook.Snow ? Snow
            : Space;
    }

    public const float TunnelHeight = 1.6f;
    /// <summary>
    /// The tunnel mesh is 4.4 deep, so centred here it covers z 5.4 to 9.8. Pieces and balls start
    /// at z 7, inside that stretch, and so come out from under it rather than popping into view.
    /// </summary>
    public const float TunnelZ = 7.6f;

    /// <summary>Shared by every piece: their colours are in their meshes.</summary>
    public static readonly Material WallMaterial = new();

    /// <summary>
    /// The second box is a slightly wider lip along the edge at z -2.2, the side facing the player.
    /// </summary>
    public static readonly Mesh Tunnel = new ModelBuilder()
        .Box(Vector3.Zero, new(FloorWidth + 2, 0.4f, 4.4f), Color.White, bevel: 0.1f)
        .Box(new(0, -0.1f, -2.2f), new(FloorWidth + 2.2f, 0.3f, 0.3f), Color.Hex(0xD9D9D9), bevel: 0.05f)
        .Build();

    public static readonly Mesh HomeLine = new ModelBuilder()
        .Box(Vector3.Zero, new(FloorWidth, 0.02f, 0.16f), Color.White)
        .Build();

    /// <summary>
    /// One unit wider than FloorWidth, so the ground reaches half a unit past the playing width on
    /// each side.
    /// </summary>
    public static readonly Mesh Floor = Meshes.Ground(FloorWidth + 1, FloorTo - FloorFrom, 2);
    public static readonly Mesh Rail = new ModelBuilder()
        .Box(Vector3.Zero, new(0.4f, 0.6f, FloorTo - FloorFrom), Color.White, bevel: 0.08f)
        .Build();

    /// <summary>One mesh for each piece's walls, with a cap of the second colour along their tops.</summary>
    private static Mesh[] Pieces(Func<int, int, (Color Side, Color Top)> colours) =>
        [
            .. MazePieces.All.Select(piece =>
            {
                var builder = new ModelBuilder();
                for (var row = 0; row < piece.Rows.Count; row++)
                {
                    // The count restarts in each row, so the row number shifts the pattern: in the
                    // red/green look, row 0 starts red, green, and row 1 starts green, red.
                    var wall = 0;
                    foreach (var (x, width) in MazePieces.Walls(piece.Rows[row]))
                    {
                        var (side, top) = colours(row, wall++);
                        var z = piece.Rows[row].Z;
                        // The box is centred on y 0, so half of the wall lies below the piece's
                        // origin; the piece has to be placed at a suitable height above the floor.
                        builder.Box(
                            new(x, 0, z),
                            new(width, MazePieces.WallHeight, MazePieces.RowDepth),
                            side,
                            bevel: 0.08f
                        );
                        // Centred on the wall's upper face, the 0.08 thick cap shows 0.04 above
                        // it. Being 0.1 smaller both ways leaves a rim of 0.05 in the side colour
                        // all round.
                        builder.Box(
                            new(x, MazePieces.WallHeight / 2, z),
                            new(width - 0.1f, 0.08f, MazePieces.RowDepth - 0.1f),
                            top
                        );
                    }
                }
                return builder.Build();
            }),
        ];

    /// <summary>
    /// The ring's centre line lies just inside the surface, at 0.485 of a 0.5 radius, so only its
    /// outer part shows as a stripe. Without a stripe, a rolling ball of one colour would look
    /// still.
    /// </summary>
    private static Mesh Marble(Color colour, Color band) =>
        new ModelBuilder { Smooth = true }
            .Sphere(Vector3.Zero, BallRadius, colour)
            .Torus(Vector3.Zero, BallRadius * 0.97f, 0.06f, band, turn: new(0, 0, 90))
            .Build();

    /// <summary>
    /// The two rings are turned about different axes, so the stripes cross and the roll shows in
    /// any direction.
    /// </summary>
    private static Mesh BeachBall(Color colour) =>
        new ModelBuilder { Smooth = true }
            .Sphere(Vector3.Zero, BallRadius, Color.White)
            .Torus(Vector3.Zero, BallRadius * 0.97f, 0.12f, colour, turn: new(0, 0, 90))
            .Torus(Vector3.Zero, BallRadius * 0.97f, 0.12f, colour, turn: new(90, 0, 0))
            .Build();

    /// <summary>
    /// The size is a full diameter, unlike the radius that Sphere takes. The fixed seed gives the
    /// same lumps on every run.
    /// </summary>
    private static Mesh Snowball() =>
        new ModelBuilder { Smooth = true }
            .Lump(Vector3.Zero, new(BallRadius * 2), Color.White, seed: 3)
            .Build();

    /// <summary>
    /// The body has a radius of 0.4 and the ring's centre line one of 0.475, so the ring stands
    /// clear of the surface; the tilt of 20 degrees makes it wobble as the ball rolls.
    /// </summary>
    private static Mesh Planet(Color colour) =>
        new ModelBuilder { Smooth = true }
            .Sphere(Vector3.Zero, BallRadius * 0.8f, colour)
            .Torus(Vector3.Zero, BallRadius * 0.95f, 0.05f, Color.White, turn: new(20, 0, 0))
            .Build();
}
