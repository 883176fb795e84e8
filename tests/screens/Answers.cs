namespace Lumora.Screens;

/// <summary>Replies that the bundled server never gives.</summary>
internal static class Answers
{
    /// <summary>A backend on which every request succeeds with an empty result.</summary>
    public static UnrulyServer Backend() => new() { Otherwise = Success(null) };

    public static void Answer(this UnrulyServer backend, string path, object result) =>
        backend.Replies[path] = Success(result);

    public static void Refuse(this UnrulyServer backend, string path, string message) =>
        backend.Replies[path] = new(ApiJson.Write(new { code = 500, message }));

    /// <summary>Such a backend keeps no accounts, so the login is only asserted.</summary>
    public static TestApp AsUser(this TestApp app)
    {
        app.Arrive();
        (UserSession.Current.IsLoggedIn, UserSession.Current.Token) = (true, "token");
        return app;
    }

    /// <summary>The address of some picture that really loads.</summary>
    public static string AnyPicture(this TestApp app) => app.Server.Addresses.Content + Content.Avatars.Paths[0];

    private static UnrulyServer.Reply Success(object? result) => new(ApiJson.Write(new { code = Envelope.Ok, result }));
}
