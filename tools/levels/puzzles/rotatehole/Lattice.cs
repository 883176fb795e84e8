using Lumora.Games.Puzzles.RotateHole;

namespace Lumora.Levels.Puzzles.RotateHole;

/// <summary>The rooms of a maze and every wall that may stand between them, scaled to fill the wheel.</summary>
internal sealed record Lattice(Vector2[] Rooms, Lattice.Side[] Sides, float BallRadius, float? RingWidth = null)
{
    public const int Outside = -1;

    private const float LargestBall = 0.38f;
    private const float ArcStep = 7.5f;

    /// <summary>A square of rooms, less those whose middle is further than the reach from the axle.</summary>
    public static Lattice Grid(int size, float reach = float.MaxValue)
    {
        var line = Enumerable.Range(0, size).Select(index => index - (size - 1) / 2f).ToArray();
        return Tiled(
            line.SelectMany(x => line.Select(y => new Vector2(x, y))).Where(room => room.Length() <= reach),
            corners: 4
        );
    }

    public static Lattice Honeycomb(float reach)
    {
        var line = Enumerable.Range(-4, 9).ToArray();
        var rooms = line.SelectMany(a => line.Select(b => a * Vector2.Right + b * Vector2.FromAngle(60)));
        return Tiled(rooms.Where(room => room.Length() <= reach), corners: 6);
    }

    /// <summary>A room on the axle, and round it rings of so many rooms each.</summary>
    public static Lattice Rings(params int[] counts)
    {
        var width = Maze.Radius / (counts.Length + 1);
        List<Vector2> rooms = [Vector2.Zero];
        List<Side> sides = [];
        var (innerFirst, innerCount) = (0, 1);
        foreach (var (ring, count) in counts.Index())
        {
            var (first, sweep, inner) = (rooms.Count, 360f / count, (ring + 1) * width);
            for (var i = 0; i < count; i++)
            {
                var (room, spoke) = (first + i, Vector2.FromAngle(i * sweep));
                rooms.Add(Vector2.FromAngle((i + 0.5f) * sweep) * (inner + width / 2));
                sides.Add(new(innerFirst + i * innerCount / count, room, Arc(inner, i * sweep, sweep), IsOneWay: true));
                sides.Add(new(first + (i + count - 1) % count, room, [spoke * inner, spoke * (inner + width)]));
                if (ring == counts.Length - 1)
                    sides.Add(new(room, Outside, Arc(inner + width, i * sweep, sweep)));
            }
            (innerFirst, innerCount) = (first, count);
        }
        return new([.. rooms], [.. sides], BallFor(width), width);
    }

    /// <summary>The room with the nearest middle; among rings, the nearest in the point's own ring.</summary>
    public int RoomAt(Vector2 point) =>
        Rooms
            .Index()
            .MinBy(room => (Math.Abs(RingOf(room.Item) - RingOf(point)), Vector2.Distance(room.Item, point)))
            .Index;

    private int RingOf(Vector2 point) => RingWidth is { } width ? (int)(point.Length() / width) : 0;

    /// <summary>Regular rooms whose middles are one apart.</summary>
    private static Lattice Tiled(IEnumerable<Vector2> middles, int corners)
    {
        var rooms = middles.ToList();
        var half = 180f / corners;
        var toCorner = 0.5f / Maths.Cos(half);
        List<Side> sides = [];
        foreach (var (index, room) in rooms.Index())
        {
            for (var side = 0; side < corners; side++)
            {
                var facing = side * 2 * half;
                var other = rooms.FindIndex(next => Vector2.Distance(next, room + Vector2.FromAngle(facing)) < 0.1f);
                if (other < index)
                    sides.Add(
                        new(
                            index,
                            other,
                            [
                                room + Vector2.FromAngle(facing - half) * toCorner,
                                room + Vector2.FromAngle(facing + half) * toCorner,
                            ]
                        )
                    );
            }
        }
        var scale = Maze.Radius / sides.SelectMany(side => side.Line).Max(point => point.Length());
        var door = Vector2.Distance(sides[0].Line[0], sides[0].Line[1]) * scale;
        return new(
            [.. rooms.Select(room => room * scale)],
            [.. sides.Select(side => side with { Line = [.. side.Line.Select(point => point * scale)] })],
            BallFor(door)
        );
    }

    private static float BallFor(float door) => MathF.Round(MathF.Min(LargestBall, (door - Maze.WallWidth) * 0.41f), 2);

    private static Vector2[] Arc(float radius, float from, float sweep) =>
        [
            .. Enumerable
                .Range(0, Maths.RoundToInt(sweep / ArcStep) + 1)
                .Select(step => Vector2.FromAngle(from + step * ArcStep) * radius),
        ];

    /// <param name="IsOneWay">The way to the hole may cross it only from A to B: a ball falls outward, never inward.</param>
    internal sealed record Side(int A, int B, Vector2[] Line, bool IsOneWay = false);
}
