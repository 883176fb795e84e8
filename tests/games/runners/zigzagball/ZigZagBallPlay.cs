namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>
/// Turns the ball halfway across the mouth of each next stretch, taking the coins that happen to lie on its way,
/// until the run has scored well; then lets the ball hit a wall, plays again, and goes home to the ball list.
/// </summary>
public sealed class ZigZagBallPlay : Play<ZigZagBall>
{
    private const int ScoreToReach = 3000;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<ZigZagBallGameManager>();
        var shotTaken = false;
        while (game.GameState == GameState.Playing && game.CurrentScore < ScoreToReach)
        {
            if (Steering.ShouldTurn(game))
                app.Tap(app.ToScreen(game.Player!.Position2D + new Vector2(0, 30)));
            else
                app.Step();
            if (!shotTaken && game.CurrentScore > 600)
                (shotTaken, _) = (true, app.Shot("playing"));
        }
        Assert.True(game.CurrentScore >= ScoreToReach, $"The ball scored only {game.CurrentScore}");
        app.WaitUntil(() => game.GameState == GameState.Over, 20, "the ball to reach a wall");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.CurrentScore, Prefs.GetInt(ZigZagBallGameManager.Key("HighScore")));
        app.Tap("再玩一次").WaitUntil(() => game.GameState == GameState.WaitToStart);
        app.Tap("点击开始").WaitUntil(() => game.GameState == GameState.Playing);

        // Home through the settings panel, to the ball list, and a new run from the start panel.
        app.Tap("SettingBtn").Tap("菜单").WaitForText("选小球").Tap("选小球").Wait(0.5f).Shot("balls");
        game = app.Find<ZigZagBallGameManager>();
        Assert.Equal(GameState.PlayerSelect, game.GameState);
        Assert.True(game.SelectUi.ListItems[game.CurrentPlayerIndex].IsMarked);
        app.Tap("返回").Tap("开始游戏").WaitUntil(() => game.GameState == GameState.Playing);
    }
}

/// <summary>
/// How a player reads the corridor: the straight stretch that the ball runs along ends where the next one begins, and
/// the ball turns when it is halfway across the mouth of the next one.
/// </summary>
internal static class Steering
{
    public static bool ShouldTurn(ZigZagBallGameManager game)
    {
        var ball = game.Player!.Position2D;
        var along = Vector2.Normalize(new(game.IsLeftMove ? 1 : -1, 1));
        RoadPair? current = null;
        var lowest = float.MaxValue;
        foreach (var pair in game.Corridor.Pairs)
        {
            var mouth = Mouth(pair, along);
            if (pair.First.IsLeft == game.IsLeftMove && mouth.Y > ball.Y - ZigZagBallArt.BallSize && mouth.Y < lowest)
                (current, lowest) = (pair, mouth.Y);
        }
        if (current is not { } stretch)
            return false;
        var step = game.Clock.MoveSpeed * MathF.Sqrt(2);
        return Vector2.Dot(ball, along) >= Vector2.Dot(Mouth(stretch, along), along) - step / 2;
    }

    /// <summary>The middle between the ends of the stretch's two walls.</summary>
    private static Vector2 Mouth(RoadPair pair, Vector2 along) =>
        (
            pair.First.Position
            + along * pair.First.WallPieceInfo.Length / 2
            + pair.Second.Position
            + along * pair.Second.WallPieceInfo.Length / 2
        ) / 2;
}
