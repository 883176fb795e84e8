/*
 * Runs the archive against a backend whose replies each test sets, to reach cases that the bundled
 * server does not give. A test sets its replies before the screen asks for them, and closes the
 * opening panel with Escape before it looks at the records. What is checked is the request sent,
 * the dates and comments shown, and the columns and lines of the chart.
 */
namespace Lumora.Screens.Archive;

public sealed class VisionArchiveTests
{
    [Theory]
    [InlineData("", "AmblyopiaBible", 1)]
    [InlineData("AmblyopiaBible", "AmblyopiaBible", 1)]
    [InlineData("StrabismusBible", "StrabismusBible", 2)]
    [InlineData("VisualBible", "VisualBible", 3)]
    [InlineData("AstigmatismBible", "AstigmatismBible", 4)]
    [InlineData("MyopiaBible", "MyopiaBible", 6)]
    public void The_hubs_view_asks_for_its_own_type_and_the_amblyopia_one_waits_for_its_button(
        string from,
        string hub,
        int type
    )
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new VisionArchive()).AsUser();
        // The screen picks its view and its type from the scene to return to, so this must be set
        // before it opens. An empty name falls back to the amblyopia hub.
        TrainedCourse.Current.ReturnScene = from;
        app.OpenDirectly(ScreenNames.VisionArchive).Tap(Key.Escape);
        if (hub == ScreenNames.Hub(Zone.Amblyopia))
        {
            // For this hub, opening the screen alone must not send a request; the button does.
            Assert.Equal(0, backend.CountOf(ApiPaths.MyArchives));
            app.Tap("查看档案").Settle();
        }
        // Single also proves that the records were asked for just once.
        Assert.Equal($$"""{"type":{{type}}}""", backend.Requests.Single(sent => sent.Path == ApiPaths.MyArchives).Body);
        Assert.NotNull(Scenes.Find(hub + "View"));
        app.TapTo("Back", hub);
    }

    [Fact]
    public void A_shorter_reply_takes_away_the_surplus_dates_and_one_entry_draws_no_line()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new VisionArchive()).AsUser();
        object Records(params string[] days) =>
            new
            {
                data = days.Select(day => new
                {
                    checkTime = day,
                    teacherComment = day + "的评语",
                    caseImageList = new[] { app.AnyPicture() },
                }),
            };
        // Three dates come first, and the last of them is selected below, so the shorter reply
        // must replace the selection as well as the list.
        backend.Answer(ApiPaths.MyArchives, Records("3月1日", "2月1日", "1月1日"));
        backend.Answer(ApiPaths.VisionAnalysis, new { data = new[] { new { dates = "3月", leftEyeData = 0.5f } } });
        TrainedCourse.Current.ReturnScene = ScreenNames.Hub(Zone.Visual);
        app.OpenDirectly(ScreenNames.VisionArchive).Tap(Key.Escape).Tap("1月1日").WaitForText("1月1日的评语");

        backend.Answer(ApiPaths.MyArchives, Records("4月1日"));
        // Escape leaves the records and the button asks again, which fetches the new reply; its
        // one date must be shown with its own comment.
        app.Tap(Key.Escape).Tap("查看档案").Settle().WaitForText("4月1日的评语");
        Assert.False(app.Shows("3月1日") || app.Shows("1月1日"));

        app.Tap("视力分析").WaitForText("左眼：0.5").Wait(0.2f);
        Assert.Single(app.FindAll<VisionAnalysisItem>());
        // A line joins two values, so a single entry leaves a column without lines.
        Assert.DoesNotContain(app.FindAll<RoundedBox>(), box => box.Node.Name == "Line");
    }

    [Fact]
    public void A_date_without_photos_opens_no_viewer_and_a_long_chart_scrolls_to_its_last_column()
    {
        using var backend = Answers.Backend();
        // The entry has a comment but no caseImageList.
        backend.Answer(
            ApiPaths.MyArchives,
            new { data = new[] { new { checkTime = "3月1日", teacherComment = "很好" } } }
        );
        // Left values climb from 0.1 to 1.2, so the text of a tapped column tells which month it
        // is; 12 columns give 11 lines per eye.
        var months = Enumerable
            .Range(1, 12)
            .Select(month => new
            {
                dates = $"{month}月",
                leftEyeData = month / 10f,
                rightEyeData = 1,
            });
        backend.Answer(ApiPaths.VisionAnalysis, new { data = months });
        using var app = TestCourses.LaunchOn(backend.Url, new VisionArchive());
        app.GoToHub(Zone.Visual).TapTo("视力档案", ScreenNames.VisionArchive).Tap(Key.Escape).WaitForText("暂无评语");
        // The view says 暂无评语 for such a date, although the reply holds the comment 很好.
        Assert.False(app.CanTap("Photo") || app.Shows("很好"));

        app.Tap("视力分析").WaitForText("左眼：0.1").Wait(0.3f);
        // Each eye's 11 lines in its own colour, the left eye's first, each a bar 20 thick.
        var lines = app.FindAll<RoundedBox>().Where(box => box.Node.Name == "Line").ToList();
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Bytes(0, 157, 255), 11), .. Enumerable.Repeat(Color.Bytes(255, 153, 0), 11)],
            lines.Select(line => line.Color)
        );
        Assert.All(lines, line => Assert.Equal(20, line.Node.Rect.Size.Y, 0.01f));
        // The first column's values stand at 37 right of it, 180 up.
        var column = lines[0].Node.Parent!.PointToLocal(app.FindAll<VisionAnalysisItem>()[0].Node.Rect.WorldCenter);
        var detail = app.FindAll<RoundedBox>().Single(box => box.Node.Name == "Detail").Node.Rect.Position;
        Assert.Equal((column.X + 37, 180), (detail.X, detail.Y));
        // Pulls the chart 1200 to the left and lets it come to rest, so that the tap meets the
        // twelfth column, whose left value is 1.2.
        app.Drag(new Vector2(1600, 560), new Vector2(400, 560)).Wait(2);
        app.Tap(app.FindAll<VisionAnalysisItem>()[^1]).WaitForText("左眼：1.2");
    }
}
