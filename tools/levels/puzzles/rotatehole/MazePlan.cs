using Lumora.Games.Puzzles.RotateHole;

namespace Lumora.Levels.Puzzles.RotateHole;

/// <summary>A random maze in a lattice, with exactly one way from the first room to every other.</summary>
internal sealed class MazePlan
{
    private readonly Lattice _lattice;
    private readonly RandomSource _random;
    private readonly HashSet<Lattice.Side> _doors = [];
    private readonly Dictionary<int, int[]> _wayTo = [];
    private readonly int _start;
    private readonly int _goal;

    /// <param name="length">How many doors should lie between the ball and the hole.</param>
    public MazePlan(Lattice lattice, int length, RandomSource random)
    {
        (_lattice, _random) = (lattice, random);
        _start = lattice.RingWidth is not null ? 0 : random.Range(0, lattice.Rooms.Length);
        Carve([_start]);
        _goal = _wayTo.Keys.MinBy(room => Math.Abs(_wayTo[room].Length - 1 - length));
    }

    public int Length => _wayTo[_goal].Length - 1;

    /// <summary>The way in which a ball at this point should be pulled, in the maze's own space.</summary>
    public Vector2 PullAt(Vector2 ball)
    {
        var (room, way) = (_lattice.RoomAt(ball), _wayTo[_goal]);
        var along = Array.IndexOf(way, room);
        var next = _lattice.Rooms[along < 0 ? _wayTo[room][^2] : way[Math.Min(along + 1, way.Length - 1)]];
        // In a ring the ball rolls to whatever lies lowest.
        return _lattice.RingWidth is null ? next - ball : next;
    }

    /// <summary>Puts the dangers in the wrong turnings nearest to the way; null when there are too few of those.</summary>
    public Maze? Furnish(int obstacles, int gaps)
    {
        var way = _wayTo[_goal];
        var aside = _random
            .Shuffled(_wayTo.Keys.Except(way))
            .OrderBy(room => _wayTo[room].Except(way).Count() / 2 != 1)
            .ToList();
        var guarded = aside.Where(room => _wayTo[room].Length > 3).Take(obstacles).ToList();
        var open = aside
            .Except(guarded)
            .Select(room => _lattice.Sides.FirstOrDefault(side => side.A == room && side.B == Lattice.Outside))
            .OfType<Lattice.Side>()
            .Take(gaps)
            .ToList();
        if (guarded.Count < obstacles || open.Count < gaps)
            return null;
        return new()
        {
            BallRadius = _lattice.BallRadius,
            Ball = Tidy(_lattice.Rooms[_start]),
            Hole = Tidy(_lattice.Rooms[_goal]),
            Obstacles = [.. guarded.Select(room => Tidy(_lattice.Rooms[room]))],
            Walls = Joined(_lattice.Sides.Except(_doors).Except(open)),
            Gaps = Joined(open),
        };
    }

    private static Vector2 Tidy(Vector2 point) => Vector2.Round(point * 100) / 100 + Vector2.Zero;

    /// <summary>Strings sides that meet into long walls, which are cheaper to store and to collide with.</summary>
    private static Vector2[][] Joined(IEnumerable<Lattice.Side> sides)
    {
        var loose = sides.Select(side => side.Line.Select(Tidy).ToArray()).ToList();
        List<Vector2[]> walls = [];
        while (loose.Count > 0)
        {
            List<Vector2> wall = [loose[0][0]];
            while (loose.Find(line => line[0] == wall[^1] || line[^1] == wall[^1]) is { } next)
            {
                loose.Remove(next);
                wall.AddRange((next[0] == wall[^1] ? next : next.Reverse()).Skip(1));
            }
            walls.Add([.. wall]);
        }
        return [.. walls];
    }

    private void Carve(int[] way)
    {
        var room = way[^1];
        _wayTo[room] = way;
        foreach (
            var side in _random.Shuffled(
                _lattice.Sides.Where(side => side.A == room || (side.B == room && !side.IsOneWay))
            )
        )
        {
            var next = side.A == room ? side.B : side.A;
            if (next == Lattice.Outside || _wayTo.ContainsKey(next))
                continue;
            _doors.Add(side);
            Carve([.. way, next]);
        }
    }
}
