/*
 * Measures the gap between two convex pieces and cuts outlines into pieces that are small enough
 * to use. Measure looks for the nearest corner and edge in both directions, then checks for
 * overlap, which distances between borders cannot show. Split first makes the outline
 * anticlockwise, then clips ears until the rest is convex. Both rest on the sign of Cross, and Z
 * takes no part in it.
 */
namespace Lumora.Engine;

/// <summary>Distances between convex pieces in the plane, and the cutting of outlines into such pieces.</summary>
internal static class PlaneGeometry
{
    /// <summary>
    /// Caps the pieces that Split emits; PolygonCollider2D sizes its stack buffer by it.
    /// </summary>
    public const int MostCorners = 8;

    /// <summary>
    /// Positive when b points anticlockwise of a, zero when they are parallel.
    /// </summary>
    public static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector3> corners)
    {
        // Sums a fan of triangles from the first corner. The unit square gives 1 + 1 = 2, halved
        // to 1; fewer than three corners give 0.
        var twice = 0f;
        for (var i = 2; i < corners.Length; i++)
            twice += Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return twice / 2;
    }

    /// <summary>
    /// The offset carries a into b's space, where the result is given, with its direction running
    /// from b to a.
    /// </summary>
    public static Gap Measure(ConvexPiece a, Vector3 offset, ConvexPiece b)
    {
        var fromB = Nearest(a.Points, offset, b.Points);
        var fromA = Nearest(b.Points, -offset, a.Points);
        // The second search ran in a's space and towards b, so its way is negated and its corner
        // of b is shifted back by the offset.
        var (away, onB) =
            fromB.Away.LengthSquared() <= fromA.Away.LengthSquared()
                ? fromB
                : (-fromA.Away, fromA.OnEdge + fromA.Away + offset);
        var (distance, radii) = (away.Length(), a.Radius + b.Radius);
        // One corner is enough: if a lies wholly inside b, so does its first corner, and a partial
        // overlap is left to EdgesCross.
        if (Contains(b.Points, a.Points[0] + offset))
            return new(-radii, Vector3.Zero, a.Points[0] + offset);
        if (distance == 0 || Contains(a.Points, b.Points[0] - offset) || EdgesCross(a.Points, offset, b.Points))
            return new(-radii, Vector3.Zero, onB);
        // With 5 between the edges and radii 1 (a) and 2 (b), the gap is 2 and the point lies 2
        // out from b's edge.
        return new(distance - radii, away / distance, onB + away / distance * b.Radius);
    }

    /// <summary>Cuts an outline into convex pieces: itself if it is small and convex, else triangles.</summary>
    public static void Split(ReadOnlySpan<Vector2> outline, List<Vector3[]> pieces)
    {
        List<Vector3> corners = [];
        foreach (var point in outline)
            if (corners.Count == 0 || corners[^1].XY != point)
                corners.Add(point.WithZ(0));
        // Drops a closing point that repeats the first, since it would make an edge without
        // length.
        if (corners.Count > 1 && corners[0] == corners[^1])
            corners.RemoveAt(corners.Count - 1);
        if (Area([.. corners]) < 0)
            corners.Reverse();
        while (corners.Count >= 3)
        {
            // The test is strict, so a corner on a straight run fails it; such a corner counts as
            // an ear of zero area and is removed without a piece.
            if (
                corners.Count <= MostCorners
                && Enumerable.Range(0, corners.Count).All(i => Area(Corner(corners, i)) > 0)
            )
            {
                pieces.Add([.. corners]);
                return;
            }
            // An outline that crosses itself may have no ear; any corner then serves.
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(corners, i));
            if (Area(Corner(corners, ear)) != 0)
                pieces.Add(Corner(corners, ear));
            corners.RemoveAt(ear);
        }
    }

    private static Vector3[] Corner(List<Vector3> corners, int i) =>
        [corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]];

    private static bool IsEar(List<Vector3> corners, int i)
    {
        var ear = Corner(corners, i);
        // Points equal to an ear's own corners are skipped by value, so a repeated position does
        // not block it.
        return Area(ear) >= 0 && !corners.Exists(point => Array.IndexOf(ear, point) < 0 && Contains(ear, point));
    }

    /// <summary>Of all corners and edges, the closest pair: the way from the edge to the corner, and where it starts.</summary>
    private static (Vector3 Away, Vector3 OnEdge) Nearest(
        ReadOnlySpan<Vector3> corners,
        Vector3 offset,
        ReadOnlySpan<Vector3> outline
    )
    {
        var (least, nearest) = (float.PositiveInfinity, (Vector3.Zero, Vector3.Zero));
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
        {
            var (start, edge) = (outline[last], outline[i] - outline[last]);
            var squaredLength = edge.LengthSquared();
            foreach (var corner in corners)
            {
                var point = corner + offset;
                // An outline of one point has an edge without length; taking 0 here avoids
                // dividing by zero and measures to the point itself.
                var along = squaredLength > 0 ? Vector3.Dot(point - start, edge) / squaredLength : 0;
                // Square to the edge rather than a difference of points, so that a long edge still has an exact normal.
                var away = along is > 0 and < 1
                    ? new Vector3(-edge.Y, edge.X, 0) * (Cross(edge, point - start) / squaredLength)
                    : point - (along <= 0 ? start : outline[i]);
                if (away.LengthSquared() < least)
                    (least, nearest) = (away.LengthSquared(), (away, point - away));
            }
        }
        return nearest;
    }

    private static bool Contains(ReadOnlySpan<Vector3> outline, Vector3 point)
    {
        // Inside means never on both sides of the edges, in either winding. A point on the border
        // counts as inside, while a flat outline contains nothing.
        var (left, right) = (false, false);
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
        {
            var side = Cross(outline[i] - outline[last], point - outline[last]);
            (left, right) = (left || side > 0, right || side < 0);
        }
        return outline.Length > 2 && left != right;
    }

    private static bool EdgesCross(ReadOnlySpan<Vector3> a, Vector3 offset, ReadOnlySpan<Vector3> b)
    {
        if (a.Length == 1 || b.Length == 1)
            return false;
        for (int i = 0, lastA = a.Length - 1; i < a.Length; lastA = i++)
        for (int j = 0, lastB = b.Length - 1; j < b.Length; lastB = j++)
        {
            var (p, q, r, s) = (a[lastA] + offset, a[i] + offset, b[lastB], b[j]);
            // Each edge must have its ends strictly on both sides of the other. Mere touching
            // gives 0 and is caught in Measure by the zero distance.
            if (Cross(q - p, r - p) * Cross(q - p, s - p) < 0 && Cross(s - r, p - r) * Cross(s - r, q - r) < 0)
                return true;
        }
        return false;
    }
}
