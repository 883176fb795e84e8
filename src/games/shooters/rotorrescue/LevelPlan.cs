namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>What a level's script draws on: its spawn intervals, coin groups, obstacles and towers.</summary>
public sealed class LevelPlan
{
    public float FirstInterval { get; init; } = 1;
    public float SecondInterval { get; init; } = 1;
    public IReadOnlyList<Node> BonusCoins { get; init; } = [];
    public IReadOnlyList<Node> Obstacles { get; init; } = [];
    public IReadOnlyList<EnemySoldier> Towers { get; init; } = [];
}
