/*
 * Answers three routes, each with a Ledger made for that call: the task overview, a claim, and a
 * month's star records. Offers are computed afresh from the ledger by the functions in Kinds, so
 * the overview and the claim go by the same rules. A claim sends only a kind and a rule; the stars
 * come from the offer that matches them, which is then booked.
 */
using System.Globalization;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>The overview of the tasks, the one way to claim anything, and the star records.</summary>
internal sealed class LedgerEndpoints : IEndpointGroup
{
    /// <summary>
    /// The referral kind yields no offers, so it is listed but no claim can match it.
    /// </summary>
    private static readonly (string Key, string Name, Func<Ledger, IEnumerable<Offer>> Offers)[] Kinds =
    [
        (TaskKinds.DailyCheckIn, "每日签到", CheckIn.Offers),
        (TaskKinds.DailyTraining, "每日训练", TrainingTasks.DailyOffers),
        (TaskKinds.RegularTasks, "常规任务", TrainingTasks.RegularOffers),
        (TaskKinds.NewCourseTrial, "新课体验", CourseTrials.Offers),
        (TaskKinds.LuckyDraw, "幸运抽奖", LuckyDraw.Offers),
        (TaskKinds.ReferUser, "推荐用户", _ => []),
    ];

    // The month after it must be a date too.
    private const int LastYear = 9998;

    public Schema Schema => Ledger.Schema;

    public void Map(Routes routes)
    {
        routes.UserOrGuest(ApiPaths.AllTask, call => Overview(new(call)));
        routes.User<TaskReceiveRequest>(ApiPaths.TaskReceive, (call, claim) => Claim(new(call), claim));
        routes.User<StarRecordsRequest>(ApiPaths.StarRecords, (call, request) => Records(new(call), request));
    }

    private static AllTaskResult Overview(Ledger ledger) =>
        new()
        {
            TaskMusic = ledger.Call.Url(StarFiles.Music),
            Points = ledger.Balance,
            Tasks =
            [
                .. Kinds.Select(kind => new Tasks
                {
                    TaskId = kind.Key,
                    Name = kind.Key,
                    NameText = kind.Name,
                    SmallImage = ledger.Call.Url(StarFiles.Icon(kind.Key)),
                    Sign = ledger.CanClaimAny(kind.Offers(ledger)),
                }),
            ],
        };

    private static TaskReceiveResult Claim(Ledger ledger, TaskReceiveRequest claim)
    {
        // Comes before the search because a booked offer may no longer be offered: once draw 5 is
        // booked, LuckyDraw offers draw 6, and a repeated claim for 5 would be told that it
        // expired.
        if (ledger.Has(claim.TaskId, claim.RuleId))
            throw new Refusal("已经领取过了");
        // Album and course park offers can be claimed here too, though the overview does not list
        // them. The search is lazy and stops at the first match.
        var offer = Kinds
            .Select(kind => kind.Offers)
            .Append(Album.Offers)
            .Append(CoursePark.Offers)
            .SelectMany(offers => offers(ledger))
            .FirstOrDefault(offer => offer.Kind == claim.TaskId && offer.Rule == claim.RuleId);
        ledger.Book(offer ?? throw new Refusal("这一项已经过期，请重新打开页面", Refusal.NotFound));
        return new() { Points = ledger.Balance };
    }

    private static StarRecordsResult Records(Ledger ledger, StarRecordsRequest request)
    {
        if (
            !int.TryParse(request.Year, out var year)
            || !int.TryParse(request.Month, out var month)
            || month is < 1 or > 12
            || year is < 1 or > LastYear
        )
            throw new Refusal("请选择年份和月份");
        // Entries without stars, such as a task that only gives a draw, are left out.
        var records = ledger
            .BookedIn(year, month)
            .Where(entry => entry.Stars != 0)
            .Reverse()
            .Select(entry => new TaskAchievementConfig.Task
            {
                RuleDesc = entry.Title,
                RewardCount = entry.Stars,
                RewardTime = TimeZoneInfo
                    .ConvertTime(entry.BookedAt, ledger.Call.Options.Clock.LocalTimeZone)
                    .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
            })
            .ToList();
        var earned = records.FindAll(record => record.RewardCount > 0);
        var spent = records.FindAll(record => record.RewardCount < 0);
        // Bookings of 10, 5 and -30 read as 15 earned and 30 used. The balance beside them is
        // today's, whichever month was asked for.
        return new()
        {
            Remark =
                $"这个月获得 {earned.Sum(record => record.RewardCount)} 颗，使用 {-spent.Sum(record => record.RewardCount)} 颗；现在有 {ledger.Balance} 颗星星",
            Type =
            [
                new() { Name = "全部", Trains = records },
                new() { Name = "获得", Trains = earned },
                new() { Name = "使用", Trains = spent },
            ],
        };
    }
}
