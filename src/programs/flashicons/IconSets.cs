/*
 * Prepares the sprites for each difficulty when the class is first used and hands out a pool for a
 * round. SourceFor returns the whole mixed pool or one randomly picked group, and the caller
 * shuffles it and takes what it needs. All the sprites are brought to one width first.
 */
namespace Lumora.Programs.FlashIcons;

/// <summary>The icons of the three levels. A round takes all its choices from one category.</summary>
public static class IconSets
{
    /// <summary>In world units, a hundred pixels each.</summary>
    private const float IconWidth = 1.6f;

    public static IReadOnlyList<Color> Colors { get; } =
    [Theme.Red, Theme.Orange, Theme.Green, Theme.Blue, Theme.Violet, Theme.Pink];

    /// <summary>
    /// Must stay above the arrays built from it: static fields are initialised in the order they
    /// are written, and these would otherwise find null.
    /// </summary>
    private static readonly IReadOnlyList<NamedPicture>[] Themes =
    [
        PictureSets.Animals,
        PictureSets.Fruit,
        PictureSets.Vehicles,
        PictureSets.Sea,
        PictureSets.Toys,
    ];

    /// <summary>Things of every kind.</summary>
    private static readonly Sprite[] SpritesList = Sized(
        Themes.SelectMany(theme => theme.Take(10)).Select(picture => picture.Sprite)
    );

    /// <summary>Things of one kind, in grey to take a tint, so that only their shapes tell them apart.</summary>
    private static readonly Sprite[][] SpriteClassList =
    [
        .. Themes.Select(theme => Sized(theme.Take(10).Select(picture => picture.Grey))),
    ];

    /// <summary>Look-alikes.</summary>
    private static readonly Sprite[][] SpriteClassListUp =
    [
        Named(
            "grinning-cat",
            "smiling-cat-with-heart-eyes",
            "cat-with-wry-smile",
            "kissing-cat",
            "weary-cat",
            "crying-cat"
        ),
        Named("automobile", "taxi", "police-car", "sport-utility-vehicle", "minibus", "ambulance"),
        Named(
            "cloud",
            "cloud-with-rain",
            "cloud-with-snow",
            "cloud-with-lightning",
            "sun-behind-cloud",
            "sun-behind-rain-cloud"
        ),
        Named("up-arrow", "down-arrow", "left-arrow", "right-arrow", "up-left-arrow", "down-right-arrow"),
        Named(
            "grinning-face",
            "winking-face",
            "face-with-tongue",
            "slightly-smiling-face",
            "face-with-open-mouth",
            "sleeping-face"
        ),
    ];

    /// <summary>
    /// Level 1 gives up to ten grey icons of one theme and level 2 six look-alikes. Level 0, like
    /// any other number, gives the mixed pool of up to fifty.
    /// </summary>
    public static IReadOnlyList<Sprite> SourceFor(int level, RandomSource random) =>
        level switch
        {
            1 => random.Pick(SpriteClassList),
            2 => random.Pick(SpriteClassListUp),
            _ => SpritesList,
        };

    /// <summary>
    /// A group needs at least five names, the most choices a round of level 2 offers.
    /// </summary>
    private static Sprite[] Named(params string[] names) => Sized(names.Select(name => Pictures.Get(name)));

    private static Sprite[] Sized(IEnumerable<Sprite> icons) => [.. icons.Select(icon => icon.WithWidth(IconWidth))];
}
