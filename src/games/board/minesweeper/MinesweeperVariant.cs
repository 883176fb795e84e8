/*
 * Describes the themes of the game: names, scenes, pictures and glasses. The scene builders and
 * the UI manager take one of these records and read their texts and scene names from it.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>A theme with its two scenes. <paramref name="Danger"/> is what it calls the mines.</summary>
public sealed record MinesweeperVariant(
    string StartScene,
    string Title,
    string Danger,
    string Cover,
    MinesweeperLook Look
)
{
    /// <summary>
    /// For the themes with glasses, the last colour given to Night matches the second filter: blue
    /// for RedBlue, green for RedGreen. Change the two together.
    /// </summary>
    public static IReadOnlyList<MinesweeperVariant> All { get; } =
    [
        new("BearBomb", "小熊扫雷", "地雷", "bear", MinesweeperArt.Meadow()),
        new(
            "GreateThief",
            "躲开大盗",
            "大盗",
            "ninja",
            MinesweeperArt.Night("ninja", "gem-stone", "money-bag", "classical-building", Color.Blue)
        )
        {
            Glasses = Glasses.RedBlue,
        },
        new(
            "EscapeTiger",
            "虎口脱险",
            "老虎",
            "tiger-face",
            MinesweeperArt.Night("tiger-face", "herb", "rabbit-face", "palm-tree", Color.Green)
        )
        {
            Glasses = Glasses.RedGreen,
        },
    ];

    public Glasses Glasses { get; init; }
    public string GameScene => $"{StartScene}Game";
    public string HowTo => $"数字是周围{Danger}的个数，翻开所有安全的格子就赢啦";
}
