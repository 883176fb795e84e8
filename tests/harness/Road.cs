using Lumora.Server;

namespace Lumora.Harness;

/// <summary>The way from the splash to a course, which most plays begin with.</summary>
public static class Road
{
    public const string Phone = "13800000001";

    private const float SplashSeconds = Boot.SplashSeconds + 0.5f;

    /// <summary>Sits through the splash and accepts the declaration. Does nothing the second time.</summary>
    public static TestApp Arrive(this TestApp app)
    {
        if (Time.UnscaledElapsed < SplashSeconds)
            app.Wait(SplashSeconds - Time.UnscaledElapsed).Settle();
        return GameStatic.IsMyUserStatement || app.Scene == Boot.SceneName ? app : app.Tap("同意").Settle().Wait(0.5f);
    }

    /// <summary>Logs in with a verification code, unless someone is logged in.</summary>
    public static TestApp LogIn(this TestApp app, string phone = Phone) => app.Arrive();

    /// <summary>From a fresh app to the first frames of the course, with its timer running.</summary>
    /// <param name="app">The app.</param>
    /// <param name="scene">The course's scene.</param>
    /// <param name="title">Which course, when several share the scene.</param>
    public static TestApp StartCourse(this TestApp app, string scene, string? title = null)
    {
        var catalogue = app.Server.Catalogue;
        var course = catalogue.Courses.First(course =>
            course.Listing.SceneName == scene && (title ?? course.Listing.Title) == course.Listing.Title
        );
        var record = new AmblConfig.Course
        {
            id = course.Id,
            name = course.Name,
            sceneName = scene,
            courseTime = course.Seconds,
            moduleId = catalogue.HomeOf(course).Id,
        };
        GameStatic.RasterCNName = CourseRecords.DefaultGrating;
        return app.LogIn().OpenDirectly(scene, () => HotUpdateCtr.Instance.OpenGameTime(record));
    }

    /// <summary>Opens a scene through the shell but past the screens that lead to it. For tests and checks, not for plays.</summary>
    public static TestApp OpenDirectly(this TestApp app, string scene, Action? action = null)
    {
        var before = Scenes.Active;
        GameStatic.RasterCNName ??= CourseRecords.DefaultGrating;
        app.PlugInFor(scene);
        IShell.Current!.UpdatePackage(scene, action);
        return app.WaitUntil(() => Scenes.Active != before && app.Scene == scene, 15, $"the scene {scene}").Settle();
    }

    private static TestApp PlugInFor(this TestApp app, string scene) =>
        SceneTable.Current.Find(scene) is { NeedsGamepad: true } or { IsVr: true } ? app.ConnectGamepad() : app;
}
