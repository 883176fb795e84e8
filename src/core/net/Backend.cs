namespace Lumora.Core;

/// <summary>
/// The short way to call the backend: a request record in, the reply's record out. Failures are shown to the user by
/// <see cref="BackendClient"/>, and no callback runs once the calling scene has gone, unless it outlives the scene.
/// </summary>
public static class Backend
{
    /// <param name="name">A short Chinese label for the log and the failure tip.</param>
    /// <param name="path">One of <see cref="ApiPaths"/>; see also <see cref="HttpsConfig.WithLoginSuffix"/>.</param>
    /// <param name="body">The request record, or null for an empty request.</param>
    /// <param name="done">Gets the reply's "result".</param>
    public static void Post<TResult>(
        string name,
        string path,
        object? body,
        Action<TResult> done,
        Action? failed = null,
        bool spinner = true,
        bool outlivesScene = false
    )
        where TResult : new() => Send(name, path, body, reply => Deliver(reply, done), failed, spinner, outlivesScene);

    /// <summary>For a reply whose result is of no interest.</summary>
    public static void Post(
        string name,
        string path,
        object? body,
        Action? done = null,
        Action? failed = null,
        bool spinner = true,
        bool outlivesScene = false
    ) => Send(name, path, body, _ => done?.Invoke(), failed, spinner, outlivesScene);

    private static void Send(
        string name,
        string path,
        object? body,
        Action<HttpFromConfig> success,
        Action? failed,
        bool spinner,
        bool outlivesScene
    )
    {
        var upload = body is null ? null : new JsonUpload(body);
        BackendClient.PostJson(
            new(name, path, upload, spinner, success, _ => failed?.Invoke()) { OutlivesScene = outlivesScene }
        );
    }

    private static void Deliver<TResult>(HttpFromConfig config, Action<TResult> done)
        where TResult : new()
    {
        if (ApiJson.TryRead(config.TextContent, out Envelope<TResult>? reply))
            done(reply.Result);
        else
            Replies.RejectUnreadable(config);
    }
}
