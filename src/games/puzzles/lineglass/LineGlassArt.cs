/*
 * Holds the game's pictures, colours and sounds as static fields, made once and shared by its
 * scenes and components. Sizes given to a pen are in picture units with y running downwards, while
 * TapWidth and TapOffset are in world units and depend on how the tap is drawn. Block and Glass
 * are the common recipes behind the two block pictures and the states of the glass.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The kitchen, the tap, the glass in its four states, the blocks, the pencil and drops, and the sounds.</summary>
internal static class LineGlassArt
{
    /// <summary>
    /// At 1.4 wide, the 140-unit picture has 0.01 to a unit. The outlet at (120, 118) is then 0.5
    /// right of the middle and 0.48 below it, and with TapOffset it ends 0.04 right of the spout
    /// and 0.04 above it. A new width or drawing needs a new offset.
    /// </summary>
    public const float TapWidth = 1.4f;

    /// <summary>From the spout to the middle of the tap's picture, whose outlet is near its right foot.</summary>
    public static readonly Vector2 TapOffset = new(-0.46f, 0.52f);
    private const string Game = "lineglass";

    public static readonly Color Ink = Theme.Ink;
    public static readonly Color HintColour = Theme.Orange.WithAlpha(0.75f);
    public static readonly Color Water = Color.Hex(0x6EC6FF).WithAlpha(0.8f);

    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip Running = Synth.Noise(0.9f, fromHz: 900, toHz: 2600, swell: 0.3f).AtVolume(0.5f);
    public static readonly AudioClip Ping = Sfx.Drip.Varied(Game);
    public static readonly AudioClip Sizzle = Synth.Noise(0.35f, fromHz: 3000, toHz: 6000, swell: 0.1f);
    public static readonly AudioClip Won = Sfx.Win.Varied(Game);
    public static readonly AudioClip Failed = Sfx.Lose.Varied(Game);
    public static readonly AudioClip Star = Sfx.Star.Varied(Game);

    public static readonly Sprite Pencil = Pictures.Get("pencil");

    /// <summary>A tap on its pipe from the wall above, its outlet at (120, 118) of 140 by 140.</summary>
    public static readonly Sprite Tap = Draw.Sprite(
        140,
        140,
        pen =>
        {
            var chrome = Brush.Vertical(Color.Hex(0xE6EEF8), Color.Hex(0x9FB0C8)).Outlined(Color.Hex(0x5B6C9C), 5);
            pen.Box(14, 0, 30, 70, chrome, 8);
            pen.Path("M14 58 H100 Q128 58 128 86 V112 H104 V92 Q104 84 96 84 H14 Z", chrome);
            pen.Box(100, 108, 32, 12, Brush.Solid(Color.Hex(0x7D8EA8)).Outlined(Color.Hex(0x5B6C9C), 4), 4);
            pen.Box(44, 36, 40, 14, Brush.Solid(Theme.Blue).Outlined(Color.Hex(0x1C5FA8), 4), 7);
            pen.Box(58, 44, 12, 16, Color.Hex(0x9FB0C8), 3);
            pen.Circle(64, 40, 10, Brush.Solid(Theme.Red).Outlined(Color.White, 3));
        }
    );

    public static readonly Sprite Drop = Draw.Sprite(
        40,
        40,
        pen =>
        {
            pen.Circle(20, 20, 18, Brush.Radial(Color.Hex(0xB8E6FF), Color.Hex(0x3FA9F5)));
            pen.Circle(14, 14, 5, Color.White.WithAlpha(0.8f));
        }
    );

    /// <summary>
    /// The fill of 0 leaves out the water step, so the colour has no effect here.
    /// </summary>
    public static readonly Sprite EmptyGlass = Glass(0, Color.Hex(0x8FD3FF), sad: false);
    /// <summary>
    /// LineGlassGlass picks these by index, so their order is fixed. The fills are set steps, not a
    /// measure of the drops counted.
    /// </summary>
    public static readonly Sprite[] GlassSprites =
    [
        Glass(0.35f, Color.Hex(0x8FD3FF), sad: false),
        Glass(0.85f, Color.Hex(0x6EC6FF), sad: false),
        Glass(0.15f, Color.Hex(0xB0B8C8), sad: true),
    ];

    public static readonly Sprite Floor = Draw.Sprite(
        400,
        100,
        pen =>
        {
            pen.Fill(Brush.Vertical(Color.Hex(0xE9B872), Color.Hex(0xB9824A)));
            pen.Box(0, 0, 400, 10, Color.Hex(0xF6D49B));
        }
    );

    public static readonly Sprite Stone = Block(Color.Hex(0x9AA6B8), Color.Hex(0x6C7890));
    public static readonly Sprite OrangeWall = Block(Color.Hex(0xFFB066), Theme.Orange);

    public static readonly Sprite HotPlate = Draw.Sprite(
        200,
        100,
        pen =>
        {
            pen.Box(0, 0, 200, 100, Brush.Vertical(Color.Hex(0xFF7A59), Theme.Red), 16);
            // The stripes stand at x 30, 76, 122 and 168, which leaves about the same margin at
            // both ends of the 200.
            for (var stripe = 0; stripe < 4; stripe++)
                pen.Line(30 + stripe * 46, 20, 30 + stripe * 46, 80, Color.Hex(0xFFD27A), 8);
        }
    );

    public static readonly Sprite Kitchen = Draw.Sprite(
        1250,
        1000,
        pen =>
        {
            pen.Fill(Brush.Vertical(Color.Hex(0xFFF6E4), Color.Hex(0xFFE3C2)));
            // Checks of 80: 16 columns reach 1280, past the right edge at 1250, and 12 rows reach
            // 960 of 1000. An even sum of row and column picks every other check.
            for (var row = 0; row < 12; row++)
            for (var column = 0; column < 16; column++)
                if ((row + column) % 2 == 0)
                    pen.Box(column * 80, row * 80, 80, 80, Color.White.WithAlpha(0.35f));
            pen.Box(60, 60, 300, 220, Brush.Solid(Color.Hex(0xBDE6FF)).Outlined(Color.White, 18), 20);
            pen.Picture("sun", 140, 130, 90);
            pen.Picture("cloud", 270, 190, 80);
            pen.Picture("potted-plant", 1150, 180, 110);
            pen.Picture("cup-with-straw", 1050, 200, 80);
        }
    );

    private static Sprite Block(Color light, Color dark) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Box(0, 0, 100, 100, Brush.Vertical(light, dark), 14);
                pen.Box(8, 8, 84, 16, light.Lighter(0.4f), 8);
            }
        );

    /// <summary>A glass with so much water; a sad face for a failed one.</summary>
    private static Sprite Glass(float fill, Color water, bool sad) =>
        Draw.Sprite(
            130,
            145,
            pen =>
            {
                // Left open at the top: the fill and the clip close it with Z, while the stroke
                // follows the open line, so no edge is drawn across the rim.
                const string outline = "M8 4 L20 138 Q22 142 28 142 H102 Q108 142 110 138 L122 4";
                pen.Path(outline + " Z", Color.White.WithAlpha(0.5f));
                // The glass spans 4 to 142, so it is 138 high. A fill of 0.35 puts the surface at
                // 142 - 48.3 = 93.7; the box then runs on past the foot, and the clip is what
                // keeps the water inside the slanted sides.
                if (fill > 0)
                    using (pen.Clip(outline + " Z"))
                        pen.Box(0, 142 - 138 * fill, 130, 145, Brush.Vertical(water.Lighter(0.3f), water));
                pen.Path(outline, Brush.Stroke(Color.Hex(0x5B6C9C), 7));
                pen.Line(26, 20, 34, 120, Color.White.WithAlpha(0.8f), 6);
                // With y downwards, a middle point above the ends (96 against 110) bends the mouth
                // into a frown, and one below them (116 against 100) into a smile.
                var mouth = sad ? "M48 110 Q65 96 82 110" : "M48 100 Q65 116 82 100";
                pen.Circle(50, 80, 6, Theme.Ink);
                pen.Circle(80, 80, 6, Theme.Ink);
                pen.Path(mouth, Brush.Stroke(Theme.Ink, 5));
            }
        );
}
