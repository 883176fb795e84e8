using Lumora.Games.Puzzles.PetShield;

namespace Lumora.Levels.Puzzles.PetShield;

/// <summary>Plays a level without a window: draws a stroke through the pointer, lets go, and waits for the clock.</summary>
public static class PetProof
{
    /// <summary>The pointer moves this far a frame at most while it draws.</summary>
    public const float PointSpacing = 0.08f;

    /// <summary>A place in the sky far from everything, where a tap only drops a dot and starts play.</summary>
    public static readonly Vector2[] NoStroke = [new(0, 4.4f)];

    private const float Patience = PetShieldUIManager.TimerMax + 3;

    public readonly record struct Outcome(bool Won, bool Lost);

    public static Outcome Play(PetLevel level, IReadOnlyList<Vector2> stroke, long seed = 1)
    {
        using var runtime = new Runtime(new() { Seed = seed });
        var camera = Camera.Flat(PetShieldLevelScene.HalfHeight);
        var game = PetShieldLevelScene.BuildLevel(Scenes.Active, [level], camera);
        runtime.Step();
        Draw(runtime, camera, stroke);
        for (var waited = 0f; waited < Patience && !IsDecided(game); waited += 1f / Time.FrameRate)
            runtime.Step();
        return new(
            game.CurrentState == PetShieldGameController.LevelState.Finished,
            game.CurrentState == PetShieldGameController.LevelState.GameOver
        );
    }

    /// <summary>Presses at the first point, moves through the others a little at a time, and lets go.</summary>
    public static void Draw(Runtime runtime, Camera camera, IReadOnlyList<Vector2> stroke)
    {
        var feed = runtime.InputFeed;
        var points = Densified(stroke);
        feed.MovePointer(camera.WorldToScreen(points[0].WithZ(0)).XY);
        runtime.Step();
        feed.SetKey(Key.MouseLeft, true);
        foreach (var point in points)
        {
            feed.MovePointer(camera.WorldToScreen(point.WithZ(0)).XY);
            runtime.Step();
        }
        // The pen catches up with the finger before it lifts.
        runtime.Step();
        runtime.Step();
        feed.SetKey(Key.MouseLeft, false);
        runtime.Step();
    }

    public static List<Vector2> Densified(IReadOnlyList<Vector2> stroke)
    {
        List<Vector2> points = [stroke[0]];
        for (var i = 1; i < stroke.Count; i++)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(stroke[i - 1], stroke[i]) / PointSpacing));
            for (var step = 1; step <= steps; step++)
                points.Add(Vector2.Lerp(stroke[i - 1], stroke[i], (float)step / steps));
        }
        return points;
    }

    private static bool IsDecided(PetShieldGameController game) =>
        game.CurrentState is PetShieldGameController.LevelState.Finished or PetShieldGameController.LevelState.GameOver;
}
