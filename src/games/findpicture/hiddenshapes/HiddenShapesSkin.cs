namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>A skin: coloured pictures whose outlines tell them apart, each named by its answer.</summary>
public sealed record HiddenShapesSkin(string Name, IReadOnlyList<Sprite> Shapes)
{
    public static IReadOnlyList<HiddenShapesSkin> All { get; } =
    [
        Skin(
            "可爱动物",
            PictureSets.Animals,
            "dog",
            "cat",
            "rabbit",
            "elephant",
            "giraffe",
            "monkey",
            "horse",
            "pig",
            "kangaroo",
            "two-hump-camel",
            "snake",
            "sauropod"
        ),
        Skin(
            "交通工具",
            PictureSets.Vehicles,
            "automobile",
            "bus",
            "airplane",
            "locomotive",
            "sailboat",
            "bicycle",
            "rocket",
            "helicopter",
            "tractor",
            "motorcycle",
            "kick-scooter",
            "flying-saucer"
        ),
        Skin(
            "水果蔬菜",
            PictureSets.Fruit,
            "red-apple",
            "banana",
            "grapes",
            "watermelon",
            "strawberry",
            "pineapple",
            "pear",
            "cherries",
            "coconut",
            "avocado"
        ),
        Skin(
            "玩具天地",
            PictureSets.Toys,
            "teddy-bear",
            "balloon",
            "kite",
            "robot",
            "puzzle-piece",
            "drum",
            "guitar",
            "trumpet",
            "crown",
            "carousel-horse",
            "ferris-wheel",
            "magic-wand"
        ),
    ];

    /// <summary>Each picture is named by its word, which the buttons show.</summary>
    private static HiddenShapesSkin Skin(string name, IReadOnlyList<NamedPicture> set, params string[] pictures) =>
        new(
            name,
            [
                .. pictures
                    .Select(picture => set.Single(named => named.Name == picture))
                    .Select(named => named.Sprite with { Name = named.Word }),
            ]
        );
}
