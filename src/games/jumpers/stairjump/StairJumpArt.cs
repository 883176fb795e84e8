namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The skins, the platform and its markers, the diamond, the spikes, and the sounds.</summary>
internal static class StairJumpArt
{
    private const int NightWidth = 480;
    private const int NightHeight = 270;
    private const int ShownNightWidth = 200;
    private const int ShownNightHeight = 120;

    /// <summary>The skin stands on its pivot, at the foot of its picture.</summary>
    private static readonly Vector2 Foot = new(0.5f, 0.04f);

    public static IReadOnlyList<(string Name, Sprite Sprite)> Skins { get; } =
    [
        ("小青蛙", Skin("frog")),
        ("小兔子", Skin("rabbit")),
        ("小猫", Skin("cat")),
        ("小企鹅", Skin("penguin")),
        ("小狐狸", Skin("fox")),
    ];

    /// <summary>A floating block of grass and earth; its top edge is at its pivot.</summary>
    public static Sprite Platform { get; } =
        Draw.Sprite(
                260,
                90,
                pen =>
                {
                    pen.Box(
                        4,
                        14,
                        252,
                        70,
                        Brush.Vertical(Color.Hex(0xC98A55), Color.Hex(0x8F5A35)).Outlined(Theme.Ink, 4),
                        28
                    );
                    pen.Box(4, 4, 252, 34, Brush.Solid(Theme.Grass).Outlined(Theme.Ink, 4), 17);
                    foreach (var x in new[] { 40, 110, 190 })
                        pen.Circle(x, 58, 7, Color.Hex(0x7A4A2A));
                },
                "stair platform"
            )
            .WithWidth(2.9f) with
        {
            Pivot = new(0.5f, 1 - 6f / 90),
        };

    public static Sprite Diamond { get; } = Draw.Outlined(Pictures.Get("gem-stone").WithWidth(1.5f), Theme.Ink);

    public static Sprite BestMarker { get; } = Draw.Outlined(Pictures.Get("crown").WithWidth(1.6f), Theme.Ink);

    public static Sprite LastMarker { get; } =
        Draw.Outlined(Pictures.Get("triangular-flag").WithWidth(1.6f), Theme.Ink);

    /// <summary>A steel spike pointing to the right, along its x.</summary>
    public static Sprite Spike { get; } =
        Draw.Sprite(
                120,
                60,
                pen =>
                    pen.Path(
                        "M4 6L114 30L4 54z",
                        Brush.Vertical(Color.White, Color.Hex(0x8792AD)).Outlined(Theme.Ink, 4)
                    ),
                "stair spike"
            )
            .WithWidth(1.8f) with
        {
            Pivot = new(0.1f, 0.5f),
        };

    /// <summary>A morning sky with soft clouds, behind the staircase.</summary>
    public static Sprite Sky { get; } =
        Draw.Sprite(
            960,
            540,
            pen =>
            {
                pen.Fill(Brush.Vertical(Color.Hex(0x6EC3FA), Theme.Sky, Color.Hex(0xDDF3FF)));
                foreach (
                    var (x, y, r) in new[]
                    {
                        (120, 90, 38),
                        (520, 150, 46),
                        (830, 70, 34),
                        (300, 330, 40),
                        (720, 400, 50),
                    }
                )
                {
                    var cloud = Brush.Solid(Color.White.WithAlpha(0.9f));
                    pen.Ellipse(x, y, r * 1.8f, r * 0.8f, cloud);
                    pen.Circle(x - r * 0.6f, y - r * 0.4f, r * 0.7f, cloud);
                    pen.Circle(x + r * 0.4f, y - r * 0.6f, r * 0.9f, cloud);
                }
            },
            "stair sky"
        );

    /// <summary>The skins in bright grey for the filter glasses; their names are the skin choice's texts.</summary>
    public static IReadOnlyList<Sprite> GlassesSkins { get; } =
    [.. Skins.Select(skin => Draw.Grey(skin.Sprite) with { Name = skin.Name })];

