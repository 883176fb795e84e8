/*
 * Holds the game's sounds, colours and pictures, made once when the class is first used and then
 * shared. Plane turns half an outline into a whole one and derives both the picture and the
 * collider points from it, so a shape is edited in one place. PaintMissile draws one rocket shape
 * with a different fin colour for each kind. The drawing code works in pixels with y pointing
 * down, and WithWidth then gives the planes and missiles their size in the game.
 */
namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// Seen from above: small planes over a sky of drifting clouds, grey rockets with coloured fins, coins and shields.
/// The planes are drawn from the same outlines that their colliders take.
/// </summary>
internal static class MissileDodgeArt
{
    public const string Game = "Missile_Dodge";
    /// <summary>
    /// Scales the picture and the collider together, as Plane uses it for both.
    /// </summary>
    public const float PlaneSize = 1.6f;
    public const float MissileWidth = 0.42f;
    public const float MissileLength = 1.4f;
    public const float PickUpSize = 0.9f;
    public const float ProtectorSize = 2.4f;

    private const int PlanePixels = 240;
    /// <summary>
    /// Less than half of PlanePixels: 120 - 110 leaves 10 pixels on each side, room for the white
    /// outline around the shape.
    /// </summary>
    private const float PlaneHalf = 110;

    /// <summary>The collider lies a little inside the picture, so that a graze does not count.</summary>
    private const float OutlineInset = 0.9f;

    public static readonly AudioClip Button = Sfx.Click.Varied(Game);
    public static readonly AudioClip Coin = Sfx.Coin.Varied(Game);
    public static readonly AudioClip Protector = Sfx.PowerUp.Varied(Game);
    public static readonly AudioClip GameOver = Synth.Mix(Sfx.Explosion, Sfx.Crash.AtVolume(0.5f)).Varied(Game);
    public static readonly AudioClip Rewarded = Sfx.Fanfare.Varied(Game);
    public static readonly AudioClip Unlock = Sfx.Unlock.Varied(Game);
    public static readonly AudioClip Tick = Sfx.Tick.Varied(Game);
    public static readonly AudioClip Music = Tunes.For(Game, Mood.Adventure);

    public static readonly IReadOnlyList<Color> Skies =
    [
        Color.Hex(0x8FD3FF),
        Color.Hex(0x7CCBE0),
        Color.Hex(0xB9A8F5),
        Color.Hex(0xFFC7A1),
        Color.Hex(0x9FE0C2),
    ];

    public static Sprite CoinPicture { get; } = Pictures.Trimmed("coin");
    public static Sprite ShieldPicture { get; } = Pictures.Trimmed("shield");
    public static Sprite Cloud => Props.Cloud;

    /// <summary>Each plane's right half, nose first, in units of half its size; the left half mirrors it.</summary>
    public static readonly IReadOnlyList<PlaneLook> Planes =
    [
        Plane(
            "Sparrow",
            0,
            0xFF8A3D,
            [
                new(0, 1),
                new(0.12f, 0.8f),
                new(0.14f, 0.25f),
                new(0.95f, 0.15f),
                new(0.95f, -0.05f),
                new(0.14f, -0.1f),
                new(0.1f, -0.6f),
                new(0.42f, -0.75f),
                new(0.42f, -0.9f),
                new(0, -0.95f),
            ]
        ),
        Plane(
            "Swift",
            20,
            0x2E9BF0,
            [
                new(0, 1),
                new(0.1f, 0.75f),
                new(0.12f, 0.3f),
                new(0.9f, -0.35f),
                new(0.9f, -0.5f),
                new(0.12f, -0.2f),
                new(0.1f, -0.65f),
                new(0.38f, -0.9f),
                new(0.38f, -1),
                new(0, -0.95f),
            ]
        ),
        Plane(
            "Falcon",
            40,
            0x3DBE6C,
            [
                new(0, 1),
                new(0.1f, 0.6f),
                new(0.85f, -0.6f),
                new(0.85f, -0.75f),
                new(0.15f, -0.75f),
                new(0.1f, -0.95f),
                new(0, -0.9f),
            ]
        ),
        Plane(
            "Comet",
            70,
            0x8B6CF0,
            [
                new(0, 1),
                new(0.1f, 0.85f),
                new(0.35f, 0.55f),
                new(0.35f, 0.45f),
                new(0.1f, 0.45f),
                new(0.12f, -0.1f),
                new(0.8f, -0.45f),
                new(0.8f, -0.6f),
                new(0.12f, -0.5f),
                new(0.1f, -0.75f),
                new(0.3f, -0.95f),
                new(0, -0.92f),
            ]
        ),
        Plane(
            "Dragonfly",
            100,
            0xF0628F,
            [
                new(0, 1),
                new(0.12f, 0.8f),
                new(0.13f, 0.45f),
                new(0.9f, 0.35f),
                new(0.9f, 0.2f),
                new(0.13f, 0.15f),
                new(0.13f, 0),
                new(0.7f, -0.15f),
                new(0.7f, -0.3f),
                new(0.13f, -0.3f),
                new(0.1f, -0.7f),
                new(0.35f, -0.85f),
                new(0.35f, -0.95f),
                new(0, -0.95f),
            ]
        ),
    ];

