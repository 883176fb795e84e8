namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The obstacle templates, the ball's place and the look of walls, which the spawner needs.</summary>
public sealed record ObstacleTemplates(
    Func<Node> Spike,
    Func<Node> MovingSpike,
    Func<Node> Wall,
    Func<Node> RotateWall,
    Func<Node> ButtonTemplate,
    Func<Node> LockedNode,
    Func<Node> CoinNode,
    Func<Vector3> BallPosition,
    Func<Material> WallMaterial
)
{
    public static readonly Vector3 SpikePosition = new(0, 0.1f, 0.76f);
    public static readonly Vector3 CoinsPos = new(0, 0.2f, 0.76f);
}
