namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// How the travelling basket and the time-challenge basket move: to and fro between the first destinations in use, or
/// back to the resting point while they may not travel.
/// </summary>
internal static class BasketTravel
{
    private const float Reached = 0.01f;

    /// <summary>One frame's travel; returns the destination number to aim at next.</summary>
    public static int Step(
        Node basket,
        IReadOnlyList<Vector2> destinations,
        Vector2 rest,
        int current,
        int inUse,
        float speed,
        bool moving
    )
    {
        var goal = moving ? destinations[current] : rest;
        var at = Maths.MoveTowards(basket.Position2D, goal, speed * Time.DeltaTime);
        basket.Position = at.WithZ(0);
        if (!moving || Vector2.Distance(at, goal) >= Reached)
            return current;
        var next = current + 1;
        return next >= destinations.Count || next >= inUse ? 0 : next;
    }
}
