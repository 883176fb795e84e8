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
        var ui = app.Find<JumpStripIngameUI>();
        Run(app, crashAfter: Goal, shotAt: fromMenu ? 3 : -1);
        Assert.True(ui.score >= Goal, $"Only {ui.score} seconds were run");
        app.Wait(0.5f);
        if (fromMenu)
            app.Shot("over");
        Assert.True(app.Shows($"历史最佳: {ui.score}"));
        Assert.Equal(ui.score, Prefs.GetInt(game + "Best"));
        app.Tap("ReplayButton").WaitUntil(() => !JumpStripFlags.Current.isGameOver, 3);
        Assert.Equal(0, ui.score);
        Run(app, crashAfter: 1, shotAt: -1);
        app.Wait(0.5f).Tap("HomeButton").WaitForScene(menu);
    }

    /// <summary>Flips away from whatever stands ahead on the runner's side until it has run long enough.</summary>
    private static void Run(TestApp app, int crashAfter, int shotAt)
    {
        var (ui, player, manager) = (
            app.Find<JumpStripIngameUI>(),
            app.Find<JumpStripPlayer>(),
            app.Find<JumpStripGameManager>()
        );
        var shot = false;
        for (var frame = 0; frame < MaxFrames && !JumpStripFlags.Current.isGameOver; frame++)
        {
            if (ui.score >= crashAfter || !player.IsGrounded() || !Ahead(player, manager))
            {
                app.Step();
                continue;
            }
            var middle = new Vector2(Display.Width / 2, Display.Height / 2);
            var across = new Vector2(0, player.IsBot() ? 60 : -60);
            app.Press(middle).MoveTo(middle + across).Release();
            if (!shot && ui.score >= shotAt && shotAt >= 0)
                (shot, _) = (true, app.Shot("running"));
        }
        Assert.True(JumpStripFlags.Current.isGameOver, "The run never ended");
    }

    /// <summary>An obstacle on the runner's side close ahead, and none on the other side just there.</summary>
    private static bool Ahead(JumpStripPlayer player, JumpStripGameManager manager)
    {
        var x = player.Node.Position.X;
        var reach = player.speed / 5 * 0.25f + 0.8f;
        return manager.obstacles.Any(obstacle =>
        {
            var top = obstacle.Children[0].LocalPosition.Y > 0;
            var gap = obstacle.Position.X - x;
            return top != player.IsBot() && gap > 0 && gap < reach;
        });
    }
}
