namespace Lumora.Core;

/// <summary>What <see cref="HttpTransport"/> is to send: a GET, or a POST when there is a body.</summary>
internal sealed record WebRequest(string Url)
{
    private const string FilePrefix = "file://";

    public byte[]? Body { get; init; }
    public string? ContentType { get; init; }
    public string? Token { get; init; }
    public string? Range { get; init; }

    /// <summary>Further attempts after a failed one. A POST is repeated only if it never reached the server.</summary>
    public int Retries { get; init; }

    /// <summary>For the whole attempt; with <see cref="TimesSilenceOnly"/>, for each wait on the server.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Lets a large file take as long as it needs while bytes keep coming.</summary>
    public bool TimesSilenceOnly { get; init; }

    /// <summary>HTTPS anywhere; plain HTTP on this machine only.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public static string UrlOfFile(string path) => FilePrefix + path;

    /// <summary>The path in a URL made by <see cref="UrlOfFile"/>; null for any other URL.</summary>
    public static string? FileOf(string url) =>
        url.StartsWith(FilePrefix, StringComparison.Ordinal) ? url[FilePrefix.Length..] : null;
}
