namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>What the road builder lays: the plane, the three gates, the coin, the ball pool, the player ball and effects.</summary>
public sealed record RoadParts(
    Func<Node> PlanePrefab,
    IReadOnlyList<Func<Node>> ChangeTag,
    IReadOnlyList<ItemType> ChangeKinds,
    Func<Node> Coin,
    RoadBallPool Pool,
    Func<int, Node> MakeBall,
    ParticleEmitter ScoreEffect,
    ParticleEmitter CollisionEffect
);
