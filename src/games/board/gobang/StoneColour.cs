namespace Lumora.Games.Board.Gobang;

/// <summary>A player's colour, and what a cell holds.</summary>
public enum StoneColour
{
    /// <summary>A player who takes no part; on the board, an empty cell.</summary>
    Watch,
    Black,
    White,
}
