/*
 * Plays two levels through the real interface: the first is won by drawing its stored hint, the
 * second lost with a short stroke that leads no water to the glass. Level gives the hint of the
 * current level, and Draw, which LineGlassTests also uses, turns a stroke into pointer moves. The
 * stars in Prefs and the manager found in the scene show what each outcome led to.
 */
using Lumora.Levels.Puzzles.LineGlass;

namespace Lumora.Games.Puzzles.LineGlass;

public sealed class LineGlassPlay : Play<LineGlass>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("levels").TapTo("1", LineGlass.LevelScene).Wait(0.5f).Shot("start");
        app.Tap("HintButton").Wait(0.5f).Shot("hint");
        Draw(app, Level(app).Hint).Wait(1).Shot("pouring").WaitForText("过关啦！", seconds: 9).Wait(1.6f).Shot("won");
        Assert.Equal(3, Prefs.GetInt("InkGlassStar1"));

        app.TapTo("下一关", LineGlass.LevelScene).Wait(0.5f);
        // Zero means open but without stars; a locked level holds -1.
        Assert.Equal(0, Prefs.GetInt("InkGlassStar2"));
        var game = app.Find<LineGlassGameManager>();
        Draw(app, [new(-5, 4.1f), new(-4.4f, 4.1f)])
            .WaitUntil(() => game.HasFailed, 9, "the level to fail")
            .Shot("failed");
        // A different manager instance proves that the scene was loaded anew.
        app.WaitUntil(() => app.Find<LineGlassGameManager>() != game, 3, "the level to open again").Wait(0.5f);
        Assert.Equal(2, LineGlassRun.Current.CurrentLevel);
    }

    /// <summary>Draws a stroke through the pointer, a little at a time, on empty ground first so no button stays selected.</summary>
    internal static TestApp Draw(TestApp app, IReadOnlyList<Vector2> stroke)
    {
        var points = InkProof.Densified(stroke);
        app.Press(app.ToScreen(points[0]));
        foreach (var point in points.Skip(1))
            app.MoveTo(app.ToScreen(point));
        return app.Release();
    }

    private static InkLevel Level(TestApp app) =>
        Package.ReadJson(LineGlass.LevelsFile, LineGlassJson.Default.InkLevelArray)[
            LineGlassRun.Current.CurrentLevel - 1
        ];
}
