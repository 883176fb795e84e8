/*
 * Answers HTTP requests on a loopback port with scripted replies, one request per connection. The
 * constructor starts a background accept loop, which hands each connection to its own task; that
 * task reads and records the request, picks a reply, then sends it whole, cuts it short or
 * withholds it. Tests and these tasks share the concurrent collections, so replies can change
 * while the server runs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Harness;

/// <summary>A loopback HTTP server that misbehaves in whatever way a test asks.</summary>
public sealed class UnrulyServer : IDisposable
{
    /// <summary>An address that nothing listens on.</summary>
    public const string Down = "http://127.0.0.1:1";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();

    public UnrulyServer()
    {
        // Port 0 has the system pick a free port, which the endpoint shows only once the listener
        // has started.
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    public enum Fault
    {
        None,
        NeverAnswers,
        HangsUp,
        /// <summary>
        /// Announces the full length but sends the first half, rounded down: 2 bytes of 5.
        /// </summary>
        CutShort,
    }

    public sealed record Request(string Target, Dictionary<string, string> Headers, string Body)
    {
        /// <summary>
        /// Drops the query, so "/a?b=1" is counted and answered as "/a".
        /// </summary>
        public string Path => Target.Split('?')[0];
    }

    public sealed record Reply(byte[] Body, int Status = 200, Fault Fault = Fault.None)
    {
        public Reply(string body, int status = 200, Fault fault = Fault.None)
            : this(Encoding.UTF8.GetBytes(body), status, fault) { }
    }

    public string Url { get; }
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Answers by path; any other path gets <see cref="Otherwise"/>.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = new();
    public Reply Otherwise { get; set; } = new("no such page", 404);

    /// <summary>A well-behaved server whose files are passed on in place of <see cref="Otherwise"/>.</summary>
    public string? Upstream { get; set; }

    public int CountOf(string path) => Requests.Count(request => request.Path == path);

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 keeps one character to a byte, as Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        // The blank line after the headers splits into one part, not two, which ends the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Restores the raw bytes before decoding, so a two-byte "é" becomes one character again.
        return new(target, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task<Reply> PassOn(Request request)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var response = await client.GetAsync(Upstream + request.Target);
        return new(await response.Content.ReadAsByteArrayAsync(), (int)response.StatusCode);
    }

    private async Task Listen()
    {
        // Serving is not awaited, so a withheld reply does not hold up other connections.
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        var request = await Read(stream);
        Requests.Enqueue(request);
        // A scripted reply wins over the upstream server, and that over the fallback.
        var reply = Replies.GetValueOrDefault(request.Path) ?? (Upstream is null ? Otherwise : await PassOn(request));
        // Holds the connection open, with nothing sent, until disposal cancels the delay.
        if (reply.Fault == Fault.NeverAnswers)
            await Task.Delay(Timeout.Infinite, _stopping.Token);
        // Returning disposes the stream, which closes the connection before any byte of a reply.
        if (reply.Fault == Fault.HangsUp)
            return;
        var head = $"HTTP/1.1 {reply.Status} X\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Fault == Fault.CutShort ? reply.Body[..(reply.Body.Length / 2)] : reply.Body);
    }
}
