/*
 * Plays one copy of the turning maze for its screenshots: a level won by its stored turns, a
 * pause, and a late level left alone until its clock runs out. The scene's name picks the variant.
 */
using Lumora.Levels.Puzzles.RotateHole;

namespace Lumora.Games.Puzzles.RotateHole;

public sealed class RotateHolePlay : Play<RotateHole>
{
    private const int LateLevel = 20;

    public override void Run(TestApp app, SceneEntry scene)
    {
        var variant = HoleVariant.All.Single(copy => copy.MenuScene == scene.Name);
        app.StartCourse(scene.Name).Shot("menu").Wait(0.3f).Tap("开始游戏").TapTo("1", variant.GameScene).Shot("first");
        Solve(app, variant).Wait(2.2f).Shot("won");
        Assert.Equal(3, app.Find<ResultPanel>().Stars.Count);

        app.TapTo("下一关", variant.GameScene).Tap("Pause").Wait(0.3f).Shot("paused");
        // As after some weeks of play.
        Prefs.SetInt(variant.UnlockKey, LateLevel);
        app.TapTo("菜单", variant.MenuScene).Tap("开始游戏").Wait(0.3f).Shot("levels");
        app.TapTo($"{LateLevel}", variant.GameScene).Wait(1).Shot("late");
        app.WaitForText("再接再厉", seconds: 33).Wait(0.3f).Shot("lost").TapTo("再玩一次", variant.GameScene);
    }

    /// <summary>
    /// Needs the variant's game scene open, since the level in HoleRunState decides which solution
    /// is replayed. Returns once the win text shows.
    /// </summary>
    internal static TestApp Solve(TestApp app, HoleVariant variant)
    {
        var (hand, ball) = (new TurningHand(), app.Find<HoleBall>());
        var turns = variant.ReadLevels()[HoleRunState.Of(variant).Level].Solution;
        app.Press(hand.Position);
        // The sequence is lazy, so LevelEnd is asked before each move and the hand stops when the
        // level ends, even with turns left.
        foreach (var point in turns.SelectMany(turn => hand.Turn(turn)).TakeWhile(_ => !ball.LevelEnd))
            app.MoveTo(point);
        return app.Release().WaitForText("过关啦！");
    }
}
