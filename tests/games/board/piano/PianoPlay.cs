/*
 * Plays a whole song on the falling-note piano and checks the score, the stored record and the
 * restart. Run waits for the lowest note to near the scoring line and taps its key; KeyPoint gives
 * the spot to tap, for the tests too.
 */
namespace Lumora.Games.Board.Piano;

public sealed class PianoPlay : Play<Piano>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu").Tap("小星星").Tap("生日快乐").Tap("开始游戏");
        var melody = app.Find<PianoMelody>();
        Assert.Equal(50, melody.Notes.Count);
        var line = Scenes.Find("ScoringLine")!.Position.Y;
        // A hit removes its note from Notes, so the first entry is the next one to play.
        while (melody.Notes is [var next, ..])
        {
            app.WaitUntil(() => next.Node.Position.Y < line + 6).Tap(KeyPoint(melody, next.Pitch));
            if (melody.Notes.Count == 36)
                app.Step(6).Shot("playing");
        }
        Assert.False(melody.Panels!.IsOver);
        // Play starts at 100 points, and a tap within 6 units of the line earns 8 to 10 for each
        // of the 50 notes.
        Assert.InRange(melody.Score, 100 + 50 * 8, 100 + 50 * 10);

        app.WaitForText("新纪录！").Wait(0.6f).Shot("won");
        Assert.Equal(melody.Score, Prefs.GetInt(scene.Name + (scene.Glasses == Glasses.None ? "BestScore" : "Best")));
        app.TapTo(scene.Glasses == Glasses.None ? "继续游戏" : "再玩一次", scene.Name);
        Assert.Equal(100, app.Find<PianoMelody>().Score);
    }

    /// <summary>Below the black keys.</summary>
    internal static Vector2 KeyPoint(PianoMelody melody, string pitch) =>
        melody.Keys[pitch].RestPosition.XY + Vector2.Down * 220;
}
