namespace Lumora.Server;

/// <summary>Turns a request down with a message for the user, and undoes what its handler has written.</summary>
public sealed class Refusal(string message, int code = Refusal.BadRequest) : Exception(message)
{
    public const int BadRequest = 400;
    public const int NotFound = 404;
    public const int ServerFault = 500;

    /// <summary>The writers were busy for longer than a request without a login waits.</summary>
    public const int Busy = 503;

    public int Code { get; } = code;

    /// <summary>Commits what was written all the same: a wrong try has to be counted.</summary>
    public bool KeepsChanges { get; init; }

    /// <summary>
    /// How long the answer waits, without holding a thread: for a request turned away by a limit, so that whoever sends
    /// a flood of them is slowed down as the limit's work would have slowed them.
    /// </summary>
    public TimeSpan Delay { get; init; }

    public static Refusal LoginExpired() => new("登录已失效，请重新登录", Envelope.LoginExpired);
}
