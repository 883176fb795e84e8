using Lumora.Levels.Puzzles.LineTrack;

namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Rolls the ball of the first level home, then drives the truck of the seventh over its gap, and plays it again.</summary>
public sealed class LineTrackPlay : Play<LineTrack>
{
    private const int TruckLevel = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("levels").Tap("Level1").Wait(0.5f).Shot("ball");
        foreach (var line in LineTrackLevels.All[0].Lines)
            Draw(app, line);
        app.Wait(0.3f).Shot("drawn").Tap("放球").WaitForText("到达终点！", seconds: 15).Wait(1).Shot("won");
        Assert.Equal(0, Prefs.GetInt(LineTrackGameFlow.GameModeKey));

        app.Tap("选关").WaitUntil(() => app.Find<LineTrackGameFlow>().Panels.MainPanel.Active, 3, "the level choice");
        app.Wait(0.3f).Tap($"Level{TruckLevel + 1}").Wait(0.3f);
        var camera = Camera.Main;
        foreach (var line in LineTrackLevels.All[TruckLevel].Lines)
        {
            app.WaitUntil(() => TrackProof.InView(camera, line), 20, "the gap to come into sight");
            Draw(app, line);
        }
        app.Wait(0.5f).Shot("driving").WaitForText("到达终点！", seconds: 20).Wait(1).Shot("arrived");
        app.Tap("再玩一次").WaitUntil(() => app.Find<LineTrackGameFlow>().IsStart, 3, "the same level again");
        Assert.Equal(TruckLevel, app.Find<LineTrackGameFlow>().GameMode);
        Assert.False(app.Find<LineTrackGameFlow>().Panels.MainPanel.Active);
    }

    /// <summary>Draws a line through the pointer a little at a time, aiming anew each frame as the camera moves.</summary>
    internal static void Draw(TestApp app, IReadOnlyList<Vector2> line)
    {
        var points = TrackProof.Densified(line);
        app.Press(app.ToScreen(points[0]));
        foreach (var point in points.Skip(1))
            app.MoveTo(app.ToScreen(point));
        app.Release();
    }
}
