namespace Lumora.Games.Arcade.CutFruit;

/// <summary>Swipes across the fruit as it flies for the whole five minutes, then plays again.</summary>
public sealed class CutFruitPlay : Play<CutFruit>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        if (app.Shows("选择难度"))
            app.Tap("普通");
        var game = app.Find<CutFruitUIManager>();
        var (cuts, shot) = (0, false);
        while (!game.IsOver)
        {
            if (Target(app) is not { } fruit)
            {
                app.Step();
                continue;
            }
            var at = app.ToScreen(fruit.Node.Position + fruit.Node.Require<Body3D>().Velocity / 30);
            if (Stroke(at) is not { } half)
            {
                app.Step();
                continue;
            }
            app.Press(at - half).SlideTo(at + half, 0.08f);
            if (!shot && cuts >= 2)
            {
                app.Shot("playing");
                shot = true;
            }
            app.Release();
            cuts += fruit.Killed ? 1 : 0;
        }
        Assert.True(game.Score > 10, $"Score {game.Score} after {cuts} cuts");
        Assert.Equal(0, game.TimeCountdown);
        app.WaitForText("历史最佳：");
        Assert.Equal(game.Score, Prefs.GetInt(CutFruitUIManager.BestKey));
        // The five minutes are also the course's time, whose panel lies over the game's own.
        if (app.Shows("继续训练"))
            app.Tap("继续训练");
        app.Wait(0.5f)
            .Shot("over")
            .Tap("再玩一次")
            .WaitUntil(() => !app.Find<CutFruitUIManager>().CutFruitDispenser.Pause, 5);
    }

    /// <summary>
    /// Half of a swipe through the point that stays in the window, as a child near an edge swipes along it rather
    /// than off it; none where the point itself is hardly in sight.
    /// </summary>
    private static Vector2? Stroke(Vector2 at)
    {
        Vector2[] halves = [new(90, 40), new(90, -40), new(90, 0), new(0, 60)];
        foreach (var half in halves)
        {
            if (Display.Visible.Contains(at - half) && Display.Visible.Contains(at + half))
                return half;
        }
        return null;
    }

    private static CutFruitObjectKill? Target(TestApp app) =>
        app.FindAll<CutFruitObjectKill>()
            .Where(fruit => !fruit.Killed && fruit.Node.Tag == CutFruitDispenser.FruitTag)
            .Where(fruit => fruit.Node.Position.Y > -2.5f && fruit.Node.Require<Body3D>().Velocity.Y < 4)
            .FirstOrDefault();
}
