namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>Works out the angle that drops a ball of the shot's speed through a hoop, allowing for where it will be.</summary>
internal static class BasketPilot
{
    /// <summary>The ball's speed off the swipe: one physics step of the shot's force on its mass.</summary>
    public const float Speed = 12;

    /// <summary>A little under the rim, where a clean shot is half way through the hoop.</summary>
    private const float Depth = 0.15f;

    /// <summary>The angle in degrees, from 80 to 110, that brings the ball down through the point.</summary>
    public static float AngleTo(Vector2 from, Vector2 hoop)
    {
        var (low, high) = (80f, 110f);
        for (var step = 0; step < 40; step++)
        {
            var middle = (low + high) / 2;
            if (LandingX(from, middle, hoop.Y - Depth) > hoop.X)
                low = middle;
            else
                high = middle;
        }
        return (low + high) / 2;
    }

    /// <summary>The seconds that the flight to the hoop takes at that angle.</summary>
    public static float FlightTime(Vector2 from, float degrees, float y)
    {
        var gravity = -Physics2D.Gravity.Y;
        var up = Speed * MathF.Sin(degrees * Maths.ToRadians);
        var rise = y - from.Y;
        var root = up * up - 2 * gravity * rise;
        return root < 0 ? float.NaN : (up + MathF.Sqrt(root)) / gravity;
    }

    public static float LandingX(Vector2 from, float degrees, float y) =>
        from.X + Speed * MathF.Cos(degrees * Maths.ToRadians) * FlightTime(from, degrees, y);

    /// <summary>
    /// Of the angles that the shooter takes, the one that brings the ball down furthest from a hoop moving on at its
    /// present speed, short of a wall that could bounce it back in.
    /// </summary>
    public static float MissAngle(Vector2 from, Vector2 hoop, Vector2 velocity, float wallX)
    {
        var (best, bestGap) = (90f, float.MinValue);
        for (var degrees = 80f; degrees <= 110; degrees++)
        {
            var time = FlightTime(from, degrees, hoop.Y - Depth);
            var landing = LandingX(from, degrees, hoop.Y - Depth);
            if (float.IsNaN(time))
                return degrees;
            var gap = MathF.Abs(landing - (hoop.X + velocity.X * time)) - (MathF.Abs(landing) > wallX ? 10 : 0);
            if (gap > bestGap)
                (best, bestGap) = (degrees, gap);
        }
        return best;
    }

    /// <summary>The angle for a hoop that moves on at its present speed.</summary>
    public static float Lead(Vector2 from, Vector2 hoop, Vector2 velocity)
    {
        var aim = hoop;
        for (var round = 0; round < 4; round++)
        {
            var time = FlightTime(from, AngleTo(from, aim), aim.Y - Depth);
            aim = hoop + velocity * (float.IsNaN(time) ? 0 : time);
        }
        return AngleTo(from, aim);
    }

    /// <summary>Presses on the waiting ball and swipes it off at the angle.</summary>
    public static void Swipe(TestApp app, Basketball ball, float degrees)
    {
        var from = ball.Node.Position2D;
        var to = from + 1.5f * new Vector2(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));
        app.Press(app.ToScreen(from)).SlideTo(app.ToScreen(to), 0.1f).Release();
    }
}
