namespace Lumora.Games.Board.Minesweeper;

/// <summary>What a tap does to a tile.</summary>
public enum MinesweeperTileState
{
    Flagged,
    Revealed,
}
