/*
 * Plays the xiangqi scene as a user would, with screenshots: two moves against the computer, then
 * a two-player game to red's win, then a restart and a return to the mode menu. The waits for
 * red's turn matter, as a move tapped while the computer thinks is not accepted.
 */
namespace Lumora.Games.Board.Xiangqi;

public sealed class XiangqiPlay : Play<Xiangqi>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu").Wait(0.3f).Tap("人机对战");
        var game = app.Find<XiangqiGameManager>();
        app.Move("7174").WaitUntil(() => game.IsRedToMove);
        app.Move("9776").WaitUntil(() => game.IsRedToMove);
        app.Wait(0.6f).TapSquare(7, 4).Wait(0.4f).Shot("playing").Wait(0.5f);

        app.Tap("菜单").Tap("双人对战");
        Assert.Equal(Pieces.StartPosition(), game.Position);
        app.Move("7174", "3040", "7434", "0314").WaitForText("将被炮将军了");
        // Move taps 3,4 again after it was selected for the picture, so a second tap on the piece
        // must not keep it from moving.
        app.Wait(0.6f).TapSquare(3, 4).Shot("check").Move("3404").WaitForText("红方胜！");
        app.Wait(0.6f).Shot("won").Tap("再来一局").Tap("人机对战").WaitForText("红方走");
        app.Tap("重玩").WaitForText("双人对战");
    }
}
