namespace Lumora.Screens;

/// <summary>Gives the logged-in user a past, by the requests that trainings and tests send when they end.</summary>
internal static class Uploads
{
    /// <summary>A training for each of the times, in the zone's courses one after another.</summary>
    public static TestApp Trained(this TestApp app, Zone zone, params int[] seconds)
    {
        var courses = app
            .Server.Catalogue.In(zone)
            .SelectMany(module => module.Courses.Take(2).Select(course => (moduleId: module.Id, courseId: course.Id)))
            .ToList();
        foreach (var (index, durationSeconds) in seconds.Index())
        {
            var (moduleId, courseId) = courses[index % courses.Count];
            Backend.Post(
                "保存训练记录",
                ApiPaths.SaveTrainingRecord,
                new
                {
                    moduleId,
                    courseId,
                    durationSeconds,
                }
            );
            app.Settle();
        }
        return app;
    }

    /// <summary>An acuity test of the left eye, and of the right one if it is given.</summary>
    public static TestApp Tested(this TestApp app, params float[] marks)
    {
        foreach (var (testEye, visionMark) in marks.Index())
            Backend.Post("保存视力检测", ApiPaths.SaveVisionVisualTest, new { testEye, visionMark });
        return app.Settle();
    }

    public static TestApp DaysLater(this TestApp app, int days)
    {
        app.Clock.Advance(TimeSpan.FromDays(days));
        return app;
    }
}
