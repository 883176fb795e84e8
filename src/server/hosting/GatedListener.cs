using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Lumora.Server;

/// <summary>The loopback port's listener, which accepts a connection only once the gate has room for it.</summary>
internal sealed class GatedListener(IConnectionListener inner, ConnectionGate gate) : IConnectionListener
{
    private readonly CancellationTokenSource _unbound = new();

    public EndPoint EndPoint => inner.EndPoint;

    /// <summary>The next connection that the gate lets in; null once the port is closed.</summary>
    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, _unbound.Token);
        while (true)
        {
            // Until there is room, further connections wait in the system's queue and take none of this process's files.
            try
            {
                await gate.WaitForRoom(stop.Token);
            }
            catch (OperationCanceledException) when (_unbound.IsCancellationRequested)
            {
                return null;
            }
            ConnectionContext? accepted;
            try
            {
                accepted = await inner.AcceptAsync(cancellationToken);
            }
            catch
            {
                gate.GiveBackRoom();
                throw;
            }
            if (accepted is null)
            {
                gate.GiveBackRoom();
                return null;
            }
            if (gate.Admit(accepted) is { } admitted)
                return admitted;
            await accepted.DisposeAsync();
            gate.GiveBackRoom();
        }
    }

    public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        _unbound.Cancel();
        return inner.UnbindAsync(cancellationToken);
    }

    public async ValueTask DisposeAsync()
    {
        _unbound.Cancel();
        await inner.DisposeAsync();
        _unbound.Dispose();
    }
}
