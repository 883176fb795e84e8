namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>The foods, marks, mixing pictures, bowl, oven and the end pictures, in greys for the tint, and the two sounds.</summary>
internal static class CakeBakingArt
{
    private const int Side = 240;

    private static readonly Color Line = Color.Hex(0xE6E6E6);
    private static readonly Color Fill = Color.Hex(0x8C8C8C);
    private static readonly Color Dark = Color.Hex(0x4A4A4A);
    private static readonly Color Burnt = new(0.4f, 0.4f, 0.4f, 1);

    public static readonly AudioClip ClipTrue = Synth.Arpeggio(Instrument.MusicBox, "C5 G5", step: 0.06f);
    public static readonly AudioClip ClipFalse = Sfx.Wrong;
    public static readonly AudioClip Done = Sfx.Win;
    public static readonly AudioClip Failed = Sfx.Lose;

    /// <summary>The foods of the tray by ID: the four on the recipe first, then four that have no place in a cake.</summary>
    public static readonly IReadOnlyList<(string Name, bool Right)> Foods =
    [
        ("egg", true),
        ("glass-of-milk", true),
        ("butter", true),
        ("strawberry", true),
        ("onion", false),
        ("hot-pepper", false),
        ("fish", false),
        ("broccoli", false),
    ];

    public static Sprite Food(int id) => Pictures.Grey(Foods[id].Name);

    public static Sprite Egg { get; } = Pictures.Grey("egg");
    public static Sprite Milk { get; } = Pictures.Grey("glass-of-milk");
    public static Sprite Success { get; } = Pictures.Grey("shortcake");

    /// <summary>A tick in a ring, shown on a food on the list.</summary>
    public static Sprite TickSprite { get; } =
        Draw.Sprite(
            120,
            120,
            pen =>
            {
                pen.Circle(60, 60, 54, Color.Hex(0x2A2A2A));
                pen.Circle(60, 60, 54, Brush.Stroke(Color.White, 8));
                pen.Path("M32 62L52 82L90 40", Brush.Stroke(Color.White, 12));
            }
        );

    /// <summary>A cross in a ring, shown on a food that is not on the list.</summary>
    public static Sprite CrossSprite { get; } =
        Draw.Sprite(
            120,
            120,
            pen =>
            {
                pen.Circle(60, 60, 54, Color.Hex(0x2A2A2A));
                pen.Circle(60, 60, 54, Brush.Stroke(Color.White, 8));
                pen.Path("M38 38L82 82M82 38L38 82", Brush.Stroke(Color.White, 12));
            }
        );

    /// <summary>The bowl at each step of mixing: one egg more at each of the first five, beaten, then with the milk.</summary>
    public static IReadOnlyList<Sprite> MixingSprites { get; } = [.. Enumerable.Range(0, 7).Select(Mixing)];

    /// <summary>The reminder to beat the eggs: a whisk.</summary>
    public static Sprite WhiskSprite { get; } =
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Line(120, 230, 120, 150, Line, 16);
                foreach (var width in new[] { 30, 55, 80 })
                    pen.Ellipse(120, 90, width, 80, Brush.Stroke(Line, 7));
            }
        );

    public static Sprite MilkSprite { get; } = Milk;

    /// <summary>The bowl before the first egg.</summary>
    public static Sprite EmptyBowl { get; } = Mixing(-1);

    /// <summary>The dial's pointer: from the middle of its square up to the top, so that it turns about the middle.</summary>
    public static Sprite Needle { get; } =
        Draw.Sprite(
            60,
            300,
            pen =>
            {
                pen.Path("M30 20L42 150H18Z", Brush.Solid(Color.White));
                pen.Circle(30, 150, 18, Color.White);
            }
        );

    /// <summary>A bowl of batter, to carry to the oven.</summary>
    public static Sprite Bowl { get; } = Mixing(6);

    /// <summary>An oven with its window and two knobs.</summary>
    public static Sprite Oven { get; } =
        Draw.Sprite(
            320,
            300,
            pen =>
            {
                pen.Box(10, 10, 300, 280, Brush.Stroke(Line, 10), radius: 28);
                pen.Box(40, 80, 240, 170, Brush.Stroke(Line, 8), radius: 18);
                pen.Line(70, 190, 250, 190, Fill, 6);
                pen.Circle(90, 45, 16, Fill);
                pen.Circle(150, 45, 16, Fill);
                pen.Line(200, 45, 270, 45, Line, 8);
            }
        );

    /// <summary>A burnt cake, darkened, with smoke rising from it.</summary>
    public static Sprite Failure { get; } =
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                pen.Sprite(Success, 120, 150, 170, tint: Burnt);
                pen.Path(
                    "M80 80Q60 55 80 35T80 0M120 80Q100 55 120 35T120 0M160 80Q140 55 160 35T160 0",
                    Brush.Stroke(Fill, 8)
                );
            }
        );

    private static Sprite Mixing(int step) =>
        Draw.Sprite(
            Side,
            Side,
            pen =>
            {
                if (step <= 4)
                {
                    for (var egg = 0; egg <= step; egg++)
                    {
                        var x = 70 + egg * 25;
                        pen.Ellipse(x, 120, 26, 18, Line);
                        pen.Circle(x, 120, 10, Fill);
                    }
                }
                else
                {
                    pen.Ellipse(120, 124, 96, 26, step == 5 ? Fill : Line);
                    pen.Path("M60 122Q90 110 120 122T180 122", Brush.Stroke(Dark, 5));
                }
                pen.Path("M16 128H224Q216 216 120 220Q24 216 16 128Z", Brush.Stroke(Line, 10));
                pen.Line(60, 226, 180, 226, Line, 10);
            }
        );
}
