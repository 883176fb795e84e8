namespace Lumora.Games.Board.Minesweeper;

/// <summary>The mark on a covered tile.</summary>
public enum GreateThiefFlagState
{
    Flag,
    Question,
    None,
}
