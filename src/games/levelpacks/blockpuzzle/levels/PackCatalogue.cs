/*
 * Crosses the bundle table with the pack table to make the bundles that the screens show, so four
 * bundles of six packs give 24 packs. Load goes through both tables, forms each pack's id and file
 * name from the bundle's id and the pack's position, and reads the text through the function it is
 * given. PackPlan.ToInfo then joins that text to the plan's name, pictures and price.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The bundles and packs. A pack's levels are the lines of one file of the package.</summary>
public static class PackCatalogue
{
    private const float EmblemUnits = 1.04f;

    /// <summary>
    /// A row's position becomes part of its pack's id and file name, so inserting or moving a row
    /// gives the packs after it other ids and other levels.
    /// </summary>
    private static readonly PackPlan[] Packs =
    [
        new("小鸡", "入门 · 2 到 4 块积木", "hatching-chick", PackDifficultyType.Beginner),
        new("小兔", "简单 · 4 到 5 块积木", "rabbit-face", PackDifficultyType.Easy),
        new("熊猫", "简单 · 5 到 6 块积木", "panda", PackDifficultyType.Easy),
        new("狐狸", "中等 · 6 到 7 块积木", "fox", PackDifficultyType.Middle),
        new("狮子", "困难 · 7 到 8 块积木", "lion", PackDifficultyType.Hard, Price: 150),
        new("神龙", "大师 · 9 块积木", "dragon-face", PackDifficultyType.Impossible, Price: 300),
    ];

    public static IReadOnlyList<BundlePlan> Bundles { get; } =
    [
        new("square", "方块积木", new(LevelType.Square)),
        new("honeycomb", "蜂巢积木", new(LevelType.Hexagon)),
        new("triangle", "三角积木", new(LevelType.Triangle)),
        new("gem", "宝石积木", new(LevelType.Hexagon, HexagonOrientation.Horizontal)),
    ];

    public static IReadOnlyList<BlockPuzzleBundleInfo> Load(Func<string, string> readText) =>
        [
            .. Bundles.Select(bundle => new BlockPuzzleBundleInfo(
                bundle.Name,
                bundle.NameSprite,
                [.. Packs.Select((pack, index) => pack.ToInfo(bundle.PackId(index), readText(bundle.FileName(index))))]
            )),
        ];

    public sealed record BundlePlan(string Id, string Name, GridGeometry Geometry)
    {
        /// <summary>
        /// Made once with the plan, so repeated calls of Load share the sprite.
        /// </summary>
        public Sprite NameSprite { get; } = BlockPuzzleArt.BundleName(Name, Geometry);

        /// <summary>
        /// Ids count from one: index 0 of "square" gives "square1", whose levels come from
        /// "square1.txt".
        /// </summary>
        public string PackId(int index) => $"{Id}{index + 1}";

        public string FileName(int index) => PackId(index) + ".txt";
    }

    private sealed record PackPlan(
        string Name,
        string Description,
        string Picture,
        PackDifficultyType Difficulty,
        int Price = 0
    )
    {
        /// <summary>
        /// A price of 0 makes the pack free, and a positive one puts it behind coins. Empty lines
        /// are dropped, so a line break at the end of the text adds no level.
        /// </summary>
        public BlockPuzzlePackInfo ToInfo(string packId, string levels) =>
            new()
            {
                PackId = packId,
                PackName = Name + "关卡",
                PackDescription = Description,
                PackNameSprite = Pictures.Get(Picture).WithWidth(EmblemUnits),
                PackNameLockedSprite = Pictures.Grey(Picture).WithWidth(EmblemUnits),
                UnlockType = Price > 0 ? PackUnlockType.Coins : PackUnlockType.None,
                UnlockCoinsAmount = Price,
                DifficultyType = Difficulty,
                LevelFiles = levels.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            };
    }
}
