using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// A cycle of daily coins: one claim at most every 24 hours, days need not follow one another, and a day after the
/// cycle's last claim it starts again. An unreadable claim time counts as none.
/// </summary>
internal sealed class DailyRewardManager(IReadOnlyList<DailyRewardConfiguration> configurations)
{
    public const int DaySeconds = 86400;

    public static readonly DailyRewardConfiguration[] Days =
    [
        new(DayType.Day1, 50),
        new(DayType.Day2, 80),
        new(DayType.Day3, 100),
        new(DayType.Day4, 120),
        new(DayType.Day5, 150),
        new(DayType.Day6, 200),
        new(DayType.Day7, 300),
    ];

    public IReadOnlyList<DailyRewardConfiguration> DailyRewardConfigurations => configurations;

    public int ClaimedCount => Prefs.GetInt(BridgeCabKeys.DailyRewardIndex);

    /// <summary>Raised when a finished cycle starts again, so that the tiles refresh.</summary>
    public event Action CycleRestarted = delegate { };

    public void Prepare()
    {
        if (!Prefs.Has(BridgeCabKeys.DailyRewardIndex))
            Prefs.SetInt(BridgeCabKeys.DailyRewardIndex, 0);
        if (!Prefs.Has(BridgeCabKeys.LastRewardClaimed))
            Prefs.SetInt(BridgeCabKeys.LastRewardClaimed, 0);
    }

    /// <summary>Seconds until the next claim; 0 when one may be made now.</summary>
    public int TimeRemainsTillNextReward()
    {
        if (DailyRewardTile.ReadTime(Prefs.GetString(BridgeCabKeys.LatestRewardTime)) is not { } claimed)
            return 0;
        var remaining = DaySeconds - (long)(Time.Now - claimed).TotalSeconds;
        if (remaining > DaySeconds)
            return DaySeconds;
        if (remaining > 0)
            return (int)remaining;
        if (Prefs.GetInt(BridgeCabKeys.LastRewardClaimed) == 1)
        {
            Prefs.SetInt(BridgeCabKeys.LastRewardClaimed, 0);
            Prefs.SetInt(BridgeCabKeys.DailyRewardIndex, 0);
            CycleRestarted();
        }
        return 0;
    }

    public int GetCoinAmountOfCurrentDailyReward()
    {
        var index = ClaimedCount;
        return configurations[index < configurations.Count ? index : 0].CoinAmount;
    }

    public void HandleClaimedCurrentDailyReward()
    {
        var now = Time.Now;
        Prefs.SetString(
            BridgeCabKeys.LatestRewardTime,
            $"{now.Year}:{now.Month}:{now.Day}:{now.Hour}:{now.Minute}:{now.Second}"
        );
        var count = ClaimedCount + 1;
        Prefs.SetInt(BridgeCabKeys.DailyRewardIndex, count);
        if (count == configurations.Count)
            Prefs.SetInt(BridgeCabKeys.LastRewardClaimed, 1);
    }

    /// <summary>Hours, minutes and the seconds rounded half to even, without leading zeros: 3725 reads 1:2:5.</summary>
    public static string SecondsToTimeFormat(double seconds)
    {
        var whole = (long)seconds;
        return $"{whole / 3600}:{whole % 3600 / 60}:{Math.Round(seconds % 60, MidpointRounding.ToEven)}";
    }
}
