namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The computer's choice of shooter and of the point it aims at, as plain rules.</summary>
public static class ComputerAim
{
    /// <summary>A disc must stand this far behind the ball, seen from player 1's goal, to be a candidate.</summary>
    public const float Behind = 1.5f;

    private const float StraightAngle = 10;

    /// <summary>The angle between two vectors, 0 to 180 degrees; 0 when either is zero.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-12f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * Maths.ToDegrees;
    }

    /// <summary>
    /// The nearest disc to the ball of those behind it (a later one at an equal distance wins), or null when none is.
    /// </summary>
    public static int? Nearest(IReadOnlyList<Vector2> discs, Vector2 ball)
    {
        int? best = null;
        var bestDistance = 1000f;
        for (var index = 0; index < discs.Count; index++)
        {
            if (discs[index].X <= ball.X + Behind)
                continue;
            var distance = Vector2.Distance(discs[index], ball);
            if (distance <= bestDistance)
                (best, bestDistance) = (index, distance);
        }
        return best;
    }

    /// <summary>The ball's centre, or beside it by the height difference, scaled by the shooter's depth.</summary>
    public static Vector2 AimPoint(Vector2 shooter, Vector2 ball, Vector2 goal, float depthScale)
    {
        var angle = AngleBetween(goal - shooter, ball - shooter);
        var dy = shooter.Y - ball.Y;
        var h = MathF.Abs(dy);
        if (angle <= StraightAngle || h <= 0.5f)
            return ball;
        var offset = h switch
        {
            <= 1 => depthScale / 2.5f,
            <= 2 => depthScale * 0.5f,
            <= 3 => depthScale / 1.6f,
            _ => depthScale / 1.25f,
        };
        return ball + new Vector2(0, dy > 0 ? -offset : offset);
    }
}
