namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>
/// The animals, each kind in three stages of two layers: the animal itself, for the red eye, and the tuft of grass it
/// stands on, for the blue; both grow with the stage.
/// </summary>
internal static class AnimalGrowArt
{
    public static readonly Color LayerZeroColour = Color.Red;
    public static readonly Color LayerOneColour = Color.Blue;

    /// <summary>The three stages' widths in world units.</summary>
    public static readonly float[] StageSizes = [0.6f, 0.85f, 1.1f];

    private static readonly string[] StageNames = ["小", "中", "大"];
    private static readonly Sprite[] Tufts = [.. StageSizes.Select(MakeTuft)];

    public static readonly AudioClip ClipChick = Synth.Mix(
        Sfx.Munch,
        Synth.Arpeggio(Instrument.MusicBox, "E6 G6", 0.07f).After(0.1f)
    );

    public static readonly AudioClip ClipError = Synth.Arpeggio(Instrument.Pluck, "D4 A3", 0.1f);
    public static readonly AudioClip ClipGrow = Synth.Arpeggio(Instrument.Bell, "C5 E5 G5 C6", 0.06f);
    public static readonly AudioClip ClipOver = Synth.Arpeggio(Instrument.Marimba, "G5 E5 C5 G4 - -", 0.14f);

    public static readonly IReadOnlyList<AnimalGrowGameManager.Skins> SkinList =
    [
        Kind("小鸡", "hatching-chick", "baby-chick", "chicken"),
        Kind("兔子", "rabbit-face", "rabbit-face", "rabbit-face"),
        Kind("小猫", "cat-face", "cat-face", "cat-face"),
        Kind("小狗", "dog-face", "dog-face", "dog-face"),
        Kind("青蛙", "frog", "frog", "frog"),
        Kind("熊猫", "panda", "panda", "panda"),
        Kind("猴子", "monkey-face", "monkey-face", "monkey"),
        Kind("狐狸", "fox", "fox", "fox"),
        Kind("企鹅", "penguin", "penguin", "penguin"),
        Kind("猫头鹰", "owl", "owl", "owl"),
    ];

    /// <summary>A soft ring of sparks round the animal as it grows.</summary>
    public static Sprite GrowthRing { get; } =
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Circle(100, 100, 90, Brush.Stroke(Color.Hex(0xE0E0E0), 8, dash: 18));
                    for (var ray = 0; ray < 8; ray++)
                    {
                        var angle = ray * MathF.PI / 4;
                        var (x, y) = (100 + 70 * MathF.Cos(angle), 100 + 70 * MathF.Sin(angle));
                        pen.Star(x, y, 12, 0xFFFFFF, rounding: 2);
                    }
                }
            )
            .WithWidth(2);

    /// <summary>The fence along the top and the bottom of the field, in grey for both eyes.</summary>
    public static Sprite Fence { get; } =
        Draw.Tile(
            128,
            Color.Black,
            pen =>
            {
                pen.Box(0, 44, 128, 14, 0x5A5A5A, radius: 4);
                pen.Box(0, 84, 128, 14, 0x5A5A5A, radius: 4);
                pen.Box(18, 20, 22, 100, 0x7A7A7A, radius: 8);
                pen.Box(82, 20, 22, 100, 0x7A7A7A, radius: 8);
            }
        );

    private static AnimalGrowGameManager.Skins Kind(string name, params string[] pictures) =>
        new(
            name,
            [
                .. pictures.Select(
                    (picture, stage) =>
                        new AnimalGrowGameManager.Player(
                            name + StageNames[stage],
                            [Pictures.Grey(picture).WithWidth(StageSizes[stage]), Tuft(stage)]
                        )
                ),
            ]
        );

    private static Sprite Tuft(int stage) => Tufts[stage];

    /// <summary>
    /// A tuft of grass as wide as the stage, drawn low in a picture twice the animal's height, so that it lies just
    /// below the animal and clear of the animals in the next lane.
    /// </summary>
    private static Sprite MakeTuft(float width) =>
        Draw.Sprite(
                200,
                400,
                pen =>
                {
                    pen.Ellipse(100, 326, 92, 9, Brush.Solid(Color.Hex(0xBDBDBD)));
                    pen.Path(
                        "M30 328 L44 306 L58 326 L76 300 L92 326 L108 297 L124 326 L142 302 L158 326 L170 308 L178 328Z",
                        0xE8E8E8
                    );
                }
            )
            .WithWidth(width * 1.1f);
}
