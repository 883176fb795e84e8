namespace Lumora.Games.Board.Xiangqi;

/// <summary>A move.</summary>
public readonly record struct Chess(ChessSteps From, ChessSteps To);
