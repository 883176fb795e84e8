namespace Lumora.Core;

/// <summary>The boot splash, the login-expired and quit panels, and the request spinner.</summary>
public sealed class SystemPanels : Component
{
    private const string SplashRequestName = "开机启动页";
    private const float SplashIconSpeed = 0.8f;
    private const float SplashTitleSpeed = 0.5f;

    private readonly SpinnerView _spinner = new();

    // Let go once its time is up: its pictures, a GIF's full pictures each, would otherwise stay for the app's life.
    private SplashView? _splash = new();

    public SystemPanels()
    {
        PowerOn = _splash.Node;
        LoginExpired = SystemDialogs.LoginExpired(ButtonLoginExpired);
        AndroidQuit = SystemDialogs.Quit(stay: QuitAppPanelSet, ButtonQuit);
    }

    public Node LoginExpired { get; }

    /// <summary>The quit panel.</summary>
    public Node AndroidQuit { get; }

    /// <summary>The splash; it is destroyed when its time is up.</summary>
    public Node PowerOn { get; }

    /// <summary>The spinner.</summary>
    public Node WaitWeb => _spinner.Node;

    public void InitSystemSetting() => PlayPowerOn();

    public void OpenLoginExpired() => LoginExpired.Active = true;

    public void ButtonLoginExpired()
    {
        LoginExpired.Active = false;
        ILogout.Run();
    }

    /// <summary>Shows or hides the quit panel, and with it the pause view of a VR scene.</summary>
    public void QuitAppPanelSet()
    {
        AndroidQuit.Active = !AndroidQuit.Active;
        if (AndroidQuit.Active)
            IVrRig.Current?.OpenGamePausePanel();
        else
            IVrRig.Current?.CloseGamePausePanel();
    }

    public void ButtonQuit() => Runtime.Current.Quit();

    public void WaitLoadActiveSet(bool isPopup)
    {
        var appears = isPopup && !WaitWeb.Active;
        WaitWeb.Active = isPopup;
        if (appears)
            _spinner.Gif.LoadGif("请求加载页", HttpsConfig.ResourceUrl + ContentPaths.Spinner, 1, false).Forget();
    }

    private void PlayPowerOn()
    {
        if (_splash is not { } splash)
            return;
        var server = HttpsConfig.ResourceUrl;
        PowerOn.Active = true;
        splash.Icon.LoadGif(SplashRequestName, server + ContentPaths.SplashIcon, SplashIconSpeed, true).Forget();
        splash.Title.LoadGif(SplashRequestName, server + ContentPaths.SplashTitle, SplashTitleSpeed, true).Forget();
        splash.Sound.LoadAudio(SplashRequestName, server + ContentPaths.SplashSound).Forget();
        AfterReal(
            Boot.SplashSeconds,
            () =>
            {
                PowerOn.Destroy();
                _splash = null;
            }
        );
    }
}
