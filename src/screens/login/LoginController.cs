namespace Lumora.Screens.Login;

/// <summary>The login screen's controller. The code countdowns run on it, so they go on while their panel is hidden.</summary>
/// <param name="shell">The shell, whose tips and analytics a login reaches.</param>
/// <param name="logins">The saved login, which lasts the app.</param>
public sealed class LoginController(ShellController shell, LoginManager logins, ScreenStores stores)
    : ScreenController<LoginController>(stores)
{
    public ShellController Shell => shell;
    public LoginManager Logins => logins;

    /// <summary>Asks for a verification code, and locks the button for a minute once it is sent.</summary>
    /// <param name="type">What the code is for; see <see cref="LoginConfig"/>.</param>
    public void SendCode(string phone, string type, PushButton button) =>
        Backend.Post(
            "获取验证码",
            ApiPaths.SendCode,
            new LoginConfig.GetCodeRequest { Phone = phone, Type = type },
            () => CodeCountdown(button)
        );

    private void CodeCountdown(PushButton button) => Run(Login.CodeButton.Lock(button));
}
