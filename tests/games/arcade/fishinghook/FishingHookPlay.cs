namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Chooses the short game, taps whenever a cast would meet a fish, and lands fish until the time is up; then goes on
/// from the game-over panel through the menu into a new game.
/// </summary>
public sealed class FishingHookPlay : Play<FishingHook>
{
    private const float MostSeconds = 330;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Tap("DifficultyDropdown").Tap("困难").Shot("menu").Tap("开始游戏");
        var (manage, home) = (app.Find<FishingGame>(), app.Find<FishingHome>());
        app.WaitUntil(() => home.IsTime);
        var sea = app.ToScreen(new Vector2(3, -3));
        var shot = false;
        for (var frame = 0; !manage.IsOver; frame++)
        {
            Assert.True(frame < MostSeconds * 60, "the game never ended");
            if (CastPilot.IsReady(manage) && CastPilot.WouldCatch(manage))
                app.Tap(sea);
            else
                app.Step();
            if (!shot && manage.Score > 0 && manage.Hook.Hunt == 1 && manage.Rope.Length < 2.5f)
                shot = app.Shot("playing") is not null;
        }
        Assert.True(manage.Score >= 5, $"only {manage.Score} fish landed");
        app.WaitForText("继续游戏", 3);
        // The short game lasts as long as the course, whose own panel may come first.
        if (app.Shows("继续训练"))
            app.Tap("继续训练");
        app.Wait(0.6f).Shot("over");
        Assert.True(app.Shows($"历史最佳:{manage.Score}"));
        Assert.True(app.Shows("新纪录！"));
        Assert.Equal(manage.Score, Prefs.GetInt(FishingGame.BestScoreKey));
        app.Tap("继续游戏")
            .WaitForText("开始游戏")
            .Tap("开始游戏")
            .WaitUntil(() => app.Find<FishingGame>() != manage && app.Find<FishingHome>().IsTime, 5);
    }
}
