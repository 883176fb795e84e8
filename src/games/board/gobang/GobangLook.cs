namespace Lumora.Games.Board.Gobang;

public sealed record GobangLook(Sprite Board, Sprite BlackStone, Sprite WhiteStone, Sprite Poster, Color Marker)
{
    public Sprite StoneOf(ChessType color) => color == ChessType.Black ? BlackStone : WhiteStone;
}
