namespace Lumora.Games.Board.Gobang;

/// <summary>A player's colour, and what a cell holds.</summary>
public enum StoneColour
{
    /// <summary>No stone: on the board an empty cell, and as a player's colour one who takes no part.</summary>
    None,
    Black,
    White,
}
