namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>
/// From the menu into world 1's first level, which it wins; then the level page, and a lost run; then every other level
/// opened from its page and left through the pause panel.
/// </summary>
public sealed class SideScrollPlay : Play<SideScroll>
{
    private const int LevelsAPage = 5;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始游戏").Wait(0.3f).Shot("worlds");
        app.Tap("World1").Wait(0.3f).Shot("levels");
        app.TapTo("W1-1", "W1-1").Wait(0.5f).Shot("start");
        Assert.True(new SideScrollPilot(app, SideScrollLevels.All[0]).Play(), "The first level was not won");
        app.WaitForText("下一关", seconds: 8).Shot("won");
        Assert.Equal(2, SideScrollProgress.HighestLevel(1));
        app.TapTo("下一关", "W1-2").Wait(0.5f).Tap(Key.Space).Wait(1.5f).Shot("running");
        // Doing nothing lets the first monster end the run, and the level starts again.
        var player = app.Find<SideScrollGameManager>().Player;
        app.WaitUntil(() => player.IsDying, seconds: 30).Wait(0.5f).Shot("lost");
        app.WaitUntil(() => Scenes.Find<SideScrollGameManager>() is { HasStarted: false }, seconds: 5);

        // Then every other level, from its world's page once all are unlocked, and back through the pause panel.
        LeaveThroughPause(app.Tap(Key.Space).Wait(0.5f));
        app.Tap("全部解锁").Wait(0.3f);
        foreach (var world in SideScrollLevels.All.GroupBy(plan => plan.World))
        {
            foreach (var (plan, index) in world.Select((plan, index) => (plan, index)))
            {
                if (plan.SceneName is "W1-1" or "W1-2")
                    continue;
                app.Tap("开始游戏").Wait(0.3f).Tap($"World{world.Key}").Wait(0.3f);
                for (var block = 0; block < index / LevelsAPage; block++)
                    app.Tap("Next").Wait(0.6f);
                app.TapTo(plan.SceneName, plan.SceneName).Wait(0.5f).Tap(Key.Space).Wait(1).Shot("running");
                LeaveThroughPause(app);
            }
        }
    }

    private static void LeaveThroughPause(TestApp app) =>
        app.Tap("Pause").Wait(0.3f).TapTo("菜单", SideScroll.MenuScene).Wait(0.5f);
}
