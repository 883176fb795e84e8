using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lumora.Server;

/// <summary>The backend, statistics server, content server and log store in one, on a free loopback port of this process.</summary>
public sealed class BundledServer : IDisposable
{
    /// <summary>The header that carries <see cref="Secret"/>: a request to the API or the log store without it is refused.</summary>
    public const string SecretHeader = "X-Server-Secret";

    private const int MaxRequestBytes = 1 << 20;
    private const int SecretBytes = 32;

    /// <summary>
    /// Connections that the system holds for the port until they are accepted, which takes none of the process's files.
    /// A flood that outruns the accepting makes the system drop what comes after these, the app's new connection too,
    /// which then waits a second for its next try.
    /// </summary>
    private const int WaitingConnections = 4096;

    // The error log sends whole stack traces in the query.
    private const int MaxRequestLineBytes = 1 << 17;

    private static readonly IReadOnlyList<IEndpointGroup> BuiltIn = Discovery.CreateAll<IEndpointGroup>(
        typeof(BundledServer).Assembly
    );

    private readonly Lazy<Catalogue> _catalogue;
    private readonly Lazy<ContentStore> _content;
    private readonly KestrelServer _listener;
    private readonly ConnectionGate _gate;
    private readonly byte[] _secretBytes;

    private BundledServer(ServerOptions options)
    {
        Options = options;
        _secretBytes = Encoding.ASCII.GetBytes(Secret);
        Hashing = new(options.Clock);
        IEndpointGroup[] groups = [.. BuiltIn, .. options.FurtherEndpoints];
        Database = new(
            Path.Combine(options.DataFolder, "server.db"),
            [.. groups.Select(group => group.Schema).OfType<Schema>()]
        );
        _catalogue = new(() => new(options.Courses));
        _content = new(() => new(options.ContentFolder, Catalogue, options.FurtherContent));
        foreach (var group in groups)
            group.Map(Routes);

        // Kestrel alone, without a generic host: that would take over the process's signals and slow every start.
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Limits.MaxRequestBodySize = MaxRequestBytes;
        settings.Limits.MaxRequestLineSize = MaxRequestLineBytes;
        // Headers that are still coming after this are a stranger's: the app sends its own at once. Its kept
        // connections stay open the default two minutes between requests, longer than its client keeps them idle.
        settings.Limits.RequestHeadersTimeout = ConnectionGate.StrangerPatience;
        ListenOptions? socket = null;
        settings.Listen(IPAddress.Loopback, 0, listening => socket = listening);
        // Kestrel's own logs are not kept.
        var noLogs = new NullLoggerFactory();
        var transport = new SocketTransportFactory(
            new OptionsWrapper<SocketTransportOptions>(new() { IOQueueCount = 0, Backlog = WaitingConnections }),
            noLogs
        );
        _gate = new(transport, DescriptorLimit.Current());
        _listener = new(new OptionsWrapper<KestrelServerOptions>(settings), _gate, noLogs);
        WaitFor(() => _listener.StartAsync(new RequestDispatcher(this), CancellationToken.None));
        Addresses = new($"http://{socket!.IPEndPoint}");
    }

    public ServerOptions Options { get; }

    /// <summary>
    /// Made afresh at each start and never stored: the app hands it to its own clients in memory, so that no other
    /// program of the machine, from whichever loopback address it sends, is answered anything but the content.
    /// </summary>
    public string Secret { get; } = Convert.ToHexString(RandomNumberGenerator.GetBytes(SecretBytes));
    public ServerAddresses Addresses { get; }
    public Routes Routes { get; } = new();
    public Database Database { get; }
    public Catalogue Catalogue => _catalogue.Value;
    public ContentStore Content => _content.Value;
    internal PasswordHashing Hashing { get; }
    internal WriteLimits Limits { get; } = new();

    /// <summary>Whether the request carries the secret, compared in a time that does not depend on where it differs.</summary>
    internal bool HasSecret(string sent) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(sent), _secretBytes);

    /// <summary>Returns once the port is open. Database, catalogue and content wait until they are first needed.</summary>
    public static BundledServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        WaitFor(() => _listener.StopAsync(new CancellationToken(canceled: true)));
        _listener.Dispose();
        _gate.Dispose();
        Database.Dispose();
    }

    // The caller may be the frame loop, whose continuations cannot run while it waits here.
    private static void WaitFor(Func<Task> work)
    {
        var caller = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            work().GetAwaiter().GetResult();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(caller);
        }
    }
}
