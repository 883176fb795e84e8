namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>A grid size of the menu: its name, rows and columns.</summary>
public sealed record GridConfig(string Name, int Rows, int Columns)
{
    /// <summary>Each has at least 2 rows and room for the easy board's six same-picture cells.</summary>
    public static IReadOnlyList<GridConfig> All { get; } =
    [new("2行4列", 2, 4), new("3行4列", 3, 4), new("3行5列", 3, 5), new("4行5列", 4, 5), new("4行6列", 4, 6)];
}
