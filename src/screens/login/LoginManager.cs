namespace Lumora.Screens.Login;

/// <summary>Keeps the login across runs. Its first use restores the saved one.</summary>
public sealed class LoginManager : AppSingleton<LoginManager>, ILogout
{
    public LoginManager()
    {
        Runtime.Current.Set<ILogout>(this);
        if (ProtectedStorage.Get(UserSession.TokenKey) is { } token)
            Adopt(token, ProtectedStorage.Get(UserSession.PhoneKey));
    }

    /// <summary>Signs in with the reply's token and <see cref="UserSession.Phone"/>, and opens the home page.</summary>
    public void InitLogin(LoginConfig.LoginResult result)
    {
        // The token goes last: it marks the saved login as whole.
        ProtectedStorage.Set(UserSession.PhoneKey, UserSession.Current.Phone ?? "");
        ProtectedStorage.Set(UserSession.TokenKey, result.Token);
        // The last login may have lapsed without a logout.
        ForgetLastUser();
        Adopt(result.Token, UserSession.Current.Phone);
        Navigation.Open(ScreenNames.HomePage);
    }

    public void LogOut()
    {
        if (UserSession.Current.Token is { Length: > 0 } token)
            Runtime.Current.Find<ITokenRevocation>()?.Revoke(token);
        UserSession.Current.LogOut();
        ProtectedStorage.Delete(UserSession.TokenKey);
        ProtectedStorage.Delete(UserSession.PhoneKey);
        ForgetLastUser();
        SetActiveRequest.Alive?.ClearObject();
        Navigation.Open(ScreenNames.HomePage);
    }

    private static void ForgetLastUser()
    {
        StrabismusManager.Instance.Clear();
        Home.HomePageManager.Instance.Clear();
    }

    private static void Adopt(string token, string? phone)
    {
        UserSession.Current.LogIn(token, phone);
        ShellController.Alive?.PostDevicesInfo();
    }
}
