using System.Buffers;
using System.Net;
using System.Net.Http.Headers;

namespace Lumora.Core;

/// <summary>
/// Moves bytes over HTTP, with time-outs and retries. It works off the main thread, touches nothing of the app, and
/// never throws: every outcome is a <see cref="Transfer"/>.
/// </summary>
internal sealed class HttpTransport : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// A body of a declared length up to this is read into memory of that length: grown by doubling and then copied,
    /// a picture or a sound of a few hundred kilobytes left three times its size in the large object heap.
    /// </summary>
    private const long MostPresized = 64 << 20;
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource _closing = new();
    private readonly HttpClient _loopback = CreateClient(useProxy: false, followRedirects: false);

    // A redirect would carry the token to whichever host it names.
    private readonly HttpClient _posts = CreateClient(useProxy: true, followRedirects: false);
    private readonly HttpClient _gets = CreateClient(useProxy: true, followRedirects: true);
    private Secret? _secret;

    public static HttpTransport Current => Runtime.Current.Get<HttpTransport>();

    /// <summary>Scales every time-out, so that a test need not sit one out, nor meets one on a busy machine.</summary>
    public double TimeoutScale { get; set; } = 1;

    /// <summary>Has every request to the server at that address, and to no other, carry the header.</summary>
    public void ShareSecret(string serverAddress, string header, string value) =>
        _secret = new(new Uri(serverAddress), header, value);

    /// <param name="accept">Judges the body of a successful response.</param>
    public Task<Transfer> Send(WebRequest request, Func<byte[], bool>? accept = null) =>
        Repeat(
            request,
            async () =>
            {
                using var body = new MemoryStream();
                var transfer = await Attempt(request, body) with { Body = Whole(body) };
                return transfer.IsSuccess && accept?.Invoke(transfer.Body) == false ? transfer.AsUnusable() : transfer;
            }
        );

    /// <summary>Streams a file to disk. It appears under <paramref name="path"/> only once whole and accepted.</summary>
    /// <param name="accept">Judges the finished draft, given its path.</param>
    public Task<Transfer> Download(WebRequest request, string path, Func<string, bool>? accept = null) =>
        Repeat(request, () => AttemptDownload(request, path, accept));

    public void Dispose()
    {
        _closing.Cancel();
        _loopback.Dispose();
        _posts.Dispose();
        _gets.Dispose();
    }

    private static HttpClient CreateClient(bool useProxy, bool followRedirects) =>
        new(
            new SocketsHttpHandler
            {
                ConnectTimeout = ConnectTimeout,
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = followRedirects,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static Task<Transfer> Repeat(WebRequest request, Func<Task<Transfer>> attempt) =>
        Task.Run(async () =>
        {
            if (!WebRequest.IsAllowed(request.Url))
                return new Transfer(TransferState.Aborted, "The address is neither https nor on this machine.");
            var transfer = await attempt();
            for (var retry = 0; retry < request.Retries && IsWorthRepeating(request, transfer); retry++)
                transfer = await attempt();
            return transfer;
        });

    private static bool IsWorthRepeating(WebRequest request, Transfer transfer) =>
        request.Body is not null ? transfer.NeverArrived
        : transfer.State == TransferState.Finished ? transfer.Status >= (int)HttpStatusCode.InternalServerError
        : transfer.State != TransferState.Aborted;

    private async Task<Transfer> AttemptDownload(WebRequest request, string path, Func<string, bool>? accept)
    {
        string? draft = null;
        try
        {
            if (_closing.IsCancellationRequested)
                return Transfer.AppClosing;
            draft = SafeFile.DraftOf(path);
            Transfer transfer;
            using (var file = File.Create(draft))
                transfer = await Attempt(request, file);
            if (!transfer.IsSuccess)
                return transfer;
            if (accept?.Invoke(draft) == false)
                return transfer.AsUnusable();
            File.Move(draft, path, overwrite: true);
            return transfer;
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            return new Transfer(TransferState.Unusable, error.Message);
        }
        finally
        {
            if (draft is not null)
                SafeFile.TryDelete(draft);
        }
    }

    private async Task<Transfer> Attempt(WebRequest request, Stream destination)
    {
        var timeout = request.Timeout * TimeoutScale;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        deadline.CancelAfter(timeout);
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkSize);
        RequestBody? sent = request.Body is null ? null : new(request.Body);
        try
        {
            using var message = Compose(request, sent);
            var client =
                message.RequestUri!.IsLoopback ? _loopback
                : sent is null ? _gets
                : _posts;
            using var response = await client.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            if (
                destination is MemoryStream { Length: 0 } memory
                && response.Content.Headers.ContentLength is { } length and > 0 and <= MostPresized
            )
                memory.Capacity = (int)length;
            using var body = await response.Content.ReadAsStreamAsync(deadline.Token);
            while (await body.ReadAsync(chunk, deadline.Token) is var count and > 0)
            {
                destination.Write(chunk, 0, count);
                if (request.TimesSilenceOnly)
                    deadline.CancelAfter(timeout);
            }
            if (response.Content.Headers.ContentRange?.Length is { } whole && whole != destination.Position)
                return new Transfer(TransferState.Broken, "Only a part of the file came.");
            var status = (int)response.StatusCode;
            return new Transfer(TransferState.Finished, response.IsSuccessStatusCode ? "" : $"HTTP {status}")
            {
                Status = status,
            };
        }
        catch (Exception error)
        {
            return _closing.IsCancellationRequested
                ? Transfer.AppClosing
                : new Transfer(StateAfter(error, sent), Described(error));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }

    // The client's own message ("An error occurred while sending the request.") says nothing of what went wrong; its
    // cause does (a reset, a refusal, a closed connection).
    private static string Described(Exception error) =>
        error.InnerException is { } cause ? $"{error.Message} ({cause.Message})" : error.Message;

    /// <summary>The body's bytes: the stream's own memory where it holds them exactly, as it does when presized.</summary>
    private static byte[] Whole(MemoryStream body) =>
        body.TryGetBuffer(out var held) && held.Offset == 0 && held.Count == held.Array!.Length
            ? held.Array
            : body.ToArray();

    private HttpRequestMessage Compose(WebRequest request, RequestBody? body)
    {
        var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, request.Url)
        {
            Content = body,
        };
        if (body is not null && request.ContentType is not null)
            body.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        if (request.Token is not null)
            message.Headers.Add(ApiPaths.TokenHeader, request.Token);
        if (request.Range is not null)
            message.Headers.Add("Range", request.Range);
        if (_secret is { } secret && secret.IsFor(message.RequestUri!))
            message.Headers.Add(secret.Header, secret.Value);
        return message;
    }

    private TransferState StateAfter(Exception error, RequestBody? body) =>
        error switch
        {
            _ when _closing.IsCancellationRequested => TransferState.Aborted,
            OperationCanceledException when body is { WasSent: false } => TransferState.ConnectionTimedOut,
            OperationCanceledException => TransferState.TimedOut,
            HttpRequestException
            {
                HttpRequestError: HttpRequestError.NameResolutionError
                    or HttpRequestError.ConnectionError
                    or HttpRequestError.SecureConnectionError
            } when body is not { WasSent: true } => TransferState.Unreachable,
            _ => TransferState.Broken,
        };

    private sealed record Secret(Uri Server, string Header, string Value)
    {
        public bool IsFor(Uri address) =>
            Uri.Compare(address, Server, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.Ordinal)
            == 0;
    }

    /// <summary>
    /// A body that knows whether it ever got a connection to go out on. Even an empty POST has one: the handler
    /// repeats a request without a body by itself.
    /// </summary>
    private sealed class RequestBody(byte[] bytes) : HttpContent
    {
        public bool WasSent { get; private set; }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            WasSent = true;
            return stream.WriteAsync(bytes).AsTask();
        }

        protected override bool TryComputeLength(out long length)
        {
            length = bytes.Length;
            return true;
        }
    }
}
