namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// The maze pieces of the escape mode: rows of wall across the floor, each with gaps for the ball. A piece is placed
/// with its first row at its origin and its later rows further away, so they reach the ball after it.
/// </summary>
public static class MazePieces
{
    /// <summary>How far a row's wall reaches to either side of the piece's origin: past the floor however it is placed.</summary>
    public const float WallReach = 7;
    public const float RowDepth = 0.5f;
    public const float WallHeight = 1;

    /// <summary>Wide enough for the ball, which is 1 across, with room to spare for a child's finger.</summary>
    public const float Wide = 2.6f;
    public const float Roomy = 3.2f;

    public const float Open = 3.6f;

    /// <summary>For the two ways round a post, which the ball meets just after or before a wide gap.</summary>
    public const float Narrow = 2.1f;
    private const float Post = 1.25f;

    /// <summary>Between the rows of a piece: a row comes just after the ball has left the one before.</summary>
    public const float Step = 1.6f;

    public static IReadOnlyList<Piece> All { get; } =
    [
        new("Left", [new(0, G(-1.6f, Wide))]),
        new("Right", [new(0, G(1.6f, Wide))]),
        new("Middle", [new(0, G(0, Wide))]),
        new("Sides", [new(0, G(-2.4f, Wide), G(2.4f, Wide))]),
        new("Comb", [new(0, G(-3, Wide), G(0, Wide), G(3, Wide))]),
        new("StepRight", [new(0, G(-0.8f, Roomy)), new(Step, G(0.8f, Roomy))]),
        new("StepLeft", [new(0, G(0.8f, Roomy)), new(Step, G(-0.8f, Roomy))]),
        new("Fork", [new(0, G(0, Open)), new(Step, G(-Post, Narrow), G(Post, Narrow))]),
        new("Join", [new(0, G(-Post, Narrow), G(Post, Narrow)), new(Step, G(0, Open))]),
    ];

    private static Gap G(float centre, float width) => new(centre, width);

    /// <summary>The walls of a row, from one gap's edge to the next, as their middle and width across.</summary>
    public static IEnumerable<(float X, float Width)> Walls(Row row)
    {
        var from = -WallReach;
        foreach (var gap in row.Gaps.OrderBy(gap => gap.Centre))
        {
            if (gap.Left > from)
                yield return ((from + gap.Left) / 2, gap.Left - from);
            from = gap.Right;
        }
        if (WallReach > from)
            yield return ((from + WallReach) / 2, WallReach - from);
    }

    /// <summary>A way through a row.</summary>
    public readonly record struct Gap(float Centre, float Width)
    {
        public float Left => Centre - Width / 2;
        public float Right => Centre + Width / 2;
    }

    /// <summary>A row of wall at <paramref name="Z"/> from the piece's origin.</summary>
    public sealed record Row(float Z, params Gap[] Gaps);

    public sealed record Piece(string Name, IReadOnlyList<Row> Rows)
    {
        public float Depth => Rows[^1].Z + RowDepth;
    }
}
