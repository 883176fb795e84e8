using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Lumora.Server;

/// <summary>
/// An accepted connection as the <see cref="ConnectionGate"/> sees it: whether it has shown the secret, whether a
/// request is being answered on it, and when it last began or finished one. It is found again among the features of
/// each request that it carries.
/// </summary>
internal sealed class GatedConnection : ConnectionContext
{
    private readonly ConnectionContext _inner;
    private readonly ConnectionGate _gate;
    private long _lastActive = Environment.TickCount64;
    private int _answering;
    private volatile bool _isTheApps;
    private int _disposed;

    public GatedConnection(ConnectionContext inner, ConnectionGate gate)
    {
        (_inner, _gate) = (inner, gate);
        inner.Features.Set(this);
    }

    /// <summary>Whether a request on it carried the secret: only the app's own client sends that.</summary>
    public bool IsTheApps => _isTheApps;

    public bool IsAnswering => Volatile.Read(ref _answering) > 0;

    /// <summary>When it was accepted, or last began or finished a request, in <see cref="Environment.TickCount64"/>.</summary>
    public long LastActive => Interlocked.Read(ref _lastActive);

    public void ShowedSecret() => _isTheApps = true;

    public void BeginRequest()
    {
        Interlocked.Increment(ref _answering);
        Interlocked.Exchange(ref _lastActive, Environment.TickCount64);
    }

    public void EndRequest()
    {
        Interlocked.Exchange(ref _lastActive, Environment.TickCount64);
        Interlocked.Decrement(ref _answering);
    }

    public override string ConnectionId
    {
        get => _inner.ConnectionId;
        set => _inner.ConnectionId = value;
    }

    public override IFeatureCollection Features => _inner.Features;

    public override IDictionary<object, object?> Items
    {
        get => _inner.Items;
        set => _inner.Items = value;
    }

    public override IDuplexPipe Transport
    {
        get => _inner.Transport;
        set => _inner.Transport = value;
    }

    public override CancellationToken ConnectionClosed
    {
        get => _inner.ConnectionClosed;
        set => _inner.ConnectionClosed = value;
    }

    public override EndPoint? LocalEndPoint
    {
        get => _inner.LocalEndPoint;
        set => _inner.LocalEndPoint = value;
    }

    public override EndPoint? RemoteEndPoint
    {
        get => _inner.RemoteEndPoint;
        set => _inner.RemoteEndPoint = value;
    }

    public override void Abort(ConnectionAbortedException abortReason) => _inner.Abort(abortReason);

    public override void Abort() => _inner.Abort();

    // Its socket is closed once this returns, and only then does the gate count its descriptor as free.
    public override async ValueTask DisposeAsync()
    {
        await _inner.DisposeAsync();
        if (Interlocked.Exchange(ref _disposed, 1) == 0)
            _gate.Closed(this);
    }
}
