/*
 * Plays the game from end to end as a check on the whole: menu, hangar, level 1 to its victory,
 * then twenty seconds of level 2. Run walks the screens and asserts the results, and Fly holds or
 * releases one finger. On each look Aim gives the wanted height and HelicopterPilot decides
 * whether to hold, and the two share one clock: a look every 0.05 s.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Flies level 1 by holding and letting go, lined up with whatever comes, to the end panel, then plays level 2.</summary>
public sealed class RotorRescuePlay : Play<RotorRescue>
{
    private const float PlaySeconds = 300;
    private const float Lowest = -3.5f;
    /// <summary>
    /// Bounds the aim at an enemy and is also the height above which the pilot's plans cost extra.
    /// </summary>
    private const float Highest = 4.5f;

    /// <summary>Frames between the pilot's looks, at 60 frames a second.</summary>
    private const int PilotFrames = 3;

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
        // Outlasts the hangar, which covers the first two seconds of a level.
        app.Wait(2.2f);
        Fly(app, seconds: 20, toTheEnd: false);
        Assert.True(app.Find<RotorRescueGame>().EnemyCount > 0);
        app.Shot("level2");
    }

    /// <summary>Holds and lets go as the pilot chooses, toward the height of its aim and round what would hurt.</summary>
    private static void Fly(TestApp app, float seconds = PlaySeconds, bool toTheEnd = true)
    {
        var controller = app.Find<RotorRescueGame>();
        var helicopter = app.Find<Helicopter>();
        var point = app.ToScreen(Vector2.Zero);
        app.Press(point);
        // Mirrors the finger's real state, so a press or release is sent when the choice changes
        // and not on every look.
        var held = true;
        var pilot = new HelicopterPilot(helicopter);
        var shot = false;
        // StepSeconds must equal PilotFrames at 60 frames a second, 3 / 60 = 0.05: the pilot
        // divides the movement between two looks by it to get speeds.
        for (var time = 0f; time < seconds && !controller.GameOver; time += HelicopterPilot.StepSeconds)
        {
            var hold = pilot.Hold(Aim(controller, helicopter), Highest, held);
            if (hold != held)
            {
                if (hold)
                    app.Press(point);
                else
                    app.Release();
                held = hold;
            }
            app.Step(PilotFrames);
            if (!shot && controller.EnemyCount >= 6)
            {
                app.Shot("playing");
                shot = true;
            }
        }
        // Lifts the finger, so that no press is carried over into the screens that follow.
        if (held)
            app.Release();
        if (toTheEnd)
            Assert.True(
                controller.GameOver,
                $"The game did not end: {controller.EnemyCount} spawned, hit points {helicopter.HitPoints}"
            );
    }

    /// <summary>The parachutist first, then the nearest enemy in front.</summary>
    private static float Aim(RotorRescueGame controller, Helicopter helicopter)
    {
        // The parachutist's height is used as it is, without the clamp that enemies get.
        if (controller.Parachutist.Active)
            return controller.Parachutist.Position.Y;
        var x = helicopter.Node.Position.X;
        var enemies = Scenes
            .ActiveNodes()
            .Where(node => node.Get<Enemy>() is not null && node.Position.X > x + 1)
            .OrderBy(node => node.Position.X)
            .ToList();
        // With nobody more than one unit ahead, the aim is the middle height of 0.
        return enemies.Count > 0 ? Math.Clamp(enemies[0].Position.Y, Lowest, Highest) : 0;
    }
}
