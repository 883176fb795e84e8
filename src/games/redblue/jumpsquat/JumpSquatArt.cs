namespace Lumora.Games.RedBlue.JumpSquat;

/// <summary>The figures, the obstacles, the ground and the sounds.</summary>
internal static class JumpSquatArt
{
    /// <summary>The figure stands as tall as its box, and squats half as tall.</summary>
    public const float FigureHeight = 2;
    public const float ObstacleWidth = 0.8f;

    /// <summary>How far the hanging thread and spider reach down from their top, in world units.</summary>
    public const float HangingLength = 6.8f;

    private const int PixelsPerUnit = 100;

    public static readonly AudioClip ClipHurt = Sfx.Hurt.Varied("redbluejumpsquat");
    public static readonly AudioClip ClipScore = Sfx.Coin.Varied("redbluejumpsquat");
    public static readonly AudioClip ClipJump = Sfx.Jump.Varied("redbluejumpsquat");

    /// <summary>The skins in shop order: the shop picture, standing, squatting.</summary>
    public static IReadOnlyList<IReadOnlyList<Sprite>> Skins { get; } = [Skin("penguin"), Skin("owl"), Skin("monkey")];

    /// <summary>Kind 0 hangs from above; kinds 1 and 2 stand on the ground.</summary>
    public static IReadOnlyList<Sprite> Obstacles { get; } = [Hanging(), Standing("rock"), Standing("hedgehog")];

    public static Sprite Ground { get; } =
        Draw.Tile(
            128,
            Color.Hex(0x2E2E2E),
            pen =>
            {
                pen.Box(0, 0, 128, 12, 0xB5B5B5);
                pen.Path("M8 12l8-10 6 10M60 12l7-12 7 12M100 12l6-9 6 9", Brush.Solid(Color.Hex(0xB5B5B5)));
                pen.Circle(30, 60, 8, 0x474747);
                pen.Circle(90, 90, 10, 0x474747);
            }
        );

    private static Sprite[] Skin(string name)
    {
        var grey = Draw.Grey(Pictures.Trimmed(name));
        var stand = grey with { Pivot = new(0.5f, 0), PixelsPerUnit = grey.Region.Height / FigureHeight };
        var aspect = grey.Region.Width / grey.Region.Height;
        var squat = Draw.Sprite(
            (int)(200 * aspect * 1.15f),
            100,
            pen => pen.Sprite(grey, 100 * aspect * 1.15f, 50, 200 * aspect * 1.15f, 100)
        ) with
        {
            Pivot = new(0.5f, 0),
            PixelsPerUnit = 100 / (FigureHeight / 2),
        };
        return [Pictures.Grey(name), stand, squat];
    }

    private static Sprite Hanging() =>
        Draw.Sprite(
            100,
            (int)(HangingLength * PixelsPerUnit),
            pen =>
            {
                var bottom = HangingLength * PixelsPerUnit;
                pen.Line(50, 0, 50, bottom - 70, Color.Hex(0xE0E0E0), 4);
                pen.Sprite(Pictures.Grey("spider"), 50, bottom - 46, 96);
            }
        ) with
        {
            Pivot = new(0.5f, 1),
            PixelsPerUnit = PixelsPerUnit,
        };

    private static Sprite Standing(string name) =>
        Pictures.Grey(name).WithWidth(ObstacleWidth) with
        {
            Pivot = new(0.5f, 0),
        };
}
