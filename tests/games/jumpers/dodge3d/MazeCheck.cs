namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// Proves that the maze pieces can be passed one after the other: from wherever the ball comes out of a piece's last
/// row, it can reach a gap of each row of the next piece in the time that the rows take to come, moving across at a
/// given speed and never forwards or back.
/// </summary>
internal static class MazeCheck
{
    private const float Radius = Dodge3DArt.BallRadius;
    private const float Clearance = 0.05f;
    private const float SampleStep = 0.1f;
    private const float OffsetStep = 0.5f;

    /// <summary>Piece origins apart and speed towards the ball at a level: its spacing, met at the next level's speed.</summary>
    public static (float Spacing, float Speed) Level(int level)
    {
        var (speed, interval) = (Dodge3DState.FirstMoveSpeed, Dodge3DState.FirstCloneInterval);
        for (var step = 1; step < level; step++)
        {
            speed += Dodge3DController.MoveSpeedStep;
            interval = MathF.Max(
                interval - Dodge3DController.CloneIntervalStep,
                Dodge3DController.ShortestCloneInterval
            );
        }
        var mover = new ObjectMover(new Dodge3DState()).Speed;
        var next = level < Dodge3DController.TopLevel ? speed + Dodge3DController.MoveSpeedStep : speed;
        return (interval * speed * mover, next * mover);
    }

    /// <summary>The cases in which the second piece cannot be reached, as text.</summary>
    public static IEnumerable<string> Blocked(float acrossSpeed, int level)
    {
        var (spacing, speed) = Level(level);
        var offsets = Offsets().ToArray();
        foreach (var first in MazePieces.All)
        foreach (var second in MazePieces.All)
        foreach (var firstOffset in offsets)
        foreach (var secondOffset in offsets)
        {
            var last = first.Rows[^1];
            var rows = second
                .Rows.Select(row => (Z: spacing + row.Z, Row: row))
                .Prepend((Z: last.Z, Row: last))
                .ToArray();
            foreach (var start in Samples(Passable(last, firstOffset)))
            {
                List<(float From, float To)> reached = [(start, start)];
                for (var i = 1; i < rows.Length && reached.Count > 0; i++)
                {
                    var clear = rows[i].Z - rows[i - 1].Z - MazePieces.RowDepth - 2 * Radius;
                    var reach = acrossSpeed * MathF.Max(clear, 0) / speed;
                    reached = Meet(reached, reach, Passable(rows[i].Row, secondOffset));
                }
                if (reached.Count == 0)
                {
                    yield return $"{first.Name}@{firstOffset} from {start:0.0} to {second.Name}@{secondOffset}";
                    break;
                }
            }
        }
    }

    private static IEnumerable<float> Offsets()
    {
        for (
            var offset = -Dodge3DController.MazeSpread;
            offset <= Dodge3DController.MazeSpread + 1e-3f;
            offset += OffsetStep
        )
            yield return offset;
    }

    /// <summary>Where the ball's middle may be to pass a row placed with an offset, inside the box it is kept in.</summary>
    private static List<(float From, float To)> Passable(MazePieces.Row row, float offset) =>
        [
            .. row
                .Gaps.Select(gap =>
                    (
                        From: MathF.Max(gap.Left + offset + Radius + Clearance, -PlayerBall.Across),
                        To: MathF.Min(gap.Right + offset - Radius - Clearance, PlayerBall.Across)
                    )
                )
                .Where(span => span.From <= span.To),
        ];

    private static List<(float From, float To)> Meet(
        List<(float From, float To)> reached,
        float reach,
        List<(float From, float To)> passable
    ) =>
        [
            .. passable
                .Select(span =>
                    (
                        span,
                        near: reached
                            .Where(from => from.From - reach <= span.To && from.To + reach >= span.From)
                            .ToArray()
                    )
                )
                .Where(pair => pair.near.Length > 0)
                .Select(pair =>
                    (
                        MathF.Max(pair.span.From, pair.near.Min(from => from.From) - reach),
                        MathF.Min(pair.span.To, pair.near.Max(from => from.To) + reach)
                    )
                ),
        ];

    private static IEnumerable<float> Samples(List<(float From, float To)> spans)
    {
        foreach (var (from, to) in spans)
        {
            for (var x = from; x < to; x += SampleStep)
                yield return x;
            yield return to;
        }
    }
}
