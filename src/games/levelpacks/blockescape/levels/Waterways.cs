namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The bundles and their packs, from the pond out to the sea.</summary>
public static class Waterways
{
    private static readonly (string Name, Color Color, PackPlan[] Packs)[] Bundles =
    [
        (
            "小池塘",
            Color.Hex(0xC9EFB8),
            [
                new("pond1", "小鸭湾", "duck", 5, 2, 4),
                new("pond2", "青蛙塘", "frog", 5, 4, 6),
                new PackPlan("pond3", "荷花池", "lotus", 6, 4, 6).ForStars(10),
                new PackPlan("pond4", "乌龟岛", "turtle", 5, 6, 9).ForCoins(100),
            ]
        ),
        (
            "弯弯河",
            Color.Hex(0xBFE5FF),
            [
                new("river1", "小鱼滩", "fish", 6, 5, 7),
                new("river2", "水獭溪", "otter", 6, 7, 9),
                new PackPlan("river3", "河狸坝", "beaver", 6, 8, 10).ForStars(30),
                new PackPlan("river4", "鳄鱼谷", "crocodile", 6, 9, 11).ForCoins(200),
            ]
        ),
        (
            "月亮湖",
            Color.Hex(0xD9CEFF),
            [
                new("lake1", "天鹅湾", "swan", 6, 10, 12),
                new("lake2", "小虾港", "shrimp", 7, 9, 12),
                new PackPlan("lake3", "火烈鸟洲", "flamingo", 6, 12, 14).ForStars(60),
                new PackPlan("lake4", "河马滩", "hippopotamus", 6, 13, 15).ForCoins(300),
            ]
        ),
        (
            "蓝蓝海",
            Color.Hex(0xFFE3B3),
            [
                new("sea1", "螃蟹礁", "crab", 6, 14, 16),
                new("sea2", "海豚湾", "dolphin", 7, 13, 16),
                new PackPlan("sea3", "章鱼洞", "octopus", 6, 16, 18).ForStars(100),
                new PackPlan("sea4", "鲸鱼洋", "spouting-whale", 6, 18, 22).ForCoins(400),
            ]
        ),
    ];

    public static IEnumerable<PackPlan> Packs => Bundles.SelectMany(bundle => bundle.Packs);

    public static IReadOnlyList<BlockEscapeBundleInfo> Load(Func<string, string> readText) =>
        [
            .. Bundles.Select(bundle => new BlockEscapeBundleInfo(
                bundle.Name,
                bundle.Color,
                [.. bundle.Packs.Select(pack => pack.ToInfo(readText(pack.FileName)))]
            )),
        ];
}
