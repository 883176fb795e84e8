/*
 * Follows one user through two days of training, claims, a draw, the album and a park course, and
 * compares the star balance after each step. Every expected balance builds on the one before, so
 * the order of the steps is part of the test. At the end the record list must add up to the same
 * balance.
 */
namespace Lumora.Screens.Stars;

public sealed class StarStoryTests
{
    [Fact]
    public void Two_days_of_training_earn_stars_whose_records_add_up_to_the_balance()
    {
        using var app = StarScreens.Launch();
        Train(app);
        app.Clock.Advance(TimeSpan.FromDays(1));
        Train(app);

        app.GoToHub(Zone.Amblyopia).TapTo("训练记录", ScreenNames.AmblyopiaRecord).WaitForText("今日已训练");
        var days = app.Tap("训练日历").FindAll<Records.TrainingCalendarDayCell>();
        Assert.Equal(
            ["15", "16"],
            days.Where(day => day.DayBackground.Color != Color.White).Select(day => day.DayText.Text)
        );

        Assert.Equal(5, app.GoToTasks().ClaimAll("每日签到").Stars());
        Assert.Equal(10, app.ClaimAll("每日训练", "完成课程").Stars());
        Assert.True(app.Shows("当天练完 2 门课程"), "The chosen group stays chosen after a claim.");
        Assert.Equal(50, app.ClaimAll("常规任务").ClaimAll("常规任务", "坚持训练").Stars());
        Assert.Equal(53, app.ClaimAll("新课体验").Stars());

        app.Tap("幸运抽奖").Settle().Tap("做任务").ClaimAll("幸运抽奖").Tap("抽奖(2)").WaitForText("抽中").Settle();
        // The prize is random, so it is taken from the change in balance and carried through the
        // later sums.
        var prize = app.Stars() - 53;
        app.WaitForText($"<color=red>{prize}颗星星</color>").Tap("收下啦");

        // 53 less the 2 spent on lighting a piece leaves 51; the park course then takes 20, which
        // leaves 31.
        Assert.Equal(51 + prize, app.TapTo("图集", ScreenNames.AlbumCollection).Tap("点亮碎片").Settle().Stars());
        app.StartCourse(StarScreens.Ride).WaitForText("兑换时间使用到期").TapTo("兑换课程", ScreenNames.CoursePark);
        Assert.Equal(31 + prize, app.Stars());

        // After a restart the list cannot come from memory, so it has to be read from what was
        // stored.
        app.Restart().GoToTasks().Tap("记录").Settle();
        var points = app.FindAll<Label>().Where(label => label.Node.Name == "Point").ToList();
        var changes = points.Select(label => int.Parse(label.Text));
        // Newest first. Without the prize the changes sum to 31, matching the balance above.
        // Parsing accepts the plus sign that gains carry.
        Assert.Equal([-20, -2, prize, 3, 10, 10, 20, 5, 5], changes);
        // A gain is green and carries its plus sign; a spend is pure red.
        Assert.Equal(("-20", Color.Bytes(255, 0, 0)), (points[0].Text, points[0].Color));
        Assert.Equal(("+3", Color.Bytes(76, 176, 43)), (points[3].Text, points[3].Color));
        Assert.Equal(app.Stars(), changes.Sum());
    }

    private static void Train(TestApp app) => app.StartCourse(TestCourses.Plain).WaitForText("放松下眼睛吧").Settle();
}
