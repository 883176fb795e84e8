namespace Lumora.Games.Runners.LaneRunner;

/// <summary>One floor of the road, with the items laid on it. A collected item stays listed until the floor is cleared.</summary>
public sealed class QueueFloor(Node floorNode)
{
    public Node FloorNode => floorNode;
    public Queue<RoadItem> GetItem { get; } = new();
}
