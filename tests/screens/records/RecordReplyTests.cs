namespace Lumora.Screens.Records;

public sealed class RecordReplyTests
{
    [Theory]
    [InlineData(ScreenNames.TrainRecord)]
    [InlineData(ScreenNames.AmblyopiaRecord)]
    public void Too_many_top_courses_and_too_few_days_show_what_fits(string scene)
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new TrainingRecordScreens()).AsUser();
        var todayTop3ModuleList = Enumerable.Repeat(new { courseName = "某一课", coverImg = app.AnyPicture() }, 5);
        backend.Answer(
            ApiPaths.ParentTrainingRecord,
            new { todayTop3ModuleList, monthCalendar = new[] { new { date = "初一" } } }
        );
        app.OpenDirectly(scene).Settle();
        if (scene == ScreenNames.AmblyopiaRecord)
            app.Tap("常练课程");
        Assert.Equal(3, app.Texts().Count(text => text == "某一课"));
        Assert.False(app.Shows("初一"));
    }
}
