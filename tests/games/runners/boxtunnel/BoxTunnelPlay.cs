namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// Chooses the pick-up mode in the menu, dodges and gathers stars, looks at the game-over menu and the shared panel,
/// pauses, and plays a game of the free mode.
/// </summary>
public sealed class BoxTunnelPlay : Play<BoxTunnel>
{
    private const int Tries = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("Enter").Wait(0.4f).Tap("Go").Wait(1.4f);
        Assert.True(app.Shows("请先选择一个模式"));
        app.Tap("ModePickUp").Tap("Go").WaitForScene(BoxTunnel.GameScene).Wait(1).Shot("start");

        var pilot = new BoxPilot(app);
        app.Tap("StartGame");
        var score = pilot.Play(points: 4, seconds: 40, shotAt: "playing");
        // A block can shut the box in before its first star; a player would simply try again.
        for (var tries = 1; score == 0 && tries < Tries; tries++)
        {
            app.WaitForText("再玩一次").Wait(0.2f).Tap("PlayAgain").Wait(0.4f).Tap("StartGame");
            score = pilot.Play(points: 4, seconds: 40);
        }
        Assert.True(score >= 1, $"The box took only {score} stars");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(score, Prefs.GetInt(BoxTunnelKeys.LastScore));

        app.Tap("PlayAgain").Wait(0.5f).Tap("StartGame").Wait(2.5f).Tap("Pause").Wait(0.3f).Shot("paused");
        Assert.Equal(0, Time.Scale);
        app.Tap("Resume").Wait(0.2f);
        pilot.Play(points: 0, seconds: 0);
        app.WaitForText("再玩一次").Wait(0.2f).Tap("Leaderboard").Wait(0.6f).TapTo("继续游戏", BoxTunnel.GameScene);

        app.Wait(0.5f).Tap("StartGame").Wait(2).Tap("Pause").Wait(0.3f).TapTo("QuitPause", BoxTunnel.MenuScene);
        app.Tap("Enter")
            .Wait(0.4f)
            .Tap("ModeFree")
            .Tap("Go")
            .WaitForScene(BoxTunnel.GameScene)
            .Wait(0.5f)
            .Tap("StartGame");
        pilot.Play(points: 60, seconds: 30);
        Assert.True(Prefs.GetInt(BoxTunnelKeys.LastScoreProgressive) > 0);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("free-over");
    }
}
