/*
 * Serves one file from memory over HTTP for as long as a test needs it, honouring range requests
 * so that a player can fetch parts. The constructor returns once the server listens, so Url can be
 * read straight away, and Dispose blocks until it has shut down.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Lumora.Engine.Tests.Media;

/// <summary>A loopback server with one file at "/"; anything else is 404.</summary>
internal sealed class Site : IDisposable
{
    private readonly WebApplication _server;

    public Site(string html)
        : this(System.Text.Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8") { }

    public Site(byte[] file, string type)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, so several sites can run side by side; Url
        // reports the real one.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddLogging();
        _server = builder.Build();
        _server.Run(context =>
            (
                context.Request.Path == "/"
                    ? Results.Bytes(file, type, enableRangeProcessing: true)
                    : Results.Text("gone", statusCode: 404)
            ).ExecuteAsync(context)
        );
        // Starting on a pool thread keeps the blocking wait from deadlocking on a caller's
        // synchronization context.
        Task.Run(() => _server.StartAsync()).Wait();
    }

    public string Url => _server.Urls.Single() + "/";

    public void Dispose() => Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
}
