using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit.Abstractions;

namespace Lumora.Server.Tests;

/// <summary>
/// A program without the secret opens more connections than the server's process may hold files, and sends nothing
/// on them, or only part of a request's headers: the server lives, drops them, and answers its app within a second
/// throughout, on the connection that the app keeps and on new ones. Each kind of flood is a class of its own, so the
/// two run beside each other.
/// </summary>
public abstract class FloodTests(ITestOutputHelper output, string firstBytes) : IDisposable
{
    private const int DescriptorLimit = 4096;
    private const int Connections = 4400;
    private const int OpeningAtOnce = 100;
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Answered = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan GivingUp = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan AskEvery = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LongestConnect = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AskingAfter = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan CountEvery = TimeSpan.FromMilliseconds(500);

    /// <summary>From the first connection opened: a few seconds, as the last ones may have come a while later.</summary>
    private static readonly TimeSpan AllDropped = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumora-flood-");
    private readonly ConcurrentBag<Socket> _flood = [];

    public void Dispose()
    {
        foreach (var socket in _flood)
            socket.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_server_outlives_the_flood_drops_it_and_answers_its_app_within_a_second_throughout()
    {
        using var server = StandaloneProcess.Start(_folder.FullName, DescriptorLimit);
        var (keptConnections, keptForContent) = (0, 0);
        using var kept = AppClient(() => Interlocked.Increment(ref keptConnections));
        using var keptContent = AppClient(() => Interlocked.Increment(ref keptForContent));
        Assert.Equal("", (await Ask(kept, server)).Fault);
        Assert.Equal("", (await Ask(keptContent, server, forContent: true)).Fault);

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
                allDropped = opening.Elapsed;
        }
        foreach (var socket in _flood)
            socket.Dispose();
        await Task.Delay(AskingAfter);
        stop.Cancel();
        await asking;
        var lastAnswer = (await Ask(kept, server)).Fault;

        var late = answers.Where(answer => answer.Fault != "" || answer.Took > Answered).ToList();
        output.WriteLine(
            $"{opened.Count} of {Connections} connections opened in {opened.Elapsed.TotalSeconds:0.0} s, all "
                + $"dropped after {allDropped?.TotalSeconds:0.0} s; {answers.Count} answers, the slowest in "
                + $"{answers.Max(answer => answer.Took).TotalMilliseconds:0} ms; the slowest:\n"
                + string.Join('\n', answers.OrderByDescending(answer => answer.Took).Take(3))
        );
        Assert.False(server.Process.HasExited, $"The server ended during the flood, with {ExitCode(server)}.");
        Assert.Equal(Connections, opened.Count);
        Assert.True(late.Count == 0, string.Join('\n', late.Take(10)));
        Assert.Equal("", lastAnswer);
        Assert.Equal((1, 1), (keptConnections, keptForContent));
        Assert.InRange(allDropped ?? Hold, TimeSpan.Zero, AllDropped);
    }

    private static int? ExitCode(StandaloneProcess server) => server.Process.HasExited ? server.Process.ExitCode : null;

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
        {
            answers.Enqueue(await Ask(kept.Api, server));
            answers.Enqueue(await Ask(kept.Content, server, forContent: true) with { Of = "content" });
            using (var fresh = AppClient())
                answers.Enqueue(await Ask(fresh, server) with { Of = "new connection" });
            await Task.Delay(AskEvery, CancellationToken.None);
        }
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
