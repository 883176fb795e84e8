/*
 * Plays each scene from start to restart with taps alone, and fails if a stage does not follow.
 * Run sends the plain scene one way and the rest another, as their menus and restarts differ. Both
 * lean on Climb, which asserts after each jump that the player lives, and on JumpIntoGap, which
 * ends the round.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Climbs the staircase by reading the slots ahead, then jumps into a gap and plays again.</summary>
public sealed class StairJumpPlay : Play<StairJump>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        if (scene.Name == StairJumpGame.SceneName)
            PlayPlain(app, scene);
        else
            PlayGlasses(app, scene);
    }

    private static void PlayPlain(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(1.2f).Shot("start");
        var (game, player) = (app.Find<StairJumpGame>(), app.Find<StairPlayer>());
        app.Climb(20).Shot("playing").Climb(10);
        // Each jump scores one slot or two, so 30 jumps give at least 30.
        Assert.True(game.Score.Point >= 30);
        app.JumpIntoGap();
        app.WaitForText("继续游戏", seconds: 3).Wait(0.6f).Shot("over");
        Assert.True(player.IsGameOver);

        app.Tap("继续游戏").Tap("SkinsDropdown").Tap("小企鹅").Tap("开始游戏").Wait(1.2f);
        app.Climb(12).Shot("round2").JumpIntoGap();
        app.WaitForText("继续游戏", seconds: 3);
    }

    private static void PlayGlasses(TestApp app, SceneEntry scene)
    {
        var isVr = scene.Name.Contains("VR", StringComparison.Ordinal);
        app.StartCourse(scene.Name).Wait(2);
        if (!isVr)
            app.Shot("menu").Tap("开始游戏").Wait(0.5f);
        app.Shot("start");
        var canvas = app.Find<GlassesCanvas>();
        app.Climb(20).Shot("playing");
        // A floor, not the exact score: at difficulty 1 it asks for 40.
        Assert.True(canvas.Score >= 20 * (1 + canvas.Difficulty));
        app.JumpIntoGap();
        app.WaitUntil(() => canvas.PanelOver.IsOpen, 2).Wait(0.6f).Shot("over");
        Assert.Equal(canvas.Score, Prefs.GetInt(GlassesCanvas.HistoryKey));
        // A headset scene restarts by itself, seen when Find returns another canvas.
        if (isVr)
            app.WaitUntil(() => app.Find<GlassesCanvas>() != canvas, 6).Wait(0.5f);
        else
            app.Tap("再玩一次").Wait(0.5f);
        app.Climb(8).Shot("round2").JumpIntoGap();
        app.WaitUntil(() => app.Find<GlassesCanvas>().PanelOver.IsOpen, 2);
    }
}
