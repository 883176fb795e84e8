/*
 * Drives the tracing game from start to end and takes screenshots on the way. Run first writes the
 * letters from R to the last one, returns to the menu, then switches to digits without arrows and
 * writes an 8. The game moves on to the next character by itself, so strokes must be traced in
 * glyph order. Trace does the drawing, and TracingTests uses it too.
 */
namespace Lumora.Games.Board.Tracing;

public sealed class TracingPlay : Play<Tracing>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu").Tap("开始游戏").Wait(0.6f).Shot("letters").Tap("R").Wait(0.5f);
        // Picking R leaves the letters before it out, so the loop starts where the board does.
        foreach (var glyph in Glyphs.Letters.SkipWhile(glyph => glyph.Name != "R"))
        foreach (var (index, stroke) in glyph.Strokes.Index())
        {
            if (glyph.Name == "R" && index == 1)
                app.Wait(1).Shot("tracing");
            Trace(app, stroke.Line);
        }
        app.Wait(0.7f).Shot("over").Tap("继续游戏").WaitForText("开始游戏").Wait(0.5f);

        app.Tap("SkinsDropdown").Wait(0.3f).Tap("数字").Wait(0.3f).Tap("DifficultyDropdown").Wait(0.3f).Tap("没有箭头");
        app.Wait(0.3f).Tap("开始游戏").Wait(0.6f).Shot("digits").Tap("8").Wait(0.5f).Shot("plain");
        // This one stroke completes the 8, which is why the handler then holds the 9.
        Trace(app, Glyphs.Digits[8].Strokes[0].Line);
        Assert.Equal("9", app.Find<AlphabetWritingHandler>().Letter.Glyph.Name);
    }

    internal static void Trace(TestApp app, IEnumerable<Vector2> line) =>
        app.Trace([.. line.Select(app.ToScreen)]).Step();
}
