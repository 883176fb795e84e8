namespace Lumora.Core;

/// <summary>The user's login, for the run. The login screen keeps it across runs under these protected entries.</summary>
public sealed class UserSession
{
    /// <summary>Protected entry: the login token.</summary>
    public const string TokenKey = "MyUserAutomaticLogin";

    /// <summary>Protected entry: the phone number.</summary>
    public const string PhoneKey = "MyUserAutomaticPhone";

    public static UserSession Current => Runtime.Current.Get<UserSession>();

    public bool IsLoggedIn { get; set; }
    public string? Token { get; set; }
    public string? Phone { get; set; }

    public void LogIn(string token, string? phone) => (IsLoggedIn, Token, Phone) = (true, token, phone);

    public void LogOut() => (IsLoggedIn, Token, Phone) = (false, null, null);
}
