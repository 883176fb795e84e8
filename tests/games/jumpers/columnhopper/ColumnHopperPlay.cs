/*
 * Plays one whole course through the touch area. Run leaves the jumping to a Hopper and reads the
 * score from the scene's controller: it lives once, continues, lives again and restarts.
 * HopAndFall is one life, and each one ends with the run over, which the button waits that follow
 * it depend on.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// Hops from column to column until it has scored, drops into a gap, takes the one continue, scores again, drops once
/// more and plays again.
/// </summary>
public sealed class ColumnHopperPlay : Play<ColumnHopper>
{
    private const int HopsEachLife = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1);
        var hopper = new Hopper(app);
        var game = app.Find<ColumnHopGameController>();
        Assert.True(hopper.WaitForLanding(), "The player never stood on the first column");
        app.Shot("start");
        HopAndFall(app, hopper, "playing");
        var first = game.Score;
        Assert.True(first > 0, "No landing scored");
        app.WaitForText("接着跳").Wait(0.5f).Shot("over");
        Assert.True(app.Shows($"历史最佳：{first}"));
        app.Tap("接着跳");
        Assert.False(game.IsGameOver);
        Assert.True(hopper.WaitForLanding(), "The continue did not put the player back on a column");
        HopAndFall(app, hopper, null);
        Assert.True(game.Score > first, "No landing scored after the continue");
        app.WaitForText("再玩一次").Wait(0.5f);
        // The continue button must show only while the controller still has continues left, so the
        // count decides what is expected here.
        Assert.Equal(game.Continues > 0, app.Shows("接着跳"));
        Assert.Equal(game.Score, Prefs.GetInt(ColumnHopper.KeyPrefix(scene.Name) + "HighScore"));
        app.Tap("记录").Wait(0.5f).Shot("records");
        app.Tap("Close").Tap("再玩一次").Wait(1);
        var again = app.Find<ColumnHopGameController>();
        // Playing again loads a new controller, so the old `game` must not be read past this
        // point.
        Assert.NotSame(game, again);
        Assert.True(
            new Hopper(app).WaitForLanding(),
            $"{again.CurrentPlayerObject?.Position} {again.Player?.IsDead} {again.IsGameOver} {again.CurrentPlayer}"
        );
    }

    private static void HopAndFall(TestApp app, Hopper hopper, string? shot)
    {
        for (var hop = 0; hop < HopsEachLife; hop++)
        {
            hopper.Hop();
            // False means dead, over or never landed, so there is no column left to fall from.
            if (!hopper.WaitForLanding())
                return;
            if (hop == 2 && shot is not null)
                app.Shot(shot);
        }
        hopper.Fall();
    }
}
