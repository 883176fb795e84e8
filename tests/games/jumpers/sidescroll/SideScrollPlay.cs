namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>From the menu into world 1's first level, which it wins; then the level page, and a lost run.</summary>
public sealed class SideScrollPlay : Play<SideScroll>
{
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
        var player = app.Find<SideScrollGameManager>().player;
        app.WaitUntil(() => player.die, seconds: 30).Wait(0.5f).Shot("lost");
        app.WaitUntil(() => Scenes.Find<SideScrollGameManager>() is { HasStarted: false }, seconds: 5);
    }
}
