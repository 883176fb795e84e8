namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>A copy's data: its two tints and their words, its pictures and grid sizes, its keys and its over text.</summary>
public sealed record SuperChallengeVariant(
    string SceneName,
    string Title,
    Glasses Glasses,
    string GreenWords,
    string KeyStem,
    string OverScoreFormat
)
{
    public const string RedWords = "张红色图片！";

    /// <summary>A grid: its cells, their side and gap, and its columns, which also bound how many are asked.</summary>
    public sealed record LevelConfig(string Name, int LevelCount, int CellSize, int Spacing, int Columns);

    public static SuperChallengeVariant RedGreen { get; } =
        new("SuperChallenge", "红绿找颜色", Glasses.RedGreen, "张绿色图片！", "SuperChallenge", "本场得分：{0}");

    public static SuperChallengeVariant RedBlue { get; } =
        new("CityChallenge", "红蓝找颜色", Glasses.RedBlue, "张蓝色图片！", "CityChallenge", "{0}");

    public static IReadOnlyList<SuperChallengeVariant> All { get; } = [RedGreen, RedBlue];

    public Color RedColor => Glasses.FirstTint;

    /// <summary>The red/blue copy keeps its blue here.</summary>
    public Color GreenColor => Glasses.SecondTint;

    public IReadOnlyList<Sprite> Sprites { get; } =
    [
        .. new[]
        {
            "cat",
            "rabbit",
            "elephant",
            "butterfly",
            "fish",
            "snail",
            "automobile",
            "airplane",
            "rocket",
            "red-apple",
            "banana",
            "star",
        }.Select(name => Pictures.Grey(name)),
    ];

    public IReadOnlyList<LevelConfig> LevelConfigs { get; } =
    [new("3×3", 9, 200, 20, 3), new("4×4", 16, 170, 16, 4), new("5×5", 25, 140, 14, 5), new("6×6", 36, 118, 12, 6)];

    public string MatrixKey => $"{KeyStem}_matrix";
    public string MinuteKey => $"{KeyStem}_minute";
    public string BestKey => $"{KeyStem}Best";
}
