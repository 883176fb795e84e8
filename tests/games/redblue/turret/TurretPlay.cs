namespace Lumora.Games.RedBlue.Turret;

/// <summary>
/// Points at where the nearest monster will be when a shot gets there, for the whole game; then goes back to the start
/// menu and starts a second game on the same scene.
/// </summary>
public sealed class TurretPlay : Play<Turret>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<TurretManager>();
        var shot = false;
        Aim(
            app,
            game,
            until: () => game.OverPanel.IsOpen,
            onFrame: () =>
            {
                if (!shot && game.Score >= 3)
                    (shot, _) = (true, app.Shot("playing"));
            }
        );
        Assert.True(game.Score >= 10, $"Only {game.Score} monsters hit");
        app.WaitForText("菜单").Wait(0.5f).Shot("over");
        app.Tap("菜单").Wait(0.5f);
        Assert.True(game.MainPanel.IsOpen);
        app.Tap("开始游戏").Step();
        Assert.Equal((120, 0), (MathF.Round(game.RemainingTime), game.Score));
        Assert.Equal(10, game.AllMonsters.Count(monster => monster.Node.Active));
    }

    /// <summary>Moves the pointer ahead of the nearest monster by the time a shot takes to reach it.</summary>
    public static void Aim(
        TestApp app,
        TurretManager game,
        Func<bool> until,
        Action? onFrame = null,
        float seconds = 200
    )
    {
        for (var time = 0f; !until() && time < seconds; time += Time.DeltaTime)
        {
            onFrame?.Invoke();
            var turret = game.Node.Position2D;
            var nearest = game
                .AllMonsters.Where(monster => monster.Node.Active)
                .MinBy(monster => Vector2.Distance(monster.Node.Position2D, turret));
            if (nearest is null)
            {
                app.Step();
                continue;
            }
            var ahead = nearest.Node.Position2D;
            for (var guess = 0; guess < 3; guess++)
                ahead =
                    nearest.Node.Position2D
                    + nearest.Body.Velocity * (Vector2.Distance(ahead, turret) / TurretBullet.Speed);
            var point = app.ToScreen(ahead);
            app.MoveTo(Vector2.Clamp(point, Vector2.One, Display.Size - Vector2.One));
        }
    }
}
