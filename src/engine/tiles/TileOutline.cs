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
        var corners = map.Columns + 1;
        // Each side starts at a corner of the grid; where two filled cells touch only at a corner, two sides start there.
        var first = new int[corners * (map.Rows + 1)];
        var second = new int[first.Length];
        Array.Fill(first, -1);
        Array.Fill(second, -1);
        var sides = new List<(int From, int To, (int X, int Y) Step)>();
        for (var row = 0; row < map.Rows; row++)
        for (var column = 0; column < map.Columns; column++)
        {
            if (!map.HasTile(column, row))
                continue;
            var (low, high) = ((row * corners) + column, ((row + 1) * corners) + column);
            if (!map.HasTile(column, row - 1))
                Add(low, low + 1, (1, 0));
            if (!map.HasTile(column + 1, row))
                Add(low + 1, high + 1, (0, 1));
            if (!map.HasTile(column, row + 1))
                Add(high + 1, high, (-1, 0));
            if (!map.HasTile(column - 1, row))
                Add(high, low, (0, -1));
        }

        var used = new bool[sides.Count];
        var loops = new List<Vector2[]>();
        var points = new List<Vector2>();
        for (var start = 0; start < sides.Count; start++)
        {
            if (used[start])
                continue;
            points.Clear();
            var side = start;
            while (side >= 0 && !used[side])
            {
                used[side] = true;
                points.Add(PointOf(sides[side].From));
                side = Next(sides[side].To, sides[side].Step);
            }
            loops.Add(Closed(points, map.CellSize));
        }
        return loops;

        void Add(int from, int to, (int X, int Y) step)
        {
            if (first[from] < 0)
                first[from] = sides.Count;
            else
                second[from] = sides.Count;
            sides.Add((from, to, step));
        }

        // Where two sides leave a corner, the left turn keeps cells that meet only at that corner in loops of their own.
        int Next(int corner, (int X, int Y) step)
        {
            var (a, b) = (first[corner], second[corner]);
            if (b < 0 || used[b])
                return a >= 0 && !used[a] ? a : -1;
            if (a < 0 || used[a])
                return b;
            return sides[b].Step == (-step.Y, step.X) ? b : a;
        }

        Vector2 PointOf(int corner) => new(corner % corners, corner / corners);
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
