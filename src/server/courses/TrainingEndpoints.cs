using static Lumora.Api.TrainingCalendarConfig;

namespace Lumora.Server;

/// <summary>Books finished and quit trainings.</summary>
internal sealed class TrainingEndpoints : IEndpointGroup
{
    private const string AutomaticCourseName = "VR自动训练";

    /// <summary>As the myopia hub sets it for its automatic course.</summary>
    private const int AutomaticCourseSeconds = 600;

    /// <summary>For the last frame of a timer, and for the time that a record takes to arrive.</summary>
    private const int GraceSeconds = 5;
    private const string ChainSceneSuffix = "VRAuto";

    /// <summary>The VR chain ends itself before its timer does: it is complete once its four programs have had their time.</summary>
    private const int ChainSeconds = 4 * 120;

    public Schema Schema { get; } =
        new(
            "training",
            $"""
            CREATE TABLE training_records (
                id INTEGER PRIMARY KEY,
                {Schema.UserId},
                zone INTEGER NOT NULL,
                module_id TEXT NOT NULL,
                module_name TEXT NOT NULL,
                course_id TEXT NOT NULL,
                course_name TEXT NOT NULL,
                seconds REAL NOT NULL,
                completed INTEGER NOT NULL,
                day TEXT NOT NULL,
                ended_at INTEGER NOT NULL);
            CREATE INDEX training_records_by_day ON training_records (user_id, day);
            """,
            // Running totals, so that the boards need not read every record.
            $"""
            CREATE TABLE training_totals (
                {Schema.UserId}, zone INTEGER NOT NULL, seconds REAL NOT NULL, completed INTEGER NOT NULL,
                PRIMARY KEY (user_id, zone));
            CREATE TABLE training_days (
                {Schema.UserId}, zone INTEGER NOT NULL, day TEXT NOT NULL, completed INTEGER NOT NULL,
                PRIMARY KEY (user_id, zone, day));
            CREATE INDEX training_days_by_zone ON training_days (zone, day, user_id, completed);
            INSERT INTO training_totals
                SELECT user_id, zone, SUM(seconds), SUM(completed) FROM training_records GROUP BY user_id, zone;
            INSERT INTO training_days
                SELECT user_id, zone, day, SUM(completed) FROM training_records GROUP BY user_id, zone, day;
            """,
            // The overlap check reads the last end at every upload, however long the history.
            "CREATE INDEX IF NOT EXISTS training_records_by_end ON training_records (user_id, ended_at);",
            // What the star tasks count, so that their pages need not read the records.
            TrainingTallies.Tables
        );

    public void Map(Routes routes) => routes.User<SaveTrainingRecordRequest>(ApiPaths.SaveTrainingRecord, Save);

    private static object? Save(ApiCall call, SaveTrainingRecordRequest request)
    {
        // The myopia hub makes up its automatic VR course itself, without any ids.
        var automatic = request is { CourseId: "", ModuleId: "", FunctionId: "" };
        var course = automatic
            ? null
            : call.Catalogue.FindCourse(request.CourseId) ?? throw new Refusal("没有这门课程", Refusal.NotFound);
        var module =
            automatic ? call.Catalogue.In(Zone.Myopia).First()
            : call.Catalogue.FindModule(request.ModuleId) is { } listed && listed.Courses.Contains(course!) ? listed
            : call.Catalogue.HomeOf(course!);
        var seconds = request.DurationSeconds;
        if (seconds is < 0 || seconds > (course?.Seconds ?? AutomaticCourseSeconds) + GraceSeconds)
            throw new Refusal("训练时长不正确");
        if (seconds > SecondsSinceLastTraining(call) + GraceSeconds)
            throw new Refusal("这次训练和上一次的时间重叠了");

        var record = new TrainingRecord(
            call.User.Id,
            module.Zone,
            module.Id,
            module.Info.Name,
            request.CourseId,
            course?.Name ?? AutomaticCourseName,
            seconds,
            Completed: seconds
                >= (
                    automatic || course!.Listing.SceneName.EndsWith(ChainSceneSuffix, StringComparison.Ordinal)
                        ? ChainSeconds
                        : course.Seconds
                ),
            call.Today,
            call.Now
        );
        TrainingRecords.Add(call.Db, record);
        return null;
    }

    /// <summary>A child trains one course at a time, so no training began before the last one ended.</summary>
    private static double SecondsSinceLastTraining(ApiCall call)
    {
        var last = TrainingRecords.LastEnd(call.Db, call.User.Id);
        // A clock that was set back cannot tell.
        return last is { } ended && ended <= call.Now ? (call.Now - ended).TotalSeconds : double.MaxValue;
    }
}
