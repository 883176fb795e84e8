namespace Lumora.Games.Board.Gobang;

/// <summary>A stone that level three considers, with the stones that it would consider next.</summary>
public sealed record GobangMiniMaxNode(StoneColour Colour, Cell Pos, float Value)
{
    public List<GobangMiniMaxNode> Child { get; set; } = [];
}
