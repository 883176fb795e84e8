using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

internal enum RewardDay
{
    DAY_1 = 0,
    DAY_2 = 1,
    DAY_3 = 2,
    DAY_4 = 3,
    DAY_5 = 4,
    DAY_6 = 5,
    DAY_7 = 6,
    DAY_8 = 7,
}

/// <summary>The coins of the eight days of the snake's reward cycle.</summary>
internal static class CubeSnakeDailyRewardItem
{
    private static readonly int[] Coins = [50, 80, 100, 150, 200, 250, 300, 500];

    public static readonly DailyRewardDay[] DailyRewardItems =
    [
        .. Enum.GetValues<RewardDay>().Select(day => new DailyRewardDay($"{day}", Coins[(int)day])),
    ];
}
