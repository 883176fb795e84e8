/*
 * Opens the two record screens over a scripted backend and checks what they make of unusual input:
 * where the user came from, today's status, a month that needs filling, and lists that are too
 * long or too short. The return scene or the reply is always set after the launch and before the
 * screen opens, because opening it sends the request.
 */
namespace Lumora.Screens.Records;

public sealed class RecordReplyTests
{
    /// <summary>
    /// Without a return scene the look, the request and the way back all fall to strabismus.
    /// Otherwise the way back is the very scene the user came from, not the hub of its zone.
    /// </summary>
    [Theory]
    [InlineData("", "Strabismus", "strabismus")]
    [InlineData("StrabismusBible", "Strabismus", "strabismus")]
    [InlineData("VisualBible", "Visual", "vision")]
    [InlineData("AstigmatismBible", "Astigmatism", "astigmatism")]
    [InlineData("MyopiaBible", "Myopia", "myopia")]
    public void The_return_scene_chooses_the_look_the_record_and_the_way_back(string from, string look, string type)
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new TrainingRecordScreens()).AsUser();
        TrainedCourse.Current.ReturnScene = from;
        app.OpenDirectly(ScreenNames.TrainRecord);
        // Single fails on a second request as well as on none.
        Assert.Equal(
            $$"""{"type":"{{type}}"}""",
            backend.Requests.Single(sent => sent.Path == ApiPaths.ParentTrainingRecord).Body
        );
        // The look is the root of the node path. A node that is not found gives null, which fails
        // the assert just as an inactive one does.
        Assert.True(Scenes.Find($"{look}/Sheet/Panel/UserInfo")?.IsActiveInScene);
        Assert.True(Scenes.Find($"{look}/Sheet/Panel/TrainInfo")?.IsActiveInScene);
        app.TapTo("Back", from == "" ? look : from);
    }

    /// <summary>
    /// The last three numbers are the red, green and blue bytes expected for the status text.
    /// </summary>
    [Theory]
    [InlineData("今日已训练", 15, 93, 181)]
    [InlineData("今日未训练", 255, 94, 0)]
    public void The_calendar_colours_todays_status_and_lays_out_weeks_of_seven_days_greying_those_of_the_months_around(
        string status,
        int red,
        int green,
        int blue
    )
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new TrainingRecordScreens()).AsUser();
        // Two leading days and 30 of the month make 32, so three follow to fill 35 cells: two
        // grey, thirty dark, three grey.
        var monthCalendar = Enumerable.Repeat(new { trainingStatus = "0" }, 30);
        backend.Answer(
            ApiPaths.ParentTrainingRecord,
            new
            {
                todayTrainingStatus = status,
                week = 2,
                monthCalendar,
            }
        );
        app.OpenDirectly(ScreenNames.AmblyopiaRecord).Settle();
        Assert.Equal(Color.Bytes(red, green, blue), app.FindAll<Label>().Single(label => label.Text == status).Color);

        var days = app.Tap("训练日历").Wait(0.1f).FindAll<TrainingCalendarDayCell>();
        // An array of one, so that it can be spread into the expected list as often as grey days
        // occur.
        Color[] around = [Color.Bytes(191, 191, 191)];
        Assert.Equal(
            [.. around, .. around, .. Enumerable.Repeat(Color.Bytes(26, 26, 26), 30), .. around, .. around, .. around],
            days.Select(day => day.DayText.Color)
        );
        // Seven a row: the eighth cell stands under the first.
        Assert.Equal(app.ToScreen(days[0].Node).X, app.ToScreen(days[7].Node).X, 0.5f);
        Assert.NotEqual(app.ToScreen(days[0].Node).Y, app.ToScreen(days[7].Node).Y);
    }

    [Theory]
    [InlineData(ScreenNames.TrainRecord)]
    [InlineData(ScreenNames.AmblyopiaRecord)]
    public void Too_many_top_courses_and_too_few_days_show_what_fits(string scene)
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new TrainingRecordScreens()).AsUser();
        // Five courses are sent and three must show. The picture address comes from the app, so
        // this reply can only be built after the launch.
        var todayTop3ModuleList = Enumerable.Repeat(new { courseName = "某一课", coverImg = app.AnyPicture() }, 5);
        // A calendar of a single day must neither break the screen nor put its date on it.
        backend.Answer(
            ApiPaths.ParentTrainingRecord,
            new { todayTop3ModuleList, monthCalendar = new[] { new { date = "初一" } } }
        );
        app.OpenDirectly(scene).Settle();
        // This scene keeps its courses behind a tab, while the other one shows them at once.
        if (scene == ScreenNames.AmblyopiaRecord)
            app.Tap("常练课程");
        Assert.Equal(3, app.Texts().Count(text => text == "某一课"));
        Assert.False(app.Shows("初一"));
    }
}
