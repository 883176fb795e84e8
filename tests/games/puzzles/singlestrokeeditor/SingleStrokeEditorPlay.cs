/*
 * Draws a small figure in the level editor, exports it and undoes two steps. Five steps are drawn
 * but the file holds four edges, because 34 to 35 is walked twice and merged; two undos leave
 * three steps. Drag is shared with the editor's tests.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStrokeEditor;

public sealed class SingleStrokeEditorPlay : Play<SingleStrokeEditor>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.Arrive().OpenDirectly(scene.Name).Wait(0.3f);
        var creator = app.Find<SingleStrokeLevelCreator>();
        foreach (var (from, to) in new[] { (34, 35), (35, 45), (45, 44), (44, 34), (34, 35) })
            Drag(app, from, to);
        app.Tap("OneWay").Wait(0.2f).Shot("drawn").Tap("Export");
        Assert.Equal(4, SingleStrokeWays.Read(File.ReadAllText(creator.LastPath!)).Count);
        app.Tap("Undo").Tap("Undo").Wait(0.2f).Shot("undone");
        Assert.Equal(3, creator.Ways.Count);
    }

    internal static TestApp Drag(TestApp app, int from, int to) =>
        app.Drag(
            app.ToScreen(SingleStrokeGridManager.GetPosForGrid(from)),
            app.ToScreen(SingleStrokeGridManager.GetPosForGrid(to)),
            seconds: 0.05f
        );
}
