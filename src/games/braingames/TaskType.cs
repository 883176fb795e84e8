namespace Lumora.Games.BrainGames;

/// <summary>One of the thirteen kinds of task, as the menus and the progress store know it.</summary>
/// <param name="Key">The name that the progress store is asked by.</param>
/// <param name="KeyWord">Its part of the stored keys.</param>
/// <param name="Icon">A name from the picture library.</param>
/// <param name="TotalStagesInGame">How many levels can be played.</param>
public sealed record TaskType(string Key, string KeyWord, string ShownName, string Icon, int TotalStagesInGame)
{
    public const int MostStages = 10;

    public static TaskType Calculation { get; } = new("Calculation", "Calculation", "加减运算", "abacus", 10);
    public static TaskType ChooseASymbol { get; } =
        new("Choose a symbol", "ChooseASymbol", "选择符号", "red-question-mark", 10);
    public static TaskType ChooseANumber { get; } =
        new("Choose a number", "ChooseANumber", "选择数字", "input-numbers", 10);
    public static TaskType Choose2Symbols { get; } =
        new("Choose 2 symbols", "Choose2Symbols", "选择俩符号", "puzzle-piece", 5) { StoredStages = MostStages };
    public static TaskType Equation { get; } =
        new("Equation", "Equation", "方程式", "balance-scale", 7) { StoredStages = MostStages };
    public static TaskType ThreeNumbers { get; } =
        new("Three numbers", "ThreeNumbers", "三个数字", "keycap-3", 7) { StoredStages = MostStages };
    public static TaskType MinAndMax { get; } = new("Min and Max", "MinAndMax", "最大和最小", "bar-chart", 6);
    public static TaskType ColorfulNumbers { get; } =
        new("Colorful numbers", "ColorfulNumbers", "彩色数字", "artist-palette", 8);
    public static TaskType CountingPictures { get; } =
        new("Counting pictures", "CountingPictures", "图片计数", "red-apple", 8);
    public static TaskType GroupCounting { get; } = new("Group counting", "GroupCounting", "组数运算", "game-die", 10);
    public static TaskType MovingNumbers { get; } = new("Moving numbers", "MovingNumbers", "移动数字", "balloon", 9);
    public static TaskType FlashingNumbers { get; } =
        new("Flashing numbers", "FlashingNumbers", "闪烁数字", "high-voltage", 9);
    public static TaskType ShiningNumbers { get; } =
        new("Shining numbers", "ShiningNumbers", "高亮数字", "light-bulb", 5);

    public static IReadOnlyList<TaskType> All { get; } =
    [
        Calculation,
        ChooseASymbol,
        ChooseANumber,
        Choose2Symbols,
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