    /// <summary>Platform blocks in grey, to be tinted; the top edge is at the pivot, under the grass of <see cref="GlassesHead"/>.</summary>
    public static IReadOnlyList<Sprite> GlassesBlocks { get; } =
    [
        Block(
            "earth",
            pen =>
            {
                pen.Box(
                    4,
                    14,
                    252,
                    70,
                    Brush.Vertical(Color.White, Color.Hex(0xB0B0B0)).Outlined(Color.Hex(0x606060), 4),
                    28
                );
                foreach (var x in new[] { 50, 130, 200 })
                    pen.Circle(x, 54, 9, Color.Hex(0x8A8A8A));
            }
        ),
        Block(
            "stone",
            pen =>
            {
                pen.Box(4, 14, 252, 70, Brush.Solid(Color.Hex(0xD8D8D8)).Outlined(Color.Hex(0x606060), 4), 12);
                pen.Line(90, 14, 80, 84, Color.Hex(0x707070), 4);
                pen.Line(180, 14, 190, 84, Color.Hex(0x707070), 4);
            }
        ),
    ];

    /// <summary>The grass along a platform's top, which the red and green copy colours with its block.</summary>
    public static Sprite GlassesHead { get; } =
        Draw.Sprite(
                260,
                90,
                pen =>
                {
                    pen.Box(4, 4, 252, 34, Brush.Solid(Color.White).Outlined(Color.Hex(0x707070), 4), 17);
                    foreach (var x in new[] { 30, 80, 130, 180, 230 })
                        pen.Path($"M{x - 8} 8l8-8l8 8z", Color.White);
                },
                "stair head"
            )
            .WithWidth(2.9f) with
        {
            Pivot = new(0.5f, 1 - 6f / 90),
        };

    /// <summary>The wall of the filter-glasses copies: one tall picture of white spikes on a band.</summary>
    public static Sprite GlassesWall { get; } =
        Draw.Sprite(
                160,
                1600,
                pen =>
                {
                    pen.Box(0, 0, 90, 1600, Color.Hex(0xC8C8C8));
                    for (var y = 0; y < 1600; y += 40)
                        pen.Path($"M88 {y + 2}L156 {y + 20}L88 {y + 38}z", Color.White);
                },
                "stair glasses wall"
            )
            .WithHeight(80) with
        {
            Pivot = new(1 - 70f / 160, 0.5f),
        };

    /// <summary>Near-black grounds with faint stars, which give neither eye anything of its own.</summary>
    public static IReadOnlyList<Sprite> GlassesBackgrounds { get; } = [Night(7), Night(13)];

    /// <summary>The dark band from which the spikes stand out.</summary>
    public static Color WallColour { get; } = Color.Hex(0x4A3C6E);

    public static AudioClip Music { get; } = Tunes.For(nameof(StairJump), Mood.Playful);
    public static AudioClip Jump { get; } = Sfx.Jump.Varied(nameof(StairJump));
    public static AudioClip Coin { get; } = Sfx.Coin.Varied(nameof(StairJump));
    public static AudioClip GameOver { get; } = Sfx.Lose.Varied(nameof(StairJump));

    private static Sprite Block(string name, Action<Pen> paint) =>
        Draw.Sprite(260, 90, paint, "stair " + name).WithWidth(2.9f) with
        {
            Pivot = new(0.5f, 1 - 6f / 90),
        };

    /// <summary>
    /// The middle of a field of stars. The scene enlarges it so much that the view shows less than two fifths of the
    /// field each way, so only that much is painted: the whole of it would be a texture several times the window's size.
    /// </summary>
    private static Sprite Night(int seed) =>
        Draw.Sprite(
            ShownNightWidth,
            ShownNightHeight,
            pen =>
            {
                var (left, top) = ((NightWidth - ShownNightWidth) / 2, (NightHeight - ShownNightHeight) / 2);
                pen.Fill(Color.Black);
                for (var star = 0; star < 40; star++)
                    pen.Circle(
                        (star * 7919 + seed * 131) % NightWidth - left,
                        (star * 104729 + seed * 61) % NightHeight - top,
                        1.5f,
                        Color.Hex(0x1E1E1E)
                    );
            },
            "stair night"
        );

    private static Sprite Skin(string picture) =>
        Draw.Outlined(Pictures.Get(picture).WithWidth(2.8f) with { Pivot = Foot }, Theme.Ink, 0.03f);
}
