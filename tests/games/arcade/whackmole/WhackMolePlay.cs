/*
 * Plays one full round by looking for a tappable hole on each pass and tapping it, or stepping a
 * frame when there is none. It then checks the score against the saved best and starts another
 * round.
 */
namespace Lumora.Games.Arcade.WhackMole;

/// <summary>Taps every target that shows and one wrong picture, until the clock runs out; then plays again.</summary>
public sealed class WhackMolePlay : Play<WhackMole>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        if (app.Shows("选择难度"))
            app.Tap("普通");
        var game = app.Find<WhackMoleGame>();
        var (hits, wrong, shot) = (0, false, false);
        while (game.IsStartGame)
        {
            // A wrong picture qualifies only until one has been tapped, so the round covers the
            // penalty once without draining the score.
            var open = Holes(game).FirstOrDefault(hole => hole.IsTappable && (hole.IsTarget || !wrong));
            if (open is null)
            {
                // Time moves only through the app, so without this step the loop would never see a
                // hole open.
                app.Step();
                continue;
            }
            wrong |= !open.IsTarget;
            hits += open.IsTarget ? 1 : 0;
            app.Tap(app.ToScreen(open.Node.Position2D));
            if (hits == 3 && !shot)
            {
                app.Wait(0.1f).Shot("playing");
                shot = true;
            }
        }
        Assert.True(hits > 10, $"Only {hits} hits");
        Assert.True(game.Score > 100);
        app.WaitForText("历史最佳：").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(WhackMoleGame.HistoryKey));
        app.Tap("再玩一次").WaitUntil(() => app.Find<WhackMoleGame>().IsStartGame, 5);
    }

    private static IEnumerable<MoleHole> Holes(WhackMoleGame game) =>
        game.ShownMap!.Children.Select(hole => hole.Get<MoleHole>()!);
}
