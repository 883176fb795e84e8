namespace Lumora.Games.Board.Xiangqi;

/// <summary>A square: <paramref name="X"/> is the row from black's side, <paramref name="Y"/> the column from the left.</summary>
public readonly record struct ChessSteps(int X, int Y)
{
    public bool IsOnBoard => X is >= 0 and < Pieces.Rows && Y is >= 0 and < Pieces.Columns;

    public static ChessSteps operator +(ChessSteps a, ChessSteps b) => new(a.X + b.X, a.Y + b.Y);
}
