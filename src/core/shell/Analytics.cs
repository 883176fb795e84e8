namespace Lumora.Core;

/// <summary>Usage events. They hold no personal data and go no further than the local log.</summary>
internal sealed class Analytics
{
    public const string LogPrefix = "Analytics: ";

    private bool _hasKey;

    public void PreInit(string appKey) => _hasKey = appKey != "";

    public void Init() => Write(_hasKey ? "started with the configured key" : "started");

    public void Login(string type, string status) => Write($"login {type} {status}");

    public void Register(string type) => Write($"register {type}");

    private static void Write(string line) => Log.Info(LogPrefix + line);
}
