namespace Lumora.Games.Board.Xiangqi;

/// <summary>The values are black's piece codes; red's follow them in the same order.</summary>
public enum PieceKind
{
    None,
    King,
    Chariot,
    Horse,
    Cannon,
    Advisor,
    Elephant,
    Pawn,
}
