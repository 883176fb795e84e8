/*
 * Tests what the server stores when a client uploads a training, a test result, device details or
 * a log line, and when it refuses. Most tests post through the API and then read the database
 * directly, so that a refused upload is also shown to have left nothing behind. The clock is moved
 * by hand because a training may not be longer than the time since the previous one ended. The
 * others cover the home and hub popups, which depend on earlier calls and on the day, and the cost
 * of finding a user's last training.
 */
using System.Runtime.CompilerServices;
using static Lumora.Api.HomePageConfig;

namespace Lumora.Server.Tests;

public sealed class RecordTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task Trainings_are_booked_for_their_user_and_local_day_and_outlive_a_restart()
    {
        var token = await _test.LogIn();
        // The second account must exist because RecordsOf looks it up at the end, where it has to
        // have no records.
        await _test.LogIn(TestServer.OtherPhone);
        var module = _test.Server.Catalogue.In(Zone.Strabismus).First();
        // The two minutes before each upload cover even the 90 s. The negative length is refused,
        // which is why Post is used here and only two of the three show up in the records.
        foreach (var durationSeconds in (float[])[12.5f, 90, -1])
        {
            _test.Clock.Advance(TimeSpan.FromMinutes(2));
            await _test.Post(
                ApiPaths.SaveTrainingRecord,
                new
                {
                    moduleId = module.Id,
                    courseId = module.Courses[0].Id,
                    functionId = "2",
                    durationSeconds,
                },
                token
            );
        }
        _test.Restart();
        _test.Clock.Advance(TimeSpan.FromMinutes(10));
        // An upload without a course id is booked as the automatic course. Its 600 s fit exactly
        // into the ten minutes just added.
        await _test.Result<object>(ApiPaths.SaveTrainingRecord, new { durationSeconds = 600 }, token);

        var records = RecordsOf(TestServer.Phone);
        Assert.Equal(
            [
                (Zone.Strabismus, "眼肌转盘", 12.5, false),
                (Zone.Strabismus, "眼肌转盘", 90, true),
                (Zone.Myopia, "VR自动训练", 600, true),
            ],
            records.Select(record => (record.Zone, record.CourseName, record.Seconds, record.Completed))
        );
        Assert.Equal(new DateOnly(2026, 3, 10), records[0].Day);
        // The end is the server's time at the upload, and the clock has not moved since the last
        // one.
        Assert.Equal(_test.Clock.Now, records[^1].EndedAt);
        Assert.Empty(RecordsOf(TestServer.OtherPhone));
    }

    [Fact]
    public async Task A_record_needs_a_catalogue_course_its_set_time_and_the_time_since_the_last_one()
    {
        var token = await _test.LogIn();
        var courses = _test.Server.Catalogue.Courses;
        var fruit = courses[0];
        async Task<bool> Upload(string courseId, double durationSeconds) =>
            (await _test.Post(ApiPaths.SaveTrainingRecord, new { courseId, durationSeconds }, token)).Success;

        // With an hour to spare, the two refusals that follow can only come from the unknown
        // course and from the length above the set time.
        _test.Clock.Advance(TimeSpan.FromHours(1));
        Assert.False(await Upload("Nowhere", 60));
        Assert.False(await Upload(fruit.Id, fruit.Seconds + 60));
        Assert.True(await Upload(fruit.Id, fruit.Seconds));
        // The clock stands still after the accepted training, so none of the 200 simultaneous
        // uploads has any time to claim, whichever course it names.
        var burst = await Task.WhenAll(
            Enumerable.Range(0, 200).Select(turn => Upload(courses[turn % courses.Count].Id, 60))
        );
        Assert.DoesNotContain(true, burst);
        _test.Clock.Advance(TimeSpan.FromSeconds(30));
        // Thirty seconds passed and thirty are claimed: the limit includes the exact value, and
        // the refused burst has not moved the last end.
        Assert.True(await Upload(courses[1].Id, 30));

        Assert.Equal([fruit.Seconds, 30], RecordsOf(TestServer.Phone).Select(record => record.Seconds));
        // Claims the trial reward for every course. Only the first was run for its full time; the
        // 30 s of the second are booked but earn nothing.
        var paid = new List<string>();
        foreach (var course in courses)
            if (
                (
                    await _test.Post(
                        ApiPaths.TaskReceive,
                        new { taskId = TaskKinds.NewCourseTrial, ruleId = course.Id },
                        token
                    )
                ).Success
            )
                paid.Add(course.Id);
        Assert.Equal([fruit.Id], paid);
    }

    [Fact]
    public async Task The_automatic_course_lasts_ten_minutes_and_is_complete_once_its_four_programs_have_run()
    {
        var token = await _test.LogIn();
        // Four programs of 120 s complete the chain; its 600 s and the 5 s of a timer's last frame bound it.
        (double Seconds, bool Booked)[] uploads = [(479, true), (480, true), (605, true), (606, false)];
        var booked = new List<bool>();
        foreach (var (seconds, _) in uploads)
        {
            // Twenty minutes are 1200 s, more than the longest upload, so the refusal of 606 s
            // comes from the course's own bound and not from the gap between trainings.
            _test.Clock.Advance(TimeSpan.FromMinutes(20));
            booked.Add(
                (await _test.Post(ApiPaths.SaveTrainingRecord, new { durationSeconds = seconds }, token)).Success
            );
        }

        Assert.Equal(uploads.Select(upload => upload.Booked), booked);
        Assert.Equal(
            [(479, false), (480, true), (605, true)],
            RecordsOf(TestServer.Phone).Select(record => (record.Seconds, record.Completed))
        );
    }

    /// <summary>
    /// Counts database steps instead of measuring time, so the result does not depend on the
    /// machine. Both users' rows share a table: a lookup that scanned it, or all of one user's
    /// rows, would take more steps for the user with 10,000 records.
    /// </summary>
    [Fact]
    public void The_overlap_check_reads_as_much_at_ten_thousand_records_as_at_ten()
    {
        var (few, many) = _test.Server.Database.Run(db =>
        {
            var now = _test.Server.Options.Clock.GetLocalNow();
            var ids = (
                Users.FindOrCreate(db, TestServer.Phone, now).Id,
                Users.FindOrCreate(db, TestServer.OtherPhone, now).Id
            );
            var course = _test.Server.Catalogue.Courses[0];
            var home = _test.Server.Catalogue.HomeOf(course);
            foreach (var (id, count) in (ReadOnlySpan<(long, int)>)[(ids.Item1, 10), (ids.Item2, 10_000)])
                for (var number = 0; number < count; number++)
                {
                    // Ends go back ten minutes at a time and each training lasts 60 s, so none
                    // overlap and the first row added is the newest.
                    var ended = now.AddMinutes(-10 * number);
                    TrainingRecords.Add(
                        db,
                        new(
                            id,
                            home.Zone,
                            home.Id,
                            home.Info.Name,
                            course.Id,
                            course.Name,
                            60,
                            false,
                            DateOnly.FromDateTime(ended.DateTime),
                            ended
                        )
                    );
                }
            return ids;
        });

        Assert.Equal(StepsOfLastEnd(few), StepsOfLastEnd(many));
    }

    /// <summary>The steps of SQLite's machine that finding the user's last end takes, on a connection of its own.</summary>
    private long StepsOfLastEnd(long userId)
    {
        // Without pooling the connection is really closed at the end, so the step handler cannot
        // stay on one that is used again.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(_test.Server.Options.DataFolder, "server.db")};Pooling=False"
        );
        connection.Open();
        var steps = 0L;
        // The 1 asks SQLite to call back at every step, and returning 0 lets the query go on; any
        // other value would interrupt it.
        SQLitePCL.raw.sqlite3_progress_handler(
            connection.Handle,
            1,
            _ =>
            {
                steps++;
                return 0;
            },
            null
        );
        // The result must not be null, or the count would be that of a search that found nothing.
        Assert.NotNull(TrainingRecords.LastEnd(new Transaction(connection, isReader: true), userId));
        return steps;
    }

    /// <summary>
    /// Each row puts 300,000 characters into one text field. The refusal must come with a message,
    /// leave the table empty and not be logged as a server error.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.AstigmatismTestSave, "astigmatism_tests", """{"eye":"左眼","result":"TEXT"}""")]
    [InlineData(ApiPaths.SaveMyopiaFatigueTest, "fatigue_tests", """{"rightEye":1,"leftEye":1,"advice":"TEXT"}""")]
    [InlineData(ApiPaths.SaveMyopiaFatigueTest, "fatigue_tests", """{"rightEye":1,"leftEye":1,"testCm":"TEXT"}""")]
    [InlineData(ApiPaths.UserDevices, "user_devices", """{"devices":"TEXT"}""")]
    [InlineData(ApiPaths.UserDevices, "user_devices", """{"version":"TEXT"}""")]
    [InlineData(ApiPaths.SaveVisionCase, "vision_cases", """{"type":"TEXT"}""")]
    [InlineData(ApiPaths.SaveTrainingRecord, "training_records", """{"courseId":"TEXT","durationSeconds":1}""")]
    public async Task A_text_far_longer_than_what_it_holds_is_refused(string path, string table, string body)
    {
        var token = await _test.LogIn();
        var reply = await _test.Post(path, body.Replace("TEXT", new string('长', 300_000)), token);

        Assert.False(reply.Success);
        Assert.NotEmpty(reply.Message);
        Assert.Equal(
            0,
            _test.Server.Database.Run(db =>
                db.Value<int>(FormattableStringFactory.Create($"SELECT count(*) FROM {table}"))
            )
        );
        Assert.Empty(_test.Errors);
    }

    /// <summary>
    /// The order of the calls matters: reading the home page once uses up the welcome, while the
    /// question stays until a vision case is saved.
    /// </summary>
    [Fact]
    public async Task Home_welcomes_once_and_asks_until_it_is_answered()
    {
        var token = await _test.LogIn();
        Assert.Equal((true, true), await Panels());
        Assert.Equal((false, true), await Panels());
        await _test.Result<object>(ApiPaths.SaveVisionCase, new { type = "弱视", problem = "单眼" }, token);
        Assert.Equal((false, false), await Panels());

        async Task<(bool, bool)> Panels()
        {
            var home = await _test.Result<UserHomeResult>(ApiPaths.UserHome, token: token);
            return (home.IsNewUser, home.IsPopUp);
        }
    }

    [Fact]
    public async Task The_hub_has_a_popup_only_for_a_child_who_comes_back()
    {
        var token = await _test.LogIn();
        // No clock advance is needed here, because a first training has no earlier end to be
        // measured against.
        await _test.Result<object>(ApiPaths.SaveTrainingRecord, new { durationSeconds = 60 }, token);
        Assert.Equal(0, await Popups(token));
        _test.Clock.Advance(TimeSpan.FromDays(1));
        // The same account has no popup on the day of its training and one on the next day; a
        // guest has none.
        Assert.Equal((1, 0), (await Popups(token), await Popups(null)));

        async Task<int> Popups(string? of) =>
            (
                await _test.Result<AmblyopiaHubConfig.AmblyopiaHubResult>(ApiPaths.AmblyopiaHub, token: of)
            ).TimeActivities.Sum(activity => activity.WhetherPopup);
    }

    [Fact]
    public async Task The_log_store_keeps_only_the_newest_lines_and_cuts_long_ones()
    {
        var tooLong = new string('错', 2 * LogStore.MaxFieldLength);
        // This sends one line more than the store keeps, one after another. Line "0" therefore
        // drops out, "1" becomes the oldest, and the overlong text is the newest, cut to the field
        // limit.
        foreach (var message in Enumerable.Range(0, LogStore.MaxLines).Select(number => $"{number}").Append(tooLong))
            (
                await _test.Http.GetAsync($"{_test.Server.Addresses.LogStore}Message={Uri.EscapeDataString(message)}")
            ).EnsureSuccessStatusCode();

        var lines = _test.Server.Database.Run(LogStore.Messages);
        Assert.Equal((LogStore.MaxLines, "1", tooLong[..LogStore.MaxFieldLength]), (lines.Count, lines[0], lines[^1]));
    }

    /// <summary>
    /// Reads the stored records without the API. The phone must belong to an existing account,
    /// since a missing user is not handled.
    /// </summary>
    private List<TrainingRecord> RecordsOf(string phone) =>
        _test.Server.Database.Run(db => TrainingRecords.Of(db, Users.Find(db, phone)!));
}
