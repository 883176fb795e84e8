using Lumora.Screens.Home;

namespace Lumora.Screens.Login;

/// <summary>Keeps the login across runs. Made, it restores the saved one.</summary>
public sealed class LoginManager : ILogout
{
    private readonly StrabismusManager _strabismus;
    private readonly HomePageManager _home;

    /// <param name="strabismus">The last user's strabismus plan, forgotten when another logs in or this one out.</param>
    /// <param name="home">The last user as the backend described them, forgotten likewise.</param>
    public LoginManager(StrabismusManager strabismus, HomePageManager home)
    {
        (_strabismus, _home) = (strabismus, home);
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

    private void ForgetLastUser()
    {
        _strabismus.Clear();
        _home.Clear();
    }

    private static void Adopt(string token, string? phone)
    {
        UserSession.Current.LogIn(token, phone);
        ShellController.Alive?.PostDevicesInfo();
    }
}
