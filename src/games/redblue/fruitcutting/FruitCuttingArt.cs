namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>The fruit sets with their halves, the knife, the table and the sounds.</summary>
internal static class FruitCuttingArt
{
    public const float TableWidth = 19.2f;
    public const float TableHeight = 10.8f;

    /// <summary>The pixel size of a fruit's and a half's picture; both are drawn on the same square, so they line up.</summary>
    private const int PictureSide = 200;

    public static readonly AudioClip Swish = Sfx.Whoosh.Varied(nameof(FruitCutting));
    public static readonly AudioClip Respawn = Sfx.Hurt;
    public static readonly AudioClip Win = Sfx.Fanfare;
    public static readonly AudioClip Lose = Sfx.Lose;
    public static readonly AudioClip Countdown = Synth.Arpeggio(Instrument.MusicBox, "C5 E5 G5 C6", step: 0.1f);

    /// <summary>The cut sounds, one drawn for each cut.</summary>
    public static readonly IReadOnlyList<AudioClip> Cuts =
    [
        Sfx.Slice,
        Synth.Mix(Sfx.Slice, Sfx.Splash.AtVolume(0.4f)),
        Synth.Mix(Sfx.Slice.Varied("FruitCuttingJuicy"), Sfx.Drip.AtVolume(0.5f)),
    ];

    /// <summary>The names of the picture sets, for the skin choice, with the fruits of each.</summary>
    public static readonly IReadOnlyList<(string Name, string[] Fruits)> Sets =
    [
        (
            "水果",
            [
                "red-apple",
                "watermelon",
                "tangerine",
                "pear",
                "peach",
                "lemon",
                "kiwi-fruit",
                "mango",
                "melon",
                "coconut",
            ]
        ),
        (
            "瓜果蔬菜",
            [
                "pineapple",
                "strawberry",
                "avocado",
                "lime",
                "tomato",
                "cucumber",
                "banana",
                "eggplant",
                "bell-pepper",
                "onion",
            ]
        ),
    ];

    /// <summary>The whole fruit as a square picture.</summary>
    public static Sprite Whole(string name) =>
        Draw.Sprite(PictureSide, PictureSide, pen => pen.Sprite(Pictures.Get(name), 100, 100, 190)).WithWidth(1);

    /// <summary>The left half of the fruit with its pale cut face; mirrored it is the right half.</summary>
    public static Sprite Half(string name) =>
        Draw.Sprite(
                PictureSide,
                PictureSide,
                pen =>
                {
                    using (pen.ClipBox(0, 0, 100, PictureSide))
                        pen.Sprite(Pictures.Get(name), 100, 100, 190);
                    pen.Ellipse(96, 100, 8, 70, Color.Hex(0xFFF3C4).WithAlpha(0.85f));
                }
            )
            .WithWidth(1);

    /// <summary>A chef's knife, blade down, its handle to the right: a steel blade with a bright edge.</summary>
    public static Sprite Knife { get; } =
        Draw.Sprite(
                360,
                120,
                pen =>
                {
                    pen.Path(
                        "M10 78Q10 20 80 14H250V92H40Q10 92 10 78Z",
                        Brush.Vertical(Color.Hex(0xF4F6F8), Color.Hex(0xB8C0C8))
                    );
                    pen.Path("M14 84Q40 96 250 96", Brush.Stroke(Color.White, 6));
                    pen.Circle(232, 40, 7, 0x8A949E);
                    pen.Box(250, 30, 104, 52, 0x8B5A2B, radius: 20);
                    pen.Circle(280, 56, 6, 0xE8D7B0);
                    pen.Circle(320, 56, 6, 0xE8D7B0);
                }
            )
            .WithWidth(3);

    public static Sprite Heart { get; } = Pictures.Get("red-heart");

    public static Sprite Table => Backdrops.WoodenTable();

    /// <summary>The chopping board under the knife.</summary>
    public static Sprite Board { get; } =
        Draw.Sprite(
                500,
                160,
                pen =>
                {
                    pen.Box(0, 10, 500, 150, 0xC98C4E, radius: 40);
                    pen.Box(0, 0, 500, 140, Brush.Vertical(Color.Hex(0xF1C68B), Color.Hex(0xE2A865)), radius: 40);
                    pen.Circle(450, 40, 14, 0xB97B40);
                }
            )
            .WithWidth(5);
}
