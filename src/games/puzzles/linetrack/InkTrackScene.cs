/*
 * Puts the parts of a scene together. Build sets up the camera, stage and sound buttons around
 * BuildGame, which makes the camera follower, panels, flow and line factory and returns the flow.
 * Levels aren't built here: the flow gets a function that builds one by index and passes the
 * follower on to it. The factory likewise calls Line for each new stroke.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Builds a copy of the game: the camera that follows, the line factory, the flow and its panels.</summary>
public static class InkTrackScene
{
    public const float HalfHeight = 5;
    public const float LineWidth = 0.2f;
    /// <summary>
    /// Given to each new line as its MaxPoints, so every stroke starts with the full amount.
    /// </summary>
    public const float Ink = 150;
    private const float StageWidth = 16.4f;
    private const float StageHeight = 9.4f;
    private const int LineOrder = 5;

    internal static void Build(Scene scene, InkTrackVariant variant)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Hung on the camera's node, so it travels along when the follower moves the camera.
        Stage.InWorld(StageWidth, StageHeight, Backdrops.Meadow()).Node.SetParent(camera.Node);
        BuildGame(scene, variant, InkTrackLevels.All, camera);
        GamePanels.SoundButtons(InkTrackArt.Click);
    }

    /// <summary>The game without a package or a grating: for the scene, the tests and the level proof.</summary>
    public static InkTrackGameFlow BuildGame(
        Scene scene,
        InkTrackVariant variant,
        IReadOnlyList<InkTrackLevel> levels,
        Camera camera
    )
    {
        var follow = camera.Node.Add(new InkTrackCameraFollow());
        scene.Add("Lines");
        var panels = new InkTrackPanels(levels, variant);
        var flow = scene
            .Add("UIEvents")
            .Add(
                new InkTrackGameFlow(
                    panels,
                    levels.Count,
                    index => InkTrackLevelBuilder.Build(scene, levels[index], index, variant.Glasses, follow)
                )
            );
        // Looped to last as long as a stroke does: the factory plays it when a line begins and
        // stops it on release.
        var drawing = scene.Add("DrawingSound").Add(new SoundSource(InkTrackArt.Drawing) { Loop = true });
        scene
            .Add("LineFactory")
            .Add(
                new InkTrackLineFactory(() => Line(variant.Glasses), camera, drawing)
                {
                    LineLife = panels.LineLife,
                    EnableLineLife = true,
                }
            );
        panels.Release.SetAction(() =>
        {
            // Looked up at the moment of use, so it finds the ball of the level then in the scene;
            // without one the button does nothing.
            if (Scenes.Find<InkTrackBall>() is { } ball)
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
                Color = glasses == Glasses.None ? InkTrackArt.Ink : Color.White,
                SortingOrder = LineOrder,
            }
        );
        // The edge and the body start disabled, so the stroke is only a picture until the
        // factory's EnableLine turns it solid.
        line.Add(new EdgeCollider2D { Enabled = false, Friction = 1 });
        line.Add(new Body2D(BodyKind.Kinematic) { Enabled = false });
        line.Add(new InkTrackLine { MaxPoints = Ink });
        return line;
    }
}
