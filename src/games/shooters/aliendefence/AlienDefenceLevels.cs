using static Lumora.Games.Shooters.AlienDefence.EnemyType;

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The fifteen levels. Each brings in a new kind or more of the known ones, the weapons arrive with the tutorials of
/// levels 3, 6 and 10, and the last five leave room to use every upgrade.
/// </summary>
internal static class AlienDefenceLevels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new([P(NORMAL_ON_GROUND, 2, 3, 3), P(NORMAL_ON_GROUND, 4, 3, 2.5f)]),
        new([P(NORMAL_ON_GROUND, 2, 3, 2.5f), P(BOOM, 3, 2, 3), P(NORMAL_ON_GROUND, 3, 3, 2)]),
        new([
            P(NORMAL_ON_GROUND, 2, 3, 2),
            P(NORMAL_ON_AIR, 3, 3, 2.5f),
            P(BOOM, 2, 2, 2),
            P(NORMAL_ON_GROUND, 2, 3, 2),
        ]),
        new([P(MELEE_ON_GROUND, 2, 2, 3), P(NORMAL_ON_GROUND, 2, 4, 2), P(NORMAL_ON_AIR, 3, 3, 2), P(BOOM, 2, 3, 2)]),
        new([
            P(NORMAL_ON_GROUND, 2, 3, 2),
            P(BIG_ON_GROUND, 3, 1, 1),
            P(MELEE_ON_GROUND, 3, 3, 2.5f),
            P(NORMAL_ON_AIR, 2, 4, 2),
        ]),
        new([
            P(NORMAL_ON_AIR, 2, 4, 2),
            P(BIG_ON_AIR, 3, 1, 1),
            P(BOOM, 2, 3, 2),
            P(BIG_ON_GROUND, 3, 2, 4),
            P(NORMAL_ON_GROUND, 2, 4, 1.5f),
        ]),
        new([
            P(NORMAL_ON_GROUND, 2, 4, 1.8f),
            P(SHIP, 3, 1, 1),
            P(MELEE_ON_GROUND, 4, 3, 2),
            P(NORMAL_ON_AIR, 2, 4, 1.8f),
        ]),
        new([
            P(BOOM, 2, 4, 1.5f),
            P(BIG_ON_GROUND, 2, 2, 3),
            P(NORMAL_ON_AIR, 2, 5, 1.5f),
            P(BIG_ON_AIR, 3, 2, 4),
            P(MELEE_ON_GROUND, 2, 4, 1.5f),
        ]),
        new([
            P(NORMAL_ON_GROUND, 2, 5, 1.5f),
            P(SHIP, 2, 1, 1),
            P(BIG_ON_AIR, 4, 2, 3),
            P(BOOM, 2, 4, 1.5f),
            P(BIG_ON_GROUND, 2, 2, 3),
        ]),
        new([
            P(MELEE_ON_GROUND, 2, 4, 1.5f),
            P(NORMAL_ON_AIR, 2, 5, 1.2f),
            P(SHIP, 3, 1, 1),
            P(BIG_ON_GROUND, 3, 3, 2.5f),
            P(BOOM, 2, 5, 1.2f),
        ]),
        new([
            P(NORMAL_ON_GROUND, 2, 6, 1.2f),
            P(BIG_ON_AIR, 2, 3, 2.5f),
            P(MELEE_ON_GROUND, 2, 4, 1.5f),
            P(SHIP, 3, 2, 6),
            P(BOOM, 2, 5, 1.2f),
        ]),
        new([
            P(BOOM, 2, 6, 1),
            P(BIG_ON_GROUND, 2, 3, 2),
            P(NORMAL_ON_AIR, 2, 6, 1),
            P(SHIP, 2, 1, 1),
            P(BIG_ON_AIR, 3, 3, 2),
            P(MELEE_ON_GROUND, 2, 5, 1.2f),
        ]),
        new([
            P(NORMAL_ON_GROUND, 2, 7, 1),
            P(SHIP, 2, 2, 5),
            P(MELEE_ON_GROUND, 3, 5, 1.2f),
            P(BIG_ON_AIR, 2, 3, 2),
            P(BOOM, 2, 6, 1),
        ]),
        new([
            P(BIG_ON_GROUND, 2, 4, 2),
            P(NORMAL_ON_AIR, 2, 7, 1),
            P(BOOM, 2, 6, 1),
            P(SHIP, 2, 2, 4),
            P(MELEE_ON_GROUND, 2, 6, 1),
            P(BIG_ON_AIR, 2, 3, 2),
        ]),
        new([
            P(NORMAL_ON_GROUND, 2, 8, 0.9f),
            P(BIG_ON_AIR, 2, 4, 1.8f),
            P(SHIP, 2, 2, 4),
            P(BOOM, 2, 7, 0.9f),
            P(BIG_ON_GROUND, 2, 4, 1.8f),
            P(MELEE_ON_GROUND, 2, 6, 1),
            P(SHIP, 3, 1, 1),
        ]),
    ];

    private static Phase P(EnemyType type, float delay, int amount, float rate) =>
        new()
        {
            Type = type,
            TimeDelay = delay,
            EnemyAmount = amount,
            SpawnRate = rate,
        };
}
