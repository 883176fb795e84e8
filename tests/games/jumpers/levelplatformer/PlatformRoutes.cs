namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Where the chick can go in a level: every cell it can stand in, and the moves between them, each a walk to the next
/// cell or a jump or a drop with one direction held, followed step by step as the physics moves it. A move counts only
/// if the chick keeps clear of every tile by a margin all the way and lands squarely, from a little left or right of
/// the cell's middle too, so that the real physics makes the same move.
/// </summary>
internal sealed class PlatformRoutes
{
    public const float Step = 0.02f;
    public const float Speed = 5;
    public const float JumpSpeed = 12;
    public const float Gravity = 9.81f * LevelPlatformerScene.GravityScale;
    public const float HalfWidth = LevelPlatformerScene.PlayerWidth / 2;
    public const float Height = LevelPlatformerScene.PlayerHeight;

    /// <summary>How far from the middle of its cell the chick may start a move.</summary>
    public const float Wobble = 0.15f;

    private const float Clearance = 0.12f;
    private const float FootClearance = 0.03f;
    private const float FootHeight = 0.3f;
    private const float HeadClearance = 0.05f;
    private const float StarReach = 0.3f;
    private const float Inset = 0.1f;
    private const int LongestMove = 300;
    private const int StepsAfterLanding = 3;

    /// <summary>For as long as the direction is held through a move: so many steps, or until the landing.</summary>
    public const int Whole = int.MaxValue;

    private static readonly int[] HoldSteps = [2, 4, 6, 8, 10, 13, 16, 20, Whole];

    private readonly PlatformLevel _level;
    private readonly Dictionary<Spot, List<Move>> _moves = [];

    public PlatformRoutes(PlatformLevel level)
    {
        _level = level;
        for (var row = 1; row < level.Rows; row++)
        for (var column = 0; column < level.Columns; column++)
            if (IsStanding(new(column, row)))
                _moves[new(column, row)] = [];
        foreach (var (spot, moves) in _moves)
        {
            foreach (var direction in (ReadOnlySpan<int>)[-1, 1])
            {
                var next = spot with { Column = spot.Column + direction };
                if (_moves.ContainsKey(next))
                    moves.Add(new(spot, next, MoveKind.Walk, direction, StarsAlong(spot.Middle, next.Middle)));
            }
            foreach (var direction in (ReadOnlySpan<int>)[-1, 0, 1])
            foreach (var steps in HoldSteps)
            {
                if (direction == 0 && steps != Whole)
                    continue;
                if (direction != 0 && Follow(spot, direction, jump: false, steps) is { } drop)
                    moves.Add(drop);
                if (Follow(spot, direction, jump: true, steps) is { } jump)
                    moves.Add(jump);
            }
        }
    }

    public enum MoveKind
    {
        Walk,
        Jump,
        Drop,
    }

    public IReadOnlyCollection<Spot> Spots => _moves.Keys;

    public Spot Start => SpotUnder(_level.Start) ?? throw new InvalidOperationException("The start is in the air.");

    public IReadOnlyList<Move> From(Spot spot) => _moves.TryGetValue(spot, out var moves) ? moves : [];

    /// <summary>The cell a chick stands in with its middle at that point, or the one beside it that holds it up.</summary>
    public Spot? SpotUnder(Vector2 middle)
    {
        var feet = (int)MathF.Round(middle.Y - (Height / 2));
        foreach (var x in (ReadOnlySpan<float>)[middle.X, middle.X - HalfWidth + 0.05f, middle.X + HalfWidth - 0.05f])
        {
            var spot = new Spot((int)MathF.Floor(x), feet);
            if (_moves.ContainsKey(spot))
                return spot;
        }
        return null;
    }

    /// <summary>The spots the chick can reach from one, itself included, wherever its moves happen to land.</summary>
    public HashSet<Spot> Reachable(Spot from)
    {
        var seen = new HashSet<Spot> { from };
        var queue = new Queue<Spot>([from]);
        while (queue.TryDequeue(out var spot))
            foreach (var move in From(spot))
            foreach (var to in move.Landings)
                if (seen.Add(to))
                    queue.Enqueue(to);
        return seen;
    }

    /// <summary>The stars that some move from these spots picks up.</summary>
    public HashSet<int> StarsFrom(IEnumerable<Spot> spots) =>
        [.. spots.SelectMany(From).SelectMany(move => move.Stars)];

    /// <summary>The first move of a shortest way to a move that picks up one of the wanted stars; null if none is left.</summary>
    public Move? TowardStar(Spot from, IReadOnlySet<int> wanted)
    {
        var firstMove = new Dictionary<Spot, Move?> { [from] = null };
        var queue = new Queue<Spot>([from]);
        while (queue.TryDequeue(out var spot))
        {
            foreach (var move in From(spot))
            {
                if (move.Stars.Any(wanted.Contains))
                    return firstMove[spot] ?? move;
                if (firstMove.TryAdd(move.To, firstMove[spot] ?? move))
                    queue.Enqueue(move.To);
            }
        }
        return null;
    }

    private bool IsStanding(Spot spot) =>
        _level.IsSolid(spot.Column, spot.Row - 1)
        && IsClear(spot.Middle.X - HalfWidth, spot.Row + 0.01f, spot.Middle.X + HalfWidth, spot.Row + Height);

