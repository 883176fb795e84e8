namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The stone templates of each size, the quotas of small and medium stones and the most stones in play.</summary>
public sealed record StoneCannonWaves(
    IReadOnlyList<Func<Node, Ball_Stone>> Small,
    int SmallStoneCount,
    IReadOnlyList<Func<Node, Ball_Stone>> Medium,
    int MediumStoneCount,
    IReadOnlyList<Func<Node, Ball_Stone>> Big,
    int MaxStoneCountInScene
);
