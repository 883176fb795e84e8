/*
 * Builds a fixed set of sprites, each created once by a property initializer when the class is
 * first set up. Every initializer hands a size in pixels and a paint callback to `Prop`, which
 * passes them to `Draw.Sprite`. The landscape pieces reuse the strokes in `SceneryStrokes`, while
 * the rest are drawn here in layers, where later calls cover earlier ones. Coordinates in a
 * callback belong to its own picture size, so the two must be changed together.
 */
using System.Runtime.CompilerServices;
using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>Scenery for 2D games, 100 pixels to the unit. Every pivot is in the middle.</summary>
public static class Props
{
    /// <summary>
    /// Plain numbers serve where a brush is wanted; where a `Color` is needed, as for strokes, they
    /// go through `Hex`.
    /// </summary>
    private const uint LightWood = 0xE8B678;
    private const uint Wood = 0xD29655;
    private const uint DarkWood = 0xA56B3C;

    /// <summary>
    /// The cloud is placed by its middle: its lower edge is 60 below that, so 66 leaves 2 of the
    /// 128 pixels free.
    /// </summary>
    public static Sprite Cloud { get; } = Prop(264, 128, pen => pen.Cloud(132, 66));
    /// <summary>
    /// Standing things are placed by their foot, so y equals the picture's height.
    /// </summary>
    public static Sprite Bush { get; } = Prop(204, 104, pen => pen.Bush(102, 104));
    public static Sprite Tree { get; } = Prop(244, 332, pen => pen.Tree(122, 332));
    public static Sprite Pine { get; } = Prop(204, 334, pen => pen.Pine(102, 334));
    public static Sprite Rock { get; } = Prop(164, 92, pen => pen.Rock(82, 92));
    public static Sprite Tuft { get; } = Prop(50, 40, pen => pen.Tuft(25, 39, Hex(0x52B05C)));
    /// <summary>
    /// The peak is 358 above the foot at 360, which leaves 2 pixels clear at the top.
    /// </summary>
    public static Sprite Mountain { get; } = Prop(600, 360, pen => pen.Mountain(300, 360, 600, 358, Hex(0x9DB7E4)));
    public static Sprite Hill { get; } =
        Prop(
            800,
            240,
            pen => pen.Path("M0 240C160 200 220 2 400 2S640 200 800 240z", Brush.Vertical(Hex(0xA5E08B), Hex(0x86D36E)))
        );

    public static Sprite Crate { get; } =
        Prop(
            100,
            100,
            pen =>
            {
                pen.Box(0, 0, 100, 100, DarkWood, 9);
                // Boards start at 11, 31, 51 and 71 and are 18 wide, so 2 pixels of dark wood show
                // between them as gaps.
                for (var board = 0; board < 4; board++)
                    pen.Box(11 + board * 20, 10, 18, 80, Wood);
                // The darker line is 5 wider than the one over it, which leaves an edge of 2.5 on
                // either side.
                pen.Line(16, 84, 84, 16, Hex(DarkWood), 18);
                pen.Line(16, 84, 84, 16, Hex(LightWood), 13);
                // The stroke is centred on the box and covers 3 to 15 from each side. Drawn after
                // the boards and the brace, it hides their ends.
                pen.Box(9, 9, 82, 82, Brush.Stroke(Hex(LightWood), 12), 1);
                pen.Mirrored(
                    50,
                    () =>
                    {
                        pen.Circle(10, 10, 2.5f, DarkWood);
                        pen.Circle(10, 90, 2.5f, DarkWood);
                    }
                );
            }
        );

    public static Sprite Barrel { get; } =
        Prop(
            84,
            100,
            pen =>
            {
                const string Staves = "M16 0h52q6 0 8 6q15 44 0 88q-2 6-8 6H16q-6 0-8-6q-15-44 0-88q2-6 8-6z";
                pen.Path(Staves, Wood);
                // The hoops run the full width, and the clip trims them to the bulging sides.
                using (pen.Clip(Staves))
                {
                    pen.Path("M26 0Q14 50 26 100M42 0v100M58 0q12 50 0 100", Brush.Stroke(Hex(DarkWood), 2));
                    pen.Path("M0 22h84M0 78h84", Brush.Stroke(Hex(0x7C86A2), 10));
                }
            }
        );

    /// <summary>Sliced: a board of any length.</summary>
    public static Sprite Plank { get; } =
        Prop(
            200,
            40,
            pen =>
            {
                pen.Box(0, 0, 200, 40, DarkWood, 10);
                // This is 6 pixels shorter than the dark box, which shows below it as the board's
                // thickness.
                pen.Box(0, 0, 200, 34, LightWood, 10);
                pen.Path("M36 12h70M84 23h80", Brush.Stroke(Hex(Wood), 3));
                // The nails stay within 19 pixels of the ends, inside the border of 26, so slicing
                // does not stretch them.
                pen.Mirrored(100, () => pen.Circle(15, 17, 4, DarkWood));
            }
        ) with
        {
            Border = new(26, 12),
        };

    /// <summary>Sliced: earth under a lip of grass.</summary>
    public static Sprite Platform { get; } =
        Prop(
            200,
            70,
            pen =>
            {
                pen.Box(4, 8, 192, 62, 0x99623C, 18);
                pen.Box(4, 8, 192, 53, 0xB97D4B, 18);
                pen.Box(0, 0, 200, 30, 0x5DBB58, 14);
                pen.Box(0, 0, 200, 23, 0x86D36E, 12);
            }
        ) with
        {
            Border = new(24, 26, 24, 32),
        };

    /// <summary>Joins up with itself side by side.</summary>
    public static Sprite Fence { get; } =
        Prop(
            120,
            100,
            pen =>
            {
                // The rails overrun both sides by 9, so their ends are cut off and neighbouring
                // pieces meet without a gap.
                pen.Path("M-9 40H129M-9 74H129", Brush.Stroke(Hex(Wood), 12));
                // Posts span 16 to 44 and 76 to 104. The gap of 32 between them recurs across a
                // joint as 16 + 16.
                pen.Mirrored(
                    60,
                    () => pen.Polygon([new(16, 100), new(16, 18), new(30, 0), new(44, 18), new(44, 100)], LightWood, 4)
                );
            }
        );

    /// <summary>Points up, and joins up with itself side by side.</summary>
    public static Sprite Spike { get; } =
        Prop(
            60,
            60,
            pen =>
            {
                pen.Path("M0 60L27 4q3-6 6 0l27 56z", 0xC5CDE0);
                // The shaded side shares the tip and right edge of the shape below, so it must
                // change along with it.
                pen.Path("M30 1q2 0 3 3l27 56H34z", 0x8E99B8);
            }
        );

    public static Sprite Coin { get; } =
        Prop(
            100,
            100,
            pen =>
            {
                pen.Circle(50, 50, 49, 0xF5A623);
                pen.Circle(50, 50, 40, Brush.Solid(Hex(0xFFC83D)).Outlined(Hex(0xFFE27A), 5));
                // The same star, 3 pixels lower and darker, has to come first to look like a
                // shadow.
                pen.Star(50, 54, 28, 0xE8951A, rounding: 4);
                pen.Star(50, 51, 28, 0xFFF3B8, rounding: 4);
            }
        );

    /// <summary>
    /// The compiler fills in the name of the calling property, so renaming a property also renames
    /// its sprite.
    /// </summary>
    private static Sprite Prop(int width, int height, Action<Pen> paint, [CallerMemberName] string name = "") =>
        Draw.Sprite(width, height, paint, name);
}
