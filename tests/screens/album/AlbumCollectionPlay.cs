/*
 * Takes one app through the album as a guest, as a new user and as a user with stars. Lighting a
 * piece sends the guest to the login and the new user to the tasks, where the claimed stars pay
 * for the nine pieces of Picture3. The finished picture then brings the first gift.
 */
namespace Lumora.Screens.Album;

/// <summary>A guest and a user without stars light nothing; the welcome gift then pays for a whole picture and its card.</summary>
public sealed class AlbumCollectionPlay : Play<AlbumCollection>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToTasks().TapTo("图集", scene.Name).Shot("guest").Wait(0.2f);
        app.Tap("规则").Settle().Wait(0.3f).Shot("rules").Tap("Close").Tap("我的礼物").Wait(0.2f).Shot("no-gifts");
        app.Tap("动物朋友").TapTo("点亮碎片", ScreenNames.Login).LogIn();
        app.GoToTasks().TapTo("图集", scene.Name).Tap("点亮碎片").WaitForText("您的星星数量不足");

        app.TapTo("赚星星", ScreenNames.TaskAchievement)
            .ClaimAll("常规任务")
            .TapTo("图集", scene.Name)
            .Wait(2)
            .Tap("Picture3");
        for (var lit = 1; lit <= 9; lit++)
        {
            // The wait lets the cover fade out fully, as only an alpha of exactly 0 is counted as
            // lit.
            app.Tap("点亮碎片").Settle().Wait(0.6f);
            Assert.Equal(lit, app.FindAll<FadeGroup>().Count(cover => cover.Node.Name == "Cover" && cover.Alpha == 0));
            if (lit == 5)
                app.Shot("lighting");
        }
        // What is left of the claimed stars after nine pieces; a change in rewards or prices shows
        // here.
        Assert.Equal(2, app.Stars());
        Assert.False(app.Shot("complete").CanTap("点亮碎片"));

        app.Wait(3).Tap("环游世界").Settle().Shot("world").Tap("奇妙梦境").Settle().Shot("dreams");
        app.Tap("我的礼物").Settle().Shot("gifts").Tap("Gift1").Settle().Wait(0.3f).Shot("gift").Tap("Close");
        // One finished picture gives one card, so the second place stays closed.
        Assert.False(app.CanTap("Gift2"));
        app.TapTo("Back", ScreenNames.TaskAchievement);
    }
}
