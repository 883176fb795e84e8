/*
 * Lays each chunk against the end of the one before it, so the field grows from the previous chunk
 * alone. Build picks a direction, turns the pair of directions into a TurnType, and takes size and
 * corner from that. MarkObstacles then closes cells in the new chunk's map, and only after that is
 * the node made, put under the container and handed to the chunk. One noise offset is drawn per
 * builder, so the obstacle pattern runs on across chunk borders.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>
/// Builds the next chunk of the winding field: straight on, or turned left or right but never back, with obstacle
/// cells along its long edges where a noise field runs high, and a three-cell passage kept open at every turn.
/// </summary>
public sealed class FieldChunkBuilder(Node container, Func<TurnType, Node> visual, RandomSource random)
{
    public const int ChunkUnitSize = 6;
    public static readonly Cell ChunkDimension = new(1, 6);
    public const float ObstacleThreshold = 0.5f;
    /// <summary>
    /// Cell coordinates are divided by this, so neighbouring cells are 0.01 apart in the noise and
    /// get nearly the same value: obstacles come in long runs, not as scattered cells.
    /// </summary>
    public const float ObstacleNoiseScale = 100;

    private readonly Vector2 _noiseOffset = new(random.Value, random.Value);

    public static int Width => ChunkUnitSize * ChunkDimension.X;
    public static int Length => ChunkUnitSize * ChunkDimension.Y;

    public FieldChunk Build(FieldChunk? previousChunk)
    {
        Cell forward,
            size,
            offset;
        TurnType turn;
        if (previousChunk is null)
            (forward, turn, size, offset) = (GridDirections.Up, TurnType.UpToUp, new(Width, Length), new(0, 0));
        else
        {
            var candidates = new List<Cell> { GridDirections.Up, GridDirections.Right, GridDirections.Left };
            // After Up nothing is removed and three ways remain; after Left or Right two remain. A
            // straight reversal has no TurnType of its own and would fall to UpToUp in
            // GetTurnType, which lays the chunk in the wrong shape for its direction.
            candidates.Remove(GridDirections.Back(previousChunk.ForwardVector));
            forward = random.Pick(candidates);
            turn = GetTurnType(previousChunk.ForwardVector, forward);
            // The corner is the lowest x and y of the new chunk, whichever way it runs. From a
            // first chunk at (0, 0) sized (6, 36), a left turn gives size (36, 6) at (6 - 36, 36)
            // = (-30, 36), flush with the old right edge; going up from there gives (6, 36) at
            // (-36, 36).
            var (p, s) = (previousChunk.IndexOffset, previousChunk.Size);
            (size, offset) = turn switch
            {
                TurnType.UpToUp => (new Cell(Width, Length), new Cell(p.X, p.Y + s.Y)),
                TurnType.UpToLeft => (new Cell(Length, Width), new Cell(p.X + s.X - Length, p.Y + s.Y)),
                TurnType.UpToRight => (new Cell(Length, Width), new Cell(p.X, p.Y + s.Y)),
                TurnType.LeftToUp => (new Cell(Width, Length), new Cell(p.X - Width, p.Y)),
                TurnType.RightToUp => (new Cell(Width, Length), new Cell(p.X + s.X, p.Y)),
                TurnType.LeftToLeft => (new Cell(Length, Width), new Cell(p.X - Length, p.Y)),
                _ => (new Cell(Length, Width), new Cell(p.X + s.X, p.Y)),
            };
        }
        var chunk = new FieldChunk(forward, size, offset);
        // Must come before SetVisualizer, which reads the map once to place the decorations.
        MarkObstacles(chunk, previousChunk, turn);
        var look = visual(turn);
        look.SetParent(container, keepWorldPose: false);
        chunk.SetVisualizer(look);
        return chunk;
    }

    public static TurnType GetTurnType(Cell previousForward, Cell newForward) =>
        (previousForward, newForward) switch
        {
            var (a, b) when a == GridDirections.Up && b == GridDirections.Up => TurnType.UpToUp,
            var (a, b) when a == GridDirections.Up && b == GridDirections.Left => TurnType.UpToLeft,
            var (a, b) when a == GridDirections.Up && b == GridDirections.Right => TurnType.UpToRight,
            var (a, b) when a == GridDirections.Left && b == GridDirections.Up => TurnType.LeftToUp,
            var (a, b) when a == GridDirections.Left && b == GridDirections.Left => TurnType.LeftToLeft,
            var (a, b) when a == GridDirections.Right && b == GridDirections.Up => TurnType.RightToUp,
            var (a, b) when a == GridDirections.Right && b == GridDirections.Right => TurnType.RightToRight,
            _ => TurnType.UpToUp,
        };

    private void MarkObstacles(FieldChunk chunk, FieldChunk? previous, TurnType turn)
    {
        var isTurn = turn is TurnType.UpToLeft or TurnType.UpToRight or TurnType.LeftToUp or TurnType.RightToUp;
        var r = chunk.RightVector;
        // Half the width across the path, signed like the right vector: 3 for chunks running up or
        // left, -3 for those running right. Lateral carries the same sign, so the ratio below
        // comes out alike for the three.
        var half = (chunk.Size.X * r.X + chunk.Size.Y * r.Y) / 2f;
        for (var i = 0; i < chunk.Size.X; i++)
        for (var j = 0; j < chunk.Size.Y; j++)
        {
            var (x, y) = (chunk.IndexOffset.X + i, chunk.IndexOffset.Y + j);
            if (isTurn && previous is not null)
            {
                var (p, s, pr) = (previous.IndexOffset, previous.Size, previous.RightVector);
                // Distance from the middle line of the previous chunk, carried on into this one.
                // With a width of 6, offsets 2, 3 and 4 give -1, 0 and 1 and keep the open state
                // set by the constructor.
                var across = (x - p.X) * pr.X + (y - p.Y) * pr.Y - (pr.X * s.X + pr.Y * s.Y) / 2f;
                if (MathF.Abs(across) <= 1)
                    continue;
            }
            var noise = Noise.Perlin(_noiseOffset.X + x / ObstacleNoiseScale, _noiseOffset.Y + y / ObstacleNoiseScale);
            var lateral = i * r.X + j * r.Y;
            // The noise is weighted by the distance from the middle: for lateral steps 0 to 5 the
            // weights are 1, 2/3, 1/3, 0, 1/3, 2/3. Step 0 closes at noise 0.5, steps 1 and 5 at
            // 0.75, and step 3 stays open whatever the noise.
            chunk.WalkableMap[i, j] = MathF.Abs(MathF.Abs(lateral - half) / half * noise) < ObstacleThreshold;
        }
    }
}
