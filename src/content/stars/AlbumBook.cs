/*
 * Lists the album's three books in code, each with its own price per fragment and four pictures.
 * AlbumFiles flattens the books into one run of pictures and names the files by picture key alone,
 * so a key must be unique across the whole album, not just within its book.
 */
namespace Lumora.Content;

/// <summary>The pictures under one tab of the album.</summary>
/// <param name="Price">The stars that one fragment costs.</param>
public sealed record AlbumBook(string Name, int Price, params AlbumPicture[] Pictures)
{
    /// <summary>
    /// With nine fragments to a picture, a whole one costs 18 stars in the first book, 27 in the
    /// second and 45 in the third. The figure names go by position, which decides their size and
    /// place.
    /// </summary>
    public static IReadOnlyList<AlbumBook> All { get; } =
    [
        new(
            "动物朋友",
            2,
            new("meadow", "草地上的小兔", Backdrops.Meadow, "rabbit", "tulip", "hedgehog", "butterfly"),
            new("farm", "热闹的农场", Backdrops.Farm, "cow", "rooster", "pig", "honeybee"),
            new("forest", "森林里的小鹿", Backdrops.Forest, "deer", "mushroom", "chipmunk", "owl"),
            new("snow", "雪地里的企鹅", Backdrops.Snow, "penguin", "snowman-without-snow", "seal", "snowflake")
        ),
        new(
            "环游世界",
            3,
            new("beach", "海边的假日", Backdrops.Beach, "umbrella-on-ground", "crab", "spiral-shell", "kite"),
            new("sea", "海底的鲸鱼", Backdrops.Underwater, "spouting-whale", "octopus", "turtle", "tropical-fish"),
            new("desert", "沙漠里的骆驼", Backdrops.Desert, "two-hump-camel", "cactus", "lizard", "eagle"),
            new("town", "小镇的巴士", Backdrops.Town, "bus", "bicycle", "dog", "helicopter")
        ),
        new(
            "奇妙梦境",
            5,
            new("candy", "糖果城堡", Backdrops.CandyLand, "castle", "lollipop", "cupcake", "balloon"),
            new("space", "飞向太空", Backdrops.Space, "rocket", "flying-saucer", "satellite", "ringed-planet"),
            new("dinosaurs", "恐龙的黄昏", Backdrops.Sunset, "sauropod", "palm-tree", "t-rex", "parrot"),
            new("night", "星空下的帐篷", Backdrops.NightSky, "tent", "evergreen-tree", "raccoon", "comet")
        ),
    ];
}
