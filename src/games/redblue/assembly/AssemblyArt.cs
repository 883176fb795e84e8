/*
 * Holds the drawings and sounds of the building game. Each model is a list of parts, and each part
 * pairs a box with a paint action, both in the coordinates of one shared 400 x 400 drawing with y
 * running down. Nothing is painted when the table is made; the scene later runs the same action
 * for the whole model, its faint outline, the part on the board and the tile. The helpers at the
 * end draw the parts that need more than one shape.
 */
namespace Lumora.Games.RedBlue.Assembly;

/// <summary>Six models, each a set of parts in greys, drawn on 400 x 400; the character; the sounds.</summary>
internal static class AssemblyArt
{
    /// <summary>
    /// Together with ModelSize this sets the scale: 400 pixels over 4 world units is 100 pixels a
    /// unit. Part coordinates are written for this side, so changing it alone would crop or shrink
    /// the models.
    /// </summary>
    public const int ModelPixels = 400;
    public const float ModelSize = 4;

    /// <summary>
    /// The ding plays at half volume and starts 0.05 s after the placing sound.
    /// </summary>
    public static readonly AudioClip ClipTrue = Synth.Mix(Sfx.Place, Sfx.Ding.AtVolume(0.5f).After(0.05f));
    public static readonly AudioClip ClipFalse = Sfx.Wrong.Varied("redblueassembly");

    /// <summary>
    /// Parts are shaded only in greys because the manager puts a random tint of the glasses on each
    /// part's renderer; a hue here would mix with that tint.
    /// </summary>
    private static readonly Color Light = Color.Hex(0xEDEDED);
    private static readonly Color Mid = Color.Hex(0xB4B4B4);
    private static readonly Color Dark = Color.Hex(0x6A6A6A);

    /// <summary>Each model's name and parts; no part is shared between models.</summary>
    // A table of six models, a few lines each: long as data, with no logic to split.
    public static IReadOnlyList<(string Name, ModelPart[] Parts)> Models { get; } =
    [
        (
            "小房子",
            [
                new(new(70, 180, 260, 190), pen => pen.Box(70, 180, 260, 190, Light, radius: 8)),
                new(new(40, 40, 320, 150), pen => pen.Path("M40 190L200 40L360 190Z", Brush.Solid(Mid))),
                new(new(170, 260, 70, 110), pen => pen.Box(170, 260, 70, 110, Dark, radius: 10)),
                new(new(96, 210, 60, 60), pen => Window(pen, 96, 210, 60)),
                new(new(270, 60, 44, 90), pen => pen.Box(270, 60, 44, 90, Dark, radius: 4)),
            ]
        ),
        (
            "小汽车",
            [
                new(new(30, 170, 340, 110), pen => pen.Box(30, 170, 340, 110, Light, radius: 30)),
                new(new(100, 90, 200, 90), pen => pen.Path("M100 180L140 90H260L300 180Z", Brush.Solid(Mid))),
                new(new(70, 240, 90, 90), pen => Wheel(pen, 115, 285)),
                new(new(240, 240, 90, 90), pen => Wheel(pen, 285, 285)),
                new(new(340, 190, 40, 30), pen => pen.Box(340, 190, 40, 30, Color.White, radius: 10)),
            ]
        ),
        (
            "火箭",
            [
                new(new(140, 110, 120, 220), pen => pen.Box(140, 110, 120, 220, Light, radius: 40)),
                new(
                    new(140, 20, 120, 110),
                    pen => pen.Path("M140 130Q140 60 200 20Q260 60 260 130Z", Brush.Solid(Mid))
                ),
                new(new(80, 240, 70, 120), pen => pen.Path("M150 240L80 340V360L150 330Z", Brush.Solid(Dark))),
                new(new(250, 240, 70, 120), pen => pen.Path("M250 240L320 340V360L250 330Z", Brush.Solid(Dark))),
                new(new(170, 150, 60, 60), pen => Window(pen, 170, 150, 60, round: true)),
            ]
        ),
        (
            "雪人",
            [
                new(new(90, 210, 220, 170), pen => pen.Ellipse(200, 295, 110, 85, Light)),
                new(new(130, 110, 140, 120), pen => pen.Ellipse(200, 170, 70, 60, Light)),
                new(
                    new(150, 20, 100, 100),
                    pen => pen.Path("M160 100H240V40H160ZM140 100H260V116H140Z", Brush.Solid(Dark))
                ),
                new(new(130, 200, 140, 40), pen => pen.Box(130, 206, 140, 26, Mid, radius: 12)),
                new(new(40, 150, 100, 80), pen => pen.Line(136, 200, 46, 156, Mid, 10)),
            ]
        ),
        (
            "机器人",
            [
                new(new(110, 160, 180, 150), pen => pen.Box(110, 160, 180, 150, Light, radius: 20)),
                new(new(130, 40, 140, 110), pen => Head(pen)),
                new(new(40, 170, 70, 130), pen => pen.Box(50, 170, 50, 130, Mid, radius: 25)),
                new(new(290, 170, 70, 130), pen => pen.Box(300, 170, 50, 130, Mid, radius: 25)),
                new(
                    new(130, 300, 140, 90),
                    pen => pen.Path("M140 300H190V390H140ZM210 300H260V390H210Z", Brush.Solid(Dark))
                ),
            ]
        ),
        (
            "小花",
            [
                new(new(185, 200, 30, 190), pen => pen.Box(185, 200, 30, 190, Mid, radius: 12)),
                new(new(110, 40, 180, 180), pen => Petals(pen)),
                new(new(160, 90, 80, 80), pen => pen.Circle(200, 130, 40, Dark)),
                new(new(210, 270, 110, 60), pen => pen.Ellipse(265, 300, 55, 26, Light)),
            ]
        ),
    ];

