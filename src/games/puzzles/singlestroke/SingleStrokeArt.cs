/*
 * Creates the puzzle's shared sprites and clips once, in static fields, for the scene builder and
 * the components to use. Shapes that are recoloured in play are drawn in white, and the size
 * constants are the widths that the scene gives to dots and lines.
 */
namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The dots, the arrow, the pulses, the paper board, and the sounds and music of the one-stroke puzzle.</summary>
internal static class SingleStrokeArt
{
    public const float DotSize = 0.24f;
    public const float LineWidth = 0.13f;
    private const string Game = "singlestroke";

    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip EdgeFull = Sfx.Pop.Varied(Game);
    public static readonly AudioClip Win = Sfx.Fanfare.Varied(Game);
    public static readonly AudioClip Hint = Sfx.Sparkle.Varied(Game);

    /// <summary>
    /// The suffixes give each tune a name of its own; the scene picks one of the clips at random.
    /// </summary>
    public static readonly AudioClip[] MusicClips =
    [
        Tunes.For(Game, Mood.Calm),
        Tunes.For(Game + "2", Mood.Dreamy),
        Tunes.For(Game + "3", Mood.Playful),
    ];

    /// <summary>
    /// White, so that the renderer's colour alone decides the tint, such as the theme's dot colour
    /// on the end marker.
    /// </summary>
    public static readonly Sprite Dot = Draw.Sprite(
        64,
        64,
        pen =>
        {
            pen.Circle(32, 32, 30, Color.White);
            pen.Circle(32, 32, 14, Color.White.WithAlpha(0.6f));
        }
    );

    /// <summary>
    /// The tip is at x 58 and the notch at x 20, so the arrow points right before it is turned
    /// along its edge.
    /// </summary>
    public static readonly Sprite Arrow = Draw.Sprite(
        64,
        64,
        pen => pen.Path("M8 12 L58 32 L8 52 L20 32 Z", Theme.Red)
    );

    public static readonly Sprite Pulse = Draw.Sprite(
        96,
        96,
        pen => pen.Circle(48, 48, 44, Brush.Radial(Color.White, Color.White.WithAlpha(0.2f)))
    );

    public static readonly Sprite Board = Draw.Sprite(
        760,
        760,
        pen =>
        {
            pen.Box(0, 0, 760, 760, Brush.Vertical(Color.Hex(0xFFFFFF), Color.Hex(0xF4F0FF)).Shadowed(), 36);
            // Rules thirteen lines, from 60 to 756 in steps of 58.
            for (var line = 60; line < 760; line += 58)
                pen.Line(40, line, 720, line, Color.Hex(0xDCE6FF), 3);
            pen.Line(100, 20, 100, 740, Color.Hex(0xFFC2D4), 4);
        }
    );
}
