namespace Lumora.Screens.Login;

/// <summary>Keeps the login across runs. Its first use restores the saved one.</summary>
public sealed class LoginManager : AppSingleton<LoginManager>, ILogout
{
    public LoginManager()
    {
        Runtime.Current.Set<ILogout>(this);
        if (ProtectedStorage.Get(GameConst.MyUserAutomaticLogin) is { } token)
            Adopt(token, ProtectedStorage.Get(GameConst.MyUserAutomaticPhone));
    }

    public bool IsMyUserInfoGameStatic => GameStatic.IsLogin;

    /// <summary>Signs in with the reply's token and <see cref="GameStatic.UserPhone"/>, and opens the home page.</summary>
    public void InitLogin(LoginConfig.LoginResult result)
    {
        // The token goes last: it marks the saved login as whole.
        ProtectedStorage.Set(GameConst.MyUserAutomaticPhone, GameStatic.UserPhone ?? "");
        ProtectedStorage.Set(GameConst.MyUserAutomaticLogin, result.Token);
        // The last login may have lapsed without a logout.
        ForgetLastUser();
        Adopt(result.Token, GameStatic.UserPhone);
        Navigation.Open(ScreenNames.HomePage);
    }

    public void DeleteMyUserInfoGameStatic()
    {
        if (GameStatic.UserToken is { Length: > 0 } token)
            Runtime.Current.Find<ITokenRevocation>()?.Revoke(token);
        (GameStatic.IsLogin, GameStatic.UserToken, GameStatic.UserPhone) = (false, null, null);
        ProtectedStorage.Delete(GameConst.MyUserAutomaticLogin);
        ProtectedStorage.Delete(GameConst.MyUserAutomaticPhone);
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
        (GameStatic.IsLogin, GameStatic.UserToken, GameStatic.UserPhone) = (true, token, phone);
        ShellController.Alive?.PostDevicesInfo();
    }
}
