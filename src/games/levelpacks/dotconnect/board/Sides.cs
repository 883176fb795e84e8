namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>Sides of a cell: those a line leaves by, or those that face a blank.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Top = 1,
    Right = 2,
    Bottom = 4,
    Left = 8,
}
