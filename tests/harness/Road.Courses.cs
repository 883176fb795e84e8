using Lumora.Content;
using Lumora.Screens;

namespace Lumora.Harness;

// The last stretch of the road: from the home page to a course's card.
public static partial class Road
{
    /// <summary>Long enough for a course list to scroll back to its top.</summary>
    private const float PageTurnSeconds = 0.7f;

    /// <summary>From anywhere to the first frames of the course, logged in and with its timer running.</summary>
    /// <param name="app">The app.</param>
    /// <param name="scene">The course's scene.</param>
    /// <param name="title">Which course, when several share the scene.</param>
    public static TestApp StartCourse(this TestApp app, string scene, string? title = null)
    {
        var catalogue = app.Server.Catalogue;
        var course =
            catalogue.Courses.FirstOrDefault(course =>
                course.Listing.SceneName == scene && (title ?? course.Listing.Title) == course.Listing.Title
            ) ?? throw new ArgumentException($"The catalogue has no course {scene} {title}");
        var module = catalogue.HomeOf(course);
        app.LogIn();
        if (course.IsParkOnly)
            return app.RedeemCourse(course);
        return module.Zone switch
        {
            Zone.Astigmatism or Zone.Myopia => app.StartFromMainRow(module, course),
            _ => app.OpenCourseList(module).TurnTo(module, course).TapCourse(course),
        };
    }

    /// <summary>From anywhere to the courses of a module, in a zone whose screen lists its modules.</summary>
    /// <param name="eye">The answer, should the strabismus plan ask.</param>
    public static TestApp OpenCourseList(this TestApp app, ZoneModule module, string eye = "左眼")
    {
        app.GoToModules(module.Zone).Tap(module.Id).Tap("开始训练").Settle();
        return (app.Shows("今天练哪只眼睛") ? app.Tap(eye) : app).ClosePanels(leaving: 1);
    }

    /// <summary>Turns from the first page of the open list to the one with the course's card.</summary>
    public static TestApp TurnTo(this TestApp app, ZoneModule module, CourseInfo course)
    {
        var place = module.Courses.TakeWhile(other => other != course).Count(other => !other.IsParkOnly);
        for (var page = 0; page < place / CoursePageBar.PageSize; page++)
            app.Tap("下一页").Wait(PageTurnSeconds).Settle();
        return app;
    }

    /// <summary>Taps the course's card, which is named after its id.</summary>
    private static TestApp TapCourse(this TestApp app, CourseInfo course) =>
        app.PlugInFor(course.Listing.SceneName).TapTo(course.Id, course.Listing.SceneName);

    /// <summary>In a zone without a module list: from the row of main courses, or from the list that holds the rest.</summary>
    private static TestApp StartFromMainRow(this TestApp app, ZoneModule module, CourseInfo course)
    {
        app.GoToModules(module.Zone);
        if (app.CanTap(course.Id))
            return app.TapCourse(course);
        var list = module.Info.Name == ModuleNames.Relaxation ? "放松训练" : "全部课程";
        return app.Tap(list).Settle().ClosePanels(leaving: 1).TurnTo(module, course).TapCourse(course);
    }
}
