namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The stone templates of each size, the quotas of small and medium stones and the most stones in play.</summary>
public sealed record StoneCannonWaves(
    IReadOnlyList<Func<Node, StoneBlock>> Small,
    int SmallStoneCount,
    IReadOnlyList<Func<Node, StoneBlock>> Medium,
    int MediumStoneCount,
    IReadOnlyList<Func<Node, StoneBlock>> Big,
    int MaxStoneCountInScene
);
