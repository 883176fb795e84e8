namespace Lumora.Games.Puzzles.BallToss;

/// <summary>
/// Throws the first levels in with their stored pulls, picks an open level from the list and wins it too, tries a
/// locked one, and starts a level again.
/// </summary>
public sealed class BallTossPlay : Play<BallToss>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("level1");
        var game = app.Find<TossGameController>();
        for (var level = 0; level < 4; level++)
        {
            Win(app, game, picture: level == 1 ? "won" : null);
            app.WaitUntil(() => game.Progress.CurrentLevel == level + 1, 5).Wait(0.5f);
        }
        Assert.Equal(4, Prefs.GetInt(TossGameController.LevelNosKey));

        app.Tap("Levels").Wait(0.6f).Shot("levels");
        app.Tap("7").Wait(0.3f);
        Assert.Equal(4, game.Progress.CurrentLevel);
        app.Tap("3").Wait(0.6f);
        Assert.Equal(2, game.Progress.CurrentLevel);
        Win(app, game);
        app.WaitUntil(() => game.Progress.CurrentLevel == 3, 5).Wait(0.5f);
        app.Tap("Previous").Wait(0.3f).Tap("Restart").Wait(0.5f);
        Assert.Equal(2, game.Progress.CurrentLevel);
        Win(app, game);
        app.WaitUntil(() => game.Progress.CurrentLevel == 3, 5);
    }

    /// <summary>Replays the level's stored pull with the pointer and waits for the box to shut.</summary>
    public static void Win(TestApp app, TossGameController game, string? picture = null)
    {
        var level = game.Levels[game.Progress.CurrentLevel];
        foreach (var shot in level.Solution)
        {
            app.Press(app.ToScreen(shot.Press));
            for (var frame = 1; frame <= 12; frame++)
                app.MoveTo(app.ToScreen(Vector2.Lerp(shot.Press, shot.Release, frame / 12f))).Step();
            if (picture is not null)
                app.Shot("aiming");
            app.Release();
        }
        app.WaitUntil(() => game.Progress.CurrentGameState == TossGameState.CompletedState, 8, "the ball in the box");
        if (picture is not null)
            app.Wait(0.4f).Shot(picture);
    }
}
