using System.Collections.Concurrent;
using Lumora.Server;

namespace Lumora.Host;

/// <summary>The app put together, with or without a window: engine, scenes, and the bundled server if no other is set.</summary>
public sealed class LumoraApp : IDisposable
{
    private const float LoginCodeSeconds = 15;

    // Another content server tells of no editions: it gives a changed file a new address.
    private const string OutsideEdition = "outside";

    private readonly Mailbox _fromServer = new();

    // Null until the boot scene has made it.
    private ShellController? _shell;

    public LumoraApp(HostOptions options)
    {
        Runtime = new(
            new()
            {
                DataFolder = options.DataFolder,
                Seed = options.Seed,
                WallClock = options.Clock,
                WaitsForBackgroundWork = options.WaitsForBackgroundWork,
            }
        );
        try
        {
            Runtime.Set(_fromServer);
            Runtime.InputFeed.KeyboardAsGamepad = options.Settings.KeyboardAsGamepad;
            options.Table.Install();
            LogFile.Start();
            Server = options.Settings.NeedsBundledServer() ? BundledServer.Start(ServerOptionsFor(options)) : null;
            if (Server is not null)
                BackendClient.ShareSecret(Server.Addresses.Api, BundledServer.SecretHeader, Server.Secret);
            if (Server is not null && options.Settings.ApiUrl == "")
                Runtime.Set<ITokenRevocation>(new BundledLogins(Server));
            AppSettings.Current = Server?.Addresses is { } own
                ? options.Settings.WithDefaultServers(own.Api, own.Statistics, own.Content, own.LogStore)
                : options.Settings;
            ContentEdition.Adopt(options.Settings.ContentUrl == "" ? Server!.Content.Edition : OutsideEdition);
        }
        catch
        {
            // The runtime holds the thread: left running, it would keep any other app from starting there.
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public BundledServer? Server { get; }

    /// <summary>Asks for the boot scene; it opens with the first frame.</summary>
    public void Start() => Boot.Start(shell => _shell = shell);

    public void Dispose()
    {
        try
        {
            Runtime.Dispose();
        }
        finally
        {
            Server?.Dispose();
        }
    }

    private ServerOptions ServerOptionsFor(HostOptions options)
    {
        var folder = Path.Combine(options.DataFolder, "server");
        return new(folder)
        {
            ContentFolder = options.ContentFolder ?? Path.Combine(folder, "content"),
            Courses = CourseListings.Of(options.Table),
            Packages = name => PackageFiles(options.Table, name),
            Clock = options.Clock,
            CodeKey = BundledLogins.CodeKey(),
            TokenLifetime = TimeSpan.FromDays(options.Settings.LoginDays),
            StrabismusPlan = new(
                options.Settings.StrabismusEye,
                options.Settings.StrabismusDirection,
                options.Settings.StrabismusPasses
            ),
            OnLoginCode = code => _fromServer.Post(() => _shell?.StatusBarTip(code.Message, LoginCodeSeconds)),
            OnError = message => _fromServer.Post(() => Log.Error(message)),
        };
    }

    private static Dictionary<string, byte[]>? PackageFiles(SceneTable table, string name) =>
        table.Games.FirstOrDefault(game => game.PackageName == name) is { } owner
            ? owner.FileNames.ToDictionary(file => file, owner.ReadFile)
            : null;

    /// <summary>Carries calls from the server's threads to the main one.</summary>
    private sealed class Mailbox : FrameSystem
    {
        private readonly ConcurrentQueue<Action> _calls = new();

        public void Post(Action call) => _calls.Enqueue(call);

        // After the frame's waits, by when a request that the frame waited for has surely posted.
        public override void OnAnimate()
        {
            while (_calls.TryDequeue(out var call))
                call();
        }
    }
}
