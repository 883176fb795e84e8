namespace Lumora.Games.Runners.Plane;

/// <summary>Keeps its node at the same distance from a target along the tunnel.</summary>
internal sealed class TunnelFollow(Node target) : Component
{
    private float _dist;

    protected override void OnStart() => _dist = Node.Position.Z - target.Position.Z;

    protected override void OnUpdate()
    {
        if (target.IsAlive)
            Node.Position = Node.Position.WithZ(target.Position.Z + _dist);
    }
}
