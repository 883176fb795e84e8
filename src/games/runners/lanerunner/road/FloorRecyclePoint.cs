namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The point on the road at which the rearmost floor is due to go to the front.</summary>
public sealed class FloorRecyclePoint : Component
{
    public Node? Player { get; set; }
    public bool IsCollision => Player is not null && Player.Position.Z >= Node.Position.Z;
}
