namespace Lumora.Games.Board.Xiangqi;

/// <summary>A move.</summary>
public readonly record struct PieceMove(Square From, Square To);
