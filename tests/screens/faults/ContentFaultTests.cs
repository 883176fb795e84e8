/*
 * Puts an UnrulyServer between the app and the bundled content server and checks that a packed
 * course survives damaged downloads, a dead main address and the loss of the content server.
 * Launch wires the two together, after which unplanned requests are passed upstream. The tests
 * then change Replies, Upstream or Otherwise to break or mend the delivery while the app runs.
 */
using System.Text;
using static Lumora.Harness.UnrulyServer;

namespace Lumora.Screens.Faults;

/// <summary>What a family sees when the content server misbehaves.</summary>
public sealed class ContentFaultTests
{
    /// <summary>
    /// The last part of the path is the hash of the intact level text, so any other bytes sent
    /// under it contradict their own address.
    /// </summary>
    private static readonly string LevelPath =
        $"{ContentPaths.Package(AppInfo.Version, "Faults")}/{PackageFile.Hash(Encoding.UTF8.GetBytes(PackedCourse.LevelText))}";

    /// <summary>
    /// The first case loses part of the file. The second arrives whole and with the same 27 bytes
    /// in length, but one character differs, so only a check of the content can notice.
    /// </summary>
    [Theory]
    [InlineData(PackedCourse.LevelText, Fault.CutShort)]
    [InlineData("第一关：找到青苹果", Fault.None)]
    public void A_damaged_download_ends_in_the_error_panel_and_reload_starts_the_course(string sent, Fault fault)
    {
        using var content = new UnrulyServer();
        content.Replies[LevelPath] = new(sent, fault: fault);
        using var app = Launch(content, new() { ContentUrl = content.Url }).AllowError("Pakvo下载失败");

        app.LogIn().GoToModules(Zone.Visual).Tap(ModuleNames.Stereoscopic).Tap("开始训练").Tap("我知道了").Tap("关卡");
        app.WaitForText("线上服务器资源请求失败！");
        // Training time must not run while the error panel is up; it starts once the reload has
        // opened the course.
        Assert.False(ShellController.Instance.Training.IsCounting);

        content.Replies.Clear();
        app.TapTo("重新加载", PackedCourse.Name).WaitForText(PackedCourse.LevelText);
        Assert.True(ShellController.Instance.Training.IsCounting);
    }

    [Fact]
    public void The_fallback_serves_the_whole_road_while_the_main_base_is_down()
    {
        using var fallback = new UnrulyServer();
        using var app = Launch(fallback, new() { ContentUrl = Down, FallbackContentUrl = fallback.Url });

        // Every animation fails, and its still stands in.
        app.AllowError("").StartCourse(PackedCourse.Name).WaitForText(PackedCourse.LevelText);
    }

    [Fact]
    public void A_full_cache_serves_the_whole_road_without_any_content_server()
    {
        using var content = new UnrulyServer();
        using var app = Launch(content, new() { ContentUrl = content.Url }).StartCourse(PackedCourse.Name);

        (content.Upstream, content.Otherwise) = (null, new("", fault: Fault.HangsUp));
        // The first start filled the cache and the restart keeps the data folder, so the course
        // can open although each content request is now hung up on.
        app.AllowError("Pakvo").Restart().StartCourse(PackedCourse.Name).WaitForText(PackedCourse.LevelText);
    }

    private static TestApp Launch(UnrulyServer content, AppSettings settings)
    {
        var app = TestCourses.Launch(new() { Settings = settings }, new PackedCourse());
        // The bundled server's address is known only after the launch, so this comes second and
        // must happen before the app asks for content.
        content.Upstream = app.Server.Addresses.Content;
        return app;
    }
}
