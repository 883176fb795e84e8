using Lumora.Levels.Puzzles.Slingshot;

namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>
/// Opens the list, plays the first levels with their stored throws through the pointer, sees a locked level refuse,
/// misses on purpose until the balls run out and the level starts again, and goes back to the list.
/// </summary>
public sealed class SlingshotPlay : Play<Slingshot>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("levels");
        app.Tap("7").Wait(0.3f);
        Assert.Equal(SlingGameManager.SelectScene, app.Scene);
        app.Tap("1").WaitForScene(SlingGameManager.PlayScene).Wait(0.6f).Shot("level1");
        Win(app, pictures: true);
        app.WaitUntil(() => SlingLevelManager.LevelNumber == 2, 8, "the next level")
            .WaitForScene(SlingGameManager.PlayScene);
        app.Wait(0.6f);
        Win(app, pictures: false);

        // Three throws straight into the floor lose the level, which starts again.
        app.WaitUntil(() => SlingLevelManager.LevelNumber == 3, 8, "the next level").Wait(0.6f);
        Assert.Equal(1, Prefs.GetInt(SlingLevelUnlock.KeyOf(3)));
        for (var ball = 0; ball < 3; ball++)
            Throw(app, new SlingShot(2.9f, -0.6f));
        var lost = Scenes.Find<SlingGameManager>();
        app.WaitUntil(() => app.Shows("球用完了"), 20, "the lose panel").Shot("lost");
        app.WaitUntil(() => Scenes.Find<SlingGameManager>() is { } again && again != lost, 5, "the level again")
            .Wait(0.6f);
        Assert.Equal((3, 3), (SlingLevelManager.LevelNumber, Scenes.Find<SlingGameManager>()!.NoOfBalls));
        app.Tap("Levels").WaitForScene(SlingGameManager.SelectScene).Wait(0.6f).Shot("last page");
    }

    /// <summary>Throws the level's stored shots and waits for the win panel.</summary>
    public static void Win(TestApp app, bool pictures)
    {
        var level = SlingLevels.Read()[SlingLevelManager.LevelNumber - 1];
        foreach (var (shot, index) in level.Solution.Select((shot, index) => (shot, index)))
            Throw(app, shot, pictures && index == 0);
        app.WaitUntil(() => app.Shows("过关啦"), 20, "the win panel");
        if (pictures)
            app.Wait(0.5f).Shot("won");
    }

    /// <summary>Waits for a ball in the sling and pulls it as the level tool does.</summary>
    public static void Throw(TestApp app, SlingShot shot, bool picture = false)
    {
        SlingPlayerController? ball = null;
        app.WaitUntil(() => (ball = Ready()) is not null, 15, "a ball in the sling");
        var from = ball!.Node.Position2D;
        var to = ball.InitialPos - shot.Offset;
        app.Press(app.ToScreen(from));
        for (var frame = 1; frame <= SlingTrial.DragFrames + SlingTrial.HoldFrames; frame++)
            app.MoveTo(app.ToScreen(Vector2.Lerp(from, to, Math.Min(frame / (float)SlingTrial.DragFrames, 1)))).Step();
        if (picture)
            app.Shot("aiming");
        app.Release().Step();
        while (Scenes.FindAll<SlingPlayerController>().FirstOrDefault(each => each.InBubble) is { } held)
        {
            app.WaitUntil(() => !held.IsAlive || held.Body.Velocity.Length() < 0.4f, 10);
            if (held.IsAlive && held.Node.GetInChildren<SlingBubble>() is { } bubble)
                app.Tap(app.ToScreen(bubble.Node.Position2D));
            app.Step();
        }
        app.WaitUntil(
            () => Ready() is not null || app.Shows("过关啦") || app.Shows("球用完了"),
            15,
            "the throw to end"
        );
    }

    private static SlingPlayerController? Ready() =>
        Scenes.FindAll<SlingPlayerController>().FirstOrDefault(ball => ball.IsRunning && ball.IsReady);
}
