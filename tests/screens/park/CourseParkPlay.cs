namespace Lumora.Screens.Park;

/// <summary>Neither a guest nor a user without stars gets a course; with stars, one is redeemed and leads back here.</summary>
public sealed class CourseParkPlay : Play<CoursePark>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToTasks().TapTo("课程乐园", scene.Name).Shot("guest").Wait(0.2f);
        app.Tap("规则").Settle().Wait(0.3f).Shot("rules").Tap("Close");
        // Built without any game, the park is empty; the test below then walks the rest.
        if (app.Shows("乐园里还没有课程"))
            return;
        app.Tap(Icons.Help.Name).Settle().Wait(0.3f).Shot("tutorial").ClosePanels();
        app.TapTo("星星不足", ScreenNames.Login).LogIn();
        app.GoToTasks().TapTo("课程乐园", scene.Name).Tap("星星不足").WaitForText("无法训练该课程");

        app.TapTo("Back", ScreenNames.TaskAchievement)
            .ClaimAll("常规任务")
            .TapTo("课程乐园", scene.Name)
            .Wait(2)
            .Shot("affordable");
        app.Tap("兑换").WaitForText("本次课程需-20积分").Wait(0.3f).Shot("confirm").Tap("再想想");
        app.ConnectGamepad().Tap("兑换").Tap("确认兑换").WaitUntil(() => app.Scene != scene.Name).Settle().Wait(1);
        Assert.Equal(0, app.TapTo("GameTime", scene.Name).Stars());
    }

    [Fact]
    public void Plays_over_bare_courses()
    {
        using var app = Stars.StarScreens.Launch();
        Run(app, new CoursePark().Scenes.Single());
        Assert.Single(app.Stored($"SELECT title AS value FROM star_ledger WHERE stars < 0"));
    }
}
