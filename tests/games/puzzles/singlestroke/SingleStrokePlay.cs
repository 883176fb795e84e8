/*
 * Plays the single-stroke puzzle through its own screens: package, level, hint, a solved board,
 * the next level, one undone step and home again. The steps of Run build on each other, since the
 * crossed count of 1 and the selected level of 2 both come from the win before them. Solve and
 * Drag turn grid numbers into screen points through the board's node, so the strokes land on the
 * dots wherever the board stands.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

public sealed class SingleStrokePlay : Play<SingleStroke>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("packages").Tap("package-1").Wait(0.3f).Shot("levels");
        app.TapTo("1", SingleStroke.GameScene).Wait(0.5f).Shot("board");
        app.Tap("HintButton").Wait(2.5f).Shot("hint");
        Solve(app).Wait(1).Shot("won");
        Assert.Equal(1, app.Find<SingleStrokeUIControllerForGame>().Player.GetTotalLevelCrossed());
        app.TapTo("继续游戏", SingleStroke.GameScene).Wait(0.5f).Shot("next");
        Assert.Equal(2, SingleStrokeLevelData.Current.LevelSelected);
        var board = app.Find<SingleStrokePathReader>();
        var first = SingleStrokeWays.SolutionSteps(board.Ways)[0];
        Drag(app, board, first.From, first.To).Tap("Undo").Wait(0.2f);
        Assert.Empty(board.ConnectedPaths);
        app.TapTo("Home", SingleStroke.SelectionScene).Tap("package-1").Wait(0.3f).Shot("crossed");
    }

    /// <summary>Draws the level's solution step by step, each a drag from the stroke's end to the next dot.</summary>
    internal static TestApp Solve(TestApp app)
    {
        var board = app.Find<SingleStrokePathReader>();
        // Order matters: a stroke goes on from its current end, so each step starts where the last
        // one stopped.
        foreach (var (from, to) in SingleStrokeWays.SolutionSteps(board.Ways))
            Drag(app, board, from, to);
        return app.WaitForText("继续游戏", seconds: 3);
    }

    internal static TestApp Drag(TestApp app, SingleStrokePathReader board, int from, int to) =>
        app.Press(DotOnScreen(app, board, from)).MoveTo(DotOnScreen(app, board, to)).Release();

    private static Vector2 DotOnScreen(TestApp app, SingleStrokePathReader board, int grid) =>
        app.ToScreen(board.Node.PointToWorld(SingleStrokeGridManager.GetPosForGrid(grid).WithZ(0)));
}
