/*
 * Starts an app on a temporary data folder, points its server settings at one UnrulyServer and
 * swaps the shell for one that writes to Events. Start and Stop are a pair: the constructor
 * starts, Restart stops and starts again on the same folder, and Dispose stops for good. In
 * between, a test moves the app on with Settle, Finish or LoadScene.
 */
namespace Lumora.Core.Tests.Services;

/// <summary>An app with no panels: its shell only writes down what it is asked, and its servers are one unruly one.</summary>
internal sealed class ServiceRig : IDisposable
{
    private const int MaxFrames = 200;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumora-test-");

    public ServiceRig() => Start();

    public Runtime App => Runtime.Current;
    public UnrulyServer Server { get; private set; } = null!;

    /// <summary>Panels, tips and whatever callbacks a test adds, in order.</summary>
    public List<string> Events { get; } = [];
    public List<LogEntry> Logged { get; } = [];
    public bool Spinner { get; private set; }
    public string Folder => _folder.FullName;

    public static byte[] Png(int width) => new Texture(width, 2).EncodePng();

    public Action<HttpFromConfig> Note(string text) => _ => Events.Add(text);

    /// <summary>A new run on the same data folder, with the server on another port.</summary>
    public void Restart()
    {
        // Logged is not cleared with Events, so an exception from an earlier run still fails the
        // test in Dispose.
        Stop();
        Events.Clear();
        Start();
    }

    public void Settle()
    {
        // The frame == 0 case forces one step even when no background work is under way yet.
        for (var frame = 0; frame == 0 || App.HasBackgroundWork; frame++)
        {
            Assert.True(frame < MaxFrames, "The background work never ends.");
            App.Step();
        }
    }

    public T Finish<T>(Task<T> task)
    {
        // The other overload waits and rethrows a failure, so Result neither blocks nor wraps the
        // exception here.
        Finish((Task)task);
        return task.Result;
    }

    public void Finish(Task task)
    {
        Settle();
        Assert.True(task.IsCompleted, "The task hangs.");
        task.GetAwaiter().GetResult();
    }

    public void LoadScene(string name)
    {
        Scenes.Register(name, _ => { });
        Scenes.Load(name);
        App.Step();
    }

    public string[] CachedFiles() =>
        [
            .. Directory
                .GetFiles(Folder, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetDirectoryName(file) != Folder),
        ];

    public void Dispose()
    {
        Stop();
        _folder.Delete(recursive: true);
        // Comes last, so that a failed check leaves no running server or folder behind.
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Exception);
    }

    private void Start()
    {
        Server = new();
        var app = new Runtime(new() { DataFolder = Folder, WaitsForBackgroundWork = true });
        app.Set<IShell>(new RecordingShell(this));
        Log.Written += Logged.Add;
        AppSettings.Current = new AppSettings().WithDefaultServers(
            Server.Url,
            Server.Url,
            Server.Url,
            Server.Url + "/track"
        );
    }

    private void Stop()
    {
        App.Dispose();
        Server.Dispose();
    }

    private sealed class RecordingShell(ServiceRig rig) : IShell
    {
        public void StatusBarTip(string content) => rig.Events.Add($"tip {content}");

        public void WaitLoadActiveSet(bool isPopup) => rig.Spinner = isPopup;

        public void OpenNotReachable() => rig.Events.Add("no network");

        public void OpenLoginExpired() => rig.Events.Add("login expired");

        public void PackageLogError(string title, string content) => rig.Events.Add($"error {title}{content}");

        public void Open(string scene, Action? action = null) => rig.Events.Add($"open {scene}");
    }
}
