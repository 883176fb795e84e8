namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>With the numbers of the level files.</summary>
public enum CellKind
{
    Playable = 0,
    Block = 1,

    /// <summary>No cell at all.</summary>
    Blank = 2,
}
