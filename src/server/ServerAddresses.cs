namespace Lumora.Server;

/// <summary>The base addresses of a running server, as the app's settings take them.</summary>
public sealed record ServerAddresses(string Api)
{
    internal const string ContentPrefix = "/content";
    internal const string LogPath = "/logstore/track";

    public string Statistics => Api;
    public string Content => Api + ContentPrefix;

    /// <summary>There is only one content server, so it is its own fallback.</summary>
    public string ContentFallback => Content;

    /// <summary>The error log appends its fields to this.</summary>
    public string LogStore => $"{Api}{LogPath}?APIVersion=0.6.0&";
}
