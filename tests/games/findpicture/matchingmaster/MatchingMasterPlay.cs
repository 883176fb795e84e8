namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>
/// Finds every copy of the first level after one miss, goes on to the next, then taps the other pictures until the score
/// falls below 0, going on whenever only copies are left, and plays again.
/// </summary>
public sealed class MatchingMasterPlay : Play<MatchingMaster>
{
    /// <summary>
    /// Each level's copies, which must be found to go on, win back points, and a picture is nearly as often a copy as
    /// not: the fall below 0 is a walk that drifts down slowly, and may take many levels.
    /// </summary>
    private const int MostTaps = 1500;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = Playing(app);
        if (game.Pictures.FirstOrDefault(picture => !picture.IsCopy) is { } miss)
            app.Tap(miss.Node).Wait(0.3f);
        app.Shot("playing");
        foreach (var copy in game.Pictures.Where(picture => picture.IsCopy).ToList())
            app.Tap(copy.Node).Wait(0.2f);
        Assert.True(game.IsOver);
        Assert.Equal(2, MatchingGameManager.Level);
        app.Wait(0.6f).Shot("won").Tap("下一关");
        game = Playing(app);
        Assert.True(MatchingGameManager.Score > 10 - 2);
        for (var tap = 0; MatchingGameManager.Level > 1; tap++)
        {
            Assert.True(tap < MostTaps, "The score never fell below 0");
            if (game.IsOver)
            {
                app.Wait(0.3f).Tap("下一关");
                game = Playing(app);
                continue;
            }
            var open = game.Pictures.Where(picture => picture.Button.Interactable).ToList();
            app.Tap((open.FirstOrDefault(picture => !picture.IsCopy) ?? open[0]).Node).Step();
        }
        Assert.Equal(10, MatchingGameManager.Score);
        app.WaitForText("历史最佳：").Wait(0.6f).Shot("over").Tap("再玩一次");
        Playing(app);
        Assert.True(app.Shows("第1关"));
    }

    /// <summary>The level in play, after any reload that deals again a level without a copy.</summary>
    private static MatchingGameManager Playing(TestApp app) =>
        app.WaitUntil(() => app.Find<MatchingGameManager>() is { IsPlaying: true, TargetsLeft: > 0 })
            .Find<MatchingGameManager>();
}
