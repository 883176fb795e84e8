/*
 * Lays out, as plain data, the groups of coins and obstacles that the submarine meets. The list
 * builds its pieces once, when the class is initialised, with obstacles given one by one and coins
 * drawn by helpers for lines, arcs and a diamond. X runs from the group's left end while Y is a
 * height in the world, so a group can be shifted sideways without touching its heights.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>What an obstacle group holds: coins and obstacles, placed from the group's left end.</summary>
public enum SubRunPieceKind
{
    Coin,
    Mine,
    Jellyfish,
    Boulder,
    FloorPillar,
    HangingPillar,
}

/// <param name="X">Units from the group's left end.</param>
/// <param name="Y">World height of the piece's middle.</param>
public readonly record struct SubRunPiece(SubRunPieceKind Kind, float X, float Y);

/// <summary>The obstacle groups of the pool, each passable between the submarine's limits.</summary>
public static class SubRunObstacleGroups
{
    /// <summary>
    /// The floor and hanging pillars' middles lie 2.6 below and above height 0.5, where Gate also
    /// puts its coins; changing one alone would move the gap off that line.
    /// </summary>
    public const float FloorPillarY = -2.1f;
    public const float HangingPillarY = 3.1f;
    public const float BoulderY = -2.8f;

    /// <summary>
    /// Gate moves each pillar 0.4 outwards, to -2.5 and 3.5, which widens its gap by 0.8 over the
    /// plain heights and keeps the middle at 0.5.
    /// </summary>
    public static IReadOnlyList<(string Name, SubRunPiece[] Pieces)> All { get; } =
    [
        ("CoinLine", [.. Coins(0, 0.5f, 8, 0.5f, 0)]),
        ("CoinArc", [.. Arc(0, -1, 9, 0.45f, 1.6f)]),
        (
            "MineMiddle",
            [new(SubRunPieceKind.Mine, 1.6f, 0.3f), .. Coins(0, 2.3f, 7, 0.5f, 0), .. Coins(0, -1.8f, 7, 0.5f, 0)]
        ),
        ("FloorPillar", [new(SubRunPieceKind.FloorPillar, 1.6f, FloorPillarY), .. Arc(0, 0.6f, 7, 0.5f, 0.9f)]),
        ("HangingPillar", [new(SubRunPieceKind.HangingPillar, 1.6f, HangingPillarY), .. Arc(0, -0.2f, 7, 0.5f, -0.9f)]),
        (
            "Gate",
            [
                new(SubRunPieceKind.FloorPillar, 2, FloorPillarY - 0.4f),
                new(SubRunPieceKind.HangingPillar, 2, HangingPillarY + 0.4f),
                .. Coins(0.5f, 0.5f, 7, 0.5f, 0),
            ]
        ),
        (
            "MineColumn",
            [
                new(SubRunPieceKind.Mine, 1.5f, 2.7f),
                new(SubRunPieceKind.Mine, 1.5f, -2.6f),
                .. Coins(0, 0.1f, 7, 0.5f, 0),
            ]
        ),
        (
            "MineSteps",
            [
                new(SubRunPieceKind.Mine, 0, 2.3f),
                new(SubRunPieceKind.Mine, 2.2f, -2.2f),
                .. Coins(0, -1, 3, 0.5f, 0),
                .. Coins(2.2f, 1.2f, 3, 0.5f, 0),
            ]
        ),
        (
            "Jellies",
            [
                new(SubRunPieceKind.Jellyfish, 0.4f, 1.9f),
                new(SubRunPieceKind.Jellyfish, 2.8f, -1.3f),
                .. Coins(0, -0.6f, 3, 0.5f, 0),
                .. Coins(2.4f, 1, 3, 0.5f, 0),
            ]
        ),
        ("CoinDiamond", [.. Diamond(0.6f, 0.4f)]),
        (
            "Boulders",
            [
                new(SubRunPieceKind.Boulder, 0.4f, BoulderY),
                new(SubRunPieceKind.Boulder, 2.6f, BoulderY),
                new(SubRunPieceKind.Mine, 1.5f, 2.6f),
                .. Coins(0, 0, 7, 0.5f, 0),
            ]
        ),
        (
            "ZigZag",
            [
                new(SubRunPieceKind.Jellyfish, 1.6f, 0.4f),
                .. Coins(0, 2, 4, 0.5f, -0.2f),
                .. Coins(0, -1.4f, 4, 0.5f, 0.2f),
                .. Coins(2.4f, 1.4f, 3, 0.5f, 0),
            ]
        ),
        (
            "HighCoins",
            [
                new(SubRunPieceKind.FloorPillar, 0.6f, FloorPillarY),
                new(SubRunPieceKind.FloorPillar, 2.8f, FloorPillarY),
                .. Coins(0, 2.5f, 8, 0.5f, 0),
            ]
        ),
    ];

    /// <summary>
    /// A rise of zero gives a level row; -0.2 from height 2 gives 2, 1.8, 1.6 and 1.4.
    /// </summary>
    private static IEnumerable<SubRunPiece> Coins(float x, float y, int count, float step, float rise) =>
        Enumerable.Range(0, count).Select(i => new SubRunPiece(SubRunPieceKind.Coin, x + i * step, y + i * rise));

    /// <summary>
    /// Follows half a sine wave: the end coins lie at y and the middle one at y + height, so nine
    /// coins from -1 with height 1.6 peak at 0.6. A negative height bends the arc downwards. At
    /// least two coins are needed, as one would divide zero by zero.
    /// </summary>
    private static IEnumerable<SubRunPiece> Arc(float x, float y, int count, float step, float height) =>
        Enumerable
            .Range(0, count)
            .Select(i => new SubRunPiece(
                SubRunPieceKind.Coin,
                x + i * step,
                y + height * MathF.Sin(MathF.PI * i / (count - 1))
            ));

    private static IEnumerable<SubRunPiece> Diamond(float x, float y)
    {
        // Each column is centred on y: three coins lie at y - 0.5, y and y + 0.5, two at y - 0.25
        // and y + 0.25. Dividing by 2f keeps that half step, which whole numbers would drop.
        int[] rows = [1, 2, 3, 2, 1];
        for (var column = 0; column < rows.Length; column++)
        for (var row = 0; row < rows[column]; row++)
            yield return new(SubRunPieceKind.Coin, x + column * 0.5f, y + (row - (rows[column] - 1) / 2f) * 0.5f);
    }
}
