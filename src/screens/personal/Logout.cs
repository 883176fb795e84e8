using Lumora.Screens.Login;

namespace Lumora.Screens.Personal;

/// <summary>Ends the login on this device, with a parting tip.</summary>
internal sealed class Logout(TipPanels tips, LoginManager login)
{
    public void LogOut(string tip)
    {
        // A verification code may still be held on show.
        tips.ReleaseTip();
        StatusTip.Show(tip);
        login.LogOut();
    }
}
