namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>A level: items on the grid, cell side, columns, how many pictures they draw from, and seconds a floor.</summary>
public sealed record LevelConfig(string Name, int LevelCount, float CellSize, int Constraint, int SkinCount, int Timer)
{
    public static IReadOnlyList<LevelConfig> LevelList { get; } =
    [
        new("第1关", 12, 190, 4, 4, 30),
        new("第2关", 20, 160, 5, 5, 35),
        new("第3关", 30, 135, 6, 6, 40),
        new("第4关", 42, 115, 7, 8, 45),
        new("第5关", 56, 100, 8, 10, 50),
    ];
}
