namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The packages, their hint levels and gains, and the package and level chosen, which last while the app runs.</summary>
public sealed class SingleStrokeLevelData
{
    public const int TotalLevelsPerWorld = 50;
    public const int PreviousLevelToCrossToUnlock = 30;

    public static readonly string[] WorldNames =
    [
        "初出茅庐",
        "略知一二",
        "粗通皮毛",
        "小有成就",
        "登堂入室",
        "驾轻就熟",
        "青出於蓝",
        "融会贯通",
        "炉火纯青",
        "出类拔萃",
        "技冠群雄",
        "出神入化",
    ];

    /// <summary>By package; the last package, which has no entry of its own, grants as many as the one before.</summary>
    private static readonly int[] HintGainForWorld = [3, 5, 7, 19, 21, 25, 25, 25, 25, 25, 25];

    private static readonly int[] HintLevels = [16, 28, 36, 42];

    public int WorldSelected { get; set; } = 1;
    public int LevelSelected { get; set; } = 1;

    public static SingleStrokeLevelData Current => Runtime.Current.Get<SingleStrokeLevelData>();

    public static int Worlds => WorldNames.Length;

    public static bool IsLevelIsHintLevel(int worldNumber, int level) => HintLevels.Contains(level);

    public static int HintGain(int worldNumber) => HintGainForWorld[Math.Min(worldNumber, HintGainForWorld.Length) - 1];
}
