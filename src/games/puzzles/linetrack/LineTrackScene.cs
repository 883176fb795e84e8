/*
 * Puts the game together and connects its parts. Build adds the camera, the backdrop and the click
 * sounds around BuildGame, which can also run without them on any list of levels. BuildGame makes
 * the panels first, then the flow that takes them, and last the line factory and the release
 * button, which need both. Levels are not built here: the flow gets a function that builds one by
 * index when asked.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Builds a copy of the game: the camera that follows, the line factory, the flow and its panels.</summary>
public static class LineTrackScene
{
    public const float HalfHeight = 5;
    /// <summary>
    /// Also sets the thickness of the solid edge: LineTrackLine takes half of it, 0.1, as the
    /// collider's radius.
    /// </summary>
    public const float LineWidth = 0.2f;
    /// <summary>
    /// Counts points, not length, so a quick stroke with points far apart reaches further than a
    /// slow one. It is a float so that the gauge's division gives a fraction.
    /// </summary>
    public const float Ink = 150;
    private const float StageWidth = 16.4f;
    private const float StageHeight = 9.4f;
    private const int LineOrder = 5;

    internal static void Build(Scene scene, LineTrackVariant variant)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Hung on the camera's node, so the backdrop moves along when the camera follows a truck.
        Stage.InWorld(StageWidth, StageHeight, Backdrops.Meadow()).Node.SetParent(camera.Node);
        BuildGame(scene, variant, LineTrackLevels.All, camera);
        GamePanels.SoundButtons(LineTrackArt.Click);
    }

    /// <summary>The game without a package or a grating: for the scene, the tests and the level proof.</summary>
    public static LineTrackGameFlow BuildGame(
        Scene scene,
        LineTrackVariant variant,
        IReadOnlyList<LineTrackLevel> levels,
        Camera camera
    )
    {
        var follow = camera.Node.Add(new LineTrackCameraFollow());
        var lines = scene.Add("Lines");
        var panels = new LineTrackPanels(levels, variant);
        // Declared ahead because the function below captures the variable and hands it to each
        // level. It must not run before the assignment is done, or the level would be given a null
        // flow.
        LineTrackGameFlow flow = null!;
        flow = scene
            .Add("UIEvents")
            .Add(
                new LineTrackGameFlow(
                    panels,
                    levels.Count,
                    index => LineTrackLevelBuilder.Build(scene, levels[index], index, variant.Glasses, follow, flow)
                )
            );
        var drawing = scene.Add("DrawingSound").Add(new SoundSource(LineTrackArt.Drawing) { Loop = true });
        scene
            .Add("LineFactory")
            .Add(
                new LineTrackLineFactory(() => Line(variant.Glasses), camera, drawing)
                {
                    Flow = flow,
                    LineParent = lines,
                    LineLife = panels.LineLife,
                    EnableLineLife = true,
                }
            );
        // Looks up the ball at each press, so it acts on the ball of the level now in play, and
        // does nothing when there is none.
        panels.Release.SetAction(() =>
        {
            if (flow.Ball is { } ball)
                ball.SimulateBall(ball.Body);
        });
        return flow;
    }

    private static Node Line(Glasses glasses)
    {
        var line = Scenes.Active.Add("Line");
        line.Add(
            new LineRenderer(LineWidth)
            {
                Color = glasses == Glasses.None ? LineTrackArt.Ink : Color.White,
                SortingOrder = LineOrder,
            }
        );
        // Edge and body start disabled; the line factory's EnableLine switches both on, at the
        // start of the stroke or on release, depending on its mode.
        line.Add(new EdgeCollider2D { Enabled = false, Friction = 1 });
        line.Add(new Body2D(BodyKind.Kinematic) { Enabled = false });
        // Added last, since LineTrackLine requires the renderer, the edge and the body on the same
        // node when it is created.
        line.Add(new LineTrackLine { MaxPoints = Ink });
        return line;
    }
}
