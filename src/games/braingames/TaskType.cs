namespace Lumora.Games.BrainGames;

/// <summary>One of the thirteen kinds of task, as the menus and the progress store know it.</summary>
/// <param name="Key">Its English name.</param>
/// <param name="KeyWord">Its part of the stored keys.</param>
/// <param name="TotalStagesInGame">How many levels can be played.</param>
public sealed record TaskType(string Key, string KeyWord, string ShownName, int TotalStagesInGame)
{
    public const int MostStages = 10;

    public static TaskType Calculation { get; } = new("Calculation", "Calculation", "加减运算", 10);
    public static TaskType ChooseASymbol { get; } = new("Choose a symbol", "ChooseASymbol", "选择符号", 10);
    public static TaskType ChooseANumber { get; } = new("Choose a number", "ChooseANumber", "选择数字", 10);
    public static TaskType ChooseTwoSymbols { get; } =
        new("Choose 2 symbols", "Choose2Symbols", "选择俩符号", 5) { StoredStages = MostStages };
    public static TaskType Equation { get; } = new("Equation", "Equation", "方程式", 7) { StoredStages = MostStages };
    public static TaskType ThreeNumbers { get; } =
        new("Three numbers", "ThreeNumbers", "三个数字", 7) { StoredStages = MostStages };
    public static TaskType MinAndMax { get; } = new("Min and Max", "MinAndMax", "最大和最小", 6);
    public static TaskType ColorfulNumbers { get; } = new("Colorful numbers", "ColorfulNumbers", "彩色数字", 8);
    public static TaskType CountingPictures { get; } = new("Counting pictures", "CountingPictures", "图片计数", 8);
    public static TaskType GroupCounting { get; } = new("Group counting", "GroupCounting", "组数运算", 10);
    public static TaskType MovingNumbers { get; } = new("Moving numbers", "MovingNumbers", "移动数字", 9);
    public static TaskType FlashingNumbers { get; } = new("Flashing numbers", "FlashingNumbers", "闪烁数字", 9);
    public static TaskType ShiningNumbers { get; } = new("Shining numbers", "ShiningNumbers", "高亮数字", 5);

    public static IReadOnlyList<TaskType> All { get; } =
    [
        Calculation,
        ChooseASymbol,
        ChooseANumber,
        ChooseTwoSymbols,
        Equation,
        ThreeNumbers,
        MinAndMax,
        ColorfulNumbers,
        CountingPictures,
        GroupCounting,
        MovingNumbers,
        FlashingNumbers,
        ShiningNumbers,
    ];

    /// <summary>How many levels the store keeps, which for some types is more than can be played.</summary>
    public int StoredStages { get; private init; } = TotalStagesInGame;
}
