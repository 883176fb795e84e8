/*
 * Enters the ranking from the hub, the task screen and the module list, and checks that leaving
 * leads back to each. The first child trains twice for 600 seconds and the second once, which
 * yields the figures the boards must show.
 */
using Lumora.Screens.Login;

namespace Lumora.Screens.Ranking;

/// <summary>A guest finds the boards empty; then two children train and are ranked.</summary>
public sealed class RankingPlay : Play<RankingBoards>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToHub(Zone.Visual).TapTo("爱眼排行", scene.Name).Shot("choice").Wait(0.2f);
        Assert.False(app.CanTap("返回"));
        app.Tap("谁坚持得久").WaitForText("还没有人上榜").WaitForText("登录后就能上榜").Shot("guest");
        app.Tap(Key.Escape).WaitForText("谁坚持得久").TapTo("Back", ScreenNames.Hub(Zone.Visual));

        app.LogIn().Trained(Zone.Visual, 600, 600);
        ScreenStores.Instance.Login.LogOut();
        app.Settle().WaitForText("点击登录").LogIn("13800000002").Trained(Zone.Visual, 600);

        app.GoToTasks().ClaimAll("每日签到").TapTo("排行榜", scene.Name).WaitForText("5颗星星");
        // The first child's two courses of 600 seconds make the 20 minutes.
        app.Tap("训练榜").WaitForText("20分钟").Settle().Wait(2).Shot("training").Wait(0.3f);
        app.TapTo("返回", ScreenNames.TaskAchievement);
        Assert.Equal("", TrainedCourse.Current.ReturnScene);

        // A week later the board shown first is empty again, while the month's still counts the
        // first child's two courses.
        app.DaysLater(7).GoToModules(Zone.Visual).TapTo("爱眼排行", scene.Name).WaitForText("还没有人上榜");
        app.Tap("本月").WaitForText("练完2次").Settle().Shot("courses").TapTo("Back", ScreenNames.Modules(Zone.Visual));
    }
}
