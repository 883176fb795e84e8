namespace Lumora.Screens;

/// <summary>Gives the logged-in user a past, by the requests that trainings and tests send when they end.</summary>
internal static class Uploads
{
    /// <summary>
    /// Training for each of the times, in the zone's courses one after another, as the clock goes on. A time longer than
    /// its course's is trained in several goes.
    /// </summary>
    public static TestApp Trained(this TestApp app, Zone zone, params int[] seconds)
    {
        var courses = app
            .Server.Catalogue.In(zone)
            .SelectMany(module => module.Courses.Take(2).Select(course => (Module: module, Course: course)))
            .ToList();
        foreach (var (index, time) in seconds.Index())
        {
            var (module, course) = courses[index % courses.Count];
            for (var left = time; left > 0; left -= course.Seconds)
            {
                var durationSeconds = Math.Min(left, course.Seconds);
                app.Clock.Advance(TimeSpan.FromSeconds(durationSeconds));
                Backend.Post(
                    "保存训练记录",
                    ApiPaths.SaveTrainingRecord,
                    new TrainingCalendarConfig.SaveTrainingRecordRequest
                    {
                        ModuleId = module.Id,
                        CourseId = course.Id,
                        DurationSeconds = durationSeconds,
                    }
                );
                app.Settle();
            }
        }
        return app;
    }

    /// <summary>An acuity test of the left eye, and of the right one if it is given.</summary>
    public static TestApp Tested(this TestApp app, params float[] marks)
    {
        foreach (var (testEye, visionMark) in marks.Index())
            Backend.Post(
                "保存视力检测",
                ApiPaths.SaveVisionVisualTest,
                new VisualTestConfig.EyeResult { TestEye = testEye, VisionMark = visionMark }
            );
        return app.Settle();
    }

    public static TestApp DaysLater(this TestApp app, int days)
    {
        app.Clock.Advance(TimeSpan.FromDays(days));
        return app;
    }
}
