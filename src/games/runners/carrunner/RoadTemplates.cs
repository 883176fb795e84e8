namespace Lumora.Games.Runners.CarRunner;

/// <summary>What the road is made of: its piece, the lamps, the gold, the scenery and the traffic.</summary>
public sealed record RoadTemplates(
    Func<Node> PathPrefab,
    Func<Node> LeftLampPrefab,
    Func<Node> RightLampPrefab,
    Func<Node> GoldPrefab,
    IReadOnlyList<Func<Node>> TreeAndRockArray,
    IReadOnlyList<Func<TrafficCarController>> CarArray
);
