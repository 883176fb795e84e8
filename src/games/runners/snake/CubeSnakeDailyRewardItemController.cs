/*
 * Keeps one reward day's claim and start time in Prefs and works out how long its wait still
 * lasts. SetValues must come first, because the day it sets is part of both storage keys.
 * Claiming, stamping the time and resetting are separate calls, and none of them checks the wait.
 */
using System.Globalization;

namespace Lumora.Games.Runners.Snake;

/// <summary>One day's tile: its coins, whether it is claimed in this cycle, and when its wait began.</summary>
internal sealed class CubeSnakeDailyRewardItemController(Label rewardDayTxt, Label rewardedCoinTxt, Node claimedPanel)
    : Component
{
    private const double WaitHours = 24;

    public C_S_DayItem DayItem { get; private set; }
    public int RewardedCoins { get; private set; }

    private string ClaimedKey => $"CLAIMED_{DayItem}";
    private string TimeKey => $"TIME_{DayItem}";

    public bool IsClaimed => Prefs.GetInt(ClaimedKey) == 1;

    public void SetValues(C_S_DayItem dayItem, int rewardedCoins)
    {
        (DayItem, RewardedCoins) = (dayItem, rewardedCoins);
        // DAY_1 splits at the underscore and leaves 1, so the day names must keep that form.
        rewardDayTxt.Text = $"第{dayItem.ToString().Split('_')[1].ToUpperInvariant()}天";
        rewardedCoinTxt.Text = $"{rewardedCoins}";
        claimedPanel.Active = IsClaimed;
        if (dayItem == C_S_DayItem.DAY_1 && Prefs.GetString(TimeKey) == "")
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

    /// <summary>
    /// Clears only the claim; the stored time stays until SetDayTimeValue writes a new one.
    /// </summary>
    public void ResetValues()
    {
        Prefs.SetInt(ClaimedKey, 0);
        claimedPanel.Active = false;
    }

    /// <summary>Seconds until the reward may be claimed. A missing or unreadable time starts the day's wait now.</summary>
    public double TimeRemains()
    {
        // Day one has no wait, so its stored time isn't consulted.
        if (DayItem == C_S_DayItem.DAY_1)
            return 0;
        if (ReadTime() is not { } stored)
        {
            SetDayTimeValue();
            stored = Time.Now;
        }
        // A time stored 18 hours ago leaves 6 hours, or 21600 seconds; after 24 hours or more the
        // result is held at 0.
        var elapsed = (Time.Now - stored).TotalHours;
        return Math.Max((WaitHours - elapsed) * 60 * 60, 0);
    }

    private DateTime? ReadTime()
    {
        var parts = Prefs.GetString(TimeKey).Split(':');
        // NumberStyles.None accepts digits only, so signs and spaces make the time unreadable.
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
            // Six numbers can still be no real time, such as month 13, and then count as
            // unreadable too.
            return null;
        }
    }
}
