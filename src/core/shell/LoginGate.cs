namespace Lumora.Core;

/// <summary>What a guest meets at a screen or a button that needs a login.</summary>
public static class LoginGate
{
    /// <summary>True when logged in; otherwise a tip says so and the login screen opens.</summary>
    public static bool Passes()
    {
        if (UserSession.Current.IsLoggedIn)
            return true;
        StatusTip.Show("需要登录才能查看呦！\n正在为你跳转登录界面！");
        IShell.Current?.Open(SceneNames.Login);
        return false;
    }
}
