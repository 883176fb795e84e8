using Lumora.Art;
using Lumora.Content;
using Lumora.Screens;

namespace Lumora.Harness;

// The way through the tasks screen to the course park.
public static partial class Road
{
    private const int MostDaysOfSaving = 10;

    /// <summary>From anywhere to the tasks screen, as whoever is logged in or as a guest.</summary>
    public static TestApp GoToTasks(this TestApp app) => app.GoHome().TapTo("任务", ScreenNames.TaskAchievement);

    /// <summary>The balance that the tasks screen, the album or the course park shows.</summary>
    public static int Stars(this TestApp app) =>
        int.Parse(app.FindAll<Pill>().Single(pill => pill.Node.Name == "Balance").Text);

    /// <summary>On the tasks screen: claims every reward that waits under a kind, in the given group or the open one.</summary>
    public static TestApp ClaimAll(this TestApp app, string kind, string? group = null)
    {
        app.Tap(kind).Settle();
        if (group is not null)
            app.Tap(group);
        for (var waiting = Sight.Named("CanGet").Count(); waiting > 0; waiting--)
            app.Tap("CanGet").Settle();
        return app;
    }

    /// <summary>Earns the stars for a course of the park, checking in on further days if need be, and redeems it.</summary>
    public static TestApp RedeemCourse(this TestApp app, CourseInfo course)
    {
        app.GoToTasks().ClaimAll("常规任务").TapTo("课程乐园", ScreenNames.CoursePark);
        for (var day = 0; day < MostDaysOfSaving && !Sight.Named("CanGet").Any(); day++)
        {
            app.Clock.Advance(TimeSpan.FromDays(1));
            app.TapTo("Back", ScreenNames.TaskAchievement)
                .ClaimAll("每日签到")
                .TapTo("课程乐园", ScreenNames.CoursePark);
        }
        return app.PlugInFor(course.Listing.SceneName).Tap(course.Id).TapTo("确认兑换", course.Listing.SceneName);
    }
}
