/*
 * Builds the chess scene around one board node, which the game manager's view draws on and the UI
 * manager then places in its panel.
 */
namespace Lumora.Games.Board.Xiangqi;

internal static class XiangqiScene
{
    private const float BoardScale = 1.4f;

    public static void Build(Scene scene, XiangqiVariant variant)
    {
        TrainingScene.Flat();
        var board = new Node("Board").Sized(XiangqiArt.BoardWidth, XiangqiArt.BoardHeight).Scaled(BoardScale);
        board.Add(new Image(XiangqiArt.Board));
        var game = scene.Add(new XiangqiGameManager(new(board, variant)));
        scene.Add(new XiangqiUIManager(game, board, variant));
    }
}
