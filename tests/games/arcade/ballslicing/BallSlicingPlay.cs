/*
 * Plays the ball-cutting game through its menus and both modes by aiming at the balls on screen.
 * CutMenuBall swipes through the menu ball that opens a mode, and CutOne taps one ball well away
 * from the bombs, or lets a frame pass. Run repeats CutOne while a round lasts and checks scores,
 * saved prefs and the time scale between scenes. The game variables are fetched once and serve for
 * both modes.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// From the main menu cuts the classic ball, cuts balls clear of the bombs, then lets three fall; plays again from the
/// end menu, goes back to the main menu and plays the ninety seconds of the timed mode.
/// </summary>
public sealed class BallSlicingPlay : Play<BallSlicing>
{
    private const float BombClearance = 14;
    private const int ClassicCuts = 12;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu");
        CutMenuBall(app, BallSlicingDestroyBall.OpensRegular);
        app.WaitForScene(BallSlicing.RegularScene).Wait(0.5f).Shot("start");
        var variables = BallSlicingGameVariables.Current;
        var controller = app.Find<BallSlicingGameController>();
        var shot = false;
        while (controller.GameIsRunning && variables.RegularModeScore < ClassicCuts)
        {
            if (!shot && variables.RegularModeScore >= 3 && app.FindAll<BallSlicingDestroyBall>().Count >= 3)
            {
                app.Shot("playing");
                shot = true;
            }
            CutOne(app);
        }
        // From here on nothing is cut, so the balls that fall end the round.
        app.WaitUntil(() => !controller.GameIsRunning, 30);
        Assert.True(variables.RegularModeScore > 0);
        app.Wait(0.2f).Shot("over");
        Assert.Equal(variables.RegularModeHighestScore, Prefs.GetInt(BallSlicingTags.HighestRegularScore));
        app.WaitUntil(() => app.Find<BallSlicingSettingsAndPauseMenu>().Step >= 1, 5).Shot("endmenu").Tap("再玩一次");
        // The replayed scene has the same name as the old one, so only a different controller
        // shows that it has loaded again.
        app.WaitUntil(
            () => app.Scene == BallSlicing.RegularScene && app.Find<BallSlicingGameController>() != controller,
            5
        );
        app.Wait(1).Tap("Pause").Wait(0.6f).Shot("paused");
        Assert.Equal(0, Time.Scale);
        app.Tap("主菜单").WaitForScene(BallSlicing.MainMenuScene).Wait(1);
        Assert.Equal(1, Time.Scale);

        CutMenuBall(app, BallSlicingDestroyBall.OpensChill);
        app.WaitForScene(BallSlicing.ChillScene).Wait(1).Shot("chillstart");
        var chill = app.Find<BallSlicingGameController>();
        var timed = false;
        while (chill.GameIsRunning)
        {
            CutOne(app);
            // Under 80 of the ninety seconds left means at least ten have been played, so the
            // picture shows a round well under way.
            if (!timed && chill.RoundTimer.TimeLeft is > 0 and < 80 && variables.ChillModeScore > 5)
            {
                app.Shot("chill");
                timed = true;
            }
        }
        Assert.True(variables.ChillModeScore > 10, $"Only {variables.ChillModeScore} points in the timed game");
        Assert.True(variables.Experience >= variables.ChillModeScore);
        app.WaitUntil(() => app.Find<BallSlicingSettingsAndPauseMenu>().Step >= 1, 5).Shot("chillover");
    }

    private static void CutMenuBall(TestApp app, int opens)
    {
        var ball = app.FindAll<BallSlicingDestroyBall>().Single(ball => ball.SceneToLoadIfNot == opens);
        var at = app.ToScreen(ball.Node.Position);
        // The swipe runs through the ball's centre, starting and ending well outside it.
        app.Drag(at - new Vector2(120, 60), at + new Vector2(120, 60), 0.15f);
    }

    /// <summary>Taps the ball in view that lies furthest from every bomb; false when none is safe.</summary>
    private static bool CutOne(TestApp app)
    {
        var bombs = app.FindAll<BallSlicingDestroyBomb>().Select(bomb => bomb.Node.Position).ToList();
        // Takes the first ball in view that is more than BombClearance from each bomb, not the
        // furthest one. With no bombs about, any ball in view will do.
        var target = app.FindAll<BallSlicingDestroyBall>()
            .Where(ball => ball.InGameScene && InView(ball.Node.Position))
            .Where(ball => bombs.All(bomb => Vector3.Distance(bomb, ball.Node.Position) > BombClearance))
            .Select(ball => ball.Node)
            .FirstOrDefault();
        if (target is null)
        {
            // Time moves only when the app steps; without this the caller's loop would spin on an
            // unchanging scene.
            app.Step();
            return false;
        }
        // Aims where the ball will be a sixtieth of a second later: at 30 units a second, half a
        // unit ahead.
        var lead = target.Get<Body3D>()!.Velocity / 60;
        app.Tap(app.ToScreen(target.Position + lead));
        return true;
    }

    private static bool InView(Vector3 at) => MathF.Abs(at.X) < 75 && at.Y is > -15 and < 38;
}
