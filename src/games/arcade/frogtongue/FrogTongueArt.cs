/*
 * Holds the pictures and sounds of the pond, made once when the type is initialised and shared by
 * its users. Pictures pass through Grey, which leaves red and blue to the tint that Bug lays over
 * its skin. FrogPlayer and FrogTongueGame play the clips directly.
 */
namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>The frog seen from above, its tongue, the insects, the two obstacles, the lily pads and the sounds.</summary>
internal static class FrogTongueArt
{
    public const float FrogSize = 220;
    public const float BugSize = 96;
    public const float ObstacleSize = 104;

    /// <summary>The ten insects, drawn grey to be tinted red or blue.</summary>
    public static readonly IReadOnlyList<Sprite> BugSkin =
    [
        .. new[]
        {
            "lady-beetle",
            "honeybee",
            "butterfly",
            "beetle",
            "ant",
            "cricket",
            "fly",
            "mosquito",
            "cockroach",
            "bug",
        }.Select(name => Pictures.Grey(name)),
    ];

    /// <summary>
    /// Kept out of BugSkin because the insect spawner draws its skins from that list.
    /// </summary>
    public static readonly Sprite Bomb = Pictures.Grey("bomb");
    public static readonly Sprite Hedgehog = Pictures.Grey("hedgehog");

    public static readonly AudioClip ShotClip = Sfx.Whoosh.Varied(nameof(FrogTongue));
    public static readonly AudioClip CatchClip = Sfx.Pop.Varied(nameof(FrogTongue));
    public static readonly AudioClip MunchClip = Sfx.Munch.Varied(nameof(FrogTongue));
    public static readonly AudioClip HitClip = Sfx.Explosion.Varied(nameof(FrogTongue));
    public static readonly AudioClip OverClip = Sfx.Lose.Varied(nameof(FrogTongue));
    public static readonly AudioClip ClickClip = Sfx.Click.Varied(nameof(FrogTongue));

    /// <summary>Head up, so that the tongue leaves the mouth along the frog's own up.</summary>
    public static Sprite Frog { get; } =
        Draw.Grey(
            Draw.Sprite(
                220,
                220,
                pen =>
                {
                    var skin = Color.Hex(0x6CC24A);
                    var dark = Color.Hex(0x3F8F2C);
                    // Only the left half is written out; the axis at x = 110 is the middle of the
                    // 220 wide picture, so a foot at 46 has its twin at 2 * 110 - 46 = 174.
                    pen.Mirrored(
                        110,
                        () =>
                        {
                            // The legs come before the body and head, which then cover their inner
                            // ends.
                            pen.Ellipse(46, 176, 36, 22, dark);
                            pen.Ellipse(28, 196, 16, 10, dark);
                            pen.Ellipse(54, 100, 24, 14, dark);
                            pen.Ellipse(36, 86, 10, 8, dark);
                        }
                    );
                    pen.Ellipse(110, 138, 64, 70, Brush.Solid(skin).Shadowed());
                    pen.Ellipse(110, 82, 62, 48, skin);
                    // The two back spots stand outside the mirrored blocks, so they stay uneven in
                    // place and size.
                    pen.Circle(94, 166, 10, dark);
                    pen.Circle(126, 174, 8, dark);
                    pen.Mirrored(
                        110,
                        () =>
                        {
                            // Each eye is three circles, large to small, or the later would hide
                            // the earlier; the centre rises from 50 to 46 to 42, so the pupils sit
                            // towards the front.
                            pen.Circle(76, 50, 24, skin);
                            pen.Circle(76, 46, 15, Color.White);
                            pen.Circle(76, 42, 8, Color.Hex(0x26335C));
                        }
                    );
                    pen.Path("M78 58Q110 40 142 58", Brush.Stroke(dark, 5));
                }
            )
        );

    public static Sprite LilyPad { get; } =
        Draw.Grey(
            Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Pie(100, 100, 92, 20, 330, Color.Hex(0x3E7D35));
                    // Each vein starts with its own move to (100, 100), the centre of the pad, so
                    // no line joins one vein's end to the next.
                    pen.Path("M100 100L160 40M100 100L30 90M100 100L90 180", Brush.Stroke(Color.Hex(0x2E5E27), 4));
                }
            )
        );
}
