namespace Lumora.Games.RedBlue.Radish;

/// <summary>
/// Taps every mole, carrot and bomb that shows and spares the rabbits until it has scored; then lets the next bomb run
/// out, which ends the game, and plays again.
/// </summary>
public sealed class RadishPlay : Play<Radish>
{
    private const int Points = 12;

    /// <summary>
    /// How long before the game can end, by a bomb or the clock, the play holds its taps: the result panel opens under
    /// the finger, and a tap that lands in that frame would press its menu button.
    /// </summary>
    private const float EndMargin = 0.3f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<RadishManager>();
        app.WaitUntil(() => game.Holes[0].Hole.HoleFlicker.Opacity == 1, 3, "the holes to show").Shot("holes");
        Pull(app, game, until: () => game.Score >= Points, tapsBombs: true);
        Assert.True(game.Score >= Points, $"Only {game.Score} points");
        Pull(app, game, until: () => game.IsOver, tapsBombs: false);
        Assert.True(game.IsOver);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<RadishManager>().IsPause);
    }

    public static void Pull(TestApp app, RadishManager game, Func<bool> until, bool tapsBombs, float seconds = 200)
    {
        for (var time = 0f; !until() && !game.IsOver && time < seconds; time += Time.DeltaTime)
        {
            var hole = game.Holes.FirstOrDefault(hole =>
                hole is { IsShown: true, IsDone: false }
                && hole.EntityType != RadishManager.ItemState.Rabbit
                && (tapsBombs || hole.EntityType != RadishManager.ItemState.Bomb)
                && (hole.EntityType != RadishManager.ItemState.Carrot || hole.TimeLeft < 4)
            );
            if (hole is null || (!tapsBombs && MayEndWithin(game, EndMargin)))
                app.Wait(0.1f);
            else
                app.Tap(hole.Hole.Player.ScreenCenter).Wait(0.1f);
        }
    }

    /// <summary>Whether a bomb left to run out, or the round's clock, ends the game within the given time.</summary>
    private static bool MayEndWithin(RadishManager game, float seconds) =>
        game.Panels.RemainingTime < seconds
        || game.Holes.Any(hole =>
            hole is { IsShown: true, IsDone: false, EntityType: RadishManager.ItemState.Bomb }
            && hole.TimeLeft < seconds
        );
}
