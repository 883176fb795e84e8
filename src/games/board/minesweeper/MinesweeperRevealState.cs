namespace Lumora.Games.Board.Minesweeper;

/// <summary>Whether a tile is still covered.</summary>
public enum MinesweeperRevealState
{
    UnReveal,
    Reveal,
}
