using Lumora.Games.Puzzles.LineGlass;

namespace Lumora.Levels.Puzzles.LineGlass;

/// <summary>Plays a level without a window: draws a stroke through the pointer, lets go, and waits for the outcome.</summary>
public static class InkProof
{
    /// <summary>The stroke is drawn a point a frame, this far apart at most.</summary>
    public const float PointSpacing = 0.25f;
    private const float Patience = LineGlassGameManager.FailSeconds + 0.5f;

    public readonly record struct Outcome(bool Won, int Stars, int Drops);

    public static Outcome Play(InkLevel level, IReadOnlyList<Vector2> stroke, long seed = 1)
    {
        using var runtime = new Runtime(new() { Seed = seed });
        var camera = Camera.Flat();
        var game = LineGlassLevelScene.BuildLevel(Scenes.Active, level, 1);
        runtime.Step();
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
        feed.SetKey(Key.MouseLeft, false);
        runtime.Step();
        for (var waited = 0f; waited < Patience && !game.IsWin; waited += 1f / Time.FrameRate)
            runtime.Step();
        return new(game.IsWin, game.StarCount, game.View.Glass.WaterInGlass);
    }

    /// <summary>The stroke's corners with points between them, so that each frame moves the pointer a little.</summary>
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

    public static float Length(IReadOnlyList<Vector2> stroke) =>
        stroke.Zip(stroke.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second));
}
