/*
 * Rewards the first try of each course and suggests others to try. The training tallies say which
 * courses were tried and from which day each pays; Tried matches them with the catalogue, and
 * Offers makes them claimable from that day. List shows the same trials, without those claimed on
 * an earlier day, followed by this week's suggestions. Both build their offers with OfferFor, so
 * the page and the claims agree on rule and stars.
 */
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>Stars for the first minute spent in any course, with a few untried ones suggested.</summary>
internal sealed class CourseTrials : IEndpointGroup
{
    private const int Stars = 3;
    private const int Suggestions = 6;

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.NewCourse, call => List(new(call)));

    /// <summary>
    /// A trial whose paying day is still ahead is offered as not reached, so it cannot be booked
    /// early.
    /// </summary>
    public static IEnumerable<Offer> Offers(Ledger ledger) =>
        Tried(ledger).Select(trial => OfferFor(trial.Course, trial.Pays <= ledger.Call.Today));

    /// <summary>The courses tried (<see cref="TrainingTallies.Trials"/>) that the catalogue still has.</summary>
    private static List<(CourseInfo Course, DateOnly Pays)> Tried(Ledger ledger) =>
        [
            .. ledger
                .Training.Trials.Select(trial =>
                    (Course: ledger.Call.Catalogue.FindCourse(trial.CourseId), trial.PaysOn)
                )
                .Where(trial => trial.Course is not null)
                .Select(trial => (trial.Course!, trial.PaysOn)),
        ];

    /// <summary>
    /// The course id is the whole rule, so a course pays each user once, however often it is
    /// trained.
    /// </summary>
    private static Offer OfferFor(CourseInfo course, bool isReached) =>
        new(TaskKinds.NewCourseTrial, course.Id, $"体验新课：{course.Name}", Stars, isReached);

    private static NewCourseResult List(Ledger ledger)
    {
        var call = ledger.Call;
        // Drops trials of courses the catalogue no longer finds, so a reward not yet claimed for
        // such a course is no longer on offer.
        var trials = Tried(ledger);
        var tried = trials.ConvertAll(trial => trial.Course);
        // A reward stays in the list for the day on which it is claimed.
        var gone = ledger
            .Of(TaskKinds.NewCourseTrial)
            .Where(entry => entry.Day != call.Today)
            .Select(entry => entry.Rule)
            .ToHashSet();
        // Tried courses are removed before the pick, so they take up none of the six places.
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

    /// <summary>
    /// The two flags differ for a tried course whose paying day has not come: its text says it was
    /// tried, but the reward is not yet open. A suggestion has both false.
    /// </summary>
    private static TaskAchievementConfig.Task ToTask(Ledger ledger, CourseInfo course, bool isTried, bool isReached)
    {
        var home = ledger.Call.Catalogue.HomeOf(course);
        var text = isTried ? "已经体验过啦" : $"{home.Zone.Title()} · {home.Info.Name}\n训练满 1 分钟";
        // The ledger's task carries the ids, reward and status; the course's name and cover are
        // added to the copy here.
        return ledger.ToTask(OfferFor(course, isReached), text) with
        {
            Name = course.Name,
            CoverImage = ledger.Call.Url(course.CoverPath),
        };
    }
}
