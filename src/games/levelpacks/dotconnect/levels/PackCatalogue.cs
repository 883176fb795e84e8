/*
 * Holds the fixed table of bundles and pack plans, and turns it into the objects that the bundle
 * screen shows. Packs gives the bare plans, while Load fetches the level text of each plan and
 * lets the plan build its PackInfo. Nothing is kept between calls to Load: each one reads the
 * texts again and returns new packs, whose levels do not share undo snapshots with those of an
 * earlier call.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The bundles and their packs, in the order in which they are shown.</summary>
public static class PackCatalogue
{
    /// <summary>
    /// An id is also the name of the pack's level file, so it must be unique, and changing it means
    /// renaming that file. A pack without Stars gets 0 and has no lock. Prices rise within a bundle
    /// but overlap between bundles: stars1 at 80 opens before forest4 at 100.
    /// </summary>
    private static readonly (string Name, Color Color, PackPlan[] Packs)[] Bundles =
    [
        (
            "青青草地",
            Theme.Grass,
            [
                new("meadow1", "小蜗牛", "snail", Rows: 4, Cols: 4, Lines: 4),
                new("meadow2", "小蜜蜂", "honeybee", Rows: 5, Cols: 5, Lines: 5),
                new("meadow3", "花蝴蝶", "butterfly", Rows: 6, Cols: 6, Lines: 6, Stars: 12),
                new("meadow4", "小白兔", "rabbit-face", Rows: 7, Cols: 7, Lines: 7, Stars: 40),
            ]
        ),
        (
            "石头森林",
            Theme.Gold,
            [
                new("forest1", "小蘑菇", "mushroom", Rows: 5, Cols: 5, Lines: 4) { Blocks = 2 },
                new("forest2", "小刺猬", "hedgehog", Rows: 6, Cols: 6, Lines: 5, Stars: 25) { Blocks = 3 },
                new("forest3", "小松鼠", "chipmunk", Rows: 7, Cols: 7, Lines: 6, Stars: 60) { Blocks = 4 },
                new("forest4", "猫头鹰", "owl", Rows: 8, Cols: 8, Lines: 8, Stars: 100) { Blocks = 5 },
            ]
        ),
        (
            "奇形小岛",
            Theme.Sky,
            [
                new("island1", "小海螺", "spiral-shell", Rows: 6, Cols: 5, Lines: 4) { BlankPairs = 2 },
                new("island2", "小螃蟹", "crab", Rows: 7, Cols: 6, Lines: 6, Stars: 50) { BlankPairs = 3 },
                new("island3", "热带鱼", "tropical-fish", Rows: 8, Cols: 7, Lines: 7, Stars: 90) { BlankPairs = 4 },
                new("island4", "大海龟", "turtle", Rows: 8, Cols: 8, Lines: 8, Stars: 140) { BlankPairs = 4 },
            ]
        ),
        (
            "星空挑战",
            Theme.Violet,
            [
                new("stars1", "弯月亮", "crescent-moon", Rows: 7, Cols: 7, Lines: 6, Stars: 80)
                {
                    // A pair counts for two cells, so this plan asks for 2 blocks and 4 blanks,
                    // which leaves 49 - 6 = 43 cells for its 6 lines.
                    Blocks = 2,
                    BlankPairs = 2,
                },
                new("stars2", "小火箭", "rocket", Rows: 8, Cols: 8, Lines: 7, Stars: 130)
                {
                    Blocks = 3,
                    BlankPairs = 2,
                },
                new("stars3", "大行星", "ringed-planet", Rows: 9, Cols: 8, Lines: 9, Stars: 190)
                {
                    Blocks = 3,
                    BlankPairs = 2,
                },
                new("stars4", "飞碟王", "flying-saucer", Rows: 9, Cols: 9, Lines: 10, Stars: 250)
                {
                    Blocks = 3,
                    BlankPairs = 2,
                },
            ]
        ),
    ];

    public static IEnumerable<PackPlan> Packs => Bundles.SelectMany(bundle => bundle.Packs);

    /// <summary>
    /// Calls readText once for each pack, with a name such as "meadow1.txt", before it returns. An
    /// exception from one text therefore ends the whole load, while the JSON of the levels is not
    /// parsed until a level is used.
    /// </summary>
    public static IReadOnlyList<BundleInfo> Load(Func<string, string> readText) =>
        [
            .. Bundles.Select(bundle => new BundleInfo(
                bundle.Name,
                bundle.Color,
                [.. bundle.Packs.Select(pack => pack.ToInfo(readText(pack.FileName)))]
            )),
        ];
}
