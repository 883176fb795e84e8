namespace Lumora.Games.Arcade.PopSplit;

/// <summary>The bubble and its highlights, the shot's flash, the crosshair, the floor's bricks, the walls and the sounds.</summary>
internal static class PopSplitArt
{
    public const string CrosshairShoot = "Shoot";

    /// <summary>A bubble of scale 1 is 2 units across.</summary>
    public const float BubbleRadius = 1;

    public static readonly AudioClip Music = Tunes.For(nameof(PopSplit), Mood.Cheerful);
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(PopSplit));
    public static readonly AudioClip Pop = Sfx.Pop.Varied(nameof(PopSplit));
    public static readonly AudioClip Shot = Sfx.Bubble.Varied(nameof(PopSplit)).AtVolume(0.6f);
    public static readonly AudioClip Break = Sfx.Break.Varied(nameof(PopSplit)).AtVolume(0.7f);
    public static readonly AudioClip Fall = Sfx.Fall.Varied(nameof(PopSplit));
    public static readonly AudioClip LevelUp = Sfx.LevelUp.Varied(nameof(PopSplit));
    public static readonly AudioClip ReadyGo = Sfx.Go.Varied(nameof(PopSplit));

    /// <summary>A white ball with a soft rim, for the bubble's colour to tint.</summary>
    public static readonly Sprite Bubble = Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Circle(100, 100, 96, Brush.Vertical(Color.Hex(0xFFFFFF), Color.Hex(0xC8C8C8)));
                pen.Circle(100, 100, 92, Brush.Stroke(Color.White.WithAlpha(0.8f), 6));
            },
            "PopSplitBubble"
        )
        .WithWidth(2 * BubbleRadius);

    /// <summary>Highlights laid over the bubble, one drawn at random for each.</summary>
    public static readonly IReadOnlyList<Sprite> Glosses =
    [
        Gloss("A", pen => pen.Ellipse(64, 58, 30, 18, Color.White.WithAlpha(0.85f))),
        Gloss(
            "B",
            pen =>
            {
                pen.Arc(100, 100, 70, 200, 60, Color.White.WithAlpha(0.8f), 14);
                pen.Circle(142, 64, 9, Color.White.WithAlpha(0.8f));
            }
        ),
        Gloss(
            "C",
            pen =>
            {
                pen.Circle(66, 62, 20, Color.White.WithAlpha(0.85f));
                pen.Circle(96, 46, 9, Color.White.WithAlpha(0.7f));
            }
        ),
    ];

    /// <summary>The flash where a tap lands.</summary>
    public static readonly Sprite Flash = Draw.Sprite(
            120,
            120,
            pen =>
            {
                pen.Star(
                    60,
                    60,
                    56,
                    Brush.Solid(Color.Hex(0xFFF3B0)).Outlined(Color.Hex(0xFF8A3D), 5),
                    points: 8,
                    inner: 0.45f
                );
                pen.Circle(60, 60, 14, Color.White);
            },
            "PopSplitFlash"
        )
        .WithWidth(1.1f);

    public static readonly Sprite Crosshair = Draw.Sprite(
            120,
            120,
            pen =>
            {
                var ink = Brush.Stroke(Color.Hex(0xF2545B), 8);
                pen.Circle(60, 60, 40, ink);
                pen.Line(60, 4, 60, 36, Color.Hex(0xF2545B), 8);
                pen.Line(60, 84, 60, 116, Color.Hex(0xF2545B), 8);
                pen.Line(4, 60, 36, 60, Color.Hex(0xF2545B), 8);
                pen.Line(84, 60, 116, 60, Color.Hex(0xF2545B), 8);
                pen.Circle(60, 60, 6, Color.Hex(0xF2545B));
            },
            "PopSplitCrosshair"
        )
        .WithWidth(1);

    /// <summary>A glossy brick of the floor, one unit by half a unit.</summary>
    public static readonly Sprite Brick = Draw.Sprite(
            100,
            50,
            pen =>
            {
                pen.Box(2, 2, 96, 46, Brush.Vertical(Color.Hex(0xFFB36B), Color.Hex(0xE0673A)), 10);
                pen.Box(2, 2, 96, 46, Brush.Stroke(Color.Hex(0xFFFDF7), 4), 10);
                pen.Box(12, 8, 44, 7, Color.White.WithAlpha(0.5f), 3);
            },
            "PopSplitBrick"
        )
        .WithWidth(1);

    /// <summary>A rail along a wall or the ceiling, sliced so that it keeps its ends.</summary>
    public static readonly Sprite Rail = Draw.Sprite(
        40,
        40,
        pen => pen.Box(0, 0, 40, 40, Brush.Vertical(Color.Hex(0x8B6CF0), Color.Hex(0x5B45B8)), 14),
        "PopSplitRail"
    ) with
    {
        Border = new(16, 16, 16, 16),
    };

    private static Sprite Gloss(string name, Action<Pen> paint) =>
        Draw.Sprite(200, 200, paint, $"PopSplitGloss{name}").WithWidth(2 * BubbleRadius);
}
