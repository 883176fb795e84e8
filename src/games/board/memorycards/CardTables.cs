namespace Lumora.Games.Board.MemoryCards;

/// <summary>The levels and picture sets. Both are stored by index, so new ones go at the end.</summary>
public static class CardTables
{
    public static IReadOnlyList<MemoryCardsGame.Config> LevelDataList { get; } =
    [
        new("第1关（4张）", 360, 40, 2, 2, 2, 15),
        new("第2关（6张）", 330, 36, 2, 3, 3, 20),
        new("第3关（8张）", 260, 28, 2, 4, 4, 25),
        new("第4关（12张）", 256, 28, 3, 4, 6, 40),
        new("第5关（16张）", 210, 22, 4, 4, 8, 55),
        new("第6关（20张）", 208, 22, 4, 5, 10, 70),
        new("第7关（24张）", 176, 18, 4, 6, 13, 90),
        new("第8关（30张）", 168, 16, 5, 6, 17, 115),
        new("第9关（36张）", 140, 14, 6, 6, 21, 140),
        new("第10关（42张）", 140, 14, 6, 7, 25, 170),
        new("第11关（48张）", 134, 12, 6, 8, 30, 200),
    ];

    /// <summary>Sets whose pictures differ in shape, since a tint takes their colours away.</summary>
    public static IReadOnlyList<MemoryCardsGame.SkinConfig> SkinList { get; } =
    [
        Set("可爱动物", PictureSets.Animals),
        Set("海洋世界", PictureSets.Sea),
        Set("玩具天地", PictureSets.Toys),
        Set("美味食物", PictureSets.Food),
        Set("小鸟小虫", PictureSets.BirdsAndBugs),
        Set("生活用品", PictureSets.Things),
    ];

    private static MemoryCardsGame.SkinConfig Set(string name, IReadOnlyList<NamedPicture> pictures) =>
        new(name, [.. pictures.Select(picture => picture.Grey)]);
}
