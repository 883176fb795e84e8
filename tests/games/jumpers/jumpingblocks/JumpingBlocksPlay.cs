namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// Opens the game from its menu, flips round the obstacles on its side for some seconds, then runs into one, plays again
/// and goes home.
/// </summary>
public sealed class JumpingBlocksPlay : Play<JumpingBlocks>
{
    private const int Goal = 6;
    private const int MaxFrames = 60 * 90;

    public override void Run(TestApp app, SceneEntry scene)
    {
        // A game scene is opened from its menu scene, which is the course; on its own it starts at once.
        var fromMenu = scene.Course is not null;
        var game = fromMenu ? scene.Name + JumpingBlocks.GameSuffix : scene.Name;
        var menu = game[..^JumpingBlocks.GameSuffix.Length];
        if (fromMenu)
            app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始游戏").WaitForScene(game);
        else
            app.Arrive().OpenDirectly(game).Step(5);
        var ui = app.Find<JumpingBlocksHud>();
        Run(app, crashAfter: Goal, shotAt: fromMenu ? 3 : -1);
        Assert.True(ui.Score >= Goal, $"Only {ui.Score} seconds were run");
        app.Wait(0.5f);
        if (fromMenu)
            app.Shot("over");
        Assert.True(app.Shows($"历史最佳: {ui.Score}"));
        Assert.Equal(ui.Score, Prefs.GetInt(game + "Best"));
        app.Tap("ReplayButton").WaitUntil(() => !app.Find<JumpingBlocksGame>().Flags.IsGameOver, 3);
        Assert.Equal(0, ui.Score);
        Run(app, crashAfter: 1, shotAt: -1);
        app.Wait(0.5f).Tap("HomeButton").WaitForScene(menu);
    }

    /// <summary>Flips away from whatever stands ahead on the runner's side until it has run long enough.</summary>
    private static void Run(TestApp app, int crashAfter, int shotAt)
    {
        var (ui, player, manager) = (
            app.Find<JumpingBlocksHud>(),
            app.Find<BlockRunner>(),
            app.Find<JumpingBlocksGame>()
        );
        var shot = false;
        for (var frame = 0; frame < MaxFrames && !manager.Flags.IsGameOver; frame++)
        {
            if (ui.Score >= crashAfter || !player.IsGrounded() || !Ahead(player, manager))
            {
                app.Step();
                continue;
            }
            var middle = new Vector2(Display.Width / 2, Display.Height / 2);
            var across = new Vector2(0, player.IsBot() ? 60 : -60);
            app.Press(middle).MoveTo(middle + across).Release();
            if (!shot && ui.Score >= shotAt && shotAt >= 0)
                (shot, _) = (true, app.Shot("running"));
        }
        Assert.True(manager.Flags.IsGameOver, "The run never ended");
    }

    /// <summary>An obstacle on the runner's side close ahead, and none on the other side just there.</summary>
    private static bool Ahead(BlockRunner player, JumpingBlocksGame manager)
    {
        var x = player.Node.Position.X;
        var reach = player.Speed / 5 * 0.25f + 0.8f;
        return manager.Obstacles.Any(obstacle =>
        {
            var top = obstacle.Children[0].LocalPosition.Y > 0;
            var gap = obstacle.Position.X - x;
            return top != player.IsBot() && gap > 0 && gap < reach;
        });
    }
}
