/*
 * Drives one whole game through the screen, reading the manager's state on each pass and steering
 * by BricksPilot.Target. Afterwards it checks the stored high score, the replay button and the new
 * serve.
 */
namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>
/// Taps to serve and keeps the paddle under the ball, out of the way of skulls, through both levels or until the game
/// ends; then plays again from level 1.
/// </summary>
public sealed class BricksBreakerPlay : Play<BricksBreaker>
{
    private const float PointerY = -4.2f;
    private const float PlayLimit = 200;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<BricksBreakerGameManager>();
        var pilot = new BricksPilot(game);
        // The score stands at 0 again when level 2 starts, so a running maximum is what proves
        // that a brick broke.
        var (best, reached, shot) = (0, 1, false);
        for (var frame = 0; game.CurrentState != BricksBreakerGameState.GameOver; frame++)
        {
            // This allows 200 * 60 = 12,000 passes, so a game that never reaches GameOver fails
            // here and does not loop forever.
            Assert.True(frame < PlayLimit * 60, "the game never ended");
            if (game.IsClickToStart)
                app.Tap(app.ToScreen(new Vector2(0, PointerY)));
            app.MoveTo(app.ToScreen(new Vector2(pilot.Target(), PointerY)));
            (best, reached) = (Math.Max(best, game.Score), Math.Max(reached, game.Level));
            if (!shot && game.BreakBricks >= 6)
            {
                app.Shot("playing");
                shot = true;
            }
        }
        Assert.True(best > 0, "no brick broken");
        app.WaitForText("历史最高分: ").Wait(0.5f).Shot("over");
        Assert.Equal(game.Round.Best.Value, Prefs.GetInt($"{scene.Name}HighScore"));
        app.Tap("再玩一次").Step();
        // Replaying skips the menu but still waits in Interval, so one more tap must serve.
        Assert.Equal((BricksBreakerGameState.Interval, 1, 0), (game.CurrentState, game.Level, game.Score));
        app.Tap(app.ToScreen(new Vector2(0, PointerY)));
        Assert.Equal(BricksBreakerGameState.Playing, game.CurrentState);
    }
}
