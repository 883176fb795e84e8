namespace Lumora.Games.Board.Minesweeper;

/// <summary>The mark on a covered tile.</summary>
public enum MinesweeperFlagState
{
    Flag,
    Question,
    None,
}
