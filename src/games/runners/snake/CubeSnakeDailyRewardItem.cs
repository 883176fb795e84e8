using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

internal enum RewardDay
{
    Day1 = 0,
    Day2 = 1,
    Day3 = 2,
    Day4 = 3,
    Day5 = 4,
    Day6 = 5,
    Day7 = 6,
    Day8 = 7,
}

/// <summary>The coins of the eight days of the snake's reward cycle.</summary>
internal static class CubeSnakeDailyRewardItem
{
    private static readonly int[] Coins = [50, 80, 100, 150, 200, 250, 300, 500];

    public static readonly DailyRewardDay[] DailyRewardItems =
    [
        .. Enum.GetValues<RewardDay>().Select(day => new DailyRewardDay(StoredName(day), Coins[(int)day])),
    ];

    // The name that the day's claim and time are stored under.
    private static string StoredName(RewardDay day) => $"DAY_{(int)day + 1}";
}
