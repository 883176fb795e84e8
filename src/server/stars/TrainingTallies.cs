namespace Lumora.Server;

/// <summary>
/// What the star tasks count of a user's trainings, kept up as each training is booked, so that no star page reads the
/// records: each day's time, the time and the courses of it that pay, the days and courses completed in all, and the
/// courses tried. A day's trainings pay in the order they ended, until they make <see cref="PaidSecondsADay"/>; those
/// after are kept and shown like any other, but count for nothing here.
/// </summary>
internal sealed class TrainingTallies
{
    /// <summary>More than a child trains in a day, so that no day's stars come from more.</summary>
    public const int PaidSecondsADay = 2 * 60 * 60;

    /// <summary>A course counts as tried after a minute in it, or once completed.</summary>
    public const int TrialSeconds = 60;

    /// <summary>A new course now and then, as the task means: not a day spent going through the catalogue.</summary>
    public const int TrialsADay = 3;

    /// <summary>The tables, and what the trainings booked before them come to.</summary>
    public static readonly string Tables = $"""
        CREATE TABLE paid_days (
            {Schema.UserId}, day TEXT NOT NULL, seconds REAL NOT NULL, paid_seconds REAL NOT NULL,
            completed_courses INTEGER NOT NULL, PRIMARY KEY (user_id, day));
        CREATE TABLE paid_completions (
            {Schema.UserId}, day TEXT NOT NULL, course_id TEXT NOT NULL, PRIMARY KEY (user_id, day, course_id));
        CREATE INDEX paid_completions_by_course ON paid_completions (user_id, course_id);
        CREATE TABLE paid_totals (
            {Schema.UserId}, completed_days INTEGER NOT NULL, completed_courses INTEGER NOT NULL,
            PRIMARY KEY (user_id));
        CREATE TABLE course_trials (
            id INTEGER PRIMARY KEY, {Schema.UserId}, course_id TEXT NOT NULL, pays_on TEXT NOT NULL,
            UNIQUE (user_id, course_id));

        CREATE TEMP TABLE paid_records AS
            SELECT id, user_id, course_id, seconds, completed, day,
                coalesce(sum(seconds) OVER (PARTITION BY user_id, day ORDER BY id
                    ROWS BETWEEN UNBOUNDED PRECEDING AND 1 PRECEDING), 0) < {PaidSecondsADay} AS pays
            FROM training_records;
        INSERT INTO paid_days
            SELECT user_id, day, sum(seconds), sum(CASE WHEN pays THEN seconds ELSE 0 END),
                count(DISTINCT CASE WHEN pays AND completed THEN course_id END)
            FROM paid_records GROUP BY user_id, day;
        INSERT INTO paid_completions SELECT DISTINCT user_id, day, course_id FROM paid_records WHERE pays AND completed;
        INSERT INTO paid_totals
            SELECT user_id, count(DISTINCT day), count(DISTINCT course_id) FROM paid_records
            WHERE pays AND completed GROUP BY user_id;
        WITH RECURSIVE
            firsts AS (
                SELECT user_id, course_id, day, row_number() OVER (PARTITION BY user_id ORDER BY id) AS number
                FROM (
                    SELECT *, row_number() OVER (PARTITION BY user_id, course_id ORDER BY id) AS nth
                    FROM paid_records
                    WHERE pays AND (completed OR seconds >= {TrialSeconds}) AND course_id <> '')
                WHERE nth = 1),
            walk (user_id, number, course_id, pays_on, that_day) AS (
                SELECT user_id, number, course_id, day, 1 FROM firsts WHERE number = 1
                UNION ALL
                SELECT f.user_id, f.number, f.course_id,
                    CASE WHEN f.day > w.pays_on THEN f.day
                        WHEN w.that_day = {TrialsADay} THEN date(w.pays_on, '+1 day')
                        ELSE w.pays_on END,
                    CASE WHEN f.day > w.pays_on OR w.that_day = {TrialsADay} THEN 1 ELSE w.that_day + 1 END
                FROM walk w JOIN firsts f ON f.user_id = w.user_id AND f.number = w.number + 1)
        INSERT INTO course_trials (user_id, course_id, pays_on)
            SELECT user_id, course_id, pays_on FROM walk ORDER BY user_id, number;
        DROP TABLE paid_records;
        """;

    private readonly Transaction _db;
    private readonly long? _userId;
    private List<(string CourseId, DateOnly PaysOn)>? _trials;

