namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>One band of the field; once it lies too far from the camera it makes one on the camera's other side and goes.</summary>
internal sealed class ObstaclesGroup(Managers managers) : Component
{
    protected override void OnUpdate()
    {
        if (Node.IsDoomed)
            return;
        var y = Node.Position.Y;
        var cameraY = managers.Camera.Node.Position.Y;
        if (MathF.Abs(y - cameraY) <= GameManager.RecycleDistance)
            return;
        var across = 2 * GameManager.RecycleDistance;
        managers.Game.MakeNextObstacleGroup(y > cameraY ? y - across : y + across, true);
        Node.Destroy();
    }
}
