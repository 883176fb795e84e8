namespace Lumora.Games.RedBlue.Gunfight;

/// <summary>
/// Steers the sight onto the nearest robot with the on-screen stick and fires, until it has hit a few; then fires at
/// nothing until the points run out, and plays again.
/// </summary>
public sealed class GunfightPlay : Play<Gunfight>
{
    private const int Hits = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<GunfightManager>();
        app.WaitUntil(() => game.AllRobots[0].Flicker.Opacity == 1, 2, "the robot to show").Shot("robot");
        Hunt(app, game, GunfightManager.StartScore + Hits * GunfightManager.HitPoints, onAim: () => app.Shot("aiming"));
        Assert.True(game.Score >= 3 + Hits * 3);
        while (!game.IsOver)
        {
            var robot = Nearest(game);
            if (robot is null || Vector2.Distance(robot.Node.Position2D, game.SightPosition) > 1)
                app.Tap("Fire");
            else
                app.Wait(0.3f);
        }
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<GunfightManager>().IsPause);
    }

    /// <summary>Holds the stick towards the nearest robot, and lets go and fires once the sight is on it.</summary>
    public static void Hunt(TestApp app, GunfightManager game, int score, float seconds = 100, Action? onAim = null)
    {
        var stick = game.VirtualJoystick;
        var reach = stick.ScreenBox.Width / 2;
        var holding = false;
        for (var time = 0f; game.Score < score && !game.IsOver && time < seconds; time += Time.DeltaTime)
        {
            var robot = Nearest(game);
            if (robot is null)
            {
                app.Step();
                continue;
            }
            var towards = robot.Node.Position2D + robot.Direction * robot.Speed * 0.05f - game.SightPosition;
            if (towards.Length() < 0.15f)
            {
                if (holding)
                    app.Release();
                holding = false;
                onAim?.Invoke();
                onAim = null;
                app.Tap("Fire");
                continue;
            }
            var push = towards / MathF.Max(towards.Length(), 0.6f);
            var point = stick.ScreenCenter + push * reach * 0.95f;
            if (!holding)
                app.Press(point);
            else
                app.MoveTo(point);
            holding = true;
        }
        if (holding)
            app.Release();
    }

    private static GunfightRobot? Nearest(GunfightManager game) =>
        game
            .AllRobots.Where(robot => robot.Node.Active && robot.Opacity > 0.3f)
            .MinBy(robot => Vector2.Distance(robot.Node.Position2D, game.SightPosition));
}
