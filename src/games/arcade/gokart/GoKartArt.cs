/*
 * Supplies the go-kart race with its pictures and sounds. The clips, the item pictures and the
 * kart are made once and shared, while Rim and Ground draw a new sprite to the caller's measures
 * at each call. Shapes are painted from back to front, so the order of the pen calls decides what
 * covers what.
 */
namespace Lumora.Games.Arcade.GoKart;

/// <summary>The kart seen from above, the six items, the scrolling ground and the six clips.</summary>
internal static class GoKartArt
{
    /// <summary>
    /// A multiple of both road patterns, 9 kerb periods of 60 and 4 dash periods of 135, so
    /// segments join without a visible seam. Change it only together with them.
    /// </summary>
    public const float SegmentHeight = 540;

    /// <summary>Seconds a ground segment takes to scroll by at speed 1.</summary>
    public const float SegmentSeconds = 0.9f;

    /// <summary>As wide as the stage's own rim, which <see cref="Rim"/> matches.</summary>
    private const float RimWidth = 8;

    /// <summary>Picture 0 is the boost; the others slow the kart.</summary>
    public static readonly IReadOnlyList<Sprite> ItemSpritesGroup =
    [
        .. new[] { "high-voltage", "construction", "rock", "banana", "hole", "package" }.Select(name =>
            Pictures.Get(name)
        ),
    ];

    /// <summary>By index: race start, boost, obstacle, button, win, loss.</summary>
    /// <summary>Three beeps and a go.</summary>
    public static readonly AudioClip Countdown = Synth.Mix(
        Sfx.Beep,
        Sfx.Beep.After(1),
        Sfx.Beep.After(2),
        Sfx.Go.After(3)
    );

    public static readonly AudioClip Boost = Sfx.Boost.Varied(nameof(GoKart));
    public static readonly AudioClip Crash = Sfx.Crash.Varied(nameof(GoKart));
    public static readonly AudioClip Button = Sfx.Click.Varied(nameof(GoKart));
    public static readonly AudioClip Win = Sfx.Fanfare.Varied(nameof(GoKart));
    public static readonly AudioClip Loss = Sfx.Lose.Varied(nameof(GoKart));

    public static readonly AudioClip Motor = Sfx.Motor;

    public static Sprite Kart { get; } =
        Draw.Sprite(
            180,
            240,
            pen =>
            {
                // The tyres come first so that the body hides their inner edges. They are mirrored
                // about x = 90, the middle of the 180-wide picture.
                var tyre = Color.Hex(0x2B2B33);
                pen.Mirrored(
                    90,
                    () =>
                    {
                        pen.Box(14, 30, 34, 54, tyre, radius: 10);
                        pen.Box(8, 150, 40, 66, tyre, radius: 12);
                    }
                );
                pen.Box(36, 196, 108, 26, Color.Hex(0x26335C), radius: 8);
                pen.Path(
                    "M62 14H118L136 70L150 190Q150 214 126 214H54Q30 214 30 190L44 70Z",
                    Brush.Vertical(Color.Hex(0xFF8A3D), Color.Hex(0xF2545B)).Shadowed()
                );
                pen.Box(70, 20, 40, 40, Color.Hex(0xFFD84A), radius: 10);
                pen.Circle(90, 130, 34, Color.Hex(0x2E9BF0));
                pen.Ellipse(90, 116, 24, 12, Color.Hex(0x8FD3FF));
                pen.Text("7", 90, 178, 36, Color.White);
            }
        );

    /// <summary>The stage's white rounded rim alone, to lie over the ground that covers the stage.</summary>
    public static Sprite Rim(float width, float height) =>
        Draw.Sprite(
            (int)width,
            (int)height,
            pen =>
            {
                // A stroke lies half on each side of its outline. Moving the outline in by 4 keeps
                // the full 8 inside the picture, where the outer half would otherwise be cut off.
                const float inset = RimWidth / 2;
                pen.Box(
                    inset,
                    inset,
                    width - RimWidth,
                    height - RimWidth,
                    Brush.Stroke(Color.White, RimWidth),
                    Theme.Corner
                );
            }
        );

    public static Sprite Ground(float width, float roadWidth, float laneSpacing) =>
        Draw.Sprite(
            (int)width,
            (int)SegmentHeight,
            pen =>
            {
                var (middle, half) = (width / 2, roadWidth / 2);
                pen.Fill(Color.Hex(0x86D36E));
                // The fixed seed gives the same plants at each drawing, so separately drawn
                // segments of one size match.
                var random = new RandomSource(11);
                for (var tuft = 0; tuft < 14; tuft++)
                {
                    // Even tufts go left and odd ones right, seven a side.
                    var side = tuft % 2 == 0 ? -1 : 1;
                    // Starts 60 beyond the road to clear the kerb. The spread is at least 10, even
                    // on a narrow verge: with a width of 1250 and a road of 1000 there is room for
                    // 625 - 500 - 120 = 5, so 10 is used and the right-hand plants stand between
                    // 1185 and 1195.
                    var x = middle + side * (half + 60 + random.Range(0f, MathF.Max(width / 2 - half - 120, 10)));
                    var y = random.Range(20f, SegmentHeight - 20);
                    if (tuft % 3 == 0)
                        pen.Bush(x, y, 0.5f, Color.Hex(0x5DB84A));
                    else
                        pen.Daisy(x, y, tuft % 2 == 0 ? Color.White : Color.Hex(0xF0628F), 1.3f);
                }
                // One red strip 24 wider than the road on each side; the road painted over it
                // later leaves just the two kerbs.
                pen.Box(middle - half - 24, 0, roadWidth + 48, SegmentHeight, Color.Hex(0xF2545B));
                // White blocks cover half of each 60-unit period, and the right kerb is shifted by
                // 30 so that the sides alternate.
                for (var y = 0f; y < SegmentHeight; y += 60)
                {
                    pen.Box(middle - half - 24, y, 24, 30, Color.White);
                    pen.Box(middle + half, y + 30, 24, 30, Color.White);
                }
                pen.Box(middle - half, 0, roadWidth, SegmentHeight, Color.Hex(0x5B6275));
                // Lines halfway between neighbouring lanes: with a spacing of 300 and the middle
                // at 625 they are centred on 475 and 775.
                foreach (var side in new[] { -0.5f, 0.5f })
                {
                    // Dashes start at 20, 155, 290 and 425. The last ends at 495, and the 65 units
                    // to the next segment's first dash equal the gap between the others.
                    for (var y = 20f; y < SegmentHeight; y += 135)
                        pen.Box(middle + side * laneSpacing - 6, y, 12, 70, Color.Hex(0xF4F4F4), radius: 6);
                }
            }
        );
}
