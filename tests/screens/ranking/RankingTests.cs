namespace Lumora.Screens.Ranking;

public sealed class RankingTests
{
    [Fact]
    public void Without_a_return_scene_no_board_loads_and_back_opens_the_home_page()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new RankingBoards()).Arrive();
        app.GoToHub(Zone.Strabismus);
        TrainedCourse.Current.ReturnScene = "";
        Prefs.Delete(StartScene.StoredKey);
        app.OpenDirectly(ScreenNames.Ranking);
        Assert.Equal(0, backend.CountOf(ApiPaths.LoveEyeRanking));
        Assert.False(app.CanTap("返回"));
        app.TapTo("Back", ScreenNames.HomePage);
    }

    [Fact]
    public void A_long_list_scrolls_round_and_a_reused_row_never_keeps_another_childs_avatar()
    {
        using var backend = new UnrulyServer { Otherwise = new("""{"code":200}""") };
        using var app = TestCourses.LaunchOn(backend.Url, new RankingBoards());
        void Answer(int rows, string avatar) =>
            backend.Replies[ApiPaths.LoveEyeRanking] = new(
                ApiJson.Write(
                    new
                    {
                        code = 200,
                        result = new { rankList = Enumerable.Repeat(new { name = "甲", img = avatar }, rows) },
                    }
                )
            );

        Answer(7, app.Server.Addresses.Content + Content.Avatars.Paths[1]);
        app.GoToHub(Zone.Strabismus).TapTo("爱眼排行", ScreenNames.Ranking).Tap("课程榜").Settle();
        Assert.Equal(
            """{"type":3,"vsType":2}""",
            backend.Requests.Last(sent => sent.Path == ApiPaths.LoveEyeRanking).Body
        );
        var list = app.Find<ScrollView>();
        var before = list.Offset.Y;
        app.Wait(0.5f);
        Assert.Equal(before + 50, list.Offset.Y, tolerance: 0.3f);
        app.WaitUntil(() => list.Offset.Y == list.MaxOffset.Y).WaitUntil(() => list.Offset.Y < 10, seconds: 2.1f);

        Answer(2, "");
        app.Tap("总榜").Settle().Wait(0.5f);
        Assert.Empty(app.FindAll<LoadTextureUrl>());
        Assert.Equal(2 + 2, app.Texts().Count(text => text == "甲"));
        Assert.Equal(0, list.Offset.Y);
    }
}
