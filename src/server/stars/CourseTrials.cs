using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>Stars for the first minute spent in any course, with a few untried ones suggested.</summary>
internal sealed class CourseTrials : IEndpointGroup
{
    private const int Stars = 3;
    private const int TrialSeconds = 60;
    private const int Suggestions = 6;

    /// <summary>A new course now and then, as the task means: not a day spent going through the catalogue.</summary>
    private const int TrialsADay = 3;

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.NewCourse, call => List(new(call)));

    public static IEnumerable<Offer> Offers(Ledger ledger) =>
        Tried(ledger).Select(trial => OfferFor(trial.Course, trial.Pays <= ledger.Call.Today));

    /// <summary>
    /// The courses tried, in the order of their first minute, each with the day from which it pays: a day pays for
    /// <see cref="TrialsADay"/> of them, and those tried beyond that wait for the days after, in turn.
    /// </summary>
    private static List<(CourseInfo Course, DateOnly Pays)> Tried(Ledger ledger)
    {
        var firsts = ledger
            .Trainings.Where(training => training.Completed || training.Seconds >= TrialSeconds)
            .DistinctBy(training => training.CourseId)
            .Select(training => (Course: ledger.Call.Catalogue.FindCourse(training.CourseId), training.Day))
            .Where(trial => trial.Course is not null);
        var tried = new List<(CourseInfo, DateOnly)>();
        var (day, paidThatDay) = (DateOnly.MinValue, 0);
        foreach (var (course, triedOn) in firsts)
        {
            if (triedOn > day)
                (day, paidThatDay) = (triedOn, 0);
            else if (paidThatDay == TrialsADay)
                (day, paidThatDay) = (day.AddDays(1), 0);
            paidThatDay++;
            tried.Add((course!, day));
        }
        return tried;
    }

    private static Offer OfferFor(CourseInfo course, bool isReached) =>
        new(TaskKinds.NewCourseTrial, course.Id, $"体验新课：{course.Name}", Stars, isReached);

    private static NewCourseResult List(Ledger ledger)
    {
        var call = ledger.Call;
        var trials = Tried(ledger);
        var tried = trials.ConvertAll(trial => trial.Course);
        // A reward stays in the list for the day on which it is claimed.
        var gone = ledger
            .Of(TaskKinds.NewCourseTrial)
            .Where(entry => entry.Day != call.Today)
            .Select(entry => entry.Rule)
            .ToHashSet();
        var suggested = call
            .Catalogue.Courses.Where(course => course.SuitsEveryChild && !course.IsParkOnly)
            .Except(tried)
            .PickOfTheWeek(call.Today, Suggestions);
        return new()
        {
            Audio = call.Url(StarFiles.Explanation(TaskKinds.NewCourseTrial)),
            List =
            [
                .. trials
                    .Where(trial => !gone.Contains(trial.Course.Id))
                    .Select(trial => ToTask(ledger, trial.Course, isTried: true, trial.Pays <= call.Today)),
                .. suggested.Select(course => ToTask(ledger, course, isTried: false, isReached: false)),
            ],
        };
    }

    private static TaskAchievementConfig.Task ToTask(Ledger ledger, CourseInfo course, bool isTried, bool isReached)
    {
        var home = ledger.Call.Catalogue.HomeOf(course);
        var text = isTried ? "已经体验过啦" : $"{home.Zone.Title()} · {home.Info.Name}\n训练满 1 分钟";
        return ledger.ToTask(OfferFor(course, isReached), text) with
        {
            Name = course.Name,
            CoverImg = ledger.Call.Url(course.CoverPath),
        };
    }
}
