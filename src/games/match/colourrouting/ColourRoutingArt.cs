/*
 * Holds the sounds, colours and sprites of the game, made once by static initialisers and then
 * shared. The ball, dot, arrow and ring are drawn in white and greys so that a renderer's colour
 * can tint them, while the bar and the arm carry their own colours. Each picture is drawn in
 * pixels and given its world size by WithWidth. ColourRoutingField sets its collider sizes
 * separately, so a width changed here needs a matching change there.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The field's pieces, the balls' colours and the sounds.</summary>
internal static class ColourRoutingArt
{
    public static readonly AudioClip Music = Tunes.For(nameof(ColourRouting), Mood.Playful);
    public static readonly AudioClip WrongClip = Sfx.Wrong.Varied(nameof(ColourRouting));
    public static readonly AudioClip RightClip = Sfx.Ding.Varied(nameof(ColourRouting)).AtVolume(0.5f);
    public static readonly AudioClip FlipClip = Sfx.Flip.Varied(nameof(ColourRouting)).AtVolume(0.5f);

    /// <summary>Eight colours, far apart, one for each kind of ball.</summary>
    public static readonly IReadOnlyList<Color> BallColours =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x3DBE6C),
        Color.Hex(0xFFC83D),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
        Color.Hex(0xFF8A3D),
        Color.Hex(0x3FD0D0),
    ];

    /// <summary>Balls dropped before each colour joins; the first joins before any drop.</summary>
    public static readonly IReadOnlyList<int> Thresholds = [0, 6, 14, 24, 36, 50, 66, 84];

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above Bar, whose drawing
    /// reads it.
    /// </summary>
    private static readonly Color Metal = Color.Hex(0xC9D3E6);

    /// <summary>A glossy white ball, tinted by its colour.</summary>
    public static Sprite Ball { get; } =
        Draw.Sprite(
                120,
                120,
                pen =>
                {
                    // On a canvas one unit wide, a radius of 56 pixels out of 120 is about 0.47
                    // units, just inside the ball's collider radius of 0.5; the margin leaves room
                    // for the outline.
                    pen.Circle(
                        60,
                        60,
                        56,
                        Brush.Radial(Color.White, Color.Hex(0xD9D9D9)).Outlined(Color.Hex(0xBDBDBD), 4)
                    );
                    pen.Circle(42, 40, 14, Color.Hex(0xFFFFFF, 0.9f));
                }
            )
            .WithWidth(1);

    /// <summary>A rounded bar, one unit long and a fifth high, stretched to each wall.</summary>
    public static Sprite Bar { get; } =
        Draw.Sprite(
                200,
                40,
                pen =>
                    pen.Box(
                        2,
                        2,
                        196,
                        36,
                        Brush.Vertical(Metal.Lighter(0.3f), Metal).Outlined(Color.Hex(0x7C88A3), 4),
                        radius: 18
                    )
            )
            .WithWidth(1) with
        {
            Border = 20,
        };

    /// <summary>
    /// 440 pixels over 4.4 units is 100 pixels a unit, so the picture is 0.4 high, twice the
    /// thickness of the arm's collider.
    /// </summary>
    public static Sprite Arm { get; } =
        Draw.Sprite(
                440,
                40,
                pen =>
                {
                    pen.Box(
                        2,
                        2,
                        436,
                        36,
                        Brush.Horizontal(Color.Hex(0xFF8A3D), Color.Hex(0xFFB067)).Outlined(Color.Hex(0xB85A1E), 4),
                        radius: 18
                    );
                    // The white spot marks the centre of the 440 by 40 canvas, the middle of the
                    // arm.
                    pen.Circle(220, 20, 12, Color.White);
                }
            )
            .WithWidth(4.4f);

    /// <summary>
    /// Half a unit wide, which leaves a gap of 0.1 between dots that the field sets 0.6 apart.
    /// </summary>
    public static Sprite Dot { get; } =
        Draw.Sprite(60, 60, pen => pen.Circle(30, 30, 26, Brush.Solid(Color.White).Outlined(Color.Hex(0x333333), 3)))
            .WithWidth(0.5f);

    /// <summary>
    /// The shaft is 16 pixels wide and the head 56, with its tip at 198 of the 200 pixels.
    /// </summary>
    public static Sprite Arrow { get; } =
        Draw.Sprite(60, 200, pen => pen.Path("M22 0H38V150H58L30 198L2 150H22Z", Color.White)).WithWidth(0.4f);

    /// <summary>
    /// The stroke of 10 about a radius of 70 reaches 75 pixels from the centre, so the canvas edge
    /// at 80 does not cut it.
    /// </summary>
    public static Sprite Ring { get; } =
        Draw.Sprite(160, 160, pen => pen.Circle(80, 80, 70, Brush.Stroke(Color.White, 10))).WithWidth(1.2f);
}
