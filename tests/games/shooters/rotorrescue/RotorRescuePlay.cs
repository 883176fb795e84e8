namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Flies level 1 by holding and letting go, lined up with whatever comes, to the end panel, then plays level 2.</summary>
public sealed class RotorRescuePlay : Play<RotorRescue>
{
    private const float PlaySeconds = 300;
    private const float Lowest = -3.5f;
    private const float Highest = 4.5f;
    private const float HeightStep = 0.25f;

    /// <summary>Bullets that reach the helicopter's line sooner than this are dodged.</summary>
    private const float SoonSeconds = 1.5f;

    /// <summary>Half the helicopter's height and a bullet's, with room to spare.</summary>
    private const float BulletClearance = 1.1f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.6f).Shot("hangar");
        Fly(app);
        var controller = app.Find<RotorRescueGame>();
        Assert.True(controller.GetDataScore > 0, "Nothing was scored");
        Assert.True(controller.Win, $"Level 1 was lost with {controller.EnemyCount} spawned");
        app.WaitForText("继续游戏", seconds: 3).Wait(0.5f).Shot("over");
        app.Tap("继续游戏").Tap("LevelDropdown").Tap("第 2 关").Tap("开始游戏").Wait(0.6f);
        Assert.Equal(2, app.Find<RotorRescueGame>().MapLevel);
        app.Wait(2.2f);
        Fly(app, seconds: 20, toTheEnd: false);
        Assert.True(app.Find<RotorRescueGame>().EnemyCount > 0);
        app.Shot("level2");
    }

    /// <summary>Holds while the helicopter is below the height of its aim, and lets go above it.</summary>
    private static void Fly(TestApp app, float seconds = PlaySeconds, bool toTheEnd = true)
    {
        var controller = app.Find<RotorRescueGame>();
        var helicopter = app.Find<HelicopterPlayerController>();
        var point = app.ToScreen(Vector2.Zero);
        app.Press(point);
        var held = true;
        var shot = false;
        for (var time = 0f; time < seconds && !controller.GameOver; time += 0.05f)
        {
            var want = Aim(controller, helicopter);
            var hold = helicopter.Node.Position.Y < want;
            if (hold != held)
            {
                if (hold)
                    app.Press(point);
                else
                    app.Release();
                held = hold;
            }
            app.Step(3);
            if (!shot && controller.EnemyCount >= 6)
            {
                app.Shot("playing");
                shot = true;
            }
        }
        if (held)
            app.Release();
        if (toTheEnd)
            Assert.True(
                controller.GameOver,
                $"The game did not end: {controller.EnemyCount} spawned, hit points {helicopter.HP}"
            );
    }

    /// <summary>The parachutist first, then the nearest enemy in front.</summary>
    private static float Aim(RotorRescueGame controller, HelicopterPlayerController helicopter)
    {
        if (controller.Parachutist.Active)
            return controller.Parachutist.Position.Y;
        var x = helicopter.Node.Position.X;
        var enemies = Scenes
            .ActiveNodes()
            .Where(node => node.Get<HelicopterEnemy>() is not null && node.Position.X > x + 1)
            .OrderBy(node => node.Position.X)
            .ToList();
        var aim = enemies.Count > 0 ? Math.Clamp(enemies[0].Position.Y, Lowest, Highest) : 0;
        return Dodge(aim, helicopter.Node.Position2D);
    }

    /// <summary>
    /// The height nearest the aim that no enemy bullet will cross soon: each flies straight, so where it will pass the
    /// helicopter's line shows from where it is and the way it points.
    /// </summary>
    private static float Dodge(float aim, Vector2 helicopter)
    {
        var crossings = new List<float>();
        foreach (var bullet in Scenes.FindAll<HelicopterBulletMove>())
        {
            if (!bullet.IsEnemy || !bullet.Node.IsAlive)
                continue;
            var at = bullet.Node.Position2D;
            var way = new Vector2(
                MathF.Cos(bullet.Node.Angle * Maths.ToRadians),
                MathF.Sin(bullet.Node.Angle * Maths.ToRadians)
            );
            if (way.X > -0.1f || at.X < helicopter.X)
                continue;
            var seconds = (at.X - helicopter.X) / (-way.X * bullet.Speed);
            if (seconds < SoonSeconds)
                crossings.Add(at.Y + way.Y / way.X * (helicopter.X - at.X));
        }
        if (crossings.Count == 0)
            return aim;
        var heights = Enumerable
            .Range(0, (int)((Highest - Lowest) / HeightStep) + 1)
            .Select(i => Lowest + i * HeightStep);
        var clear = heights.Where(height => crossings.All(y => MathF.Abs(y - height) > BulletClearance)).ToList();
        return clear.Count == 0
            ? heights.MaxBy(height => crossings.Min(y => MathF.Abs(y - height)))
            : clear.MinBy(height => MathF.Abs(height - aim));
    }
}
