namespace Lumora.Engine;

/// <summary>
/// The outlines of a tile map's filled cells: closed loops along the sides where a filled cell meets an empty one, with
/// the cells on the left of the way round. Straight runs are one side each, however many cells they pass.
/// </summary>
public static class TileOutline
{
    /// <summary>Each loop in the map's coordinates, its first corner repeated at its end.</summary>
    public static List<Vector2[]> Trace(TileMap map)
    {
        var sides = new Sides(map.Columns + 1, map.Rows + 1);
        for (var row = 0; row < map.Rows; row++)
        for (var column = 0; column < map.Columns; column++)
        {
            if (!map.HasTile(column, row))
                continue;
            var (low, high) = ((row * sides.Corners) + column, ((row + 1) * sides.Corners) + column);
            if (!map.HasTile(column, row - 1))
                sides.Add(low, low + 1, (1, 0));
            if (!map.HasTile(column + 1, row))
                sides.Add(low + 1, high + 1, (0, 1));
            if (!map.HasTile(column, row + 1))
                sides.Add(high + 1, high, (-1, 0));
            if (!map.HasTile(column - 1, row))
                sides.Add(high, low, (0, -1));
        }
        return sides.Loops(map.CellSize);
    }

    /// <summary>The sides between filled and empty cells, found by the corner of the grid where each starts.</summary>
    private sealed class Sides
    {
        // Where two filled cells touch only at a corner, two sides start there.
        private readonly int[] _first;
        private readonly int[] _second;
        private readonly List<(int From, int To, (int X, int Y) Step)> _sides = [];
        private bool[] _used = [];

        public Sides(int corners, int cornerRows)
        {
            Corners = corners;
            _first = new int[corners * cornerRows];
            _second = new int[_first.Length];
            Array.Fill(_first, -1);
            Array.Fill(_second, -1);
        }

        /// <summary>Corners in a row of the grid.</summary>
        public int Corners { get; }

        public void Add(int from, int to, (int X, int Y) step)
        {
            if (_first[from] < 0)
                _first[from] = _sides.Count;
            else
                _second[from] = _sides.Count;
            _sides.Add((from, to, step));
        }

        public List<Vector2[]> Loops(float cellSize)
        {
            _used = new bool[_sides.Count];
            var loops = new List<Vector2[]>();
            var points = new List<Vector2>();
            for (var start = 0; start < _sides.Count; start++)
            {
                if (_used[start])
                    continue;
                points.Clear();
                var side = start;
                while (side >= 0 && !_used[side])
                {
                    _used[side] = true;
                    points.Add(PointOf(_sides[side].From));
                    side = Next(_sides[side].To, _sides[side].Step);
                }
                loops.Add(Closed(points, cellSize));
            }
            return loops;
        }

        // Where two sides leave a corner, the left turn keeps cells that meet only at that corner in loops of their own.
        private int Next(int corner, (int X, int Y) step)
        {
            var (a, b) = (_first[corner], _second[corner]);
            if (b < 0 || _used[b])
                return a >= 0 && !_used[a] ? a : -1;
            if (a < 0 || _used[a])
                return b;
            return _sides[b].Step == (-step.Y, step.X) ? b : a;
        }

        private Vector2 PointOf(int corner) => new(corner % Corners, corner / Corners);
    }

    /// <summary>Drops the corners where the way goes straight on, so that a straight run is one side.</summary>
    private static Vector2[] Closed(List<Vector2> points, float cellSize)
    {
        var kept = new List<Vector2>(points.Count + 1);
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = (points[(i + points.Count - 1) % points.Count], points[(i + 1) % points.Count]);
            var (into, outOf) = (points[i] - before, after - points[i]);
            if ((into.X * outOf.Y) - (into.Y * outOf.X) != 0)
                kept.Add(points[i] * cellSize);
        }
        kept.Add(kept[0]);
        return [.. kept];
    }
}
