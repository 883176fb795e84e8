namespace Lumora.Screens.Login;

/// <summary>
/// The button that asks for a verification code, on the login screen and in the personal centre: once a code is sent,
/// it takes no tap for a minute, counting down on its label.
/// </summary>
internal static class CodeButton
{
    private const int WaitSeconds = 60;

    /// <summary>A routine to run on the screen's controller.</summary>
    public static IEnumerable<Wait> Lock(PushButton button)
    {
        button.Interactable = false;
        for (var left = WaitSeconds; left > 0; left--)
        {
            button.Label.Text = left.ToString();
            yield return Wait.Seconds(1);
        }
        button.Interactable = true;
        button.Label.Text = "获取验证码";
    }
}
