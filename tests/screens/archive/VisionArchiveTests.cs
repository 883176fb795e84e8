namespace Lumora.Screens.Archive;

public sealed class VisionArchiveTests
{
    [Fact]
    public void A_date_without_photos_opens_no_viewer_and_a_long_chart_scrolls_to_its_last_column()
    {
        using var backend = Answers.Backend();
        backend.Answer(
            ApiPaths.MyArchives,
            new { data = new[] { new { checkTime = "3月1日", teacherComment = "很好" } } }
        );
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
        Assert.False(app.CanTap("Photo") || app.Shows("很好"));

        app.Tap("视力分析").WaitForText("左眼：0.1").Wait(0.3f);
        Assert.Equal(2 * 11, app.FindAll<RoundedBox>().Count(box => box.Node.Name == "Line"));
        app.Drag(new Vector2(1600, 560), new Vector2(400, 560)).Wait(2);
        app.Tap(app.FindAll<VisionAnalysisItem>()[^1]).WaitForText("左眼：1.2");
    }
}
