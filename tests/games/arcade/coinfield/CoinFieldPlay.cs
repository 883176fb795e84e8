namespace Lumora.Games.Arcade.CoinField;

/// <summary>
/// Starts from the start panel, walks the child from treasure to treasure with a held finger while keeping clear of
/// the wanderers, steps with the keys for a moment, climbs two levels, then walks into a wanderer and plays again.
/// </summary>
public sealed class CoinFieldPlay : Play<CoinField>
{
    /// <summary>Two levels of the table.</summary>
    private const float ScoreToReach = 250;
    private const float PlayLimit = 240;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("start").Tap("点击开始");
        var game = app.Find<CoinFieldGameController>();
        app.WaitUntil(() => game.IsPlaying, 5);
        app.Hold(Key.Right).Wait(0.5f).Release(Key.Right);
        Assert.False(game.UsingMouse);
        var (shot, frames) = (false, 0);
        while (game.Score < ScoreToReach || game.PlayerObject is not { IsAlive: true })
        {
            Assert.False(game.IsGameOver, $"caught at {game.Score} points");
            Assert.True(frames++ < PlayLimit * 60, $"only {game.Score} points");
            app.Press(app.ToScreen(CoinFieldSteering.Aim(game))).Step(2);
            if (!shot && game.EnemyCount >= 2 && Scenes.FindAll<CoinFieldEnemy>().All(enemy => !enemy.IsSpawning))
            {
                app.Shot("playing");
                shot = true;
            }
        }
        Assert.True(game.CurrentLevel >= 2, $"level {game.CurrentLevel} at {game.Score} points");
        // Then into the nearest wanderer, once no power-up shields the child.
        for (frames = 0; !game.IsGameOver; frames++)
        {
            Assert.True(frames < 60 * 60, "never caught");
            // A wanderer still coming in from beyond the fence is sought at the fence.
            var target =
                game.Powerups[CoinFieldTables.Giant].Duration > 0
                    ? CoinFieldSteering.Aim(game)
                    : Fenced(Nearest(Enemies(), game), game);
            app.Press(app.ToScreen(target)).Step(2);
        }
        app.Release();
        Assert.False(game.PlayerObject is { IsAlive: true });
        var score = game.Score;
        app.WaitForText("最高 分数 ").Wait(0.5f).Shot("over");
        Assert.True(app.Shows("分数 " + score), string.Join(" | ", app.Texts()));
        Assert.Equal(score, Prefs.GetFloat(CoinFieldGameController.HighScoreKey));
        app.Tap("再玩一次").WaitUntil(() => app.Find<CoinFieldGameController>() != game, 5);
        app.Tap("点击开始").WaitUntil(() => app.Find<CoinFieldGameController>().IsPlaying, 5);
    }

    private static Vector3 Fenced(Vector3 point, CoinFieldGameController game) =>
        CoinFieldSteering.Fenced(point, game.GameAreaLimits);

    private static List<Vector3> Enemies() =>
        [.. Scenes.FindAll<CoinFieldEnemy>().Select(enemy => enemy.Node.Position)];

    private static Vector3 Nearest(List<Vector3> points, CoinFieldGameController game)
    {
        var me = game.PlayerObject?.Position ?? Vector3.Zero;
        return points.Count == 0 ? me : points.MinBy(point => Vector3.Distance(point, me));
    }
}
