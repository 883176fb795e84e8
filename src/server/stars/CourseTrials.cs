using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>Stars for the first minute spent in any course, with a few untried ones suggested.</summary>
internal sealed class CourseTrials : IEndpointGroup
{
    private const int Stars = 3;
    private const int TrialSeconds = 60;
    private const int Suggestions = 6;

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.NewCourse, call => List(new(call)));

    public static IEnumerable<Offer> Offers(Ledger ledger) =>
        Tried(ledger).Select(course => OfferFor(course, isTried: true));

    private static IEnumerable<CourseInfo> Tried(Ledger ledger) =>
        ledger
            .Trainings.Where(training => training.Completed || training.Seconds >= TrialSeconds)
            .Select(training => training.CourseId)
            .Distinct()
            .Select(ledger.Call.Catalogue.FindCourse)
            .OfType<CourseInfo>();

    private static Offer OfferFor(CourseInfo course, bool isTried) =>
        new(TaskKinds.NewCourseTrial, course.Id, $"体验新课：{course.Name}", Stars, isTried);

    private static NewCourseResult List(Ledger ledger)
    {
        var call = ledger.Call;
        var tried = Tried(ledger).ToList();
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
            audio = call.Url(StarFiles.Explanation(TaskKinds.NewCourseTrial)),
            list =
            [
                .. tried
                    .Where(course => !gone.Contains(course.Id))
                    .Select(course => ToTask(ledger, course, isTried: true)),
                .. suggested.Select(course => ToTask(ledger, course, isTried: false)),
            ],
        };
    }

    private static TaskAchievementConfig.Task ToTask(Ledger ledger, CourseInfo course, bool isTried)
    {
        var home = ledger.Call.Catalogue.HomeOf(course);
        var text = isTried ? "已经体验过啦" : $"{home.Zone.Title()} · {home.Info.Name}\n训练满 1 分钟";
        return ledger.ToTask(OfferFor(course, isTried), text) with
        {
            name = course.Name,
            coverImg = ledger.Call.Url(course.CoverPath),
        };
    }
}
