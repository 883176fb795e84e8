namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>
/// Steers the pig home with the stick, then aims the cannon at the nearest wolf, lets go and fires, until the time runs
/// out; then plays again.
/// </summary>
public sealed class WolfChasePlay : Play<WolfChase>
{
    /// <summary>How close the cannon must point to a wolf before the play fires, in degrees.</summary>
    private const float AimTolerance = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f);
        var game = app.Find<WolfChaseManager>();
        RunHome(app, game);
        app.Wait(0.5f).Shot("home");
        var shots = 0;
        while (!game.IsOver)
        {
            if (Defend(app, game))
                shots++;
            if (shots == 2)
                app.Shot("defending");
        }
        Assert.True(
            game.Score > 0,
            $"No wolf was shot in {shots} shots, {game.RemainingTime:0.0} s left, wolves {string.Join(";", game.WolfList.Select(w => w.Node.Position2D))}, pig {game.PigNode.Position2D}"
        );
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => app.Find<WolfChaseManager>().IsPlaying);
    }

    /// <summary>Holds the stick towards the house until the pig is inside.</summary>
    public static void RunHome(TestApp app, WolfChaseManager game)
    {
        var stick = game.Pig.VirtualJoystick;
        app.Press(stick.ScreenCenter);
        for (var time = 0f; !game.House.InSafeHouse; time += Time.DeltaTime)
        {
            Assert.True(time < 20, "The pig did not get home");
            app.MoveTo(Towards(app, stick, game.PigNode.Position2D, game.House.Node.Position2D)).Step();
        }
        app.Release();
    }

    /// <summary>Turns the cannon to the nearest wolf and fires once it points there; true when it fired.</summary>
    public static bool Defend(TestApp app, WolfChaseManager game)
    {
        var cannon = game.House.Cannon.Position2D;
        var wolf = game
            .WolfList.Where(wolf => wolf.Node.IsAlive && !wolf.IsStopped)
            .MinBy(wolf => Vector2.Distance(wolf.Node.Position2D, cannon));
        if (wolf is null)
        {
            app.Step();
            return false;
        }
        var to = wolf.Node.Position2D - cannon;
        var target = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI;
        if (MathF.Abs(Maths.DeltaAngle(game.House.CurrentAngle, target)) > AimTolerance)
        {
            var stick = game.Pig.VirtualJoystick;
            app.Press(Towards(app, stick, cannon, wolf.Node.Position2D));
            for (var frame = 0; frame < 20 && !game.IsOver; frame++)
                app.MoveTo(Towards(app, stick, game.House.Cannon.Position2D, wolf.Node.Position2D)).Step();
            app.Release();
            return false;
        }
        if (game.IsOver || !game.House.ButtonFireBullet.Active)
            return false;
        app.Tap(game.House.ButtonFireBullet.ScreenCenter).Wait(0.4f);
        return true;
    }

    /// <summary>The point on the stick's base that pushes it from one world point towards another.</summary>
    private static Vector2 Towards(TestApp app, VirtualJoystick stick, Vector2 from, Vector2 to)
    {
        var direction = app.ToScreen(to) - app.ToScreen(from);
        if (direction.LengthSquared() < 1)
            return stick.ScreenCenter;
        return stick.ScreenCenter + Vector2.Normalize(direction) * stick.ScreenBox.Size.X * 0.4f;
    }
}
