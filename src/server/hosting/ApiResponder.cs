/*
 * Answers an API request with a JSON envelope, whether it succeeds or fails. Respond calls Handle,
 * which finds the endpoint, reads the body and runs the handler in the database's transaction.
 * Refusals and faults come back to Respond as exceptions and become a code and message in the
 * envelope; the HTTP status is left alone.
 */
using Microsoft.AspNetCore.Http;

namespace Lumora.Server;

/// <summary>Checks the token, runs the endpoint in a transaction, and wraps whatever comes of it in the envelope.</summary>
internal sealed class ApiResponder(BundledServer server)
{
    public async Task Respond(HttpContext context)
    {
        var reply = new Envelope<object> { Result = null! };
        try
        {
            reply.Result = (await Handle(context.Request))!;
            (reply.Success, reply.Code, reply.Message) = (true, Envelope.Ok, "操作成功");
        }
        catch (Refusal refusal)
        {
            (reply.Code, reply.Message) = (refusal.Code, refusal.Message);
            // Whether or not the client stops waiting.
            if (refusal.Delay > TimeSpan.Zero)
                await Task.Delay(refusal.Delay, context.RequestAborted).ContinueWith(_ => { });
        }
        catch (BadHttpRequestException)
        {
            (reply.Code, reply.Message) = (Refusal.BadRequest, "请求的内容太长或不完整");
        }
        catch (Exception error)
            when (!context.RequestAborted.IsCancellationRequested && error is not ObjectDisposedException)
        {
            // The full error goes to the host, and the client gets only a general message. Errors
            // after the client has gone, and ObjectDisposedException, leave this method instead.
            server.Options.OnError($"The bundled server failed at {context.Request.Path}: {error}");
            (reply.Code, reply.Message) = (Refusal.ServerFault, "服务器出了点问题，请稍后再试");
        }
        reply.Timestamp = server.Options.Clock.GetUtcNow().ToUnixTimeMilliseconds();

        // Serialized whole before anything is sent: the length is then known, and a failure here
        // leaves the response unstarted, so the dispatcher can still set a status.
        var bytes = ApiJson.WriteBytes(reply);
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes);
    }

    private async Task<object?> Handle(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method) || server.Routes.Find(request.Path.Value ?? "") is not { } endpoint)
            throw new Refusal("服务器没有这项功能", Refusal.NotFound);
        using var reader = new StreamReader(request.Body);
        // Read before the transaction begins, so a slow sender does not hold the database, and
        // kept as text, as the handler may run twice.
        var body = await reader.ReadToEndAsync();
        var token = request.Headers[ApiPaths.TokenHeader].ToString();
        // Where login is optional, a token that is sent must still be valid: an expired one is
        // refused, not treated as a guest's.
        var checksToken =
            endpoint.Login == Routes.Login.Required || (endpoint.Login == Routes.Login.Optional && token.Length > 0);
        var path = request.Path.Value ?? "";
        var now = server.Options.Clock.GetLocalNow();
        // Made outside the lambda so that a second run of the handler finds the first run's
        // results.
        var slowResults = new Dictionary<string, object?>();
        // A request without a login may be anybody's: its writes wait for the others, and each path has few of them.
        var withoutLogin = !checksToken;
        return server.Database.Serve(
            db =>
            {
                var user = checksToken
                    ? Tokens.UserOf(db, token, now, server.Options.TokenLifetime) ?? throw Refusal.LoginExpired()
                    : null;
                return endpoint.Handle(new(server, db, user, body, now, slowResults));
            },
            yields: withoutLogin,
            beforeWriting: () =>
            {
                // Turns are counted by path, not by sender.
                if (withoutLogin && !server.Limits.TryWriteWithoutLogin(path, now))
                    throw new Refusal(WriteLimits.TooOften) { Delay = WriteLimits.FloodDelay };
            }
        );
    }
}
