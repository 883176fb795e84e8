namespace Lumora.Server;

/// <summary>One request, as its handler sees it.</summary>
public sealed class ApiCall
{
    private readonly BundledServer _server;
    private readonly Dictionary<string, object?> _slowResults;

    internal ApiCall(
        BundledServer server,
        Transaction db,
        User? user,
        string body,
        DateTimeOffset now,
        Dictionary<string, object?> slowResults
    )
    {
        (_server, Db, UserOrNull, Body, Now, _slowResults) = (server, db, user, body, now, slowResults);
    }

    public Transaction Db { get; }

    /// <summary>The caller as stored when the request arrived. Asking for a guest's answers the request with code 401.</summary>
    public User User => UserOrNull ?? throw Refusal.LoginExpired();
    public User? UserOrNull { get; }

    /// <summary>Local time.</summary>
    public DateTimeOffset Now { get; }
    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);
    public Catalogue Catalogue => _server.Catalogue;
    public ServerOptions Options => _server.Options;

    internal string Body { get; }

    internal PasswordHashing Hashing => _server.Hashing;
    internal WriteLimits Limits => _server.Limits;

    /// <summary>Takes one of the user's turns at the limit of that name, once for the request, or turns it down.</summary>
    internal void TakeTurn(string name, RateLimit limit)
    {
        if (!Slow($"turn {name}", () => limit.TryTake($"{User.Id}", Now)))
            throw new Refusal(WriteLimits.TooOften);
    }

    /// <summary>
    /// Work that needs no database, such as a slow hash, done once for the request under its key. A handler that writes
    /// is run again as a writer, and then gets the first run's result instead of holding up the other writers.
    /// </summary>
    public T Slow<T>(string key, Func<T> work)
    {
        if (!_slowResults.TryGetValue(key, out var result))
            _slowResults[key] = result = work();
        return (T)result!;
    }

    /// <summary>The address of a content path; empty for an empty one. The port changes from run to run: store paths.</summary>
    public string Url(string contentPath) => contentPath.Length == 0 ? "" : _server.Addresses.Content + contentPath;
}
