/*
 * Gives the screens a backend whose results are null or empty and checks that they say so instead
 * of staying blank. The second test also swaps the server's answer between openings, to show when
 * a list is requested again and that the board drops its old entries.
 */
namespace Lumora.Screens.Faults;

/// <summary>The screens whose lists the bundled server always fills, on a backend that has nothing.</summary>
public sealed class EmptyListTests
{
    private const string Nothing = """{"code":200,"result":null}""";

    [Fact]
    public void Gratings_and_web_courses_say_that_there_are_none()
    {
        using var backend = new UnrulyServer { Otherwise = new(Nothing) };
        using var app = new TestApp(new() { Settings = new() { ApiUrl = backend.Url } }).AllowError(
            "光栅数据解析数据为0"
        );

        // With no gratings the counter still starts at page 1, out of 0 pages.
        app.GoToHub(Zone.Amblyopia).TapTo("光栅设置", ScreenNames.GratingSettings).WaitForText("1/0");
        app.Tap("Next").WaitForText("暂未检索到光栅！");
        app.GoToHub(Zone.Amblyopia).TapTo("拓展课程", ScreenNames.AmblyopiaExpand).WaitForText("这里还没有课程");
    }

    [Fact]
    public void The_library_asks_again_after_a_failure_and_the_board_follows_its_list()
    {
        using var statistics = new UnrulyServer { Otherwise = new("""{"code":500,"message":"系统繁忙"}""") };
        using var app = new TestApp(new() { Settings = new() { StatisticsUrl = statistics.Url } });
        app.GoHome().TapTo("护眼团队", ScreenNames.SpecialTeam).Tap("视频宝典").WaitForText("系统繁忙").ClosePanels();

        statistics.Otherwise = new(Nothing);
        for (var opening = 0; opening < 2; opening++)
            app.Tap("视频宝典").Settle().WaitForText("这里还没有视频").ClosePanels();
        // Three openings make two requests: the failed one is asked again, while the empty but
        // successful answer is kept and serves the last opening.
        Assert.Equal(2, statistics.CountOf(ApiPaths.TeamVideos));

        var entry = new { imgUrl = HttpsConfig.ResourceUrl + Content.NewsBoard.ReminderPath };
        // Going from 3 to 0 and on to 2 shows that old pictures are removed and that the empty
        // notice goes away again when entries return.
        foreach (var count in new[] { 3, 0, 2 })
        {
            statistics.Otherwise = new(
                ApiJson.Write(new { code = Envelope.Ok, result = Enumerable.Repeat(entry, count) })
            );
            app.Tap("护眼喜报").Settle();
            Assert.Equal((count, count == 0), (app.FindAll<LoadTextureUrl>().Count, app.Shows("还没有喜报")));
            app.ClosePanels();
        }
    }
}
