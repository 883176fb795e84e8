namespace Lumora.Server;

/// <summary>How much one account, or the app without a login, may write in a period; a request beyond that is turned down.</summary>
internal sealed class WriteLimits
{
    public const string TooOften = "操作太频繁，请稍后再试";

    /// <summary>Far more than anyone writes to the app in a day, far less than would fill a disk.</summary>
    public const int CommentsADay = 20;

    /// <summary>Each eye of each kind of test, taken again and again.</summary>
    public const int EyeTestsADay = 60;

    /// <summary>
    /// Writes by requests without a login to one path: a guest's click logs, the log store, codes or logins. Enough for
    /// the app's bursts of them, and little beside a child's records, which go first anyway.
    /// </summary>
    public const int WritesWithoutLoginAMinute = 600;

    /// <summary>How long a client waits to hear that it has written too much without a login.</summary>
    public static readonly TimeSpan FloodDelay = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public RateLimit Comments { get; } = new(CommentsADay, Day);
    public RateLimit EyeTests { get; } = new(EyeTestsADay, Day);

    private readonly RateLimit _withoutLogin = new(WritesWithoutLoginAMinute, TimeSpan.FromMinutes(1));

    /// <summary>
    /// Takes one of the path's turns to write without a login; false when it has none left. Only the app is answered,
    /// and every program of the machine comes from some loopback address, so the turns are kept by path, not by
    /// address: log lines never spend the turns of the codes.
    /// </summary>
    public bool TryWriteWithoutLogin(string path, DateTimeOffset now) => _withoutLogin.TryTake(path, now);
}
