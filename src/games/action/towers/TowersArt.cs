/*
 * Builds the tower game's shared meshes once, when the class is first used, and lists its colours.
 * Walls, cornice, windows and roof are placed from the centre of a storey of TowersObstacle.Size,
 * so they fit together when drawn at the same spot.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>The blocks' meshes and the colour themes. White meshes take their colour from a material.</summary>
internal static class TowersArt
{
    public const float RoofHeight = 0.9f;

    /// <summary>
    /// Static initialisers run from top to bottom, so Size, Glass and Glint must stay above the
    /// meshes that read them; lower down they would still be zero.
    /// </summary>
    private static readonly Vector3 Size = TowersObstacle.Size;
    private static readonly Color Glass = Color.Hex(0x2F5DA8);
    private static readonly Color Glint = Color.Hex(0x9EDBFF);

    /// <summary>Spring, sunset, autumn, winter, lavender, seaside and, last, the dawn that the scene opens in.</summary>
    public static IReadOnlyList<TowersColorList> ColorSets { get; } =
    [
        Colors(0x86D36E, 0xFFE9B8, 0xFFFFFF, 0x3FA9F5, 0x8FB4E8),
        Colors(0xA5CF62, 0xFFD9B0, 0xFFF1C9, 0xFF8F70, 0xC58AC9),
        Colors(0xE9BC55, 0xFFF0D2, 0x9A5B3C, 0x4DBFD9, 0xDB9168),
        Colors(0xEAF5FF, 0xA9D3F5, 0x3D5A9E, 0x5C8DEB, 0xB4C8F2),
        Colors(0x7FD6A8, 0xFFDDEB, 0xFFF6FB, 0x9A7BF2, 0xB99BEB),
        Colors(0xF7DE9C, 0x8FE0DC, 0xFFFFFF, 0x22B5E8, 0x9BD8D0),
        Colors(0xA9DB9A, 0xFFF3DC, 0xFFFFFF, 0xA8C8FF, 0xC3CCEE),
    ];

    public static IReadOnlyList<Color> WallColors { get; } =
    [Theme.Orange, Theme.Pink, Theme.Gold, Theme.Red, Theme.Blue, Theme.Violet];

    /// <summary>
    /// Each side wall stands 0.07 inside the storey's full size, so the cornice juts out over it.
    /// </summary>
    public static Mesh Walls { get; } =
        new ModelBuilder().Box(default, Size - new Vector3(0.14f, 0.02f, 0.14f), Color.White).Build();

    /// <summary>
    /// Half its height of 0.16 is taken off the centre, which leaves its top level with the
    /// storey's.
    /// </summary>
    public static Mesh Cornice { get; } =
        new ModelBuilder().Box(new(0, Size.Y / 2 - 0.08f, 0), Size.WithY(0.16f), Color.White, bevel: 0.04f).Build();

    /// <summary>
    /// Three windows go on front and back, two on each side. The sides are laid out as a front and
    /// then turned by 90 degrees, hence Size.X as their depth.
    /// </summary>
    public static Mesh Windows { get; } =
        new ModelBuilder()
            .Around(2, front => WindowRow(front, Size.Z / 2, -0.85f, 0, 0.85f))
            .Group(default, sides => sides.Around(2, side => WindowRow(side, Size.X / 2, -0.5f, 0.5f)), new(0, 90, 0))
            .Build();

    /// <summary>
    /// The badge sits 0.36 up, where the gable still reaches 0.93 to either side; a change of
    /// RoofHeight does not move it.
    /// </summary>
    public static Mesh Roof { get; } =
        new ModelBuilder()
            .Extrude(new(0, Size.Y / 2, 0), [new(-1.55f, 0), new(0, RoofHeight), new(1.55f, 0)], 2.6f, Theme.Red)
            .Cylinder(new(0, Size.Y / 2 + 0.36f, -1.3f), 0.24f, 0.06f, Color.White, new(90, 0, 0))
            .Add(Models.Star(), new(0, Size.Y / 2 + 0.36f, -1.35f), scale: 0.38f)
            .Build();

    /// <summary>
    /// The three strings start at the origin and fan out from there, so the mesh hangs on that
    /// point.
    /// </summary>
    public static Mesh Balloons { get; } =
        new ModelBuilder { Smooth = true }
            .Group(default, one => Balloon(one, Theme.Blue), new(0, 0, 27))
            .Group(default, one => Balloon(one, Theme.Gold), new(12, 0, 0), new(1.12f))
            .Group(default, one => Balloon(one, Theme.Red), new(0, 0, -27))
            .Build();

    private static TowersColorList Colors(uint ground1, uint ground2, uint obstacle, uint main, uint sub) =>
        new(Color.Hex(ground1), Color.Hex(ground2), Color.Hex(obstacle), Color.Hex(main), Color.Hex(sub));

    private static void WindowRow(ModelBuilder model, float depth, params float[] places)
    {
        foreach (var x in places)
        {
            // The wall's face lies at 0.07 - depth, so the frame floats 0.01 in front of it. Pane
            // and glint step a further 0.02 and 0.04 out, since surfaces in one plane would
            // flicker.
            var at = new Vector3(x, -0.06f, 0.06f - depth);
            model
                .Group(at, frame => frame.Add(Meshes.Quad), scale: new(0.6f, 0.74f, 1))
                .Group(at.WithZ(at.Z - 0.02f), pane => pane.Add(Meshes.Quad, tint: Glass), scale: new(0.46f, 0.6f, 1))
                .Group(
                    at + new Vector3(-0.09f, 0.13f, -0.04f),
                    glint => glint.Add(Meshes.Quad, tint: Glint),
                    scale: new(0.16f, 0.22f, 1)
                )
                .Box(at.WithY(-0.44f), new(0.7f, 0.08f, 0.16f), Color.White);
        }
    }

    private static void Balloon(ModelBuilder model, Color color) =>
        model
            .Rod(default, new(0, 0.9f, 0), 0.015f, Theme.Ink, sides: 3)
            .Ellipsoid(new(0, 1.25f, 0), new(0.68f, 0.82f, 0.68f), color);
}
