namespace Lumora.Server.Tests;

/// <summary>Sends every request with the secret of the server, as the app's own client does.</summary>
public sealed class SecretSender(Func<string> secret) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        request.Headers.Remove(BundledServer.SecretHeader);
        request.Headers.Add(BundledServer.SecretHeader, secret());
        return base.SendAsync(request, cancel);
    }
}
