/*
 * Lists what each level sends against the wall, as phases in a fixed order that the helper P
 * builds from four values. The import of EnemyType lets the table name the kinds directly. New
 * kinds come one per level up to level 7: NormalOnGround, Boom, NormalOnAir, MeleeOnGround,
 * BigOnGround, BigOnAir and Ship; later levels only mix them.
 */
using static Lumora.Games.Shooters.AlienDefence.EnemyType;

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The fifteen levels. Each brings in a new kind or more of the known ones, the weapons arrive with the tutorials of
/// levels 3, 6 and 10, and the last five leave room to use every upgrade.
/// </summary>
internal static class AlienDefenceLevels
{
    /// <summary>
    /// Level 1 is at index 0. The list is built once, so its Level and Phase objects are shared by
    /// all who read it, and a change to one would last into the next game. Amounts grow from 6
    /// aliens in level 1 to 32 in level 15, not counting the small ones that ships drop.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new([P(NormalOnGround, 2, 3, 3), P(NormalOnGround, 4, 3, 2.5f)]),
        new([P(NormalOnGround, 2, 3, 2.5f), P(Boom, 3, 2, 3), P(NormalOnGround, 3, 3, 2)]),
        new([P(NormalOnGround, 2, 3, 2), P(NormalOnAir, 3, 3, 2.5f), P(Boom, 2, 2, 2), P(NormalOnGround, 2, 3, 2)]),
        new([P(MeleeOnGround, 2, 2, 3), P(NormalOnGround, 2, 4, 2), P(NormalOnAir, 3, 3, 2), P(Boom, 2, 3, 2)]),
        new([
            P(NormalOnGround, 2, 3, 2),
            P(BigOnGround, 3, 1, 1),
            P(MeleeOnGround, 3, 3, 2.5f),
            P(NormalOnAir, 2, 4, 2),
        ]),
        new([
            P(NormalOnAir, 2, 4, 2),
            P(BigOnAir, 3, 1, 1),
            P(Boom, 2, 3, 2),
            P(BigOnGround, 3, 2, 4),
            P(NormalOnGround, 2, 4, 1.5f),
        ]),
        new([P(NormalOnGround, 2, 4, 1.8f), P(Ship, 3, 1, 1), P(MeleeOnGround, 4, 3, 2), P(NormalOnAir, 2, 4, 1.8f)]),
        new([
            P(Boom, 2, 4, 1.5f),
            P(BigOnGround, 2, 2, 3),
            P(NormalOnAir, 2, 5, 1.5f),
            P(BigOnAir, 3, 2, 4),
            P(MeleeOnGround, 2, 4, 1.5f),
        ]),
        new([
            P(NormalOnGround, 2, 5, 1.5f),
            P(Ship, 2, 1, 1),
            P(BigOnAir, 4, 2, 3),
            P(Boom, 2, 4, 1.5f),
            P(BigOnGround, 2, 2, 3),
        ]),
        new([
            P(MeleeOnGround, 2, 4, 1.5f),
            P(NormalOnAir, 2, 5, 1.2f),
            P(Ship, 3, 1, 1),
            P(BigOnGround, 3, 3, 2.5f),
            P(Boom, 2, 5, 1.2f),
        ]),
        new([
            P(NormalOnGround, 2, 6, 1.2f),
            P(BigOnAir, 2, 3, 2.5f),
            P(MeleeOnGround, 2, 4, 1.5f),
            P(Ship, 3, 2, 6),
            P(Boom, 2, 5, 1.2f),
        ]),
        new([
            P(Boom, 2, 6, 1),
            P(BigOnGround, 2, 3, 2),
            P(NormalOnAir, 2, 6, 1),
            P(Ship, 2, 1, 1),
            P(BigOnAir, 3, 3, 2),
            P(MeleeOnGround, 2, 5, 1.2f),
        ]),
        new([
            P(NormalOnGround, 2, 7, 1),
            P(Ship, 2, 2, 5),
            P(MeleeOnGround, 3, 5, 1.2f),
            P(BigOnAir, 2, 3, 2),
            P(Boom, 2, 6, 1),
        ]),
        new([
            P(BigOnGround, 2, 4, 2),
            P(NormalOnAir, 2, 7, 1),
            P(Boom, 2, 6, 1),
            P(Ship, 2, 2, 4),
            P(MeleeOnGround, 2, 6, 1),
            P(BigOnAir, 2, 3, 2),
        ]),
        new([
            P(NormalOnGround, 2, 8, 0.9f),
            P(BigOnAir, 2, 4, 1.8f),
            P(Ship, 2, 2, 4),
            P(Boom, 2, 7, 0.9f),
            P(BigOnGround, 2, 4, 1.8f),
            P(MeleeOnGround, 2, 6, 1),
            P(Ship, 3, 1, 1),
        ]),
    ];

    /// <summary>
    /// The order is kind, delay, amount, rate. P(Boom, 3, 2, 3) in level 2 gives a TimeDelay of 3,
    /// an EnemyAmount of 2 and a SpawnRate of 3. The last three are all numbers, so the compiler
    /// won't catch most swaps.
    /// </summary>
    private static Phase P(EnemyType type, float delay, int amount, float rate) =>
        new()
        {
            Type = type,
            TimeDelay = delay,
            EnemyAmount = amount,
            SpawnRate = rate,
        };
}
