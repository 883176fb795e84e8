namespace Lumora.Core;

/// <summary>The shell: the one canvas that outlives every scene, and the way in to its parts.</summary>
public sealed class ShellController(Canvas canvas) : SceneSingleton<ShellController>, IShell
{
    /// <summary>For <see cref="UploadEvent"/>: a login by verification code, which also registers a new user.</summary>
    public const int RegistrationEvent = 1;
    public const int PasswordLoginEvent = 2;

    private const float AnalyticsWarmUpSeconds = 0.3f;

    private readonly Analytics _analytics = new();

    /// <summary>A VR rig may move it into the world; every scene load puts it back on the screen.</summary>
    public Canvas Canvas => canvas;

    /// <summary>The analytics layer has been initialised in this run.</summary>
    public static bool IsAnalyticsStarted
    {
        get => Runtime.Current.Get<AnalyticsState>().IsStarted;
        private set => Runtime.Current.Get<AnalyticsState>().IsStarted = value;
    }

    public required PackagePanels Package { get; init; }
    public required SystemPanels System { get; init; }
    public required TipPanels Tips { get; init; }
    public required TrainingSession Training { get; init; }

    /// <summary>The core services that last the app, for the scenes built with the shell.</summary>
    public required AppServices Services { get; init; }

    /// <summary>Opens screens and games; beside the shell on its canvas, for as long as the app runs.</summary>
    public SceneOpener Opener { get; private set; } = null!;

    /// <summary>The panels that the back key closes, in the order they were shown.</summary>
    public SetActiveRequest Panels { get; private set; } = null!;

    public void Open(string scene, Action? action = null) => SceneOpener.Alive?.Open(scene, action);

    /// <summary>The shell's canvas hands over the parts that stand beside the shell.</summary>
    internal void Hold(SetActiveRequest panels, SceneOpener opener) => (Panels, Opener) = (panels, opener);

    public void OpenGameTime(CourseConfig.Course course) => Training.OpenGameTime(course);

    public void OpenLoginExpired() => System.OpenLoginExpired();

    public void WaitLoadActiveSet(bool isPopup) => System.WaitLoadActiveSet(isPopup);

    public void StatusBarTip(string content) => Tips.StatusBarTip(content);

    /// <summary>A tip that has to be read to its end, such as a login code: later tips join it, and it is not logged.</summary>
    public void StatusBarTip(string content, float seconds) => Tips.HoldTip(content, seconds);

    public void OpenNotReachable() => Tips.OpenNotReachable();

    public void PackageLogError(string title, string content) => Package.ShowLogError(title, content);

    public void OpenDownloadTip(string? tips) => Package.OpenDownloadTip(tips);

    public void SetDownloadTip(TaskCompletionSource<bool> completion) => Package.SetDownloadTip(completion);

    /// <summary>The loading panel's three channels; an empty text or a progress of 0 leaves its own as it is.</summary>
    public void SetVersionProgressInfo(string msg, string ver, float progress)
    {
        if (msg != "")
            Package.SetSliderProgress(msg);
        if (ver != "")
            Package.SetSliderVersion(ver);
        if (progress != 0)
            Package.SetSliderProgress(progress);
    }

    /// <summary>Resets the play state and the caches before a scene load.</summary>
    public void InitGlobalConfig()
    {
        Runtime.Current.Get<PlaySettings>().ResetForNextScene();
        TrainedCourse.Current.ShowsOwnMenu = true;
        Services.Bundles.UnloadAssetBundle();
        Services.Resources.ClearResources();
        Services.Textures.ClearTexture();
        Services.Errors.ClearLogData();
    }

    public Task PostClickLog(string clickLogInfo, Action? eventCallback) =>
        OnClickLogManager.PostClickLog(clickLogInfo, eventCallback);

    public void PostDevicesInfo() => Services.Devices.PostDevicesInfo();

    /// <summary>Starts the analytics layer.</summary>
    public void InitAd()
    {
        _analytics.Init();
        IsAnalyticsStarted = true;
    }

    /// <summary>Reports <see cref="RegistrationEvent"/> or <see cref="PasswordLoginEvent"/>.</summary>
    public async Task UploadEvent(int index)
    {
        if (!IsAnalyticsStarted)
        {
            InitAd();
            await Delay.RealSeconds(AnalyticsWarmUpSeconds, Scenes.Persistent);
        }
        if (index == PasswordLoginEvent)
            _analytics.Login("账号密码登录", "已登录");
        else if (index == RegistrationEvent)
            _analytics.Register("手机号注册");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Runtime.Current.Set<IShell>(this);
        Node.KeepAcrossScenes();
        Scenes.Loaded += _ => ShellCanvas.FitToScene(canvas);
        System.InitSystemSetting();
        Tips.InitTips();
        _analytics.PreInit(AppSettings.Current.AnalyticsKey);
    }

    private sealed class AnalyticsState
    {
        public bool IsStarted;
    }
}
