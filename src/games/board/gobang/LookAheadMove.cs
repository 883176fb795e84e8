namespace Lumora.Games.Board.Gobang;

/// <summary>A stone that the look-ahead considers, with the stones that it would consider next.</summary>
public sealed record LookAheadMove(StoneColour Colour, Cell Pos, float Value)
{
    public List<LookAheadMove> Child { get; set; } = [];
}