    private TrainingTallies(Transaction db, User? user, DateOnly today)
    {
        (_db, _userId) = (db, user?.Id);
        if (user is null)
            return;
        (TodayPaidSeconds, TodayCompletedCourses) = db.Query(
                $"SELECT paid_seconds, completed_courses FROM paid_days WHERE user_id = {user.Id} AND day = {today}",
                row => (row.Get<double>(0), row.Get<int>(1))
            )
            .FirstOrDefault();
        (CompletedDays, CompletedCourses) = db.Query(
                $"SELECT completed_days, completed_courses FROM paid_totals WHERE user_id = {user.Id}",
                row => (row.Get<int>(0), row.Get<int>(1))
            )
            .FirstOrDefault();
    }

    public double TodayPaidSeconds { get; }

    /// <summary>The different courses completed today in trainings that pay.</summary>
    public int TodayCompletedCourses { get; }

    /// <summary>The days on which a training that pays was completed.</summary>
    public int CompletedDays { get; }

    /// <summary>The different courses ever completed in trainings that pay.</summary>
    public int CompletedCourses { get; }

    /// <summary>
    /// The courses tried, in the order of their first minute, each with the day from which it pays: a day pays for
    /// <see cref="TrialsADay"/> of them, and those tried beyond that wait for the days after, in turn.
    /// </summary>
    public IReadOnlyList<(string CourseId, DateOnly PaysOn)> Trials =>
        _trials ??= _userId is { } user
            ? _db.Query(
                $"SELECT course_id, pays_on FROM course_trials WHERE user_id = {user} ORDER BY id",
                row => (row.Text("course_id"), row.Get<DateOnly>("pays_on"))
            )
            : [];

    /// <summary>A guest's are all nothing.</summary>
    public static TrainingTallies Of(Transaction db, User? user, DateOnly today) => new(db, user, today);

    /// <summary>Counts a training that is being booked.</summary>
    public static void Add(Transaction db, TrainingRecord record)
    {
        var (user, day, course) = (record.UserId, record.Day, record.CourseId);
        var (before, coursesBefore) = db.Query(
                $"SELECT seconds, completed_courses FROM paid_days WHERE user_id = {user} AND day = {day}",
                row => (row.Get<double>(0), row.Get<int>(1))
            )
            .FirstOrDefault();
        var pays = before < PaidSecondsADay;
        var newOfTheDay =
            pays
            && record.Completed
            && db.Execute($"INSERT OR IGNORE INTO paid_completions VALUES ({user}, {day}, {course})") == 1;
        if (newOfTheDay)
        {
            var newCourse = !db.Any(
                $"SELECT 1 FROM paid_completions WHERE user_id = {user} AND course_id = {course} AND day <> {day}"
            );
            db.Execute(
                $"""
                INSERT INTO paid_totals VALUES ({user}, {(coursesBefore == 0 ? 1 : 0)}, {(newCourse ? 1 : 0)})
                ON CONFLICT DO UPDATE SET completed_days = completed_days + excluded.completed_days,
                    completed_courses = completed_courses + excluded.completed_courses
                """
            );
        }
        db.Execute(
            $"""
            INSERT INTO paid_days VALUES ({user}, {day}, {record.Seconds}, {(pays ? record.Seconds : 0)},
                {(newOfTheDay ? 1 : 0)})
            ON CONFLICT DO UPDATE SET seconds = seconds + excluded.seconds,
                paid_seconds = paid_seconds + excluded.paid_seconds,
                completed_courses = completed_courses + excluded.completed_courses
            """
        );
        if (pays && (record.Completed || record.Seconds >= TrialSeconds) && course != "")
            AddTrial(db, user, course, day);
    }

    private static void AddTrial(Transaction db, long user, string course, DateOnly day)
    {
        if (db.Any($"SELECT 1 FROM course_trials WHERE user_id = {user} AND course_id = {course}"))
            return;
        var last = db.Query(
                $"SELECT pays_on FROM course_trials WHERE user_id = {user} ORDER BY id DESC LIMIT 1",
                row => (DateOnly?)row.Get<DateOnly>(0)
            )
            .FirstOrDefault();
        var paysOn = day;
        if (last is { } lastDay && day <= lastDay)
        {
            var thatDay = db.Value<int>(
                $"SELECT count(*) FROM course_trials WHERE user_id = {user} AND pays_on = {lastDay}"
            );
            paysOn = thatDay < TrialsADay ? lastDay : lastDay.AddDays(1);
        }
        db.Execute($"INSERT INTO course_trials (user_id, course_id, pays_on) VALUES ({user}, {course}, {paysOn})");
    }
}
