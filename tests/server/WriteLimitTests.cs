/*
 * Tests the limits on writes at two levels. Over HTTP, an account has a daily number of writes of
 * a kind, and requests without a login share the turns of their path. In the database, writers go
 * one at a time, and a yielding writer lets the others go first and gives up when its patience
 * ends. The last two tests hold the database from a thread of their own and use events to fix the
 * order, so the holder has to be released before it is joined.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Lumora.Server.Tests;

/// <summary>What one account or one client may write, and the turn of writes that anybody may send.</summary>
public sealed class WriteLimitTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(ApiPaths.Comment, "comments", WriteLimits.CommentsADay, """{"comment":"好玩"}""")]
    [InlineData(
        ApiPaths.SaveVisionVisualTest,
        "acuity_tests",
        WriteLimits.EyeTestsADay,
        """{"testEye":0,"visionMark":0.8}"""
    )]
    [InlineData(
        ApiPaths.AstigmatismTestSave,
        "astigmatism_tests",
        WriteLimits.EyeTestsADay,
        """{"eye":"左眼","result":"1"}"""
    )]
    [InlineData(
        ApiPaths.SaveMyopiaFatigueTest,
        "fatigue_tests",
        WriteLimits.EyeTestsADay,
        """{"rightEye":1,"leftEye":1}"""
    )]
    public async Task An_account_writes_only_so_much_in_a_day(string path, string table, int aDay, string body)
    {
        var (mine, theirs) = (await _test.LogIn(), await _test.LogIn(TestServer.OtherPhone));
        // The clock stands still, so these writes all fall on one day and the next one is over the
        // limit.
        for (var i = 0; i < aDay; i++)
            await _test.Result<object>(path, body, mine);

        var refused = await _test.Post(path, body, mine);
        Assert.Equal((false, WriteLimits.TooOften), (refused.Success, refused.Message));
        await _test.Result<object>(path, body, theirs);
        _test.Clock.Advance(TimeSpan.FromDays(1));
        await _test.Result<object>(path, body, mine);
        // The first aDay writes, one by the other account and one on the next day make aDay + 2,
        // so the refused write left no row. The table name goes in as plain text, because a hole
        // in an interpolated query is passed as a value, and SQL takes no value for a table name.
        Assert.Equal(
            aDay + 2,
            _test.Server.Database.Run(db =>
                db.Value<int>(FormattableStringFactory.Create($"SELECT count(*) FROM {table}"))
            )
        );
    }

    [Fact]
    public async Task Each_path_without_a_login_has_turns_of_its_own_from_whichever_address()
    {
        var token = await _test.LogIn();
        var clicks = new { clickLogInfo = "[]" };
        var written = 0;
        // The bound lets one write more than the limit through, so the loop ends even if nothing
        // is refused, and the count is then one too high.
        while (
            written <= WriteLimits.WritesWithoutLoginAMinute && (await _test.Post(ApiPaths.ClickLog, clicks)).Success
        )
            written++;
        Assert.Equal(WriteLimits.WritesWithoutLoginAMinute, written);

        // Every program of the machine comes from some loopback address: the turns are not kept by address.
        using var elsewhere = _test.From("127.0.0.2");
        var refused = await _test.Post(ApiPaths.ClickLog, clicks, via: elsewhere);
        Assert.Equal((false, WriteLimits.TooOften), (refused.Success, refused.Message));

        // Nor does one kind of write spend another's: the log store and the codes still take theirs.
        using var logged = await _test.Http.GetAsync(_test.Server.Addresses.LogStore + "Message=more");
        Assert.True(logged.IsSuccessStatusCode);
        await _test.RequestCode(TestServer.OtherPhone);
        // A request with a login still goes through although the turns without one are spent.
        await _test.Result<object>(ApiPaths.ClickLog, clicks, token);
        // One second gives back at least one turn; the whole minute does not have to pass.
        _test.Clock.Advance(TimeSpan.FromSeconds(1));
        await _test.Result<object>(ApiPaths.ClickLog, clicks);
    }

    [Fact]
    public async Task A_writer_without_a_login_gives_up_with_a_clear_error_while_the_others_keep_it_waiting()
    {
        var database = _test.Server.Database;
        database.YieldingPatience = TimeSpan.FromMilliseconds(300);
        using var holding = new ManualResetEventSlim();
        using var hold = new ManualResetEventSlim();
        // Run keeps the database for as long as its callback runs, so waiting inside the callback
        // holds up the other writers.
        var holder = new Thread(() =>
            database.Run(_ =>
            {
                holding.Set();
                return hold.Wait(TimeSpan.FromSeconds(30));
            })
        );
        holder.Start();
        // The requests must not start before the holder has its turn, or they would simply
        // succeed.
        holding.Wait();
        try
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var code = _test.Post(ApiPaths.SendCode, new { phone = TestServer.Phone, type = LoginConfig.CodeForLogin });
            var line = _test.Http.GetAsync(_test.Server.Addresses.LogStore + "Message=waiting");
            var reply = await code.WaitAsync(TimeSpan.FromSeconds(10));
            using var logged = await line.WaitAsync(TimeSpan.FromSeconds(10));

            Assert.Equal((false, Refusal.Busy, Database.BusyMessage), (reply.Success, reply.Code, reply.Message));
            Assert.Equal(System.Net.HttpStatusCode.ServiceUnavailable, logged.StatusCode);
            // The lower bound shows that the requests did wait their 300 milliseconds, the upper
            // one that they gave up long before the holder's 30 seconds.
            Assert.InRange(watch.Elapsed, database.YieldingPatience, TimeSpan.FromSeconds(5));
            Assert.Equal("", _test.LastCode);
        }
        finally
        {
            // The holder is released even when an assertion fails, and joined before the events
            // and the server are disposed.
            hold.Set();
            holder.Join();
        }
        await _test.RequestCode();
    }

    [Fact]
    public void Writes_that_anybody_may_send_wait_for_every_other_writer()
    {
        var done = new ConcurrentQueue<string>();
        using var holding = new ManualResetEventSlim();
        using var hold = new ManualResetEventSlim();
        var database = _test.Server.Database;
        // Starts a writer on a thread of its own, since Run blocks while it waits. The name is
        // queued inside the turn, so done lists the writers in the order in which they got the
        // database.
        Thread Write(string name, bool yields, Action? first = null)
        {
            var thread = new Thread(() =>
                database.Run(
                    db =>
                    {
                        first?.Invoke();
                        db.Execute($"CREATE TABLE IF NOT EXISTS turns (name TEXT)");
                        db.Execute($"INSERT INTO turns VALUES ({name})");
                        done.Enqueue(name);
                        return 0;
                    },
                    yields
                )
            );
            thread.Start();
            return thread;
        }

        List<Thread> writers =
        [
            Write(
                "holder",
                yields: false,
                () =>
                {
                    holding.Set();
                    hold.Wait();
                }
            ),
        ];
        holding.Wait();
        writers.AddRange(Enumerable.Range(0, 10).Select(number => Write($"anybody {number}", yields: true)));
        // Gives the ten time to line up before the child, so that serving writers in order of
        // arrival would put them ahead of it.
        Thread.Sleep(100);
        writers.Add(Write("child", yields: false));
        // FirstWaiting leaves out the yielding writers: it is 1 for the child while the ten wait
        // too. If the holder were released sooner, one of them could get in before the child has
        // arrived.
        Assert.True(SpinWait.SpinUntil(() => database.FirstWaiting == 1, 5000));
        hold.Set();
        writers.ForEach(writer => writer.Join());

        Assert.Equal(["holder", "child"], done.Take(2));
        Assert.Equal(12, done.Count);
    }
}
