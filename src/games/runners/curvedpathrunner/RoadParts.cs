namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>
/// What the road builder lays: the plane, the three gates, the coin, the road balls of each colour with how many of
/// each are made at the start, the player ball and effects.
/// </summary>
public sealed record RoadParts(
    Func<Node> PlanePrefab,
    IReadOnlyList<Func<Node>> ChangeTag,
    IReadOnlyList<ItemType> ChangeKinds,
    Func<Node> Coin,
    IReadOnlyList<(ItemType Kind, Func<Node> Make)> Balls,
    int BallsAhead,
    Func<int, Node> MakeBall,
    ParticleEmitter ScoreEffect,
    ParticleEmitter CollisionEffect
);
