using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit.Abstractions;

namespace Lumora.Server.Tests;

/// <summary>
/// A program without the secret opens more connections than the server's process may hold files, and sends nothing
/// on them, or only part of a request's headers: the server lives, drops them, and answers its app throughout, on the
/// connection that the app keeps and on new ones, never waiting for the flood to be let go. Each kind of flood is a
/// class of its own, so the two run beside each other.
/// </summary>
public abstract class FloodTests(ITestOutputHelper output, string firstBytes) : IDisposable
{
    private const int DescriptorLimit = 4096;
    private const int Connections = 4400;
    private const int OpeningAtOnce = 100;
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long an answer may take, or <see cref="CrowdAllowance"/> times the slowest of its kind before the flood on a
    /// crowded machine. A server that the flood holds up takes far longer, or never answers: the app's new connections
    /// are turned away, or wait until a flood that used up the process's files is let go.
    /// </summary>
    private static readonly TimeSpan Answered = TimeSpan.FromSeconds(1);

    private const double CrowdAllowance = 3;
    private const int QuietRounds = 10;
    private const string NewConnection = "new connection";

    /// <summary>
    /// What a new connection may wait besides: while the flood outruns the accepting, the system's queue of connections
    /// is full and drops the app's first try, which the system repeats a second later. It then waits in the queue behind
    /// the flood for as long as the server takes to get through it, which the drop of the last ones tells.
    /// </summary>
    private static readonly TimeSpan SecondTry = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan GivingUp = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan AskEvery = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LongestConnect = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AskingAfter = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan CountEvery = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// From the last connection opened: the time that a stranger is given, after the server has taken in those waiting
    /// in the system's queue, which takes seconds on a crowded machine; not the minutes that an idle connection is
    /// otherwise kept.
    /// </summary>
    private static readonly TimeSpan AllDropped = TimeSpan.FromSeconds(15);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumora-flood-");
    private readonly ConcurrentBag<Socket> _flood = [];

