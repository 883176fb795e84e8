/*
 * Exercises the server through its API paths: what trainings, vision tests and profiles are
 * posted, and what the calendar, rankings, archive, chart and course advice then answer. Each test
 * logs in on its own TestServer, moves the server's clock by hand, posts, and reads back through
 * small typed helpers. Time is shared state: Train advances the clock by a training's length
 * before it uploads, so the dates and totals expected here follow from the sum of the advances.
 * Two tests instead alter the database and restart the server, to check that dropped tables are
 * rebuilt from the training records.
 */
using static Lumora.Api.ClassicCourseConfig;
using static Lumora.Api.RankingConfig;
using static Lumora.Api.TrainingCalendarConfig;
using static Lumora.Api.VisionArchiveConfig;

namespace Lumora.Server.Tests;

/// <summary>The calendar, the rankings, the archive and the classic courses.</summary>
public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test and every theory row, so accounts,
    /// trainings and clock changes do not carry over from one to the next.
    /// </summary>
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The clock starts on 10 March 2026, and that day gets 300 s, or 5 minutes. The next day gets
    /// 30 + 60 + 60 = 150 s in the asked zone, or 2.5 minutes; the 90 s of Dial belong to another
    /// zone and must not be counted.
    /// </summary>
    [Fact]
    public async Task The_calendar_holds_the_callers_own_trainings_of_one_zone_and_month()
    {
        var (mine, other) = (await _test.LogIn(), await _test.LogIn(TestServer.OtherPhone));
        await Train(mine, "Fruit", 300);
        _test.Clock.Advance(TimeSpan.FromDays(1));
        foreach (var (scene, seconds) in new[] { ("Fruit", 30), ("BlocksFuse", 60), ("Fruit", 60), ("Dial", 90) })
            await Train(mine, scene, seconds);

        var march = await Calendar(mine);
        Assert.Equal((6, 31, 16), (march.Week, march.MonthCalendar.Count, march.DurationPercent));
        // Index 0 is the first of the month, so 8..11 picks 9, 10 and 11 March: one empty day and
        // the two training days.
        Assert.Equal(
            [("0", "0"), ("1", "5"), ("2", "2.5")],
            march.MonthCalendar[8..11].Select(day => (day.TrainingStatus, day.TotalTime))
        );
        Assert.DoesNotContain("已", march.TodayTrainingStatus);
        // The two Fruit runs are added up, 30 + 60 = 90 s, which puts the course ahead of the 60 s
        // of BlocksFuse.
        Assert.Equal(
            [("合成水果", "1.5分钟"), ("落块消除", "1分钟")],
            march.TopCoursesToday.Select(course => (course.CourseName, course.ModuleTotalMin))
        );
        Assert.All((await Calendar(other)).MonthCalendar, day => Assert.Equal("0", day.TotalTime));
        // From 11 March, 21 days lead to 1 April, so the same account now sees a month without
        // trainings.
        _test.Clock.Advance(TimeSpan.FromDays(21));
        Assert.All((await Calendar(mine)).MonthCalendar, day => Assert.Equal("0", day.TotalTime));
    }

    [Fact]
    public async Task The_calendar_card_shows_todays_three_longest_courses()
    {
        // The fourth course has to be in the catalogue when the server is built, so this test runs
        // its own server. Train works on the shared field only, which is why its steps are
        // repeated below.
        using var test = new TestServer(options =>
            options with
            {
                Courses = [.. TestServer.Courses, new("Maze", "迷宫", CourseCategory.FineVision)],
            }
        );
        var token = await test.LogIn();
        // The durations are out of order, so neither upload order nor catalogue order gives the
        // expected list. Sorted they are 120, 90, 60 and 30 s, and Maze with 30 s is the one cut
        // off.
        foreach (var (scene, seconds) in new[] { ("Maze", 30), ("Fruit", 120), ("PlaneVR", 60), ("BlocksFuse", 90) })
        {
            var courseId = test.Server.Catalogue.Courses.Single(course => course.Listing.SceneName == scene).Id;
            test.Clock.Advance(TimeSpan.FromSeconds(seconds));
            await test.Result<object>(ApiPaths.SaveTrainingRecord, new { courseId, durationSeconds = seconds }, token);
        }

        var calendar = await test.Result<TrainingCalendarResult>(
            ApiPaths.ParentTrainingRecord,
            new { type = "amblyopia" },
            token
        );
        Assert.Equal(
            ["合成水果", "落块消除", "飞行隧道VR"],
            calendar.TopCoursesToday.Select(course => course.CourseName)
        );
    }

    [Fact]
    public async Task Equal_scores_share_a_place_and_no_board_shows_a_phone_number()
    {
        List<string> tokens = [];
        foreach (var seconds in new[] { 60, 300, 60, 0 })
        {
            // The count is read before the token is added, so the four phone numbers end in 7770
            // to 7773. They all contain 777, the digits looked for in the names on the board.
            tokens.Add(await _test.LogIn($"1390000777{tokens.Count}"));
            await Train(tokens[^1], "Fruit", seconds);
        }

        // The asking user is the one with 0 s, who must get a "not ranked" answer of their own and
        // no row in the list. The two users with 60 s share place 2.
        var board = await Board(TrainBoard, 0, tokens[3]);
        Assert.Equal(
            [("1", "5分钟"), ("2", "1分钟"), ("2", "1分钟")],
            board.RankList.Select(row => (row.Rank, row.Des))
        );
        Assert.Equal("未上榜", board.MyRank.Rank);
        Assert.DoesNotContain(board.RankList, row => row.Name.Contains("777"));
        // Course boards count finished runs, not time: of the four Fruit trainings only the one of
        // 300 s was long enough. The null token shows that a guest may read the board.
        Assert.Equal("练完1次", Assert.Single((await Board(WeekCourseBoard, 1, null)).RankList).Des);
        Assert.Empty((await Board(AllCourseBoard, 2, null)).RankList);
    }

    [Fact]
    public async Task A_database_from_before_the_running_totals_ranks_its_old_trainings()
    {
        var token = await _test.LogIn();
        await Train(token, "Fruit", 300);
        await Train(token, "Dial", 90);
        // The training records stay; only tables derived from them are dropped. Lowering the
        // stored version makes the restart run the later schema steps again, and these have to
        // fill the tables from the records.
        _test.Server.Database.Run(db =>
            db.Execute(
                $"""
                DROP TABLE training_totals; DROP TABLE training_days; DROP TABLE paid_days;
                DROP TABLE paid_completions; DROP TABLE paid_totals; DROP TABLE course_trials;
                UPDATE schema_versions SET version = 1 WHERE name = 'training'
                """
            )
        );
        _test.Restart();

        // 300 + 90 = 390 s, or 6.5 minutes, so both old trainings are in the rebuilt total.
        Assert.Equal("6.5分钟", Assert.Single((await Board(TrainBoard, 0, null)).RankList).Des);
        Assert.Equal(
            "练完1次",
            Assert.Single((await Board(MonthCourseBoard, (int)Zone.Strabismus, null)).RankList).Des
        );
    }

    /// <summary>
    /// Adds varied records while the tallies are kept up to date one by one, takes a snapshot,
    /// drops the tallies, and lets a restart compute them from the records alone. Both ways must
    /// give the same rows, so a change to one calculation needs the same change in the other.
    /// </summary>
    [Fact]
    public void The_star_tallies_of_a_database_from_before_them_come_out_as_if_kept_from_the_start()
    {
        var courses = _test.Server.Catalogue.Courses;
        var start = _test.Clock.Now;
        _test.Server.Database.Run(db =>
        {
            // This query is lazy: the users are created when SelectMany below walks it, which
            // happens once and inside the same database run.
            var users = new[] { TestServer.Phone, TestServer.OtherPhone }.Select(phone =>
                Users.FindOrCreate(db, phone, start)
            );
            // Days of more than two hours, more new courses than a day pays for, quits, and the automatic course.
            foreach (var (user, number) in users.SelectMany(user => Enumerable.Range(0, 90).Select(n => (user, n))))
            {
                var course = courses[(number * 5 + (int)user.Id) % courses.Count];
                // End times do not rise with the insert order: number 40 ends 1480 + 1640 = 3120
                // minutes after the start, number 41 only 17 + 1681 = 1698. A rebuild that reads
                // the records in another order than they were added can therefore show up as a
                // difference.
                var ended = start.AddMinutes(number * 37 % 1500 + number * 41);
                // Every fourth record is a quit of 20 s. The length is then multiplied by 1, 2 or
                // 3, while completion is judged on the unmultiplied value: number 5 is a completed
                // run of three times the set time, number 4 a quit of 40 s.
                var seconds = number % 4 == 0 ? 20 : course.Seconds;
                var home = _test.Server.Catalogue.HomeOf(course);
                TrainingRecords.Add(
                    db,
                    new(
                        user.Id,
                        home.Zone,
                        home.Id,
                        home.Info.Name,
                        number % 13 == 0 ? "" : course.Id,
                        course.Name,
                        seconds * (number % 3 + 1),
                        seconds == course.Seconds,
                        DateOnly.FromDateTime(ended.DateTime),
                        ended
                    )
                );
            }
            return 0;
        });
        // A trial's order is kept, not its row's id.
        string[] queries =
        [
            "SELECT * FROM paid_days ORDER BY 1, 2",
            "SELECT * FROM paid_completions ORDER BY 1, 2, 3",
            "SELECT * FROM paid_totals ORDER BY 1",
            "SELECT user_id, course_id, pays_on FROM course_trials ORDER BY user_id, id",
        ];
        // Reads the three leading columns of every row as text. The query is put in front so that
        // a row also tells its table. The queries hold no parameters, so the factory only wraps
        // their text in the type that Query takes.
        List<string> Snapshot() =>
            _test.Server.Database.Run(db =>
                queries
                    .SelectMany(query =>
                        db.Query(
                            System.Runtime.CompilerServices.FormattableStringFactory.Create(query),
                            row => $"{query}: {row.Get<object>(0)} {row.Get<object>(1)} {row.Get<object>(2)}"
                        )
                    )
                    .ToList()
            );
        var kept = Snapshot();
        // Version 3 is enough here because the training totals and days stay in place; only the
        // four star tables have to be made again.
        _test.Server.Database.Run(db =>
            db.Execute(
                $"""
                DROP TABLE paid_days; DROP TABLE paid_completions; DROP TABLE paid_totals; DROP TABLE course_trials;
                UPDATE schema_versions SET version = 3 WHERE name = 'training'
                """
            )
        );
        _test.Restart();

        // Guards against an empty comparison: two snapshots without any trials would be equal too.
        // The name is found because each row starts with its query.
        Assert.Contains(kept, row => row.Contains("course_trials"));
        Assert.Equal(kept, Snapshot());
    }

    [Fact]
    public async Task The_archive_has_each_days_last_tests_and_only_for_their_owner()
    {
        var mine = await _test.LogIn();
        // Eye 0 is the left one. It is tested twice on the first day, 0.4 and then 0.5, and only
        // 0.5 may remain; two days later it gets 0.6 while the right eye gets nothing.
        foreach (var (days, testEye, visionMark) in new[] { (0, 1, 0.12f), (0, 0, 0.4f), (0, 0, 0.5f), (2, 0, 0.6f) })
        {
            _test.Clock.Advance(TimeSpan.FromDays(days));
            await _test.Post(ApiPaths.SaveVisionVisualTest, new { testEye, visionMark }, mine);
        }

        var archive = await Archive(mine);
        // The archive runs from the newest day to the oldest and has one picture for each eye
        // tested, so the repeated left test does not make a third.
        Assert.Equal(
            [("2026-03-12", 1), ("2026-03-10", 2)],
            archive.Select(day => (day.CheckTime, day.CaseImageList.Count))
        );
        Assert.StartsWith("左眼 0.6，上次是 0.5", archive[0].TeacherComment);
        // The chart runs the other way, oldest day first, and gives 0 for an eye without a test
        // that day.
        Assert.Equal(
            [(0.5f, 0.12f), (0.6f, 0)],
            (await Chart(2026, mine)).Select(day => (day.LeftEyeData, day.RightEyeData))
        );
        Assert.Empty(await Chart(2027, mine));
        // A guest and another account both get empty lists, not an error.
        foreach (var stranger in new[] { null, await _test.LogIn(TestServer.OtherPhone) })
        {
            Assert.Empty(await Archive(stranger));
            Assert.Empty(await Chart(2026, stranger));
        }
    }

    /// <summary>
    /// The right eye is held at 1.0, so the left eye's value is what varies. The last two rows
    /// differ only in age, 8 against 4, and this alone changes the order of the three courses.
    /// </summary>
    [Theory]
    [InlineData(8, "0.8", 1, "Fruit", "细")]
    [InlineData(8, "0.1", 2, "BlocksFuse", "超粗")]
    [InlineData(12, "0.5", 3, "PlaneVR", "斜纹")]
    [InlineData(8, "0.8", 4, "Fruit BlocksFuse PlaneVR", "细")]
    [InlineData(4, "0.8", 4, "Fruit PlaneVR BlocksFuse", "细")]
    public async Task Classic_courses_follow_the_profile_which_is_kept_for_its_owner(
        int age,
        string leftEyeVision,
        int type,
        string scenes,
        string grating
    )
    {
        var mine = await _test.LogIn();
        Task<RecommendResult> Ask(object body, string token) =>
            _test.Result<RecommendResult>(ApiPaths.Recommend, body, token);

        // The answer is dropped on purpose: this call is made to store the profile, and the empty
        // request after it must be answered from what was stored.
        await Ask(
            new
            {
                age,
                leftEyeVision,
                rightEyeVision = "1.0",
                type,
            },
            mine
        );

        var kept = await Ask(new RecommendRequest(), mine);
        Assert.Equal(scenes.Split(' '), kept.List.Select(course => course.SceneName));
        Assert.StartsWith(grating, kept.GratingName);
        // The line break before and the comma after make sure that the name is the whole first
        // column of a row in the table, not a part of some other text.
        Assert.Contains($"\n{kept.GratingName},", GratingTable.Text);
        Assert.Empty((await Ask(new RecommendRequest(), await _test.LogIn(TestServer.OtherPhone))).List);
    }

    /// <summary>
    /// Each body is posted twice, first without a token and then with a valid one, so the login
    /// check and the value check are seen separately. NaN has a row because .NET parses it as a
    /// number, so parsing alone would not refuse it.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.ParentTrainingRecord, """{"type":"other"}""")]
    [InlineData(ApiPaths.Recommend, """{"age":2,"leftEyeVision":"1","rightEyeVision":"1","type":1}""")]
    [InlineData(ApiPaths.Recommend, """{"age":5,"leftEyeVision":"NaN","rightEyeVision":"1","type":1}""")]
    [InlineData(ApiPaths.Recommend, """{"age":5,"leftEyeVision":"1","rightEyeVision":"1","type":9}""")]
    public async Task Guests_and_nonsense_are_turned_away(string path, string body)
    {
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(path, body)).Code);
        Assert.False((await _test.Post(path, body, await _test.LogIn())).Success);
        Assert.Empty(_test.Errors);
    }

    /// <summary>
    /// The clock moves before the upload because the server refuses a training longer than the time
    /// since the last one ended. Single throws if the scene name is missing from the catalogue or
    /// occurs twice.
    /// </summary>
    private Task Train(string token, string scene, int durationSeconds)
    {
        var courseId = _test.Server.Catalogue.Courses.Single(course => course.Listing.SceneName == scene).Id;
        _test.Clock.Advance(TimeSpan.FromSeconds(durationSeconds));
        return _test.Result<object>(ApiPaths.SaveTrainingRecord, new { courseId, durationSeconds }, token);
    }

    private Task<TrainingCalendarResult> Calendar(string token) =>
        _test.Result<TrainingCalendarResult>(ApiPaths.ParentTrainingRecord, new { type = "amblyopia" }, token);

    private Task<RankingResult> Board(int type, int vsType, string? token) =>
        _test.Result<RankingResult>(ApiPaths.LoveEyeRanking, new { type, vsType }, token);

    private async Task<List<Archives>> Archive(string? token) =>
        (await _test.Result<ArchivesResult>(ApiPaths.MyArchives, new { type = 1 }, token)).Data;

    private async Task<List<Analysis>> Chart(int year, string? token) =>
        (await _test.Result<AnalysisResult>(ApiPaths.VisionAnalysis, new { year }, token)).Data;
}
