/*
 * Draws the game's pictures and prepares its sounds once, to be shared by all who use them. The
 * drawings are in greys, so that the manager can tint figures and platforms with a colour of the
 * glasses; the can is left grey. PixelsPerUnit turns pixels into world units, so a drawing with
 * another pixel size also changes size in play unless that ratio follows.
 */
namespace Lumora.Games.RedBlue.CanJump;

/// <summary>The figures, the grass and trap platforms, the can, the thorn and the sounds.</summary>
internal static class CanJumpArt
{
    public const float FigureSize = 1.1f;
    public const float PlatformHeight = 1.14f;
    public const float CanSize = 0.7f;

    /// <summary>
    /// Goes with PlatformHeight: 114 / 1.14 gives 100 pixels a unit. Both platform drawings have a
    /// body that ends at 14 + 100, so they must change with it.
    /// </summary>
    private const int PlatformPixels = 114;

    public static readonly AudioClip ClipGet = Sfx.Collect.Varied("redbluecanjump");
    public static readonly AudioClip ClipHurt = Sfx.Hurt.Varied("redbluecanjump");
    /// <summary>
    /// Played for a jump at the least force; ClipLong is for any stronger one.
    /// </summary>
    public static readonly AudioClip ClipShort = Sfx.Jump.Varied("redbluecanjump");
    public static readonly AudioClip ClipLong = Synth.Mix(Sfx.Spring, Sfx.Whoosh.AtVolume(0.5f));

    /// <summary>Five figures, each one picture, for the shop and for play.</summary>
    public static IReadOnlyList<IReadOnlyList<Sprite>> Skins { get; } =
    [.. new[] { "frog", "hamster", "koala", "chicken", "bear" }.Select(name => (IReadOnlyList<Sprite>)[Figure(name)])];

    /// <summary>Grass over earth, sliced at the sides so it stretches to any width.</summary>
    public static Sprite Grass { get; } =
        Draw.Sprite(
            200,
            PlatformPixels,
            pen =>
            {
                pen.Box(0, 14, 200, 100, 0x8A8A8A, radius: 14);
                pen.Circle(40, 70, 8, 0x6E6E6E);
                pen.Circle(120, 90, 10, 0x6E6E6E);
                pen.Circle(165, 55, 6, 0x6E6E6E);
                pen.Box(0, 0, 200, 30, 0xEDEDED, radius: 14);
                pen.Path(
                    "M10 30l8 12 8-12M60 30l8 14 8-14M120 30l8 12 8-12M170 30l8 14 8-14",
                    Brush.Solid(Color.Hex(0xEDEDED))
                );
            }
        ) with
        {
            Border = new(30, 0, 30, 0),
            PixelsPerUnit = PlatformPixels / PlatformHeight,
        };

    /// <summary>A trap: a dark pit edged with teeth.</summary>
    public static Sprite Trap { get; } =
        Draw.Sprite(
            200,
            PlatformPixels,
            pen =>
            {
                pen.Box(0, 14, 200, 100, 0x5A5A5A, radius: 14);
                pen.Box(10, 24, 180, 80, 0x262626, radius: 10);
                // Six teeth of 30 across run from x 10 to 190, the full width of the pit box, and
                // point 22 down from its top edge.
                pen.Path(
                    "M10 24l15 22 15-22 15 22 15-22 15 22 15-22 15 22 15-22 15 22 15-22 15 22 15-22z",
                    Brush.Solid(Color.Hex(0xD9D9D9))
                );
                pen.Box(0, 0, 200, 16, 0xBDBDBD, radius: 8);
            }
        ) with
        {
            Border = new(30, 0, 30, 0),
            PixelsPerUnit = PlatformPixels / PlatformHeight,
        };

    /// <summary>
    /// The pivot puts the middle of the foot on the node's position, and 160 pixels at 100 a unit
    /// stand 1.6 high.
    /// </summary>
    public static Sprite Thorn { get; } =
        Draw.Sprite(
            120,
            160,
            pen =>
            {
                pen.Path("M60 0L112 160H8Z", Brush.Solid(Color.Hex(0xE0E0E0)));
                pen.Path("M60 30L88 150H32Z", Brush.Solid(Color.Hex(0xA8A8A8)));
            }
        ) with
        {
            Pivot = new(0.5f, 0),
            PixelsPerUnit = 100,
        };

    /// <summary>A drinks can, grey so that both eyes see it.</summary>
    public static Sprite Can { get; } =
        Draw.Sprite(
                120,
                160,
                pen =>
                {
                    pen.Box(14, 12, 92, 140, 0xE6E6E6, radius: 18);
                    pen.Box(14, 52, 92, 56, 0x9E9E9E);
                    pen.Star(60, 80, 20, 0xFFFFFF, rounding: 2);
                    pen.Box(30, 2, 60, 14, 0xC4C4C4, radius: 6);
                    pen.Box(24, 20, 10, 120, 0xFFFFFF, radius: 5);
                }
            )
            .WithWidth(CanSize);

    /// <summary>
    /// Scales by the picture's own height, so that each figure stands 1.1 units tall: 220 pixels
    /// would give 200 a unit. The pivot at the feet keeps them in place while the manager squashes
    /// the picture during a charge.
    /// </summary>
    private static Sprite Figure(string name)
    {
        var grey = Draw.Grey(Pictures.Trimmed(name));
        return grey with { Pivot = new(0.5f, 0), PixelsPerUnit = grey.Region.Height / FigureSize };
    }
}
