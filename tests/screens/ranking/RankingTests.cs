/*
 * Checks the ranking boards with no scene to return to and with a long list followed by a short
 * one, and then the automatic scrolling alone. The first two tests open the real screen over a
 * fake server. The third puts an AutoScroll on a bare list and steps it frame by frame, because it
 * has to time the moment the end is reached.
 */
namespace Lumora.Screens.Ranking;

public sealed class RankingTests
{
    [Fact]
    public void Without_a_return_scene_no_board_loads_and_back_opens_the_home_page()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new RankingBoards()).Arrive();
        // The hub is visited before the return scene and the stored key are cleared, so whatever
        // the visit wrote there cannot steer the screen.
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
        // Replaces the reply for the next ranking request. All rows carry the same name, so
        // counting that text tells how many rows are showing.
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
        // 50 units in half a second is a speed of 100 a second.
        Assert.Equal(before + 50, list.Offset.Y, tolerance: 0.3f);
        // First the end is reached, and then the list must be near the top again within 2.1
        // seconds.
        app.WaitUntil(() => list.Offset.Y == list.MaxOffset.Y).WaitUntil(() => list.Offset.Y < 10, seconds: 2.1f);

        // Two rows without an avatar follow seven with one. A row used again must have dropped its
        // picture loader, and the offset must return to zero although the list had scrolled.
        Answer(2, "");
        app.Tap("总榜").Settle().Wait(0.5f);
        Assert.Empty(app.FindAll<LoadTextureUrl>());
        Assert.Equal(2 + 2, app.Texts().Count(text => text == "甲"));
        Assert.Equal(0, list.Offset.Y);
    }

    [Fact]
    public void A_list_seen_standing_at_its_end_at_a_check_of_the_second_starts_again_from_the_top()
    {
        using var app = new TestApp().Arrive();
        // 150 more than the view: the end comes 1.5 s in, between the checks at 1 s and 2 s.
        var list = Ui.Scroll(new Node("Rows").Sized(400, 750), 400, 600);
        list.Node.Add(new AutoScroll(list));
        Ui.Canvas(list);
        float? end = null;
        // The limit of 300 frames ends the loop even if the list never returns; the asserts after
        // it then tell what failed.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            app.Step();
            // The list also starts at zero, so a zero offset counts as a return only once the end
            // has been seen.
            if (end is null && list.Offset.Y >= list.MaxOffset.Y)
                end = Time.Elapsed;
            else if (end is not null && list.Offset.Y == 0)
                break;
        }
        Assert.NotNull(end);
        Assert.Equal(0, list.Offset.Y);
        Assert.Equal(150, list.MaxOffset.Y, 0.5f);
        // The end comes at 1.5 s and is noticed at the 2 s check; a return about 1.5 s after the
        // end puts the restart at 3 s, one check later.
        Assert.InRange(Time.Elapsed - end.Value, 1.4f, 1.6f);
    }
}
