using static Lumora.Api.TrainCaleConfig;

namespace Lumora.Server;

/// <summary>Books finished and quit trainings.</summary>
internal sealed class TrainingEndpoints : IEndpointGroup
{
    private const int SecondsInADay = 24 * 60 * 60;
    private const string AutomaticCourseName = "VR自动训练";
    private const string ChainSceneSuffix = "VRAuto";

    /// <summary>The VR chain ends itself before its timer does: it is complete once its four programs have had their time.</summary>
    private const int ChainSeconds = 4 * 120;
    private const string UnknownName = "其他训练";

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
            """
        );

    public void Map(Routes routes) => routes.User<SaveTrainingRecordPlugin>(ApiPaths.SaveTrainingRecord, Save);

    private static object? Save(ApiCall call, SaveTrainingRecordPlugin request)
    {
        var seconds = request.durationSeconds;
        if (seconds is < 0 or > SecondsInADay)
            throw new Refusal("训练时长不正确");

        // The myopia hub makes up its automatic VR course itself, without any ids.
        var automatic = request is { courseId: "", moduleId: "", functionId: "" };
        var course = call.Catalogue.FindCourse(request.courseId);
        var module = automatic
            ? call.Catalogue.In(Zone.Myopia).First()
            : call.Catalogue.FindModule(request.moduleId) ?? (course is null ? null : call.Catalogue.HomeOf(course));

        // A child's training is not thrown away because the catalogue does not know its course.
        var record = new TrainingRecord(
            call.User.Id,
            module?.Zone
                ?? Enum.GetValues<Zone>()
                    .FirstOrDefault(zone => zone.FunctionType() == request.functionId, Zone.Amblyopia),
            module?.Id ?? request.moduleId,
            module?.Info.Name ?? UnknownName,
            request.courseId,
            automatic ? AutomaticCourseName : course?.Name ?? UnknownName,
            seconds,
            Completed: seconds
                >= (
                    automatic || course?.Listing.SceneName.EndsWith(ChainSceneSuffix, StringComparison.Ordinal) == true
                        ? ChainSeconds
                        : course?.Seconds
                ),
            call.Today,
            call.Now
        );
        TrainingRecords.Add(call.Db, record);
        return null;
    }
}
