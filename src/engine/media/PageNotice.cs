namespace Lumora.Engine;

/// <summary>Something that happened in a web page.</summary>
public abstract record PageNotice;

public sealed record PageLoaded(int Status, string Url) : PageNotice;

/// <summary>The code is an HTTP status, or <see cref="NoAnswer"/>.</summary>
public sealed record PageFailure(int Code, string Message) : PageNotice
{
    public const int NoAnswer = -1;
}

/// <summary>What a page says by going to an address such as <c>lumora://action?key=000</c>.</summary>
public sealed record PageMessage(string Path, IReadOnlyDictionary<string, string> Arguments) : PageNotice
{
    public const string Scheme = "lumora";

    /// <summary>Null for an address that is no message.</summary>
    public static PageMessage? Parse(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Scheme)
            return null;
        var query = System.Web.HttpUtility.ParseQueryString(uri.Query);
        return new(
            (uri.Host + uri.AbsolutePath).TrimEnd('/'),
            query.AllKeys.OfType<string>().ToDictionary(name => name, name => query[name] ?? "")
        );
    }
}
