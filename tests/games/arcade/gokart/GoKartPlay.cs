namespace Lumora.Games.Arcade.GoKart;

/// <summary>
/// Steers for the boosts and away from the rest until the race is won, then races again: by the button on the
/// result panel, or in the headset by waiting for the scene to start over by itself.
/// </summary>
public sealed class GoKartPlay : Play<GoKart>
{
    private const float MostSeconds = 120;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1);
        if (!scene.IsVr)
            app.Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<GoKartGame>().IsGame, 10).Find<GoKartGame>();
        var pilot = new KartPilot(app, scene.IsVr);
        var shot = false;
        for (var frame = 0; game.IsGame; frame++)
        {
            Assert.True(frame < MostSeconds * 60, "the race never ended");
            pilot.Drive(game);
            if (!shot && game.Items.Any(item => item.IsShown && item.Node.LocalPosition.Y < 0))
                shot = app.Shot("playing") is not null;
        }
        pilot.Let();
        Assert.True(game.IsWinPanel, $"lost with {game.CurrentDistance} to go");
        Assert.True(game.Score > 0);
        app.WaitForText($"历史最佳：{game.Score}").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(GoKartGame.HistoryKey));
        if (scene.IsVr)
            app.Wait(GoKartGame.VrRestartSeconds);
        else
            app.Tap("再玩一次");
        app.WaitUntil(() => app.Find<GoKartGame>() != game && app.Find<GoKartGame>().IsGame, 10);
        Assert.Equal(GoKartGame.Distance, app.Find<GoKartGame>().CurrentDistance, 1);
    }
}
