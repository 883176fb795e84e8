/*
 * Walks through the tube-sorting game for screenshots: it wins the opening level, shows a lift and
 * a pour in the next, then opens a late level from the list and restarts it. Solve and Tap turn
 * stored pours into pointer taps.
 */
namespace Lumora.Games.Puzzles.LiquidSort;

public sealed class LiquidSortPlay : Play<LiquidSort>
{
    /// <summary>
    /// Counted from one, as on its button; the level index is one less, 69.
    /// </summary>
    private const int LateLevel = 70;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("first");
        Solve(app).Wait(0.8f).Shot("won");
        app.TapTo("下一关", LiquidSort.SceneName).Wait(0.5f);
        var game = app.Find<LiquidSortGame>();
        var first = Solution(app)[0];
        Tap(app, game.TubesInGame[first.From]).Wait(0.3f).Shot("lifted");
        Tap(app, game.TubesInGame[first.To]).Wait(0.35f).Shot("pouring");
        app.WaitUntil(() => !game.TubesInGame.Any(tube => tube.IsInPour), 5, "the pour to end");
        // As after some weeks of play.
        Prefs.SetInt(LiquidSortLevels.UnlockKey + (LateLevel - 1), 1);
        app.Tap("Menu").Wait(0.4f).Shot("levels").TapTo($"{LateLevel}", LiquidSort.SceneName).Wait(0.5f).Shot("late");
        app.TapTo("Restart", LiquidSort.SceneName).Wait(0.5f);
        Assert.Equal(LateLevel - 1, LiquidSortLevels.CurrentLevel);
    }

    /// <summary>Pours the level's stored solution by taps, each when the last pour is over, and waits for the win.</summary>
    internal static TestApp Solve(TestApp app)
    {
        var game = app.Find<LiquidSortGame>();
        foreach (var pour in Solution(app))
        {
            // Taps on a pouring tube are ignored, so each pour waits until the tubes are back in
            // their places.
            app.WaitUntil(
                () => game.TubesInGame.All(tube => !tube.IsInPour && tube.Node.Position == tube.Pos),
                5,
                "the tubes to rest"
            );
            Tap(app, game.TubesInGame[pour.From]);
            Tap(app, game.TubesInGame[pour.To]);
        }
        return app.WaitForText("过关啦！", seconds: 5);
    }

    internal static TestApp Tap(TestApp app, Tube tube) =>
        app.Tap(app.ToScreen(tube.Node.Position + Vector3.Up * LiquidSortArt.OuterHeight / 2));

    /// <summary>
    /// Depends on CurrentLevel at the moment of the call, so the wanted level must already be open.
    /// </summary>
    private static SortPour[] Solution(TestApp app) =>
        Package
            .ReadJson(LiquidSort.LevelsFile, LiquidSortJson.Default.SortLevelArray)[LiquidSortLevels.CurrentLevel]
            .Solution;
}
