/*
 * Times requests against a well-filled database: uploads while others read rankings and guess
 * passwords, and star pages for a long history against a short one. Fill and AddTrainings write
 * the records straight into the database, as sending them one by one would take too long. Limits
 * are relative to a measurement taken on the same machine, the upload alone or the page with few
 * records. Each test repeats its measurement for up to Rounds rounds and passes with the first
 * good one, so one disturbed round does not fail it.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Xunit.Abstractions;
using static Lumora.Api.RankingConfig;

namespace Lumora.Server.Tests;

public sealed class LoadTests(ITestOutputHelper output)
{
    private const int Records = 50_000;
    /// <summary>
    /// Must cover all rounds without using a trainee twice: three rounds of 80 crowded and 20 quiet
    /// uploads need 300.
    /// </summary>
    private const int Trainees = 500;
    private const int Uploads = 80;
    private const int Readers = 4;
    private const int Guessers = 4;
    private const int GuessedPhones = 200;
    /// <summary>
    /// Stored with each guessed password, so that checking a guess costs the server real work.
    /// </summary>
    private const int StoredIterations = 210_000;

    // Long enough for every guesser to have hashed again while the uploads go on, however slow the machine.
    private static readonly TimeSpan UploadPause = TimeSpan.FromMilliseconds(25);
    private static readonly TimeSpan WatchGuesses = TimeSpan.FromMilliseconds(10);
    /// <summary>
    /// Ends the crowded part of a round even if uploads hang; a round cut short this way does not
    /// count as quick.
    /// </summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(30);

    // The limits hold on a calm machine; on a crowded one they grow with what an upload costs there on its own.
    private const int QuietUploads = 20;
    private const double MedianLimitMs = 50;
    private const double WorstLimitMs = 250;
    /// <summary>
    /// With a quiet median of 5 ms four times that is 20, so the fixed 50 ms holds; with a quiet
    /// median of 30 ms the limit rises to 120.
    /// </summary>
    private const double CrowdAllowance = 4;
    private const int Rounds = 3;
    /// <summary>
    /// Begins the figures of a good round; the test reads the verdict back from this prefix.
    /// </summary>
    private const string QuickMark = "quick";

    private const int HistoryRecords = 10_000;
    private const int PageReads = 15;
    /// <summary>
    /// A page may take twice its time with few records plus the slack: 2 ms allows 7, 20 ms allows
    /// 43. The slack keeps very short times from failing on noise.
    /// </summary>
    private const double PageGrowth = 2;
    private const double PageSlackMs = 3;

    [Fact]
    public async Task Uploads_stay_quick_while_others_read_the_board_and_guess_passwords()
    {
        using var test = new TestServer();
        var (uploaders, guessed) = Fill(test.Server);
        // Each of these boards is read once beforehand, so the cost of a first read does not fall
        // into the timings.
        foreach (var board in (int[])[WishBoard, TrainBoard, AllCourseBoard])
            await test.Result<RankingResult>(ApiPaths.LoveEyeRanking, new { type = board, vsType = 1 });

        // A timing on a shared machine can be spoilt by its neighbours; a stalled server fails every round.
        var figures = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            var (quick, figure) = await Measure(test, uploaders, guessed, round);
            figures.Add(figure);
            output.WriteLine(figure);
            if (quick)
                break;
        }
        // The loop stops at the first quick round, so only the last entry can be a quick one. A
        // failure lists the figures of all rounds.
        Assert.True(figures[^1].StartsWith(QuickMark, StringComparison.Ordinal), string.Join("; ", figures));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public async Task Star_pages_cost_no_more_at_ten_thousand_records_than_at_ten()
    {
        using var test = new TestServer();
        var (few, many) = (await test.LogIn(), await test.LogIn(TestServer.OtherPhone));
        test.Server.Database.Run(db =>
        {
            AddTrainings(test.Server, db, TestServer.Phone, 10);
            AddTrainings(test.Server, db, TestServer.OtherPhone, HistoryRecords);
            return 0;
        });
        // Both accounts claim the same two rewards, so they differ in the number of trainings and
        // not in their claims.
        foreach (var token in (string[])[few, many])
        {
            await test.Result<object>(
                ApiPaths.TaskReceive,
                new { taskId = TaskKinds.RegularTasks, ruleId = "welcome" },
                token
            );
            await test.Result<object>(
                ApiPaths.TaskReceive,
                new { taskId = TaskKinds.DailyCheckIn, ruleId = "2026-03-10" },
                token
            );
        }
        (string Path, object? Body)[] pages =
        [
            (ApiPaths.AllTask + ApiPaths.UserSuffix, null),
            (ApiPaths.DailyTraining + ApiPaths.UserSuffix, null),
            (ApiPaths.RegularTasks + ApiPaths.UserSuffix, null),
            (ApiPaths.NewCourse + ApiPaths.UserSuffix, null),
            (ApiPaths.LuckDraw + ApiPaths.UserSuffix, null),
            (ApiPaths.ImageCollection + ApiPaths.UserSuffix, null),
            (ApiPaths.TaskReceive, new { taskId = TaskKinds.DailyTraining, ruleId = "none" }),
        ];

        // Reads the page fifteen times in a row and takes the eighth of the sorted times, which a
        // few slow outliers cannot move. Post does not insist on success, so a refused claim is
        // timed like any other answer.
        async Task<double> Median(string path, object? body, string token)
        {
            var times = new List<double>();
            for (var time = 0; time < PageReads; time++)
            {
                var watch = Stopwatch.StartNew();
                await test.Post(path, body, token);
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            times.Sort();
            return times[times.Count / 2];
        }

        // A timing on a shared machine can be spoilt by its neighbours; reading the history is slow in every round.
        var figures = "";
        for (var round = 0; round < Rounds; round++)
        {
            var slow = new List<string>();
            var lines = new List<string>();
            foreach (var (path, body) in pages)
            {
                var (small, large) = (await Median(path, body, few), await Median(path, body, many));
                lines.Add($"{path} {small:0.0} -> {large:0.0} ms");
                if (large > PageGrowth * small + PageSlackMs)
                    slow.Add(path);
            }
            figures = string.Join("; ", lines);
            output.WriteLine(figures);
            // One round without a slow page is enough. The failure below is reached only if each
            // round had one, and shows the last round's figures.
            if (slow.Count == 0)
                return;
        }
        Assert.Fail(figures);
    }

    /// <summary>A completed training of the course by the user, ended at that moment.</summary>
    private static void AddTraining(
        BundledServer server,
        Transaction db,
        User user,
        CourseInfo course,
        DateTimeOffset ended
    )
    {
        var home = server.Catalogue.HomeOf(course);
        // Stored as completed, with the full length of the course. The day is taken from the
        // moment's own local time, not from UTC, so it matches the server's clock.
        TrainingRecords.Add(
            db,
            new(
                user.Id,
                home.Zone,
                home.Id,
                home.Info.Name,
                course.Id,
                course.Name,
                course.Seconds,
                true,
                DateOnly.FromDateTime(ended.DateTime),
                ended
            )
        );
    }

    /// <summary>Completed trainings of the user, twenty a day, the last of them yesterday.</summary>
    private static void AddTrainings(BundledServer server, Transaction db, string phone, int count)
    {
        // The user must exist already; here the login before has created it.
        var user = Users.Find(db, phone)!;
        var courses = server.Catalogue.Courses;
        var end = server.Options.Clock.GetLocalNow().AddDays(-1);
        for (var number = 0; number < count; number++)
        {
            // Whole-number division groups the days. Of 10,000 trainings, number 0 falls 500 days
            // before yesterday, number 9,980 one day before it, and the last 19 on yesterday
            // itself; of ten, all fall on yesterday.
            var (course, ended) = (courses[number % courses.Count], end.AddDays(-(count - number) / 20));
            AddTraining(server, db, user, course, ended);
        }
    }

    /// <summary>One round of uploads, each by a user who has not uploaded before, first alone and then in the crowd.</summary>
    private static async Task<(bool Quick, string Figures)> Measure(
        TestServer test,
        string[] uploaders,
        string[] guessed,
        int round
    )
    {
        var course = test.Server.Catalogue.Courses[0];
        Task<Envelope> Upload(string token) =>
            test.Post(ApiPaths.SaveTrainingRecord, new { courseId = course.Id, durationSeconds = 10 }, token);

        // The crowd takes its users from the front of the list and the quiet uploads theirs from
        // the back, each round moving on by its own share. Round 1 uses 80 to 159 from the front
        // and the 21st to 40th from the end, so the two do not meet.
        var crowded = uploaders.Skip(round * Uploads).Take(Uploads).ToList();
        var alone = uploaders.Reverse().Skip(round * QuietUploads).Take(QuietUploads).ToList();
        var quiet = new List<double>();
        foreach (var token in alone)
        {
            var watch = Stopwatch.StartNew();
            Assert.True((await Upload(token)).Success);
            quiet.Add(watch.Elapsed.TotalMilliseconds);
        }
        quiet.Sort();
        // The quiet uploads, timed one after another with no crowd, raise the limits on a slow
        // machine but never lower them.
        var medianLimit = Math.Max(MedianLimitMs, CrowdAllowance * quiet[quiet.Count / 2]);
        var worstLimit = Math.Max(WorstLimitMs, CrowdAllowance * quiet[^1]);

        using var stop = new CancellationTokenSource(LongestRun);
        var guesses = 0;
        // ToList starts all the tasks now; without it the lazy query would start none until it was
        // awaited. Each reader begins at another board type and then goes round types 1 to 5.
        var others = Enumerable
            .Range(0, Readers)
            .Select(reader =>
                Task.Run(async () =>
                {
                    for (var turn = reader; !stop.IsCancellationRequested; turn++)
                        await test.Post(ApiPaths.LoveEyeRanking, new { type = 1 + turn % 5, vsType = 1 });
                })
            )
            .Concat(
                Enumerable
                    .Range(0, Guessers)
                    .Select(_ =>
                        Task.Run(async () =>
                        {
                            while (!stop.IsCancellationRequested)
                            {
                                // Counted before the guess is sent, so the figure is of guesses
                                // begun, not answered. The shared counter leads the guessers
                                // through the phones in turn.
                                var phone = guessed[Interlocked.Increment(ref guesses) % guessed.Length];
                                await test.Post(ApiPaths.PasswordLogin, new { phone, password = "guess-123" });
                            }
                        })
                    )
            )
            .ToList();

        // The uploads are timed once every guesser is hashing, and count only if they all went on hashing meanwhile:
        // on a crowded machine a guess takes many times as long as on a calm one.
        while (Volatile.Read(ref guesses) < Guessers && !stop.IsCancellationRequested)
            await Task.Delay(WatchGuesses);
        // Guesses up to here are not credited to the uploads; only the difference taken after the
        // last upload is.
        var guessedBefore = Volatile.Read(ref guesses);
        var times = new List<double>();
        foreach (var token in crowded)
        {
            if (stop.IsCancellationRequested)
                break;
            var watch = Stopwatch.StartNew();
            Assert.True((await Upload(token)).Success);
            times.Add(watch.Elapsed.TotalMilliseconds);
            // Outside the timing: it stretches the run so that guesses overlap it, without making
            // an upload look slower.
            await Task.Delay(UploadPause);
        }
        var guessedMeanwhile = Volatile.Read(ref guesses) - guessedBefore;
        stop.Cancel();
        // The crowd has to be gone before the next round times its quiet uploads; awaiting it also
        // brings up any exception from its tasks.
        await Task.WhenAll(others);

        times.Sort();
        var (median, worst) = (times[times.Count / 2], times[^1]);
        // Short times alone do not suffice: all 80 uploads must have been made, and at least as
        // many guesses begun meanwhile as there are guessers.
        var quick =
            times.Count == Uploads && median < medianLimit && worst < worstLimit && guessedMeanwhile >= Guessers;
        return (
            quick,
            $"{(quick ? QuickMark : "slow")}: {times.Count} uploads, median {median:0} ms (limit {medianLimit:0}), worst {worst:0} ms (limit {worstLimit:0}), {guessedMeanwhile} guesses begun meanwhile, {guesses} in all"
        );
    }

    /// <summary>Many records of many users, a token for each of them, and phones whose passwords are stored.</summary>
    private static (string[] Tokens, string[] GuessedPhones) Fill(BundledServer server) =>
        server.Database.Run<(string[], string[])>(db =>
        {
            var now = server.Options.Clock.GetLocalNow();
            var courses = server.Catalogue.Courses;
            var users = Enumerable
                .Range(0, Trainees)
                .Select(number => Users.FindOrCreate(db, $"1370000{number:0000}", now))
                .ToList();
            for (var number = 0; number < Records; number++)
            {
                var (user, course) = (users[number % Trainees], courses[number % courses.Count]);
                // Each run of 500 numbers gives every trainee one training on one day: numbers 0
                // to 499 fall on yesterday, 49,500 to 49,999 a hundred days ago.
                AddTraining(server, db, user, course, now.AddDays(-1 - number / Trainees));
            }
            var phones = Enumerable.Range(0, GuessedPhones).Select(number => $"1360000{number:0000}").ToArray();
            foreach (var phone in phones)
            {
                var user = Users.FindOrCreate(db, phone, now);
                // Salt and hash are random bytes of no known password. The rows are there to make
                // the server compute, not to let a guess succeed.
                db.Execute(
                    $"""
                    INSERT INTO passwords (user_id, salt, iterations, hash)
                    VALUES ({user.Id}, {RandomNumberGenerator.GetBytes(16)}, {StoredIterations},
                        {RandomNumberGenerator.GetBytes(64)})
                    """
                );
            }
            return ([.. users.Select(user => Tokens.Issue(db, user, now))], phones);
        });
}
