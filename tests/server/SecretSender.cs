using System.Net;
using System.Net.Sockets;

namespace Lumora.Server.Tests;

/// <summary>Sends every request with the secret of the server, as the app's own client does.</summary>
public sealed class SecretSender(Func<string> secret, string? from = null) : DelegatingHandler(Loopback(from))
{
    /// <summary>A handler that connects from the given loopback address, or from the usual one.</summary>
    public static SocketsHttpHandler Loopback(string? from = null) =>
        new()
        {
            UseProxy = false,
            ConnectCallback = from is null
                ? null
                : async (context, cancel) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
        };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        request.Headers.Remove(BundledServer.SecretHeader);
        request.Headers.Add(BundledServer.SecretHeader, secret());
        return base.SendAsync(request, cancel);
    }
}
