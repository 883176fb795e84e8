namespace Lumora.Games.Runners.Snake;

internal enum C_S_DayItem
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

/// <summary>The coins of one day of the reward cycle.</summary>
internal sealed record CubeSnakeDailyRewardItem(C_S_DayItem GetDayItem, int GetRewardedCoins)
{
    public static readonly CubeSnakeDailyRewardItem[] DailyRewardItems =
    [
        new(C_S_DayItem.DAY_1, 50),
        new(C_S_DayItem.DAY_2, 80),
        new(C_S_DayItem.DAY_3, 100),
        new(C_S_DayItem.DAY_4, 150),
        new(C_S_DayItem.DAY_5, 200),
        new(C_S_DayItem.DAY_6, 250),
        new(C_S_DayItem.DAY_7, 300),
        new(C_S_DayItem.DAY_8, 500),
    ];
}
