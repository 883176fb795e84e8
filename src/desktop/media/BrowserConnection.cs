using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Desktop;

/// <summary>
/// Speaks the browser's DevTools protocol over a pair of streams: each message is one JSON text ended by a NUL byte.
/// A command is answered by a reply with its id; everything else is an event, of the browser or of one attached page.
/// </summary>
internal sealed class BrowserConnection : IDisposable
{
    public const string ClosedMessage = "The browser has closed.";
    private const byte End = 0;
    private const int ReadSize = 64 * 1024;

    // A screencast picture can be a few megabytes; the buffer is not kept that large once it is through.
    private const int KeptMessageSize = 1024 * 1024;

    private readonly Stream _replies;
    private readonly Stream _commands;
    private readonly ConcurrentDictionary<int, TaskCompletionSource<JsonElement>> _pending = new();
    private readonly ConcurrentDictionary<string, BrowserSession> _sessions = new();
    private readonly SemaphoreSlim _writing = new(1);
    private int _lastId;
    private int _isClosed;

    /// <param name="replies">What the browser writes: replies and events.</param>
    /// <param name="commands">What the browser reads.</param>
    public BrowserConnection(Stream replies, Stream commands)
    {
        (_replies, _commands) = (replies, commands);
        // A thread of its own: a pipe's reads block, and a page would hold one of the pool's threads for its life.
        new Thread(Read) { IsBackground = true, Name = "browser pipe" }.Start();
    }

    /// <summary>Raised once, on a thread of its own, when the browser has gone or the connection was disposed.</summary>
    public event Action? Closed;

    public bool IsClosed => Volatile.Read(ref _isClosed) != 0;

    /// <summary>The command's result; fails with the browser's error, or when the browser goes first.</summary>
    public Task<JsonElement> Send(string method, JsonObject? parameters = null, string? session = null)
    {
        var id = Interlocked.Increment(ref _lastId);
        var reply = new TaskCompletionSource<JsonElement>(TaskCreationOptions.RunContinuationsAsynchronously);
        _pending[id] = reply;
        // Checked after the reply is listed, so that a close in between fails it either here or there.
        if (IsClosed && _pending.TryRemove(id, out _))
            return Task.FromException<JsonElement>(new BrowserException(ClosedMessage));
        _ = Write(id, method, parameters, session);
        return reply.Task;
    }

    /// <summary>The page that <c>Target.attachToTarget</c> with <c>flatten</c> gave this id to.</summary>
    public BrowserSession Session(string id) => _sessions.GetOrAdd(id, _ => new(this, id));

    public void Dispose()
    {
        Close();
        _replies.Dispose();
        _commands.Dispose();
    }

    private async Task Write(int id, string method, JsonObject? parameters, string? session)
    {
        var message = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(message))
        {
            writer.WriteStartObject();
            writer.WriteNumber("id", id);
            writer.WriteString("method", method);
            writer.WritePropertyName("params");
            if (parameters is null)
            {
                writer.WriteStartObject();
                writer.WriteEndObject();
            }
            else
                parameters.WriteTo(writer);
            if (session is not null)
                writer.WriteString("sessionId", session);
            writer.WriteEndObject();
        }
        message.Write([End]);
        await _writing.WaitAsync();
        try
        {
            await _commands.WriteAsync(message.WrittenMemory);
            await _commands.FlushAsync();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            Close();
        }
        finally
        {
            _writing.Release();
        }
    }

    private void Read()
    {
        var buffer = new byte[ReadSize];
        var message = new ArrayBufferWriter<byte>();
        try
        {
            while (true)
            {
                var count = _replies.Read(buffer);
                if (count == 0)
                    break;
                var rest = buffer.AsSpan(0, count);
                for (var end = rest.IndexOf(End); end >= 0; end = rest.IndexOf(End))
                {
                    message.Write(rest[..end]);
                    Hear(message.WrittenMemory);
                    message = message.Capacity > KeptMessageSize ? new() : message;
                    message.ResetWrittenCount();
                    rest = rest[(end + 1)..];
                }
                message.Write(rest);
            }
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // The browser went, or the connection was disposed.
        }
        Close();
    }

    private void Hear(ReadOnlyMemory<byte> text)
    {
        try
        {
            using var message = JsonDocument.Parse(text);
            var root = message.RootElement;
            if (root.TryGetProperty("id", out var id))
                Answer(id.GetInt32(), root);
            else if (root.TryGetProperty("method", out var method))
            {
                var parameters = root.TryGetProperty("params", out var value) ? value : default;
                if (!root.TryGetProperty("sessionId", out var session))
                    return;
                if (_sessions.TryGetValue(session.GetString() ?? "", out var page))
                    page.Hear(method.GetString() ?? "", parameters);
            }
        }
        // A message the browser garbled, or one a listener could not take, costs that message only.
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        { }
    }

    private void Answer(int id, JsonElement reply)
    {
        // A reply to a command nobody waits for any more is dropped.
        if (!_pending.TryRemove(id, out var waiting))
            return;
        if (reply.TryGetProperty("error", out var error))
            waiting.TrySetException(
                new BrowserException(
                    error.TryGetProperty("message", out var text) ? text.GetString() ?? "" : error.GetRawText()
                )
            );
        else
            waiting.TrySetResult(reply.TryGetProperty("result", out var result) ? result.Clone() : default);
    }

    private void Close()
    {
        if (Interlocked.Exchange(ref _isClosed, 1) != 0)
            return;
        foreach (var id in _pending.Keys)
            if (_pending.TryRemove(id, out var waiting))
                waiting.TrySetException(new BrowserException(ClosedMessage));
        if (Closed is { } closed)
            Task.Run(closed);
    }
}
