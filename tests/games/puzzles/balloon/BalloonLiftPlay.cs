namespace Lumora.Games.Puzzles.Balloon;

/// <summary>
/// Opens the first level from the menu, hooks its balloons where they balance the bar and wins, goes on to the next,
/// then lifts a bar lopsided so that its box falls, tries again, and goes back to the menu.
/// </summary>
public sealed class BalloonLiftPlay : Play<BalloonLift>
{
    /// <summary>How far off the bar a dragged balloon turns to come onto it.</summary>
    private const float Approach = 1.6f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu");
        Assert.Equal(3, Prefs.GetInt(BalloonLiftGameControl.UnlockKey));
        app.Tap("4").Wait(0.3f);
        Assert.Equal(BalloonLift.MenuScene, app.Scene);

        app.Tap("1").WaitForScene(BalloonLift.GameScene).Wait(0.5f).Shot("level1");
        Win(app, picture: true);
        app.Tap("Continue").WaitForScene(BalloonLift.GameScene).Wait(0.5f);
        Assert.Equal(1, BalloonLiftProgress.Current.LevelNumber);
        Win(app, picture: false);

        // Hooked all at one end, a bar hangs steep and usually spills its box; when it does not, the next level is tried.
        for (var tries = 0; !app.Shows("箱子掉下去了"); tries++)
        {
            Assert.True(tries < 6, "No lopsided lift lost its box.");
            app.Tap("Continue").WaitForScene(BalloonLift.GameScene).Wait(0.5f);
            var level = Level(app);
            var end = level.BarWidth / 2 - 0.3f;
            foreach (var (hook, index) in level.Solution.Select((hook, index) => (hook, index)))
                Hook(app, hook with { Offset = -end + index * 0.15f });
            app.WaitUntil(() => Scenes.Find<BalloonLiftGameControl>()?.GameState != 0, 25, "the level to end")
                .Wait(1.3f);
        }
        app.Shot("lost");
        app.Tap("Retry").WaitForScene(BalloonLift.GameScene).Wait(0.5f);
        Win(app, picture: false);
        app.Tap("Exit").WaitForScene(BalloonLift.MenuScene).Wait(0.5f);
        Assert.Equal(BalloonLiftProgress.Current.LevelNumber + 1, Prefs.GetInt(BalloonLiftGameControl.UnlockKey));
    }

    /// <summary>Hooks the level's stored balloons and waits for the win panel; a box that falls all the same is tried again.</summary>
    public static void Win(TestApp app, bool picture)
    {
        for (var attempt = 0; ; attempt++)
        {
            foreach (var (hook, index) in Level(app).Solution.Select((hook, index) => (hook, index)))
            {
                Hook(app, hook);
                if (picture && index == 0)
                    app.Shot("hooked");
            }
            if (picture)
                app.Wait(0.8f).Shot("rising");
            app.WaitUntil(() => Scenes.Find<BalloonLiftGameControl>()?.GameState != 0, 25, "the level to end")
                .Wait(1.3f);
            if (app.Shows("过关啦"))
                break;
            Assert.True(attempt < 3, "The stored hooks lost three times.");
            app.Tap("Retry").WaitForScene(BalloonLift.GameScene).Wait(0.5f);
        }
        if (picture)
            app.Shot("won");
    }

    /// <summary>
    /// Drags the balloon down onto the bar from above and lets go as soon as it hooks. The bar tips and rises once one
    /// balloon holds it, so the hook is aimed, frame by frame, at the point of the bar as it is then.
    /// </summary>
    public static void Hook(TestApp app, BalloonHook hook)
    {
        var balloon = Scenes.Find($"Level/Balloon{hook.Balloon}")!.Require<BalloonLiftBalloon>();
        var bar = Scenes.Find("Level/MainBar")!;
        var start = balloon.Node.Position.XY;
        Vector2 Target() =>
            bar.PointToWorld(new Vector3(hook.Offset, 0, 0)).XY - (balloon.ThreadMiddle - balloon.Node.Position.XY);
        // Along the bar's normal, so that the string first comes within reach of the bar at the aimed point, even
        // while a bar tipped by the first balloon hangs steep.
        Vector2 Above() => Target() + Normal(bar) * Approach;
        app.Press(app.ToScreen(start));
        var from = start;
        foreach (var to in new Func<Vector2>[] { Above, Target })
        {
            for (var frame = 1; frame <= 16 && !balloon.IsAttached; frame++)
                app.MoveTo(app.ToScreen(Vector2.Lerp(from, to(), frame / 16f))).Step();
            from = to();
        }
        Assert.True(balloon.IsAttached);
        app.Release().Wait(0.4f);
    }

    private static Vector2 Normal(Node bar) =>
        Vector2.Normalize(bar.PointToWorld(new Vector3(0, 1, 0)).XY - bar.Position.XY);

    private static BalloonLevel Level(TestApp app) => BalloonLevels.Read()[BalloonLiftProgress.Current.LevelNumber];
}
