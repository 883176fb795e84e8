namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// From the start menu through the stage selector into play: taps the lowest bubble until the second level has begun,
/// then lets the bubbles break through the floor; the over panel leads back to the selector, and play starts again.
/// </summary>
public sealed class PopSplitPlay : Play<PopSplit>
{
    private const int LevelToReach = 2;
    private const float PlayLimit = 240;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始游戏");
        app.WaitForScene(PopSplit.StageSelectorScene).Wait(0.5f).Shot("stages").Tap("Start");
        app.WaitForScene(PopSplit.StageScene);
        var game = app.Find<PopSplitGameController>();
        app.WaitUntil(() => app.FindAll<PopSplitBubble>().Count > 0, 3);
        var shot = false;
        for (var frame = 0; game.Level < LevelToReach || game.Score < 16; frame++)
        {
            Assert.True(frame < PlayLimit * 60, $"only {game.Score} hits at level {game.Level}");
            Assert.False(game.IsGameOver, $"the game ended at {game.Score} hits");
            if (Lowest(app) is { } target)
                app.Tap(app.ToScreen(Ahead(target)));
            app.Step(3);
            if (!shot && app.FindAll<PopSplitBubble>().Count >= 4)
            {
                app.Shot("playing").Tap("Pause").Wait(0.6f).Shot("paused");
                Assert.Equal(0, Time.Scale);
                app.Tap("继续");
                shot = true;
            }
        }
        var hits = game.Score;
        app.WaitUntil(() => game.IsGameOver, PlayLimit);
        Assert.Equal(hits, game.Score);
        app.WaitForText("历史最佳").Wait(0.6f).Shot("over");
        Assert.Equal(hits, Prefs.GetInt(PopSplitStageSelector.BestKey));
        app.Tap("继续游戏").WaitForScene(PopSplit.StageSelectorScene).Wait(0.3f);
        Assert.True(app.Shows($"{hits}"));
        app.Tap("Start").WaitForScene(PopSplit.StageScene);
        app.WaitUntil(() => app.FindAll<PopSplitBubble>().Count > 0, 3);
    }

    /// <summary>The bubble nearest the floor, which is the one to split first.</summary>
    private static PopSplitBubble? Lowest(TestApp app) =>
        app.FindAll<PopSplitBubble>().Where(bubble => !bubble.Node.IsDoomed).MinBy(bubble => bubble.Node.Position.Y);

    /// <summary>Where the bubble will be when the tap lands, a frame on.</summary>
    private static Vector2 Ahead(PopSplitBubble bubble) => bubble.Body.Position + bubble.Body.Velocity * 2 / 60;
}
