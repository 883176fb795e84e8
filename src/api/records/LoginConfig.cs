namespace Lumora.Api;

/// <summary>Logging in and setting a password.</summary>
public static class LoginConfig
{
    public const string CodeForLogin = "1";
    public const string CodeForPassword = "2";

    public sealed record GetCodePlugin
    {
        public string phone { get; set; } = "";

        /// <summary><see cref="CodeForLogin"/> or <see cref="CodeForPassword"/>.</summary>
        public string type { get; set; } = "";
    }

    public sealed record CodeLoginPlugin
    {
        public string phone { get; set; } = "";
        public string code { get; set; } = "";
    }

    public sealed record PasswordLoginPlugin
    {
        public string phone { get; set; } = "";
        public string password { get; set; } = "";
    }

    public sealed record ModifyPasswordPlugin
    {
        public string phone { get; set; } = "";
        public string code { get; set; } = "";
        public string password { get; set; } = "";
    }

    public sealed record LoginData : Envelope<LoginResult>;

    public sealed record LoginResult
    {
        public string uid { get; set; } = "";
        public string phone { get; set; } = "";
        public string nickName { get; set; } = "";
        public string token { get; set; } = "";
        public string email { get; set; } = "";
    }
}
