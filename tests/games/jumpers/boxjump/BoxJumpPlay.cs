/*
 * Plays the game through a Jumper and checks that the score passes 3, that a jump short of the
 * next box adds nothing, and that the game scores again after a restart.
 */
namespace Lumora.Games.Jumpers.BoxJump;

/// <summary>Jumps to a few boxes, off the middle and in it, falls short, and starts again.</summary>
public sealed class BoxJumpPlay : Play<BoxJump>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.8f).Shot("start");
        var jumper = new Jumper(app);
        var player = jumper.Player;
        jumper.JumpToNext(side: -1).JumpToNext(side: 1);
        jumper.JumpToNext(midway: () => app.Shot("charging"));
        for (var jumps = 0; jumps < 4 && !player.IsOver; jumps++)
            jumper.JumpToNext();
        Assert.True(player.Score > 3, $"{player.Score}");
        var score = player.Score;
        app.Wait(0.3f).Shot("playing");

        // The distance to the next box along the way ahead; half of it brings the figure down
        // between the two.
        var gap = Vector3.Dot(player.NextStage.Position - player.Node.Position, player.Direction);
        if (!player.IsOver)
            jumper.JumpTo(player.Node.Position + player.Direction * gap / 2);
        app.WaitForText("继续游戏").Wait(0.6f).Shot("over");
        Assert.Equal(score, player.Score);
        app.Tap("继续游戏").WaitForText("开始游戏").Tap("开始游戏").Wait(0.8f);
        // Jumper looks up its player once, when made, so a new one is made after the restart.
        new Jumper(app).JumpToNext();
        Assert.True(app.Find<BoxJumpPlayer>().Score > 0);
    }
}
