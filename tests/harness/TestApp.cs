using Lumora.Desktop;
using Lumora.Server;

namespace Lumora.Harness;

/// <summary>
/// The whole app without a window, with a data folder and a server of its own. It is driven by real input only, and an
/// error in its log fails the test. Make it inside the test method, which must not be <c>async</c>.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    /// <summary>The server makes its pictures while many tests compete with it for the cores.</summary>
    private const double BusyMachineSlack = 12;

    /// <summary>A browser that starts beside many others, on a machine that many tests share, may take this long.</summary>
    internal static readonly TimeSpan BusyMachinePagePatience = 2 * InstalledBrowser.UsualPatience;

    private static readonly string SharedContent = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "../../../content")
    );

    /// <summary>
    /// The app that this thread runs. A test that fails before a <c>using</c> holds its app leaves it here; the next
    /// app closes it, or every later test that the runner gives this thread would fail at once.
    /// </summary>
    [ThreadStatic]
    private static TestApp? _running;

    private readonly TestAppOptions _options;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _allowedErrors = [];
    private readonly HashSet<string> _openedScenes = [];
    private readonly HashSet<string> _picturedScenes = [];
    private LumoraApp _app;
    private int _checkedEntries;
    private double _ranSeconds;
    private bool _isClosed;

    /// <summary>Starts the app as a new user would; it is then showing its splash.</summary>
    public TestApp(TestAppOptions? options = null)
    {
        _running?.CloseLeftBehind();
        _options = options ?? new();
        try
        {
            foreach (var (path, bytes) in _options.Files)
                SafeFile.Write(Path.Combine(DataFolder, path), bytes);
            Launch(_options.Settings);
        }
        catch
        {
            Close();
            throw;
        }
        _running = this;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumora-").FullName;
    public SimulatedClock Clock { get; } = new();
    public Runtime Runtime => _app.Runtime;
    public BundledServer Server =>
        _app.Server ?? throw new InvalidOperationException("This app has no bundled server.");
    public string Scene => Scenes.Active.Name;
    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>Every scene that has been open at the end of a frame.</summary>
    public IReadOnlySet<string> OpenedScenes => _openedScenes;

    /// <summary>Every scene that was open at a <see cref="Shot"/>.</summary>
    public IReadOnlySet<string> PicturedScenes => _picturedScenes;

    /// <summary>
    /// Fails on any error logged so far, then lets the entries go. A long run such as the marathon would otherwise keep
    /// every line the app has logged, and count that copy as the app's own memory.
    /// </summary>
    public void ForgetCheckedLog()
    {
        FailOnLoggedErrors();
        _log.Clear();
        _checkedEntries = 0;
    }

    /// <summary>The game time that the frames run so far have taken.</summary>
    public TimeSpan TimeRun => TimeSpan.FromSeconds(_ranSeconds);

    /// <summary>Closes the app and starts it again on the same data.</summary>
    public TestApp Restart(AppSettings? settings = null)
    {
        _app.Dispose();
        Launch(settings ?? _options.Settings);
        return this;
    }

    /// <summary>For a test that provokes an error: entries holding this text no longer fail it.</summary>
    public TestApp AllowError(string text)
    {
        _allowedErrors.Add(text);
        return this;
    }

    /// <summary>For a test that sits out a time-out: 1 gives the app's own.</summary>
    public TestApp ScaleTimeouts(double scale)
    {
        HttpTransport.Current.TimeoutScale = scale;
        return this;
    }

    public TestApp Step(int frames = 1)
    {
        ObjectDisposedException.ThrowIf(_isClosed, this);
        for (var i = 0; i < frames; i++)
        {
            if (_options.Watcher is { } watcher)
                watcher.Step(Runtime);
            else
                Runtime.Step();
            _openedScenes.Add(Scene);
            Clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDeltaTime));
            FailOnLoggedErrors();
            FailPastPatience();
        }
        return this;
    }

    /// <summary>Lets unscaled time pass.</summary>
    public TestApp Wait(float seconds)
    {
        for (var left = (double)seconds; left > 1e-4; left -= Time.UnscaledDeltaTime)
            Step();
        return this;
    }

    /// <summary>Runs frames until the condition holds, and fails when it still does not after the given time.</summary>
    public TestApp WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            Fail($"Waited {seconds} s for {what}");
        return this;
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = (double)seconds; !condition(); left -= Time.UnscaledDeltaTime)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until the scene is open, has started and has had its requests answered.</summary>
    public TestApp WaitForScene(string scene, float seconds = 15) =>
        WaitUntil(() => Scene == scene && !Scenes.IsLoadPending, seconds, $"the scene {scene}").Settle();

    /// <summary>Runs a frame, and then more until no request or download is under way.</summary>
    public TestApp Settle() => Step().WaitUntil(() => !Runtime.HasBackgroundWork, 15, "the network to fall silent");

    /// <summary>Names a moment worth a picture; the tour saves it as "scene-moment.png".</summary>
    public TestApp Shot(string moment)
    {
        _options.Watcher?.Shot(Runtime, moment);
        _picturedScenes.Add(Scene);
        FailOnLoggedErrors();
        return this;
    }

    /// <summary>The first component of a type on an active node, for reading the game's state.</summary>
    public T Find<T>()
        where T : class => Scenes.Find<T>() ?? throw Failure($"There is no active {typeof(T).Name}");

    public List<T> FindAll<T>() => [.. Scenes.FindAll<T>()];

    public void Dispose()
    {
        if (_isClosed)
            return;
        Close();
        FailOnLoggedErrors();
    }

    private void Close()
    {
        _isClosed = true;
        if (_running == this)
            _running = null;
        try
        {
            _app?.Dispose();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>
    /// A runtime with no app, for a test of a few parts. It first closes an app that a failed test left on this thread,
    /// as a new app does: the runtime would refuse to start beside it.
    /// </summary>
    public static Runtime BareRuntime(RuntimeOptions? options = null)
    {
        _running?.CloseLeftBehind();
        return new Runtime(options);
    }

    /// <summary>Its test has failed already, and what it logged since says nothing more.</summary>
    private void CloseLeftBehind()
    {
        try
        {
            Close();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary folder harms no later test.
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_app))]
    private void Launch(AppSettings settings)
    {
        _app = new(
            new(DataFolder)
            {
                Settings = settings,
                Table =
                    _options.Table
                    ?? (
                        _options.ExtraGames.Count == 0
                            ? Installation.Table
                            : Installation.TableWith(_options.ExtraGames)
                    ),
                Seed = _options.Seed,
                Clock = Clock,
                ContentFolder = SharedContent,
                WaitsForBackgroundWork = true,
            }
        );
        Log.Written += _log.Add;
        if (_options.WatchesGameKeys)
            Prefs.Written += RecordGameKey;
        ScaleTimeouts(BusyMachineSlack);
        Runtime.Get<MediaHost>().VideoPatience *= BusyMachineSlack;
        Runtime.Get<MediaHost>().Browser = new InstalledBrowser { Patience = BusyMachinePagePatience };
        _options.Watcher?.Attach(Runtime);
        _app.Start();
    }

    private void FailOnLoggedErrors()
    {
        while (_checkedEntries < _log.Count)
        {
            var entry = _log[_checkedEntries++];
            if (!entry.IsError || _allowedErrors.Any(entry.Message.Contains))
                continue;
            // Only the first is reported: the rest usually follow from it.
            _checkedEntries = _log.Count;
            Assert.Fail($"The app logged {entry}");
        }
    }

    private void FailPastPatience()
    {
        _ranSeconds += Time.UnscaledDeltaTime;
        if (_options.Patience is not { } patience || _ranSeconds <= patience.TotalSeconds)
            return;
        Fail(
            $"The app has run {patience.TotalMinutes:0.#} minutes of game time, its whole patience: a loop that never "
                + "ends, or a wait that never comes,"
        );
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Fail(string message) => throw Failure(message);

    private Xunit.Sdk.XunitException Failure(string message) =>
        new($"{message} in the scene {Scene}, which shows: {string.Join(" | ", Texts())}");
}
