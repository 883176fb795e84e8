using Lumora.Games.Puzzles.LineTrack;

namespace Lumora.Levels.Puzzles.LineTrack;

/// <summary>Plays a level without a window: draws its lines through the pointer as they come into sight, lets the ball go, and waits.</summary>
public static class TrackProof
{
    /// <summary>The pointer moves this far a frame at most while it draws.</summary>
    public const float PointSpacing = 0.1f;
    private const float InSight = 8.3f;
    private const float Patience = 40;

    public enum Outcome
    {
        Won,
        Restarted,
        TimedOut,
    }

    public static Outcome Play(LineTrackLevel level, IReadOnlyList<Vector2[]> lines, long seed = 1)
    {
        using var runtime = new Runtime(new() { Seed = seed });
        Scenes.Register(Scenes.Active.Name, _ => { });
        var camera = Camera.Flat(LineTrackScene.HalfHeight);
        var flow = LineTrackScene.BuildGame(Scenes.Active, LineTrackVariant.Plain, [level], camera);
        runtime.Step();
        flow.StartGame(0);
        var waited = 0f;
        foreach (var line in lines)
        {
            while (!InView(camera, line) && waited < Patience && !Decided(flow))
                waited += Step(runtime);
            Draw(runtime, camera, line);
        }
        if (Scenes.Find<LineTrackBall>() is { } ball)
            ball.SimulateBall(ball.Body);
        while (waited < Patience && !Decided(flow))
            waited += Step(runtime);
        return flow.IsOver ? Outcome.Won
            : flow.IsRestarting ? Outcome.Restarted
            : Outcome.TimedOut;
    }

    /// <summary>Presses at the first point and moves through the others, wherever the camera has gone meanwhile.</summary>
    public static void Draw(Runtime runtime, Camera camera, IReadOnlyList<Vector2> line)
    {
        var feed = runtime.InputFeed;
        var points = Densified(line);
        feed.MovePointer(camera.WorldToScreen(points[0].WithZ(0)).XY);
        runtime.Step();
        feed.SetKey(Key.MouseLeft, true);
        foreach (var point in points)
        {
            feed.MovePointer(camera.WorldToScreen(point.WithZ(0)).XY);
            runtime.Step();
        }
        feed.SetKey(Key.MouseLeft, false);
        runtime.Step();
    }

    /// <summary>Whether the whole line lies in the camera's picture, so that a hand could draw it now.</summary>
    public static bool InView(Camera camera, IReadOnlyList<Vector2> line) =>
        line.All(point => MathF.Abs(point.X - camera.Node.Position.X) < InSight);

    public static List<Vector2> Densified(IReadOnlyList<Vector2> line)
    {
        List<Vector2> points = [line[0]];
        for (var i = 1; i < line.Count; i++)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(line[i - 1], line[i]) / PointSpacing));
            for (var step = 1; step <= steps; step++)
                points.Add(Vector2.Lerp(line[i - 1], line[i], (float)step / steps));
        }
        return points;
    }

    private static bool Decided(LineTrackGameFlow flow) => flow.IsOver || flow.IsRestarting;

    private static float Step(Runtime runtime)
    {
        runtime.Step();
        return 1f / Time.FrameRate;
    }
}
