/*
 * Walks through all task groups in one sitting, trying each refused action before the one that
 * succeeds. Stars and draws pile up from step to step, so moving a claim changes the balances
 * asserted after it.
 */
namespace Lumora.Screens.Tasks;

/// <summary>A guest looks round and is sent to log in; the user then checks in, claims, draws and reads the records.</summary>
public sealed class TaskAchievementPlay : Play<TaskAchievement>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToTasks().Shot("guest").Wait(0.2f);
        app.TapTo("CanGet", ScreenNames.Login).WaitForText("需要登录才能使用呦！").LogIn().Wait(2).GoToTasks();
        app.Tap("记录").WaitForText("这个月还没有记录").Wait(0.3f).Shot("no-records").Tap("Close");

        // Another day's tile is refused, and only the plain check-in that follows brings the 5
        // stars.
        app.Tap("周二")
            .WaitForText("您未满足条件！\n暂时无法签到！")
            .Wait(2)
            .Tap("签到")
            .Settle()
            .Wait(0.2f)
            .Shot("checked-in")
            .Wait(0.5f);
        Assert.Equal(5, app.Stars());
        app.Tap("每日训练")
            .Settle()
            .Tap("未达成")
            .WaitForText("您未达成条件")
            .Wait(2)
            .Tap("听一听")
            .Settle()
            .Shot("daily");
        app.Tap("常规任务").Settle().Shot("regular").ClaimAll("常规任务");
        // The 5 from the check-in and 20 from the regular tasks.
        Assert.Equal(25, app.Stars());
        app.Tap("新课体验").Settle().Wait(1).Shot("new-courses");
        app.Tap("未体验").WaitForText("您还未体验该课！\n暂时无法领取！").Wait(2);

        // With no draws left the tap only tells the count. Claiming the task below then gives the
        // one draw that is used.
        app.Tap("幸运抽奖").Settle().Shot("draw").Tap("抽奖(0)").WaitForText("可抽奖次数：0").Wait(2);
        app.Tap("做任务").Tap("领取").Settle().Tap("抽奖(1)").Wait(1).Shot("drawing");
        app.WaitForText("抽中").Settle().Wait(0.4f).Shot("prize").Wait(0.3f).Tap("收下啦");
        // The prize is random, so the balance is only known to have grown beyond 25.
        Assert.True(app.Stars() > 25 && app.Shows("抽奖(0)") && app.Shows("完成今天的签到"));

        app.Tap("推荐用户").Settle().Wait(2).Shot("referral").Tap("去邀请").Wait(0.3f).Shot("code").Tap("复制邀请码");
        Assert.Matches("^<Lumora>会员邀请码:\n[0-9A-Z]{6}$", Clipboard.Current.Text);
        // Visiting another group closes the draw's task list, so it is not showing on return.
        Assert.False(app.Tap("幸运抽奖").Settle().Shows("完成今天的签到"));

        app.Wait(2).Tap("记录").WaitForText("+20").Wait(0.3f).Shot("records");
        // April is picked and the panel closed with Escape; opened again, it must still show that
        // month.
        app.Tap("Month").Tap("4月").WaitForText("这个月还没有记录").Tap(Key.Escape).Tap("记录").Settle();
        Assert.True(app.Shows("4月") && app.Shows("2027年"));
        app.Tap("Close").TapTo("Back", ScreenNames.HomePage);
    }
}
