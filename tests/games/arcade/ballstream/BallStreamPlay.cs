namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// Drags back from the middle of the field to aim at the lowest brick, turn after turn, until a row reaches the
/// launcher; then plays again. A long game outlasts the course's time, whose panel it answers by training on.
/// </summary>
public sealed class BallStreamPlay : Play<BallStream>
{
    /// <summary>Seconds that a flight may go on without knocking a number off or bringing a ball back.</summary>
    private const float StallLimit = 60;
    private const float PullLength = 2.5f;

    /// <summary>Inside the launcher's limit of 80 degrees from straight up.</summary>
    private const float SteepestAim = 70;

    private const string TrainOn = "继续训练";

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<BallStreamGame>();
        var ui = app.Find<BallStreamUI>();
        for (var turn = 0; !game.IsOver; turn++)
        {
            WaitForTurn(app, game);
            if (game.IsOver)
                break;
            // The panel takes the press, as it would a child's.
            if (app.Shows(TrainOn))
            {
                app.Tap(TrainOn);
                continue;
            }
            var aim = Aim(game);
            Fire(app, game, aim, shot: turn == 2);
            Assert.True(
                !game.Player.IsAiming || app.Shows(TrainOn),
                $"In turn {ui.Score} the launcher at {game.Player.Node.Position} did not fire along {aim}"
            );
            if (turn == 2)
                app.Wait(0.6f).Shot("playing");
        }
        Assert.True(ui.Score > 1, $"the game ended in turn {ui.Score}");
        app.WaitForText($"历史最佳：{ui.Score}").Wait(0.5f).Shot("over");
        Assert.Equal(ui.Score, Prefs.GetInt(BallStreamUI.HistoryKey));
        if (app.Shows(TrainOn))
            app.Tap(TrainOn);
        app.Tap("再玩一次").WaitUntil(() => app.Find<BallStreamGame>().Player.IsAiming, 5);
    }

    /// <summary>
    /// Waits for the next aim or the end for as long as the flight goes on: a late ball can rattle for a minute or more
    /// in a pocket of strong bricks, and only a flight that neither knocks a number off nor brings a ball back stalls.
    /// </summary>
    private static void WaitForTurn(TestApp app, BallStreamGame game)
    {
        bool Ready() => game.Player.IsAiming || game.IsOver;
        while (!Ready())
        {
            var progress = Progress(game);
            if (!app.TryWaitUntil(() => Ready() || Progress(game) != progress, StallLimit))
                Assert.Fail($"In turn {game.NTurn} the flight stood still for {StallLimit} s at {progress}");
        }
    }

    /// <summary>What a flight that goes on changes: the numbers left on the bricks, and the balls back.</summary>
    private static (int Numbers, int Back) Progress(BallStreamGame game) =>
        (
            game.Cells.Where(cell => cell.IsAlive).Sum(cell => cell.Get<Brick>()?.Count ?? 0),
            game.Player.StoppedBallsCount
        );

    /// <summary>Towards the lowest brick, no flatter than the steepest aim.</summary>
    public static Vector2 Aim(BallStreamGame game)
    {
        var launcher = game.Player.Node.Position2D;
        var target = game
            .Cells.Where(cell => cell.Get<Brick>() is not null && cell.IsAlive)
            .OrderBy(cell => cell.Position.Y)
            .Select(cell => cell.Position2D)
            .FirstOrDefault(launcher + Vector2.UnitY);
        var angle = Math.Clamp(Vector2.UnitY.SignedAngleTo(target - launcher), -SteepestAim, SteepestAim);
        return Vector2.UnitY.Rotated(angle);
    }

    /// <summary>Presses in the middle of the field and pulls away from the aim.</summary>
    public static void Fire(TestApp app, BallStreamGame game, Vector2 aim, bool shot = false)
    {
        var from = new Vector2(0, game.BottomLimit.Y + 6);
        app.Press(app.ToScreen(from)).SlideTo(app.ToScreen(from - aim * PullLength));
        if (shot)
            app.Shot("aiming");
        app.Release().Step();
    }
}
