namespace Lumora.Games.LevelPacks.BlockPuzzle;

public enum LevelType
{
    Square,
    Triangle,
    Hexagon,
}

/// <summary>Vertical hexagons stand on a corner, with odd rows moved right; horizontal ones lie on a side, with odd columns moved down.</summary>
public enum HexagonOrientation
{
    Vertical,
    Horizontal,
}

public enum CellType
{
    Blank,
    Block,
    Normal,
}
