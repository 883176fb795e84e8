/*
 * Checks the special-team page's video library, banner carousel and reminder against chosen
 * replies and input. `Videos` builds a library reply with numbered captions, so the text on screen
 * tells how many videos of which reply are showing.
 */
namespace Lumora.Screens.Team;

public sealed class SpecialTeamTests
{
    [Fact]
    public void The_library_reuses_its_cards_and_asks_once_for_the_category_that_it_shows()
    {
        using var statistics = new UnrulyServer();
        using var app = new TestApp(new() { Settings = new() { StatisticsUrl = statistics.Url } });
        app.GoHome().TapTo("护眼团队", ScreenNames.SpecialTeam);

        (string Tab, int Count)[] steps = [("视频宝典", 3), ("训练方法", 1), ("护眼习惯", 5), ("认识光栅", 2)];
        foreach (var (tab, count) in steps)
        {
            // Set before the tap, which sends the request for a category not yet seen. The counts
            // rise and fall so that cards must be both hidden and taken back into use.
            statistics.Otherwise = Videos(app, count);
            app.Tap(tab).Settle();
            Assert.Equal(count, app.FindAll<TeamBookItem>().Count);
            Assert.True(app.Shows($"第{count}个视频") && !app.Shows($"第{count + 1}个视频"));
        }
        // Five cards are the most needed at once; building new ones for each category would have
        // left 3 + 1 + 5 + 2 = 11.
        Assert.Equal(5, app.Find<TeamBookItem>().Node.Parent!.Children.Count);

        statistics.Otherwise = Videos(app, 4);
        app.ClosePanels().Tap("视频宝典").Settle();
        // The library reopens on the last category with its two videos. Four cards or a fifth
        // request would mean that it had asked again.
        Assert.Equal((2, steps.Length), (app.FindAll<TeamBookItem>().Count, statistics.CountOf(ApiPaths.TeamVideos)));
    }

    [Fact]
    public void Dragging_a_banner_turns_the_carousel_without_playing_its_video()
    {
        using var app = new TestApp();
        app.GoHome().TapTo("护眼团队", ScreenNames.SpecialTeam);
        var swiper = app.Find<ImageSwiper>();
        var middle = app.ToScreen(swiper.Node);

        app.Drag(middle + new Vector2(200, 0), middle - new Vector2(200, 0)).Wait(1);
        Assert.Equal(swiper.Content.Children[1], swiper.NowCenterNode);
        Assert.Empty(SetActiveRequest.Instance.Objects);
        Assert.True(app.CanTap("护眼三件事"));
    }

    [Fact]
    public void The_reminder_opens_without_a_picture_while_no_reply_has_named_one()
    {
        using var backend = Answers.Backend();
        backend.Refuse(ApiPaths.OfficialAccountQrCode, "系统繁忙");
        using var app = TestCourses.LaunchOn(backend.Url, new SpecialTeam()).Arrive();

        // Waiting for the refusal's message makes sure the request has failed before the reminder
        // opens.
        app.OpenDirectly(ScreenNames.SpecialTeam).WaitForText("系统繁忙").Tap("训练提醒").Settle();
        Assert.True(app.Shows("训练提醒"));
        Assert.Null(app.Find<LoadTextureUrl>().Image.Sprite);
    }

    private static UnrulyServer.Reply Videos(TestApp app, int count)
    {
        var videos = Enumerable
            .Range(1, count)
            .Select(n => new TeamConfig.TeamVideo { CoverUrl = app.AnyPicture(), VideoIntro = $"第{n}个视频" });
        return new(ApiJson.Write(new { code = Envelope.Ok, result = videos }));
    }
}
