namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>
/// Turns the rocket away from the rocks and towards the stars by tapping, until it has scored; then flies into a rock,
/// plays again in place, and goes back to the menu.
/// </summary>
public sealed class CircleDodgePlay : Play<CircleDodge>
{
    private const int Goal = 3;
    private const float MaxSeconds = 120;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始游戏");
        var game = app.Find<CircleDodgeController>();
        app.Wait(0.5f).Shot("ready").Tap("点击开始");
        var pilot = new Pilot(app);
        var shot = false;
        while (game.State == CircleDodgeState.Playing)
        {
            var wantsCrash = game.Score >= Goal || pilot.Seconds > MaxSeconds;
            pilot.Steer(wantsCrash);
            if (!shot && game.Score >= 1 && game.IsPlaying)
                (shot, _) = (true, app.Shot("playing"));
        }
        Assert.True(game.Score >= Goal, $"Only {game.Score} stars were caught");
        Assert.Equal(CircleDodgeState.GameOver, game.State);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, CircleDodgeBest.HighScore);
        Assert.True(app.Shows($"历史最佳：{game.Score}"));
        app.Tap("再玩一次").Tap("点击开始");
        Assert.Equal(CircleDodgeState.Playing, game.State);
        app.Wait(1).Tap("Pause").Tap("菜单").WaitForText("开始游戏");
    }
}
