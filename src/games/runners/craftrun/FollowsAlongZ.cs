namespace Lumora.Games.Runners.CraftRun;

/// <summary>Keeps a node level with another along the track, a fixed distance ahead or behind.</summary>
public sealed class FollowsAlongZ(Node leader) : Component
{
    public float Offset { get; init; }

    protected override void OnLateUpdate() => Node.Position = Node.Position with { Z = leader.Position.Z + Offset };
}
