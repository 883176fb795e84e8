namespace Lumora.Server;

/// <summary>
/// The table "training_records", with the running totals of "training_totals" (by user and zone) and "training_days"
/// (by user, zone and day), and those that the star tasks count (<see cref="TrainingTallies"/>). Lists come oldest
/// first.
/// </summary>
public static class TrainingRecords
{
    public static void Add(Transaction db, TrainingRecord record)
    {
        db.Execute(
            $"""
            INSERT INTO training_records
                (user_id, zone, module_id, module_name, course_id, course_name, seconds, completed, day, ended_at)
            VALUES ({record.UserId}, {record.Zone}, {record.ModuleId}, {record.ModuleName}, {record.CourseId},
                {record.CourseName}, {record.Seconds}, {record.Completed}, {record.Day}, {record.EndedAt})
            """
        );
        db.Execute(
            $"""
            INSERT INTO training_totals VALUES ({record.UserId}, {record.Zone}, {record.Seconds}, {record.Completed})
            ON CONFLICT DO UPDATE SET seconds = seconds + excluded.seconds, completed = completed + excluded.completed
            """
        );
        db.Execute(
            $"""
            INSERT INTO training_days VALUES ({record.UserId}, {record.Zone}, {record.Day}, {record.Completed})
            ON CONFLICT DO UPDATE SET completed = completed + excluded.completed
            """
        );
        TrainingTallies.Add(db, record);
    }

    public static List<TrainingRecord> Of(Transaction db, User user) =>
        Of(db, user, DateOnly.MinValue, DateOnly.MaxValue);

    /// <summary>Both days are included.</summary>
    public static List<TrainingRecord> Of(Transaction db, User user, DateOnly first, DateOnly last) =>
        db.Query(
            $"SELECT * FROM training_records WHERE user_id = {user.Id} AND day BETWEEN {first} AND {last} ORDER BY id",
            Read
        );

    /// <summary>When the user's latest training ended; null before the first. An index lookup, whatever the history.</summary>
    public static DateTimeOffset? LastEnd(Transaction db, long userId) =>
        db.Value<DateTimeOffset?>($"SELECT MAX(ended_at) FROM training_records WHERE user_id = {userId}");

    /// <summary>Those of every account.</summary>
    public static List<TrainingRecord> All(Transaction db) =>
        db.Query($"SELECT * FROM training_records ORDER BY id", Read);

    private static TrainingRecord Read(Row row) =>
        new(
            row.Get<long>("user_id"),
            row.Get<Zone>("zone"),
            row.Text("module_id"),
            row.Text("module_name"),
            row.Text("course_id"),
            row.Text("course_name"),
            row.Get<double>("seconds"),
            row.Get<bool>("completed"),
            row.Get<DateOnly>("day"),
            row.Get<DateTimeOffset>("ended_at")
        );
}
