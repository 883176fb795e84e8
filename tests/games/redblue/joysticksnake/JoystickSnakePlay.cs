using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JoystickSnake;

/// <summary>
/// Pushes the stick towards the nearest food, round the traps and away from the edges, with a speed-up now and then,
/// until it has eaten a few; then runs into the edge, and plays again.
/// </summary>
public sealed class JoystickSnakePlay : Play<JoystickSnake>
{
    private const int Meals = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f);
        var game = app.Find<JoystickSnakeManager>();
        app.Tap("SpeedUp");
        var shot = false;
        Steer(
            app,
            game,
            until: () => game.Score >= Meals,
            onFrame: () =>
            {
                if (!shot && game.Score >= 2)
                    (shot, _) = (true, app.Shot("playing"));
            }
        );
        Assert.True(game.Score >= Meals, $"Only {game.Score} eaten");
        Assert.Equal(game.Score + 1, game.Player.InsectBody.Count);
        // Straight for the nearest edge.
        Push(app, game.Player.VirtualJoystick, game.Player.Node.Position.X > 0 ? Vector2.UnitX : -Vector2.UnitX);
        app.WaitUntil(() => game.IsOver, 30, "the edge").Release();
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<JoystickSnakeManager>().IsPause, 5, "play again");
    }

    /// <summary>Holds the stick towards the next food, turning aside from a trap or an edge just ahead.</summary>
    public static void Steer(TestApp app, JoystickSnakeManager game, Func<bool> until, Action? onFrame = null)
    {
        var stick = game.Player.VirtualJoystick;
        var held = false;
        for (var time = 0f; !until() && !game.IsOver && time < 100; time += Time.DeltaTime)
        {
            onFrame?.Invoke();
            var head = game.Player.Node.Position2D;
            var food = game.AllFoods.Where(food => food.Active).MinBy(food => Vector2.Distance(food.Position2D, head));
            if (food is null)
            {
                app.Step();
                continue;
            }
            var way = Safest(game, head, food.Position2D - head);
            var point = stick.ScreenCenter + way * stick.ScreenBox.Width * 0.4f;
            if (held)
                app.MoveTo(point);
            else
                app.Press(point);
            held = true;
        }
        if (held)
            app.Release();
    }

    /// <summary>Of the way to the food and the four others, the nearest to it whose next steps meet no trap or edge.</summary>
    private static Vector2 Safest(JoystickSnakeManager game, Vector2 head, Vector2 towards)
    {
        var wanted =
            MathF.Abs(towards.X) > MathF.Abs(towards.Y)
                ? new Vector2(MathF.Sign(towards.X), 0)
                : new Vector2(0, MathF.Sign(towards.Y));
        var heading = Vector3.Transform(Vector3.Up, game.Player.Node.Rotation).XY;
        Vector2[] ways = [wanted, new(wanted.Y, -wanted.X), new(-wanted.Y, wanted.X), -wanted];
        foreach (var way in ways)
        {
            // The head cannot turn straight back.
            if (Vector2.Dot(way, heading) < -0.9f)
                continue;
            var clear = true;
            for (var step = 1; step <= 3 && clear; step++)
            {
                var next = head + way * SnakeHead.StepLength * step;
                clear =
                    MathF.Abs(next.X) < game.Wide - 0.5f
                    && MathF.Abs(next.Y) < game.High - 0.5f
                    && !game.AllTraps.Any(trap => trap.Active && Vector2.Distance(trap.Position2D, next) < 0.9f);
            }
            if (clear)
                return way;
        }
        return wanted;
    }

    public static void Push(TestApp app, VirtualJoystick stick, Vector2 way) =>
        app.Press(stick.ScreenCenter + way * stick.ScreenBox.Width * 0.4f);
}
