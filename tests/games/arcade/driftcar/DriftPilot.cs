using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// Steers the car from what the scene shows: toward the left side of the next unfilled circle, then clockwise round
/// its centre at a steady distance, by holding the side of the screen that turns the car toward the wanted course.
/// </summary>
internal static class DriftPilot
{
    private const float OrbitRadius = 1.5f;
    private const float RadialPull = 1.2f;
    private const float DeadAngle = 8;

    public enum Side
    {
        None,
        Left,
        Right,
    }

    public static Circle? NextCircle(Car car) =>
        Scenes
            .Find<CirclesGenerator>()!
            .Circles.Where(circle => !circle.IsFilled && circle.GetPositionY() > car.Body.Position.Y - circle.Radius)
            .MinBy(circle => circle.GetPositionY());

    public static Side Decide(Car car)
    {
        var position = car.Body.Position;
        var velocity = car.Body.Velocity;
        // Nose against a wall: holding a side spins the car free.
        if (velocity.LengthSquared() < 0.5f)
            return Side.Left;
        if (NextCircle(car) is not { } circle)
            return Side.None;
        var centre = new Vector2(circle.GetPositionX(), circle.GetPositionY());
        var offset = position - centre;
        var distance = offset.Length();
        Vector2 wanted;
        if (distance > circle.Radius + 0.5f)
            wanted = centre + new Vector2(-OrbitRadius, 0) - position;
        else
            return Side.Right;
        var turn = MathF.Atan2(Cross(velocity, wanted), Vector2.Dot(velocity, wanted)) * Maths.ToDegrees;
        return turn > DeadAngle ? Side.Left
            : turn < -DeadAngle ? Side.Right
            : Side.None;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
