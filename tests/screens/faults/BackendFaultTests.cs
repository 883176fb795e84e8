/*
 * Runs the app against a backend that hangs up, cuts replies short, stays silent, refuses the
 * login or sends malformed data, and checks what the family reads and how they get on from there.
 * An UnrulyServer holds the planned answers: Replies is keyed by path and Otherwise serves the
 * remaining requests, so a test can spoil a single request and leave the walk to it intact. Each
 * test launches an app on such a server or on an unreachable address, walks to the screen in
 * question and waits for the text. The last two tests also restart the app to tell the login in
 * memory from the one on disk.
 */
using static Lumora.Harness.UnrulyServer;

namespace Lumora.Screens.Faults;

/// <summary>What a family sees when the backend misbehaves.</summary>
public sealed class BackendFaultTests
{
    private const string Unreadable = "服务器的回复无法识别";
    /// <summary>
    /// The request's own name stands before the line break, so this text fits only the module
    /// request.
    /// </summary>
    private const string Unexpected = "获取模块数据\nMeg:请求执行过程中出现意外错误";
    private const string EmptyReply = """{"code":200}""";

    /// <summary>
    /// The guest form of the path, because the tests that use it never log in.
    /// </summary>
    private static readonly string ModulePath = ApiPaths.Module + ApiPaths.GuestSuffix;

    /// <summary>
    /// The cases go from broken transport, through error statuses and error codes, to replies that
    /// parse but hold nothing. An expired login may come as status 401 or as code 401 inside a 200
    /// reply, and both must show the same tip. In the last case a null entry and a null id must not
    /// keep the module 甲 from being shown.
    /// </summary>
    [Theory]
    [InlineData("", 200, Fault.HangsUp, Unexpected)]
    [InlineData(EmptyReply, 200, Fault.CutShort, Unexpected)]
    [InlineData("", 200, Fault.NeverAnswers, "请求未在指定时间内完成")]
    [InlineData("<h1>Internal Server Error</h1>", 500, Fault.None, Unreadable)]
    [InlineData("""{"code":500,"message":"系统繁忙"}""", 500, Fault.None, "系统繁忙")]
    [InlineData("", 401, Fault.None, "登录已过期")]
    [InlineData("""{"code":401}""", 200, Fault.None, "登录已过期")]
    [InlineData("no JSON", 200, Fault.None, Unreadable)]
    [InlineData("""{"code":200,"result":{"moduleList":7}}""", 200, Fault.None, Unreadable)]
    [InlineData("""{"code":200,"message":null,"result":null}""", 200, Fault.None, "还没有找到课程")]
    [InlineData("""{"code":200,"result":{"moduleList":[null,{"name":"甲","id":null}]}}""", 200, Fault.None, "甲")]
    public void A_bad_reply_ends_in_a_tip_or_panel_with_a_way_home(string body, int status, Fault fault, string shown)
    {
        using var backend = new UnrulyServer { Otherwise = new(EmptyReply) };
        backend.Replies[ModulePath] = new(body, status, fault);
        using var app = TestCourses.LaunchOn(backend.Url).AllowError("获取模块数据");

        app.GoToHub(Zone.Visual);
        // Only the silent server has to run into a timeout, so the scale drops to 0.3 for that
        // case alone, and only once the hub is reached. The next statement sets it back to 1
        // before the way home is walked.
        if (fault == Fault.NeverAnswers)
            app.ScaleTimeouts(0.3);
        app.TapTo("训练课程", "Visual").WaitForText(shown, seconds: 1).ScaleTimeouts(1);

        // A count of 1 shows that the screen did not repeat the failed request by itself.
        Assert.Equal(1, backend.CountOf(ModulePath));
        // The expired-login tip carries its own button to the home page; from the other outcomes
        // the way leads back through the hub.
        if (app.Shows("登录已过期"))
            app.TapTo("回到首页", ScreenNames.HomePage);
        else
            app.TapTo("Back", "VisualBible").TapTo("Back", ScreenNames.HomePage);
    }

