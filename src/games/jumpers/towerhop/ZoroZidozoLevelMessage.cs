namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>One row of the level table: it applies to the level indices below <paramref name="level"/>.</summary>
/// <param name="jianciduiRange">Spike groups on a ring: x at the first level of a block of five, y at the fifth.</param>
/// <param name="jianciMaxNum">The largest group drawn; a group of n holds n - 1 spikes.</param>
/// <param name="yidongjianci">Moving spikes may appear.</param>
/// <param name="wall">Fixed walls may appear.</param>
/// <param name="yidongwall">Moving walls may appear.</param>
/// <param name="locked">Locks may appear.</param>
public sealed record ZoroZidozoLevelMessage(
    int level,
    Vector2 jianciduiRange,
    int jianciMaxNum,
    bool yidongjianci,
    bool wall,
    bool yidongwall,
    bool locked
)
{
    private const int BlockLength = 5;
    private const float BlockStep = 0.25f;

    /// <summary>The first row whose bound lies above the level, else the last.</summary>
    public static ZoroZidozoLevelMessage For(IReadOnlyList<ZoroZidozoLevelMessage> table, int level) =>
        table.FirstOrDefault(row => row.level > level) ?? table[^1];

    /// <summary>The spike groups of a ring at this level: they climb through each block of five levels.</summary>
    public int GroupsAt(int level)
    {
        var t = Math.Clamp(level % BlockLength * BlockStep, 0, 1);
        return (int)MathF.Round(jianciduiRange.X + t * (jianciduiRange.Y - jianciduiRange.X), MidpointRounding.ToEven);
    }

    public ZoroZidozoSpawnLevel Spawner(int level, ZoroZidozoObstacles obstacles) =>
        new(GroupsAt(level), jianciMaxNum, yidongjianci, wall, yidongwall, locked, obstacles);
}