    public void Dispose()
    {
        foreach (var socket in _flood)
            socket.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_server_outlives_the_flood_drops_it_and_answers_its_app_throughout()
    {
        using var server = StandaloneProcess.Start(_folder.FullName, DescriptorLimit);
        var (keptConnections, keptForContent) = (0, 0);
        using var kept = AppClient(() => Interlocked.Increment(ref keptConnections));
        using var keptContent = AppClient(() => Interlocked.Increment(ref keptForContent));
        Assert.Equal("", (await Ask(kept, server)).Fault);
        Assert.Equal("", (await Ask(keptContent, server, forContent: true)).Fault);
        var quiet = new ConcurrentQueue<Answer>();
        for (var round = 0; round < QuietRounds; round++)
            await AskEach(server, (kept, keptContent), quiet);

        using var stop = new CancellationTokenSource();
        var answers = new ConcurrentQueue<Answer>();
        var asking = Task.Run(() => AskUntilStopped(server, (kept, keptContent), answers, stop.Token));
        var opening = Stopwatch.StartNew();
        await Open(server);
        var opened = (Count: _flood.Count, opening.Elapsed);
        TimeSpan? allDropped = null;
        var holding = Stopwatch.StartNew();
        while (holding.Elapsed < Hold)
        {
            await Task.Delay(CountEvery);
            if (allDropped is null && !_flood.Any(IsOpen))
                allDropped = opening.Elapsed - opened.Elapsed;
        }
        foreach (var socket in _flood)
            socket.Dispose();
        await Task.Delay(AskingAfter);
        stop.Cancel();
        await asking;
        var lastAnswer = (await Ask(kept, server)).Fault;

        // How long after the last connection came the server took it in, and so any that came before it.
        var takingIn = allDropped is { } dropped
            ? Max(TimeSpan.Zero, dropped - ConnectionGate.StrangerPatience)
            : TimeSpan.Zero;
        var limits = quiet
            .GroupBy(answer => answer.Of)
            .ToDictionary(
                kind => kind.Key,
                kind =>
                    Max(Answered, CrowdAllowance * kind.Max(answer => answer.Took))
                    + (kind.Key == NewConnection ? SecondTry + takingIn : TimeSpan.Zero)
            );
        var late = answers.Where(answer => answer.Fault != "" || answer.Took > limits[answer.Of]).ToList();
        output.WriteLine(
            $"{opened.Count} of {Connections} connections opened in {opened.Elapsed.TotalSeconds:0.0} s, all "
                + $"dropped {allDropped?.TotalSeconds:0.0} s after the last; before the flood, the slowest "
                + string.Join(", ", quiet.GroupBy(answer => answer.Of).Select(Slowest))
                + $"; limits {string.Join(", ", limits.Select(limit => $"{limit.Key} {limit.Value.TotalMilliseconds:0} ms"))}; "
                + $"{answers.Count} answers, the slowest:\n"
                + string.Join('\n', answers.OrderByDescending(answer => answer.Took).Take(3))
        );
        Assert.DoesNotContain(quiet, answer => answer.Fault != "");
        Assert.False(server.Process.HasExited, $"The server ended during the flood, with {ExitCode(server)}.");
        Assert.Equal(Connections, opened.Count);
        Assert.True(late.Count == 0, string.Join('\n', late.Take(10)));
        Assert.Equal("", lastAnswer);
        Assert.Equal((1, 1), (keptConnections, keptForContent));
        Assert.InRange(allDropped ?? Hold, TimeSpan.Zero, AllDropped);
    }

    private static int? ExitCode(StandaloneProcess server) => server.Process.HasExited ? server.Process.ExitCode : null;

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static string Slowest(IGrouping<string, Answer> kind) =>
        $"{kind.Key} {kind.Max(answer => answer.Took).TotalMilliseconds:0} ms";

    /// <summary>Opens the flood's connections, a number at a time; those that the server does not take are let go.</summary>
    private async Task Open(StandaloneProcess server)
    {
        var port = new Uri(server.Address).Port;
        var bytes = Encoding.ASCII.GetBytes(firstBytes);
        await Parallel.ForEachAsync(
            Enumerable.Range(0, Connections),
            new ParallelOptions { MaxDegreeOfParallelism = OpeningAtOnce },
            async (_, _) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    using var patience = new CancellationTokenSource(LongestConnect);
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), patience.Token);
                    if (bytes.Length > 0)
                        await socket.SendAsync(bytes, patience.Token);
                    _flood.Add(socket);
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException)
                {
                    socket.Dispose();
                }
            }
        );
    }

    /// <summary>Whether the server still holds the connection: one that it closed reads as readable and empty.</summary>
    private static bool IsOpen(Socket socket)
    {
        try
        {
            return !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Asks as the app does, on the connections that it keeps, one for the API and one for content, and on a new one.
    /// </summary>
    private static async Task AskUntilStopped(
        StandaloneProcess server,
        (HttpClient Api, HttpClient Content) kept,
        ConcurrentQueue<Answer> answers,
        CancellationToken stop
    )
    {
        while (!stop.IsCancellationRequested)
            await AskEach(server, kept, answers);
    }

    /// <summary>Asks once on each connection, then waits a little.</summary>
    private static async Task AskEach(
        StandaloneProcess server,
        (HttpClient Api, HttpClient Content) kept,
        ConcurrentQueue<Answer> answers
    )
    {
        answers.Enqueue(await Ask(kept.Api, server));
        answers.Enqueue(await Ask(kept.Content, server, forContent: true) with { Of = "content" });
        using (var fresh = AppClient())
            answers.Enqueue(await Ask(fresh, server) with { Of = NewConnection });
        await Task.Delay(AskEvery, CancellationToken.None);
    }

    /// <summary>Asks for a board, or for a picture, with the secret as the app's client sends it everywhere.</summary>
    private static async Task<Answer> Ask(HttpClient app, StandaloneProcess server, bool forContent = false)
    {
        var took = Stopwatch.StartNew();
        try
        {
            using var request = forContent
                ? new HttpRequestMessage(HttpMethod.Get, new ServerAddresses(server.Address).Content + Avatars.Paths[0])
                : new HttpRequestMessage(HttpMethod.Post, server.Address + ApiPaths.LoveEyeRanking)
                {
                    Content = new StringContent("""{"type":2}""", Encoding.UTF8, "application/json"),
                };
            request.Headers.Add(BundledServer.SecretHeader, server.Secret);
            using var response = await app.SendAsync(request);
            var body = await response.Content.ReadAsByteArrayAsync();
            var fault =
                !response.IsSuccessStatusCode ? $"{response.StatusCode}"
                : forContent ? (body.Length > 0 ? "" : "no picture")
                : ApiJson.Read<Envelope>(Encoding.UTF8.GetString(body)) is { Success: false } reply ? reply.Message
                : "";
            return new(fault, took.Elapsed);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return new(error.GetType().Name + ": " + error.Message, took.Elapsed);
        }
    }

    /// <param name="connecting">Told of each connection that the client opens.</param>
    private static HttpClient AppClient(Action? connecting = null) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    connecting?.Invoke();
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        )
        {
            Timeout = GivingUp,
        };

    private sealed record Answer(string Fault, TimeSpan Took)
    {
        public string Of { get; init; } = "kept connection";

        public override string ToString() => $"{Of}, {Took.TotalMilliseconds:0} ms: {Fault}";
    }
}

/// <summary>Connections that send nothing at all.</summary>
public sealed class IdleFloodTests(ITestOutputHelper output) : FloodTests(output, firstBytes: "");

/// <summary>Connections that send the start of a request and never the blank line that ends its headers.</summary>
public sealed class HalfSentFloodTests(ITestOutputHelper output)
    : FloodTests(output, firstBytes: $"POST {ApiPaths.LoveEyeRanking} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Le");
