/*
 * Holds a variant's art and picks the sprite for a stone.
 */
namespace Lumora.Games.Board.Gobang;

public sealed record GobangLook(Sprite Board, Sprite BlackStone, Sprite WhiteStone, Sprite Poster, Color Marker)
{
    /// <summary>
    /// None also gets the white sprite.
    /// </summary>
    public Sprite StoneOf(StoneColour color) => color == StoneColour.Black ? BlackStone : WhiteStone;
}
