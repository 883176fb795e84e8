namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>
/// Starts, holds the touch so that the ball bounces up from bar to bar, lets go after a while so that a bar carries it
/// out, then plays again, pauses and resumes, and goes back to the menu.
/// </summary>
public sealed class RainbowJumperPlay : Play<RainbowJumper>
{
    private const float HoldSeconds = 12;
    private const int MaxFrames = 60 * 60;

    /// <summary>
    /// How far from a side or the bottom of the view the ball must be before the hand lets go and pauses: the tap on
    /// the pause button takes some frames, and a bar at its fastest carries the ball a few tenths of a unit in them.
    /// </summary>
    private const float SafeMargin = 1;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始游戏").Wait(0.3f).Shot("ready");
        var ui = app.Find<RainbowUIManager>();
        var game = app.Find<RainbowGameManager>();
        Assert.Equal(RainbowGameState.Game, ui.State);
        Climb(app, ui, game, shot: true);
        var score = app.Find<RainbowScoreManager>();
        Assert.True(score.CurrentScore > 1, $"Only {score.CurrentScore} was scored");
        app.Wait(0.6f).Shot("over");
        Assert.True(app.Shows($"历史最佳：{score.HighScore:F1}"));
        Assert.Equal(score.HighScore, Prefs.GetFloat(scene.Name + "HighScore"), 3);

        app.Tap("再玩一次");
        Assert.Equal(RainbowGameState.Playing, ui.State);
        Assert.Equal(0, score.CurrentScore);
        Climb(app, ui, game, shot: false);
        app.Wait(0.5f).Tap("菜单").WaitForText("开始游戏");
    }

    /// <summary>
    /// Holds on until a while has passed and the ball is clear of the sides and the bottom, then lets go, and waits for
    /// the run to end.
    /// </summary>
    private static void Climb(TestApp app, RainbowUIManager ui, RainbowGameManager game, bool shot)
    {
        var touch = new Vector2(Display.Width / 2, Display.Height * 0.3f);
        app.Press(touch);
        var frames = 0;
        for (
            ;
            ui.State == RainbowGameState.Playing
                && (frames < HoldSeconds * 60 || !IsClearOfEdges(game))
                && frames < MaxFrames / 2;
            frames++
        )
        {
            app.Step();
            if (shot && frames == 240)
                app.Shot("climbing");
        }
        app.Release();
        if (shot && ui.State == RainbowGameState.Playing)
        {
            app.Tap("Pause").Step(2);
            Assert.Equal(RainbowGameState.Paused, ui.State);
            var held = game.PlayerBody.Position;
            app.Wait(0.5f);
            Assert.Equal(held, game.PlayerBody.Position);
            app.Tap("继续");
            Assert.Equal(RainbowGameState.Playing, ui.State);
        }
        for (; ui.State == RainbowGameState.Playing && frames < MaxFrames; frames++)
            app.Step();
        Assert.Equal(RainbowGameState.GameOver, ui.State);
    }

    /// <summary>Whether the ball is far enough inside the view that a short pause for the button cannot end the run.</summary>
    private static bool IsClearOfEdges(RainbowGameManager game)
    {
        var ball = game.Player.Position;
        var view = game.ScreenSize;
        return Math.Abs(ball.X) < view.X - SafeMargin && ball.Y > game.CameraY - view.Y + SafeMargin;
    }
}
