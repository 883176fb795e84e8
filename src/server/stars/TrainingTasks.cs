/*
 * Turns the training counts of a Ledger into offers by holding them against fixed goals. Daily and
 * Regular build the offers in named groups; List shapes them into a page, while DailyOffers and
 * RegularOffers flatten them for the overview and for claims, so all of these see the same goals
 * and rules. No progress is stored here: the rule text alone tells one occasion from another, with
 * the day in it for daily tasks and without for regular ones.
 */
using static Lumora.Api.TaskAchievementConfig;
using Group = (string Name, Lumora.Server.Offer[] Offers);

namespace Lumora.Server;

/// <summary>The daily tasks, which begin anew each day, and the regular ones, which pay once.</summary>
internal sealed class TrainingTasks : IEndpointGroup
{
    private const int SecondsPerMinute = 60;

    // The daily goals are low on purpose: stars must never be a reason to train for too long.
    private static readonly (int Goal, int Stars)[] MinutesADay = [(5, 5), (10, 5), (15, 10)];
    /// <summary>
    /// Each rung is an offer of its own, so three courses in a day bring 5 + 5 + 10 = 20 stars.
    /// </summary>
    private static readonly (int Goal, int Stars)[] CoursesADay = [(1, 5), (2, 5), (3, 10)];
    /// <summary>
    /// The goal becomes part of the rule that a claim is booked under, such as "days/7". Changing a
    /// goal therefore makes a new offer, open even to those who claimed the old one; changing only
    /// the stars does not.
    /// </summary>
    private static readonly (int Goal, int Stars)[] DaysInAll = [(2, 10), (7, 20), (30, 50), (100, 100), (365, 200)];
    private static readonly (int Goal, int Stars)[] CoursesInAll = [(5, 10), (15, 20), (30, 30), (60, 50)];

    public void Map(Routes routes)
    {
        routes.UserOrGuest(
            ApiPaths.DailyTraining,
            call => new DailyTrainingResult
            {
                Audio = call.Url(StarFiles.Explanation(TaskKinds.DailyTraining)),
                Type = List(new(call), Daily),
            }
        );
        routes.UserOrGuest(
            ApiPaths.RegularTasks,
            call => new RegularTasksResult
            {
                Audio = call.Url(StarFiles.Explanation(TaskKinds.RegularTasks)),
                Type = List(new(call), Regular),
            }
        );
    }

    public static IEnumerable<Offer> DailyOffers(Ledger ledger) => Daily(ledger).SelectMany(group => group.Offers);

    public static IEnumerable<Offer> RegularOffers(Ledger ledger) => Regular(ledger).SelectMany(group => group.Offers);

    private static Group[] Daily(Ledger ledger)
    {
        const string kind = TaskKinds.DailyTraining;
        // With the day in the rule, as in "2025-03-01/minutes/10", yesterday's rungs are no longer
        // offered and today's start unclaimed.
        var day = ledger.Call.Today;
        // The quotient keeps its fraction, so 299 seconds are 4.98 minutes and do not reach the
        // goal of 5.
        var minutes = ledger.Training.TodayPaidSeconds / SecondsPerMinute;
        return
        [
            ("训练时长", Ladder(kind, $"{day:O}/minutes", MinutesADay, minutes, goal => $"当天训练满 {goal} 分钟")),
            (
                "完成课程",
                Ladder(
                    kind,
                    $"{day:O}/courses",
                    CoursesADay,
                    ledger.Training.TodayCompletedCourses,
                    goal => $"当天练完 {goal} 门课程"
                )
            ),
        ];
    }

    private static Group[] Regular(Ledger ledger)
    {
        const string kind = TaskKinds.RegularTasks;
        var user = ledger.Call.UserOrNull;
        // Both counts run over all time: the days need not follow each other, and repeating a
        // course adds nothing to the courses.
        var (courses, days) = (ledger.Training.CompletedCourses, ledger.Training.CompletedDays);
        // The welcome gift is worth whatever CoursePark.Price is, so it changes with that price. A
        // guest has no user, which leaves the welcome and nickname tasks unreached, as an empty
        // nickname does the latter.
        return
        [
            (
                "新手任务",
                [
                    new(kind, "welcome", "第一次登录的见面礼", Stars: CoursePark.Price, IsReached: user is not null),
                    new(kind, "first-course", "练完第一门课程", Stars: 10, IsReached: courses > 0),
                    new(kind, "nickname", "给自己取一个昵称", Stars: 5, IsReached: user is { NickName.Length: > 0 }),
                ]
            ),
            ("坚持训练", Ladder(kind, "days", DaysInAll, days, goal => $"累计 {goal} 天练完课程")),
            ("课程达人", Ladder(kind, "courses", CoursesInAll, courses, goal => $"练完 {goal} 门不同的课程")),
        ];
    }

    /// <summary>
    /// Returns the rungs not yet reached as well, so that a page can show them: 12 minutes mark 5
    /// and 10 as reached, and 15 as not.
    /// </summary>
    private static Offer[] Ladder(
        string kind,
        string rule,
        (int Goal, int Stars)[] rungs,
        double reached,
        Func<int, string> title
    ) =>
        [
            .. rungs.Select(rung => new Offer(
                kind,
                $"{rule}/{rung.Goal}",
                title(rung.Goal),
                rung.Stars,
                reached >= rung.Goal
            )),
        ];

    private static List<DailyTraining> List(Ledger ledger, Func<Ledger, Group[]> groups) =>
        [
            .. groups(ledger)
                .Select(group => new DailyTraining
                {
                    Name = group.Name,
                    Sign = ledger.CanClaimAny(group.Offers),
                    Trains = [.. group.Offers.Select(offer => ledger.ToTask(offer))],
                }),
        ];
}
