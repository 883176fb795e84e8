/*
 * Moves its node along a chain of waypoints while the score is at least `PointToMove`. `OnStart`
 * fixes the waypoints in world space; each update then adds the step from
 * `CalculatePlatformMovement`, which advances a linear share of the current leg and bends it
 * through `Ease`. A score that drops below the threshold halts the basket with its progress kept.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>A basket that, from 10 points, glides along its waypoints with eased starts and stops and a rest at each.</summary>
public sealed class GlidingBasket(GameManager game) : Component
{
    public IReadOnlyList<Vector3> LocalWaypoints { get; init; } = [];
    public Vector3[] GlobalWaypoints { get; private set; } = [];
    public int PointToMove { get; init; } = 10;
    public float Speed { get; init; } = 1;
    public bool Cyclic { get; init; }
    public float WaitTime { get; init; }
    public float EaseAmount { get; init; }
    public int FromWaypointIndex { get; private set; }
    public float PercentBetweenWaypoints { get; private set; }
    public float NextMoveTime { get; private set; }

    public float Ease(float x)
    {
        // With `EaseAmount` 0 the result is x itself; with 1.5, k is 2.5 and x = 0.25 gives 0.031
        // / (0.031 + 0.487), about 0.06, a slow start.
        var k = EaseAmount + 1;
        return MathF.Pow(x, k) / (MathF.Pow(x, k) + MathF.Pow(1 - x, k));
    }

    public Vector3 CalculatePlatformMovement()
    {
        if (Time.Elapsed < NextMoveTime || GlobalWaypoints.Length < 2)
            return Vector3.Zero;
        FromWaypointIndex %= GlobalWaypoints.Length;
        var to = (FromWaypointIndex + 1) % GlobalWaypoints.Length;
        var length = Vector3.Distance(GlobalWaypoints[FromWaypointIndex], GlobalWaypoints[to]);
        PercentBetweenWaypoints = Math.Clamp(PercentBetweenWaypoints + Time.DeltaTime * Speed / length, 0, 1);
        var eased = Ease(PercentBetweenWaypoints);
        var position = Vector3.Lerp(GlobalWaypoints[FromWaypointIndex], GlobalWaypoints[to], eased);
        if (PercentBetweenWaypoints >= 1)
        {
            PercentBetweenWaypoints = 0;
            FromWaypointIndex++;
            // Without `Cyclic`, reaching the last waypoint reverses the array: of three, arriving
            // at index 2 restarts at 0 for the way back.
            if (!Cyclic && FromWaypointIndex >= GlobalWaypoints.Length - 1)
            {
                FromWaypointIndex = 0;
                Array.Reverse(GlobalWaypoints);
            }
            NextMoveTime = Time.Elapsed + WaitTime;
        }
        // A difference from the present position, so a node moved by other code is brought back
        // onto the path.
        return position - Node.Position;
    }

    protected override void OnStart() => GlobalWaypoints = [.. LocalWaypoints.Select(offset => offset + Node.Position)];

    protected override void OnUpdate()
    {
        if (game.Point >= PointToMove)
            Node.Position += CalculatePlatformMovement();
    }
}
