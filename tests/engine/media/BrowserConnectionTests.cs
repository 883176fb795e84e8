/*
 * Checks the desktop side's link to a browser, which exchanges JSON messages that each end in a
 * zero byte. Connect joins a BrowserConnection to two in-memory streams: Chunks plays the
 * browser's output and Recording keeps what the app sends. Commands are numbered from 1, and
 * replies find their command by that number, while events go to the session they name. Replies and
 * events may arrive on another thread, so tests await them with a time limit. One test starts a
 * real process instead.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Lumora.Desktop;

namespace Lumora.Engine.Tests.Media;

public sealed class BrowserConnectionTests
{
    /// <summary>
    /// The longest a test waits before it fails, so a lost reply cannot hang the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task MessagesAreCutAtTheirEndsWhereverTheReadsEnd()
    {
        var (browser, sent, connection) = Connect();
        var (mine, other) = (connection.Session("A"), connection.Session("B"));
        // Events may be raised on the connection's reading thread while the test looks on, hence
        // the concurrent queues.
        var (heard, otherHeard) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
        mine.EventReceived += (name, data) => heard.Enqueue($"{name} {data.GetProperty("n").GetInt32()}");
        other.EventReceived += (name, data) => otherHeard.Enqueue($"{name} {data.GetProperty("n").GetInt32()}");
        // Numbers are shared by the whole connection: this command of session A gets 1 and the
        // next, without a session, gets 2.
        var first = mine.Send("Runtime.evaluate");
        var second = connection.Send("Browser.getVersion");

        // The first reply split in three, inside a character too; then an event, the second reply and half an event
        // of another page in one read.
        var reply = Encoding.UTF8.GetBytes("""{"id":1,"result":{"text":"眼睛"}}""");
        // The count ends after the first character, and one byte more cuts into the three bytes of
        // the second. Decoding each read by itself would spoil that character.
        var cut = Encoding.UTF8.GetByteCount("""{"id":1,"result":{"text":"眼""") + 1;
        browser.Add(reply[..5]);
        browser.Add(reply[5..cut]);
        browser.Add([.. reply[cut..], 0]);
        browser.Add([
            .. Message(
                """{"method":"Page.loadEventFired","sessionId":"A","params":{"n":1}}""",
                """{"id":2,"result":{"product":"browser"}}"""
            ),
            .. Encoding.UTF8.GetBytes("""{"method":"Page.loadEventFired","sessionId":"B","params":{"""),
        ]);
        // This read finishes the half event for session B and brings a whole one for A, so bytes
        // left from the last read must be kept and joined.
        browser.Add(Message("""  "n":2}}""", """{"method":"Page.frameNavigated","sessionId":"A","params":{"n":3}}"""));

        Assert.Equal("眼睛", (await first.WaitAsync(Patience)).GetProperty("text").GetString());
        Assert.Equal("browser", (await second.WaitAsync(Patience)).GetProperty("product").GetString());
        // The replies say nothing about whether the later events have been handled yet, so the
        // test waits for the counts before it compares.
        await Until(() => heard.Count == 2 && otherHeard.Count == 1);
        Assert.Equal(["Page.loadEventFired 1", "Page.frameNavigated 3"], heard);
        Assert.Equal(["Page.loadEventFired 2"], otherHeard);

        // The raw text is compared, so the order of the fields and the empty params object are
        // checked too.
        using var commands = sent.Messages();
        Assert.Equal(
            [
                """{"id":1,"method":"Runtime.evaluate","params":{},"sessionId":"A"}""",
                """{"id":2,"method":"Browser.getVersion","params":{}}""",
            ],
            commands.Select(command => command.RootElement.GetRawText())
        );
        connection.Dispose();
    }

    [Fact]
    public async Task StrayRepliesAndBrokenMessagesAreSkippedAndErrorsFailTheirCommand()
    {
        var (browser, _, connection) = Connect();
        var refused = connection.Send("Page.navigate");
        var answered = connection.Send("Page.reload");
        // No command has number 99, and the third message is not JSON. The reply to command 2
        // comes last, so its arrival proves that reading went on past both.
        browser.Add(
            Message(
                """{"id":99,"result":{}}""",
                """{"id":1,"error":{"code":-32000,"message":"Cannot navigate to invalid URL"}}""",
                "{not json",
                """{"id":2,"result":{"done":true}}"""
            )
        );

        var error = await Assert.ThrowsAsync<BrowserException>(() => refused.WaitAsync(Patience));
        Assert.Equal("Cannot navigate to invalid URL", error.Message);
        Assert.True((await answered.WaitAsync(Patience)).GetProperty("done").GetBoolean());
        Assert.False(connection.IsClosed);
        connection.Dispose();
    }

    [Fact]
    public async Task ABrowserThatGoesFailsWhatWaitsAndWhatFollows()
    {
        var (browser, _, connection) = Connect();
        var closings = 0;
        connection.Closed += () => Interlocked.Increment(ref closings);
        var waiting = connection.Send("Page.navigate");
        browser.Add(Message("""{"method":"Inspector.detached","params":{}}"""));
        // Ending the stream makes the connection's next read return 0 once the queued message is
        // used up, as when a browser exits.
        browser.End();

        var error = await Assert.ThrowsAsync<BrowserException>(() => waiting.WaitAsync(Patience));
        Assert.Equal(BrowserConnection.ClosedMessage, error.Message);
        await Assert.ThrowsAsync<BrowserException>(() => connection.Send("Page.reload").WaitAsync(Patience));
        // The connection has already closed by itself, so disposing it must not raise Closed a
        // second time.
        connection.Dispose();
        await Until(() => closings > 0);
        // A second event could come late from another thread, so the test allows it a moment
        // before counting.
        await Task.Delay(100);
        Assert.Equal(1, closings);
    }

    // The stand-in browser is a shell script that reads its commands from file 3 and answers on file 4.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task ABrowserGetsItsPipeAsFilesThreeAndFourAndItsEndFailsThePage()
    {
        var folder = Directory.CreateTempSubdirectory("lumora-stand-in-").FullName;
        try
        {
            var (program, started) = (Path.Combine(folder, "browser"), Path.Combine(folder, "started"));
            // The script notes its process id and arguments, waits for the first byte of a
            // command, then answers number 1. With three dollar signs, just the triple braces are
            // filled in and the shell's own $$ stays. The exec keeps the same process id, so
            // killing it ends the process that holds the pipe.
            File.WriteAllText(
                program,
                $$$"""
                #!/bin/sh
                echo $$ "$@" > '{{{started}}}'
                head -c 1 <&3 >/dev/null
                printf '{"id":1,"result":{"product":"stand-in"}}\0' >&4
                exec sleep 600
                """
            );
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var browser = await BrowserProcess.Start(program, ["--lang=zh-CN"], Patience);
            // The script writes this file before it answers, so it is there once the answer has
            // come. The first word is the process id and the arguments follow.
            var words = File.ReadAllText(started).Split();
            var profile = words.Single(word => word.StartsWith("--user-data-dir=")).Split('=')[1];
            Assert.True(Directory.Exists(profile));
            Assert.Contains("--lang=zh-CN", words);

            var waiting = browser.Connection.Send("Page.navigate");
            // Killing the process closes its end of the pipe, which must fail the command still
            // waiting.
            System.Diagnostics.Process.GetProcessById(int.Parse(words[0])).Kill();
            var error = await Assert.ThrowsAsync<BrowserException>(() => waiting.WaitAsync(Patience));
            Assert.Equal(BrowserConnection.ClosedMessage, error.Message);

            // The profile folder belongs to the BrowserProcess, so it must be gone after disposal
            // even though the browser died first.
            await browser.DisposeAsync();
            Assert.False(Directory.Exists(profile));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (Chunks Browser, Recording Sent, BrowserConnection Connection) Connect()
    {
        var (browser, sent) = (new Chunks(), new Recording());
        return (browser, sent, new BrowserConnection(browser, sent));
    }

    /// <summary>
    /// Adds the zero byte that ends a message after each part, so several parts make several
    /// messages in one read.
    /// </summary>
    private static byte[] Message(params string[] parts) =>
        [.. parts.SelectMany(part => (byte[])[.. Encoding.UTF8.GetBytes(part), 0])];

    /// <summary>
    /// Polls every 10 milliseconds and fails the test once Patience has run out.
    /// </summary>
    private static async Task Until(Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "It did not happen in time.");
            await Task.Delay(10);
        }
    }

    /// <summary>What the browser writes, handed out one write to a read, as a pipe may.</summary>
    private sealed class Chunks : Stream
    {
        private readonly BlockingCollection<byte[]> _writes = [];
        private byte[] _rest = [];

        public void Add(byte[] write) => _writes.Add(write);

        public void End() => _writes.CompleteAdding();

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Blocks until the next write and returns 0, the end of a stream, once End was called
            // and nothing is left. Writes must therefore not be empty.
            if (_rest.Length == 0 && !_writes.TryTake(out _rest!, Timeout.Infinite))
                return 0;
            var taken = Math.Min(count, _rest.Length);
            _rest.AsSpan(0, taken).CopyTo(buffer.AsSpan(offset));
            // What did not fit is kept for the next read: 10 bytes read 4 at a time come as 4, 4
            // and 2, never mixed with the following write.
            _rest = _rest[taken..];
            return taken;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>What the app writes.</summary>
    private sealed class Recording : MemoryStream
    {
        private readonly Lock _gate = new();

        public override void Write(byte[] buffer, int offset, int count)
        {
            // The app may write from another thread while a test copies the contents, so both take
            // the same lock.
            lock (_gate)
                base.Write(buffer, offset, count);
        }

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel)
        {
            // Asynchronous writes go through the locked Write and are complete on return, so a
            // command is recorded as soon as its write returns.
            Write(buffer, offset, count);
            return Task.CompletedTask;
        }

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
        {
            Write(buffer.ToArray(), 0, buffer.Length);
            return ValueTask.CompletedTask;
        }

        public Messages Messages()
        {
            byte[] all;
            // The bytes are copied under the lock and parsed outside it.
            lock (_gate)
                all = ToArray();
            // A last byte of zero shows that the final message was written whole.
            Assert.Equal(0, all[^1]);
            return new([.. SplitAtEnds(all).Select(part => JsonDocument.Parse(part))]);
        }

        private static IEnumerable<byte[]> SplitAtEnds(byte[] all)
        {
            // Yields the bytes before each zero without the zero itself, so 1 2 0 3 0 gives 1 2
            // and then 3.
            for (int start = 0, end; (end = Array.IndexOf(all, (byte)0, start)) >= 0; start = end + 1)
                yield return all[start..end];
        }
    }

    /// <summary>
    /// Owns the parsed documents, which return pooled memory when disposed, so the caller must
    /// finish with their elements first.
    /// </summary>
    private sealed class Messages(JsonDocument[] all) : List<JsonDocument>(all), IDisposable
    {
        public void Dispose()
        {
            foreach (var message in this)
                message.Dispose();
        }
    }
}
