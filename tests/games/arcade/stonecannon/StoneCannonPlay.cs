namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// Buys an upgrade, then holds the finger down under the nearest stone and slides away from any stone that comes down
/// near the cannon; after a good score it stops dodging, so that a stone lands on the cannon. Then it plays again.
/// </summary>
public sealed class StoneCannonPlay : Play<StoneCannon>
{
    private const float PlayLimit = 240;
    private const float EnoughScore = 300;
    private const float ShotScore = 40;

    /// <summary>The height of the finger, clear of the panels shown before play.</summary>
    private const float TouchY = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<GameManager>();
        app.WaitUntil(() => game.IsPanelEnd, 5);
        var upgrades = app.Find<UpgradeManager>();
        var coins = StoneCannonData.GetCoinsCount();
        app.Wait(0.6f).Tap(upgrades.PowerButton).Step();
        // The first level of each kind costs nothing.
        Assert.Equal(coins, StoneCannonData.GetCoinsCount());
        Assert.Equal(2, StoneCannonData.GetShootPower());
        app.Shot("ready");
        var score = app.Find<ScoreCounter>();
        var pilot = new StoneCannonPilot(game.Player);
        app.Press(app.ToScreen(new Vector2(0, TouchY)));
        Assert.True(game.IsGameStarted);
        var shot = false;
        for (var frame = 0; !game.IsGameFinished; frame++)
        {
            Assert.True(frame < PlayLimit * 60, "no stone ever reached the cannon");
            var x =
                score.CurrentScore < EnoughScore
                    ? pilot.Dodge(app.FindAll<StoneBlock>())
                    : pilot.Surrender(app.FindAll<StoneBlock>());
            app.MoveTo(app.ToScreen(new Vector2(x, TouchY)));
            if (!shot && score.CurrentScore >= ShotScore)
                (shot, _) = (true, app.Shot("playing"));
        }
        app.Release();
        Assert.True(score.CurrentScore > 0, "no stone was hit");
        app.WaitUntil(() => game.Results.IsOpen, 5).Wait(0.6f).Shot("over");
        Assert.Equal((int)score.CurrentScore, StoneCannonData.Best.Value);
        // The reload brings the shell's menu back.
        app.Tap("继续游戏").WaitForText("开始游戏").Tap("开始游戏");
        app.WaitUntil(() => app.Find<GameManager>().IsPanelEnd, 5);
        Assert.False(app.Find<GameManager>().IsGameStarted);
    }
}
