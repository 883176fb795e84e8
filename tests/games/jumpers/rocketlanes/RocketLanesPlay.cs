namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Takes the free rocket, then keeps to a lane that no rock is about to fall on until it has some points.</summary>
public sealed class RocketLanesPlay : Play<RocketLanes>
{
    private const int PointsWanted = 25;
    private const float MostSeconds = 120;

    /// <summary>How far above and below the rocket a rock still counts as coming.</summary>
    private const float Ahead = 2.6f;
    private const float Behind = 0.9f;
    private const float Room = 0.15f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu");
        app.Tap("购买").Step();
        Assert.Equal(1, Prefs.GetInt("LaneRocketSkinUnLock0"));
        app.Tap("开始游戏").Wait(0.5f);
        var canvas = app.Find<RocketLanesCanvas>();
        var rocket = app.Find<RocketController>();
        var isPictured = false;
        for (var frame = 0; canvas.Score < PointsWanted; frame++)
        {
            Assert.False(rocket.IsPaused, $"Crashed with {canvas.Score} points");
            Assert.True(frame < MostSeconds * 60, $"Only {canvas.Score} points");
            var lane = SafeLane(rocket);
            if (lane < rocket.Lane)
                app.Tap("Left");
            else if (lane > rocket.Lane)
                app.Tap("Right");
            else
                app.Step();
            if (!isPictured && canvas.Score >= 8)
            {
                app.Shot("playing");
                isPictured = true;
            }
        }
        // Now into the lane of the nearest rock coming: one lane alone may go long without any.
        app.WaitUntil(
                () =>
                {
                    // The buttons go as the rocket crashes, which may be at any frame.
                    if (
                        !rocket.IsPaused
                        && RockLane(rocket) is { } lane
                        && lane != rocket.Lane
                        && app.TryPress(lane < rocket.Lane ? "Left" : "Right")
                    )
                        app.Release();
                    return rocket.IsPaused;
                },
                30,
                "a crash"
            )
            .WaitForText("再玩一次")
            .Wait(0.5f)
            .Shot("over");
        var score = canvas.Score;
        Assert.Equal(score, Prefs.GetInt(RocketLanesCanvas.HistoryKey));
        Assert.True(app.Shows("历史最佳：" + score));
        app.Tap("再玩一次").WaitUntil(() => !canvas.IsAlive).Wait(0.5f);
        Assert.True(app.Find<RocketLanesCanvas>().GameCreate.Active);
    }

    /// <summary>The lane of the nearest rock still above the rocket, if any.</summary>
    private static int? RockLane(RocketController rocket)
    {
        var y = rocket.Node.Position.Y;
        var rock = Scenes
            .FindAll<FallingRock>()
            .Select(rock => rock.Node.Position)
            .Where(rock => rock.Y > y)
            .OrderBy(rock => rock.Y)
            .Cast<Vector3?>()
            .FirstOrDefault();
        return rock is { } at ? (int)MathF.Round(at.X) : null;
    }

    /// <summary>The rocket's lane if no rock is coming down it, else the nearest lane that is clear.</summary>
    private static int SafeLane(RocketController rocket)
    {
        var y = rocket.Node.Position.Y;
        var rocks = Scenes
            .FindAll<FallingRock>()
            .Select(rock => rock.Node.Position)
            .Where(rock => rock.Y < y + Ahead && rock.Y > y - Behind)
            .ToList();
        var reach = RocketLanesScene.ObjectRadius + RocketLanesScene.PartWidth / 2 + Room;
        var clear = Enumerable.Range(-2, 5).Where(lane => rocks.All(rock => MathF.Abs(rock.X - lane) > reach));
        return clear.OrderBy(lane => Math.Abs(lane - rocket.Lane)).DefaultIfEmpty(rocket.Lane).First();
    }
}
