namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Climbs the staircase by reading the slots ahead, then jumps into a gap; plays again in another skin.</summary>
public sealed class StairJumpPlay : Play<StairJump>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(1.2f).Shot("start");
        var (game, player) = (app.Find<SJGameManager>(), app.Find<SJPlayerManager>());
        app.Climb(20).Shot("playing").Climb(10);
        Assert.True(game.SCORE.point >= 30);
        app.JumpIntoGap();
        app.WaitForText("继续游戏", seconds: 3).Wait(0.6f).Shot("over");
        Assert.True(player.isGameOver);

        app.Tap("继续游戏").Tap("SkinsDropdown").Tap("小企鹅").Tap("开始游戏").Wait(1.2f);
        app.Climb(12).Shot("round2").JumpIntoGap();
        app.WaitForText("继续游戏", seconds: 3);
    }
}