    /// <summary>
    /// A jump or a drop with the direction held for so many steps, from three starting points and let go up to two
    /// steps late; it counts if every one of them lands, and it may land on any of their spots.
    /// </summary>
    private Move? Follow(Spot from, int direction, bool jump, int steps)
    {
        var landings = new HashSet<Spot>();
        HashSet<int>? stars = null;
        Spot? middle = null;
        foreach (var wobble in (ReadOnlySpan<float>)[0, -Wobble, Wobble])
        foreach (var late in (ReadOnlySpan<int>)[0, 1, 2])
        {
            // Against a wall the chick cannot stand further over.
            var x = from.Middle.X + wobble;
            if (!IsClear(x - HalfWidth, from.Row + 0.01f, x + HalfWidth, from.Row + Height))
                continue;
            if (Fly(from, x, direction, jump, steps == Whole ? Whole : steps + late) is not var (to, caught))
                return null;
            middle ??= to;
            landings.Add(to);
            stars = stars is null ? caught : [.. stars.Intersect(caught)];
        }
        return new(from, middle!.Value, jump ? MoveKind.Jump : MoveKind.Drop, direction, [.. stars!])
        {
            HoldSteps = steps,
            Landings = [.. landings],
        };
    }

    private (Spot, HashSet<int>)? Fly(Spot from, float x, int direction, bool jump, int holdSteps)
    {
        var (y, vy) = ((float)from.Row, jump ? JumpSpeed : 0);
        var airborne = jump;
        var stars = new HashSet<int>();
        for (var step = 0; step < LongestMove; step++)
        {
            var vx = step < holdSteps ? Speed * direction : 0;
            if (!airborne && vx == 0)
                return null;
            if (!airborne)
            {
                x += vx * Step;
                if (!IsBodyClear(x, y + 0.01f, direction))
                    return null;
                if (MathF.Abs(x - from.Middle.X) > 1.2f)
                    return null;
                airborne = !IsHeldUp(x, y);
                Catch(x, y, stars);
                continue;
            }
            vy -= Gravity * Step;
            var (nextX, nextY) = (x + (vx * Step), y + (vy * Step));
            var top = MathF.Floor(y);
            if (vy < 0 && nextY <= top && IsHeldUp(nextX, top))
                return Land(nextX, top, vx, stars);
            if (!IsBodyClear(nextX, nextY, direction))
                return null;
            (x, y) = (nextX, nextY);
            Catch(x, y, stars);
        }
        return null;
    }

    /// <summary>A landing counts when the chick's middle is over a tile and the steps it slides on stay clear.</summary>
    private (Spot, HashSet<int>)? Land(float x, float feet, float vx, HashSet<int> stars)
    {
        for (var step = 0; step <= StepsAfterLanding; step++)
        {
            if (!IsBodyClear(x, feet + 0.01f, Math.Sign(vx)))
                return null;
            Catch(x, feet, stars);
            x += vx * Step;
        }
        var spot = new Spot((int)MathF.Floor(x), (int)feet);
        return _moves.ContainsKey(spot) ? (spot, stars) : null;
    }

    private List<int> StarsAlong(Vector2 from, Vector2 to)
    {
        var stars = new HashSet<int>();
        for (var share = 0f; share <= 1; share += 0.1f)
        {
            var at = Vector2.Lerp(from, to, share);
            Catch(at.X, at.Y - 0.5f, stars);
        }
        return [.. stars];
    }

    /// <summary>The stars that the chick's box, a little shrunk, touches with its feet at that height.</summary>
    private void Catch(float x, float feet, HashSet<int> stars)
    {
        for (var i = 0; i < _level.Stars.Count; i++)
        {
            var star = _level.Stars[i];
            var nearest = new Vector2(
                Math.Clamp(star.X, x - HalfWidth + Inset, x + HalfWidth - Inset),
                Math.Clamp(star.Y, feet + Inset, feet + Height - Inset)
            );
            if (Vector2.Distance(nearest, star) < StarReach)
                stars.Add(i);
        }
    }

    private bool IsHeldUp(float x, float feet)
    {
        var row = (int)MathF.Round(feet) - 1;
        for (var column = (int)MathF.Floor(x - HalfWidth); column <= (int)MathF.Floor(x + HalfWidth); column++)
            if (_level.IsSolid(column, row))
                return true;
        return false;
    }

    /// <summary>
    /// Whether the chick keeps its margin from every tile: its feet may pass close by a ledge that it steps off or
    /// over, and its back close by a wall it moves away from, while the rest keeps clear by the whole margin.
    /// </summary>
    private bool IsBodyClear(float x, float feet, int direction)
    {
        var (left, right) = (direction > 0 ? FootClearance : Clearance, direction < 0 ? FootClearance : Clearance);
        return IsClear(x - HalfWidth - FootClearance, feet, x + HalfWidth + FootClearance, feet + FootHeight)
            && IsClear(x - HalfWidth - left, feet + FootHeight, x + HalfWidth + right, feet + Height + HeadClearance);
    }

    /// <summary>Whether no tile overlaps the box; the map's outside is clear on all sides but the bottom.</summary>
    private bool IsClear(float left, float bottom, float right, float top)
    {
        if (bottom < 0 || left < 0 || right > _level.Columns)
            return false;
        for (var row = (int)MathF.Floor(bottom); row < MathF.Ceiling(top); row++)
        for (var column = (int)MathF.Floor(left); column < MathF.Ceiling(right); column++)
            if (_level.IsSolid(column, row))
                return false;
        return true;
    }

    /// <summary>A cell to stand in: its column, and its row, which is the height of the chick's feet.</summary>
    public readonly record struct Spot(int Column, int Row)
    {
        public Vector2 Middle => new(Column + 0.5f, Row + 0.5f);
    }

    public sealed record Move(Spot From, Spot To, MoveKind Kind, int Direction, IReadOnlyList<int> Stars)
    {
        /// <summary>How many steps the direction is held from the start, or <see cref="Whole"/>.</summary>
        public int HoldSteps { get; init; } = Whole;

        /// <summary>Every spot where the move may end, <see cref="To"/> the likeliest.</summary>
        public IReadOnlyList<Spot> Landings { get; init; } = [To];
    }
}
