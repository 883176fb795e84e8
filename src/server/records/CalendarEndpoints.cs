/*
 * Builds the calendar page for one training zone from a single read of this month's records. Month
 * resolves the zone, keeps the zone's trainings that lasted any time, and files them by day. The
 * month grid takes each day's group through Day, while today's group also gives the status, the
 * percentage and the lists of modules and courses. StatusOf and Minutes serve both the grid and
 * today's figures, so the two agree.
 */
using static Lumora.Api.TrainingCalendarConfig;

namespace Lumora.Server;

/// <summary>The caller's trainings of this month in one zone.</summary>
internal sealed class CalendarEndpoints : IEndpointGroup
{
    /// <summary>As much as the last of the daily tasks asks for.</summary>
    private const int GoalMinutes = 15;
    private const int TopCourses = 3;

    public void Map(Routes routes) => routes.User<ParentTrainingRecordRequest>(ApiPaths.ParentTrainingRecord, Month);

    private static TrainingCalendarResult Month(ApiCall call, ParentTrainingRecordRequest request)
    {
        // With no match FirstOrDefault gives the zero value, which the next check must find
        // undefined. This holds only while Zone has no member equal to 0; with one, an unknown
        // type would be answered as that zone.
        var zone = Enum.GetValues<Zone>().FirstOrDefault(zone => zone.RecordType() == request.Type);
        if (!Enum.IsDefined(zone))
            throw new Refusal("没有这个训练专区", Refusal.NotFound);

        // On the 17th this adds 1 - 17 = -16 days and lands on the 1st. Week later counts the days
        // from that week's Monday to the 1st, so a month starting on a Thursday gives 3.
        var first = call.Today.AddDays(1 - call.Today.Day);
        var days = Enumerable.Range(0, DateTime.DaysInMonth(first.Year, first.Month)).Select(first.AddDays).ToList();
        // A lookup answers an absent day with an empty sequence, so days without training need no
        // special case. Its Count is the number of days trained, not of trainings.
        var trainings = TrainingRecords
            .Of(call.Db, call.User, first, days[^1])
            .Where(training => training.Zone == zone && training.Seconds > 0)
            .ToLookup(training => training.Day);
        // The percentage is taken of GoalMinutes and capped: 450 seconds are 7.5 minutes, which is
        // 50 percent, and anything from 15 minutes up is 100.
        var today = trainings[call.Today];
        return new()
        {
            UserInfo = $"{call.User.PublicName()}\n本月训练{trainings.Count}天",
            Avatar = call.Url(call.User.AvatarPath),
            TodayTrainingStatus = StatusOf(today) switch
            {
                DayDone => "今日已训练",
                DayBegun => "今日还没练完",
                _ => "今日未训练",
            },
            Week = first.DayNumber - first.Monday().DayNumber,
            TodayTrainingTime = Minutes.Text(Minutes.Of(today)),
            DurationPercent = (int)Math.Min(100, 100 * Minutes.Of(today) / GoalMinutes),
            MonthCalendar = [.. days.Select(day => Day(day, trainings[day]))],
            TodayModuleList = [.. LongestFirst(today, training => training.ModuleId).Select(Module)],
            TopCoursesToday =
            [
                .. LongestFirst(today, training => training.CourseId)
                    .Take(TopCourses)
                    .Select(course => Course(call, course)),
            ],
        };
    }

    /// <summary>
    /// One completed training makes the day done, whatever else was broken off.
    /// </summary>
    private static string StatusOf(IEnumerable<TrainingRecord> trainings) =>
        trainings.Any(training => training.Completed) ? DayDone
        : trainings.Any() ? DayBegun
        : DayWithoutTraining;

    /// <summary>
    /// Groups with equal time keep the order in which their keys first appear, since the sort is
    /// stable.
    /// </summary>
    private static IEnumerable<IEnumerable<TrainingRecord>> LongestFirst(
        IEnumerable<TrainingRecord> trainings,
        Func<TrainingRecord, string> key
    ) => trainings.GroupBy(key).OrderByDescending(group => group.Sum(training => training.Seconds));

    private static TrainingCalendarDay Day(DateOnly day, IEnumerable<TrainingRecord> trainings) =>
        new()
        {
            Date = $"{day.Month}月{day.Day}日",
            TotalTime = Minutes.Number(Minutes.Of(trainings)),
            TrainingStatus = StatusOf(trainings),
        };

    /// <summary>
    /// Last needs at least one training, which holds for groups made by GroupBy. The name is the
    /// one on the group's last record.
    /// </summary>
    private static TrainingCalendarModule Module(IEnumerable<TrainingRecord> trainings) =>
        new() { ModuleName = trainings.Last().ModuleName, ModuleTotalMin = Minutes.Text(Minutes.Of(trainings)) };

    private static TopCourse Course(ApiCall call, IEnumerable<TrainingRecord> trainings)
    {
        var last = trainings.Last();
        return new()
        {
            ModuleName = last.ModuleName,
            CourseName = last.CourseName,
            ModuleTotalMin = Minutes.Text(Minutes.Of(trainings)),
            // The automatic VR course has no cover, and an empty address would raise a tip.
            CoverImage = call.Url(call.Catalogue.FindCourse(last.CourseId)?.CoverPath ?? call.User.AvatarPath),
        };
    }
}
