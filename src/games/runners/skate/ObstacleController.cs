namespace Lumora.Games.Runners.Skate;

/// <summary>An obstacle on the road, reused by its name.</summary>
internal sealed class ObstacleController(string obstacleName, MeshRenderer meshRenderer) : Component
{
    public string ObstacleName => obstacleName;

    public Vector3 GetSize() => meshRenderer.Bounds.Size;
}
