namespace Lumora.Games.Match.LinkTiles;

/// <summary>The level tables of the two copies.</summary>
public static class LinkTilesLevels
{
    /// <summary>One level: columns and rows of tiles (an even count), the pictures dealt, the cell edge and the time.</summary>
    /// <param name="BundleSeconds">Seconds before the difficulty factor, in the skin-bundle copy.</param>
    public sealed record Config(string Name, int X, int Y, int SpawnCount, int Size, int BundleSeconds = 0);

    /// <summary>The tinted copy: boards are dealt at random and never reshuffled, so the pictures are few.</summary>
    public static IReadOnlyList<Config> Configs { get; } =
    [
        new("小小方阵 4×4", 4, 4, 3, 140),
        new("长长一排 6×4", 6, 4, 4, 130),
        new("六六方阵 6×6", 6, 6, 5, 112),
        new("宽宽大阵 8×6", 8, 6, 6, 104),
        new("十列长阵 10×6", 10, 6, 7, 96),
        new("超级大阵 10×8", 10, 8, 8, 90),
    ];

    /// <summary>The skin-bundle copy, with its own times.</summary>
    public static IReadOnlyList<Config> DataList { get; } =
    [
        new("小小方阵 4×4", 4, 4, 3, 140, 60),
        new("长长一排 6×4", 6, 4, 4, 130, 80),
        new("六六方阵 6×6", 6, 6, 6, 112, 100),
        new("宽宽大阵 8×6", 8, 6, 7, 104, 120),
        new("十列长阵 10×6", 10, 6, 8, 96, 150),
        new("超级大阵 10×8", 10, 8, 9, 90, 180),
    ];
}
