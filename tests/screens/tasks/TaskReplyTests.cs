/*
 * Runs the tasks screen against a backend whose replies the tests write themselves, and checks
 * what the screen shows and which requests it sends. `Open` starts the app on that backend with a
 * user logged in and answers the task list with a single tab, whose kind decides the panel under
 * test. A test that needs a certain panel reply sets it before calling `Open`, because the screen
 * has already opened and settled when `Open` returns.
 */
namespace Lumora.Screens.Tasks;

/// <summary>The tasks screen on another backend's tasks.</summary>
public sealed class TaskReplyTests
{
    private const string LiveRoom = "https://example.org/live";
    private const string Website = "https://example.org/";

    [Theory]
    [InlineData("去官网的直播间", LiveRoom)]
    [InlineData("浏览官网", Website)]
    public void An_outside_page_pays_only_after_more_than_a_minute(string ruleDesc, string page)
    {
        using var backend = Answers.Backend();
        var task = new
        {
            taskId = "visit",
            ruleId = "1",
            ruleDesc,
            rewardStatus = RewardStatus.Achieved,
        };
        backend.Answer(ApiPaths.LuckDraw + ApiPaths.UserSuffix, new { taskList = new[] { task } });
        using var app = Open(backend, TaskKinds.LuckyDraw);
        // Plays a trip out of the app. The step after the loss of focus lets the app notice it
        // before the clock moves, and the last step lets it notice the return; without either, the
        // trip would go unseen.
        void ReturnAfter(int seconds)
        {
            app.Runtime.InputFeed.HasFocus = false;
            app.Step().Clock.Advance(TimeSpan.FromSeconds(seconds));
            app.Runtime.InputFeed.HasFocus = true;
            app.Step();
        }

        app.Tap("做任务").Tap(ruleDesc);
        Assert.Equal(page, Links.LastOpened);
        // Exactly 60 seconds do not pay. The next trip lasts one second and does, so the first one
        // counts towards it: 60 + 1 = 61.
        ReturnAfter(60);
        Assert.True(app.Shows("任务未完成"));
        Assert.Equal(0, backend.CountOf(ApiPaths.TaskReceive));
        ReturnAfter(1);
        app.Tap("领取奖励");
        // Read before `Settle`, so that the waits below count from the tap and not from the end of
        // the request.
        var paid = Time.UnscaledElapsed;
        app.Settle();
        Assert.Equal(
            """{"taskId":"visit","ruleId":"1"}""",
            backend.Requests.Single(sent => sent.Path == ApiPaths.TaskReceive).Body
        );
        // For three seconds after, a return still shows the panel; after them, none does.
        app.WaitUntil(() => Time.UnscaledElapsed - paid >= 2.8f);
        ReturnAfter(1);
        Assert.True(app.Shows("领取奖励"));
        // The panel that just came back is closed first, so that an empty list at the end means
        // the last return opened nothing. 100 seconds is well over the minute, so a short absence
        // cannot be the reason.
        app.ClosePanels().WaitUntil(() => Time.UnscaledElapsed - paid >= 3.1f);
        ReturnAfter(100);
        Assert.Empty(SetActiveRequest.Instance.Objects);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 7)]
    public void The_check_in_shows_the_days_that_fit(int sent, int shown)
    {
        using var backend = Answers.Backend();
        // Giving the days one caption lets them be counted by text. Nine days sent leave seven
        // shown, so the surplus is dropped.
        var weekDays = Enumerable.Repeat(new { ruleDesc = "某一天" }, sent);
        backend.Answer(ApiPaths.DailyCheckIn + ApiPaths.UserSuffix, new { weekDays });
        using var app = Open(backend, TaskKinds.DailyCheckIn);
        Assert.Equal(shown, app.Texts().Count(text => text == "某一天"));
    }

    [Theory]
    [InlineData(TaskKinds.DailyCheckIn, ApiPaths.DailyCheckIn, "")]
    [InlineData(TaskKinds.DailyTraining, ApiPaths.DailyTraining, "每日训练")]
    [InlineData(TaskKinds.RegularTasks, ApiPaths.RegularTasks, "常规任务")]
    [InlineData(TaskKinds.NewCourseTrial, ApiPaths.NewCourse, "新课体验")]
    [InlineData(TaskKinds.ReferUser, ApiPaths.ReferUser, "推荐用户")]
    [InlineData(TaskKinds.LuckyDraw, ApiPaths.LuckDraw, "幸运抽奖")]
    public void A_panels_explanation_is_asked_for_under_its_sound_name(string kind, string path, string soundName)
    {
        using var backend = Answers.Backend();
        // The check-in's sound name is empty, so its tip goes straight from the line break to the
        // words about the address.
        backend.Answer(path + ApiPaths.UserSuffix, new { audio = "" });
        using var app = Open(backend, kind);
        // Without an address, the loader's tip names what it was asked for.
        app.Tap("听一听").WaitForText($"音频检测\n{soundName}下载地址为空！");
    }

    [Fact]
    public void The_star_records_ask_for_the_stored_month_counting_years_from_2025()
    {
        using var backend = Answers.Backend();
        using var app = Open(backend, TaskKinds.DailyCheckIn);
        // The stored values are offsets: year 0 is sent as 2025 and month 6 as 7. They have to be
        // in place before the tap that sends the request.
        Prefs.SetInt("StarCollectListYear", 0);
        // Not the clock's month, which is the default.
        Prefs.SetInt("StarCollectListMonth", 6);
        app.Tap("记录").Settle();
        Assert.Equal(
            """{"year":"2025","month":"7"}""",
            backend.Requests.Last(sent => sent.Path == ApiPaths.StarRecords).Body
        );
    }

    private static TestApp Open(UnrulyServer backend, string kind)
    {
        var settings = new AppSettings
        {
            ApiUrl = backend.Url,
            LiveRoomLink = LiveRoom,
            WebsiteLink = Website,
        };
        var app = TestCourses.Launch(new() { Settings = settings }, new TaskAchievement()).AsUser();
        var tab = new
        {
            name = kind,
            nameText = "任务",
            smallImg = app.AnyPicture(),
        };
        // Set after the launch, since the tab's picture comes from the running app, but before the
        // screen opens and asks for its tabs.
        backend.Answer(ApiPaths.AllTask + ApiPaths.UserSuffix, new { tasks = new[] { tab } });
        return app.OpenDirectly(ScreenNames.TaskAchievement).Settle();
    }
}
