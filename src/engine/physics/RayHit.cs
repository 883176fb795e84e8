namespace Lumora.Engine;

/// <summary>Where a ray or a cast shape first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
