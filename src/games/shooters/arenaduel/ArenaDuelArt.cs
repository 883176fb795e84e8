/*
 * Draws the duel's pictures in code, with pens that work in pixels from the top left corner, and
 * picks its sounds from the common effects. The fixed pictures and clips are static and made once,
 * so the arena and fighters share them. Figure, Orb and Icon build a new sprite on each call, from
 * the colours or picture name they are given, and fix its width in world units. Other pictures get
 * their size in the scene from the renderer that shows them.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The duel's pictures and sounds: the arena, six fighters, bullets, hazards, the zone and the end pictures.</summary>
internal static class ArenaDuelArt
{
    /// <summary>
    /// Wider and higher than the free area of 22 by 12 by 0.3 on each side, so the floor runs on
    /// under the fences and no gap shows along the border.
    /// </summary>
    public const float ArenaWidth = 22.6f;
    public const float ArenaHeight = 12.6f;
    private const int PixelsPerUnit = 100;

    public static readonly AudioClip ShotClip = Sfx.Laser.Varied(nameof(ArenaDuel));
    public static readonly AudioClip BurstClip = Sfx.Pop.Varied(nameof(ArenaDuel));
    public static readonly AudioClip HitClip = Sfx.Hurt.Varied(nameof(ArenaDuel));
    public static readonly AudioClip BoomClip = Sfx.Explosion.Varied(nameof(ArenaDuel));
    public static readonly AudioClip TickClip = Sfx.Beep.Varied(nameof(ArenaDuel));
    public static readonly AudioClip GoClip = Sfx.Go.Varied(nameof(ArenaDuel));
    public static readonly AudioClip WinClip = Sfx.Fanfare.Varied(nameof(ArenaDuel));
    public static readonly AudioClip LoseClip = Sfx.Lose.Varied(nameof(ArenaDuel));
    public static readonly AudioClip PowerClip = Sfx.PowerUp.Varied(nameof(ArenaDuel));
    public static readonly AudioClip RumbleClip = Sfx.Crash.Varied(nameof(ArenaDuel));

    /// <summary>A sports floor of pale tiles with the court's lines and a ring in the middle.</summary>
    public static Sprite Floor { get; } =
        Draw.Sprite(
            (int)(ArenaWidth * PixelsPerUnit),
            (int)(ArenaHeight * PixelsPerUnit),
            pen =>
            {
                // The canvas is 2260 by 1260 pixels, and the later marks are placed as shares of
                // it.
                var (width, height) = (ArenaWidth * PixelsPerUnit, ArenaHeight * PixelsPerUnit);
                pen.Fill(Brush.Vertical(Color.Hex(0xBFE7F7), Color.Hex(0x9FD6EE)));
                // Steps of 140 pixels give 17 columns; the last starts at 2240 and only its first
                // 20 pixels fall on the canvas.
                for (var x = 0f; x < width; x += 140)
                {
                    for (var y = 0f; y < height; y += 140)
                    {
                        // Column plus row, tested for even, makes a chessboard: column 1 in row 0
                        // sums to 1 and keeps the background, column 1 in row 1 sums to 2 and gets
                        // a tile.
                        if ((int)(x / 140 + y / 140) % 2 == 0)
                            pen.Box(x, y, 140, 140, Color.Hex(0xB1DFF3));
                    }
                }
                var line = Color.Hex(0xFFFFFF);
                // Drawn after the tiles, which would otherwise cover it. It stops 40 pixels short
                // of the edges, where it meets the frame drawn below.
                pen.Line(width / 2, 40, width / 2, height - 40, line, 10);
                pen.Circle(width / 2, height / 2, 230, Brush.Stroke(line, 10));
                pen.Box(40, 40, width - 80, height - 80, Brush.Stroke(line, 10), 40);
                // At 15% of the width the ring's centre is 339 pixels in, or -7.91 units from the
                // middle, so it lies about under the left spawn point at -8. The next ring mirrors
                // it.
                pen.Circle(width * 0.15f, height / 2, 90, Brush.Stroke(Color.Hex(0x8FC8E4), 8));
                pen.Circle(width * 0.85f, height / 2, 90, Brush.Stroke(Color.Hex(0x8FC8E4), 8));
            }
        );

    /// <summary>A padded fence segment along a border, one unit long.</summary>
    public static Sprite Fence { get; } =
        Draw.Sprite(
            100,
            50,
            pen =>
            {
                // The picture's 100 by 50 pixels match a segment 1 unit long and 0.5 thick, the
                // fence's thickness. The rounded ends keep repeated segments apart to the eye.
                pen.Box(0, 4, 100, 42, Brush.Vertical(Color.Hex(0xFF9E5E), Color.Hex(0xF07A3A)), 20);
                pen.Box(10, 12, 80, 8, Color.Hex(0xFFC79C), 4);
            }
        );

    public static Sprite RandomWall { get; } =
        Draw.Sprite(
            240,
            44,
            pen =>
            {
                pen.Box(0, 0, 240, 44, Brush.Vertical(Color.Hex(0xA77B5B), Color.Hex(0x7D5A41)), 14);
                for (var x = 20; x < 240; x += 50)
                    pen.Box(x, 10, 30, 8, Color.Hex(0xC79A77), 4);
            }
        );

    public static Sprite Warning { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Circle(100, 100, 90, Brush.Stroke(Color.Hex(0xF2545B), 12, dash: 26));
                pen.Circle(100, 100, 40, Color.Hex(0xF2545B));
                pen.Text("!", 100, 100, 60, Color.White);
            }
        );

    public static Sprite Blast { get; } = Draw.Sprite(200, 200, pen => pen.Picture("collision", 100, 100, 190));
    public static Sprite Fireball { get; } = Draw.Sprite(200, 200, pen => pen.Picture("comet", 100, 100, 190, -45));
    public static Sprite Volcano { get; } = Draw.Sprite(240, 240, pen => pen.Picture("volcano", 120, 120, 230));
    public static Sprite Shield { get; } =
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                // Almost clear in the middle and denser towards the rim, so that the fighter
                // inside stays visible.
                pen.Circle(100, 100, 92, Brush.Radial(Color.Hex(0x8FD3FF, 0.06f), Color.Hex(0x2E9BF0, 0.56f)));
                pen.Circle(100, 100, 92, Brush.Stroke(Color.Hex(0x2E9BF0), 8));
            }
        );

    public static Sprite Zone { get; } =
        Draw.Sprite(
            400,
            400,
            pen =>
            {
                // At a radius of 190 out of 200, and a picture 3.8 units wide in the arena, the
                // dashed ring's outer edge lies at about 1.86 units, just inside the trigger's
                // 1.9.
                pen.Circle(200, 200, 190, Brush.Radial(Color.Hex(0xFFE066, 0.25f), Color.Hex(0xFFB020, 0.5f)));
                pen.Circle(200, 200, 190, Brush.Stroke(Color.Hex(0xFF8A3D), 12, dash: 30));
            }
        );

    public static Sprite BarBack { get; } =
        Draw.Sprite(100, 20, pen => pen.Box(0, 0, 100, 20, Color.Hex(0x26335C), 10));
    /// <summary>
    /// The pivot in the middle of the left edge keeps that end in place when the bar is scaled
    /// horizontally, so it shrinks from the right. EnemyBarFill needs the same pivot.
    /// </summary>
    public static Sprite BarFill { get; } =
        Draw.Sprite(400, 14, pen => pen.Box(0, 0, 400, 14, Color.Hex(0x3DBE6C), 7)) with
        {
            Pivot = new(0, 0.5f),
        };
    public static Sprite EnemyBarFill { get; } =
        Draw.Sprite(400, 14, pen => pen.Box(0, 0, 400, 14, Color.Hex(0xF2545B), 7)) with
        {
            Pivot = new(0, 0.5f),
        };

    /// <summary>
    /// Fully transparent in the centre and strongest at the edges, which leaves the middle of the
    /// view readable.
    /// </summary>
    public static Sprite Overlay { get; } =
        Draw.Sprite(
            480,
            270,
            pen => pen.Box(0, 0, 480, 270, Brush.Radial(Color.Hex(0xF2545B, 0f), Color.Hex(0xF2545B, 0.69f)))
        );

    public static Sprite WinPicture { get; } =
        Draw.Sprite(
            600,
            360,
            pen =>
            {
                pen.Circle(300, 180, 170, Color.Hex(0xFFE9A8));
                pen.Picture("trophy", 300, 170, 240);
                // The two poppers stand 190 pixels either side of the centre at 300, the right one
                // mirrored so that they face each other.
                pen.Picture("party-popper", 110, 230, 130);
                pen.Picture("party-popper", 490, 230, 130, mirrored: true);
            }
        );

    public static Sprite LosePicture { get; } =
        Draw.Sprite(
            600,
            360,
            pen =>
            {
                pen.Circle(300, 180, 170, Color.Hex(0xD8E6F5));
                pen.Sprite(Mascot.Sad, 300, 180, 260);
            }
        );

    public static Sprite Belt { get; } =
        Draw.Sprite(
            240,
            120,
            pen =>
            {
                pen.Box(0, 0, 240, 120, Color.Hex(0x55606E));
                pen.Box(0, 10, 240, 100, Color.Hex(0x6E7A89));
                // Four ribs, 60 pixels apart. As the width of 240 is a whole number of steps,
                // belts laid side by side continue the pattern without a seam.
                for (var x = 0; x < 240; x += 60)
                    pen.Box(x + 10, 20, 24, 80, Color.Hex(0x8A96A3), 8);
            }
        );

    public static Sprite Dummy { get; } =
        Draw.Sprite(
            200,
            160,
            pen =>
            {
                // Drawn first, so that the bear, which reaches to 150, hides the arm's left end at
                // 120.
                pen.Box(120, 66, 70, 28, Color.Hex(0x8A96A3), 10);
                pen.Picture("teddy-bear", 80, 80, 140);
            }
        );

    /// <summary>A round fighter with its blaster pointing right; the picture library gives the face.</summary>
    public static Sprite Figure(string picture, uint barrel, uint tip) =>
        Draw.Sprite(
                220,
                170,
                pen =>
                {
                    // The barrel starts at 120, under the face that reaches to 160 and is drawn
                    // last, so the two look joined. It points right, which is why the shot clips
                    // draw the figure back along negative x.
                    pen.Box(120, 64, 92, 40, Brush.Vertical(Color.Hex(barrel), Color.Hex(Darker(barrel))), 14);
                    pen.Box(190, 58, 26, 52, Color.Hex(tip), 10);
                    pen.Ellipse(90, 150, 70, 12, Color.Hex(0x26335C, 0.19f));
                    pen.Picture(picture, 85, 85, 150);
                }
            )
            .WithWidth(1.6f);

    /// <summary>
    /// The colours run from white through the core to the rim, which makes the disc look lit from
    /// within; width is in world units.
    /// </summary>
    public static Sprite Orb(uint core, uint rim, float width) =>
        Draw.Sprite(
                100,
                100,
                pen =>
                {
                    pen.Circle(50, 50, 46, Brush.Radial(Color.Hex(0xFFFFFF), Color.Hex(core), Color.Hex(rim)));
                }
            )
            .WithWidth(width);

    public static Sprite Icon(string picture) =>
        Draw.Sprite(140, 140, pen => pen.Picture(picture, 70, 70, 130)).WithWidth(1.3f);

    /// <summary>
    /// Takes each channel to three quarters, rounded down: 0xFF8000 becomes 0xBF6000. Multiplying
    /// before dividing keeps the precision, and the largest result, 191, cannot spill into the
    /// neighbouring channel. Bits above the lower 24 are dropped.
    /// </summary>
    private static uint Darker(uint rgb)
    {
        var (r, g, b) = ((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
        return ((r * 3 / 4) << 16) | ((g * 3 / 4) << 8) | (b * 3 / 4);
    }
}
