namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>
/// Steers for the fruit along cells that leave the snake room to move, until it has eaten enough, then runs into the
/// wall and waits for the game to start again by itself.
/// </summary>
public sealed class GridSnakePlay : Play<GridSnake>
{
    private const int FruitsToEat = 4;
    private const int MostRounds = 500;

    /// <summary>Few enough to fit between two of the snake's own steps at the quickest pace.</summary>
    private const int PressesAStep = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2);
        if (!scene.IsVr)
            app.Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<GridSnakeGame>().IsStepping).Find<GridSnakeGame>();
        var goal = FruitsToEat * game.PointsPerFruit;
        var isPictured = false;
        for (var round = 0; game.Score < goal; round++)
        {
            Assert.True(round < MostRounds, $"Only {game.Score} points were scored");
            // Presses come just after the snake's own step, so that none lands between a choice and its press.
            var head = game.Segments[0];
            app.WaitUntil(() => game.Segments[0] != head);
            // A fruit by the wall is eaten facing the wall, and the snake must turn away before its own step.
            for (var press = 0; press < PressesAStep && game.Score < goal || !SnakeSteering.IsClearAhead(game); press++)
                Press(SnakeSteering.Towards(game));
            if (!isPictured && game.Score >= goal / 2)
                isPictured = app.Shot("playing") is not null;
        }
        // Turning away from a wall may take the head over one more fruit once enough are eaten.
        Assert.Equal(0, game.Score % game.PointsPerFruit);
        for (var press = 0; game.IsStepping; press++)
        {
            Assert.True(press < GridSnakeGame.Cells, "The snake never reached the wall");
            Press(game.LastDirection);
        }
        app.WaitForText($"历史最佳：{game.Score}").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(GridSnakeGame.BestKey));
        app.Wait(GridSnakeGame.RestartSeconds).WaitUntil(() => app.Find<GridSnakeGame>().IsStepping);
        // The new game starts from nothing, though its first step may already eat a fruit laid before the head.
        var next = app.Find<GridSnakeGame>();
        Assert.InRange(next.Score, 0, next.PointsPerFruit);

        void Press(int direction)
        {
            if (scene.IsVr)
                app.Tap(SnakeSteering.PadKeys[direction]);
            else
                app.Tap(SnakeSteering.ButtonNames[direction]);
            app.Step();
        }
    }
}
