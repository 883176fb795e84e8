namespace Lumora.Core;

/// <summary>The user's login. The login screen keeps it across runs under these protected entries.</summary>
public sealed class UserSession
{
    /// <summary>Protected entry: the login token.</summary>
    public const string TokenKey = "MyUserAutomaticLogin";

    /// <summary>Protected entry: the phone number.</summary>
    public const string PhoneKey = "MyUserAutomaticPhone";
}
