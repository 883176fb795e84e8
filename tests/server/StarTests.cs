/*
 * Tests how stars are earned, spent and listed, through real HTTP requests to a fresh server. Many
 * tests log in through Welcomed, which leaves 20 stars, then move the clock or upload trainings
 * through Train and send claims through Claim. Earning a reward and buying a piece of a picture
 * are the same request, so Claim serves both. The outcome is read back through List, Balance and
 * Records. The clock stands still between moves, so the expected times and balances are exact.
 */
using static Lumora.Api.AlbumCollectionConfig;
using static Lumora.Api.CourseParkConfig;
using AllTaskResult = Lumora.Api.TaskAchievementConfig.AllTaskResult;
using Tasks = Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server.Tests;

public sealed class StarTests : IDisposable
{
    /// <summary>
    /// The local day on which TestClock starts. It has to be a constant, because attribute
    /// arguments such as those of InlineData accept nothing else.
    /// </summary>
    private const string Today = "2026-03-10";

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no stars or clock moves
    /// carry over from one case to the next.
    /// </summary>
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// From 20 stars, the check-in pays 5 and makes 25, while the first piece of the meadow picture
    /// costs 2 and leaves 18. A second booking would show as 30 or 16.
    /// </summary>
    [Theory]
    [InlineData(TaskKinds.DailyCheckIn, Today, 25)]
    [InlineData("album", "meadow/1", 18)]
    public async Task Fifty_simultaneous_claims_are_booked_once(string taskId, string ruleId, int balance)
    {
        var token = await Welcomed();
        // WhenAll runs through the whole lazy sequence first, so all 50 requests are started
        // before the first reply is awaited.
        var booked = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => Claim(token, taskId, ruleId)));

        Assert.Single(booked, ok => ok);
        Assert.Equal(balance, await Balance(token));
        Assert.Empty(_test.Errors);
    }

    [Fact]
    public async Task Simultaneous_purchases_never_overdraw()
    {
        var token = await Welcomed();
        var pictures = (await List<ImageCollectionResult>(ApiPaths.ImageCollection, token))
            .Type.SelectMany(tab => tab.Trains)
            .ToList();
        var booked = await Task.WhenAll(pictures.Select(picture => Claim(token, picture.TaskId, picture.RuleId)));

        // WhenAll returns its results in the order of the tasks, so the index of a picture finds
        // the answer to its own claim.
        var spent = pictures.Where((_, index) => booked[index]).Sum(picture => picture.RewardCount);
        // At most 20 means that nothing was overdrawn; at least 16 rules out that the test passes
        // because nearly all claims were refused.
        Assert.InRange(spent, 16, 20);
        Assert.Equal(20 - spent, await Balance(token));
    }

    [Theory]
    [InlineData(TaskKinds.DailyCheckIn, "2026-03-09")]
    [InlineData(TaskKinds.DailyCheckIn, "2026-03-11")]
    [InlineData(TaskKinds.DailyTraining, Today + "/minutes/5")]
    [InlineData(TaskKinds.RegularTasks, "first-course")]
    [InlineData(TaskKinds.RegularTasks, Today)]
    [InlineData(TaskKinds.LuckyDraw, "1")]
    [InlineData(TaskKinds.ReferUser, "1")]
    [InlineData("album", "meadow/2")]
    [InlineData("", "")]
    public async Task What_is_not_earned_is_refused(string taskId, string ruleId)
    {
        var token = await Welcomed();
        Assert.False(await Claim(token, taskId, ruleId));
        Assert.Equal(20, await Balance(token));
        // Claim is false for a server error as well, so the empty error list shows that this was a
        // refusal and not a failure.
        Assert.Empty(_test.Errors);
    }

    /// <summary>
    /// The clock starts at 07:00. Training for 299 seconds brings it to 07:04:59, another 300 to
    /// 07:09:59, and 17 hours more to 00:09:59 on 11 March. In UTC that is still 10 March, so the
    /// test would fail if days ended at UTC midnight.
    /// </summary>
    [Fact]
    public async Task Rewards_follow_the_trainings_and_daily_ones_end_at_local_midnight()
    {
        var token = await _test.LogIn();
        var course = await Train(token, seconds: 299);
        // 299 seconds are one short of five minutes; the next training brings the day's sum to
        // 599.
        Assert.False(await Claim(token, TaskKinds.DailyTraining, Today + "/minutes/5"));
        Assert.True(await Claim(token, TaskKinds.NewCourseTrial, course));
        await Train(token, seconds: 300);
        Assert.True(await Claim(token, TaskKinds.DailyTraining, Today + "/minutes/5"));
        Assert.False(await Claim(token, TaskKinds.RegularTasks, "days/2"));

        _test.Clock.Advance(TimeSpan.FromHours(17));
        Assert.False(await Claim(token, TaskKinds.DailyTraining, Today + "/courses/1"));
        var daily = await List<Tasks.DailyTrainingResult>(ApiPaths.DailyTraining, token);
        Assert.All(
            daily.Type.SelectMany(group => group.Trains),
            task => Assert.Equal(RewardStatus.NotAchieved, task.RewardStatus)
        );
        // The trial of this course is already paid, so a new day does not offer it again.
        Assert.DoesNotContain(
            (await List<Tasks.NewCourseResult>(ApiPaths.NewCourse, token)).List,
            task => task.RuleId == course
        );
        // This is the second local day with training, which days/2 waits for; two trainings on one
        // day did not reach it above.
        await Train(token, seconds: 300);
        Assert.True(await Claim(token, TaskKinds.RegularTasks, "days/2"));

        var march = await Records(token, month: "3");
        // The newest comes first, and the times are local with the seconds cut off: 07:09:59 is
        // listed as 07:09.
        Assert.Equal(
            ["2026-03-11 00:14", "2026-03-10 07:09", "2026-03-10 07:04"],
            march.Select(record => record.RewardTime)
        );
        Assert.Equal(await Balance(token), march.Sum(record => record.RewardCount));
        Assert.Empty(await Records(token, month: "4"));
    }

    [Fact]
    public async Task Training_round_the_clock_is_all_kept_and_pays_no_more_than_a_childs_day()
    {
        var games = Enumerable
            .Range(0, 300)
            .Select(number => new CourseListing($"Game{number}", $"游戏{number}", CourseCategory.FineVision));
        _test.Restart(options => options with { Courses = [.. games] });
        var token = await Welcomed();
        var before = await Balance(token);
        var courses = _test.Server.Catalogue.Courses;
        var day = new DateTimeOffset(2026, 3, 11, 0, 0, 0, TimeSpan.FromHours(8));
        _test.Clock.Now = day;
        var uploaded = 0;
        // Each step of 310 seconds holds a training of 300, so trainings do not overlap. The last
        // upload comes at 278 × 310 = 86,180 seconds, before the 86,400 of a full day, which gives
        // the 278 records expected below.
        for (_test.Clock.Advance(TimeSpan.FromSeconds(310)); _test.Clock.Now < day.AddDays(1); uploaded++)
        {
            var courseId = courses[uploaded % courses.Count].Id;
            await _test.Result<object>(ApiPaths.SaveTrainingRecord, new { courseId, durationSeconds = 300 }, token);
            _test.Clock.Advance(TimeSpan.FromSeconds(310));
        }
        // The loop leaves the clock past midnight, at 86,490 seconds. It is set back to the day's
        // last second so that the claims still fall on that day.
        _test.Clock.Now = day.AddDays(1).AddSeconds(-1);
        foreach (var task in await Reached(token))
            Assert.True(await Claim(token, task.TaskId, task.RuleId));

        Assert.Equal(278, _test.Server.Database.Run(TrainingRecords.All).Count);
        // The day's tasks, three new courses and the first rungs of the regular ones.
        Assert.InRange(await Balance(token) - before, 40, 100);

        // Courses tried beyond a day's three pay on the days after, three a day.
        _test.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(3, (await Reached(token)).Count(task => task.TaskId == TaskKinds.NewCourseTrial));
    }

    [Fact]
    public async Task A_draw_pays_the_prize_that_was_shown_and_uses_up_its_chance()
    {
        var token = await _test.LogIn();
        await Claim(token, TaskKinds.DailyCheckIn, Today);
        var task = (await List<Tasks.LuckyDrawResult>(ApiPaths.LuckDraw, token)).TaskList[0];
        // This claim earns the chance to draw. It pays no stars itself, or the sum won below would
        // not match the prize in the text.
        Assert.True(await Claim(token, task.TaskId, task.RuleId));
        var draw = await List<Tasks.LuckyDrawResult>(ApiPaths.LuckDraw, token);
        // The restart shows that the prize is settled and stored before it is claimed: the
        // reopened server has to pay the one already shown.
        _test.Restart();

        Assert.True(await Claim(token, draw.TaskId, draw.RuleId));
        var won = await Balance(token) - 5;
        Assert.Equal($"{won}颗星星", draw.RuleDesc);
        Assert.EndsWith(StarFiles.Prize(won), draw.List[draw.Select]);
        var next = await List<Tasks.LuckyDrawResult>(ApiPaths.LuckDraw, token);
        Assert.False(await Claim(token, next.TaskId, next.RuleId));
    }

    [Fact]
    public async Task A_finished_picture_gives_a_gift_and_takes_no_more_stars()
    {
        var token = await Welcomed();
        // The loop asks for one piece more than the picture has, and that last claim has to be
        // refused.
        for (var fragment = 1; fragment <= AlbumPicture.Fragments + 1; fragment++)
            Assert.Equal(fragment <= AlbumPicture.Fragments, await Claim(token, "album", $"meadow/{fragment}"));

        var album = await List<ImageCollectionResult>(ApiPaths.ImageCollection, token);
        // The whole picture cost 18 of the 20 stars. The 2 left would still pay for a piece, so
        // the last claim was not refused for want of stars.
        Assert.Equal(2, album.Points);
        Assert.Single(album.Type.Single(tab => tab.Sign).Trains);
    }

    [Fact]
    public async Task One_account_neither_sees_nor_spends_what_another_has()
    {
        var owner = await Welcomed();
        var course = await Train(owner, seconds: 300);
        await Claim(owner, "album", "meadow/1");
        await Claim(owner, TaskKinds.DailyCheckIn, Today);
        var other = await _test.LogIn(TestServer.OtherPhone);

        Assert.False(await Claim(other, TaskKinds.NewCourseTrial, course));
        Assert.False(await Claim(other, "album", "meadow/1"));
        Assert.False(await Claim(null, TaskKinds.DailyCheckIn, Today));
        Assert.Empty(await Records(other, month: "3"));
        Assert.Equal(
            0,
            (await List<ImageCollectionResult>(ApiPaths.ImageCollection, other)).Type[0].Trains[0].LightedCount
        );
        // The guest path shows no stars even when the owner's token comes with the request.
        Assert.Equal(
            0,
            (await _test.Result<AllTaskResult>(ApiPaths.AllTask + ApiPaths.GuestSuffix, token: owner)).Points
        );
        Assert.True(await Claim(other, TaskKinds.DailyCheckIn, Today));
        // The owner has 20 - 2 + 5 = 23, since the reward for the new course was not claimed. The
        // other account has the 5 of its own check-in.
        Assert.Equal((23, 5), (await Balance(owner), await Balance(other)));
    }

    [Fact]
    public async Task The_park_has_its_own_courses_and_a_weekly_handful_of_plain_games()
    {
        var games = Enumerable
            .Range(0, 30)
            .Select(number => new CourseListing($"Game{number}", $"游戏{number}", CourseCategory.FineVision));
        // The range leaves out Fruit, which shares the category of the generated games and could
        // otherwise take the place of one in the count of eight.
        _test.Restart(options =>
            options with
            {
                Courses = [.. TestServer.Courses[1..], .. games, new("Ride", "木马", CourseCategory.CoursePark)],
            }
        );
        var token = await Welcomed();
        var park = (await List<CourseParkResult>(ApiPaths.CoursePark, token)).List;

        Assert.Equal(["PlaneVR", "Ride"], park[..2].Select(course => course.SceneName));
        Assert.Equal(8, park[2..].DistinctBy(course => course.Id).Count(course => course.SceneName.StartsWith("Game")));
        var module = await _test.Result<CourseConfig.CourseResult>(
            ApiPaths.Course + ApiPaths.GuestSuffix,
            new { park[1].ModuleId }
        );
        Assert.Empty(module.CourseList);
        Assert.True(await Claim(token, park[1].TaskId, park[1].RuleId));

        _test.Clock.Advance(TimeSpan.FromDays(7));
        var next = (await List<CourseParkResult>(ApiPaths.CoursePark, token)).List;
        // PlaneVR and Ride stay in the park, so an overlap of two means that all eight plain games
        // have changed.
        Assert.Equal(2, next.IntersectBy(park.Select(course => course.Id), course => course.Id).Count());
        Assert.All(next, course => Assert.Equal(RewardStatus.NotAchieved, course.RewardStatus));
        Assert.False(await Claim(token, next[1].TaskId, next[1].RuleId));
    }

    /// <summary>The token of an account that has its first 20 stars.</summary>
    private async Task<string> Welcomed()
    {
        var token = await _test.LogIn();
        Assert.True(await Claim(token, TaskKinds.RegularTasks, "welcome"));
        return token;
    }

    /// <summary>
    /// A reply code other than Ok gives false, so a refusal, a request without a login and a server
    /// error look alike here.
    /// </summary>
    private async Task<bool> Claim(string? token, string taskId, string ruleId) =>
        (await _test.Post(ApiPaths.TaskReceive, new { taskId, ruleId }, token)).Code == Envelope.Ok;

    /// <summary>
    /// Moves the clock by the length of the training before the upload, as a real one would take
    /// that time. The id it returns is also the rule id of the course's trial reward. It takes the
    /// first course every time, so a repeated call is no new course.
    /// </summary>
    private async Task<string> Train(string token, int seconds)
    {
        var courseId = _test.Server.Catalogue.Courses[0].Id;
        _test.Clock.Advance(TimeSpan.FromSeconds(seconds));
        await _test.Result<object>(ApiPaths.SaveTrainingRecord, new { courseId, durationSeconds = seconds }, token);
        return courseId;
    }

    /// <summary>The training tasks that can be claimed.</summary>
    private async Task<List<Tasks.Task>> Reached(string token)
    {
        var daily = await List<Tasks.DailyTrainingResult>(ApiPaths.DailyTraining, token);
        var regular = await List<Tasks.RegularTasksResult>(ApiPaths.RegularTasks, token);
        var trials = await List<Tasks.NewCourseResult>(ApiPaths.NewCourse, token);
        return
        [
            .. daily
                .Type.Concat(regular.Type)
                .SelectMany(group => group.Trains)
                .Concat(trials.List)
                .Where(task => task.RewardStatus == RewardStatus.Achieved),
        ];
    }

    private Task<T> List<T>(string path, string token)
        where T : new() => _test.Result<T>(path + ApiPaths.UserSuffix, token: token);

    private async Task<int> Balance(string token) => (await List<AllTaskResult>(ApiPaths.AllTask, token)).Points;

    private async Task<List<Tasks.Task>> Records(string token, string month) =>
        (await _test.Result<Tasks.StarRecordsResult>(ApiPaths.StarRecords, new { year = "2026", month }, token))
            .Type[0]
            .Trains;
}
