/*
 * Holds the requests for a code, for both ways of logging in and for a new password, with the
 * reply to a login. A code is asked for by phone number and purpose, then sent back with the same
 * phone in the login or password request.
 */
namespace Lumora.Api;

/// <summary>Logging in and setting a password.</summary>
public static class LoginConfig
{
    public const string CodeForLogin = "1";
    public const string CodeForPassword = "2";

    public sealed record GetCodeRequest
    {
        public string Phone { get; set; } = "";

        /// <summary><see cref="CodeForLogin"/> or <see cref="CodeForPassword"/>.</summary>
        public string Type { get; set; } = "";
    }

    public sealed record CodeLoginRequest
    {
        public string Phone { get; set; } = "";
        public string Code { get; set; } = "";
    }

    public sealed record PasswordLoginRequest
    {
        public string Phone { get; set; } = "";
        public string Password { get; set; } = "";
    }

    public sealed record ModifyPasswordRequest
    {
        public string Phone { get; set; } = "";
        public string Code { get; set; } = "";
        public string Password { get; set; } = "";
    }

    public sealed record LoginData : Envelope<LoginResult>;

    /// <summary>
    /// ApiJson.ReadResult gives this record with its defaults when a reply cannot be read, so an
    /// empty Token is a case to check before using it.
    /// </summary>
    public sealed record LoginResult
    {
        public string Uid { get; set; } = "";
        public string Phone { get; set; } = "";
        public string NickName { get; set; } = "";
        public string Token { get; set; } = "";
        public string Email { get; set; } = "";
    }
}
