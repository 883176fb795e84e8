using System.Globalization;

namespace Lumora.Games.Runners.Kits;

/// <summary>A free gift of coins at most once an interval; the next time it may be taken is stored.</summary>
public sealed class ShopDailyRewardController(ShopSettings settings) : Component
{
    private const int GiftStep = 5;

    /// <summary>When set, the screens never offer the gift.</summary>
    public bool Disable { get; init; }
    public int RewardIntervalHours { get; init; } = 6;
    public int RewardIntervalMinutes { get; init; }
    public int RewardIntervalSeconds { get; init; }
    public int MinRewardValue { get; init; } = 20;
    public int MaxRewardValue { get; init; } = 50;

    /// <summary>The stored time, or now when none is stored.</summary>
    public DateTime NextRewardTime => GetNextRewardTime();

    /// <summary>Negative when overdue.</summary>
    public TimeSpan TimeUntilReward => NextRewardTime - Time.Now;

    public DateTime GetNextRewardTime()
    {
        var stored = Prefs.GetString(settings.RewardTimeKey);
        return long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var packed)
            ? DateTime.FromBinary(packed)
            : Time.Now;
    }

    public bool CanRewardNow() => TimeUntilReward <= TimeSpan.Zero;

    public int GetRandomReward() => Rng.Range(MinRewardValue, MaxRewardValue + 1);

    /// <summary>A gift drawn from the range and brought down to a multiple of five.</summary>
    public int GetRoundedReward() => GetRandomReward() / GiftStep * GiftStep;

    public void ResetNextRewardTime() =>
        StoreNextRewardTime(Time.Now + new TimeSpan(RewardIntervalHours, RewardIntervalMinutes, RewardIntervalSeconds));

    public void StoreNextRewardTime(DateTime time) =>
        Prefs.SetString(settings.RewardTimeKey, time.ToBinary().ToString(CultureInfo.InvariantCulture));
}
