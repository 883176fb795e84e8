/*
 * Runs a timed course in a headless app against a local fake backend and checks what the player
 * sees, which scene comes next and what is posted as a training record. Each test starts through
 * Train, which opens a game scene with the course timer running, then moves the clock with Wait,
 * Step and Time.Scale. The posted records are read back from the requests the backend has kept.
 * xUnit builds a new object for each case, so those requests belong to one case alone.
 */
namespace Lumora.Core.Tests.Shell;

public sealed class TrainingTests : IDisposable
{
    private readonly UnrulyServer _backend = new() { Otherwise = new("""{"success":true,"code":200}""") };

    private static TrainingSession Training => ShellController.Instance.Training;

    /// <summary>
    /// Parsed anew at each use from every request so far, so a count of records is also a count of
    /// all posts.
    /// </summary>
    private List<TrainingCalendarConfig.SaveTrainingRecordRequest> Records =>
        [
            .. _backend.Requests.Select(request =>
                ApiJson.Read<TrainingCalendarConfig.SaveTrainingRecordRequest>(request.Body)
            ),
        ];

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_course_is_recorded_each_time_it_completes()
    {
        using var app = Train(seconds: 120);
        // 61.5 of 120 seconds pass before the reload; the timer still reading 01:01 shows that the
        // elapsed time outlives the scene.
        app.Wait(61.5f);
        Scenes.Reload();
        app.Step(2);
        Assert.True(app.Shows("01:01"));
        var game = Scenes.Active;

        app.WaitForText("该课程已训练2分钟\n放松下眼睛吧", seconds: 59).Settle();
        Assert.False(app.CanTap("GameTime"));
        Assert.Equal(ApiPaths.SaveTrainingRecord, _backend.Requests.Single().Path);
        Assert.StartsWith(
            """{"moduleId":"m","courseId":"c","functionId":"f","durationSeconds":120""",
            _backend.Requests.Single().Body
        );

        // Continuing counts from zero again in the same scene object, without a reload.
        app.Tap("继续训练").WaitForText("00:00");
        Assert.Same(game, Scenes.Active);
        // With LeftControl held, Q brings the panel up within 2.1 seconds, and the second record
        // still says about 120.
        app.Hold(Key.LeftControl).Tap(Key.Q).WaitForText("放松下眼睛吧", seconds: 2.1f).Settle();

        // As a program does that ends by itself under the completion panel.
        Training.ButtonQuitTrain();
        app.WaitForScene("Zone");
        Assert.Equal([120, 120], Records.Select(record => MathF.Round(record.DurationSeconds)));
    }

    [Theory]
    [InlineData(Stage.Game, "Zone")]
    [InlineData("Tall", "")]
    [InlineData("GameVR", "Zone")]
    public void Tapping_the_timer_records_the_time_so_far_and_goes_back(string scene, string returnScene)
    {
        using var app = Train(seconds: 300, scene);
        TrainedCourse.Current.ReturnScene = returnScene;
        Prefs.SetInt("isAuto", 1);
        app.Wait(12.3f);
        // At scale zero the five seconds waited below add nothing, so the record stays near 12.3.
        Time.Scale = 0;
        var fromCorner = (Display.Visible.Max - app.Wait(5).ToScreen(Scenes.Find("GameTime")!)) * Display.Scale;
        Assert.InRange(fromCorner.Length(), 50, 150);

        // An empty return scene falls back to the home scene.
        app.Tap("GameTime").WaitForScene(returnScene == "" ? Stage.Home : returnScene);

        Assert.InRange(Records.Single().DurationSeconds, 12.3f, 12.6f);
        Assert.Equal(("", 0), (TrainedCourse.Current.ReturnScene, Prefs.GetInt("isAuto")));
        Assert.Equal(scene == "GameVR", app.LogEntries.Any(entry => entry.Message == "rig paused"));
        Assert.False(Training.GameTime.Active || TrainingMusic.Instance.GameMusicSource.IsPlaying);
    }

    [Theory]
    [InlineData(false, "退出课程", "Zone")]
    [InlineData(true, "返回首页", Stage.Home)]
    [InlineData(true, "兑换课程", "CoursePark")]
    public void The_completion_panel_leads_on_even_from_a_paused_game(bool isCoursePark, string button, string next)
    {
        using var app = Train(seconds: 1, isCoursePark: isCoursePark);
        // Minutes are whole: a course of 1 second shows 0, one of 120 shows 2.
        app.WaitForText(isCoursePark ? "兑换课程0分钟\n兑换时间使用到期" : "该课程已训练0分钟");
        Time.Scale = 0;

        app.Tap(button).WaitForScene(next);
        Assert.Single(Records);
        Assert.False(Training.TrainComplete.Panel.Active);
    }

    [Fact]
    public void A_late_answer_leaves_the_next_training_alone()
    {
        using var app = Train(seconds: 300);
        Training.OpenTrainComplete();
        Training.ButtonContinue();
        // One step at 600 times speed gives the 10 seconds expected below; scale zero then holds
        // them while the answer to the first record arrives.
        Time.Scale = 600;
        app.Step();
        Time.Scale = 0;
        app.Settle();

        Assert.Single(Records);
        Assert.Equal(10, Training.ElapsedSeconds, 0.01f);
    }

    [Fact]
    public void The_timer_is_grey_over_a_filter_glasses_scene_only()
    {
        using var app = Train(seconds: 300, "Glasses");
        Assert.Equal(Look.Dark.Well, app.Find<Pill>().Box.Color);
        app.OpenDirectly(Stage.Game);
        Assert.Equal(Color.White, app.Find<Pill>().Box.Color);
    }

    private TestApp Train(int seconds, string scene = Stage.Game, bool isCoursePark = false)
    {
        var course = new CourseConfig.Course
        {
            Id = "c",
            ModuleId = "m",
            FunctionId = "f",
            CourseTime = seconds,
            IsCoursePark = isCoursePark,
        };
        // The app must exist before the return scene is set, as a new app starts with an empty
        // one.
        var app = Stage.AtHome(new() { ApiUrl = _backend.Url });
        TrainedCourse.Current.ReturnScene = "Zone";
        return app.OpenDirectly(scene, () => ShellController.Instance.OpenGameTime(course));
    }
}
