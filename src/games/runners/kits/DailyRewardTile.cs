using System.Globalization;

namespace Lumora.Games.Runners.Kits;

/// <summary>One day's tile: its coins, whether it is claimed in this cycle, and when its wait began.</summary>
public sealed class DailyRewardTile(Label rewardDayText, Label rewardedCoinText, Node claimedPanel) : Component
{
    private const double WaitHours = 24;
    public const string ClaimedPrefix = "CLAIMED_";
    public const string TimePrefix = "TIME_";

    public DailyRewardDay Day { get; private set; } = new("", 0);

    /// <summary>The first day of the cycle, claimable at once.</summary>
    public bool IsFirst { get; private set; }

    public int RewardedCoins => Day.RewardedCoins;

    private string ClaimedKey => ClaimedPrefix + Day.DayName;
    private string TimeKey => TimePrefix + Day.DayName;

    public bool IsClaimed => Prefs.GetInt(ClaimedKey) == 1;

    /// <summary>Shows the day as "第N天", N the part of its name after the underscore.</summary>
    public void SetValues(DailyRewardDay day, bool isFirst)
    {
        (Day, IsFirst) = (day, isFirst);
        rewardDayText.Text = $"第{day.DayName.Split('_').Last().ToUpperInvariant()}天";
        rewardedCoinText.Text = $"{day.RewardedCoins}";
        claimedPanel.Active = IsClaimed;
        if (isFirst && Prefs.GetString(TimeKey) == "")
            SetDayTimeValue();
    }

    public void SetDayTimeValue()
    {
        var now = Time.Now;
        Prefs.SetString(TimeKey, $"{now.Year}:{now.Month}:{now.Day}:{now.Hour}:{now.Minute}:{now.Second}");
    }

    public void SetClaimReward()
    {
        Prefs.SetInt(ClaimedKey, 1);
        claimedPanel.Active = true;
    }

    public void ResetValues()
    {
        Prefs.SetInt(ClaimedKey, 0);
        claimedPanel.Active = false;
    }

    /// <summary>Seconds until the reward may be claimed. A missing or unreadable time starts the day's wait now.</summary>
    public double TimeRemains()
    {
        if (IsFirst)
            return 0;
        if (ReadTime(Prefs.GetString(TimeKey)) is not { } stored)
        {
            SetDayTimeValue();
            stored = Time.Now;
        }
        var elapsed = (Time.Now - stored).TotalHours;
        return Math.Max((WaitHours - elapsed) * 60 * 60, 0);
    }

    /// <summary>Reads year, month, day, hour, minute and second joined by colons; null for anything else.</summary>
    public static DateTime? ReadTime(string text)
    {
        var parts = text.Split(':');
        if (
            parts.Length != 6
            || !parts.All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        )
            return null;
        var n = parts.Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        try
        {
            return new DateTime(n[0], n[1], n[2], n[3], n[4], n[5], DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
