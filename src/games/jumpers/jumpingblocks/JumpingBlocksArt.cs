/*
 * Draws the game's sprites in code and prepares its sounds. The runner's two pictures and the
 * sounds are made once and shared, while Strip, Spike and Wall draw a new sprite of the asked size
 * on each call, in units turned into pixels by PixelsPerUnit. Y grows downwards in the drawings.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// Pictures and sounds. The runner is white with a black face, to be tinted in the filter scenes; strip and obstacles
/// are grey, for both eyes, and coloured only in the plain scene.
/// </summary>
internal static class JumpingBlocksArt
{
    public const int PixelsPerUnit = 100;

    public static readonly AudioClip Jump = Sfx.Jump.Varied(nameof(JumpingBlocks));
    public static readonly AudioClip Swap = Sfx.Flip.Varied(nameof(JumpingBlocks));
    /// <summary>
    /// The crash comes first, with the quieter losing sound mixed in after a delay of 0.3.
    /// </summary>
    public static readonly AudioClip GameOver = Synth.Mix(
        Sfx.Crash.Varied(nameof(JumpingBlocks)),
        Sfx.Lose.AtVolume(0.6f).After(0.3f)
    );
    public static readonly AudioClip Click = Sfx.Click.Varied(nameof(JumpingBlocks));

    public static readonly Color PlainRunner = Color.Hex(0xFF8A3D);
    public static readonly Color PlainObstacle = Color.Hex(0xF2545B);
    public static readonly Color PlainStrip = Color.Hex(0x6D7A99);

    /// <summary>
    /// The eyes and mouth sit right of the middle, so the face looks the way it runs. A tint
    /// multiplies the colours: the white body takes it on, while the black rim and face stay black.
    /// </summary>
    public static Sprite Runner { get; } =
        Draw.Sprite(
            60,
            60,
            pen =>
            {
                pen.Box(0, 0, 60, 60, Color.Black, 10);
                pen.Box(5, 5, 50, 50, Color.White, 7);
                pen.Box(32, 16, 8, 12, Color.Black, 3);
                pen.Box(44, 16, 8, 12, Color.Black, 3);
                pen.Path("M30 40 Q40 48 50 40", Brush.Stroke(Color.Black, 4));
            }
        );

    /// <summary>
    /// Has the same size, rim and body as Runner, so that the one can replace the other in place on
    /// death. Crosses stand where the eyes were, and a crack runs in from the left.
    /// </summary>
    public static Sprite Broken { get; } =
        Draw.Sprite(
            60,
            60,
            pen =>
            {
                pen.Box(0, 0, 60, 60, Color.Black, 10);
                pen.Box(5, 5, 50, 50, Color.White, 7);
                pen.Path("M32 14 l8 8 m0 -8 l-8 8 M44 14 l8 8 m0 -8 l-8 8", Brush.Stroke(Color.Black, 4));
                pen.Path("M8 30 L24 36 L18 48 L34 56", Brush.Stroke(Color.Black, 4));
            }
        );

    /// <summary>A piece of the strip, a stone band with a black rim.</summary>
    public static Sprite Strip(float width, float height) =>
        Draw.Sprite(
            (int)(width * PixelsPerUnit),
            (int)(height * PixelsPerUnit),
            pen =>
            {
                var (w, h) = (width * PixelsPerUnit, height * PixelsPerUnit);
                pen.Box(0, 0, w, h, Color.Black);
                // The rim of 6 pixels runs along the top and bottom only, so neighbouring pieces
                // join without a black line between them.
                pen.Box(0, 6, w, h - 12, Color.Hex(0xD0D0D0));
                // The seams start at 50 and repeat every 100 pixels: a piece 2 units wide has them
                // at 50 and 150. With whole widths the spacing carries on evenly into the next
                // piece.
                for (var x = 50f; x < w; x += 100)
                    pen.Box(x, 6, 6, h - 12, Color.Hex(0x9A9A9A));
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };

    /// <summary>A spike standing on its base, its tip up.</summary>
    public static Sprite Spike(float width, float height) =>
        Draw.Sprite(
            (int)(width * PixelsPerUnit),
            (int)(height * PixelsPerUnit),
            pen =>
            {
                var (w, h) = (width * PixelsPerUnit, height * PixelsPerUnit);
                pen.Polygon([new(0, h), new(w / 2, 0), new(w, h)], Color.Black);
                // The smaller white triangle leaves the black one showing as an outline.
                pen.Polygon([new(7, h - 4), new(w / 2, 10), new(w - 7, h - 4)], Color.White);
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };

    /// <summary>A tall block with warning stripes.</summary>
    public static Sprite Wall(float width, float height) =>
        Draw.Sprite(
            (int)(width * PixelsPerUnit),
            (int)(height * PixelsPerUnit),
            pen =>
            {
                var (w, h) = (width * PixelsPerUnit, height * PixelsPerUnit);
                pen.Box(0, 0, w, h, Color.Black, 8);
                pen.Box(6, 6, w - 12, h - 12, Color.White, 5);
                // The bound keeps each stripe, 10 pixels high, inside the picture: a wall 1 unit
                // high gets stripes at 20, 54 and 88.
                for (var y = 20f; y < h - 10; y += 34)
                    pen.Box(6, y, w - 12, 10, Color.Black);
            }
        ) with
        {
            PixelsPerUnit = PixelsPerUnit,
        };
}
