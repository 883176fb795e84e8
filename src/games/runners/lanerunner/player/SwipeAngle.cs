namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The slope of a swipe.</summary>
public static class SwipeAngle
{
    /// <summary>From -90 to 90 degrees, whichever way along the line the swipe went.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) =>
        RadToDegree(MathF.Atan((to.Y - from.Y) / (to.X - from.X)));

    public static float RadToDegree(float radians) => radians * 180 / MathF.PI;
}
