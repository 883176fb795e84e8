namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>One row of the level table: it applies to the level indices below <paramref name="Level"/>.</summary>
/// <param name="SpikeGroupRange">Spike groups on a ring: x at the first level of a block of five, y at the fifth.</param>
/// <param name="MostSpikes">The largest group drawn; a group of n holds n - 1 spikes.</param>
/// <param name="MovingSpikes">Moving spikes may appear.</param>
/// <param name="Wall">Fixed walls may appear.</param>
/// <param name="MovingWall">Moving walls may appear.</param>
/// <param name="Locked">Locks may appear.</param>
public sealed record LevelRule(
    int Level,
    Vector2 SpikeGroupRange,
    int MostSpikes,
    bool MovingSpikes,
    bool Wall,
    bool MovingWall,
    bool Locked
)
{
    private const int BlockLength = 5;
    private const float BlockStep = 0.25f;

    /// <summary>The first row whose bound lies above the level, else the last.</summary>
    public static LevelRule For(IReadOnlyList<LevelRule> table, int level) =>
        table.FirstOrDefault(row => row.Level > level) ?? table[^1];

    /// <summary>The spike groups of a ring at this level: they climb through each block of five levels.</summary>
    public int GroupsAt(int level)
    {
        var t = Math.Clamp(level % BlockLength * BlockStep, 0, 1);
        return (int)
            MathF.Round(SpikeGroupRange.X + t * (SpikeGroupRange.Y - SpikeGroupRange.X), MidpointRounding.ToEven);
    }

    public NormalLevelFiller Spawner(int level, ObstacleTemplates obstacles) =>
        new(GroupsAt(level), MostSpikes, MovingSpikes, Wall, MovingWall, Locked, obstacles);
}
