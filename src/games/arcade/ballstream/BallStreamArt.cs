namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// The pictures and sounds. Bricks, balls and the pickup are drawn in light greys, so that a tint colours them and a
/// filter colour leaves nothing in the other channels.
/// </summary>
internal static class BallStreamArt
{
    /// <summary>The share of a slot that a brick's picture takes, leaving a gap between neighbours.</summary>
    public const float BrickSize = 0.88f;

    /// <summary>How far a brick's solid reaches, a little past its picture, so a ball seems to touch it when it turns.</summary>
    public const float BrickCollider = 0.96f;

    public const float BallSize = 0.26f;

    /// <summary>Small, so that a ball resting on the launch line stays clear of the bottom wall just below it.</summary>
    public const float BallCollider = 0.07f;

    public const float PickupSize = 0.7f;
    public const float PickupCollider = 0.32f;
    public const float LauncherWidth = 1;
    public const float DotSize = 0.16f;
    public const float NumberSize = 0.42f;

    /// <summary>The backdrop's picture, drawn at the field's size at a half height of 5: rails outside the walls.</summary>
    private const int BackdropPixels = 1060;
    private const int RailPixels = 55;
    private const int TopPixels = 30;

    /// <summary>The brick colours by number: ten numbers to a band, blended below the first.</summary>
    public static readonly IReadOnlyList<Color> Ramp =
    [
        Color.Hex(0x3DBE6C),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xF2545B),
    ];

    public static readonly AudioClip HitBrick = Sfx.Knock.Varied(nameof(BallStream)).AtVolume(0.35f);
    public static readonly AudioClip HitPickable = Sfx.Collect.Varied(nameof(BallStream)).AtVolume(0.7f);
    public static readonly AudioClip GameOver = Sfx.Lose.Varied(nameof(BallStream));

    public static readonly Sprite Backdrop = Draw.Sprite(
        BackdropPixels,
        BackdropPixels,
        pen =>
        {
            pen.Fill(Brush.Vertical(Color.Hex(0x1E2B5C), Color.Hex(0x2B4A8C)));
            var scatter = new RandomSource(7);
            for (var i = 0; i < 60; i++)
                pen.Circle(
                    scatter.Range(80f, 980f),
                    scatter.Range(40f, 1000f),
                    scatter.Range(1.5f, 4f),
                    Color.Hex(0xFFFFFF, 0.35f)
                );
            Rails(pen, Color.Hex(0x8FD3FF), Color.Hex(0x5AA9E0));
        },
        "BallStreamBackdrop"
    );

    /// <summary>Only the frame in the dark look, so that nothing lies behind the tinted bricks.</summary>
    public static readonly Sprite DarkBackdrop = Draw.Sprite(
        BackdropPixels,
        BackdropPixels,
        pen =>
        {
            pen.Fill(Color.Black);
            Rails(pen, Color.Hex(0x8A8A8A), Color.Hex(0x5E5E5E));
        },
        "BallStreamDarkBackdrop"
    );

    public static readonly IReadOnlyList<Sprite> SquareSkins =
    [
        Brick(pen => pen.Box(8, 8, 84, 84, Color.Hex(0xFFFFFF), radius: 18)),
        Brick(pen =>
        {
            pen.Box(8, 8, 84, 84, Color.Hex(0xFFFFFF), radius: 18);
            pen.Box(8, 64, 84, 28, Color.Hex(0xD8D8D8), radius: 18);
        }),
    ];

    public static readonly IReadOnlyList<Sprite> CandySkins =
    [
        Brick(pen =>
        {
            pen.Box(6, 6, 88, 88, Color.Hex(0xE6E6E6), radius: 34);
            pen.Box(14, 12, 72, 72, Color.Hex(0xFFFFFF), radius: 28);
        }),
        Brick(pen =>
        {
            pen.Box(6, 6, 88, 88, Color.Hex(0xFFFFFF), radius: 34);
            foreach (var (x, y) in new[] { (24f, 22f), (76f, 24f), (22f, 78f), (78f, 76f) })
                pen.Circle(x, y, 6, Color.Hex(0xD0D0D0));
        }),
    ];

    public static readonly IReadOnlyList<Sprite> GemSkins =
    [
        Brick(pen =>
        {
            pen.Box(6, 6, 88, 88, Color.Hex(0xD8D8D8), radius: 12);
            pen.Polygon([new(50, 12), new(88, 50), new(50, 88), new(12, 50)], Color.Hex(0xFFFFFF), rounding: 8);
        }),
    ];

    public static readonly IReadOnlyList<Sprite> BallSkins =
    [
        Ball(pen => { }),
        Ball(pen => pen.Box(8, 42, 84, 16, Color.Hex(0xC8C8C8))),
        Ball(pen => pen.Star(50, 50, 26, Color.Hex(0xC8C8C8), rounding: 3)),
    ];

    public static readonly Sprite Ring = Draw.Sprite(
        100,
        100,
        pen => pen.Circle(50, 50, 42, Brush.Stroke(Color.Hex(0xFFFFFF), 9)),
        "BallStreamRing"
    );

    /// <summary>A ball with a plus on it, inside the ring.</summary>
    public static readonly Sprite ExtraBall = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(50, 50, 30, Color.Hex(0xFFFFFF));
            pen.Box(44, 32, 12, 36, Color.Hex(0x9A9A9A), radius: 4);
            pen.Box(32, 44, 36, 12, Color.Hex(0x9A9A9A), radius: 4);
        },
        "BallStreamExtraBall"
    );

    /// <summary>A dome on the launch line, its foot at the launch point.</summary>
    public static readonly Sprite Launcher = Draw.Sprite(
        100,
        60,
        pen =>
        {
            pen.Path("M4 60C4 28 26 8 50 8C74 8 96 28 96 60Z", Color.Hex(0xFFFFFF));
            pen.Path("M16 60C16 36 32 20 50 20C68 20 84 36 84 60Z", Color.Hex(0xD9D9D9));
            pen.Circle(50, 34, 12, Color.Hex(0xFFFFFF));
        },
        "BallStreamLauncher"
    ) with
    {
        Pivot = new(0.5f, 0),
    };

    public static readonly Sprite Dot = Draw.Sprite(
        40,
        40,
        pen => pen.Circle(20, 20, 16, Color.Hex(0xFFFFFF)),
        "BallStreamDot"
    );

    /// <summary>The launcher's colour over the grating's backdrop; grey for the glasses.</summary>
    public static Color LauncherColour(Glasses glasses) =>
        glasses == Glasses.None ? Color.Hex(0xFF8A3D) : Color.Hex(0xB0B0B0);

    public static Color RingColour(Glasses glasses) =>
        glasses == Glasses.None ? Color.Hex(0xFFD84A) : Color.Hex(0xC8C8C8);

    public static Color ShownColour(Glasses glasses) => glasses == Glasses.None ? Color.White : Color.Hex(0xC8C8C8);

    private static void Rails(Pen pen, Color face, Color edge)
    {
        pen.Box(0, 0, RailPixels, BackdropPixels, face);
        pen.Box(BackdropPixels - RailPixels, 0, RailPixels, BackdropPixels, face);
        pen.Box(0, 0, BackdropPixels, TopPixels, face);
        pen.Box(RailPixels - 6, TopPixels, 6, BackdropPixels, edge);
        pen.Box(BackdropPixels - RailPixels, TopPixels, 6, BackdropPixels, edge);
    }

    private static Sprite Brick(Action<Pen> paint) => Draw.Sprite(100, 100, paint).WithWidth(BrickSize);

    private static Sprite Ball(Action<Pen> pattern) =>
        Draw.Sprite(
                100,
                100,
                pen =>
                {
                    using (pen.ClipCircle(50, 50, 46))
                    {
                        pen.Circle(50, 50, 46, Color.Hex(0xFFFFFF));
                        pattern(pen);
                    }
                    pen.Circle(36, 34, 10, Color.Hex(0xFFFFFF));
                }
            )
            .WithWidth(BallSize);
}