    /// <summary>
    /// The two addresses fail differently: one gives the request's name with an error, while a host
    /// under the reserved .invalid domain cannot be resolved and counts as having no network.
    /// </summary>
    [Theory]
    [InlineData(Down, "斜视训练系统专区\nMeg:请求执行过程中出现意外错误")]
    [InlineData("https://backend.invalid", "没有网络")]
    public void A_hub_without_its_backend_says_so_and_still_works(string backend, string shown)
    {
        using var app = TestCourses.LaunchOn(backend).AllowError("Meg:").AllowError("没有网络").AllowError("点击日志");
        Network.Simulated = false;

        app.Arrive().TapTo("斜视训练", "StrabismusBible").WaitForText(shown, seconds: 1);

        // Checks in one go that the failure left the family on the hub and that no GifPlayer
        // remains there.
        Assert.Equal(("StrabismusBible", 0), (StartScene.Name, app.FindAll<GifPlayer>().Count));
        app.ClosePanels().Tap("联系老师").WaitForText("去联系");
    }

    [Theory]
    [InlineData(Zone.Amblyopia, "弱视学堂训练专区")]
    [InlineData(Zone.Astigmatism, "散光训练训练专区")]
    [InlineData(Zone.Myopia, "近视防控训练专区")]
    [InlineData(Zone.Visual, "视觉训练训练专区")]
    public void Each_hub_names_its_request_in_the_tip_when_its_backend_is_down(Zone zone, string request)
    {
        using var app = TestCourses.LaunchOn(Down).AllowError("Meg:").AllowError("点击日志");
        Network.Simulated = false;
        // The expected text stops at "Meg:", so the request's name is pinned down but not the
        // wording of the failure.
        app.Arrive().TapTo(zone.Title(), ScreenNames.Hub(zone)).WaitForText($"{request}\nMeg:", seconds: 1);
    }

    [Fact]
    public void The_astigmatism_screen_names_its_course_request_in_the_tip()
    {
        using var backend = new UnrulyServer { Otherwise = new(EmptyReply) };
        // The module request has to succeed, here with three bare ids, or the screen would not get
        // as far as the course request that fails.
        backend.Replies[ModulePath] = new(
            """{"code":200,"result":{"moduleList":[{"id":"1"},{"id":"2"},{"id":"3"}]}}"""
        );
        backend.Replies[ApiPaths.Course + ApiPaths.GuestSuffix] = new("", fault: Fault.HangsUp);
        using var app = TestCourses
            .LaunchOn(backend.Url, new Astigmatism.AstigmatismScreen())
            .AllowError("获取散光课程");

        app.GoToHub(Zone.Astigmatism).TapTo("训练课程", "Astigmatism").WaitForText("获取散光课程\nMeg:", seconds: 1);
    }

    [Fact]
    public void A_login_without_a_token_is_no_login()
    {
        // The code reports success, so only the null token can tell the app that nobody is logged
        // in.
        using var backend = new UnrulyServer { Otherwise = new("""{"code":200,"result":{"token":null}}""") };
        using var app = TestCourses.LaunchOn(backend.Url);

        app.Arrive().TapTo("点击登录", ScreenNames.Login).Tap("我已阅读并同意");
        app.Fill("请输入手机号", Road.Phone).Fill("请输入验证码", "1").Tap("登录").WaitForText("登录没有成功");

        Assert.False(UserSession.Current.IsLoggedIn);
    }

    [Fact]
    public void A_failed_home_request_logs_out_for_this_run_only()
    {
        using var backend = new UnrulyServer { Otherwise = new("""{"code":500,"message":"系统繁忙"}""") };
        using var app = TestCourses.Launch().LogIn();

        app.Restart(new() { ApiUrl = backend.Url }).Arrive().WaitForText("点击登录");
        Assert.False(UserSession.Current.IsLoggedIn);

        // The card button returns without a new login, which proves that the failed request ended
        // the session in memory but left the saved login alone.
        app.Restart().Arrive().WaitForText("我的名片");
    }

    [Fact]
    public void An_expired_login_is_forgotten_in_memory_and_on_disk()
    {
        using var app = TestCourses.Launch().LogIn();
        // With its row gone the server no longer knows the token that the app still holds, which
        // makes the login expire in the middle of a run.
        app.Server.Database.Run(db => db.Execute($"DELETE FROM tokens"));

        app.TapTo("视功能", "VisualBible").TapTo("回到首页", ScreenNames.HomePage);

        Assert.Equal(
            (false, null, null),
            (UserSession.Current.IsLoggedIn, UserSession.Current.Token, UserSession.Current.Phone)
        );
        // A token left on disk would be sent again after the restart and bring the expired-login
        // tip back.
        Assert.False(app.Restart().Arrive().Shows("登录已过期") || UserSession.Current.IsLoggedIn);
    }
}
