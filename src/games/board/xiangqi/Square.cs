namespace Lumora.Games.Board.Xiangqi;

/// <summary>A square: <paramref name="X"/> is the row from black's side, <paramref name="Y"/> the column from the left.</summary>
public readonly record struct Square(int X, int Y)
{
    public bool IsOnBoard => X is >= 0 and < Pieces.Rows && Y is >= 0 and < Pieces.Columns;

    public static Square operator +(Square a, Square b) => new(a.X + b.X, a.Y + b.Y);
}
