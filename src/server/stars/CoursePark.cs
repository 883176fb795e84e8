/*
 * Sells single trainings for stars. Courses chooses what is on sale, and both Offers and the
 * page's List pass those courses through Ticket, so the rule shown to the user is the rule on
 * offer. The ledger's entries of this kind supply the ticket numbers and the balance decides what
 * can be bought.
 */
using static Lumora.Api.CourseParkConfig;

namespace Lumora.Server;

/// <summary>One training for some stars: in the courses that ask to be here, and in a handful that changes each week.</summary>
internal sealed class CoursePark : IEndpointGroup
{
    public const int Price = 20;

    private const string Kind = "course_park";
    private const int Handful = 8;

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.CoursePark, call => List(new(call)));

    public static IEnumerable<Offer> Offers(Ledger ledger) =>
        Courses(ledger.Call).Select(course => Ticket(ledger, course));

    /// <summary>
    /// The second part leaves out courses that are in the park anyway, so none is listed twice.
    /// </summary>
    private static IEnumerable<CourseInfo> Courses(ApiCall call) =>
        call
            .Catalogue.Courses.Where(course => course.InPark)
            .Concat(
                call.Catalogue.Courses.Where(course => !course.InPark && course.SuitsEveryChild)
                    .PickOfTheWeek(call.Today, Handful)
            );

    /// <summary>
    /// The number counts tickets of all courses together: after 3 purchases, course 7 is offered as
    /// "7/4". Each purchase thus moves every ticket to an unused rule, and the same course can be
    /// bought again.
    /// </summary>
    private static Offer Ticket(Ledger ledger, CourseInfo course) =>
        new(Kind, $"{course.Id}/{ledger.Count(Kind) + 1}", $"兑换课程：{course.Name}", -Price, IsReached: true);

    private static CourseParkResult List(Ledger ledger) =>
        new()
        {
            RuleImage = ledger.Call.Url(StarFiles.ParkRules),
            Audio = ledger.Call.Url(StarFiles.ParkRulesAudio),
            Points = ledger.Balance,
            List = [.. Courses(ledger.Call).Select(course => ToRecord(ledger, course))],
        };

    private static CourseConfig.Course ToRecord(Ledger ledger, CourseInfo course)
    {
        var ticket = Ticket(ledger, course);
        // The ticket's rule is not booked yet, so its status depends on whether the balance covers
        // the price.
        return course.ToRecord(ledger.Call) with
        {
            IsCoursePark = true,
            RewardCount = Price,
            RewardStatus = ledger.StatusOf(ticket),
            TaskId = ticket.Kind,
            RuleId = ticket.Rule,
        };
    }
}
