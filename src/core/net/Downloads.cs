using System.Text.Unicode;

namespace Lumora.Core;

/// <summary>Fetches content and decodes it, both off the main thread. Only what decodes stays in the cache.</summary>
internal static class Downloads
{
    /// <summary>From a server, or from the "file://" URL of a cache file.</summary>
    /// <param name="decode">Gives null for bytes that are not of its kind.</param>
    /// <param name="savePath">The cache file to fill as well, if any.</param>
    public static Task<(Transfer Transfer, T? Content)> Fetch<T>(
        WebRequest request,
        Func<byte[], T?> decode,
        string savePath = ""
    )
        where T : class
    {
        // A server could name any file of this machine as a cover; only cache files are read.
        if (WebRequest.FileOf(request.Url) is { } path && FileCache.Holds(path))
            return Runtime.Await(Task.Run(() => Judge(new(TransferState.Finished), Read(path, decode))));

        var transport = HttpTransport.Current;
        return Runtime.Await(async () =>
        {
            T? content = null;
            var transfer =
                savePath == ""
                    ? await transport.Send(request, body => (content = decode(body)) is not null)
                    : await transport.Download(request, savePath, draft => (content = Read(draft, decode)) is not null);
            if (transfer.IsSuccess)
                return (transfer, content);
            (content as IDisposable)?.Dispose();
            return (transfer, null);
        });
    }

    /// <summary>Null when the file is missing, or damaged and therefore deleted.</summary>
    public static Task<T?> ReadCached<T>(string path, Func<byte[], T?> decode)
        where T : class =>
        File.Exists(path) ? Runtime.Await(Task.Run(() => Read(path, decode))) : Task.FromResult<T?>(null);

    /// <inheritdoc cref="ReadCached"/>
    public static T? Read<T>(string path, Func<byte[], T?> decode)
        where T : class
    {
        byte[] bytes = [];
        if (!File.Exists(path) || !SafeFile.Try(() => bytes = File.ReadAllBytes(path)))
            return null;
        var content = decode(bytes);
        if (content is null)
            SafeFile.TryDelete(path);
        return content;
    }

    public static string? DecodeText(byte[] file) => Utf8.IsValid(file) ? Transfer.Decode(file) : null;

    public static AudioClip? DecodeAudio(byte[] file) => AudioClip.Decode(file);

    /// <summary>The bytes with their first picture decoded, when they hold a picture.</summary>
    public static OpenedGif? OpenGif(byte[] file) =>
        GifPictures.Open(file) is { } pictures ? new(file, pictures) : null;

    private static (Transfer, T?) Judge<T>(Transfer read, T? content)
        where T : class => (content is null ? read.AsUnusable() : read with { Status = Transfer.Ok }, content);
}
