using System.Globalization;

namespace Lumora.Core;

/// <summary>
/// The log on disk: errors and usage events, bounded in size. All else stays out of it, since it quotes the
/// backend's replies and a child's test results.
/// </summary>
public sealed class LogFile(string folder)
{
    public const string FolderName = "logs";
    public const string FileName = "lumora.log";
    public const int MaxBytes = 512 * 1024;

    private const string OlderFileName = "lumora.old.log";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private readonly string _path = Path.Combine(folder, FileName);
    private string _lastMessage = "";

    /// <summary>From now on the running app's log goes to its data folder too.</summary>
    public static void Start() => Log.Written += new LogFile(Path.Combine(DataFolder.Path, FolderName)).Write;

    private void Write(LogEntry entry)
    {
        if (!entry.IsError && !entry.Message.StartsWith(Analytics.LogPrefix, StringComparison.Ordinal))
            return;
        // A fault in an update comes again in every frame, and would push all else out.
        if (entry.IsError && entry.Message == _lastMessage)
            return;
        _lastMessage = entry.Message;
        var time = Time.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        SafeFile.Try(() => Append($"{time} {Secrets.Hide(entry.ToString())}\n"));
    }

    private void Append(string line)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        if (new FileInfo(_path) is { Exists: true, Length: >= MaxBytes })
            File.Move(_path, Path.Combine(folder, OlderFileName), overwrite: true);
        File.AppendAllText(_path, line);
    }
}
