using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Lumora.Server;

/// <summary>Hands each HTTP request to the content server, the log store or the API.</summary>
internal sealed class RequestDispatcher(BundledServer server) : IHttpApplication<HttpContext>
{
    private readonly ApiResponder _api = new(server);
    private readonly ContentResponder _content = new(server);

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var path = context.Request.Path;
        var connection = context.Features.Get<GatedConnection>();
        connection?.BeginRequest();
        try
        {
            var addressedHere = IsAddressedHere(context.Request);
            var hasSecret = server.HasSecret(context.Request.Headers[BundledServer.SecretHeader].ToString());
            // Only the app's own client has the secret, and it sends it with content too: the gate keeps the
            // connection through any flood.
            if (addressedHere && hasSecret)
                connection?.ShowedSecret();
            if (!addressedHere)
                context.Response.StatusCode = StatusCodes.Status403Forbidden;
            else if (path.StartsWithSegments(ServerAddresses.ContentPrefix, out var contentPath))
                await _content.Respond(context, contentPath.Value ?? "");
            else if (!hasSecret)
                RefuseStranger(context.Response);
            else if (IsFromForeignPage(context.Request))
                context.Response.StatusCode = StatusCodes.Status403Forbidden;
            else if (path == ServerAddresses.LogPath)
                AddLogLine(context);
            else
                await _api.Respond(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            // The app uploads the errors it logs, so reporting the log store's own would never end.
            if (path != ServerAddresses.LogPath)
                server.Options.OnError($"The bundled server could not answer {path}: {error}");
        }
        finally
        {
            connection?.EndRequest();
        }
    }

    // Nothing of the request is read, not even its body: the connection is closed instead of drained.
    private static void RefuseStranger(HttpResponse response)
    {
        response.StatusCode = StatusCodes.Status403Forbidden;
        response.Headers.Connection = "close";
    }

    // The log store needs no login, so it waits for the other writers, and it has few turns.
    private void AddLogLine(HttpContext context)
    {
        var now = server.Options.Clock.GetUtcNow();
        if (!server.Limits.TryWriteWithoutLogin(ServerAddresses.LogPath, now))
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }
        try
        {
            server.Database.Run(db => LogStore.Add(db, context.Request.Query, now), yields: true);
        }
        catch (Refusal refusal) when (refusal.Code == Refusal.Busy)
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }

    // A web site can point its own name at this machine, and a browser then lets it read the answers.
    private bool IsAddressedHere(HttpRequest request) => $"http://{request.Host}" == server.Addresses.Api;

    // Any page in any browser on this machine can send to the port, and could guess codes or lock a password.
    private bool IsFromForeignPage(HttpRequest request) =>
        request.Headers.Origin.Any(origin => origin != server.Addresses.Api)
        || request.Headers["Sec-Fetch-Site"].Any(site => site is "cross-site" or "same-site");
}
