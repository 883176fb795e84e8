/*
 * Supplies the pictures, sounds and small page parts that the afterimage programs share. The
 * static fields are made once and reused, while the methods that return nodes build new ones at
 * each call, so that every scene owns its own. Sprites are either looked up by name in the picture
 * library or drawn here with a pen.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>The pictures and sounds of the afterimage programs.</summary>
internal static class AfterimageArt
{
    /// <summary>Readable in the dark phase without outshining the afterimage.</summary>
    public static readonly Color Dim = Color.Hex(0x8A8A8A);

    public static readonly AudioClip Flash = Sfx.Ding.Varied("afterimage").Named("Flash");
    public static readonly AudioClip Flip = Sfx.Flip.Named("Flip");
    public static readonly AudioClip Music = Tunes.For("afterimage", Mood.Dreamy);

    /// <summary>Bold shapes in strong colours, which leave the clearest afterimages.</summary>
    public static readonly IReadOnlyList<Sprite[]> FlashGroups =
    [
        Group("red-apple", "watermelon", "tangerine", "grapes"),
        Group("panda", "frog", "tiger-face", "lady-beetle"),
        Group("star", "red-heart", "four-leaf-clover", "large-blue-diamond"),
        Group("sunflower", "maple-leaf", "mushroom", "butterfly"),
        Group("soccer-ball", "basketball", "ring-buoy", "bullseye"),
        Group("tropical-fish", "octopus", "crab", "spouting-whale"),
    ];

    /// <summary>
    /// The skins differ in length: at most 12 animals, at most 12 fruits and exactly 8 directions.
    /// An index has to be bounded by the chosen skin's own count.
    /// </summary>
    public static readonly IReadOnlyList<SpecialTraining.Skin> Categories =
    [
        new("动物", [.. PictureSets.Animals.Take(12).Select(picture => picture.Sprite)]),
        new("水果", [.. PictureSets.Fruit.Take(12).Select(picture => picture.Sprite)]),
        new(
            "方向",
            Group(
                "up-arrow",
                "down-arrow",
                "left-arrow",
                "right-arrow",
                "up-left-arrow",
                "up-right-arrow",
                "down-left-arrow",
                "down-right-arrow"
            )
        ),
    ];

    public static Sprite Setting => Backdrops.NightSky();

    private static readonly Sprite Point = Draw.Sprite(
        48,
        48,
        pen =>
        {
            // The dark rim keeps it apart from a red picture and from the white ground alike.
            pen.Circle(24, 24, 24, Theme.Ink);
            // The outline cannot cover the rim: even if it lay wholly outside the disc it would
            // reach 16 + 7 = 23, within the rim's radius of 24.
            pen.Circle(24, 24, 16, Brush.Solid(Color.Hex(0xE5202A)).Outlined(Color.White, 7));
        }
    );

    private static readonly Sprite Halo = Draw.Sprite(1080, 1080, PaintHalo);

    private static readonly Sprite Shadow = Draw.Sprite(
        260,
        260,
        pen =>
        {
            pen.Box(0, 0, 260, 260, Color.Black, Theme.Corner);
            // Blue-green is roughly the complement of red, the colour in which a red apple's
            // afterimage appears.
            pen.Sprite(Pictures.Silhouette("red-apple"), 130, 130, 200, tint: Color.Hex(0x2F8C8C));
        }
    );

    /// <summary>The point that holds the gaze still, in light and dark alike.</summary>
    public static Image FixationPoint() => Ui.Picture(Point, 52);

    /// <summary>A white ground with a pale sun round the pictures.</summary>
    public static Node Light() => Ui.Group(Cover(Color.White), Ui.Picture(Halo, 1080));

    public static Image Cover(Color colour) => new Node("Cover").Add(new Image { Color = colour }).Stretched();

    /// <summary>
    /// In the order of the phases: first the light one, then the dark one.
    /// </summary>
    public static IHasNode[] FlashTips() =>
        [
            ProgramUi.Tip("亮的时候\n盯住中间的红点", Pictures.Get("red-apple")),
            ProgramUi.Tip("变黑以后\n找一找它的影子", Shadow),
        ];

    private static Sprite[] Group(params string[] names) => [.. names.Select(name => Pictures.Get(name))];

    private static void PaintHalo(Pen pen)
    {
        // With 24 rays they stand 15 degrees apart. The count has to stay even, or a long ray
        // would meet a long one where the circle closes.
        const int rays = 24;
        for (var ray = 0; ray < rays; ray++)
        {
            // Each angle is measured from the top, not from the ray before, and the using ends the
            // turn before the next one. Even rays are 32 long and odd ones 16; the longest ends at
            // 524, inside the half width of 540.
            using (pen.At(540, 540, degrees: ray * 360f / rays))
                pen.Line(0, 492, 0, ray % 2 == 0 ? 524 : 508, Color.Hex(0xFFE9A8), 18);
        }
        // The radius of 464 stops 28 short of where the rays start, which keeps them apart from
        // the sun.
        pen.Circle(540, 540, 464, Brush.Radial(Color.White, Color.White, Color.Hex(0xFFF6D9)));
    }
}
