/*
 * Offers one check-in for each day of this week and lists them with their state. Only today's
 * offer is reached, so Ledger.Book refuses the other days. The rule is the date itself, which the
 * ledger's unique key allows once per user.
 */
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>A few stars for each day's visit. A missed day cannot be made up.</summary>
internal sealed class CheckIn : IEndpointGroup
{
    private const int WeekdayStars = 5;
    private const int WeekendStars = 10;
    /// <summary>
    /// Indexed by an offer's place in the week, so it must start with Monday and have a character
    /// for each day that Offers yields.
    /// </summary>
    private const string DayNames = "一二三四五六日";

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.DailyCheckIn, call => Week(new(call)));

    /// <summary>This week's days, from Monday.</summary>
    public static IEnumerable<Offer> Offers(Ledger ledger) =>
        Enumerable
            .Range(0, Weeks.Length)
            .Select(ledger.Call.Today.Monday().AddDays)
            .Select(day => new Offer(
                TaskKinds.DailyCheckIn,
                $"{day:O}",
                "每日签到",
                day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? WeekendStars : WeekdayStars,
                IsReached: day == ledger.Call.Today
            ));

    private static DailyCheckInResult Week(Ledger ledger)
    {
        var today = ledger.Call.Today;
        // Counts this calendar month only, while the list covers a week: on the 1st, yesterday's
        // check-in may still show in the list but is not counted.
        var signed = ledger.BookedIn(today.Year, today.Month).Count(entry => entry.Kind == TaskKinds.DailyCheckIn);
        return new()
        {
            MonthSignedCount = signed.ToString(),
            RuleDesc = $"每天签到得 {WeekdayStars} 颗星星，周末得 {WeekendStars} 颗",
            Audio = ledger.Call.Url(StarFiles.Explanation(TaskKinds.DailyCheckIn)),
            WeekDays = [.. Offers(ledger).Select((offer, index) => ledger.ToTask(offer, $"周{DayNames[index]}"))],
        };
    }
}
