namespace Lumora.Games.Match.ChainShooter;

/// <summary>
/// Opens the world the training difficulty picks, and shoots each ball beside its colour in the chain, a pair first,
/// until the level is won or lost; a lost level is rolled back once, and then played again.
/// </summary>
public sealed class ChainShooterPlay : Play<ChainShooter>
{
    private const float MostSeconds = 240;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name)
            .Wait(1)
            .Shot("menu")
            .Wait(0.3f)
            .Tap("开始游戏")
            .Wait(0.4f)
            .Shot("levels")
            .Wait(0.3f);
        app.Tap("Level1").WaitForScene(ChainShooterGameData.GameScene).Wait(1.5f).Shot("start").Wait(0.3f);
        var game = app.Find<ChainShooterGameManager>();
        Assert.Equal((10, 150), (ChainShooterGameData.Current.LevelIndex, game.Chain.Total));

        var rewound = false;
        for (var seconds = 0f; seconds < MostSeconds; )
        {
            seconds += Shoot(app, game);
            if (game.Removed > 20 && game.Removed < 26)
                app.Shot("playing").Wait(0.3f);
            if (game.Chain.GameState == ChainShooterGameState.Fail && !rewound)
            {
                app.Wait(0.5f).Shot("lost").Wait(0.3f).Tap("倒退一下").Wait(0.5f);
                rewound = true;
                Assert.Equal(ChainShooterGameState.Game, game.Chain.GameState);
            }
            else if (game.Chain.GameState != ChainShooterGameState.Game)
                break;
        }
        Assert.True(game.Removed > 0);
        Assert.NotEqual(ChainShooterGameState.Game, game.Chain.GameState);
        app.Wait(0.5f).Shot("end").Wait(0.3f).Tap("再玩一次").WaitForScene(ChainShooterGameData.GameScene).Wait(1.5f);
        game = app.Find<ChainShooterGameManager>();
        for (var shot = 0; shot < 5; shot++)
            Shoot(app, game);
    }

    /// <summary>Aims at the ball beside which the loaded one makes the longest run, fires, and waits for the reload.</summary>
    internal static float Shoot(TestApp app, ChainShooterGameManager game)
    {
        var shooter = app.Find<ChainShooterShooter>();
        var type = shooter.NextBallType;
        var balls = game.Chain.Balls.Where(ball => ball.Progress >= 1).ToList();
        var target =
            type == ChainShooterBallType.Bomb
                ? balls.MaxBy(ball => ball.Progress)
                : balls
                    .Where(ball => ball.BallType == type)
                    .OrderByDescending(ball =>
                        (ball.Previous?.BallType == type || ball.Next?.BallType == type ? 1000 : 0) + ball.Progress
                    )
                    .FirstOrDefault()
                    ?? balls.MaxBy(ball => ball.Progress);
        var at = target is null ? new Vector2(0, 4) : game.Chain.Map.GetPosition(target.Progress + 0.3f);
        app.Press(app.ToScreen(at)).Release().Wait(0.3f);
        return 0.35f;
    }
}
