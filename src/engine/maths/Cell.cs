namespace Lumora.Engine;

/// <summary>A place on a board, or a step between two places.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>One step along each axis, both ways.</summary>
    public static readonly IReadOnlyList<Cell> Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>The nearest cell; halves round to even.</summary>
    public static Cell Round(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    public Vector2 ToVector() => new(X, Y);

    public bool IsInside(int width, int height) => X >= 0 && Y >= 0 && X < width && Y < height;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator *(Cell a, int times) => new(a.X * times, a.Y * times);
}
