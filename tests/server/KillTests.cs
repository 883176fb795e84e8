/*
 * Checks that an upload which was answered with success is still in the database after the server
 * was killed or ran out of room. Both tests call Prepare for users and tokens, run one Upload loop
 * per user, and finish with AssertAllKept, which opens the same folder with a fresh server and
 * looks for each acknowledged upload. The server that took the uploads must be gone by then, and
 * the loops ended. The clients share the tally of acknowledgements and a counter that numbers the
 * uploads; the number travels as the training's length, so a stored row can be traced back to its
 * upload.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using Xunit.Abstractions;

namespace Lumora.Server.Tests;

/// <summary>Uploads from several clients while the server dies or its disk fills: whatever was acknowledged is kept.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int Rounds = 10;
    private const int Clients = 4;
    /// <summary>
    /// How many pages the database may still grow by: enough for some uploads to be acknowledged,
    /// and soon used up.
    /// </summary>
    private const int HeadroomPages = 8;
    /// <summary>
    /// Bounds each client's loop within one burst, so it ends even if the server never refuses.
    /// </summary>
    private const int MostUploads = 5000;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan AcknowledgementPoll = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// The test framework makes a new instance for each test, so the folder and the tallies below
    /// are not shared between tests, but all rounds of one test add to them.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumora-kill-");
    private readonly ConcurrentBag<(long User, int Upload)> _acknowledged = [];
    private readonly ConcurrentQueue<string> _errors = [];
    /// <summary>
    /// The fixed seed gives the same series of delays on each run, though where a kill lands still
    /// depends on the machine.
    /// </summary>
    private readonly Random _random = new(Seed: 13);
    /// <summary>
    /// Changed only through Interlocked, since several clients draw numbers at once and two equal
    /// numbers would hide a loss.
    /// </summary>
    private int _uploads;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_server_killed_during_a_burst_of_uploads_keeps_every_acknowledged_record()
    {
        var users = Prepare();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        for (var round = 0; round < Rounds; round++)
        {
            using var server = StandaloneProcess.Start(_folder.FullName);
            using var killing = new CancellationTokenSource();
            // Read before the burst starts; later, an acknowledgement of this round might be
            // counted as an old one.
            var before = _acknowledged.Count;
            var burst = users
                .Select(user => Task.Run(() => Upload(http, (server.Address, server.Secret), user, killing.Token)))
                .ToList();
            // The kill waits for the round's first acknowledgement, so a slow start still leaves something to keep.
            await WaitForAcknowledgementAfter(before);
            await Task.Delay(_random.Next(0, 250));
            // Kill first, cancel second: the clients must still be uploading when the server dies.
            // Without the cancel they would go on trying a dead address until MostUploads.
            server.Kill();
            killing.Cancel();
            // Once all clients have ended, the tally no longer grows while it is compared with the
            // database.
            await Task.WhenAll(burst);

            AssertAllKept(round);
        }
        // Each round waited for at least one acknowledgement, so ten rounds give ten or more.
        Assert.InRange(_acknowledged.Count, Rounds, int.MaxValue);
        output.WriteLine($"{_acknowledged.Count} of {_uploads} uploads acknowledged");
    }

    [Fact]
    public async Task When_the_disk_is_full_a_failed_upload_says_so_and_nothing_acknowledged_is_lost()
    {
        var users = Prepare();
        using (var full = BundledServer.Start(Options()))
        {
            // A page limit on the one connection that writes stands in for a small disk.
            full.Database.Run(db =>
            {
                var pages = db.Value<long>($"PRAGMA page_count") + HeadroomPages;
                return db.Execute(FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}"));
            });
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var refusals = await Task.WhenAll(
                users.Select(user =>
                    Task.Run(() => Upload(http, (full.Addresses.Api, full.Secret), user, CancellationToken.None))
                )
            );
            // A loop that ran out of turns returns 0 and fails here, so this also proves that the
            // limit was reached by every client.
            Assert.All(refusals, code => Assert.Equal(Refusal.ServerFault, code));
            Assert.All(_errors, error => Assert.Contains("full", error));
            // Reading must still work when nothing more can be written.
            using var boardRequest = new HttpRequestMessage(
                HttpMethod.Post,
                full.Addresses.Api + ApiPaths.LoveEyeRanking
            )
            {
                Content = new StringContent("""{"type":2}""", Encoding.UTF8, "application/json"),
            };
            boardRequest.Headers.Add(BundledServer.SecretHeader, full.Secret);
            var board = await http.SendAsync(boardRequest);
            Assert.True(ApiJson.Read<Envelope>(await board.Content.ReadAsStringAsync()).Success);
        }
        AssertAllKept(round: 0);
        // Without this the check above could pass with nothing to look for.
        Assert.NotEmpty(_acknowledged);
        output.WriteLine($"{_acknowledged.Count} of {_uploads} uploads acknowledged");
    }

    /// <summary>The users who upload, each with a token; the database is left closed.</summary>
    private List<(long Id, string Token)> Prepare()
    {
        using var server = BundledServer.Start(Options());
        return server.Database.Run(db =>
        {
            var now = DateTimeOffset.Now;
            // ToList matters: the query is lazy, and the users and tokens have to be written while
            // the transaction is open.
            return Enumerable
                .Range(0, Clients)
                .Select(number => Users.FindOrCreate(db, $"1350000000{number}", now))
                .Select(user => (user.Id, Tokens.Issue(db, user, now)))
                .ToList();
        });
    }

    /// <summary>
    /// The same folder and courses for each server that is opened here; whatever such a server
    /// reports lands in _errors.
    /// </summary>
    private ServerOptions Options() =>
        new(_folder.FullName) { Courses = Standalone.Courses, OnError = _errors.Enqueue };

    /// <summary>Uploads until it is stopped or refused; returns the code of the refusal, or 0.</summary>
    private async Task<int> Upload(
        HttpClient http,
        (string Address, string Secret) server,
        (long Id, string Token) user,
        CancellationToken stop
    )
    {
        for (var turn = 0; turn < MostUploads && !stop.IsCancellationRequested; turn++)
        {
            // Each upload has a length of its own, by which it is found again.
            var number = Interlocked.Increment(ref _uploads);
            // Built anew on each turn, because a request message can be sent only once.
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + ApiPaths.SaveTrainingRecord)
            {
                Content = new StringContent(
                    ApiJson.Write(new { courseId = CourseId, durationSeconds = SecondsOf(number) }),
                    Encoding.UTF8,
                    "application/json"
                ),
            };
            request.Headers.Add(ApiPaths.TokenHeader, user.Token);
            request.Headers.Add(BundledServer.SecretHeader, server.Secret);
            try
            {
                using var response = await http.SendAsync(request, stop);
                var reply = ApiJson.Read<Envelope>(await response.Content.ReadAsStringAsync(stop));
                // An upload counts only after its whole reply was read and says success. One that
                // was stored but whose reply was cut off is left out, so the database may hold
                // more than the tally.
                if (!reply.Success)
                    return reply.Code;
                _acknowledged.Add((user.Id, number));
            }
            catch (Exception error)
                when (error is HttpRequestException or OperationCanceledException or IOException or SocketException)
            {
                // Killed while it was sent or answered: neither acknowledged nor refused. A connection that the kill
                // cuts while it opens can surface as a bare socket error.
            }
        }
        return 0;
    }

    /// <summary>
    /// Polls until the tally passes the given count, and fails with a message of its own if the
    /// start takes longer than LongestStart.
    /// </summary>
    private async Task WaitForAcknowledgementAfter(int count)
    {
        var waited = Stopwatch.StartNew();
        while (_acknowledged.Count <= count && waited.Elapsed < LongestStart)
            await Task.Delay(AcknowledgementPoll);
        Assert.True(_acknowledged.Count > count, "No upload was acknowledged before the kill.");
    }

    private void AssertAllKept(int round)
    {
        // Opening the database is part of the test, since it has to recover from whatever the kill
        // left behind.
        using var server = BundledServer.Start(Options());
        var (check, kept) = server.Database.Run(db =>
            (
                db.Value<string>($"PRAGMA integrity_check"),
                db.Query(
                        $"SELECT user_id, seconds FROM training_records",
                        row => (row.Get<long>(0), NumberOf(row.Get<double>(1)))
                    )
                    .ToHashSet()
            )
        );
        Assert.Equal("ok", check);
        Assert.DoesNotContain(_errors, error => !error.Contains("full"));
        // Only this direction is checked. All acknowledgements so far are looked up, so a loss
        // from an earlier round shows as well.
        var lost = _acknowledged.Where(upload => !kept.Contains(upload)).ToList();
        Assert.True(lost.Count == 0, $"Round {round} lost {lost.Count} of {_acknowledged.Count} acknowledged records");
    }

    private string CourseId => new Catalogue(Standalone.Courses).Courses[0].Id;

    // Far below the grace for uploads that follow one another at once.
    private static float SecondsOf(int upload) => upload / 10_000f;

    /// <summary>
    /// Upload 137 is sent as 0.0137 seconds and comes back as 137. Rounding is needed because a
    /// float cannot hold such fractions exactly; even for upload 200,000, at 20 seconds, the error
    /// is far below half a step.
    /// </summary>
    private static int NumberOf(double seconds) => (int)Math.Round(seconds * 10_000);
}
