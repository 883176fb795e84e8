/*
 * Exercises the shell's own panels on bare scenes: the back key, tips, expired login, error text
 * and the download question. Input goes in through TestApp as taps and keys, and the results are
 * read from nodes, texts, preferences or a test server's requests. Several tests depend on exact
 * waits, so the order of taps and waits matters.
 */
namespace Lumora.Core.Tests.Shell;

public sealed class PanelTests
{
    private static ShellController Shell => ShellController.Instance;

    [Fact]
    public void The_back_key_goes_to_the_game_then_the_top_panel_then_the_quit_panel()
    {
        using var app = Stage.AtHome();
        // Belongs to the scene about to be left, so it must not use up a press of the back key
        // later.
        SetActiveRequest.Instance.OpenObject(new Node("Of a scene that goes"));
        app.OpenDirectly("Zone");
        Node[] panels = [new("A"), new("B"), new("C")];
        // Opening A twice neither raises it nor lists it twice: the first free press closes C and
        // the second closes A.
        foreach (var panel in panels.Append(panels[0]))
            SetActiveRequest.Instance.OpenObject(panel);
        SetActiveRequest.Instance.CloseObject(panels[1]);

        // While a game takes the key, or a web page is showing, the panels stay as they are.
        var game = Scenes.Active.Add(new Hooks { EachFrame = () => Input.TakeBack() });
        Assert.Equal("AC", AfterBack());
        game.Enabled = false;
        WebPageView.IsShowing = true;
        Assert.Equal("AC", AfterBack());
        WebPageView.IsShowing = false;
        Assert.Equal(
            ["A", "", "AndroidQuit", "", "AndroidQuit"],
            Enumerable.Range(0, 5).Select(_ => AfterBack()).ToList()
        );

        // The quit button must work even when a game has stopped the clock.
        Time.Scale = 0;
        app.Tap("退出应用");
        Assert.True(app.Runtime.QuitRequested);

        string AfterBack()
        {
            app.Tap(Key.Escape);
            return string.Concat(
                panels.Append(Shell.System.AndroidQuit).Where(panel => panel.Active).Select(panel => panel.Name)
            );
        }
    }

    /// <summary>
    /// Stage.Rig switches its node off on pause and reloads the scene on resume, so the second
    /// press must yield another rig. That same load returns the canvas from the world to the
    /// overlay.
    /// </summary>
    [Fact]
    public void The_quit_panel_pauses_a_VR_scene_and_a_load_puts_the_shell_back_on_the_screen()
    {
        using var app = Stage.AtHome().OpenDirectly("GameVR");
        var rig = app.Find<Stage.Rig>();
        Shell.Canvas.Mode = CanvasMode.World;

        app.Tap(Key.Escape);
        Assert.False(rig.Node.Active);
        app.Tap(Key.Escape);
        Assert.NotSame(rig, app.Find<Stage.Rig>());
        Assert.True(Shell.Canvas.IsOverlay);
    }

    /// <summary>
    /// The bar closes by the first tip's clock: "二" comes at 1 second, still shows at 1.7 and is
    /// gone by 1.9. A tip with its own length stays above a later one and outlives it. Scale 0
    /// proves that tips run on unscaled time.
    /// </summary>
    [Fact]
    public void A_burst_of_tips_ends_with_the_first_and_does_not_wipe_a_held_tip()
    {
        using var app = Stage.AtHome();
        var text = Shell.Tips.TextStatusBar;
        Time.Scale = 0;
        Shell.StatusBarTip("一");
        app.Wait(1);
        Shell.StatusBarTip("二");
        app.Wait(0.7f);
        Assert.Equal("二", text.Text);
        app.Wait(0.2f);
        Assert.False(Shell.Tips.StatusBar.Active);

        Shell.StatusBarTip("验证码 123456", seconds: 10);
        Shell.StatusBarTip("已发送");
        Assert.Equal("验证码 123456\n已发送", text.Text);
        app.Wait(9.9f);
        Assert.Equal("验证码 123456", text.Text);
        app.Wait(0.2f);
        Assert.False(Shell.Tips.StatusBar.Active);
        // A tip may carry a login code, which must not end up in the log.
        Assert.DoesNotContain(app.LogEntries, entry => entry.Message.Contains("123456"));
    }

    [Fact]
    public void An_expired_login_has_no_way_out_but_logging_out()
    {
        using var app = Stage.AtHome();
        var login = app.Runtime.Set<ILogout>(new CountingLogout());
        Shell.OpenLoginExpired();
        Shell.OpenNotReachable();

        // The first press closes the network panel. The second must leave the login panel
        // standing, or its button could not be tapped afterwards.
        app.Tap(Key.Escape);
        Assert.False(app.Shows("没有网络"));
        app.Tap(Key.Escape).Tap("再玩一会").Tap("回到首页");

        Assert.Equal(1, ((CountingLogout)login).Count);
        Assert.False(Shell.System.LoginExpired.Active);
    }

    [Fact]
    public void Errors_reach_the_log_store_only_after_consent_and_the_screen_for_fifteen_seconds()
    {
        using var store = new UnrulyServer { Otherwise = new("") };
        using var app = Stage.AtHome(new() { LogUrl = store.Url + "/track" }).AllowError("oops");
        Log.Error("oops before");
        SoftwareDeclaration.IsAccepted = true;
        Log.Exception(new IOException("oops after"));
        app.Settle();

        // Single also proves that the error logged before consent was not sent later.
        Assert.Contains("after", Assert.Single(store.Requests).Target);
        var onScreen = Shell.Tips.TextLogToScreen;
        Assert.StartsWith("Exception日志:\nIOException: oops after跟踪:", onScreen.Text);
        // Text is still there at 14.8 seconds and gone at 15.1.
        app.Wait(14.8f);
        Assert.NotEqual("", onScreen.Text);
        app.Wait(0.3f);
        Assert.Equal("", onScreen.Text);
    }

    /// <summary>
    /// Pieces hold at most 120 characters. An exact multiple such as 240 leaves no empty tail, and
    /// empty lines are kept.
    /// </summary>
    [Theory]
    [InlineData(300, 1, new[] { 120, 120, 60 })]
    [InlineData(240, 1, new[] { 120, 120 })]
    [InlineData(0, 2, new[] { 0, 0 })]
    public void Long_log_lines_are_cut_into_pieces(int length, int lines, int[] pieces) =>
        Assert.Equal(
            pieces,
            LogLines
                .Fit(string.Join('\n', Enumerable.Repeat(new string('x', length), lines)))
                .Split('\n')
                .Select(line => line.Length)
        );

    [Fact]
    public void Only_the_last_fifty_log_lines_are_shown() =>
        Assert.Equal(
            string.Join('\n', Enumerable.Range(10, 50)),
            LogLines.Fit(string.Join('\n', Enumerable.Range(0, 60)))
        );

    [Fact]
    public void The_download_question_is_answered_once_and_may_be_remembered()
    {
        using var app = Stage.AtHome();
        var answer = new TaskCompletionSource<bool>();
        Shell.SetDownloadTip(answer);
        Shell.OpenDownloadTip("要下载吗？");
        app.Tap("记住我的选择").Tap("下载");
        Shell.OpenDownloadTip("要下载吗？");
        app.Tap("取消");

        // The later refusal must neither throw on the completed task nor change its answer.
        Assert.True(answer.Task is { IsCompletedSuccessfully: true, Result: true });
        // Despite its name, this key holds the remembered choice, with 1 for yes.
        Assert.Equal(1, Prefs.GetInt("TotalDownloadBytes"));
    }
}
