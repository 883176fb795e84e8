namespace Lumora.Games.Runners.Kits;

/// <summary>The coins of one day of a reward cycle, under the day's name, which forms its two keys.</summary>
public sealed record DailyRewardDay(string DayName, int RewardedCoins);
