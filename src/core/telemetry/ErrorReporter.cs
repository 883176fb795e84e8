namespace Lumora.Core;

/// <summary>Sends errors to the log store: only with the user's consent, and each message once in a scene.</summary>
/// <param name="devices">Whose description goes with each report.</param>
public sealed class ErrorReporter(DeviceInfoManager devices)
{
    // The report travels in the address, and servers refuse one of more than about 8 KB.
    private const int MaxMessageLength = 300;
    private const int MaxStackTraceLength = 1800;

    private readonly HashSet<string> _sent = [];

    /// <summary>Whether a log entry is an error that the user has agreed to report.</summary>
    public static bool IsReportable(LogEntry entry) => entry.IsError && SoftwareDeclaration.IsAccepted;

    public void AddLogData(string logData) => _sent.Add(logData);

    public bool IsHaveLogData(string logData) => _sent.Contains(logData);

    public void ClearLogData() => _sent.Clear();

    /// <summary>Takes any log entry, and uploads it if it is reportable and new.</summary>
    public void Report(LogEntry entry)
    {
        if (!IsReportable(entry) || IsHaveLogData(entry.Message))
            return;
        AddLogData(entry.Message);
        var query = AwaitableClient.Query([
            new("Phone", UserSession.Current.Phone ?? ""),
            new("SceneName", GameScenes.Name),
            new("Message", Excerpt(entry.Message, MaxMessageLength)),
            new("StackTrace", Excerpt(entry.StackTrace, MaxStackTraceLength)),
            new("VersionOS", devices.VersionStart),
        ]);
        var request = new HttpFromConfig("Engo报错日志", query);
        Log.Warning("Editor调试:" + request.Url);
        BackendClient.Get(request);
    }

    private static string Excerpt(string text, int maxLength) => string.Concat(Secrets.Hide(text).Take(maxLength));
}
