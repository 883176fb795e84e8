namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Climbs the path and jumps into an obstacle, then plays again in other skins and jumps into the air.</summary>
public sealed class PathJumperPlay : Play<PathJumper>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.6f).Shot("start");
        var game = app.Find<PathJumperGame>();
        // A diamond lies on a quarter of the steps, so a long run without one is rare but possible.
        app.Climb(30)
            .Shot("playing")
            .ClimbUntil(() => game.Diamonds > 0)
            .ClimbUntil(app.FacesObstacle)
            .Hop(-app.WayUp())
            .Wait(0.3f)
            .Shot("obstacle");
        Assert.Single(Scenes.ActiveNodes(), node => node.Name == "DeathEffect");
        Assert.True(game.GameScore >= 30, $"Only {game.GameScore} points");
        app.WaitForText($"历史最佳:{game.GameScore}").Wait(0.6f).Shot("over");

        foreach (var (round, skin) in new[] { "小鸡", "小企鹅", "小松鼠", "小袋鼠" }.Index())
        {
            app.Tap("继续游戏").Tap("SkinsDropdown").Tap(skin).Tap("开始游戏").Wait(0.6f);
            app.Climb(14).Shot($"round{round + 2}").ClimbUntil(() => !app.FacesObstacle()).Hop(-app.WayUp());
            app.WaitForText("继续游戏", seconds: 1.5f);
        }
    }
}
