/*
 * Holds the level table that the game manager searches by level number and rolls each run from.
 * Three weighted size lists are shared between the ranges, and Range turns each compact row into a
 * full configuration, adding the values that are the same at all levels. Upper bounds are
 * exclusive throughout: for levels through Covers, for rolled numbers through the integer draw.
 */
namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// The level table: ten ranges, one for each colour, covering every level from 1 up; the last is open. Levels grow longer,
/// the gaps wider and the platforms smaller as they rise, and every time limit covers the slowest hand with room to spare.
/// </summary>
internal static class BridgeCabLevels
{
    /// <summary>
    /// The weights need not add up to 1, since the manager scales its draw by their sum. Here that
    /// is 2.5, so Huge and Big come up 40% of the time each and Medium 20%.
    /// </summary>
    private static readonly PlatformSizeConfiguration[] Large =
    [
        new(PlatformSize.Huge, 1),
        new(PlatformSize.Big, 1),
        new(PlatformSize.Medium, 0.5f),
    ];

    private static readonly PlatformSizeConfiguration[] Mixed =
    [
        new(PlatformSize.Big, 1),
        new(PlatformSize.Medium, 1),
        new(PlatformSize.Normal, 1),
    ];

    /// <summary>
    /// The sum is 3.5, so Normal comes up about 43% of the time and the other two about 29% each.
    /// </summary>
    private static readonly PlatformSizeConfiguration[] Small =
    [
        new(PlatformSize.Medium, 1),
        new(PlatformSize.Normal, 1.5f),
        new(PlatformSize.Small, 1),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so the size lists must stay above this
    /// table or its rows would hold null. Each row's end must equal the next row's start: level 3
    /// falls to Blue, not Green, and a gap would send its levels to the last row, the manager's
    /// fallback.
    /// </summary>
    public static readonly LevelConfiguration[] All =
    [
        Range(1, 3, PlatformType.Green, platforms: (3, 5), distance: (5, 8), build: (6, 9), time: (70, 90), Large),
        Range(3, 5, PlatformType.Blue, platforms: (4, 6), distance: (5, 9), build: (6, 9), time: (80, 100), Large),
        Range(5, 8, PlatformType.Yellow, platforms: (4, 7), distance: (6, 9), build: (7, 10), time: (90, 110), Mixed),
        Range(8, 12, PlatformType.Red, platforms: (5, 8), distance: (6, 10), build: (7, 10), time: (100, 120), Mixed),
        Range(12, 16, PlatformType.Pink, platforms: (6, 9), distance: (6, 10), build: (7, 11), time: (110, 130), Mixed),
        Range(
            16,
            21,
            PlatformType.Cyan,
            platforms: (6, 10),
            distance: (7, 11),
            build: (8, 12),
            time: (120, 140),
            Small
        ),
        Range(
            21,
            27,
            PlatformType.Orange,
            platforms: (7, 10),
            distance: (7, 11),
            build: (8, 12),
            time: (125, 145),
            Small
        ),
        Range(
            27,
            34,
            PlatformType.Gray,
            platforms: (7, 11),
            distance: (7, 11),
            build: (8, 13),
            time: (135, 155),
            Small
        ),
        Range(
            34,
            42,
            PlatformType.Brown,
            platforms: (8, 11),
            distance: (7, 11),
            build: (9, 13),
            time: (140, 160),
            Small
        ),
        Range(
            42,
            int.MaxValue,
            PlatformType.Purple,
            platforms: (8, 12),
            distance: (7, 11),
            build: (9, 14),
            time: (150, 170),
            Small
        ),
    ];

    /// <summary>
    /// The shared values roll a taxi speed of 3 or 4 and 1 to 4 coins a platform. In the first row,
    /// build (6, 9) gives a speed of 6, 7 or 8, and time (70, 90) gives 70 to 89 seconds.
    /// </summary>
    private static LevelConfiguration Range(
        int from,
        int to,
        PlatformType colour,
        (int Min, int Max) platforms,
        (int Min, int Max) distance,
        (int Min, int Max) build,
        (int Min, int Max) time,
        PlatformSizeConfiguration[] sizes
    ) =>
        new()
        {
            MinLevel = from,
            MaxLevel = to,
            MinPlayerMovementSpeed = 3,
            MaxPlayerMovementSpeed = 5,
            MinTimeToCompleteLevel = time.Min,
            MaxTimeToCompleteLevel = time.Max,
            MinBridgeBuildingSpeed = build.Min,
            MaxBridgeBuildingSpeed = build.Max,
            MinCoinItemAmount = 1,
            MaxCoinItemAmount = 5,
            PlatformType = colour,
            MinPlatformAmount = platforms.Min,
            MaxPlatformAmount = platforms.Max,
            MinPlatformDistance = distance.Min,
            MaxPlatformDistance = distance.Max,
            ListPlatformSize = sizes,
        };
}
