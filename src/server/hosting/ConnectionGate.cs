using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Server;

/// <summary>
/// Holds the port's connections to a number that the process can afford, whoever opens them. Any program of the machine
/// may connect without the secret, and a connection that sends no bytes costs its sender little, but each one held
/// takes a descriptor of the process: unchecked, a few thousand idle ones used them all up, and the app died. So at
/// most <see cref="Most"/> are held, and a newcomer that finds every place taken takes that of the stranger idle the
/// longest. While the port is crowded, and for a while after, a connection that has not shown the secret is dropped once
/// it has been idle for <see cref="StrangerPatience"/> (sent no whole request, or nothing more after its last answer).
/// The app's own connections, once they have shown the secret, are never dropped for another: its requests are
/// answered while the port is flooded.
/// </summary>
internal sealed class ConnectionGate : IConnectionListenerFactory, IDisposable
{
    /// <summary>More than the app, its browser and its video decoder ever keep open at once, by far.</summary>
    private const int MostEver = 1000;

    /// <summary>
    /// Of the process's descriptor limit, the part that connections may hold; the rest is the app's: its files,
    /// database, browser, decoder and the runtime's own.
    /// </summary>
    private const int ShareOfDescriptors = 4;

    /// <summary>Of <see cref="Most"/>, how many more may be closing at once, their descriptors not yet given back.</summary>
    private const int ClosingShare = 4;

    /// <summary>
    /// Of <see cref="Most"/>, the part held at once that makes the port crowded, far more than the app keeps open. On a
    /// calm port a connection that has begun no request may be the app's own, whose request a busy machine has not yet
    /// read: dropped, it lost that request. There a stranger's idle connection is left to the server's own time-outs,
    /// as the few that a calm port holds cost little.
    /// </summary>
    private const int CrowdedShare = 4;

    /// <summary>
    /// Long enough for any client of this machine to send its request, which it does at once; short enough that a
    /// flood is soon let go.
    /// </summary>
    public static readonly TimeSpan StrangerPatience = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan SweepEvery = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// How long the port counts as crowded after it last was: the last of a flood, taken in while the first were held,
    /// are dropped too.
    /// </summary>
    private static readonly TimeSpan CrowdLasts = 2 * StrangerPatience;

    private readonly IConnectionListenerFactory _transport;
    private readonly SemaphoreSlim _room;
    private readonly HashSet<GatedConnection> _held = [];
    private readonly Lock _gate = new();
    private readonly Timer _sweeper;
    private long _crowdedUntil;

    public ConnectionGate(IConnectionListenerFactory transport, long? descriptorLimit)
    {
        _transport = transport;
        Most = (int)Math.Clamp((descriptorLimit ?? long.MaxValue) / ShareOfDescriptors, 1, MostEver);
        _room = new(Most + Most / ClosingShare);
        _sweeper = new(_ => DropIdleStrangers(), null, SweepEvery, SweepEvery);
    }

    /// <summary>The most connections held at once, besides those that are closing.</summary>
    public int Most { get; }

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken) =>
        new GatedListener(await _transport.BindAsync(endpoint, cancellationToken), this);

    /// <summary>Waits until a descriptor may be spent on the next connection.</summary>
    public Task WaitForRoom(CancellationToken cancel) => _room.WaitAsync(cancel);

    /// <summary>Gives back the room of a connection that was not admitted.</summary>
    public void GiveBackRoom() => _room.Release();

    /// <summary>The connection as the gate holds it, or null when every place is the app's and it is to be closed.</summary>
    public GatedConnection? Admit(ConnectionContext accepted)
    {
        GatedConnection? dropped = null;
        GatedConnection admitted;
        lock (_gate)
        {
            if (_held.Count >= Most)
            {
                dropped = LongestIdleStranger();
                if (dropped is null)
                    return null;
                _held.Remove(dropped);
            }
            admitted = new(accepted, this);
            _held.Add(admitted);
            NoteCrowding();
        }
        dropped?.Abort();
        return admitted;
    }

    /// <summary>Called once a connection's socket is closed.</summary>
    public void Closed(GatedConnection connection)
    {
        lock (_gate)
            _held.Remove(connection);
        _room.Release();
    }

    // The room is left undisposed: a connection that Kestrel closes late still gives its place back.
    public void Dispose() => _sweeper.Dispose();

    // Those in the midst of an answer last: they may be the app's browser or decoder, fetching content. One pass, as
    // this runs for each connection that a flood opens.
    private GatedConnection? LongestIdleStranger()
    {
        GatedConnection? longest = null;
        foreach (var connection in _held)
        {
            if (connection.IsTheApps)
                continue;
            if (
                longest is null
                || (longest.IsAnswering, longest.LastActive).CompareTo((connection.IsAnswering, connection.LastActive))
                    > 0
            )
                longest = connection;
        }
        return longest;
    }

    // Called under the lock.
    private void NoteCrowding()
    {
        if (_held.Count >= Most / CrowdedShare)
            _crowdedUntil = Environment.TickCount64 + (long)CrowdLasts.TotalMilliseconds;
    }

    private void DropIdleStrangers()
    {
        var now = Environment.TickCount64;
        var since = now - (long)StrangerPatience.TotalMilliseconds;
        List<GatedConnection> idle;
        lock (_gate)
        {
            NoteCrowding();
            if (now >= _crowdedUntil)
                return;
            idle = [.. _held.Where(c => !c.IsTheApps && !c.IsAnswering && c.LastActive < since)];
            _held.ExceptWith(idle);
        }
        foreach (var connection in idle)
            connection.Abort();
    }
}
