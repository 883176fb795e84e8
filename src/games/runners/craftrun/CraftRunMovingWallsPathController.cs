namespace Lumora.Games.Runners.CraftRun;

/// <summary>Walls sliding across the track between the segment's two markers, each at its own speed and size.</summary>
public sealed class CraftRunMovingWallsPathController(IReadOnlyList<Node> movingWalls, Node leftWall, Node rightWall)
    : CraftRunPathController(movingWalls)
{
    public float MinWallMovingSpeed { get; init; } = 20;
    public float MaxWallMovingSpeed { get; init; } = 40;
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 2;

    protected override void DressOne(Node obstacle)
    {
        var speed = Draw(MinWallMovingSpeed, MaxWallMovingSpeed);
        obstacle.LocalScale = Vector3.One * Draw(MinScale, MaxScale);
        obstacle.Get<CraftRunMovingWallController>()!.Move(leftWall.Position, rightWall.Position, speed);
    }
}
