namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>A level: the grid's columns, cell side and gap, how many pictures it shows, and its points a tap.</summary>
public sealed record LevelConfig(
    string Name,
    int GridCount,
    int GridSize,
    int GridSpace,
    int CreateCount,
    int AddScore
);

/// <summary>A difficulty: its points a tap, and the seconds between reshuffles when nothing is tapped.</summary>
public sealed record DifficultyConfig(string Name, int AddScore, float ReshuffleSeconds);

/// <summary>The levels and difficulties of the game, in the menu's order.</summary>
public static class ClickHappyConfig
{
    public static IReadOnlyList<LevelConfig> HappyConfigs { get; } =
    [
        new("第1关 九张图", 3, 220, 24, 9, 5),
        new("第2关 十二张图", 4, 200, 20, 12, 6),
        new("第3关 十六张图", 4, 190, 18, 16, 7),
        new("第4关 二十张图", 5, 170, 16, 20, 8),
        new("第5关 二十四张图", 6, 150, 14, 24, 10),
    ];

    public static IReadOnlyList<DifficultyConfig> DifficultyConfigs { get; } =
    [new("简单", 0, 4), new("普通", 2, 3), new("困难", 5, 2)];
}
