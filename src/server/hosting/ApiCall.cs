namespace Lumora.Server;

/// <summary>One request, as its handler sees it.</summary>
public sealed class ApiCall
{
    private readonly BundledServer _server;

    internal ApiCall(BundledServer server, Transaction db, User? user, string body)
    {
        (_server, Db, UserOrNull, Body) = (server, db, user, body);
        Now = server.Options.Clock.GetLocalNow();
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

    /// <summary>The address of a content path; empty for an empty one. The port changes from run to run: store paths.</summary>
    public string Url(string contentPath) => contentPath.Length == 0 ? "" : _server.Addresses.Content + contentPath;
}
