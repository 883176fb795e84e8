namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>A basket that, from 10 points, glides along its waypoints with eased starts and stops and a rest at each.</summary>
public sealed class GlidingBasket(GameManager game) : Component
{
    public IReadOnlyList<Vector3> localWaypoints { get; init; } = [];
    public Vector3[] globalWaypoints { get; private set; } = [];
    public int pointToMove { get; init; } = 10;
    public float speed { get; init; } = 1;
    public bool cyclic { get; init; }
    public float waitTime { get; init; }
    public float easeAmount { get; init; }
    public int fromWaypointIndex { get; private set; }
    public float percentBetweenWaypoints { get; private set; }
    public float nextMoveTime { get; private set; }

    public float Ease(float x)
    {
        var k = easeAmount + 1;
        return MathF.Pow(x, k) / (MathF.Pow(x, k) + MathF.Pow(1 - x, k));
    }

    public Vector3 CalculatePlatformMovement()
    {
        if (Time.Elapsed < nextMoveTime || globalWaypoints.Length < 2)
            return Vector3.Zero;
        fromWaypointIndex %= globalWaypoints.Length;
        var to = (fromWaypointIndex + 1) % globalWaypoints.Length;
        var length = Vector3.Distance(globalWaypoints[fromWaypointIndex], globalWaypoints[to]);
        percentBetweenWaypoints = Math.Clamp(percentBetweenWaypoints + Time.DeltaTime * speed / length, 0, 1);
        var eased = Ease(percentBetweenWaypoints);
        var position = Vector3.Lerp(globalWaypoints[fromWaypointIndex], globalWaypoints[to], eased);
        if (percentBetweenWaypoints >= 1)
        {
            percentBetweenWaypoints = 0;
            fromWaypointIndex++;
            if (!cyclic && fromWaypointIndex >= globalWaypoints.Length - 1)
            {
                fromWaypointIndex = 0;
                Array.Reverse(globalWaypoints);
            }
            nextMoveTime = Time.Elapsed + waitTime;
        }
        return position - Node.Position;
    }

    protected override void OnStart() => globalWaypoints = [.. localWaypoints.Select(offset => offset + Node.Position)];

    protected override void OnUpdate()
    {
        if (game.Point >= pointToMove)
            Node.Position += CalculatePlatformMovement();
    }
}