    /// <summary>The child who builds, waving.</summary>
    public static Sprite Character { get; } = Draw.Grey(Mascot.Waving).WithWidth(2.2f);

    /// <summary>
    /// Here x and y are the top left corner, as in a part's box, so the two can be given the same
    /// numbers.
    /// </summary>
    private static void Window(Pen pen, float x, float y, float size, bool round = false)
    {
        // The round form needs a centre: for the rocket, 170 + 30 and 150 + 30 give (200, 180)
        // with radius 30.
        if (round)
            pen.Circle(x + size / 2, y + size / 2, size / 2, Brush.Solid(Color.Hex(0x4A4A4A)).Outlined(Color.White, 8));
        else
        {
            // The dark pane goes first so that the white cross lies over it. For the house (96,
            // 210, 60) the bars run down x 126 and across y 240.
            pen.Box(x, y, size, size, Color.Hex(0x4A4A4A), radius: 6);
            pen.Path($"M{x + size / 2} {y}V{y + size}M{x} {y + size / 2}H{x + size}", Brush.Stroke(Color.White, 6));
        }
    }

    /// <summary>
    /// Here x and y are the centre, unlike in Window. A wheel at (115, 285) with radius 44 spans 71
    /// to 159 and 241 to 329, just inside its 90 x 90 box at (70, 240); moving a wheel means moving
    /// both.
    /// </summary>
    private static void Wheel(Pen pen, float x, float y)
    {
        pen.Circle(x, y, 44, Dark);
        pen.Circle(x, y, 18, Color.Hex(0xDDDDDD));
    }

    /// <summary>
    /// Drawn at fixed coordinates, symmetrical about x 200, so its entry in the table has to keep
    /// the matching box.
    /// </summary>
    private static void Head(Pen pen)
    {
        pen.Box(130, 60, 140, 90, Mid, radius: 18);
        pen.Circle(170, 100, 14, Color.White);
        pen.Circle(230, 100, 14, Color.White);
        pen.Line(200, 60, 200, 40, Dark, 6);
        // With radius 8 the ball reaches up to y 32, above the box's top at 40; the margin of 12
        // that ModelPart adds round a tile takes it in.
        pen.Circle(200, 40, 8, Color.White);
    }

    /// <summary>
    /// Six discs ring the point (200, 130), where the flower's dark middle is drawn as a part of
    /// its own. Their inner edges lie 56 - 34 = 22 from that point, so the middle of radius 40
    /// covers the gap.
    /// </summary>
    private static void Petals(Pen pen)
    {
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees put neighbouring centres 56 apart, less than two radii (68), so
            // the petals overlap into a closed ring. The first, at angle 0, reaches x 256 + 34 =
            // 290, the right edge of the part's box.
            var angle = i * MathF.PI / 3;
            pen.Circle(200 + 56 * MathF.Cos(angle), 130 + 56 * MathF.Sin(angle), 34, Color.Hex(0xE6E6E6));
        }
    }
}
