namespace Lumora.Server;

/// <summary>
/// The table of endpoints. A handler runs inside one transaction and returns the envelope's result, or null for none;
/// it turns a request down by throwing a <see cref="Refusal"/>.
/// </summary>
public sealed class Routes
{
    private readonly Dictionary<string, Endpoint> _endpoints = [];

    internal enum Login
    {
        Ignored,
        Optional,
        Required,
    }

    public IEnumerable<string> Paths => _endpoints.Keys;

    /// <summary>For logged-in users only; anyone else is answered with code 401.</summary>
    public void User(string path, Func<ApiCall, object?> handle) => Add(path, Login.Required, handle);

    public void User<TBody>(string path, Func<ApiCall, TBody, object?> handle) => User(path, WithBody(handle));

    /// <summary>A list with the login suffix: "/user" needs a login, and "/guest" never has one.</summary>
    public void UserOrGuest(string path, Func<ApiCall, object?> handle)
    {
        Add(path + ApiPaths.UserSuffix, Login.Required, handle);
        Add(path + ApiPaths.GuestSuffix, Login.Ignored, handle);
    }

    public void UserOrGuest<TBody>(string path, Func<ApiCall, TBody, object?> handle) =>
        UserOrGuest(path, WithBody(handle));

    /// <summary>For everyone, on one path. A token need not be sent, but one that is sent must be good.</summary>
    public void Anyone(string path, Func<ApiCall, object?> handle) => Add(path, Login.Optional, handle);

    public void Anyone<TBody>(string path, Func<ApiCall, TBody, object?> handle) => Anyone(path, WithBody(handle));

    /// <summary>For the steps of logging in, which have to work whatever token is left over.</summary>
    public void BeforeLogin<TBody>(string path, Func<ApiCall, TBody, object?> handle) =>
        Add(path, Login.Ignored, WithBody(handle));

    internal Endpoint? Find(string path) => _endpoints.GetValueOrDefault(path);

    private static Func<ApiCall, object?> WithBody<TBody>(Func<ApiCall, TBody, object?> handle) =>
        call =>
            ApiJson.TryRead(call.Body, out TBody? body)
                ? handle(call, body)
                : throw new Refusal("请求的内容格式不正确");

    private void Add(string path, Login login, Func<ApiCall, object?> handle) =>
        _endpoints.Add(path, new(login, handle));

    internal sealed record Endpoint(Login Login, Func<ApiCall, object?> Handle);
}
