using System.Text.RegularExpressions;
using Lumora.Screens;
using Lumora.Server;

namespace Lumora.Harness;

/// <summary>The way from the splash to a course, which most plays begin with. It is walked through real input.</summary>
public static partial class Road
{
    public const string Phone = "13800000001";

    private const float SplashSeconds = Boot.SplashSeconds + 0.5f;
    private const int MostStepsBack = 12;

    /// <summary>Sits through the splash and accepts the declaration. Does nothing the second time.</summary>
    public static TestApp Arrive(this TestApp app)
    {
        if (Time.UnscaledElapsed < SplashSeconds)
            app.Wait(SplashSeconds - Time.UnscaledElapsed).Settle();
        return SoftwareDeclaration.IsAccepted ? app : app.Tap("同意").Settle();
    }

    /// <summary>Logs in with a verification code and ends on the bare home page, unless someone is logged in.</summary>
    public static TestApp LogIn(this TestApp app, string phone = Phone)
    {
        app.Arrive();
        if (UserSession.Current.IsLoggedIn)
            return app;
        if (app.Scene != ScreenNames.Login)
            app.GoHome().TapTo("点击登录", ScreenNames.Login);
        app.Fill("请输入手机号", phone).Tap("我已阅读并同意").Tap("获取验证码").Settle();
        return app.Fill("请输入验证码", app.ReadCode()).TapTo("登录", ScreenNames.HomePage).ClearHomePanels();
    }

    /// <summary>The verification code in the tip.</summary>
    public static string ReadCode(this TestApp app) =>
        Code().Match(app.WaitForText("您的验证码").Find<TipPanels>().TextStatusBar.Text).Value;

    /// <summary>Taps a control, and waits until the scene that it opens has loaded all that it shows.</summary>
    public static TestApp TapTo(this TestApp app, string textOrName, string scene)
    {
        var before = Scenes.Active;
        return app.Tap(textOrName)
            .WaitUntil(() => Scenes.Active != before, 15, $"the scene {scene}")
            .WaitForScene(scene);
    }

    /// <summary>Out of any training, panel and screen, back to the home page.</summary>
    public static TestApp GoHome(this TestApp app)
    {
        app.Arrive();
        for (var step = 0; step < MostStepsBack && app.ClosePanels().Scene != ScreenNames.HomePage; step++)
        {
            if (new[] { "退出课程", "返回首页", "GameTime", "Back" }.FirstOrDefault(app.CanTap) is not { } wayOut)
                break;
            app.Tap(wayOut).Settle().WaitUntil(() => !SceneOpener.Instance.IsOpening).Settle();
        }
        // A scene that was opened directly may have no way out.
        if (app.Scene != ScreenNames.HomePage)
            app.OpenDirectly(ScreenNames.HomePage);
        return app.ClearHomePanels();
    }

    /// <summary>From anywhere to a zone's hub, as whoever is logged in or as a guest.</summary>
    public static TestApp GoToHub(this TestApp app, Zone zone) =>
        app.GoHome().TapTo(zone.Title(), ScreenNames.Hub(zone)).ClosePanels();

    /// <summary>From anywhere to a zone's course screen.</summary>
    public static TestApp GoToModules(this TestApp app, Zone zone) =>
        app.GoToHub(zone).TapTo("训练课程", ScreenNames.Modules(zone));

    /// <summary>Presses the back key until no more than so many panels are open.</summary>
    public static TestApp ClosePanels(this TestApp app, int leaving = 0)
    {
        for (var step = 0; step < MostStepsBack && SetActiveRequest.Instance.Objects.Count > leaving; step++)
            app.Tap(Key.Escape);
        return app;
    }

    /// <summary>Opens a scene through the shell but past the screens that lead to it. For tests and checks, not for plays.</summary>
    public static TestApp OpenDirectly(this TestApp app, string scene, Action? action = null) =>
        app.OpenDirectlyUnsettled(scene, action).Settle();

    /// <summary>
    /// As <see cref="OpenDirectly"/>, up to the frame in which the scene is active: what it fetches goes on behind it, as
    /// it does while a user watches the scene open.
    /// </summary>
    public static TestApp OpenDirectlyUnsettled(this TestApp app, string scene, Action? action = null)
    {
        var before = Scenes.Active;
        ChosenGrating.Current.Title ??= CourseRecords.DefaultGrating;
        app.PlugInFor(scene);
        IShell.Current!.Open(scene, action);
        return app.WaitUntil(() => Scenes.Active != before && app.Scene == scene, 15, $"the scene {scene}");
    }

    // A new user is welcomed and asked about the child's sight.
    private static TestApp ClearHomePanels(this TestApp app) =>
        app.ClosePanels().CanTap("提交") ? app.Tap("提交").Settle() : app;

    private static TestApp PlugInFor(this TestApp app, string scene) =>
        SceneTable.Current.Find(scene) is { NeedsGamepad: true } or { IsVr: true } ? app.ConnectGamepad() : app;

    [GeneratedRegex(@"\d{6}")]
    private static partial Regex Code();
}