    /// <summary>The missile kinds, from the slowest; their fins tell them apart.</summary>
    public static readonly IReadOnlyList<Sprite> Missiles =
    [
        PaintMissile(0xF2545B),
        PaintMissile(0xFFC83D),
        PaintMissile(0x8B6CF0),
        PaintMissile(0x26335C),
    ];

    public static Sprite JoystickBase { get; } =
        Draw.Sprite(
            300,
            300,
            pen =>
            {
                // Mostly transparent, so the sky stays visible beneath the stick.
                pen.Circle(150, 150, 146, Brush.Solid(new Color(1, 1, 1, 0.35f)).Outlined(Color.White, 8));
                // One arrow, pointing up with its tip 138 pixels from the centre, is turned about
                // the middle of the picture in quarter turns. The tip stays inside the circle's
                // radius of 146.
                foreach (var degrees in (ReadOnlySpan<float>)[0, 90, 180, 270])
                    using (pen.At(150, 150, degrees: degrees))
                        pen.Polygon([new(-16, -118), new(16, -118), new(0, -138)], Color.White, rounding: 3);
            }
        );

    public static Sprite JoystickKnob { get; } =
        Draw.Sprite(120, 120, pen => pen.Circle(60, 60, 56, Brush.Radial(Color.White, Color.Hex(0xD9E4F5)).Shadowed()));

    /// <summary>
    /// Expects the half outline to begin at the nose and end at the tail, both with x = 0, because
    /// those two points are not mirrored.
    /// </summary>
    private static PlaneLook Plane(string name, int price, uint paint, Vector2[] half)
    {
        // The mirrored points run backwards, from tail to nose, so that the outline goes round
        // once without crossing itself. Leaving out the first and last keeps the centre points
        // from appearing twice: Sparrow's 10 points become 10 + 8 = 18.
        Vector2[] whole = [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];
        var colour = Color.Hex(paint);
        var picture = Draw.Sprite(
            PlanePixels,
            PlanePixels,
            pen =>
            {
                var corners = whole.Select(ToPixels).ToArray();
                pen.Polygon(corners, Brush.Solid(colour).Outlined(Color.White, 8).Shadowed(), rounding: 6);
                pen.Ellipse(PlanePixels / 2f, PlanePixels / 2f, 14, PlaneHalf * 0.85f, colour.Darker(0.18f));
                // Subtracting moves towards the nose, since y grows downwards here: 120 - 60.5 =
                // 59.5. The white dot below adds instead and lands behind the centre, at 131.
                pen.Ellipse(PlanePixels / 2f, PlanePixels / 2f - PlaneHalf * 0.55f, 9, 20, Color.Hex(0x8FD3FF));
                pen.Circle(PlanePixels / 2f, PlanePixels / 2f + PlaneHalf * 0.1f, 7, Color.White);
            }
        );
        // In game units around the plane's centre, with y up as in the half outline. The factor is
        // 1.6 / 2 * 0.9 = 0.72, while the picture draws the same nose at 110 / 240 * 1.6 = 0.733.
        // Raising OutlineInset much above 0.9 would therefore push the collider past the painted
        // shape.
        var outline = whole.Select(point => point * (PlaneSize / 2 * OutlineInset)).ToArray();
        // The third value follows from the price, so of these planes only Sparrow, at price 0,
        // gets true.
        return new(name, price, price == 0, picture.WithWidth(PlaneSize), outline);
    }

    /// <summary>
    /// Puts the origin at the picture's centre and flips y, or the planes would be drawn nose down.
    /// For example (0.95, 0.15) becomes (120 + 104.5, 120 - 16.5) = (224.5, 103.5).
    /// </summary>
    private static Vector2 ToPixels(Vector2 point) =>
        new(PlanePixels / 2f + point.X * PlaneHalf, PlanePixels / 2f - point.Y * PlaneHalf);

    /// <summary>
    /// Paints from back to front: flame, side fins, body, then nose and band. The picture is 70 by
    /// 230 pixels, so at a width of 0.42 it stands 1.38 high, close to MissileLength; a change to
    /// either the canvas or the width needs checking against that constant.
    /// </summary>
    private static Sprite PaintMissile(uint fins) =>
        Draw.Sprite(
                70,
                230,
                pen =>
                {
                    pen.Polygon([new(35, 200), new(18, 228), new(52, 228)], Color.Hex(0xFF8A3D), rounding: 4);
                    pen.Polygon([new(35, 212), new(26, 228), new(44, 228)], Color.Hex(0xFFD84A), rounding: 3);
                    // Only the left fin is given; mirroring about x = 35, the middle of the
                    // canvas, makes the right one. The body is painted later and covers the roots
                    // at x = 22 and 48.
                    pen.Mirrored(35, () => pen.Polygon([new(22, 150), new(2, 200), new(22, 195)], fins, rounding: 3));
                    pen.Box(
                        20,
                        30,
                        30,
                        172,
                        Brush.Horizontal(Color.Hex(0xD8DEE8), Color.White, Color.Hex(0xB4BCCC)),
                        12
                    );
                    // Painted after the body, because its base at y = 40 overlaps the body's top
                    // edge at y = 30 and has to hide it.
                    pen.Polygon([new(20, 40), new(35, 2), new(50, 40)], fins, rounding: 5);
                    pen.Box(20, 120, 30, 10, fins);
                }
            )
            .WithWidth(MissileWidth);
}
